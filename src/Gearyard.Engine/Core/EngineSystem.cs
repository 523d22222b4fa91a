namespace Gearyard.Engine;

/// <summary>
/// An engine facility with per-frame work (physics, tweens, UI events, audio). One instance per runtime,
/// made on first use through <see cref="EngineRuntime.GetSystem{T}"/>; systems run in <see cref="Order"/>.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Lower runs first within each phase.</summary>
    public virtual int Order => 0;

    /// <summary>While true, the frame's game time (scaled and unscaled) stands still; real time goes on.</summary>
    public virtual bool HoldsGameClock => false;

    /// <summary>After input is read, before fixed steps and Update (UI events).</summary>
    public virtual void EarlyUpdate() { }
    /// <summary>Each fixed step, after every FixedUpdate (physics).</summary>
    public virtual void FixedStep() { }
    /// <summary>After the frame's fixed steps, before Update (bodies drawn between their steps).</summary>
    public virtual void BeforeUpdate() { }
    /// <summary>After Update, routines and timed calls (tweens).</summary>
    public virtual void Update() { }
    /// <summary>After LateUpdate, before drawing (layout, audio, culling).</summary>
    public virtual void LateUpdate() { }
    /// <summary>After the frame was drawn and deferred destroys ran.</summary>
    public virtual void EndOfFrame() { }
    /// <summary>A scene was unloaded by a load.</summary>
    public virtual void SceneUnloaded(Scenes.Scene scene) { }
    /// <summary>The runtime is shutting down.</summary>
    public virtual void Shutdown() { }
}
