/*
 * Checks that changes made through records are still there after a restart, by running the game
 * twice on one temporary folder. It starts its own runtimes and does not derive from GameTest,
 * because both runs must share the data directory that Start passes in. The first run changes
 * values, runs a frame so that they reach preferences.json, and shuts down; the second run reads
 * them back.
 */
using Gearyard.Content;
using Gearyard.Engine.Hosting;

namespace Gearyard.Game.Tests.Core.GameData;

/// <summary>Changes made through records reach the preference file with the frame and come back in the next run.</summary>
public class SavedProgressTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "gy-gamedata-" + Guid.NewGuid().ToString("N"));

    public SavedProgressTests() { Log.ToConsole = false; }

    public void Dispose()
    {
        // A runtime without this folder is started and shut down first, so that none still uses
        // the folder when it is deleted.
        EngineRuntime.StartHeadless().Shutdown();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    private EngineRuntime Start()
    {
        var rt = EngineRuntime.StartHeadless(new RuntimeOptions { DataDirectory = dir, WriteLogFile = false });
        GameContent.Register();
        return rt;
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        var rt = Start();
        var main = Main.Sington();
        var crane = main.GetNowModeData().nowCar;
        crane.nowLevel = 2;
        crane.nowpaint = crane.paint_list[3];
        // The crane was fetched before this switch and belongs to the first mode, which is why it
        // is read back below with GetModeData(1).
        main.nowMode = 4;
        // Spending a negative amount adds money: 5000 at the start plus 250 gives the 5250
        // expected after the restart.
        main.SpendCash(-250);
        rt.RunFrame();
        Assert.Contains("\"UserData_money\"", File.ReadAllText(Path.Combine(dir, "preferences.json")));
        rt.Shutdown();

        Start();
        main = Main.Sington();
        Assert.Equal(5250, main.GetUserData().money);
        Assert.Equal("Mode4", main.GetNowModeData().Key);
        var again = main.GetModeData(1).nowCar;
        Assert.Equal(2, again.nowLevel);
        Assert.Equal(crane.paint_list[3].Key, again.nowpaint.Key);
    }
}
