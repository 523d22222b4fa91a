using Gearyard.Game;

namespace Gearyard.Content.Machines.Plane;

/// <summary>
/// How each plane flies: a little heavier, stronger and quicker from the first to the sixth. Lift is set so
/// the plane leaves the runway at <see cref="liftOffSpeed"/> and fades out towards <see cref="zeroLiftSpeed"/>,
/// above the top speed its engine and drag allow, so it cannot fly away from its wings.
/// </summary>
internal sealed class PlaneTuning
{
    public float mass;
    public float drag = 0.02f;
    public float angularDrag = 0.05f;
    public float enginePower;
    public float liftOffSpeed;
    public float zeroLiftSpeed = 115f;
    public float dragPerSpeed = 0.0015f;
    public float rollEffect = 0.32f;
    public float pitchEffect = 0.5f;
    public float yawEffect = 0.15f;
    public float bankedTurnEffect = 0.1f;
    /// <summary>How hard the flight path is pulled onto the nose: higher than the model's own, so the plane does not slide in its turns.</summary>
    public float aerodynamicEffect = 0.05f;
    public float throttleChangeSpeed = 0.3f;

    public static PlaneTuning For(int n)
    {
        n = Math.Clamp(n, 1, 6);
        return new PlaneTuning
        {
            mass = 1050f + n * 60f,
            enginePower = 11f + n * 0.6f,
            liftOffSpeed = 43f - n * 0.6f,
            rollEffect = 0.3f + n * 0.02f,
            throttleChangeSpeed = 0.3f + n * 0.01f,
        };
    }

    /// <summary>The lift coefficient that carries the plane's weight at <paramref name="speed"/>.</summary>
    public float LiftAt(float speed) => 9.81f / (speed * speed * (1f - speed / zeroLiftSpeed));

    public void Apply(AirCraftController c)
    {
        c.m_MaxEnginePower = enginePower;
        c.m_Lift = LiftAt(liftOffSpeed);
        c.m_ZeroLiftSpeed = zeroLiftSpeed;
        c.m_DragIncreaseFactor = dragPerSpeed;
        c.m_RollEffect = rollEffect;
        c.m_PitchEffect = pitchEffect;
        c.m_YawEffect = yawEffect;
        c.m_BankedTurnEffect = bankedTurnEffect;
        c.m_AerodynamicEffect = aerodynamicEffect;
        c.m_ThrottleChangeSpeed = throttleChangeSpeed;
    }
}
