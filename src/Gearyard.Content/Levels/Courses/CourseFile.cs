using System.Text.Json;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Courses;

/// <summary>
/// A stored road course, as the course builder keeps it: the random tiles' names, places and angles, the
/// start and end tiles' places and angles, the best time and the weather. Shipped courses are
/// Levels/Courses/Data/*.json, written by tools/courses/GenerateRoadCourse.cs.
/// </summary>
public sealed class CourseFile
{
    private const string Prefix = "Gearyard.Content.Levels.Courses.Data.";

    public string name { get; set; } = "";
    public int seed { get; set; }
    public List<string> mapsName { get; set; } = new();
    public List<float[]> mapsPosition { get; set; } = new();
    public List<float[]> mapsAnlge { get; set; } = new();
    public float[] startMapPosition { get; set; } = new float[3];
    public float[] startMapAngle { get; set; } = new float[3];
    public float[] endMapPosition { get; set; } = new float[3];
    public float[] endMapAngle { get; set; } = new float[3];
    public float BestTime { get; set; }
    public int weather { get; set; }

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    /// <summary>What a builder holds after a generation.</summary>
    public static CourseFile From(RoadMapCreator builder, string name, int seed) => new()
    {
        name = name,
        seed = seed,
        mapsName = builder.mapsName.ToList(),
        mapsPosition = builder.mapsPosition.Select(Numbers).ToList(),
        mapsAnlge = builder.mapsAnlge.Select(Numbers).ToList(),
        startMapPosition = Numbers(builder.startMapPosition),
        startMapAngle = Numbers(builder.startMapAngle),
        endMapPosition = Numbers(builder.endMapPosition),
        endMapAngle = Numbers(builder.endMapAngle),
        BestTime = builder.BestTime,
        weather = builder.weather,
    };

    /// <summary>Hands the stored course to a builder, which rebuilds it when its scene starts.</summary>
    public void Into(RoadMapCreator builder)
    {
        builder.mapsName = mapsName.ToList();
        builder.mapsPosition = mapsPosition.Select(Vector).ToList();
        builder.mapsAnlge = mapsAnlge.Select(Vector).ToList();
        builder.startMapPosition = Vector(startMapPosition);
        builder.startMapAngle = Vector(startMapAngle);
        builder.endMapPosition = Vector(endMapPosition);
        builder.endMapAngle = Vector(endMapAngle);
        builder.BestTime = BestTime;
        builder.weather = weather;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Options) + "\n";

    /// <summary>A shipped course by name; none, with an error logged, when it is missing or does not read.</summary>
    public static CourseFile? Load(string name)
    {
        using var stream = typeof(CourseFile).Assembly.GetManifestResourceStream(Prefix + name + ".json");
        if (stream is null)
        {
            Log.Error("Road course " + name + " is not shipped");
            return null;
        }
        try
        {
            var course = JsonSerializer.Deserialize<CourseFile>(stream);
            if (course is not null && course.Whole()) return course;
            Log.Error("Road course " + name + " is incomplete");
        }
        catch (JsonException e)
        {
            Log.Error("Road course " + name + " cannot be read: " + e.Message);
        }
        return null;
    }

    private bool Whole()
        => mapsName.Count == mapsPosition.Count && mapsName.Count == mapsAnlge.Count
           && new[] { startMapPosition, startMapAngle, endMapPosition, endMapAngle }.Concat(mapsPosition).Concat(mapsAnlge).All(v => v is { Length: 3 });

    private static float[] Numbers(Vector3 v) => new[] { MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3) };

    private static Vector3 Vector(float[] v) => new(v[0], v[1], v[2]);
}
