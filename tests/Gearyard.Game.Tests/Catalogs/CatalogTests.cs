/*
 * Pins the values in the generated catalogs of layers, tags, scenes, sorting layers and input
 * axes, and checks that the running engine agrees with them. The first tests compare catalog
 * members with fixed numbers and names, the next one checks through reflection that the All lists
 * cannot be changed, and the last one looks the same names up in LayerMask and Input. A deliberate
 * change to the project settings therefore needs these expected values changed too.
 */
using System.Collections;
using Gearyard.Content;

namespace Gearyard.Game.Tests.Catalogs;

public class CatalogTests : GameTest
{
    [Fact]
    public void Layers_carry_their_number_and_bit_and_a_list_position_is_not_a_number()
    {
        // A layer entry converts to its number without a cast; its mask is that bit, 1 << 22 =
        // 4194304.
        int crane = SRLayers.CraneBox;
        Assert.Equal(22, crane);
        Assert.Equal(4194304, SRLayers.CraneBox.mask);
        Assert.Equal(SRLayerMask.CraneBox, SRLayers.CraneBox.mask);
        Assert.Equal(10, (int)SRLayers.Ground);
        Assert.Equal(4, (int)SRLayers.Water);

        Assert.Equal(23, SRLayers.All.Count);
        // Number 3 has no layer, so from there on positions trail numbers: Water is layer 4 at
        // position 3. Code must use the entry's number, not its index.
        Assert.Same(SRLayers.Water, SRLayers.All[3]);
        Assert.Equal(("PlaneInside", 25), (SRLayers.All[22].name, SRLayers.All[22].layer));
        Assert.All(SRLayers.All, l => Assert.Equal(1 << l.layer, l.mask));
        Assert.Equal(new[] { 3, 6, 7, 26, 27, 28, 29, 30, 31 }, Enumerable.Range(0, 32).Except(SRLayers.All.Select(l => l.layer)));

        // All covers bits 0 to 30, including numbers without a named layer; bit 31, the sign bit,
        // is left out.
        Assert.Equal(int.MaxValue, SRLayerMask.All);
        Assert.Equal(0, SRLayerMask.All & int.MinValue);
        Assert.Equal(0, SRLayerMask.None);

        var tile = new GameObject("tile") { layer = SRLayers.CraneBox };
        Assert.Equal(22, tile.layer);
    }

    [Fact]
    public void Scenes_tags_axes_and_sorting_layers_hold_the_project_settings()
    {
        Assert.Equal(GameContent.BuildScenes, SRScenes.All.Select(s => s.name));
        // For scenes, unlike layers, the position in the list must equal the build index.
        Assert.All(SRScenes.All, s => Assert.Equal(s.buildIndex, SRScenes.All.ToList().IndexOf(s)));
        Assert.Equal(0, SRScenes.Spalsh_KMW.buildIndex);
        Assert.Equal(("Cover", 1), (SRScenes.Cover.name, SRScenes.Cover.buildIndex));
        Assert.Equal(("ingame", 2), (SRScenes.ingame.name, SRScenes.ingame.buildIndex));

        Assert.Equal(22, SRTags.All.Count);
        Assert.Contains("Car Collider", SRTags.All);
        Assert.Equal("Car Collider", SRTags.Car_Collider);

        Assert.Equal(637762035, SRSortingLayers.New_Layer.id);
        Assert.Equal("New Layer", SRSortingLayers.New_Layer.name);
        Assert.Equal("Mouse ScrollWheel", SRInput.Mouse_ScrollWheel.name);
        Assert.Equal(23, AxisEntries().Select(a => a.name).Distinct().Count());
    }

    public static TheoryData<string> Lists() => new() { nameof(SRLayers), nameof(SRTags), nameof(SRScenes), nameof(SRSortingLayers) };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_All_list_is_one_read_only_list(string catalog)
    {
        var all = typeof(SRLayers).Assembly.GetType("Gearyard.Game." + catalog)!.GetProperty("All")!;
        var list = (IList)all.GetValue(null)!;
        Assert.Same(list, all.GetValue(null));
        Assert.True(list.IsReadOnly);
        // Reads list[1] before the setter can throw, so each catalog named in Lists needs at least
        // two entries.
        Assert.Throws<NotSupportedException>(() => list[0] = list[1]);
        Assert.Throws<NotSupportedException>(() => list.Clear());
    }

    [Fact]
    public void At_start_up_the_engine_knows_every_layer_by_name_and_every_axis_reads_without_error()
    {
        Assert.All(SRLayers.All, l => Assert.Equal(l.layer, LayerMask.NameToLayer(l.name)));
        Assert.Equal(SRLayerMask.NpcCar | SRLayerMask.Ground, LayerMask.GetMask("NpcCar", "Ground"));
        Assert.Equal("", LayerMask.LayerToName(3));

        CatalogTables.Register();
        Frames(2);
        foreach (var axis in AxisEntries())
        {
            Assert.True(Input.HasAxis(axis.name), axis.name);
            Assert.Equal(0f, Input.GetAxis(axis.name));
        }
        // Fails if Register adds a second entry to a name that is already in the table.
        Assert.Single(Input.AxisTable["CraneArmVertical"]);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Goes through the public fields of SRInput by reflection, so a new axis is covered without a
    /// change here. A public field that is not a static InputAxisEntry would make this throw.
    /// </summary>
    private static IEnumerable<InputAxisEntry> AxisEntries()
        => typeof(SRInput).GetFields().Select(f => (InputAxisEntry)f.GetValue(null)!);
}
