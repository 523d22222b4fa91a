/*
 * Checks the garage's strip of modes: which entry it starts on, what a choice changes, and how a
 * locked mode is bought before it can be played. OpenStrip stores the last chosen index, builds
 * the strip on the plain stage and runs two frames so that the row picks its entry. Stored indexes
 * count from 0 while modes count from 1, so index 2 means mode 3.
 */
using Gearyard.Content.Menus;

namespace Gearyard.Game.Tests.Menus;

public class ModeSelectTests : ModePanelTest
{
    private ModeSelect row = null!;

    /// <summary>The garage's strip of the six modes, on the plain stage.</summary>
    private void OpenStrip(int lastChosen)
    {
        // Must be stored before the row starts, because the row takes its first entry from it.
        Preferences.SetInt(ModeSelect.LastChooseModeIndexPrefKey, lastChosen);
        OpenStage();
        row = ModeSelectStrip.Build(StageCanvas);
        Frames(2);
    }

    private ModeSelectBaseButton Entry(int mode) => row.modeList[mode - 1];

    /// <summary>
    /// An entry counts as chosen only when all its flags are on; one with no flags at all would
    /// count too.
    /// </summary>
    private static bool Chosen(ModeSelectBaseButton e) => e.selectFlags.All(f => f.activeSelf);

    /// <summary>
    /// Six entries make 5 the last valid index, so 6 is the first one past the end. Each bad value
    /// falls back to the last entry, and 5 replaces it as the remembered index.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_stored_index_past_the_row_starts_on_the_default_entry(int stored)
    {
        OpenStrip(stored);
        Assert.Same(row.modeList[^1], row.currentModeButton);
        Assert.True(Chosen(row.modeList[^1]));
        Assert.Single(row.modeList, Chosen);
        Assert.True(Logs.Contains("is no entry of this mode row"));
        Assert.Equal(5, row.LastChooseModeIndex);
    }

    [Fact]
    public void The_row_starts_on_the_entry_chosen_last_and_remembers_each_choice()
    {
        OpenStrip(2);
        var haulage = Entry(3);
        Assert.Same(haulage, row.currentModeButton);
        Assert.Single(row.modeList, Chosen);
        // A locked mode shows its unlock ways with its price and no play button.
        Assert.Equal("Unlock HAULAGE Now?", haulage.unlockStateDescribleText!.text);
        Assert.True(haulage.unLockType!.coinUnlockRoot!.activeInHierarchy);
        Assert.True(haulage.unLockType.watchUnlockRoot!.activeInHierarchy);
        Assert.Equal("15", haulage.unLockType.coinPriceText!.text);
        Assert.False(haulage.hasUnLockStateItems[0].activeInHierarchy);

        Tap(Entry(2));
        Assert.Same(Entry(2), row.currentModeButton);
        Assert.Equal(1, row.LastChooseModeIndex);
        Assert.False(Chosen(haulage));
        Assert.Equal("CITY DRIVE Unlocked", Entry(2).unlockStateDescribleText!.text);
        Assert.True(Entry(2).hasUnLockStateItems[0].activeInHierarchy);
        // Every chip shows its own lock, chosen or not.
        Assert.True(haulage.lockStateItems[0].activeSelf);
        Assert.False(Entry(1).lockStateItems[0].activeSelf);

        // Choosing the chosen entry again only refreshes it.
        haulage.selectFlags[0].SetActive(true);
        // The flag lit by hand is a marker: a real change of choice would switch it off, as it did
        // for haulage above, so its staying lit shows that the other entries were not touched.
        row.OnModeSelect(Entry(2));
        Assert.True(haulage.selectFlags[0].activeSelf);
    }

    [Fact]
    public void A_locked_mode_is_unlocked_through_its_widget_and_only_then_played()
    {
        User.money = 1000;
        OpenStrip(2);
        var haulage = Entry(3);
        // Playing a locked mode is refused with a log line; the current mode stays 1 and no scene
        // is requested.
        haulage.PlayMode();
        Assert.True(Logs.Contains("is locked"));
        Assert.Equal(1, Main.Sington().nowMode);
        Assert.Equal("", Loading.loadName);

        haulage.unLockType!.UnLockByCashBuy();
        // Here the price of 15 is taken from money, not from diamonds as on the mode list.
        Assert.Equal(1000 - 15, User.money);
        Assert.True(Mode(3).isunlcok);
        Assert.Equal("HAULAGE Unlocked", haulage.unlockStateDescribleText!.text);
        Assert.True(haulage.hasUnLockStateItems[0].activeInHierarchy);
        // The text and play button are right at once, but the chip's lock is read only after
        // another frame.
        Frames(1);
        Assert.False(haulage.lockStateItems[0].activeSelf);
    }

    [Fact]
    public void With_start_on_a_locked_mode_and_every_mode_open_the_row_starts_on_its_last_entry()
    {
        foreach (var n in Enumerable.Range(1, 6)) Mode(n).isunlcok = true;
        OpenStage();
        row = ModeSelectStrip.Build(StageCanvas);
        // Both switches are set after Build but before the first frame, while the row has yet to
        // choose. With no locked mode to find, it falls back to the last entry.
        row.initWithLastMode = false;
        row.initWithLockMode = true;
        Frames(2);
        Assert.Same(row.modeList[^1], row.currentModeButton);
        Assert.False(ModeSelect.isFirstShowUp);
    }
}
