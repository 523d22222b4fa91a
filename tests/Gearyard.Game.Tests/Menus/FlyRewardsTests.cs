namespace Gearyard.Game.Tests.Menus;

/// <summary>The flying gift's parts on a bare stage: the weighted draw, the first reward, the dialog and its freeze, the timer and the music.</summary>
public class FlyRewardsTests : MenuTest
{
    /// <summary>
    /// Builds a table whose action number i adds i to the fired list, so the list shows both how
    /// many rewards ran and which ones.
    /// </summary>
    private static FlyRewards Table(List<int> fired, params float[] weights)
    {
        var rewards = new GameObject("Rewards").AddComponent<FlyRewards>();
        rewards.SetActionList(weights.Select((w, i) => new FlyRewards.ActionConfigure(() => fired.Add(i), w)).ToList());
        return rewards;
    }

    /// <summary>
    /// The lower edge of a span belongs to it: weights 1 and 3 split at 1/4, so 0.2499 gives action
    /// 0 and 0.25 gives action 1. A draw of exactly 1 lands on the last action with a positive
    /// weight, hence 0 for weights 2 and 0. A negative weight counts as zero, all-zero weights
    /// share evenly, and an empty table answers -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f }, 0f, 0)]
    [InlineData(new[] { 1f, 3f }, 0.2499f, 0)]
    [InlineData(new[] { 1f, 3f }, 0.25f, 1)]
    [InlineData(new[] { 1f, 3f }, 1f, 1)]
    [InlineData(new[] { 2f, 0f }, 1f, 0)]
    [InlineData(new[] { 0f, 5f, 0f }, 0f, 1)]
    [InlineData(new[] { 0f, 0f }, 0f, 0)]
    [InlineData(new[] { 0f, 0f }, 1f, 1)]
    [InlineData(new[] { -1f, 1f }, 0f, 1)]
    [InlineData(new float[0], 0.5f, -1)]
    public void The_draw_gives_each_action_its_share_and_never_nothing_at_the_top_end_or_with_zero_weights(float[] weights, float r, int expected)
    {
        OpenStage();
        var rewards = Table(new List<int>(), weights);
        // Zero weights sum to 0, and dividing by that sum would give NaN spans that no draw could
        // match.
        Assert.All(rewards.actionRateList, s => Assert.False(float.IsNaN(s.X) || float.IsNaN(s.Y)));
        Assert.Equal(expected, rewards.GetActionIndex(r));
    }

    [Fact]
    public void Weights_one_and_three_tile_the_unit_and_a_seeded_draw_follows_them()
    {
        OpenStage();
        var fired = new List<int>();
        var rewards = Table(fired, 1, 3);
        // A span holds its start, its end and its width: weight 1 of 4 covers 0 to 0.25, and
        // weight 3 takes the remaining 0.75.
        Assert.Equal(new Vector3(0, 0.25f, 0.25f), rewards.actionRateList[0]);
        Assert.Equal(new Vector3(0.25f, 1, 0.75f), rewards.actionRateList[1]);
        // Marks the first reward as already given, so all 4000 calls go to the table.
        Preferences.SetInt(FlyRewards.FirstRewardKey, 1);
        Rng.InitState(7);
        for (var i = 0; i < 4000; i++) rewards.InvokeRandomAction();
        Assert.Equal(4000, fired.Count);
        // The expected share is 0.75, or 3000 of 4000. The range allows 2880 to 3120, over four
        // standard deviations each way, and the fixed seed keeps the outcome repeatable.
        Assert.InRange(fired.Count(i => i == 1) / 4000f, 0.72f, 0.78f);
    }

