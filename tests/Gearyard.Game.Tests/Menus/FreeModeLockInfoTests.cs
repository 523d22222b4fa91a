/*
 * Checks how career stars open the free mode and what the title screen shows before and after.
 * Stars are written straight into the level records, then the Cover scene is loaded again so that
 * it reads the new total. Once the threshold is met, the open state is stored in preferences and
 * no longer depends on the stars. A last test follows the career button through the loading scene
 * to the garage.
 */
namespace Gearyard.Game.Tests.Menus;

public class FreeModeLockInfoTests : ModePanelTest
{
    /// <summary>Gives the first career levels (data-file order) three stars each until <paramref name="stars"/> are handed out.</summary>
    private static void CareerStars(int stars, int firstLevel = 1)
    {
        for (var level = firstLevel; level <= 40 && stars > 0; level++)
        {
            // A total of 44 gives levels 1 to 14 three stars each, 42 in all, and level 15 the
            // last 2. Levels after that keep what they had.
            var s = Math.Min(3, stars);
            Level("CareerMode_Level" + level).nowStars = s;
            stars -= s;
        }
    }

    private void OpenTitle()
    {
        Runtime.LoadSceneNow("Cover");
        Frames(3);
    }

    private static Cover Title => EngineObject.FindObjectOfType<Cover>()!;

    [Fact]
    public void The_free_mode_stays_locked_until_the_star_total_is_reached_then_opens_for_good()
    {
        User.FreeModeUnockStarNumber = 45;
        CareerStars(44);
        OpenTitle();
        Assert.True(Title.lockFressModeButton!.activeSelf);
        Assert.False(Title.nomalFreeModeButton!.activeSelf);
        // The default of 1 means locked, so a key that was not yet written also reads as locked.
        Assert.Equal(1, Preferences.GetInt(FreeModeLockInfo.FreeModeLockKey, 1));
        Assert.False(Mode(6).isunlcok);
        var info = Title.freeModeLockInfo!;
        Assert.Equal("44", info.nowStarNumber[0]!.text);
        Assert.Equal("45", info.destStarNumber[0]!.text);

        // The locked button only brings the lock panel in; nothing is loaded.
        Title.OnChallengeMode();
        Frames(30);
        Assert.True(UITween.totalTweenList.Single(t => t.tweenName == Cover.FreeModePanelTween).isShow);
        // The locked button must leave the current mode alone; a switch to 6 would let the player
        // in by another way.
        Assert.Equal(1, Main.Sington().nowMode);
        Assert.Equal("Cover", SceneManager.GetActiveScene().name);

        CareerStars(45);
        OpenTitle();
        Assert.False(Title.lockFressModeButton!.activeSelf);
        Assert.True(Title.nomalFreeModeButton!.activeSelf);
        // The default here is 1, so reading 0 proves the open state was really stored.
        Assert.Equal(0, Preferences.GetInt(FreeModeLockInfo.FreeModeLockKey, 1));
        Assert.True(Mode(6).isunlcok);

        // Stars taken back (a reset of the level records) do not lock it again.
        for (var level = 1; level <= 40; level++) Level("CareerMode_Level" + level).nowStars = 0;
        Assert.False(FreeModeLockInfo.Locked());
        Title.OnChallengeMode();
        Assert.Equal(6, Main.Sington().nowMode);
        RunUntilScene("Garage");
    }

    [Fact]
    public void Only_the_first_thirty_levels_count_and_a_threshold_of_0_opens_at_the_first_check()
    {
        User.FreeModeUnockStarNumber = 10;
        // Thirty stars on levels 31 to 40 are three times the threshold, yet the counted total
        // stays 0.
        CareerStars(30, firstLevel: 31);
        Assert.Equal(0, FreeModeLockInfo.CareerStars());
        Assert.True(FreeModeLockInfo.Locked());
        // Levels 21 to 23 get three stars and level 24 gets one: 10 stars, exactly the threshold,
        // which is enough.
        CareerStars(10, firstLevel: 21);
        Assert.Equal(10, FreeModeLockInfo.CareerStars());
        Assert.False(FreeModeLockInfo.Locked());

        // The check above has already stored the mode as open, so the lock is put back before the
        // zero threshold is tried.
        Preferences.SetInt(FreeModeLockInfo.FreeModeLockKey, 1);
        for (var level = 1; level <= 40; level++) Level("CareerMode_Level" + level).nowStars = 0;
        User.FreeModeUnockStarNumber = 0;
        // Asking is enough to open the mode: with 0 stars against 0 the call answers false and
        // also stores the 0 read below.
        Assert.False(FreeModeLockInfo.Locked());
        Assert.Equal(0, Preferences.GetInt(FreeModeLockInfo.FreeModeLockKey, 1));
    }

    [Fact]
    public void The_career_button_sets_the_career_and_opens_the_garage_through_the_loading_scene()
    {
        // Starts in another mode, so that the 1 found later can only come from the button.
        Main.Sington().nowMode = 4;
        OpenTitle();
        Assert.NotNull(GameObject.Find("CraneCity"));
        Title.OnProMode();
        Assert.Equal(1, Main.Sington().nowMode);
        RunUntilScene("Loading");
        RunUntilScene("Garage");
    }
}
