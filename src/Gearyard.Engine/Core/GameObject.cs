/*
 * Keeps a scene object's name, tag, layer, own active switch and component list, and answers
 * lookups over that list and the transform tree. The constructors put the transform at
 * components[0] and ReplaceTransform keeps it there, so lookups meet it first. Parentage is held
 * by the transforms alone: activity checks and parent searches walk parentTransform. Placing a new
 * object, adding a component and switching a tree on or off are passed to EngineRuntime.Current. A
 * destroyed component may still be in the list, so the lookups test its destroyed flag.
 */
using Gearyard.Engine.Scenes;

namespace Gearyard.Engine;

/// <summary>A scene object: name, tag, layer, active switch, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    internal Transform transformComponent = null!;
    /// <summary>
    /// Null until the object is placed; the scene property then answers with the runtime's
    /// PrototypeScene.
    /// </summary>
    internal Scene? sceneRef;
    internal bool activeSelfFlag = true;
    internal bool pendingDestroy;
    /// <summary>
    /// Keeps activeInHierarchy false whatever the switches say, so SetActive on such an object
    /// changes the flag and calls neither ActivateTree nor DeactivateTree.
    /// </summary>
    internal bool isPrototype;
    private int layerValue;

    public string tag = "Untagged";
    /// <summary>Designer flag for static scenery; the engine may batch such objects.</summary>
    public bool isStatic;
    public HideFlags hideFlags;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name, params Type[] components)
    {
        this.name = name;
        var rt = EngineRuntime.Current;
        // The first Transform-derived type in the list becomes the transform, with plain Transform
        // as the fallback; the loop below passes over further transform types.
        var transformType = components.FirstOrDefault(t => typeof(Transform).IsAssignableFrom(t)) ?? typeof(Transform);
        var tr = (Transform)Activator.CreateInstance(transformType, true)!;
        tr.gameObject = this;
        transformComponent = tr;
        this.components.Add(tr);
        // The object is placed with just its transform, so components from the list join an object
        // the runtime already knows.
        rt.PlaceNewObject(this);
        foreach (var t in components)
            if (!typeof(Transform).IsAssignableFrom(t)) AddComponent(t);
    }

    /// <summary>Object used by the cloner: no transform yet, placed by the caller.</summary>
    internal GameObject(string name, Transform transformToUse)
    {
        // Unlike the public constructor, this neither places the object nor calls
        // OnComponentAdded, so the caller must set sceneRef and link the transform to a parent or
        // a root list.
        this.name = name;
        transformToUse.gameObject = this;
        transformComponent = transformToUse;
        components.Add(transformToUse);
    }

    public Transform transform => transformComponent;
    public GameObject gameObject => this;

    public int layer
    {
        get => layerValue;
        // Keeps the layer usable as a bit index in a 32-bit mask: 40 is stored as 31 and -3 as 0,
        // without an exception.
        set => layerValue = Math.Clamp(value, 0, 31);
    }

    public Scene scene => sceneRef ?? EngineRuntime.Current.PrototypeScene;

    public bool activeSelf => activeSelfFlag;

    /// <summary>Active itself and under active parents, in a loaded scene (templates are never active).</summary>
    public bool activeInHierarchy
    {
        get
        {
            if (destroyed || isPrototype) return false;
            // The walk starts at this object's own transform, so its own switch counts too; one
            // switched-off ancestor is enough to end it.
            for (var t = transformComponent; t is not null; t = t.parentTransform)
                if (!t.gameObject.activeSelfFlag) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (destroyed || activeSelfFlag == value) return;
        // Activity is read before and after the flag changes, because only a change in the
        // effective state matters to the runtime. Under an inactive parent both reads give false:
        // the new flag is remembered, but no tree is activated or deactivated.
        var was = activeInHierarchy;
        activeSelfFlag = value;
        var now = activeInHierarchy;
        if (was == now) return;
        if (now) EngineRuntime.Current.ActivateTree(this);
        else EngineRuntime.Current.DeactivateTree(this);
    }

    public bool CompareTag(string t) => tag == t;

    // ---- components ----

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (destroyed) throw new InvalidOperationException($"AddComponent on destroyed object '{name}'");
        if (type.IsAbstract || !typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} is not a concrete component type");
        if (typeof(Transform).IsAssignableFrom(type))
        {
            // An object has one transform, so a request the current one already satisfies returns
            // it; otherwise the transform is swapped instead of a second one being added.
            if (type.IsInstanceOfType(transformComponent)) return transformComponent;
            return ReplaceTransform(type);
        }
        // The constructor runs before gameObject is assigned, so a component cannot reach its
        // object from there. Both the owner and the list entry are in place by the time
        // OnComponentAdded runs.
        var c = (Component)Activator.CreateInstance(type, true)!;
        c.gameObject = this;
        components.Add(c);
        EngineRuntime.Current.OnComponentAdded(c);
        return c;
    }

    private Transform ReplaceTransform(Type type)
    {
        var old = transformComponent;
        var tr = (Transform)Activator.CreateInstance(type, true)!;
        tr.gameObject = this;
        // The old transform is handed over while the object still points to it, then replaced in
        // both the field and slot 0, which must agree. Code that kept a reference to the old
        // transform is left with a destroyed one.
        tr.TakeOver(old);
        transformComponent = tr;
        components[0] = tr;
        old.destroyed = true;
        EngineRuntime.Current.OnComponentAdded(tr);
        return tr;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    /// <summary>Component by its type's simple or full name, base types included.</summary>
    public Component? GetComponent(string typeName)
    {
        foreach (var c in components)
        {
            if (c.destroyed) continue;
            // Goes from the concrete type up through its base classes, so a base class name
            // matches a derived component. Interfaces are not on this path and their names find
            // nothing. "Component" fits whatever is listed, so it returns the first live entry.
            for (var t = c.GetType(); t is not null && t != typeof(EngineObject); t = t.BaseType)
                if (t.Name == typeName || t.FullName == typeName) return c;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On failure the out value is null despite its non-nullable type, so callers must test the
        // result first.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Earlier contents of the caller's list are discarded, so one list can be reused between
        // calls but cannot gather results from several objects.
        results.Clear();
        foreach (var c in components)
            if (c is T t && !c.destroyed) results.Add(t);
    }

    public Component[] GetComponents(Type type) => components.Where(c => type.IsInstanceOfType(c) && !c.destroyed).ToArray();

    /// <summary>All live components, the transform first.</summary>
    public IReadOnlyList<Component> GetAllComponents() => components.Where(c => !c.destroyed).ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var go in transformComponent.PreOrder(includeInactive))
        {
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in transformComponent.PreOrder(includeInactive))
            foreach (var c in go.components)
                if (c is T t && !c.destroyed) list.Add(t);
        return list.ToArray();
    }

    public Component[] GetComponentsInChildren(Type type, bool includeInactive = false)
    {
        var list = new List<Component>();
        foreach (var go in transformComponent.PreOrder(includeInactive))
            foreach (var c in go.components)
                if (type.IsInstanceOfType(c) && !c.destroyed) list.Add(c);
        return list.ToArray();
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transformComponent; t is not null; t = t.parentTransform)
        {
            // Skips the inactive object but keeps climbing, since an active parent may sit above
            // it. With an inactive gun under an active turret, a search from the gun ignores the
            // gun's components and tests the turret's.
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var t = transformComponent; t is not null; t = t.parentTransform)
        {
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            foreach (var c in t.gameObject.components)
                if (c is T x && !c.destroyed) list.Add(x);
        }
        return list.ToArray();
    }

    // ---- messages ----

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => MessageDispatcher.Send(this, methodName, value, options);

    /// <summary>
    /// Without this overload, options passed as the second argument would bind to the object
    /// parameter and be delivered as the message value.
    /// </summary>
    public void SendMessage(string methodName, SendMessageOptions options) => SendMessage(methodName, null, options);

    public void SendMessageUpwards(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => MessageDispatcher.SendUpwards(this, methodName, value, options);

    public void SendMessageUpwards(string methodName, SendMessageOptions options) => SendMessageUpwards(methodName, null, options);

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => MessageDispatcher.Broadcast(this, methodName, value, options);

    public void BroadcastMessage(string methodName, SendMessageOptions options) => BroadcastMessage(methodName, null, options);

    // ---- finding ----

    /// <summary>First active object with the name, or a path "a/b/c" from a root, in the loaded scenes.</summary>
    public static GameObject? Find(string name) => EngineRuntime.Current.FindByName(name);

    /// <summary>
    /// Tags are compared exactly, case included; with several matches the first in AllObjects order
    /// wins, and with none the result is null.
    /// </summary>
    public static GameObject? FindWithTag(string tag)
        => EngineRuntime.Current.AllObjects(false).FirstOrDefault(g => g.tag == tag);

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag)
        => EngineRuntime.Current.AllObjects(false).Where(g => g.tag == tag).ToArray();
}
