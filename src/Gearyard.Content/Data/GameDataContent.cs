using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>Registers the shipped game-data file, embedded in this assembly, at the path the game loads it from.</summary>
public static class GameDataContent
{
    private const string EmbeddedName = "Gearyard.Content.Data.gamedata.json";
    /// <summary>The file in the source tree it is built from, which error lines name.</summary>
    public const string SourceFile = "src/Gearyard.Content/Data/gamedata.json";

    public static void Register()
    {
        var assembly = typeof(GameDataContent).Assembly;
        if (assembly.GetManifestResourceInfo(EmbeddedName) is null)
        {
            // The game reports the missing file itself when it first asks for it.
            Log.Error($"The game-data file {EmbeddedName} is not embedded in {assembly.GetName().Name}.");
            return;
        }
        Resources.RegisterFactory(GameDataExtensions.DataFileName, () =>
        {
            using var stream = assembly.GetManifestResourceStream(EmbeddedName)!;
            using var ms = new MemoryStream();
            stream.CopyTo(ms);
            return new TextAsset(ms.ToArray()) { name = SourceFile };
        });
    }
}
