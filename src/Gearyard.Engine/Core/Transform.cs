/*
 * Keeps an object's place in the hierarchy and its pose. The local position, rotation and scale
 * are what is stored; the world matrix, its inverse and the world rotation are caches worked out
 * from them on demand. Pose setters refuse values that are not finite, write the local fields and
 * call MarkDirty, which flags this transform and those below it. The next world read runs
 * UpdateWorld, which brings the parents up to date first. World setters convert through the parent
 * into local values, and SetParent leaves the change of links and the notices to EngineRuntime.
 */
using System.Collections;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Position, rotation and scale in a parent-child hierarchy. The frame is left-handed:
/// Y up, +Z forward, +X right; Euler angles in degrees, applied Z, then X, then Y.
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    /// <summary>
    /// One link seen from both ends: a transform with a parent also stands in that parent's
    /// childList, whose order is the sibling order. Change both together.
    /// </summary>
    internal Transform? parentTransform;
    internal readonly List<Transform> childList = new();

    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    /// <summary>
    /// The Euler angles as last set, or null when the rotation came from a quaternion. Code that
    /// writes localRot must set or clear this too, or localEulerAngles would read back stale
    /// angles.
    /// </summary>
    private Vector3? eulerHint;
    // A pose that is not a number is refused, and said once per object.
    private bool nonFiniteReported;

    /// <summary>
    /// Both flags start true, so the first world read computes the caches. The inverse has its own
    /// flag because many reads never need it.
    /// </summary>
    private bool worldDirty = true;
    private bool inverseDirty = true;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    /// <summary>
    /// Kept beside the matrix because the matrix also holds scale, so a pure rotation could not
    /// simply be read back from it.
    /// </summary>
    private Quaternion worldRot = Quaternion.Identity;

    /// <summary>Set whenever the pose changes; readers clear it themselves.</summary>
    public bool hasChanged { get; set; } = true;

    // ---- hierarchy ----

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => childList.Count;

    public Transform GetChild(int index) => childList[index];

    /// <summary>
    /// Objects without a parent are ordered by the scene's root list; one that belongs to no scene
    /// answers 0.
    /// </summary>
    public int GetSiblingIndex()
    {
        if (parentTransform is not null) return parentTransform.childList.IndexOf(this);
        var roots = owner.sceneRef?.roots;
        return roots?.IndexOf(owner) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is not null)
        {
            var list = parentTransform.childList;
            list.Remove(this);
            // The index is clamped after the removal, so it counts places in the shortened list.
            // With A, B, C, moving A to 2 leaves B, C and inserts at the end: B, C, A.
            // int.MaxValue clamps to the end in the same way.
            list.Insert(Math.Clamp(index, 0, list.Count), this);
            EngineRuntime.Current.NotifyChildrenChanged(parentTransform);
        }
        else if (owner.sceneRef is { } scene)
        {
            scene.roots.Remove(owner);
            scene.roots.Insert(Math.Clamp(index, 0, scene.roots.Count), owner);
        }
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform? p)
    {
        if (p is null) return false;
        // The walk starts at this transform itself, so a transform counts as its own child.
        // SetParent relies on that to refuse parenting an object to itself as well as to a
        // descendant.
        for (var t = this; t is not null; t = t.parentTransform)
            if (ReferenceEquals(t, p)) return true;
        return false;
    }

    /// <summary>A direct child by name, or a path "a/b" below this transform.</summary>
    public Transform? Find(string path)
    {
        var parts = path.Split('/');
        var t = this;
        foreach (var part in parts)
        {
            // Empty parts are skipped, so "/a//b" finds the same as "a/b", and an empty path
            // returns this transform.
            if (part.Length == 0) continue;
            Transform? next = null;
            // The first living child with the name is taken at each level, and the search goes on
            // only below that one.
            foreach (var c in t.childList)
                if (c.owner.name == part && !c.destroyed) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public Transform? FindChild(string name) => Find(name);

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Log.Error($"Cannot parent '{owner.name}' under its own child '{newParent.owner.name}'");
            return;
        }
        // The world pose and active state must be read before Reparent, because they depend on the
        // old parent. Reading the position also cleans this transform, so the MarkDirty below does
        // not stop early and reaches the children.
        var worldPos = position; var worldRotation = rotation; var worldScale = lossyScale;
        var wasActive = owner.activeInHierarchy;
        var oldParent = parentTransform;

        EngineRuntime.Current.Reparent(this, newParent);

        if (worldPositionStays)
        {
            if (newParent is null)
            {
                localPos = worldPos; localRot = worldRotation; localScl = worldScale;
            }
            else
            {
                localPos = newParent.InverseTransformPoint(worldPos);
                // Undoes the new parent's rotation, so that parent rotation times local rotation
                // gives the old world rotation again.
                localRot = Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRotation);
                var ps = newParent.lossyScale;
                // Divides per axis: a world scale of 6 under a parent scale of 2 gives a local
                // scale of 3.
                localScl = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            }
            eulerHint = null;
        }
        // Needed even when the local values stay as they were, because the same local pose means
        // another world pose under the new parent.
        MarkDirty();
        EngineRuntime.Current.AfterParentChanged(this, oldParent, wasActive);
    }

    /// <summary>
    /// A parent scale of nearly zero cannot be divided out, so the world scale is used unchanged
    /// instead of an infinite or huge one.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    /// <summary>Moves every child to the root of the scene.</summary>
    public void DetachChildren()
    {
        // Walks a copy, because reparenting changes childList during the loop.
        foreach (var c in childList.ToArray()) c.SetParent(null, true);
    }

    /// <summary>
    /// Enumerates a snapshot, so a loop body may reparent children without breaking the loop;
    /// children added meanwhile are not visited.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => childList.ToList().GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// This object, then its descendants in hierarchy pre-order, destroyed ones left out: the engine's one walk of a
    /// tree. Without <paramref name="includeInactive"/> it goes only through children that are active themselves and
    /// finds nothing under an object inactive in the hierarchy, unless <paramref name="asIfActive"/> (what was active
    /// under an object that has just been switched off).
    /// </summary>
    internal IEnumerable<GameObject> PreOrder(bool includeInactive, bool asIfActive = false)
    {
        // Only the starting object is tested against the whole hierarchy. Below it the children's
        // own flags are enough, since an inactive child is never pushed and so hides its subtree.
        if (!includeInactive && !asIfActive && !owner.activeInHierarchy) yield break;
        var stack = new Stack<Transform>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            if (t.destroyed) continue;
            yield return t.owner;
            // Pushed last to first, so the first child is popped first. With children A and B,
            // where A holds C, the order is this, A, C, B. The children are read only after the
            // caller has handled their parent, so changes it makes there are seen.
            for (var i = t.childList.Count - 1; i >= 0; i--)
            {
                var c = t.childList[i];
                if (includeInactive || c.owner.activeSelfFlag) stack.Push(c);
            }
        }
    }

    /// <summary>Copies another transform's pose and place in the hierarchy; used when an object's transform is replaced.</summary>
    internal virtual void TakeOver(Transform old)
    {
        localPos = old.localPos; localRot = old.localRot; localScl = old.localScl; eulerHint = old.eulerHint;
        parentTransform = old.parentTransform;
        if (parentTransform is not null)
        {
            var i = parentTransform.childList.IndexOf(old);
            // Takes the old transform's slot instead of appending, so the sibling order stays the
            // same.
            if (i >= 0) parentTransform.childList[i] = this;
        }
        foreach (var c in old.childList) { c.parentTransform = this; childList.Add(c); }
        old.childList.Clear();
        MarkDirty();
    }

    // ---- local pose ----

    public Vector3 localPosition
    {
        get => localPos;
        set { if (!Finite(value, "local position")) return; localPos = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set
        {
            // Normalized before the check, so a quaternion of all zeros, whose normalization gives
            // NaN, is refused as well.
            var q = Quaternion.Normalize(value);
            if (!Finite(q, "local rotation")) return;
            localRot = q; eulerHint = null; MarkDirty();
        }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { if (!Finite(value, "local scale")) return; localScl = value; MarkDirty(); }
    }

    /// <summary>Local Euler angles; a value that was set reads back as it was set.</summary>
    public Vector3 localEulerAngles
    {
        get => eulerHint ?? localRot.eulerAngles;
        set
        {
            var q = Quaternion.Euler(value);
            if (!Finite(q, "local rotation")) return;
            // The hint keeps the exact input: 370 degrees reads back as 370, though the quaternion
            // alone cannot tell it from 10.
            localRot = q; eulerHint = value; MarkDirty();
        }
    }

    // ---- world pose ----

    public Matrix4x4 localToWorldMatrix { get { UpdateWorld(); return localToWorld; } }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            UpdateWorld();
            if (inverseDirty)
            {
                if (!Matrix4x4.Invert(localToWorld, out worldToLocal))
                {
                    // Zero scale: undo rotation and translation only.
                    worldToLocal = Matrix4x4.CreateTranslation(-localToWorld.Translation) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(worldRot));
                }
                inverseDirty = false;
            }
            return worldToLocal;
        }
    }

    public Vector3 position
    {
        get { UpdateWorld(); return localToWorld.Translation; }
        set
        {
            if (!Finite(value, "position")) return;
            var p = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
            // Checked a second time because a finite world position can still overflow when a very
            // small parent scale is divided out.
            if (!Finite(p, "position")) return;
            localPos = p;
            MarkDirty();
        }
    }

    public Quaternion rotation
    {
        get { UpdateWorld(); return worldRot; }
        set
        {
            var q = Quaternion.Normalize(value);
            // The inverse of the parent's rotation turns the world rotation into a local one, the
            // reverse of the product in UpdateWorld.
            q = parentTransform is null ? q : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * q);
            if (!Finite(q, "rotation")) return;
            localRot = q;
            eulerHint = null;
            MarkDirty();
        }
    }

    public Vector3 eulerAngles
    {
        // Without a parent, world and local angles are the same, so this goes through
        // localEulerAngles and keeps the angles as set. Under a parent they are worked out from
        // the quaternion and may read back in another form.
        get => parentTransform is null ? localEulerAngles : rotation.eulerAngles;
        set
        {
            if (parentTransform is null) localEulerAngles = value;
            else rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>
    /// Multiplies the scales per axis up to the root: 1 under 2 under 3 gives 6. Rotations between
    /// the levels are not considered, so skew from unevenly scaled parents does not show. It is
    /// computed on each read, not cached.
    /// </summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScl;
            for (var p = parentTransform; p is not null; p = p.parentTransform) s *= p.localScl;
            return s;
        }
    }

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Quaternion.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right
    {
        get => Vector3.Transform(Vector3.UnitX, rotation);
        // The new rotation depends only on the given direction, not on the present rotation, so
        // any earlier roll about that axis is lost.
        set => rotation = Quaternion.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 up
    {
        get => Vector3.Transform(Vector3.UnitY, rotation);
        set => rotation = Quaternion.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>
    /// Each half is checked by its own setter, so a refused rotation still lets the position
    /// through. SetLocalPositionAndRotation takes both or neither.
    /// </summary>
    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        rotation = rot;
        position = pos;
    }

    public void GetPositionAndRotation(out Vector3 pos, out Quaternion rot) { pos = position; rot = rotation; }

    public void SetLocalPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        var q = Quaternion.Normalize(rot);
        if (!Finite(pos, "local position") || !Finite(q, "local rotation")) return;
        localPos = pos; localRot = q; eulerHint = null; MarkDirty();
    }

    // ---- conversions ----

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);
    public Vector3 TransformPoint(float x, float y, float z) => TransformPoint(new Vector3(x, y, z));
    /// <summary>
    /// Under a scale that cannot be inverted, worldToLocalMatrix leaves scale out, so the result is
    /// then only moved and rotated.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);
    /// <summary>
    /// Directions are only rotated, vectors are also scaled, and points are scaled, rotated and
    /// moved. For an unrotated object at (1, 0, 0) with scale 2, the input (1, 0, 0) gives (1, 0,
    /// 0) as a direction, (2, 0, 0) as a vector and (3, 0, 0) as a point.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, localToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 v) => Vector3.TransformNormal(v, worldToLocalMatrix);

    // ---- moving ----

    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
    {
        // Self means along the object's own axes but still in world units, because
        // TransformDirection ignores scale.
        if (relativeTo == Space.World) position += translation;
        else position += TransformDirection(translation);
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Translate(Vector3 translation, Transform relativeTo) => position += relativeTo.TransformDirection(translation);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var q = Quaternion.Euler(eulers);
        // In a quaternion product the right factor acts first. Placing q on the right turns about
        // the object's own axes; placing it on the left, as below, turns about the world axes.
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        var q = Quaternion.AngleAxis(angle, axis);
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var q = Quaternion.AngleAxis(angle, axis);
        // Swings the offset from the point by q, then the next line turns the object by the same
        // q, so it keeps the same side toward the point.
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var d = worldPosition - position;
        // Closer than about a millionth of a unit there is no usable direction, so the rotation is
        // left alone.
        if (d.LengthSquared() < 1e-12f) return;
        rotation = Quaternion.LookRotation(d, worldUp);
    }

    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);
    public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);
    public void LookAt(Transform target, Vector3 worldUp) => LookAt(target.position, worldUp);

    // ---- poses that are not numbers ----

    private bool Finite(Vector3 v, string what)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z)) return true;
        ReportNonFinite(what, v.ToString());
        return false;
    }

    private bool Finite(Quaternion q, string what)
    {
        if (float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W)) return true;
        ReportNonFinite(what, q.ToString());
        return false;
    }

    /// <summary>
    /// Such a value would spread to every child and to the physics bodies; it is refused where it is set, and
    /// the first one of each object is logged with the object's path and the code that set it.
    /// </summary>
    private void ReportNonFinite(string what, string value)
    {
        if (nonFiniteReported) return;
        nonFiniteReported = true;
        var path = name;
        for (var p = parentTransform; p is not null; p = p.parentTransform) path = p.name + "/" + path;
        // Skips this method's own frame, then takes the first method not declared by Transform
        // itself, which is the code that called the setter.
        var setter = new System.Diagnostics.StackTrace(1, false).GetFrames()
            .Select(f => f.GetMethod())
            .FirstOrDefault(m => m is not null && m.DeclaringType != typeof(Transform));
        var by = setter is null ? "" : $" by {setter.DeclaringType?.Name}.{setter.Name}";
        Log.Error($"The {what} of '{path}' was set to {value}{by}, which is not a finite number; it is ignored and the object keeps its pose. Later such values of this object are ignored without a line.");
    }

    // ---- caching ----

    internal void MarkDirty()
    {
        hasChanged = true;
        // Stopping here relies on everything below a dirty transform being dirty too; UpdateWorld
        // supports this by cleaning parents before the child. OnPoseDirty therefore runs once per
        // change from clean to dirty, not once per write.
        if (worldDirty) return;
        worldDirty = true;
        inverseDirty = true;
        foreach (var c in childList) c.MarkDirty();
        OnPoseDirty();
    }

    /// <summary>Hook for subclasses that derive data from the pose.</summary>
    internal virtual void OnPoseDirty() { }

    private void UpdateWorld()
    {
        if (!worldDirty) return;
        // Row vectors are multiplied from the left, so the order reads left to right: scale,
        // rotate, move, and then the parent's matrix.
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform is null)
        {
            localToWorld = local;
            worldRot = localRot;
        }
        else
        {
            // Reading the parent's matrix runs its own UpdateWorld, so the update climbs as far as
            // the nearest clean ancestor.
            localToWorld = local * parentTransform.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        worldDirty = false;
        inverseDirty = true;
    }

    /// <summary>
    /// Clearing the flag first gets past the early return in MarkDirty, so the children are flagged
    /// and OnPoseDirty runs even if this transform was already dirty.
    /// </summary>
    internal void ForceDirtyForClone() { worldDirty = false; MarkDirty(); }

    /// <summary>
    /// Copies the local pose only, not the parent or children, so the world pose matches only under
    /// an equal parent pose.
    /// </summary>
    internal void CopyPoseFrom(Transform o)
    {
        localPos = o.localPos; localRot = o.localRot; localScl = o.localScl; eulerHint = o.eulerHint;
        worldDirty = false;
        MarkDirty();
    }
}
