/*
 * Gives the game-data loader files that are missing, broken or hold bad values, and checks what is
 * logged and what is used instead. Each test registers its own text under DataFileName before it
 * first touches the data, since a lookup loads the file if nothing has done so yet. A file with
 * nothing usable ends the run with exit code 1, while a bad value beside usable ones is logged and
 * replaced by a default.
 */
namespace Gearyard.Game.Tests.Core.GameData;

/// <summary>Without a readable data file the game logs why and stops in order; nothing throws.</summary>
public class GameDataFailureTests : GameTest
{
    [Theory]
    [InlineData(null)]              // not among the resources as text
    [InlineData("{ \"UserData\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"Mode1\": 1, \"UserData\": [2], \"Oops\": \"three\" }")]   // every item of the wrong shape
    public void A_missing_or_broken_file_logs_Error_initializing_and_quits_with_a_failure(string? text)
    {
        // For the null case a plain object is registered, so the resource exists but cannot be
        // loaded as text.
        Resources.Register(GameDataExtensions.DataFileName, text is null ? new object() : new TextAsset(text));

        var main = Main.Sington();
        var user = main.GetUserData();
        var mode = main.GetNowModeData();
        main.SpendCash(10);
        // The data has been asked for several times by now, and this asks once more; the single
        // "Error initializing!" below shows that the failure is reported once and not per call.
        GameDataExtensions.InitGameDataManager();
        Frames(2);

        Assert.Single(Logs.Errors, "Error initializing!");
        Assert.Contains(Logs.Errors, e => e.StartsWith("The game-data file "));
        Assert.True(Runtime.ShouldStop);
        Assert.Equal(1, Runtime.ExitCode);
        Assert.True(user.IsNullOrEmpty());
        Assert.True(mode.IsNullOrEmpty());
        // "   at " is how a stack trace line begins, so this also rules out a trace pasted into an
        // ordinary message.
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception || e.Message.Contains("   at "));
        Assert.False(GameDataExtensions.initDataFlag);
        Assert.Null(GameDataExtensions.GetKeysList("ModeData"));
    }

    [Fact]
    public void A_bad_value_in_an_item_is_logged_and_the_field_keeps_its_default()
    {
        // Two faults of different size: a number where TypeName needs text, and an item that is no
        // object at all.
        Resources.Register(GameDataExtensions.DataFileName, new TextAsset(
            "{\"Coin\": {\"_schema\": \"UnlockType\", \"TypeName\": 7}, \"Oops\": 3}"));

        Assert.True(GameDataExtensions.TryGetCustom<UnlockTypeRecord>("Coin", out var coin));
        Assert.Equal("", coin.TypeName);
        Assert.Contains(Logs.Errors, e => e.Contains("TypeName") && e.Contains("Coin"));
        Assert.Contains(Logs.Errors, e => e.Contains("Oops"));
        // Coin is still usable, so the run goes on, unlike the file above in which every item is
        // wrong.
        Assert.False(Runtime.ShouldStop);
    }

    [Fact]
    public void A_broken_file_is_named_by_its_source_and_its_line_counted_from_1()
    {
        // The comma after "ModeData" on the third line is missing. The parser stumbles on the
        // opening quote of "number", the 35th character of that line counted from 1.
        Resources.Register(GameDataExtensions.DataFileName, new TextAsset(
            "{\n  \"UserData\": {\"_schema\": \"UserData\", \"money\": 5},\n  \"Mode1\": {\"_schema\": \"ModeData\" \"number\": 1}\n}")
            { name = "Data/gamedata.json" });

        GameDataExtensions.InitGameDataManager();

        Assert.Contains(Logs.Errors, e => e.StartsWith("The game-data file Data/gamedata.json could not be read at line 3, column 35:", StringComparison.Ordinal));
        // A parser message with its own line count must not be passed on beside the position given
        // above.
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("LineNumber"));
        Assert.Equal(1, Runtime.ExitCode);
    }

    [Fact]
    public void A_level_clock_that_cannot_run_or_an_unknown_scene_is_named_with_its_line_and_the_default_used()
    {
        Resources.Register(GameDataExtensions.DataFileName, new TextAsset("""
            {
              "CareerMode_Level1": {"_schema": "LevelData", "Time": 60, "belongscene": "CraneCity"},
              "CareerMode_Level2": {"_schema": "LevelData", "Time": 0, "belongscene": "CraneCity"},
              "CareerMode_Level3": {"_schema": "LevelData", "Time": -5, "belongscene": "Atlantis"}
            }
            """) { name = "Data/gamedata.json" });

        GameDataExtensions.InitGameDataManager();

        // One for Level2's time and two for Level3, whose time and scene are reported separately.
        Assert.Equal(3, Logs.Errors.Count());
        Assert.Contains("Game-data item CareerMode_Level2 (Data/gamedata.json line 3): Time is 0, but a level's clock must run for more than 0 seconds; it starts at 1000 instead.", Logs.Errors);
        Assert.Contains(Logs.Errors, e => e.StartsWith("Game-data item CareerMode_Level3 (Data/gamedata.json line 4): Time is -5", StringComparison.Ordinal));
        Assert.Contains(Logs.Errors, e => e.StartsWith("Game-data item CareerMode_Level3 (Data/gamedata.json line 4): belongscene \"Atlantis\" names no scene", StringComparison.Ordinal));
        Assert.Equal(60f, GameDataExtensions.TryGetCustom<LevelDataRecord>("CareerMode_Level1")!.Time);
        // A time of exactly 0 is refused like a negative one, and the record already carries the
        // default when it is handed out.
        Assert.Equal(CarParkGameRule.DefaultTime, GameDataExtensions.TryGetCustom<LevelDataRecord>("CareerMode_Level2")!.Time);
        Assert.Equal("", GameDataExtensions.TryGetCustom<LevelDataRecord>("CareerMode_Level3")!.belongscene);
        Assert.False(Runtime.ShouldStop);
    }
}
