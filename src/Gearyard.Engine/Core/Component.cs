using Gearyard.Engine.Physics;

namespace Gearyard.Engine;

/// <summary>
/// Something attached to a <see cref="GameObject"/>. Override the lifecycle methods you need;
/// the engine learns once per type which ones are overridden and calls only those.
/// </summary>
public abstract class Component : EngineObject
{
    internal GameObject owner = null!;
    internal bool awoken;
    internal bool started;
    internal bool enabledState;   // OnEnable delivered and not yet disabled
    internal bool queuedForStart;
    internal LifecycleHooks hooks = null!;

    public GameObject gameObject { get => owner; internal set => owner = value; }
    public Transform transform => owner.transformComponent;

    public override string name { get => owner.name; set => owner.name = value; }
    public string tag { get => owner.tag; set => owner.tag = value; }
    public bool CompareTag(string t) => owner.tag == t;

    /// <summary>Components without an enabled switch are always on.</summary>
    internal virtual bool EnabledSelf => true;

    public T? GetComponent<T>() where T : class => owner.GetComponent<T>();
    public Component? GetComponent(Type type) => owner.GetComponent(type);
    public Component? GetComponent(string typeName) => owner.GetComponent(typeName);
    public bool TryGetComponent<T>(out T component) where T : class => owner.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => owner.GetComponents<T>();
    public void GetComponents<T>(List<T> results) where T : class => owner.GetComponents(results);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => owner.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => owner.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class => owner.GetComponentsInParent<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => owner.SendMessage(methodName, value, options);
    public void SendMessage(string methodName, SendMessageOptions options) => owner.SendMessage(methodName, null, options);
    public void SendMessageUpwards(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => owner.SendMessageUpwards(methodName, value, options);
    public void SendMessageUpwards(string methodName, SendMessageOptions options) => owner.SendMessageUpwards(methodName, null, options);
    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => owner.BroadcastMessage(methodName, value, options);
    public void BroadcastMessage(string methodName, SendMessageOptions options) => owner.BroadcastMessage(methodName, null, options);

    // ---- lifecycle, in the order the engine calls them ----

    /// <summary>Once, at the object's first activation (inside Instantiate and AddComponent when active).</summary>
    protected internal virtual void Awake() { }
    /// <summary>On every transition to enabled and active in the hierarchy.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Once, before the first Update, when enabled.</summary>
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    /// <summary>Immediate-mode drawing pass, after LateUpdate.</summary>
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnBecameVisible() { }
    protected internal virtual void OnBecameInvisible() { }
    protected internal virtual void OnAnimatorIK(int layerIndex) { }

    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    protected internal virtual void OnTransformParentChanged() { }
    protected internal virtual void OnTransformChildrenChanged() { }

    /// <summary>Called on a fresh clone after its fields were copied, before it wakes; for state fields cannot carry.</summary>
    protected internal virtual void OnCloned(Component original, CloneMap map) { }
}
