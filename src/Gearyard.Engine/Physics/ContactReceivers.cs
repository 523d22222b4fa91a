/*
 * Finds out whether a collider has anyone to call and makes the calls, first on the collider's own
 * object and then on its body's object if that is another one. Trigger and Collide differ only in
 * what they deliver: both end in CallOn, which picks the components and runs a callback that picks
 * the handler for the phase.
 */
namespace Gearyard.Engine.Physics;

/// <summary>
/// Delivers trigger and collision calls to the components of a collider's object and, when it belongs to a
/// body on another object, of the body's object. Disabled components get them too, so that a component can
/// switch itself on in answer; destroyed ones and ones that never woke do not.
/// </summary>
internal static class ContactReceivers
{
    public static bool WantsTriggers(Collider c) => Any(c, triggers: true);
    public static bool WantsCollisions(Collider c) => Any(c, triggers: false);

    private static bool Any(Collider c, bool triggers)
    {
        if (AnyOn(c.gameObject, triggers)) return true;
        var body = c.record is not null ? c.record.Owner : null;
        return body is not null && !ReferenceEquals(body.gameObject, c.gameObject) && AnyOn(body.gameObject, triggers);
    }

    /// <summary>
    /// One component that handles the kind of call is enough, awake or not; CallOn and the phase
    /// switches narrow it down later.
    /// </summary>
    internal static bool AnyOn(GameObject go, bool triggers)
    {
        foreach (var comp in go.components)
            if (!comp.destroyed && (triggers ? ComponentCalls.HandlesTriggers(comp) : ComponentCalls.HandlesCollisions(comp))) return true;
        return false;
    }

    public static void Trigger(Collider receiver, Collider other, ContactPhase phase)
    {
        var go = receiver.gameObject;
        var body = receiver.record is not null ? receiver.record.Owner : null;
        TriggerOn(go, other, phase);
        if (body is not null && !ReferenceEquals(body.gameObject, go)) TriggerOn(body.gameObject, other, phase);
    }

    public static void Collide(Collider receiver, Collision collision, ContactPhase phase)
    {
        var go = receiver.gameObject;
        // Taken before the first call, so that handlers run there cannot change which body is
        // served second.
        var body = receiver.record is not null ? receiver.record.Owner : null;
        CollideOn(go, collision, phase);
        if (body is not null && !ReferenceEquals(body.gameObject, go)) CollideOn(body.gameObject, collision, phase);
    }

    private static void TriggerOn(GameObject go, Collider other, ContactPhase phase)
        => CallOn(go, true, (c, h) =>
        {
            switch (phase)
            {
                case ContactPhase.Enter: if (h.TriggerEnter) ComponentCalls.OnTriggerEnter(c, other); break;
                case ContactPhase.Stay: if (h.TriggerStay) ComponentCalls.OnTriggerStay(c, other); break;
                default: if (h.TriggerExit) ComponentCalls.OnTriggerExit(c, other); break;
            }
        });

    private static void CollideOn(GameObject go, Collision collision, ContactPhase phase)
        => CallOn(go, false, (c, h) =>
        {
            // CallOn passes on each live, awoken component once one on the object handles
            // collisions, so the flag for this phase has to be checked here.
            switch (phase)
            {
                case ContactPhase.Enter: if (h.CollisionEnter) ComponentCalls.OnCollisionEnter(c, collision); break;
                case ContactPhase.Stay: if (h.CollisionStay) ComponentCalls.OnCollisionStay(c, collision); break;
                default: if (h.CollisionExit) ComponentCalls.OnCollisionExit(c, collision); break;
            }
        });

    private static void CallOn(GameObject go, bool triggers, Action<Component, LifecycleHooks> call)
    {
        if (go.destroyed || !AnyOn(go, triggers)) return;
        // Walks a copy, because a handler may add or remove components during the loop. The
        // destroyed check comes just before each call, so a component destroyed by an earlier
        // handler is skipped.
        foreach (var c in go.components.ToArray())
            if (!c.destroyed && c.awoken) call(c, ComponentCalls.HooksOf(c));
    }
}
