// Writes the shipped road course, src/Gearyard.Content/Levels/Courses/Data/Course1.json, with the course
// builder's own generation (the designer's command), the shipped palette and budgets. Run from the
// repository root:
//
//     dotnet run tools/courses/GenerateRoadCourse.cs
//
// Generation may walk back over its own tiles; the tool takes the first seed whose chain never does, so the
// course can be driven from start to finish. Never edit the file by hand: change the palette and run this again.

#:project ../../src/Gearyard.Content/Gearyard.Content.csproj
#:property PublishAot=false

using System.Text;
using Gearyard.Content;
using Gearyard.Content.Levels.Courses;
using Gearyard.Engine;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Scenes;
using Gearyard.Game;

if (!File.Exists("Gearyard.sln"))
{
    Console.Error.WriteLine("Run this from the repository root (where Gearyard.sln is).");
    return 1;
}

Log.ToConsole = false;
var runtime = EngineRuntime.StartHeadless(RuntimeOptions.ForTests());
try
{
    GameContent.Register();
    SceneManager.AddExtraScene("CourseGenerator", _ => { });
    runtime.LoadSceneNow("CourseGenerator");
    for (var seed = 1; seed < 1000; seed++)
    {
        Rng.InitState(seed);
        var builder = new GameObject("RoadMapCreator").AddComponent<RoadMapCreator>();
        builder.autoCreat = false;
        CourseTiles.Configure(builder);
        builder.CrearWorld();
        var cells = new List<System.Numerics.Vector2> { System.Numerics.Vector2.Zero };
        cells.AddRange(builder.mapIndex);
        cells.Add(builder.nowVec);
        if (cells.Distinct().Count() == cells.Count && builder.mapsName.Count >= 6)
        {
            var path = Path.Combine("src/Gearyard.Content/Levels/Courses/Data", "Course1.json");
            File.WriteAllText(path, CourseFile.From(builder, "Course1", seed).ToJson(), new UTF8Encoding(false));
            Console.WriteLine($"Course1: seed {seed}, {builder.mapsName.Count} tiles, best time {builder.BestTime} s.");
            return 0;
        }
        EngineObject.DestroyImmediate(builder.gameObject);
    }
    Console.Error.WriteLine("No seed gave a course that keeps off its own tiles.");
    return 1;
}
finally
{
    runtime.Shutdown();
}
