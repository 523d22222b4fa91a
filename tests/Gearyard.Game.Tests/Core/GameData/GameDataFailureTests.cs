namespace Gearyard.Game.Tests.Core.GameData;

/// <summary>Without a readable data file the game logs why and stops in order; nothing throws.</summary>
public class GameDataFailureTests : GameTest
{
    [Theory]
    [InlineData(null)]              // not among the resources as text
    [InlineData("{ \"UserData\": ")]
    [InlineData("[1, 2, 3]")]
    public void A_missing_or_broken_file_logs_Error_initializing_and_quits(string? text)
    {
        Resources.Register(GameDataExtensions.DataFileName, text is null ? new object() : new TextAsset(text));

        var main = Main.Sington();
        var user = main.GetUserData();
        var mode = main.GetNowModeData();
        main.SpendCash(10);
        GameDataExtensions.InitGameDataManager();
        Frames(2);

        Assert.Single(Logs.Errors, "Error initializing!");
        Assert.Contains(Logs.Errors, e => e.StartsWith("The game-data file GameData/gamedata"));
        Assert.True(Runtime.ShouldStop);
        Assert.True(user.IsNullOrEmpty());
        Assert.True(mode.IsNullOrEmpty());
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception || e.Message.Contains("   at "));
        Assert.False(GameDataExtensions.initDataFlag);
        Assert.Null(GameDataExtensions.GetKeysList("ModeData"));
    }

    [Fact]
    public void A_bad_value_in_an_item_is_logged_and_the_field_keeps_its_default()
    {
        Resources.Register(GameDataExtensions.DataFileName, new TextAsset(
            "{\"Coin\": {\"_schema\": \"UnlockType\", \"TypeName\": 7}, \"Oops\": 3}"));

        Assert.True(GameDataExtensions.TryGetCustom<UnlockTypeRecord>("Coin", out var coin));
        Assert.Equal("", coin.TypeName);
        Assert.Contains(Logs.Errors, e => e.Contains("TypeName") && e.Contains("Coin"));
        Assert.Contains(Logs.Errors, e => e.Contains("Oops"));
        Assert.False(Runtime.ShouldStop);
    }
}
