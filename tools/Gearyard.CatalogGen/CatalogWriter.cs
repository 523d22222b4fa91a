using System.Globalization;
using System.Text;

namespace Gearyard.CatalogGen;

/// <summary>Writes the six catalog classes from a snapshot, one file each, the same text for the same snapshot.</summary>
public static class CatalogWriter
{
    /// <summary>First line of every written file; the folder check knows its own files by it.</summary>
    public const string Header = "// Written by tools/Gearyard.CatalogGen from the engine's layer and axis tables and the content's catalog tables. Do not edit; run the generator again.";

    /// <summary>First line of the resource catalog, which is made from what the content registers.</summary>
    public const string ResourceHeader = "// Written by tools/Gearyard.CatalogGen from the resources the content registers. Do not edit; run the generator again.";

    /// <summary>The catalogs; the resource catalog only when the snapshot holds the resources.</summary>
    public static IReadOnlyList<GeneratedFile> Write(CatalogSnapshot s)
    {
        var files = new List<GeneratedFile> { Layers(s), LayerMasks(s), Tags(s), Scenes(s), InputAxes(s), SortingLayers(s) };
        if (s.resources is not null) files.Add(ResourceCatalogWriter.Write(ResourceFolderNode.Build(s.resources), ResourceHeader));
        return files;
    }

    /// <summary>True for a file this generator writes, known by its first line.</summary>
    public static bool IsGenerated(string firstLine) => firstLine == Header || firstLine == ResourceHeader;

    private static GeneratedFile Layers(CatalogSnapshot s) => EntryCatalog("SRLayers",
        "The physics layers, in ascending layer number; a position in All is not a layer number.", "LayerEntry",
        s.layers.Select(l => (l.name, Num(l.number))));

    private static GeneratedFile LayerMasks(CatalogSnapshot s)
    {
        var ids = Identifiers("SRLayerMask", s.layers.Select(l => l.name), "All", "None");
        var b = Begin("The bit of each physics layer, and the masks of every layer (bit 31 clear) and of none.", "SRLayerMask");
        for (var i = 0; i < ids.Count; i++) b.Append($"    public const int {ids[i]} = {Num(1 << s.layers[i].number)};\n");
        b.Append("    public const int All = 2147483647;\n    public const int None = 0;\n");
        return End(b, "SRLayerMask");
    }

    private static GeneratedFile Tags(CatalogSnapshot s)
    {
        var ids = Identifiers("SRTags", s.tags, "All");
        var b = Begin("The tags, in the project's order.", "SRTags");
        for (var i = 0; i < ids.Count; i++) b.Append($"    public const string {ids[i]} = {Quote(s.tags[i])};\n");
        b.Append("\n    public static IReadOnlyList<string> All { get; } = Array.AsReadOnly(new[]\n    {\n");
        foreach (var id in ids) b.Append($"        {id},\n");
        b.Append("    });\n");
        return End(b, "SRTags");
    }

    private static GeneratedFile Scenes(CatalogSnapshot s) => EntryCatalog("SRScenes",
        "The scenes of the build, in build order.", "SceneEntry", s.scenes.Select(x => (x.name, Num(x.buildIndex))));

    private static GeneratedFile InputAxes(CatalogSnapshot s)
    {
        var ids = Identifiers("SRInput", s.inputAxes);
        var b = Begin("The named input axes.", "SRInput");
        for (var i = 0; i < ids.Count; i++) b.Append($"    public static readonly InputAxisEntry {ids[i]} = new({Quote(s.inputAxes[i])});\n");
        return End(b, "SRInput");
    }

    private static GeneratedFile SortingLayers(CatalogSnapshot s) => EntryCatalog("SRSortingLayers",
        "The sorting layers with their ids.", "SortingLayerEntry", s.sortingLayers.Select(l => (l.name, Num(l.id))));

    /// <summary>A catalog of entries made from a name and one number: the read-only list All and one property per entry.</summary>
    private static GeneratedFile EntryCatalog(string className, string summary, string entryType, IEnumerable<(string name, string number)> entries)
    {
        var rows = entries.ToList();
        var ids = Identifiers(className, rows.Select(r => r.name), "All");
        var b = Begin(summary, className);
        b.Append($"    public static IReadOnlyList<{entryType}> All {{ get; }} = Array.AsReadOnly(new {entryType}[]\n    {{\n");
        foreach (var (name, number) in rows) b.Append($"        new({Quote(name)}, {number}),\n");
        b.Append("    });\n\n");
        for (var i = 0; i < ids.Count; i++) b.Append($"    public static {entryType} {ids[i]} => All[{Num(i)}];\n");
        return End(b, className);
    }

    /// <summary>The member names of a class; two names that make one identifier, or one that takes a fixed member's name, stop the run.</summary>
    private static List<string> Identifiers(string className, IEnumerable<string> names, params string[] taken)
    {
        var owner = new Dictionary<string, string>(StringComparer.Ordinal) { [className] = "the class itself" };
        foreach (var t in taken) owner[t] = "the member " + t;
        var ids = new List<string>();
        foreach (var name in names)
        {
            var id = Identifier.From(name);
            if (id.Length == 0) throw new InvalidOperationException($"{className}: \"{name}\" makes an empty identifier.");
            if (owner.TryGetValue(id, out var other))
                throw new InvalidOperationException($"{className}: \"{name}\" makes the identifier {id}, which {other} has already.");
            owner[id] = $"\"{name}\"";
            ids.Add(id);
        }
        return ids;
    }

    private static StringBuilder Begin(string summary, string className) => new StringBuilder()
        .Append(Header).Append("\nnamespace Gearyard.Game;\n\n")
        .Append($"/// <summary>{summary}</summary>\npublic static class {className}\n{{\n");

    private static GeneratedFile End(StringBuilder b, string className) => new(className + ".cs", b.Append("}\n").ToString());

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Quote(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
