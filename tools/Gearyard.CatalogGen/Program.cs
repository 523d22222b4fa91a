using Gearyard.CatalogGen;
using Gearyard.Content;
using Gearyard.Engine.Hosting;

// Writes the typed catalogs of src/Gearyard.Game/catalogs from the engine's tables and resource registry as the
// content fills them.
//   dotnet run --project tools/Gearyard.CatalogGen              writes the files
//   dotnet run --project tools/Gearyard.CatalogGen -- --check   only reports drift (exit 1)
//   --out DIR                                                    another folder
var check = args.Contains("--check");
var outAt = Array.IndexOf(args, "--out");
var folder = outAt >= 0 && outAt + 1 < args.Length
    ? Path.GetFullPath(args[outAt + 1])
    : CatalogFolder.Default(CatalogFolder.FindRepoRoot(Directory.GetCurrentDirectory()));

IReadOnlyList<GeneratedFile> files;
var keep = new List<string>();
var runtime = EngineRuntime.StartHeadless();
try
{
    CatalogTables.Register();
    // The resource catalog needs the whole content registered. A build scene just added to the tables has no
    // builder yet, which stops that: then the other catalogs are written and the resource catalog is kept.
    var withResources = true;
    try { GameContent.Register(); }
    catch (InvalidOperationException e)
    {
        Console.Error.WriteLine("The content could not be registered, so the resource catalog is left as it is: " + e.Message);
        withResources = false;
        keep.Add(ResourceCatalogWriter.FileName);
        if (check) return 1;
    }
    files = CatalogWriter.Write(CatalogSnapshot.FromEngine(withResources));
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
finally { runtime.Shutdown(); }

if (check)
{
    var drift = CatalogFolder.FindDrift(folder, files, keep);
    foreach (var d in drift) Console.Error.WriteLine(d);
    return drift.Count == 0 ? 0 : 1;
}
CatalogFolder.Write(folder, files, keep);
Console.WriteLine($"Wrote {files.Count} catalogs to {folder}");
return 0;
