/*
 * Guards the checked-in catalog files against falling behind the engine tables they are generated
 * from, and tests the guard itself. CatalogSnapshot.FromEngine reads the tables,
 * CatalogWriter.Write turns a snapshot into file contents, and CatalogFolder.FindDrift lists how a
 * folder differs from them. Cases that need a difference edit a snapshot or a temporary folder, so
 * the repository's files are left alone.
 */
using Gearyard.CatalogGen;

namespace Gearyard.Game.Tests.Catalogs;

public class CatalogDriftTests : GameTest
{
    /// <summary>
    /// The search starts from the folder the tests run from, so the result does not depend on the
    /// current directory.
    /// </summary>
    private static readonly string Folder = CatalogFolder.Default(CatalogFolder.FindRepoRoot(AppContext.BaseDirectory));

    [Fact]
    public void The_checked_in_catalogs_are_what_the_generator_makes_from_the_engine_tables()
    {
        var drift = CatalogFolder.FindDrift(Folder, CatalogWriter.Write(CatalogSnapshot.FromEngine()));
        Assert.True(drift.Count == 0,
            "The catalogs lag their tables (" + string.Join("; ", drift) + "); run: dotnet run --project tools/Gearyard.CatalogGen");
    }

    [Fact]
    public void The_drift_check_sees_a_changed_table_a_missing_file_and_a_file_no_longer_written()
    {
        var dir = Directory.CreateTempSubdirectory("catalogs").FullName;
        try
        {
            var snapshot = CatalogSnapshot.FromEngine();
            CatalogFolder.Write(dir, CatalogWriter.Write(snapshot));
            // Has no generator header and so is not reported as drift, while SROld.cs below, which
            // starts with the header, is.
            File.WriteAllText(Path.Combine(dir, "Handwritten.cs"), "namespace X;\n");
            Assert.Empty(CatalogFolder.FindDrift(dir, CatalogWriter.Write(snapshot)));

            // Renumbering the last layer changes both its number and its mask bit, which is why
            // two files are expected to differ.
            snapshot.layers[^1] = (26, "PlaneInside");
            File.Delete(Path.Combine(dir, "SRTags.cs"));
            File.WriteAllText(Path.Combine(dir, "SROld.cs"), CatalogWriter.Header + "\n");

            Assert.Equal(
                new[] { "SRLayers.cs differs", "SRLayerMask.cs differs", "SRTags.cs is missing", "SROld.cs is no longer written" },
                CatalogFolder.FindDrift(dir, CatalogWriter.Write(snapshot)));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Theory]
    [InlineData("Car Collider", "Car_Collider")]
    [InlineData("Player", "All")]
    [InlineData("SRTags")]
    public void Tags_that_make_a_taken_member_name_stop_the_generator(params string[] tags)
    {
        // The three cases clash in different ways: two tags that both become Car_Collider, a tag
        // named like the All list, and a tag named like the class itself, which C# does not allow
        // for a member. The message names the tag that met the taken name, here the last one.
        var snapshot = CatalogSnapshot.FromEngine();
        snapshot.tags = tags.ToList();
        var e = Assert.Throws<InvalidOperationException>(() => CatalogWriter.Write(snapshot));
        Assert.StartsWith("SRTags: \"" + tags[^1] + "\"", e.Message);
    }

    /// <summary>
    /// A space becomes an underscore, the hyphen and the dot are dropped, and a leading digit gets
    /// an underscore in front.
    /// </summary>
    [Theory]
    [InlineData("Ignore Raycast", "Ignore_Raycast")]
    [InlineData("Mouse ScrollWheel", "Mouse_ScrollWheel")]
    [InlineData("New Layer", "New_Layer")]
    [InlineData("a-b.c", "abc")]
    [InlineData("7", "_7")]
    [InlineData("topBar 1", "topBar_1")]
    [InlineData("craneRootItem", "craneRootItem")]
    public void Member_names_follow_the_identifier_rule(string name, string identifier)
        => Assert.Equal(identifier, Identifier.From(name));
}
