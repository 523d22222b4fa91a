/*
 * Works on two things: the compiled SRResources tree, whose entries are loaded, listed and
 * unloaded against the live Resources registry, and ResourceCatalogWriter, which is run on small
 * made-up resource lists through Written. The first group relies on real resources such as Truck1
 * and Wheel1, so renaming one of them breaks these tests as well as the catalog. The second group
 * looks at the generated text only and never compiles it.
 */
using Gearyard.CatalogGen;

namespace Gearyard.Game.Tests.Catalogs;

/// <summary>The generated resource catalog against the registry it is written from, and the writer's naming rules.</summary>
public class ResourceCatalogTests : GameTest
{
    private static readonly string Folder = CatalogFolder.Default(CatalogFolder.FindRepoRoot(AppContext.BaseDirectory));

    [Fact]
    public void Every_entry_names_a_registered_resource_of_its_type_and_every_resource_has_an_entry()
    {
        var registered = Resources.PathsIn("").ToHashSet(StringComparer.OrdinalIgnoreCase);
        var listed = SRResources.GetContentsRecursive();
        // Equal counts, together with the check below that each listed path is registered, show
        // that neither side has something extra, as long as no path is listed twice.
        Assert.Equal(registered.Count, listed.Count);
        Assert.All(listed, e =>
        {
            Assert.Contains(e.path, registered);
            // Where the registry declares no type, the resource is loaded and its runtime type is
            // used. The catalog may name a base type of what is found.
            Assert.True(e.assetType.IsAssignableFrom(Resources.DeclaredType(e.path) ?? Resources.Load(e.path)!.GetType()), e.path);
        });

        var truck = SRResources.Bus.Truck.Truck1;
        Assert.Equal(("Truck1", "Bus/Truck/Truck1", AssetKind.ObjectTemplate), (truck.name, truck.path, truck.kind));
        Assert.Same(truck, SRResources.Bus.Truck.GetContents()[0]);
        Assert.Same(Resources.Load<GameObject>("Bus/Truck/Truck1"), truck.Load());
    }

    [Fact]
    public void A_resource_registered_after_the_catalog_was_written_is_drift()
    {
        // Changes the registry after the checked-in file was generated. Only the resource catalog
        // may be reported, so the other catalogs must not depend on the registered resources.
        Resources.RegisterTemplate("Widgets/AddedLater", () => new GameObject("AddedLater"));
        var drift = CatalogFolder.FindDrift(Folder, CatalogWriter.Write(CatalogSnapshot.FromEngine()));
        Assert.Equal(new[] { ResourceCatalogWriter.FileName + " differs" }, drift);
    }

    [Fact]
    public void Recursive_lists_are_built_once_from_the_subfolders_lists_in_their_order()
    {
        var icon = SRResources.Icon.GetContentsRecursive();
        Assert.Same(icon, SRResources.Icon.GetContentsRecursive());
        // A folder's recursive list begins with its own entries and goes on with the full list of
        // each subfolder in turn. Only the first two subfolders are spelled out, so the comparison
        // below stops at their combined length.
        var expected = SRResources.Icon.GetContents()
            .Concat(SRResources.Icon.Achievement.GetContentsRecursive())
            .Concat(SRResources.Icon.AchievementIcon.GetContentsRecursive());
        Assert.Equal(expected, icon.Take(expected.Count()));
        Assert.Equal(SRResources.GetContents(), SRResources.GetContentsRecursive().Take(SRResources.GetContents().Count));
        // The levels must come out in their numbered order, since the first three are compared by
        // position.
        Assert.Equal(new[] { "Level1", "Level2", "Level3" }, SRResources.Level.STORYLINE.GetContents().Take(3).Select(e => e.name));
    }

    [Fact]
    public void Typed_lists_take_exactly_the_type_asked_for_in_a_new_list_each_call()
    {
        var wheels = SRResources.CarTex.GetContents<Texture2D>();
        Assert.Equal(5, wheels.Count);
        Assert.NotSame(wheels, SRResources.CarTex.GetContents<Texture2D>());
        // Asking for Texture finds nothing in a folder that has just given five Texture2D entries,
        // so types are compared for equality and a base type does not match.
        Assert.Empty(SRResources.CarTex.GetContents<Texture>());
        Assert.Empty(SRResources.Level.GetContentsRecursive<Sprite>());
        // Also shows that an entry's kind goes with its type: GameObject entries are object
        // templates.
        Assert.All(SRResources.GetContentsRecursive<GameObject>(), e => Assert.Equal(AssetKind.ObjectTemplate, e.kind));
    }

    [Fact]
    public void Unloading_forgets_a_template_and_releases_a_made_asset_which_loads_again_in_any_case()
    {
        var wheel = SRResources.CarTex.Wheel1;
        Assert.NotNull(wheel.Load());
        Assert.True(wheel.isLoaded);
        SRResources.CarTex.UnloadAll();
        Assert.False(wheel.isLoaded);
        Assert.NotNull(wheel.Load());

        var truck = SRResources.Bus.Truck.Truck2;
        // Kept to show that a template's prototype outlives unloading: isLoaded turns false, yet
        // the next Load returns the very same object. For the texture above, the test asks only
        // that a later Load gives something.
        var prototype = truck.Load();
        SRResources.UnloadAllRecursive();
        Assert.False(truck.isLoaded);
        Assert.Same(prototype, truck.Load());
        // Paths are looked up without regard to case, as the game spells some of them otherwise.
        Assert.Same(prototype, Resources.Load<GameObject>(truck.path.ToLowerInvariant()));
    }

    /// <summary>
    /// Runs the folder builder and the writer on the given pairs without touching the registry, and
    /// returns the generated source text.
    /// </summary>
    private static string Written(params (string path, Type type)[] resources)
        => ResourceCatalogWriter.Write(ResourceFolderNode.Build(resources), "// test").Text;

    [Fact]
    public void A_resource_named_like_a_folder_beside_it_takes_a_leading_underscore_and_keeps_its_path()
    {
        var text = Written(("Icon", typeof(Texture2D)), ("Icon/CarIcons/7", typeof(Sprite)), ("topBar 1", typeof(GameObject)),
            ("Particle System", typeof(GameObject)), ("class", typeof(TextAsset)), ("Level10", typeof(GameObject)), ("Level9", typeof(GameObject)));
        Assert.Contains("ResourceEntry<global::Gearyard.Engine.Rendering.Texture2D>(\"_Icon\", \"Icon\", global::Gearyard.Game.AssetKind.Texture)", text);
        Assert.Contains("> _Icon => ", text);
        Assert.Contains("public static class Icon", text);
        Assert.Contains("> _7 => ", text);
        Assert.Contains("> topBar_1 => ", text);
        Assert.Contains("> Particle_System => ", text);
        Assert.Contains("> @class => ", text);
        // Numbers in names sort by value; a plain text comparison would put Level10 before Level9.
        Assert.True(text.IndexOf("\"Level9\"", StringComparison.Ordinal) < text.IndexOf("\"Level10\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first pair the hyphen is dropped, so both give "ab". In the second, GetContents is
    /// taken by the folder's own method and moves to _GetContents, the name the other resource
    /// already has.
    /// </summary>
    [Theory]
    [InlineData("a-b", "ab")]
    [InlineData("GetContents", "_GetContents")]
    public void Two_resources_that_make_one_member_name_stop_the_generator(string first, string second)
    {
        var e = Assert.Throws<InvalidOperationException>(() => Written(("F/" + first, typeof(GameObject)), ("F/" + second, typeof(GameObject))));
        Assert.StartsWith("SRResources folder \"F\": ", e.Message);
    }
}
