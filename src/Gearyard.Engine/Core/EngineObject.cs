using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Base of everything the engine can destroy: objects, components and assets.
/// A destroyed object compares equal to null through ==, != and the bool conversion;
/// the ?. and ?? operators bypass that, so never use them on engine objects.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;
    private readonly int instanceId = Interlocked.Increment(ref nextId);
    internal bool destroyed;
    private string objectName = "";

    public virtual string name { get => objectName; set => objectName = value ?? ""; }

    public int GetInstanceID() => instanceId;

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed => destroyed;

    public static bool IsAlive(EngineObject? o) => o is not null && !o.destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        if (a is null) return b is null || b.destroyed;
        if (b is null) return a.destroyed;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => instanceId;
    public override string ToString() => $"{name} ({GetType().Name})";

    // ---- destroying ----

    /// <summary>Destroys at the end of the frame (or after <paramref name="t"/> seconds of scaled time).</summary>
    public static void Destroy(EngineObject? obj, float t = 0f)
    {
        if (obj is null || obj.destroyed) return;
        EngineRuntime.Current.ScheduleDestroy(obj, t);
    }

    /// <summary>Destroys at once.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.destroyed) return;
        EngineRuntime.Current.DestroyNow(obj);
    }

    /// <summary>Keeps the object's root alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? target)
    {
        if (target is null || target.destroyed) return;
        var go = target as GameObject ?? (target as Component)?.gameObject;
        if (go is null) return;
        EngineRuntime.Current.MarkPersistent(go.transform.root.gameObject);
    }

    /// <summary>Destroyed assets and objects do nothing more; assets override to free their data.</summary>
    internal virtual void OnDestroyedByEngine() { }

    // ---- instantiating ----

    public static T Instantiate<T>(T original) where T : EngineObject
        => ObjectCloner.Instantiate(original, null, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, instantiateInWorldSpace, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject
        => ObjectCloner.Instantiate(original, null, true, position, rotation);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject
        => ObjectCloner.Instantiate(original, parent, true, position, rotation);

    // ---- finding ----

    /// <summary>First component of the type on an active object, in scene load order then hierarchy pre-order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
        => EngineRuntime.Current.FindComponents(typeof(T), includeInactive, true).FirstOrDefault() as T;

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
        => EngineRuntime.Current.FindComponents(typeof(T), includeInactive, false).Cast<T>().ToArray();

    public static Component? FindObjectOfType(Type type, bool includeInactive = false)
        => EngineRuntime.Current.FindComponents(type, includeInactive, true).FirstOrDefault();

    public static Component[] FindObjectsOfType(Type type, bool includeInactive = false)
        => EngineRuntime.Current.FindComponents(type, includeInactive, false).ToArray();
}
