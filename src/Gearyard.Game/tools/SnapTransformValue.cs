namespace Gearyard.Game;

/// <summary>Snaps an object's local position, rotation and scale to steps; a step of zero leaves that value alone.</summary>
public class SnapTransformValue : Behaviour
{
    public Vector3 localPositionSnapUnit;
    /// <summary>In degrees.</summary>
    public Vector3 localRotationSnapUnit;
    public Vector3 localScaleSnapUnit;

    public void SnapValue()
    {
        SnapLocalPosition();
        SnapLocalRotaiton();
        SnapLocalScale();
    }

    public void SnapLocalPosition() => transform.localPosition = snapVector3(transform.localPosition, localPositionSnapUnit);

    public void SnapLocalRotaiton() => transform.localRotation = Quaternion.Euler(snapVector3(transform.localEulerAngles, localRotationSnapUnit));

    public void SnapLocalScale() => transform.localScale = snapVector3(transform.localScale, localScaleSnapUnit);

    public static Vector3 snapVector3(Vector3 targetValue, Vector3 snapVector3Unit) => new(
        snapFloat(targetValue.X, snapVector3Unit.X), snapFloat(targetValue.Y, snapVector3Unit.Y), snapFloat(targetValue.Z, snapVector3Unit.Z));

    /// <summary>The nearest multiple of the unit, a value exactly half-way going toward zero.</summary>
    public static float snapFloat(float targetValue, float snapFloatUnit)
    {
        if (snapFloatUnit <= 0) return targetValue;
        var m = snapFloatUnit * MathF.Truncate(targetValue / snapFloatUnit);
        if (targetValue - m > snapFloatUnit / 2) m += snapFloatUnit;
        if (targetValue - m < -snapFloatUnit / 2) m -= snapFloatUnit;
        return m;
    }
}
