namespace Gearyard.Content.Machines.Looks;

/// <summary>The inside of a cab, from which the interior, the wheel and the instruments are placed.</summary>
public sealed class CabLayout
{
    /// <summary>Inner half width of the cab.</summary>
    public float halfWidth = 1.1f;
    /// <summary>Inner half width under the roof, where the sides lean in; the cab's width when 0.</summary>
    public float roofHalfWidth;
    public float floor = 1.6f;
    /// <summary>Height of the driver's hip point; the window sill and dash top are 0.32 above it.</summary>
    public float hip = 2.05f;
    public float roof = 3.4f;
    /// <summary>The inside of the windscreen at the sill, and at the roof.</summary>
    public float front = 3.28f;
    public float frontTop = 3.28f;
    public float back = 1.35f;
    /// <summary>The seat: across (the driver sits left) and along.</summary>
    public float driverX = -0.52f;
    public float seatZ = 2.5f;

    /// <summary>How far the driver's eyes are above the hip point: upright in a truck, lower in a car.</summary>
    public float eyeRise = 0.8f;

    public float sill => hip + 0.32f;
}
