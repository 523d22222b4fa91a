/*
 * Finds by reflection which of Component's virtual callbacks a type overrides and keeps the
 * answers as flags, so later checks read a bool. For is the way in: it returns the cached instance
 * for a type or has Learn build one. The instance is shared by all components of that type, so its
 * flags must not be changed after Learn fills them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gearyard.Engine;

/// <summary>Which lifecycle methods a component type overrides, learned once per type.</summary>
internal sealed class LifecycleHooks
{
    private static readonly ConcurrentDictionary<Type, LifecycleHooks> Cache = new();

    public bool Update, FixedUpdate, LateUpdate, OnGUI;
    public bool TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionStay, CollisionExit;
    public bool BecameVisible, BecameInvisible, AnimatorIK;
    public bool ApplicationPause, ApplicationFocus, ApplicationQuit;
    public bool ParentChanged, ChildrenChanged;

    public bool AnyTrigger => TriggerEnter || TriggerStay || TriggerExit;
    public bool AnyCollision => CollisionEnter || CollisionStay || CollisionExit;

    /// <summary>
    /// Threads racing on a new type may each run Learn, but its result depends on the type alone
    /// and one instance is kept for all.
    /// </summary>
    public static LifecycleHooks For(Type type) => Cache.GetOrAdd(type, Learn);

    private static LifecycleHooks Learn(Type type)
    {
        bool Has(string name)
        {
            // Stops short of Component, whose own declarations are not overrides. An override
            // inherited from an intermediate base class is found on the way up.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                // The base definition must belong to Component, so a method that merely shares the
                // name, such as an Update with other parameters or one declared with new, does not
                // count.
                var m = t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .FirstOrDefault(x => x.Name == name && x.GetBaseDefinition().DeclaringType == typeof(Component));
                if (m is not null) return true;
            }
            return false;
        }
        // The strings must match Component's method names exactly; a mistyped one simply leaves
        // its flag false.
        return new LifecycleHooks
        {
            Update = Has("Update"),
            FixedUpdate = Has("FixedUpdate"),
            LateUpdate = Has("LateUpdate"),
            OnGUI = Has("OnGUI"),
            TriggerEnter = Has("OnTriggerEnter"),
            TriggerStay = Has("OnTriggerStay"),
            TriggerExit = Has("OnTriggerExit"),
            CollisionEnter = Has("OnCollisionEnter"),
            CollisionStay = Has("OnCollisionStay"),
            CollisionExit = Has("OnCollisionExit"),
            BecameVisible = Has("OnBecameVisible"),
            BecameInvisible = Has("OnBecameInvisible"),
            AnimatorIK = Has("OnAnimatorIK"),
            ApplicationPause = Has("OnApplicationPause"),
            ApplicationFocus = Has("OnApplicationFocus"),
            ApplicationQuit = Has("OnApplicationQuit"),
            ParentChanged = Has("OnTransformParentChanged"),
            ChildrenChanged = Has("OnTransformChildrenChanged"),
        };
    }
}
