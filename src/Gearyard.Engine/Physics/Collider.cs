using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine.Physics;

/// <summary>
/// A shape on an object that collides or, as a trigger, reports overlaps. It belongs to the nearest body
/// in its parents (on its own object or above), or stands static in the world when there is none.
/// </summary>
public abstract class Collider : Behaviour
{
    [SerializeField] private bool trigger;
    [SerializeField] private PhysicMaterial? materialAsset;

    /// <summary>The body this collider is part of and the shapes it gave it; set by the physics world.</summary>
    [NonSerialized] internal BodyRecord? record;
    [NonSerialized] internal readonly List<RigidBodyShape> shapes = new();
    /// <summary>The pose and scale in the body's frame that the shapes were built for.</summary>
    [NonSerialized] internal ShapeFrame builtFrame;
    [NonSerialized] internal bool queuedForAttach;

    /// <summary>Triggers report overlaps and push nothing.</summary>
    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            ShapeChanged();
        }
    }

    public PhysicMaterial? sharedMaterial
    {
        get => materialAsset;
        set => materialAsset = value;
    }

    /// <summary>The collider's material; shared with others that use the same one.</summary>
    public PhysicMaterial? material
    {
        get => materialAsset;
        set => materialAsset = value;
    }

    internal PhysicMaterial EffectiveMaterial => materialAsset is not null ? materialAsset : PhysicMaterial.Default;

    /// <summary>The body this collider moves with: the nearest one on this object or its parents.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            if (record is not null) return record.Owner;
            return PhysicsWorld.FindBodyFor(this);
        }
    }

    /// <summary>World-space box around the collider.</summary>
    public Bounds bounds
    {
        get
        {
            var world = PhysicsWorld.Current;
            world.Flush();
            if (shapes.Count == 0) return new Bounds(transform.position, Vector3.Zero);
            var box = shapes[0].WorldBoundingBox;
            var b = new Bounds();
            b.SetMinMax(box.Min, box.Max);
            for (var i = 1; i < shapes.Count; i++)
            {
                var s = shapes[i].WorldBoundingBox;
                b.Encapsulate(s.Min);
                b.Encapsulate(s.Max);
            }
            return b;
        }
    }

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
        => PhysicsWorld.Current.Queries.RaycastCollider(this, ray.origin, ray.direction, maxDistance, out hitInfo);

    /// <summary>Adds this collider's shapes, posed by <paramref name="frame"/> in the body's frame.</summary>
    internal abstract void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into);

    /// <summary>Centre and volume of the solid, in the body's frame; false when it has none.</summary>
    internal abstract bool GetVolume(in ShapeFrame frame, out Vector3 center, out float volume);

    /// <summary>A setting that shapes the collider changed: the body rebuilds its shapes.</summary>
    protected void ShapeChanged()
    {
        if (record is not null) record.MarkDirty();
    }

    protected internal override void OnEnable() => PhysicsWorld.Current.QueueAttach(this);
    protected internal override void OnDisable() => PhysicsWorld.Current.Detach(this);
    protected internal override void OnTransformParentChanged() => PhysicsWorld.Current.QueueAttach(this);

    internal static float Positive(float v) => MathF.Max(MathF.Abs(v), ShapeFrame.MinimumSize);
}
