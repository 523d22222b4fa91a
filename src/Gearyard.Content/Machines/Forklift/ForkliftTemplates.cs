using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Forklift;

/// <summary>
/// The forklifts "Bus/Forklift/Forklift1" to "Forklift6": each a little heavier, stronger and quicker on its forks
/// than the one before, and (its look) higher reaching; its car record gives its top speed and steering lock.
/// </summary>
public static class ForkliftTemplates
{
    public const string Folder = "Bus/Forklift/";
    /// <summary>The garage shows a forklift smaller than a truck, but large enough to see its forks, metres.</summary>
    public const float ShowLength = 4.6f;

    /// <summary>Forklift <paramref name="n"/> (1 to 6); its entry of <see cref="MachineKindTable"/> registers it.</summary>
    public static GameObject Build(int n) => ForkliftMachineBuilder.Build(n, Truck(n), Lift(n));

    private static RoadMachineSettings Truck(int n) => new()
    {
        name = "Forklift" + n,
        carName = "Forklift" + n,
        type = VehicleType.ForkLift,
        mass = 2600f + n * 250f,
        // The counterweight keeps the weight low and at the back.
        centerOfMass = new Vector3(0f, 0.5f, -0.5f),
        suspension = 0.08f,
        spring = 140000f,
        damper = 11000f,
        wheelMass = 30f,
        engineTorque = 200f + n * 15f,
        brakeTorque = 3200f,
        handbrakeTorque = 6000f,
        finalDrive = 16f,
        gears = new[] { 1f },
        maxEngineRPM = 3000f,
        peakTorqueRPM = 1800f,
        shiftUpRPM = 2950f,
        shiftDownRPM = 1000f,
        aeroDrag = 0.8f,
        chaseDistance = 8.5f,
        chaseHeight = 4.2f,
        aim = 1.5f,
        farDistance = 12f,
        farHeight = 5.5f,
        cabPitch = 12f,
        shirt = new Color(0.9f, 0.45f, 0.1f),
    };

    private static ForkliftTuning Lift(int n) => new()
    {
        liftSpeed = 0.4f + n * 0.05f,
        forkViewDistance = 5.2f + n * 0.15f,
        forkViewHeight = 3.2f + n * 0.15f,
    };
}
