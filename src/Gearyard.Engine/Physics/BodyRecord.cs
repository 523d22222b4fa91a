using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine.Physics;

/// <summary>
/// One solver body: a <see cref="Rigidbody"/> with the colliders and wheels it carries, or a single static
/// collider. Its solver position is the centre of mass; the frame's transform sits <see cref="com"/> from it.
/// </summary>
internal sealed class BodyRecord
{
    public readonly PhysicsWorld World;
    public readonly RigidBody Body;
    /// <summary>The owning component; none for a static collider.</summary>
    public readonly Rigidbody? Owner;
    /// <summary>The transform whose position and rotation the body has.</summary>
    public readonly Transform Frame;
    public readonly List<Collider> Colliders = new();
    public readonly List<WheelCollider> Wheels = new();
    public readonly int Depth;

    /// <summary>Centre of mass in the frame's space (unscaled).</summary>
    public Vector3 com;
    /// <summary>The frame's world pose when it was last matched with the body.</summary>
    public Vector3 syncedPosition;
    public Quaternion syncedRotation = Quaternion.Identity;
    public bool shapesDirty;
    /// <summary>Shapes were built once and the body placed.</summary>
    public bool built;
    /// <summary>Taken out of the solver; nothing more is done with it.</summary>
    public bool removed;
    /// <summary>Moved outside the solver since the last step: teleported, rebuilt, a static collider moved.</summary>
    public bool moved;
    /// <summary>Velocities before the step, for the reports of new contacts.</summary>
    public Vector3 velocityBefore, angularBefore;
    /// <summary>Whether a component on its objects takes collision calls, and the component count it was learned for.</summary>
    public bool wantsCollisions;
    public int handlerStamp = -1;
    public int staticIndex = -1;
    /// <summary>How long a body on wheels has stood still, seconds.</summary>
    public float quietTime;
    /// <summary>The wheels' motor and brake torques when it was put to sleep.</summary>
    public float controlsAtSleep;
    /// <summary>The wheels asked the solver to put the body to sleep; it does so at the start of a later step.</summary>
    public bool sleepAsked;
    /// <summary>What the wheels' impulses of the last step changed in the body's motion.</summary>
    public Vector3 wheelPush, wheelTurn;
    /// <summary>The frame's poses before and after the last step, which an interpolating body is drawn between.</summary>
    public Vector3 previousPosition, stepPosition;
    public Quaternion previousRotation = Quaternion.Identity, stepRotation = Quaternion.Identity;
    public bool hasStepPose;
    /// <summary>The transform shows a pose between steps (and <see cref="syncedPosition"/> is that pose).</summary>
    public bool showingBetween;

    public BodyRecord(PhysicsWorld world, RigidBody body, Rigidbody? owner, Transform frame)
    {
        World = world;
        Body = body;
        Owner = owner;
        Frame = frame;
        body.Tag = this;
        for (var t = frame.parent; t is not null; t = t.parent) Depth++;
    }

    public bool IsStatic => Owner is null;
    public bool IsDynamic => Owner is not null && !Owner.isKinematic;

    public void MarkDirty()
    {
        if (shapesDirty || removed) return;
        shapesDirty = true;
        World.NoteDirty(this);
    }

    /// <summary>World point of the frame's origin for the body's current pose.</summary>
    public Vector3 FramePosition
    {
        get
        {
            var rot = (Quaternion)Body.Orientation;
            return (Vector3)Body.Position - Vector3.Transform(com, rot);
        }
    }

    public void PlaceBody(Vector3 framePosition, Quaternion frameRotation)
    {
        Body.Orientation = frameRotation;
        Body.Position = framePosition + Vector3.Transform(com, frameRotation);
        moved = true;
    }

    /// <summary>Places the body where its frame has been moved to since the last match; true when it had moved.</summary>
    public bool MatchFrame()
    {
        var pos = Frame.position;
        var rot = Frame.rotation;
        if (pos == syncedPosition && rot == syncedRotation) return false;
        PlaceBody(pos, rot);
        syncedPosition = pos;
        syncedRotation = rot;
        return true;
    }

    /// <summary>The frame was put where it is now outside the steps: that is the step pose, with nothing to move between.</summary>
    public void StepPoseIsHere()
    {
        previousPosition = stepPosition = syncedPosition;
        previousRotation = stepRotation = syncedRotation;
        hasStepPose = true;
        showingBetween = false;
    }

    /// <summary>Point velocity of the body at a world point.</summary>
    public Vector3 PointVelocity(Vector3 point)
    {
        if (IsStatic) return Vector3.Zero;
        Vector3 v = Body.Velocity;
        Vector3 w = Body.AngularVelocity;
        return v + Vector3.Cross(w, point - (Vector3)Body.Position);
    }
}
