/*
 * Advances the playing state's clock, picks the next transition, blends clip samples into bone
 * transforms and then bends the result toward IK goals. Evaluate drives each frame in that order:
 * clocks, the end of a fade, TakeTransition when no fade runs, Pose, RunIK. Two slots, current and
 * next, hold the outgoing and incoming states; a null next means no fade. Play, CrossFade and the
 * parameter setters just change these slots and stores, so their effect on the bones appears at
 * the next Evaluate.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine.Animation;

/// <summary>
/// Plays named states of keyframed clips on the bones below its object, cross-fades between them over a
/// time in seconds, starts transitions from int, float, bool and trigger parameters, and after posing runs
/// the IK pass: OnAnimatorIK(0) on the components of its object, then the look goal and the limb goals set
/// there (or before). One layer. Evaluated on scaled time after Update while enabled and active.
/// </summary>
public class Animator : Behaviour
{
    /// <summary>
    /// Scales clip clocks and fade progress alike, on top of each state's own speed: at 2 a 0.4 s
    /// fade takes 0.2 s. At 0 the clocks stop, while transitions, posing and IK still run.
    /// </summary>
    public float speed = 1f;
    /// <summary>States and transitions; made by the first <see cref="AddState"/> when none is set.</summary>
    public AnimatorController? controller;
    /// <summary>The bone that turns to the look goal (a head).</summary>
    public Transform? lookAtBone;
    /// <summary>
    /// Indexed by the integer value of a goal or a hint, so both enums must number the same limb
    /// alike and stay within 0 to 3.
    /// </summary>
    [SerializeField] private LimbChain[] limbs = [new(), new(), new(), new()];

    /// <summary>
    /// Floats, ints and bools share this store by case-sensitive name, so setting an int and a bool
    /// of one name overwrites one value.
    /// </summary>
    [NonSerialized] private readonly Dictionary<string, float> numbers = new(StringComparer.Ordinal);
    [NonSerialized] private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    /// <summary>
    /// Pose of each bone property as it stood before this animator first wrote it; stands in for a
    /// state that has no track there.
    /// </summary>
    [NonSerialized] private readonly Dictionary<(Transform, TransformProperty), (Vector3 v, Quaternion q)> rest = new();
    /// <summary>
    /// Scratch for one Apply: the sample from the outgoing state (a) and the incoming one (b), null
    /// where that state has no track.
    /// </summary>
    [NonSerialized] private readonly Dictionary<(Transform, TransformProperty), ((Vector3 v, Quaternion q)? a, (Vector3 v, Quaternion q)? b)> blend = new();
    [NonSerialized] private readonly Dictionary<string, Transform?> bones = new(StringComparer.Ordinal);
    [NonSerialized] private Vector3 lookPosition;
    [NonSerialized] private float lookWeight;

    /// <summary>
    /// Null until Play or the first Evaluate that finds a default state.
    /// </summary>
    [NonSerialized] private AnimatorState? current;
    /// <summary>
    /// Seconds into the state, not wrapped at the clip's end; ClipTime wraps or clamps when
    /// sampling.
    /// </summary>
    [NonSerialized] private float currentTime;
    [NonSerialized] private AnimatorState? next;
    [NonSerialized] private float nextTime;
    [NonSerialized] private float fadeDuration;
    [NonSerialized] private float fadeElapsed;

    // ---------------------------------------------------------------- building

    private AnimatorController Controller()
    {
        // Returns the controller itself, not a copy, so changes made through it reach every
        // animator that holds the same one.
        if (controller == null) controller = new AnimatorController { name = gameObject.name };
        return controller;
    }

    public AnimatorState AddState(string name, AnimationClip? clip = null, float stateSpeed = 1f) => Controller().AddState(name, clip, stateSpeed);

    public bool HasState(string name) => controller != null && controller.HasState(name);

    /// <summary>A transition from a state, or from any state when <paramref name="from"/> is empty.</summary>
    public AnimatorTransition AddTransition(string from, string to, float duration, params AnimatorCondition[] conditions)
        => Controller().AddTransition(from, to, duration, conditions);

    /// <summary>The bones a goal moves: the upper and middle bones and the end of the limb.</summary>
    public void SetLimb(AvatarIKGoal goal, Transform upper, Transform middle, Transform end)
    {
        var l = limbs[(int)goal];
        l.upper = upper; l.middle = middle; l.end = end;
    }

    // ---------------------------------------------------------------- playing

    /// <summary>Switches to a state at once.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        // An unknown name logs a warning and leaves the playing state and any fade as they were.
        if (!TryState(stateName, out var s)) return;
        current = s;
        // Turns the fraction into seconds: 0.5 of a 2 s state starts at 1 s. Negative fractions
        // start at 0.
        currentTime = Math.Max(0f, normalizedTime) * s.Length;
        next = null;
    }

    /// <summary>Fades from the current state into another over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = -1)
    {
        if (!TryState(stateName, out var s)) return;
        if (current is null || duration <= 0f) { Play(stateName); return; }
        // A repeated call for the state already being entered, or already playing alone, is
        // ignored, so calling this each frame doesn't restart the fade. Going back to the outgoing
        // state in mid-fade does start a new fade.
        if (ReferenceEquals(next, s) || next is null && ReferenceEquals(current, s)) return;
        BeginFade(s, duration);
    }

    private void BeginFade(AnimatorState s, float duration)
    {
        // With two slots, a fade begun during another drops the oldest state: fading A to B, then
        // asking for C, makes B current at its own time and C next from 0.
        if (next is not null) { current = next; currentTime = nextTime; }
        next = s;
        nextTime = 0f;
        fadeDuration = duration;
        fadeElapsed = 0f;
    }

    private bool TryState(string name, [NotNullWhen(true)] out AnimatorState? state)
    {
        state = controller != null ? controller.GetState(name) : null;
        if (state is not null) return true;
        Log.Warning($"Animator on '{gameObject.name}' has no state named '{name}'");
        return false;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
        => current is null ? default : Info(current, currentTime);

    /// <summary>The state being faded into; empty when no fade runs.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
        => next is null ? default : Info(next, nextTime);

    public bool IsInTransition(int layer) => next is not null;

    /// <summary>
    /// The fraction isn't wrapped, so 5 s into a 2 s state reads 2.5. A state without length reads
    /// 1, which counts as finished and avoids dividing by zero.
    /// </summary>
    private static AnimatorStateInfo Info(AnimatorState s, float time)
        => new(s.name, s.Length > 0f ? time / s.Length : 1f, s.Length, s.speed);

    // ---------------------------------------------------------------- parameters

    public void SetFloat(string name, float value) => numbers[name] = value;
    public float GetFloat(string name) => numbers.GetValueOrDefault(name);
    public void SetInteger(string name, int value) => numbers[name] = value;
    /// <summary>
    /// The cast drops any fraction, so a stored 2.7 reads as 2; a name never set reads as 0.
    /// </summary>
    public int GetInteger(string name) => (int)numbers.GetValueOrDefault(name);
    public void SetBool(string name, bool value) => numbers[name] = value ? 1f : 0f;
    public bool GetBool(string name) => numbers.GetValueOrDefault(name) != 0f;
    /// <summary>Set until a transition that tests it starts.</summary>
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);

    private bool Holds(AnimatorCondition c)
    {
        // An unset parameter counts as 0, so Less with a threshold of 0.1 holds before anything is
        // set.
        var v = numbers.GetValueOrDefault(c.parameter);
        return c.mode switch
        {
            AnimatorConditionMode.If => triggers.Contains(c.parameter) || v != 0f,
            AnimatorConditionMode.IfNot => !triggers.Contains(c.parameter) && v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    // ---------------------------------------------------------------- IK goals

    public void SetIKPosition(AvatarIKGoal goal, Vector3 position) => limbs[(int)goal].goalPosition = position;
    public void SetIKRotation(AvatarIKGoal goal, Quaternion rotation) => limbs[(int)goal].goalRotation = rotation;
    public void SetIKPositionWeight(AvatarIKGoal goal, float weight) => limbs[(int)goal].positionWeight = weight;
    public void SetIKRotationWeight(AvatarIKGoal goal, float weight) => limbs[(int)goal].rotationWeight = weight;
    public Vector3 GetIKPosition(AvatarIKGoal goal) => limbs[(int)goal].goalPosition;
    public float GetIKPositionWeight(AvatarIKGoal goal) => limbs[(int)goal].positionWeight;
    public void SetIKHintPosition(AvatarIKHint hint, Vector3 position) => limbs[(int)hint].hintPosition = position;
    public void SetIKHintPositionWeight(AvatarIKHint hint, float weight) => limbs[(int)hint].hintWeight = weight;
    public void SetLookAtPosition(Vector3 position) => lookPosition = position;
    public void SetLookAtWeight(float weight) => lookWeight = weight;

    // ---------------------------------------------------------------- the frame

    protected internal override void OnEnable() => EngineRuntime.Current.GetSystem<AnimatorSystem>().Add(this);

    /// <summary>
    /// Playing state, clocks and parameters are kept, so enabling again resumes where it stopped.
    /// </summary>
    protected internal override void OnDisable() => EngineRuntime.Current.GetSystem<AnimatorSystem>().Remove(this);

    internal void Evaluate(float dt)
    {
        if (current is null)
        {
            var first = controller != null ? controller.GetState(controller.defaultState) : null;
            // IK still runs with nothing to play, so goals work on an animator that has no
            // controller or default state.
            if (first is null) { RunIK(); return; }
            current = first;
            currentTime = 0f;
        }
        dt *= speed;
        currentTime += dt * current.speed;
        if (next is not null)
        {
            nextTime += dt * next.speed;
            // Uses the animator's speed but not the state's, so a slow state doesn't stretch its
            // fade.
            fadeElapsed += dt;
            if (fadeElapsed >= fadeDuration)
            {
                current = next;
                // Carries the incoming clock over, so the clip goes on from where the fade brought
                // it instead of restarting.
                currentTime = nextTime;
                next = null;
            }
        }
        // Tested while no fade runs, so a trigger set in mid-fade stays set until the fade is
        // over.
        if (next is null) TakeTransition();
        Pose();
        RunIK();
    }

    private void TakeTransition()
    {
        if (controller == null) return;
        foreach (var t in controller.transitions)
        {
            // A transition from any state skips the state it leads to; otherwise it would restart
            // its own target for as long as its conditions held.
            if (t.from.Length > 0 ? t.from != current!.name : t.to == current!.name) continue;
            // A negative exit time means no wait. Since the fraction isn't wrapped, 1.5 on a 2 s
            // loop waits until 3 s.
            if (t.exitTime >= 0f && Info(current, currentTime).normalizedTime < t.exitTime) continue;
            // An empty condition list passes, leaving exit time as the sole gate. The first
            // transition in list order that passes wins.
            if (!t.conditions.All(Holds)) continue;
            var to = controller.GetState(t.to);
            if (to is null) continue;
            // Triggers are used up after the target is known to exist, so a transition to a
            // missing state doesn't consume them.
            foreach (var c in t.conditions) triggers.Remove(c.parameter);
            if (t.duration <= 0f) { current = to; currentTime = 0f; }
            else BeginFade(to, t.duration);
            return;
        }
    }

    private void Pose()
    {
        if (next is null)
        {
            Apply(current!, currentTime, null, 0f, 0f);
            return;
        }
        // A fade 0.1 s into 0.4 s gives 0.25; one begun in this same Evaluate gives 0 and still
        // shows the outgoing pose.
        var w = fadeDuration > 0f ? Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f) : 1f;
        Apply(current!, currentTime, next, nextTime, w);
    }

    private static float ClipTime(AnimatorState s, float time)
    {
        var len = s.Length;
        if (len <= 0f) return 0f;
        // At 5 s in a 2 s clip, a loop samples 1 s and a single play holds at 2 s.
        return s.Loops ? Mathf.Repeat(time, len) : Math.Clamp(time, 0f, len);
    }

    /// <summary>Poses every bone either state animates; a bone only one of them animates blends with its rest pose.</summary>
    private void Apply(AnimatorState a, float timeA, AnimatorState? b, float timeB, float weight)
    {
        blend.Clear();
        Collect(a, ClipTime(a, timeA), 0);
        if (b is not null) Collect(b, ClipTime(b, timeB), 1);
        foreach (var ((bone, property), (fromA, fromB)) in blend)
        {
            // Present for every key in blend, because Collect records the rest pose before it adds
            // the key.
            var r = rest[(bone, property)];
            var pa = fromA ?? r;
            var pb = fromB ?? r;
            var w = b is null ? 0f : weight;
            if (property == TransformProperty.LocalRotation) bone.localRotation = Quaternion.Slerp(pa.q, pb.q, w);
            else
            {
                var v = Vector3.Lerp(pa.v, pb.v, w);
                if (property == TransformProperty.LocalPosition) bone.localPosition = v; else bone.localScale = v;
            }
        }
    }

    private void Collect(AnimatorState s, float t, int side)
    {
        if (s.clip is null) return;
        foreach (var track in s.clip.tracks)
        {
            var bone = Bone(track.path);
            if (bone == null) continue;
            var key = (bone, track.property);
            // Must come before Apply writes the bone, or an animated pose would be stored as the
            // rest pose.
            if (!rest.ContainsKey(key)) rest[key] = ReadPose(bone, track.property);
            var value = track.property == TransformProperty.LocalRotation ? (Vector3.Zero, track.Rotation(t)) : (track.Vector(t), Quaternion.Identity);
            blend.TryGetValue(key, out var pair);
            // Fills one side and keeps the other, so both states' samples meet under one key. If a
            // clip has two tracks for the same property of a bone, the later one wins.
            blend[key] = side == 0 ? (value, pair.b) : (pair.a, value);
        }
    }

    private static (Vector3 v, Quaternion q) ReadPose(Transform bone, TransformProperty p) => p switch
    {
        TransformProperty.LocalPosition => (bone.localPosition, Quaternion.Identity),
        TransformProperty.LocalScale => (bone.localScale, Quaternion.Identity),
        _ => (Vector3.Zero, bone.localRotation),
    };

    private Transform? Bone(string path)
    {
        // A path that found nothing is searched again on each call, so a bone added later is
        // picked up. An empty path means the animator's own transform.
        if (bones.TryGetValue(path, out var b) && b != null) return b;
        b = path.Length == 0 ? transform : transform.Find(path);
        bones[path] = b;
        return b;
    }

    private void RunIK()
    {
        // Callbacks run first so that goals they set apply this frame, and after Pose, which would
        // overwrite IK results.
        foreach (var c in gameObject.GetComponents<Component>())
            if (ComponentCalls.HandlesAnimatorIK(c) && ComponentCalls.IsLive(c)) ComponentCalls.OnAnimatorIK(c, 0);
        // A callback may have destroyed this animator.
        if (destroyed) return;
        if (lookAtBone != null && lookWeight > 0f)
        {
            var dir = lookPosition - lookAtBone.position;
            // A target within 0.0001 units of the bone gives no usable direction, so the bone
            // keeps its pose.
            if (dir.LengthSquared() > 1e-8f)
            {
                var turned = Quaternion.FromToRotation(lookAtBone.forward, dir) * lookAtBone.rotation;
                lookAtBone.rotation = Quaternion.Slerp(lookAtBone.rotation, turned, Math.Clamp(lookWeight, 0f, 1f));
            }
        }
        foreach (var l in limbs) l.Solve();
    }
}
