namespace Gearyard.Game;

/// <summary>The space a <see cref="TransformAdjust"/> works in.</summary>
public enum TransformAdjustSpace
{
    World = 0,
    Self = 1,
    Local = 2,
}
