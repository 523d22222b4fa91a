/*
 * Static table that ties each machine kind's records to the builders of its model, machine,
 * dashboard and icon. Entries hold delegates, so creating the table builds no game objects; a
 * builder runs only when a reader of the table calls it with a record number. Register passes the
 * record side to the game, while MachineTemplates walks All to register the templates. Of goes the
 * other way, from a record key back to its entry. The fields are filled in textual order, so their
 * order in the class matters.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.Machines.Crane;
using Gearyard.Content.Machines.Looks;
using Gearyard.Content.Machines.Plane;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// Every kind of machine, one entry each. The machine templates, the garage's show models and icons, the
/// menus' mode pictures and (through <see cref="MachineKinds"/>) the game read this table, so adding a kind
/// is adding its entry and the builders it names.
/// </summary>
internal static class MachineKindTable
{
    /// <summary>
    /// Shared by the truck, bus and small car entries. It has to stay above them: static
    /// initializers run from top to bottom, and an entry placed higher would copy a tuple of nulls.
    /// </summary>
    private static readonly (string, Func<GameObject>) TruckDashboard = (TruckUiTemplate.Path, TruckUiTemplate.Build);

    /// <summary>
    /// Shares the "Truck" records and the template folder with Bus, so its range must end before 6.
    /// If it reached 6, Of("Truck6") would return this entry, which comes first in All, and both
    /// would register the same template path.
    /// </summary>
    public static readonly MachineKindEntry Truck = new()
    {
        name = "Truck",
        kind = new MachineKind("Truck", 1, TruckLooks.Count, "Truck", VehicleType.Truck),
        templateFolder = MachineTemplates.TruckFolder,
        machine = n => RoadMachineBuilder.Build(TruckLooks.Build(n), MachineTemplates.Truck(n)),
        dashboard = TruckDashboard,
        look = TruckLooks.Build,
        icon = GarageIcons.TruckIcon,
    };

    /// <summary>The city bus, on the sixth truck record.</summary>
    public static readonly MachineKindEntry Bus = new()
    {
        name = "Bus",
        kind = new MachineKind("Truck", 6, 6, "City bus", VehicleType.Truck),
        templateFolder = MachineTemplates.TruckFolder,
        machine = _ => BusPassengerPaths.Add(RoadMachineBuilder.Build(BusLooks.Build("Truck6"), MachineTemplates.Bus())),
        dashboard = TruckDashboard,
        look = _ => BusLooks.Build("Truck6"),
        icon = GarageIcons.BusIcon,
    };

    public static readonly MachineKindEntry SmallCar = new()
    {
        name = "SmallCar",
        kind = new MachineKind("SmallCar", 1, CarLooks.Count, "Small car", VehicleType.SmallCar),
        templateFolder = MachineTemplates.SmallCarFolder,
        machine = n => RoadMachineBuilder.Build(CarLooks.Build(n), MachineTemplates.SmallCar(n)),
        dashboard = TruckDashboard,
        look = CarLooks.Build,
        showLength = ShowModels.SmallCarLength,
        icon = GarageIcons.SmallCarIcon,
    };

    /// <summary>
    /// Sets no showLength, so its show model keeps the default from MachineKindEntry.
    /// CraneTemplates.Build takes the record number directly, without road settings from
    /// MachineTemplates.
    /// </summary>
    public static readonly MachineKindEntry ConstructionCrane = new()
    {
        name = "ConstructionCrane",
        kind = new MachineKind("ConstructionCrane", 1, CraneLooks.Count, "Crane truck", VehicleType.Crane),
        templateFolder = CraneTemplates.Folder,
        machine = CraneTemplates.Build,
        dashboard = (CraneUiTemplate.Path, CraneUiTemplate.Build),
        look = CraneLooks.Build,
        icon = GarageIcons.CraneIcon,
    };

    /// <summary>
    /// Inside this class the bare name Forklift means this field, so the namespace has to be
    /// written as Machines.Forklift.
    /// </summary>
    public static readonly MachineKindEntry Forklift = new()
    {
        name = "Forklift",
        kind = new MachineKind("Forklift", 1, ForkliftLooks.Count, "Forklift", VehicleType.ForkLift),
        templateFolder = Machines.Forklift.ForkliftTemplates.Folder,
        machine = Machines.Forklift.ForkliftTemplates.Build,
        dashboard = (Machines.Forklift.ForkliftUiTemplate.Path, Machines.Forklift.ForkliftUiTemplate.Build),
        look = ForkliftLooks.Build,
        showLength = Machines.Forklift.ForkliftTemplates.ShowLength,
        icon = GarageIcons.ForkliftIcon,
    };

    public static readonly MachineKindEntry Plane = new()
    {
        name = "Plane",
        kind = new MachineKind("Plane", 1, PlaneLooks.Count, "Plane", VehicleType.AirCraft),
        templateFolder = "Bus/Plane/",
        machine = PlaneMachineBuilder.Build,
        dashboard = (PlaneUiTemplate.Path, PlaneUiTemplate.Build),
        look = PlaneLooks.Build,
        showLength = ShowModels.PlaneLength,
        icon = GarageIcons.PlaneIcon,
    };

    /// <summary>
    /// Must stay below the entries, or it would capture nulls. A new entry has to be added here
    /// too, since Of, Register and the template registration see only this list.
    /// </summary>
    public static readonly IReadOnlyList<MachineKindEntry> All = new[] { Truck, Bus, SmallCar, ConstructionCrane, Forklift, Plane };

    /// <summary>The entry a record key belongs to, or none.</summary>
    public static MachineKindEntry? Of(string key) => All.FirstOrDefault(e => e.kind.NumberOf(key) > 0);

    /// <summary>Tells the game its machine kinds.</summary>
    public static void Register()
    {
        foreach (var entry in All) MachineKinds.Register(entry.kind);
    }
}
