using Gearyard.CatalogGen;
using Gearyard.Content;
using Gearyard.Engine.Hosting;

// Writes the typed catalogs of src/Gearyard.Game/catalogs from the engine's tables as the content fills them.
//   dotnet run --project tools/Gearyard.CatalogGen              writes the files
//   dotnet run --project tools/Gearyard.CatalogGen -- --check   only reports drift (exit 1)
//   --out DIR                                                    another folder
var check = args.Contains("--check");
var outAt = Array.IndexOf(args, "--out");
var folder = outAt >= 0 && outAt + 1 < args.Length
    ? Path.GetFullPath(args[outAt + 1])
    : CatalogFolder.Default(CatalogFolder.FindRepoRoot(Directory.GetCurrentDirectory()));

IReadOnlyList<GeneratedFile> files;
var runtime = EngineRuntime.StartHeadless();
try
{
    // The tables alone: the scenes and templates are not needed, and a build scene just added has no builder yet.
    CatalogTables.Register();
    files = CatalogWriter.Write(CatalogSnapshot.FromEngine());
}
catch (InvalidOperationException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
finally { runtime.Shutdown(); }

if (check)
{
    var drift = CatalogFolder.FindDrift(folder, files);
    foreach (var d in drift) Console.Error.WriteLine(d);
    return drift.Count == 0 ? 0 : 1;
}
CatalogFolder.Write(folder, files);
Console.WriteLine($"Wrote {files.Count} catalogs to {folder}");
return 0;
