using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// The crane trucks "Bus/ConstructionCrane/ConstructionCrane1" to "ConstructionCrane7": heavy carriers on
/// two to four axles that grow in weight, pull and reach from the first to the seventh, their cranes a
/// little quicker each.
/// </summary>
public static class CraneTemplates
{
    public const string Folder = InstantiateCar.CraneFolder;
    public const string Prefix = Folder + "ConstructionCrane";

    /// <summary>Crane truck <paramref name="n"/> (1 to 7); its entry of <see cref="MachineKindTable"/> registers it.</summary>
    public static GameObject Build(int n) => CraneMachineBuilder.Build(n, Truck(n), Crane(n));

    private static RoadMachineSettings Truck(int n)
    {
        var axles = n is 4 or 6 or 7 ? 4 : n == 3 ? 2 : 3;
        return new RoadMachineSettings
        {
            name = "ConstructionCrane" + n,
            carName = "ConstructionCrane" + n,
            type = VehicleType.Crane,
            isTruck = false,
            mass = 9000f + axles * 1200f + n * 150f,
            centerOfMass = new Vector3(0f, 1.05f, -0.2f),
            suspension = 0.22f,
            spring = 70000f * axles,
            damper = 6500f * axles,
            engineTorque = 2600f + n * 120f,
            brakeTorque = 10000f,
            handbrakeTorque = 18000f,
            finalDrive = 4.4f,
            gears = new[] { 4.6f, 2.8f, 1.8f, 1.3f, 1.0f, 0.82f },
            aeroDrag = 1.8f,
            chaseDistance = 16f,
            chaseHeight = 7f,
            aim = 2f,
            farDistance = 22f,
            farHeight = 9f,
            cabPitch = 16f,
            shirt = new Color(0.95f, 0.55f, 0.1f),
        }.Diesel();
    }

    private static CraneTuning Crane(int n) => new()
    {
        slewSpeed = 18f + n * 2f,
        armSpeed = 9f + n,
        stretchSpeed = 1.3f + n * 0.15f,
        cordSpeed = 1.8f + n * 0.15f,
        discViewDistance = 15f + n * 0.4f,
        discViewHeight = 10f + n * 0.3f,
    };
}
