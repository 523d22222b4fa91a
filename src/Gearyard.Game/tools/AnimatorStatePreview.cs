namespace Gearyard.Game;

/// <summary>Plays or cross-fades an animator's states by name; the state and clip lists are the authoring tool's.</summary>
public class AnimatorStatePreview : Behaviour
{
    public List<string> stateList = new();
    public List<AnimationClip?> animationClips = new();
    public Animator? targetAnimator;
    public float crossfadeTime = 0.5f;

    public void PlayState(string stateName)
    {
        if (targetAnimator != null) targetAnimator.Play(stateName);
    }

    public void CrossState(string stateName, float transitionDuration)
    {
        if (targetAnimator != null) targetAnimator.CrossFade(stateName, transitionDuration);
    }

    /// <summary>The part after the last "/", else after the last "\", else the whole text.</summary>
    public static string GetFileName(string source)
    {
        var at = source.LastIndexOf('/');
        if (at < 0) at = source.LastIndexOf('\\');
        return at < 0 ? source : source[(at + 1)..];
    }

    /// <summary>The authoring tool's selection; the game has none.</summary>
    public static List<T> GetSelectedTypeObject<T>() => new();
}
