namespace Gearyard.Game;

/// <summary>How a <see cref="TransformAdjust"/> applies its value.</summary>
public enum TransformAdjustCalculation
{
    Addition = 0,
    multiply = 1,
}
