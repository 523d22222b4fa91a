namespace Gearyard.Game;

/// <summary>Measures how far its mesh reaches below its pivot and moves the object by that, through a <see cref="TransformAdjust"/>.</summary>
public class PivotBottomOffset : Behaviour
{
    /// <summary>Its height above its mesh's lowest point.</summary>
    public float offset;
    /// <summary>The lowest vertex height of its mesh, in the mesh's own space.</summary>
    public float lowest;

    public void CaculateOffset()
    {
        var filter = GetComponent<MeshFilter>();
        var mesh = filter != null ? filter.sharedMesh : null;
        if (mesh == null || mesh.vertexCount == 0) return;
        lowest = mesh.vertices.Min(v => v.Y);
        offset = transform.position.Y - lowest;
    }

    public void MoveOffset() => MoveTargetOffset(offset);

    public void MoveLower() => MoveTargetOffset(lowest);

    /// <summary>Moves it so its mesh's lowest point comes to height 0.</summary>
    public void SetGroudPosition() => MoveTargetOffset(-transform.position.Y - lowest);

    public void MoveTargetOffset(float targetOffset)
    {
        var adjust = GetComponent<TransformAdjust>();
        if (adjust == null) adjust = gameObject.AddComponent<TransformAdjust>();
        adjust.targetSpace = TransformAdjustSpace.World;
        adjust.targetProperties = TransformProperties.Position;
        adjust.targetCaculation = TransformAdjustCalculation.Addition;
        adjust.adjustValue = Vector3.UnitY * targetOffset;
        adjust.Adjust();
    }
}
