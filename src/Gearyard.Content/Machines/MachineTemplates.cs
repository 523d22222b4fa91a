/*
 * Registers the builders of machines, dashboards and towed bodies under resource paths, and holds
 * the driving settings of trucks, the bus and small cars. Register takes the kinds from
 * MachineKindTable and adds the trailers by hand. When a machine template is built, Machine calls
 * the entry's builder, which for road vehicles comes back here for its settings, and then attaches
 * the dashboard. The dashboard is found by path, so that path must be registered by the time a
 * machine is built.
 */
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// The machine templates of every kind in <see cref="MachineKindTable"/> with their dashboards (among them
/// "Bus/Truck/Truck1" to "Truck5", the tractor units, "Bus/Truck/Truck6", the city bus on the sixth truck
/// record, and "Bus/SmallCar/SmallCar1" to "SmallCar6", whose settings are here), and the towed bodies
/// "Bus/Trailer/Trailer1", "Trailer2", "Trailer3" (a bare flatbed) and "Container1".
/// </summary>
internal static class MachineTemplates
{
    /// <summary>
    /// The folders end in a slash because TemplatePath joins folder and key directly: "Bus/Truck/"
    /// and "Truck3" give "Bus/Truck/Truck3".
    /// </summary>
    public const string TruckFolder = "Bus/Truck/";
    public const string SmallCarFolder = "Bus/SmallCar/";
    public const string TrailerFolder = "Bus/Trailer/";

    public static void Register()
    {
        // Truck, bus and small car name the same dashboard, so DistinctBy keeps the first of each
        // path and registers it once.
        foreach (var (path, build) in MachineKindTable.All.Where(e => e.dashboard is not null).Select(e => e.dashboard!.Value).DistinctBy(d => d.path))
            Resources.RegisterTemplate(path, build);
        foreach (var entry in MachineKindTable.All)
        {
            if (entry.machine is null) continue;
            // Both ends are included: the bus, with 6 as first and last number, gets exactly one
            // pass.
            for (var i = entry.kind.firstNumber; i <= entry.kind.lastNumber; i++)
            {
                // The lambda needs its own copy. A for loop has one variable for all its passes,
                // so capturing i would make each template build with the number after the last
                // one.
                var n = i;
                Resources.RegisterTemplate(entry.TemplatePath(n), () => Machine(entry, n));
            }
        }
        // Towed bodies have no entry in the kind table, so they are registered one by one and do
        // not pass through Machine, which would attach a dashboard.
        Resources.RegisterTemplate(TrailerFolder + "Trailer1", () => TrailerBuilder.Build("Trailer1", TrailerLooks.Flatbed(), 3200f));
        Resources.RegisterTemplate(TrailerFolder + "Trailer3", () => TrailerBuilder.Build("Trailer3", TrailerLooks.FlatDeck(), 3000f));
        Resources.RegisterTemplate(TrailerFolder + "Trailer2", () => TrailerBuilder.Build("Trailer2", TrailerLooks.BoxVan(), 3600f));
        Resources.RegisterTemplate(TrailerFolder + "Container1", () =>
        {
            var go = TrailerBuilder.Build("Container1", TrailerLooks.Container(), 4200f);
            // A body that can be carried as well as towed.
            var machine = go.AddComponent<TruckBodyMachineCtrl>();
            machine.cameraList = new[] { "CarBack_Far" };
            return go;
        });
    }

    /// <summary>A kind's machine, given the dashboard its entry names.</summary>
    private static GameObject Machine(MachineKindEntry entry, int n)
    {
        // The entry's machine can't be null here, because Register skips kinds without one.
        var go = entry.machine!(n);
        var machine = go.GetComponent<VehicleMachineCtrl>();
        // A machine without a VehicleMachineCtrl on its root object, or a kind without a
        // dashboard, is returned as built.
        if (machine != null && entry.dashboard is { } dashboard) machine.contrlUITemplate = Resources.Load<GameObject>(dashboard.path);
        return go;
    }

    /// <summary>
    /// Valid for n from 1 to 5: the shirt is picked with n - 1 from five colours, so a sixth
    /// tractor unit needs a sixth colour or its build throws. Units 4 and 5 are heavier, and 2 and
    /// 5 carry their mass further forward, so unit 5 gets 7800 and 0.9 together.
    /// </summary>
    public static RoadMachineSettings Truck(int n) => new RoadMachineSettings
    {
        name = "Truck" + n,
        carName = "Truck" + n,
        type = VehicleType.Truck,
        isTruck = true,
        mass = n is 4 or 5 ? 7800f : 6500f,
        centerOfMass = new Vector3(0f, 1.0f, n is 2 or 5 ? 0.9f : 0.5f),
        suspension = 0.22f,
        spring = 160000f,
        damper = 14000f,
        engineTorque = 2200f,
        brakeTorque = 9000f,
        handbrakeTorque = 16000f,
        finalDrive = 4.1f,
        gears = new[] { 4.2f, 2.6f, 1.7f, 1.25f, 1.0f, 0.8f },
        aeroDrag = 1.6f,
        chaseDistance = 14f,
        chaseHeight = 7.5f,
        aim = 2f,
        farDistance = 21f,
        farHeight = 9.5f,
        cabPitch = 18f,
        shirt = new[] { new Color(0.2f, 0.42f, 0.7f), new Color(0.7f, 0.25f, 0.2f), new Color(0.3f, 0.3f, 0.32f), new Color(0.9f, 0.6f, 0.15f), new Color(0.25f, 0.5f, 0.3f) }[n - 1],
    }.Diesel();

    /// <summary>
    /// Named "Truck6" to match the record the bus entry uses. Its type is Truck as well, but unlike
    /// the tractor units it leaves isTruck unset.
    /// </summary>
    public static RoadMachineSettings Bus() => new RoadMachineSettings
    {
        name = "Truck6",
        carName = "Truck6",
        type = VehicleType.Truck,
        mass = 9500f,
        centerOfMass = new Vector3(0f, 0.9f, 0.2f),
        suspension = 0.25f,
        spring = 190000f,
        damper = 17000f,
        engineTorque = 2400f,
        brakeTorque = 11000f,
        handbrakeTorque = 20000f,
        finalDrive = 4.6f,
        gears = new[] { 3.6f, 2.2f, 1.5f, 1.1f, 0.85f },
        aeroDrag = 1.8f,
        chaseDistance = 16f,
        chaseHeight = 7f,
        aim = 2f,
        farDistance = 22f,
        farHeight = 9f,
        cabPitch = 14f,
        shirt = new Color(0.85f, 0.85f, 0.8f),
    }.Diesel();

    /// <summary>
    /// The number changes only the names, so all small cars share one set of driving values and
    /// differ through the look built for n. Fields left out here, such as the gears and brake
    /// torque, keep the defaults of RoadMachineSettings, so changing those defaults changes these
    /// cars.
    /// </summary>
    public static RoadMachineSettings SmallCar(int n) => new()
    {
        name = "SmallCar" + n,
        carName = "SmallCar" + n,
        type = VehicleType.SmallCar,
        mass = 1150f,
        centerOfMass = new Vector3(0f, 0.42f, 0.15f),
        suspension = 0.18f,
        spring = 32000f,
        damper = 3600f,
        wheelMass = 18f,
        engineTorque = 240f,
        chaseDistance = 9f,
        chaseHeight = 4f,
        aim = 1.4f,
        farDistance = 12f,
        farHeight = 5f,
    };
}
