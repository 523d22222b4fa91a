using System.Text;
using Gearyard.Engine.Assets;
using Gearyard.Engine.Audio;
using Gearyard.Engine.Rendering;
using Gearyard.Game;

namespace Gearyard.CatalogGen;

/// <summary>
/// Writes SRResources: one static class per resource folder, nested as the folders nest, each with its own
/// entries as typed properties, its lists and its unload calls.
/// </summary>
public static class ResourceCatalogWriter
{
    public const string FileName = "SRResources.cs";

    // Members every folder class has; an entry or a folder taking one of these names gets a leading "_".
    private static readonly string[] FolderMembers =
        { "folder", "GetContents", "GetContentsRecursive", "UnloadAll", "UnloadAllRecursive" };

    private const string Entry = "global::Gearyard.Game.ResourceEntry";
    private const string Lists = "global::System.Collections.Generic";

    public static GeneratedFile Write(ResourceFolderNode root, string header)
    {
        var b = new StringBuilder().Append(header).Append("\nnamespace Gearyard.Game;\n\n");
        Folder(b, root, "SRResources", 0);
        return new GeneratedFile(FileName, b.ToString());
    }

    private static void Folder(StringBuilder b, ResourceFolderNode node, string className, int depth)
    {
        var pad = new string(' ', depth * 4);
        var folderIds = new List<string>();
        var taken = new Dictionary<string, string>(StringComparer.Ordinal) { [className] = "the class itself" };
        foreach (var m in FolderMembers) taken[m] = "the member " + m;
        foreach (var f in node.folders)
        {
            var id = Identifier.From(f.name);
            if (id == className) id = Underscored(id);
            Claim(taken, node, id, $"the folder \"{f.name}\"");
            folderIds.Add(id);
        }

        // A resource named like a folder beside it, the class or one of its members yields the name to them.
        var reserved = taken.Keys.ToHashSet(StringComparer.Ordinal);
        var rows = new List<(string id, string name, string path, string type, AssetKind kind)>();
        foreach (var (name, path, type) in node.entries)
        {
            var id = Identifier.From(name);
            var shown = name;
            if (reserved.Contains(id)) { id = Underscored(id); shown = "_" + name; }
            Claim(taken, node, id, $"\"{path}\"");
            var (typeName, kind) = Describe(type);
            rows.Add((id, shown, path, typeName, kind));
        }

        var where = node.path.Length == 0 ? "at the root of the resources" : $"in \"{node.path}\"";
        b.Append(pad).Append(depth == 0
            ? "/// <summary>Every resource the game registers, one class per folder nested as the folders nest; the root's own resources are here.</summary>\n"
            : $"/// <summary>The resources {where}.</summary>\n");
        b.Append(pad).Append($"public static class {className}\n").Append(pad).Append("{\n");
        var p = pad + "    ";
        b.Append(p).Append("private static readonly global::Gearyard.Game.ResourceFolder folder = new(new ").Append(Entry).Append("[]\n")
            .Append(p).Append("{\n");
        foreach (var r in rows)
            b.Append(p).Append($"    new {Entry}<{r.type}>({Quote(r.name)}, {Quote(r.path)}, global::Gearyard.Game.AssetKind.{r.kind}),\n");
        b.Append(p).Append('}');
        foreach (var id in folderIds) b.Append(",\n").Append(p).Append($"    () => {id}.GetContentsRecursive()");
        b.Append(");\n\n");

        for (var i = 0; i < rows.Count; i++)
            b.Append(p).Append($"public static {Entry}<{rows[i].type}> {rows[i].id} => ({Entry}<{rows[i].type}>)folder.contents[{i}];\n");
        if (rows.Count > 0) b.Append('\n');

        b.Append(p).Append($"public static {Lists}.IReadOnlyList<{Entry}> GetContents() => folder.contents;\n");
        b.Append(p).Append($"public static {Lists}.IReadOnlyList<{Entry}> GetContentsRecursive() => folder.Recursive;\n");
        b.Append(p).Append($"public static {Lists}.List<{Entry}<T>> GetContents<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.contents);\n");
        b.Append(p).Append($"public static {Lists}.List<{Entry}<T>> GetContentsRecursive<T>() where T : class => global::Gearyard.Game.ResourceFolder.OfType<T>(folder.Recursive);\n");
        b.Append(p).Append("public static void UnloadAll() => folder.UnloadAll();\n");
        b.Append(p).Append("public static void UnloadAllRecursive() => folder.UnloadAllRecursive();\n");

        for (var i = 0; i < node.folders.Count; i++)
        {
            b.Append('\n');
            Folder(b, node.folders[i], folderIds[i], depth + 1);
        }
        b.Append(pad).Append("}\n");
    }

    private static string Underscored(string id) => "_" + id.TrimStart('@');

    private static void Claim(Dictionary<string, string> taken, ResourceFolderNode node, string id, string what)
    {
        if (taken.TryGetValue(id, out var other))
        {
            var where = node.path.Length == 0 ? "SRResources" : $"SRResources folder \"{node.path}\"";
            throw new InvalidOperationException($"{where}: {what} makes the identifier {id}, which {other} has already.");
        }
        taken[id] = what;
    }

    /// <summary>The type to name in the game's code (the nearest one the game can see) and the resource's kind.</summary>
    public static (string typeName, AssetKind kind) Describe(Type type)
    {
        var visible = type;
        while (visible is not null && !Visible(visible)) visible = visible.BaseType;
        visible ??= typeof(object);
        var kind =
            typeof(GameObject).IsAssignableFrom(visible) ? AssetKind.ObjectTemplate
            : typeof(Sprite).IsAssignableFrom(visible) ? AssetKind.Sprite
            : typeof(Texture).IsAssignableFrom(visible) ? AssetKind.Texture
            : typeof(AudioClip).IsAssignableFrom(visible) ? AssetKind.AudioClip
            : typeof(TextAsset).IsAssignableFrom(visible) ? AssetKind.Text
            : typeof(Material).IsAssignableFrom(visible) ? AssetKind.Material
            : typeof(Gearyard.Engine.Physics.PhysicMaterial).IsAssignableFrom(visible) ? AssetKind.PhysicsMaterial
            : typeof(Mesh).IsAssignableFrom(visible) ? AssetKind.Mesh
            : typeof(WidgetDatabase).IsAssignableFrom(visible) ? AssetKind.WidgetDatabase
            : AssetKind.Other;
        return ("global::" + visible.FullName!.Replace('+', '.'), kind);
    }

    // The game's code can name public, non-generic types of the engine, the game and the base library.
    private static bool Visible(Type t)
    {
        if (t.IsGenericType || !(t.IsPublic || t.IsNestedPublic)) return false;
        var a = t.Assembly;
        return a == typeof(object).Assembly || a == typeof(GameObject).Assembly || a == typeof(WidgetDatabase).Assembly;
    }

    private static string Quote(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";
}
