/*
 * Wraps each call into a component in its own try/catch, so one that throws loses only that call
 * while the loop around it goes on to the next component. The runtime's wake, frame and destroy
 * code drives the lifecycle wrappers, while the contact, visibility and IK wrappers are public. No
 * wrapper tests whether the component is alive, enabled or overrides the method; that filtering is
 * the caller's job, through IsLive, the Handles queries or the component's hooks.
 */
using Gearyard.Engine.Physics;

namespace Gearyard.Engine;

/// <summary>Calls into components with their exceptions logged, never thrown across the engine.</summary>
public static class ComponentCalls
{
    /// <summary>
    /// Returns normally, so the caller carries on as if the callback had ended by itself: after a
    /// failed Awake an enabled component still gets OnEnable and is queued for Start.
    /// </summary>
    private static void Fail(Exception e, Component c) => Log.Exception(e, c);

    internal static void Awake(Component c) { try { c.Awake(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnEnable(Component c) { try { c.OnEnable(); } catch (Exception e) { Fail(e, c); } }
    /// <summary>
    /// FlushStarts sets the started flag before it calls this, so a Start that throws is not tried
    /// again and the component still gets its updates.
    /// </summary>
    internal static void Start(Component c) { try { c.Start(); } catch (Exception e) { Fail(e, c); } }
    internal static void FixedUpdate(Component c) { try { c.FixedUpdate(); } catch (Exception e) { Fail(e, c); } }
    internal static void Update(Component c) { try { c.Update(); } catch (Exception e) { Fail(e, c); } }
    internal static void LateUpdate(Component c) { try { c.LateUpdate(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnGUI(Component c) { try { c.OnGUI(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnDisable(Component c) { try { c.OnDisable(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnDestroy(Component c) { try { c.OnDestroy(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnApplicationPause(Component c, bool p) { try { c.OnApplicationPause(p); } catch (Exception e) { Fail(e, c); } }
    internal static void OnApplicationFocus(Component c, bool f) { try { c.OnApplicationFocus(f); } catch (Exception e) { Fail(e, c); } }
    internal static void OnApplicationQuit(Component c) { try { c.OnApplicationQuit(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnTransformParentChanged(Component c) { try { c.OnTransformParentChanged(); } catch (Exception e) { Fail(e, c); } }
    internal static void OnTransformChildrenChanged(Component c) { try { c.OnTransformChildrenChanged(); } catch (Exception e) { Fail(e, c); } }

    public static void OnTriggerEnter(Component c, Collider o) { try { c.OnTriggerEnter(o); } catch (Exception e) { Fail(e, c); } }
    public static void OnTriggerStay(Component c, Collider o) { try { c.OnTriggerStay(o); } catch (Exception e) { Fail(e, c); } }
    public static void OnTriggerExit(Component c, Collider o) { try { c.OnTriggerExit(o); } catch (Exception e) { Fail(e, c); } }
    public static void OnCollisionEnter(Component c, Collision o) { try { c.OnCollisionEnter(o); } catch (Exception e) { Fail(e, c); } }
    public static void OnCollisionStay(Component c, Collision o) { try { c.OnCollisionStay(o); } catch (Exception e) { Fail(e, c); } }
    public static void OnCollisionExit(Component c, Collision o) { try { c.OnCollisionExit(o); } catch (Exception e) { Fail(e, c); } }
    public static void OnBecameVisible(Component c) { try { c.OnBecameVisible(); } catch (Exception e) { Fail(e, c); } }
    public static void OnBecameInvisible(Component c) { try { c.OnBecameInvisible(); } catch (Exception e) { Fail(e, c); } }
    public static void OnAnimatorIK(Component c, int layer) { try { c.OnAnimatorIK(layer); } catch (Exception e) { Fail(e, c); } }

    /// <summary>True when the component should take per-frame and contact calls now.</summary>
    public static bool IsLive(Component c) => !c.destroyed && c.enabledState;

    /// <summary>The lifecycle methods the component's type overrides.</summary>
    internal static LifecycleHooks HooksOf(Component c) => c.hooks ??= LifecycleHooks.For(c.GetType());

    /// <summary>
    /// Reads the hooks kept on the component, so only the first question about it has to look at
    /// its type. True speaks for the type alone; whether the component may be called now is for
    /// IsLive to say.
    /// </summary>
    public static bool HandlesTriggers(Component c) => HooksOf(c).AnyTrigger;
    public static bool HandlesCollisions(Component c) => HooksOf(c).AnyCollision;
    /// <summary>
    /// One of the two overrides is enough, so true does not tell which of them the type has.
    /// </summary>
    public static bool HandlesVisibility(Component c) => HooksOf(c).BecameVisible || HooksOf(c).BecameInvisible;
    public static bool HandlesAnimatorIK(Component c) => HooksOf(c).AnimatorIK;
}
