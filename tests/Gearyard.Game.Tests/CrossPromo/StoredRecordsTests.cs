/*
 * Checks what the cross-promo code keeps in the preferences: records of clicked games and
 * broadcasts, and the switch for the install event. Values are written through VorbinPreferences,
 * then read back after a restart or compared with the raw stored text, so both the round trip and
 * the stored format are covered.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class StoredRecordsTests : CrossPromoTest
{
    private static VorbinResponseGameInfo Game(string id) => new() { game_id = id, name = "Game " + id, url = "https://store.example.org/store/apps/details?id=" + id };

    [Fact]
    public void Click_records_and_the_install_flag_survive_a_restart()
    {
        Assert.False(VorbinPreferences.hasSendInstalledEvent);
        Assert.Empty(VorbinPreferences.GetInnerInstallOtherRecordData());
        VorbinPreferences.AddInnerInstallOtherClickEvent(Game("G1"), "A7", "", "");
        VorbinPreferences.AddInnerFirstClickEvent(Game("G2"), "A7", "", "");
        VorbinPreferences.AddBroadcastFirstClickEvent("G100", "B9");
        VorbinPreferences.hasSendInstalledEvent = true;
        Frames(1);

        Restart();
        Assert.True(VorbinPreferences.hasSendInstalledEvent);
        var install = VorbinPreferences.CheckHasRecordInnerInstallOtherClickEvent("G1")!;
        Assert.Equal(("Game G1", "A7", false), (install.gameName, install.vorbin_account_id, install.hasSendInnerInstallOther));
        Assert.NotNull(VorbinPreferences.CheckHasRecordInnerFirstClickEvent("G2"));
        var broadcast = VorbinPreferences.CheckHasRecordBroadcastFirstClickEvent("B9")!;
        // A broadcast record leaves the game fields empty and keeps the id of the app that showed
        // it. GetSendGameId returns that id, G100, since there is no clicked game.
        Assert.Equal(("", "", "", "G100", "G100"), (broadcast.gameId, broadcast.vorbin_game_id, broadcast.vorbin_account_id, broadcast.showBroadcast_game_id, broadcast.GetSendGameId()));
    }

    /// <summary>
    /// Surrounding blanks and case do not matter, but any other word, such as yes, reads as false.
    /// Writing always stores True with a capital.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("yes", false)]
    [InlineData("False", false)]
    public void The_stored_switch_reads_case_and_blanks_aside(string stored, bool expected)
    {
        Preferences.SetString(VorbinPreferences.HasSendInstallEventPrefsKey, stored);
        Assert.Equal(expected, VorbinPreferences.hasSendInstalledEvent);
        VorbinPreferences.SetBool(VorbinPreferences.HasSendInstallEventPrefsKey, true);
        Assert.Equal("True", Preferences.GetString(VorbinPreferences.HasSendInstallEventPrefsKey));
    }

    [Fact]
    public void A_corrupt_stored_list_reads_as_empty_with_one_error_and_is_replaced_at_the_next_save()
    {
        // The text is cut off in the middle of an object, so it cannot be parsed.
        Preferences.SetString(VorbinPreferences.InnerFirstClickRecordDatasPrefsKey, "[{\"gameId\":");
        Assert.Empty(VorbinPreferences.GetInnerFirstClickRecordData());
        Assert.Single(Logs.Errors, e => e.Contains("Json To ", StringComparison.Ordinal));
        // A null game is stored as a record with empty strings. It stands first in the new text,
        // so nothing of the broken list is left.
        VorbinPreferences.AddInnerFirstClickEvent(null, "", "", "");
        var stored = Preferences.GetString(VorbinPreferences.InnerFirstClickRecordDatasPrefsKey);
        Assert.StartsWith("[{\"gameName\":\"\",\"gameId\":\"\",\"gameUrl\":\"\"", stored);
    }
}
