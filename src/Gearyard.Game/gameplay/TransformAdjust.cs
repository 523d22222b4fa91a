namespace Gearyard.Game;

/// <summary>
/// Nudges its object's position, rotation or scale by a value: added (moved or turned along world or own axes,
/// or summed in local space) or multiplied component by component.
/// </summary>
public class TransformAdjust : Behaviour
{
    public TransformAdjustSpace targetSpace = TransformAdjustSpace.Self;
    public TransformProperties targetProperties = TransformProperties.Position;
    public TransformAdjustCalculation targetCaculation = TransformAdjustCalculation.Addition;
    public Vector3 adjustValue;

    /// <summary>The chosen property: world or local position, world or local rotation angles, or the local scale.</summary>
    public Vector3 CurrentValue
    {
        get => targetProperties switch
        {
            TransformProperties.Position => targetSpace == TransformAdjustSpace.World ? transform.position : transform.localPosition,
            TransformProperties.Rotaition => targetSpace == TransformAdjustSpace.World ? transform.eulerAngles : transform.localEulerAngles,
            _ => transform.localScale,
        };
        set
        {
            switch (targetProperties)
            {
                case TransformProperties.Position:
                    if (targetSpace == TransformAdjustSpace.World) transform.position = value; else transform.localPosition = value;
                    break;
                case TransformProperties.Rotaition:
                    if (targetSpace == TransformAdjustSpace.World) transform.eulerAngles = value; else transform.localEulerAngles = value;
                    break;
                default:
                    transform.localScale = value;
                    break;
            }
        }
    }

    public void Adjust()
    {
        if (targetCaculation == TransformAdjustCalculation.multiply)
        {
            CurrentValue *= adjustValue;
            return;
        }
        if (targetProperties == TransformProperties.Scale || targetSpace == TransformAdjustSpace.Local)
        {
            CurrentValue += adjustValue;
            return;
        }
        var space = targetSpace == TransformAdjustSpace.World ? Space.World : Space.Self;
        if (targetProperties == TransformProperties.Position) transform.Translate(adjustValue, space);
        else transform.Rotate(adjustValue, space);
    }
}
