/*
 * Builds copies of game objects, components and assets in passes that must keep their order.
 * CloneObject first creates the whole tree of empty counterparts and records each source and clone
 * in a CloneMap. CloneTree then places the root, copies field values through CopyFields and
 * CopyValue, which look references up in that map, and lets each component finish in OnCloned.
 * Activation comes last, so the clones are activated with their settings in place. Assets skip all
 * this and get a plain field-by-field copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine;

/// <summary>
/// Deep-clones objects for Instantiate. Public fields (unless [NonSerialized]) and [SerializeField] fields
/// are copied; references into the cloned hierarchy are remapped to the clones, references outside it and
/// assets are kept; lists, arrays and the game's plain data classes are copied by value; designer-bound
/// events keep their persistent calls, remapped. Run-time state (delegates, dictionaries, caches) starts fresh.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Reflection over a type's fields is done once and reused for later clones of that type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    /// <summary>Marks a value the clone does not take: its own field initialiser stands.</summary>
    private static readonly object Skip = new();

    public static T Instantiate<T>(T original, Transform? parent, bool worldSpace, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (original is null) throw new ArgumentNullException(nameof(original), "The object to instantiate is null");
        if (original.destroyed) throw new ArgumentException("The object to instantiate was destroyed");
        var rt = EngineRuntime.Current;
        switch (original)
        {
            case GameObject go:
                return (T)(EngineObject)CloneTree(rt, go, parent, worldSpace, position, rotation).clone;
            // A component cannot exist without its object, so the whole tree under its gameObject
            // is cloned and the counterpart of the requested component is picked from the map.
            case Component c:
                var (cloneGo, map) = CloneTree(rt, c.gameObject, parent, worldSpace, position, rotation);
                return (T)map.objects[c];
            default:
                // Assets: a shallow copy with copied settings.
                var copy = (EngineObject)RuntimeHelpers.GetUninitializedObject(original.GetType());
                var m = new CloneMap();
                // No constructor ran for this copy, so every instance field is taken over, private
                // and readonly ones included. References are copied as they are: a list held by
                // the asset is shared by both.
                CopyFields(original, copy, m, includeAll: true);
                copy.destroyed = false;
                return (T)copy;
        }
    }

    private static (GameObject clone, CloneMap map) CloneTree(EngineRuntime rt, GameObject original, Transform? parent, bool worldSpace, Vector3? position, Quaternion? rotation)
    {
        var map = new CloneMap();
        var pairs = new List<(GameObject src, GameObject dst)>();
        var root = CloneObject(original, map, pairs, null);

        // Place the root: under the parent or at the root of the scene being filled.
        var intoPrototype = rt.BuildingPrototype || (parent is not null && parent.gameObject.isPrototype);
        // Set before anything asks for activity, because activeInHierarchy depends on it. Cloning
        // under a prototype parent makes the whole clone a prototype.
        foreach (var (_, dst) in pairs) dst.isPrototype = intoPrototype;
        if (parent is not null)
        {
            root.sceneRef = parent.gameObject.sceneRef;
            // The link is made directly on both sides, parent and child list; the parent's change
            // notice waits until the settings are copied.
            root.transformComponent.parentTransform = parent;
            parent.childList.Add(root.transformComponent);
        }
        else
        {
            var scene = intoPrototype ? rt.PrototypeScene : SceneOfNewObjects(rt);
            root.sceneRef = scene;
            scene.roots.Add(root);
        }
        // CloneObject leaves sceneRef unset, so the root's scene is passed on to the whole tree
        // here.
        foreach (var (_, dst) in pairs) dst.sceneRef = root.sceneRef;

        var rtf = root.transformComponent;
        // An explicit pose wins over worldSpace, and either half may be given alone: with just a
        // position, the rotation stays as CopyPoseFrom left it. The root is already parented here,
        // so the pose is set against its final parent.
        if (position is not null || rotation is not null)
        {
            if (rotation is not null) rtf.rotation = rotation.Value;
            if (position is not null) rtf.position = position.Value;
        }
        else if (worldSpace && parent is not null)
        {
            var ot = original.transformComponent;
            rtf.rotation = ot.rotation;
            rtf.position = ot.position;
        }

        // Copy settings now that every clone exists, so references can be remapped.
        foreach (var (src, dst) in pairs)
            for (var i = 0; i < src.components.Count; i++)
            {
                var sc = src.components[i];
                if (sc.destroyed) continue;
                // The lookup relies on CloneObject having mapped each live component, the
                // transform included; destroyed ones have no counterpart and are skipped above.
                var dc = (Component)map.objects[sc];
                CopyFields(sc, dc, map, includeAll: false);
            }
        foreach (var (src, _) in pairs)
            foreach (var sc in src.components)
                if (!sc.destroyed && map.objects.TryGetValue(sc, out var dc))
                {
                    // Runs in its own pass, so a component can rely on the copied fields of the
                    // whole tree, not just its own. An exception is logged and the remaining
                    // components still get their call.
                    try { ((Component)dc).OnCloned(sc, map); }
                    catch (Exception e) { Log.Exception(e, dc); }
                }

        if (parent is not null) rt.NotifyChildrenChanged(parent);
        if (!intoPrototype)
        {
            // Hooks are filled in before activation, and just for clones outside the prototype
            // scene. Under an inactive parent ActivateTree is not called now; switching that
            // parent on later reaches the clone through SetActive.
            foreach (var (_, dst) in pairs)
                foreach (var c in dst.components) c.hooks ??= LifecycleHooks.For(c.GetType());
            if (root.activeInHierarchy) rt.ActivateTree(root);
        }
        return (root, map);
    }

    private static Scenes.Scene SceneOfNewObjects(EngineRuntime rt) => rt.SceneForNewObjects;

    /// <summary>
    /// Creates the counterpart of one object and, by recursion, of its children, without copying
    /// component settings yet. A field may refer to an object further down the tree, which has no
    /// clone until the recursion is done.
    /// </summary>
    private static GameObject CloneObject(GameObject src, CloneMap map, List<(GameObject, GameObject)> pairs, Transform? parent)
    {
        var st = src.transformComponent;
        var tr = (Transform)Activator.CreateInstance(st.GetType(), true)!;
        var dst = new GameObject(src.name, tr)
        {
            tag = src.tag,
            layer = src.layer,
            isStatic = src.isStatic,
            hideFlags = src.hideFlags,
        };
        // Written straight to the field, since SetActive could start activation on a half-built
        // object.
        dst.activeSelfFlag = src.activeSelfFlag;
        tr.CopyPoseFrom(st);
        map.objects[src] = dst;
        map.objects[st] = tr;
        pairs.Add((src, dst));
        foreach (var c in src.components)
        {
            // The transform was already created and mapped above, so adding it again would give
            // the clone two.
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType(), true)!;
            copy.gameObject = dst;
            dst.components.Add(copy);
            map.objects[c] = copy;
        }
        if (parent is not null)
        {
            tr.parentTransform = parent;
            parent.childList.Add(tr);
        }
        foreach (var child in st.childList)
        {
            if (child.destroyed) continue;
            CloneObject(child.owner, map, pairs, tr);
        }
        return dst;
    }

    // ---------------------------------------------------------------- fields

    private static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        // Each level is read separately because reflection does not return a base class's private
        // fields from a derived type. Fields declared on EngineObject are left out, so they keep
        // what the clone's own construction gave them.
        for (var x = t; x is not null && x != typeof(object) && x != typeof(EngineObject); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A non-public readonly field is dropped even when marked with SerializeField; a
                // public readonly one stays in the list and is filled in place by FillReadonly.
                if (f.IsInitOnly && !f.IsPublic) continue;
                if (f.IsDefined(typeof(NonSerializedAttribute))) continue;
                // Leaves out the hidden backing fields of auto-properties.
                if (f.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                var marked = f.IsDefined(typeof(SerializeFieldAttribute));
                if (!f.IsPublic && !marked) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static FieldInfo[] AllFieldsOf(Type type)
    {
        var list = new List<FieldInfo>();
        for (var x = type; x is not null && x != typeof(object); x = x.BaseType)
            list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return list.ToArray();
    }

    private static void CopyFields(object src, object dst, CloneMap map, bool includeAll)
    {
        var fields = includeAll ? AllFieldsOf(src.GetType()) : FieldsOf(src.GetType());
        foreach (var f in fields)
        {
            var v = f.GetValue(src);
            if (includeAll) { f.SetValue(dst, v); continue; }
            if (f.IsInitOnly)
            {
                // A readonly public list or event: fill the clone's own instance instead of replacing it.
                var target = f.GetValue(dst);
                FillReadonly(v, target, map);
                continue;
            }
            var copied = CopyValue(v, f.FieldType, map);
            // Skip is a marker, not a value, and must not reach SetValue; leaving the field alone
            // keeps what the clone's constructor put there.
            if (!ReferenceEquals(copied, Skip)) f.SetValue(dst, copied);
        }
    }

    /// <summary>
    /// Turns Skip into null for list and array items, where a place must still be filled. Three
    /// items with a delegate in the middle become three items with null in the middle, so indexes
    /// stay aligned.
    /// </summary>
    private static object? Element(object? v, Type declared, CloneMap map)
    {
        var c = CopyValue(v, declared, map);
        return ReferenceEquals(c, Skip) ? null : c;
    }

    private static void FillReadonly(object? src, object? dst, CloneMap map)
    {
        if (src is null || dst is null) return;
        if (src is BoundEvent se && dst is BoundEvent de)
        {
            de.persistent.Clear();
            foreach (var p in se.persistent) de.persistent.Add(p.Remap(map));
            return;
        }
        // Arrays are excluded because they have a fixed size and reject Add. The list is cleared
        // first, or entries added by the clone's constructor would remain beside the copied ones.
        if (src is IList sl && dst is IList dl && !dst.GetType().IsArray)
        {
            dl.Clear();
            var et = ElementType(dst.GetType());
            foreach (var item in sl) dl.Add(Element(item, et, map));
        }
    }

    private static Type ElementType(Type listType)
        => listType.IsArray ? listType.GetElementType()! : listType.IsGenericType ? listType.GetGenericArguments()[0] : typeof(object);

    /// <summary>
    /// Returns the value to store in the clone, or Skip when the clone should keep its own. The
    /// order of the tests matters: structs such as Vector3 live in System.Numerics and must return
    /// before the namespace test would skip them.
    /// </summary>
    internal static object? CopyValue(object? v, Type declared, CloneMap map)
    {
        if (v is null) return null;
        var t = v.GetType();
        if (t.IsPrimitive || t.IsEnum || v is string || v is decimal) return v;
        if (t.IsValueType) return v; // structs are copied by value
        switch (v)
        {
            case GameObject or Component:
                // A reference inside the cloned tree leads to the clone; one to an object
                // elsewhere in the scene is not in the map and stays as it is.
                return map.objects.TryGetValue((EngineObject)v, out var c) ? c : v;
            case EngineObject:
                return v; // assets and other shared engine data
            case BoundEvent be:
                return be.CloneWith(map);
            case Delegate:
                return Skip;
        }
        // Two fields that share one list also share one copy in the clone. Each copy is recorded
        // before it is filled, so data that refers back to itself finds the unfinished copy
        // instead of recursing forever.
        if (map.plain.TryGetValue(v, out var done)) return done;
        if (t.IsArray)
        {
            var src = (Array)v;
            var et = t.GetElementType()!;
            var arr = Array.CreateInstance(et, src.Length);
            map.plain[v] = arr;
            for (var i = 0; i < src.Length; i++) arr.SetValue(Element(src.GetValue(i), et, map), i);
            return arr;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(t)!;
            map.plain[v] = list;
            var et = t.GetGenericArguments()[0];
            foreach (var item in (IList)v) list.Add(Element(item, et, map));
            return list;
        }
        var ns = t.Namespace ?? "";
        // The dot keeps a namespace such as "Systems" from matching. A type without a namespace
        // counts as game data and is copied.
        if (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal))
        {
            // Other framework objects (dictionaries, sets, streams) are run-time state: the clone starts with its own.
            return Skip;
        }
        // The game's plain data classes travel by value.
        object copy;
        // A class without a parameterless constructor is created without running any, so its field
        // initialisers do not run either and fields that are not copied stay at their defaults.
        try { copy = Activator.CreateInstance(t, true)!; }
        catch (MissingMethodException) { copy = RuntimeHelpers.GetUninitializedObject(t); }
        map.plain[v] = copy;
        foreach (var f in FieldsOf(t))
        {
            // For such a bare instance the readonly field is still null, and FillReadonly then
            // leaves it so.
            if (f.IsInitOnly) { FillReadonly(f.GetValue(v), f.GetValue(copy), map); continue; }
            var c = CopyValue(f.GetValue(v), f.FieldType, map);
            if (!ReferenceEquals(c, Skip)) f.SetValue(copy, c);
        }
        return copy;
    }
}
