namespace Gearyard.Engine.Physics;

/// <summary>
/// Tyre grip as a share of the load over slip: it rises to <see cref="extremumValue"/> at
/// <see cref="extremumSlip"/>, falls to <see cref="asymptoteValue"/> at <see cref="asymptoteSlip"/> and stays
/// there; <see cref="stiffness"/> scales it all (less on ice, more on glue).
/// </summary>
public struct WheelFrictionCurve
{
    public float extremumSlip;
    public float extremumValue;
    public float asymptoteSlip;
    public float asymptoteValue;
    public float stiffness;

    public WheelFrictionCurve(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue, float stiffness)
    {
        this.extremumSlip = extremumSlip;
        this.extremumValue = extremumValue;
        this.asymptoteSlip = asymptoteSlip;
        this.asymptoteValue = asymptoteValue;
        this.stiffness = stiffness;
    }

    public static WheelFrictionCurve DefaultForward => new(0.4f, 1f, 0.8f, 0.5f, 1f);
    public static WheelFrictionCurve DefaultSideways => new(0.2f, 1f, 0.5f, 0.75f, 1f);

    /// <summary>Grip (a share of the load) at a slip; slips are taken as magnitudes.</summary>
    public readonly float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        var k = MathF.Max(0f, stiffness);
        var ext = MathF.Max(extremumSlip, 1e-4f);
        if (slip <= ext) return extremumValue * MathF.Sin(slip / ext * MathF.PI * 0.5f) * k;
        var asym = MathF.Max(asymptoteSlip, ext + 1e-4f);
        if (slip >= asym) return asymptoteValue * k;
        var t = (slip - ext) / (asym - ext);
        t = t * t * (3f - 2f * t);
        return (extremumValue + (asymptoteValue - extremumValue) * t) * k;
    }

    /// <summary>The most grip available before a tyre that has slipped this much.</summary>
    public readonly float Limit(float slip)
        => MathF.Abs(slip) <= extremumSlip ? extremumValue * MathF.Max(0f, stiffness) : Evaluate(slip);
}
