namespace Gearyard.Engine.Animation;

/// <summary>The states and transitions of an animator, built in code and shared by the clones of its object.</summary>
public sealed class AnimatorController : Assets.Asset
{
    private readonly Dictionary<string, AnimatorState> stateByName = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> stateList = new();
    private readonly List<AnimatorTransition> transitionList = new();

    /// <summary>The state entered first; the first state added unless set.</summary>
    public string defaultState = "";

    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    /// <summary>The states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> states => stateList;

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f)
    {
        var s = new AnimatorState(name, clip, speed);
        // A state added again under its name takes the first one's place.
        if (stateByName.TryGetValue(name, out var old)) stateList[stateList.IndexOf(old)] = s;
        else stateList.Add(s);
        stateByName[name] = s;
        if (defaultState.Length == 0) defaultState = name;
        return s;
    }

    public bool HasState(string name) => stateByName.ContainsKey(name);

    public AnimatorState? GetState(string name) => stateByName.GetValueOrDefault(name);

    /// <summary>A transition from a state, or from any state when <paramref name="from"/> is empty.</summary>
    public AnimatorTransition AddTransition(string from, string to, float duration, params AnimatorCondition[] conditions)
    {
        var t = new AnimatorTransition(from, to, duration, conditions);
        transitionList.Add(t);
        return t;
    }
}
