/*
 * Gives the physics tests their scene builders and two recorders of physics callbacks. A test
 * places objects with the builders, adds a log to the object whose calls it wants, lets time run,
 * then compares the recorded names with an exact list. The names given to the builders are
 * therefore part of what is asserted.
 */
namespace Gearyard.Engine.Tests.Physics;

/// <summary>Builders for physics scenes: static boxes, bodies, triggers; time is run in 60 Hz frames.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Without a Rigidbody the box counts as static. It is positioned before the collider is added,
    /// so a query made straight afterwards finds it in place.
    /// </summary>
    protected static GameObject StaticBox(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
        return go;
    }

    /// <summary>
    /// A null size means a one metre cube; Vector3.One is no constant and cannot be the default
    /// itself.
    /// </summary>
    protected static Rigidbody Body(string name, Vector3 position, float mass = 1f, Vector3? size = null)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size ?? Vector3.One;
        var rb = go.AddComponent<Rigidbody>();
        rb.mass = mass;
        return rb;
    }

    protected static BoxCollider Trigger(string name, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = true;
        return c;
    }

    /// <summary>
    /// Rounds up, so a short span such as 0.01 s still runs one frame, and 3 s runs 180.
    /// </summary>
    protected void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60f));
}

/// <summary>Counts the trigger calls its object gets, by the other collider's name.</summary>
public sealed class TriggerLog : Behaviour
{
    public readonly List<string> calls = new();
    /// <summary>
    /// Kept apart from the list because the number depends on how long an overlap lasts.
    /// </summary>
    public int stays;
    protected override void OnTriggerEnter(Collider other) => calls.Add("enter " + other.name);
    protected override void OnTriggerStay(Collider other) => stays++;
    protected override void OnTriggerExit(Collider other) => calls.Add("exit " + other.name);
}

/// <summary>Keeps the collision calls its object gets.</summary>
public sealed class CollisionLog : Behaviour
{
    public readonly List<string> calls = new();
    public readonly List<Collision> entered = new();
    protected override void OnCollisionEnter(Collision c) { calls.Add("enter " + c.gameObject!.name); entered.Add(c); }
    protected override void OnCollisionExit(Collision c) => calls.Add("exit " + c.gameObject!.name);
}