    /// <summary>
    /// Both settings behave alike on one object: first reward, then table. They part only when a
    /// second object is made, which is why the test builds one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_reward_comes_once_then_the_draw(bool onlyFirstGiftReward)
    {
        OpenStage();
        var fired = new List<int>();
        var rewards = Table(fired, 1);
        rewards.onlyFirstGiftReward = onlyFirstGiftReward;
        var firsts = 0;
        rewards.firstRewardAction = new FlyRewards.ActionConfigure(() => firsts++, 1);

        rewards.InvokeRandomAction();
        Assert.Equal((1, 0), (firsts, fired.Count));
        // The flag is stored by the call that gives the reward, so a later gift object can see it.
        Assert.Equal(1, Preferences.GetInt(FlyRewards.FirstRewardKey, 0));
        rewards.InvokeRandomAction();
        rewards.InvokeRandomAction();
        Assert.Equal((1, 2), (firsts, fired.Count));

        // A new gift object: the installation's first reward is spent, unless every object gives its own.
        var again = Table(fired, 1);
        again.onlyFirstGiftReward = onlyFirstGiftReward;
        again.firstRewardAction = new FlyRewards.ActionConfigure(() => firsts++, 1);
        again.InvokeRandomAction();
        // With the flag on, the stored key blocks the second object and the count stays 1. With it
        // off, the new object gives its own first reward and the count reaches 2.
        Assert.Equal(onlyFirstGiftReward ? 1 : 2, firsts);
    }

    [Fact]
    public void A_reward_is_granted_before_its_rising_number_plays()
    {
        OpenStage();
        var text = MakeText(StageCanvas);
        var anim = text.gameObject.AddComponent<GetRewardAnim>();
        anim.targetText = text.transform;
        var granted = 0;
        // No frame runs between this call and the check, so the grant must happen inside the call
        // and not at the end of the animation.
        FlyRewards.PlayRewardAnim(500, text, anim, () => granted++);
        Assert.Equal(1, granted);
        Assert.Equal("+500", text.text);
        // A missing text and animation must not cost the player the reward.
        FlyRewards.PlayRewardAnim(300, null, null, () => granted++);
        Assert.Equal(2, granted);
    }

    /// <summary>
    /// Assembles the dialog with its buttons and text, then leaves it inactive, so a test that
    /// finds it active knows ShowInfo opened it.
    /// </summary>
    private DialogPanel_FlyReward Dialog()
    {
        var root = new GameObject("Dialog", typeof(RectTransform));
        root.transform.SetParent(StageCanvas, false);
        var dialog = root.AddComponent<DialogPanel_FlyReward>();
        GameObject Part(string name)
        {
            var go = new GameObject(name, typeof(RectTransform));
            go.transform.SetParent(root.transform, false);
            return go;
        }
        dialog.ok = Part("OK");
        dialog.yes = Part("Yes");
        dialog.no = Part("No");
        dialog.closeButton = Part("Close");
        dialog.info = MakeText(root.transform);
        root.SetActive(false);
        return dialog;
    }

