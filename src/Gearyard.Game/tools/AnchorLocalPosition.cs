namespace Gearyard.Game;

/// <summary>Sets an object's local position without moving its children in the world.</summary>
public class AnchorLocalPosition : Behaviour
{
    /// <summary>Factors applied to the local position, axis by axis.</summary>
    public Vector3 anchorValue = Vector3.One;
    public Vector3 targetPosition;

    /// <summary>What the authoring tool calls when the component is added: the target is where the object is.</summary>
    public void Reset() => targetPosition = transform.localPosition;

    public void SetToAnchorPositionWithoutChangeChildren()
    {
        targetPosition = transform.localPosition * anchorValue;
        SetToTargetPositionWithoutChangeChildren();
    }

    public void SetToTargetPositionWithoutChangeChildren()
    {
        var before = transform.position;
        transform.localPosition = targetPosition;
        var moved = transform.position - before;
        for (var i = 0; i < transform.childCount; i++) transform.GetChild(i).position -= moved;
    }
}
