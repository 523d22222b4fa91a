/*
 * Steps the registered animators by the frame's delta time, in the order they were added, and logs
 * an animator's exception so the others still run.
 */
namespace Gearyard.Engine.Animation;

/// <summary>Poses the enabled animators each frame after Update and the tweens, before LateUpdate.</summary>
public sealed class AnimatorSystem : EngineSystem
{
    private readonly List<Animator> animators = new();

    public override int Order => 100;

    internal void Add(Animator a)
    {
        if (!animators.Contains(a)) animators.Add(a);
    }

    internal void Remove(Animator a) => animators.Remove(a);

    public override void Update()
    {
        var dt = Time.deltaTime;
        // Walks a copy, so the list can change during Evaluate without breaking the loop.
        foreach (var a in animators.ToArray())
        {
            if (!ComponentCalls.IsLive(a)) continue;
            try { a.Evaluate(dt); }
            catch (Exception e) { Log.Exception(e, a); }
        }
    }
}
