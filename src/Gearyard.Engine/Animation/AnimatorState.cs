namespace Gearyard.Engine.Animation;

/// <summary>A named state of an animator: a clip (or none) played at a speed.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
    }

    public readonly string name;
    public AnimationClip? clip;
    public float speed;

    public float Length => clip is null ? 0f : clip.length;
    public bool Loops => clip is not null && clip.loop;
}
