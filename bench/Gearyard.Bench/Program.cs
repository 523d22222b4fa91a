using Gearyard.Bench;

// Benchmarks run on demand: dotnet run -c Release --project bench/Gearyard.Bench [name...]
var all = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["loop"] = CoreBenchmarks.LoopWithUpdatingObjects,
    ["instantiate"] = CoreBenchmarks.InstantiateTemplate,
    ["pile"] = PhysicsBenchmarks.Pile,
    ["drive"] = PhysicsBenchmarks.Drive,
    // Needs a display: xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Gearyard.Bench boxes
    ["boxes"] = RenderBenchmarks.Boxes,
    // Also needs a display: the drive scene's frame time with each machine.
    ["drivecity"] = DriveCityBenchmarks.Run,
    // Needs a display too; GEARYARD_CITY_SHOTS=DIR saves a picture of each viewpoint.
    ["city"] = CityBenchmarks.City,
};
var chosen = args.Length == 0 ? all.Keys.ToList() : args.ToList();
foreach (var name in chosen)
{
    if (!all.TryGetValue(name, out var run)) { Console.Error.WriteLine($"unknown benchmark {name}; known: {string.Join(", ", all.Keys)}"); return 2; }
    run();
}
return 0;
