/*
 * Holds the table to three sources: the car records, the mode car lists and the prefabs in
 * resources. Two tests compare whole key sets and kind lists, others look a kind up by record key
 * or by vehicle type, and the last runs once per table entry, so an added entry is tested with no
 * edit here.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.Machines;

namespace Gearyard.Game.Tests.Machines;

/// <summary>The machine-kind table against the data file, and what the game and the garage make of it.</summary>
public class MachineKindTableTests : GameTest
{
    [Fact]
    public void Every_car_record_belongs_to_exactly_one_kind_and_every_kind_record_is_in_the_data()
    {
        var records = GameDataExtensions.GetDataList<CarRecord>().Select(c => c.Key).Order(StringComparer.Ordinal).ToList();
        var keys = MachineKindTable.All.SelectMany(e => e.kind.Keys).ToList();
        // Both lists are sorted the same way and compared item by item, so a key missing on either
        // side or listed twice by the table fails.
        Assert.Equal(records, keys.Order(StringComparer.Ordinal));
        // A number above zero means the kind claims the key; Single rejects both an orphan and a
        // key claimed by two kinds.
        Assert.All(records, key => Assert.Single(MachineKindTable.All, e => e.kind.NumberOf(key) > 0));
        Assert.All(GameDataExtensions.GetDataList<ModeDataRecord>().SelectMany(m => m.Car_list), car => Assert.NotNull(MachineKinds.Of(car.Key)));
        Assert.Equal(MachineKindTable.All.Select(e => e.kind), MachineKinds.All);
    }

    /// <summary>
    /// Truck6 is the numbered record with a name of its own, while Boat, which has no number, comes
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Truck3", "Truck 3")]
    [InlineData("Truck6", "City bus")]
    [InlineData("SmallCar2", "Small car 2")]
    [InlineData("ConstructionCrane7", "Crane truck 7")]
    [InlineData("Forklift1", "Forklift 1")]
    [InlineData("Plane6", "Plane 6")]
    [InlineData("Truck7", "Truck 7")]
    [InlineData("Boat", "Boat")]
    public void A_record_has_one_name_on_screen(string key, string name) => Assert.Equal(name, MachineKinds.DisplayName(key));

    [Fact]
    public void The_level_nodes_find_each_kind_by_its_machine_type()
    {
        // The two arrays are matched by position, so a type added to one needs its prefix at the
        // same place in the other.
        Assert.Equal(
            new[] { "Truck", "Plane", "Forklift", "ConstructionCrane", "SmallCar" },
            new[] { VehicleType.Truck, VehicleType.AirCraft, VehicleType.ForkLift, VehicleType.Crane, VehicleType.SmallCar }.Select(t => MachineKinds.Of(t)!.keyPrefix));
    }

    /// <summary>
    /// Passes names rather than entries; the test finds its entry again with Single, so entry names
    /// must be unique.
    /// </summary>
    public static TheoryData<string> Kinds() => new(MachineKindTable.All.Select(e => e.name));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_has_an_icon_and_a_show_model_per_record_and_its_machines_their_type_and_dashboard(string name)
    {
        var entry = MachineKindTable.All.Single(e => e.name == name);
        Assert.True(entry.look is not null || entry.standIn is not null, name + " has neither a look nor a stand-in");
        foreach (var key in entry.kind.Keys)
        {
            Assert.NotNull(Resources.Load<Sprite>(GarageIcons.CarFolder + key));
            Assert.NotNull(Resources.Load<GameObject>(Garage.ShowModelFolder + key));
        }
        // A kind without a machine has no template or dashboard to check, so its case ends after
        // the icons and show models.
        if (entry.machine is null) return;
        var first = entry.kind.firstNumber;
        var machine = Resources.Load<GameObject>(entry.TemplatePath(first))!.GetComponent<VehicleMachineCtrl>()!;
        Assert.Equal(entry.kind.Key(first), machine.name);
        Assert.Equal(entry.kind.type, machine.VType);
        // Compares references: the machine must point at the very prefab that the dashboard path
        // loads, not at a lookalike.
        Assert.Same(Resources.Load<GameObject>(entry.dashboard!.Value.path), machine.contrlUITemplate);
    }
}