    [Fact]
    public void The_dialog_freezes_time_through_the_time_service_and_keeps_a_pause_frozen_after_it_closes()
    {
        OpenStage();
        var dialog = Dialog();
        var watched = 0;
        // The false asks for an offer, which shows Yes and No and hides OK. A true here gives a
        // tip with OK alone.
        dialog.ShowInfo(FlyRewardControl.OfferText, null, false, () => watched++, null, null);
        Seconds(0.2);
        Assert.True(dialog.gameObject.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal((false, true, true), (dialog.ok!.activeSelf, dialog.yes!.activeSelf, dialog.no!.activeSelf));

        // A second owner freezes time while the dialog still holds its own freeze. Closing the
        // dialog may release only its own, so the scale stays 0 until this owner lets go too.
        var pause = new object();
        TimeManager.FreezeTime(pause);
        dialog.OnWatchAdSucceed();
        // The repeated success report must not pay again: watched stays at 1.
        dialog.OnWatchAdSucceed();
        Frames(2);
        Assert.Equal(1, watched);
        Assert.False(dialog.gameObject.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        TimeManager.UnFreezeTime(pause);
        Frames(2);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_tip_shows_only_its_ok_and_leaves_the_offers_answers_stored()
    {
        OpenStage();
        var dialog = Dialog();
        Action watch = () => { };
        dialog.ShowInfo(FlyRewardControl.OfferText, null, false, watch, null, null);
        Seconds(0.2);
        // The tip passes null callbacks over a live offer. They must not overwrite the stored
        // ones, or the offer's reward would be lost.
        dialog.ShowInfo(InfoWindowsCtrl.notAdCheckinternet, null, true, null, null, null);
        Seconds(0.2);
        Assert.Equal((true, false, false), (dialog.ok!.activeSelf, dialog.yes!.activeSelf, dialog.no!.activeSelf));
        Assert.False(dialog.closeButton!.activeSelf);
        Assert.Same(watch, dialog.WatchAdSucceedFunction);
        // ShowInfo ran twice, yet one OK brings time back to 1, so the dialog's freezes must not
        // pile up.
        dialog.OnOK();
        Frames(1);
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Builds a gift on a straight path of three points, from -600 to 600. Everything is wired
    /// before the first frame runs.
    /// </summary>
    private FlyRewardControl Control(out Spline path)
    {
        var root = new GameObject("FlyReward", typeof(RectTransform));
        root.transform.SetParent(StageCanvas, false);
        var holder = new GameObject("Path");
        holder.transform.SetParent(root.transform, false);
        path = holder.AddComponent<Spline>();
        foreach (var x in new[] { -600f, 0f, 600f })
        {
            var p = new GameObject("Point");
            p.transform.SetParent(holder.transform, false);
            p.transform.localPosition = new Vector3(x, 0, 0);
            p.AddComponent<SplineControlPoint>();
        }
        var gift = new GameObject("Gift", typeof(RectTransform));
        gift.transform.SetParent(root.transform, false);
        var mover = gift.AddComponent<FlyFollowSpline>();
        mover.Speed = 600;
        var control = root.AddComponent<FlyRewardControl>();
        control.flyingGift = gift;
        // The nulls imitate empty slots in the list; after one frame only the real path may
        // remain.
        control.pathList = new List<Spline?> { null, path, null };
        // The end of the flight reaches the control through this event. Without it isShowing would
        // stay true and the wait for the path's end would not finish.
        mover.overEvents.AddPersistent(control, c => c.Close());
        return control;
    }

    [Fact]
    public void The_gift_flies_after_two_minutes_of_game_time_a_pause_delays_it_and_it_stops_short_of_the_paths_end()
    {
        OpenStage();
        var control = Control(out var path);
        Frames(1);
        Assert.Single(control.pathList);
        Assert.False(control.flyingGift!.activeSelf);

        var pause = new object();
        TimeManager.FreezeTime(pause);
        // These ten seconds pass while time is frozen and must not count. If they did, 10 + 119
        // would pass the 120 second mark and the next check would find the gift already flying.
        Seconds(10);
        TimeManager.UnFreezeTime(pause);
        Seconds(119);
        Assert.False(control.isShowing);
        Seconds(2);
        Assert.True(control.isShowing);
        Assert.True(control.flyingGift.activeSelf);
        Assert.Same(path, control.flyFollowSpline!.Spline);

        WaitUntil(() => !control.isShowing, "the end of the path");
        var mover = control.flyFollowSpline!;
        Assert.InRange(mover.mTF, FlyFollowSpline.EndTF, 1f);
        Assert.False(control.flyingGift.activeSelf);
        // The timer counts down and is refilled when the flight ends. One second of slack covers
        // what has run off since.
        Assert.InRange(control.nowTime, control.intervalTime - 1, control.intervalTime);
    }

    [Fact]
    public void The_gift_plays_a_gift_playlist_other_than_the_one_playing_and_gives_the_music_back()
    {
        OpenStage();
        var control = Control(out _);
        Frames(1);
        var playlists = Gearyard.Engine.Audio.AudioManager.Instance.playlistController;
        playlists.StartPlaylist("Garage");
        control.giftBGMusics = new List<string> { "Garage", "GIFT" };
        // A pick that ignored the playing list could still hit GIFT by luck in one round; five
        // rounds make that unlikely.
        for (var i = 0; i < 5; i++)
        {
            control.StartShow();
            Assert.Equal("GIFT", playlists.currentPlaylistName);
            control.ShowOver();
            Assert.Equal("Garage", playlists.currentPlaylistName);
        }
        // The only candidate is already playing, so there is nothing to change to and the music
        // stays.
        control.giftBGMusics = new List<string> { "Garage" };
        control.StartShow();
        Assert.Equal("Garage", playlists.currentPlaylistName);
    }
}
