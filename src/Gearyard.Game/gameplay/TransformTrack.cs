/*
 * Each frame Update reads the source transforms, multiplies their coordinates and angles by the
 * flags, and writes the results to the followers. Position and rotation run independently, each
 * with its own source, follower, flag and space, and a half without a source is skipped. Awake
 * fills in missing followers with the component's own transform.
 */
namespace Gearyard.Game;

/// <summary>
/// Copies a target's position and rotation onto another transform every frame, each axis switched on or off
/// (multiplied) by its flag, in local or world space.
/// </summary>
public class TransformTrack : Behaviour
{
    public Vector3 tempValue;
    public Transform? targetTrackPositionTransform;
    public Transform? currentPositionTransform;
    public Vector3 targetPositionValue;
    /// <summary>
    /// A factor per axis, not a mask: 0 writes 0 on that axis instead of keeping the follower's own
    /// coordinate. A source at (5, 2, 7) with (1, 0, 1) puts the follower at (5, 0, 7).
    /// </summary>
    public Vector3 trackPositionFlag = Vector3.One;
    public bool trackPositionUseLocalSpace;
    public Transform? targetTrackRotationTransform;
    public Transform? currentRotationTransform;
    public Vector3 targetRotaitionValue;
    public Vector3 trackRotationFlag = Vector3.One;
    public bool trackRotationUseLocalSpace;

    protected override void Awake()
    {
        if (currentPositionTransform == null) currentPositionTransform = transform;
        if (currentRotationTransform == null) currentRotationTransform = transform;
    }

    protected override void Update()
    {
        if (targetTrackPositionTransform != null && currentPositionTransform != null)
        {
            if (trackPositionUseLocalSpace)
            {
                // Each side is measured from its own parent, so a follower under another parent
                // can end up elsewhere in the world.
                targetPositionValue = targetTrackPositionTransform.localPosition * trackPositionFlag;
                currentPositionTransform.localPosition = targetPositionValue;
            }
            else
            {
                targetPositionValue = targetTrackPositionTransform.position * trackPositionFlag;
                currentPositionTransform.position = targetPositionValue;
            }
        }
        if (targetTrackRotationTransform != null && currentRotationTransform != null)
        {
            if (trackRotationUseLocalSpace)
            {
                targetRotaitionValue = targetTrackRotationTransform.localEulerAngles * trackRotationFlag;
                currentRotationTransform.localRotation = Quaternion.Euler(targetRotaitionValue);
            }
            else
            {
                targetRotaitionValue = targetTrackRotationTransform.eulerAngles * trackRotationFlag;
                currentRotationTransform.rotation = Quaternion.Euler(targetRotaitionValue);
            }
        }
    }
}
