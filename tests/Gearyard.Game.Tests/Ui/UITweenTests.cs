/*
 * Checks UITween both as a single object, with its callbacks, root object and chained tween, and
 * through the static calls that address every tween with the same id. ScaleTween supplies the
 * tweens, whose scale shows which state they reached. Show and Hide take time and finish with
 * callbacks, while SetHide jumps to the end state without them. Seconds waits just past a tween's
 * duration where its end matters.
 */
namespace Gearyard.Game.Tests.Ui;

public class UITweenTests : UiTest
{
    /// <summary>Counts the interface-sound messages of its object.</summary>
    private sealed class SoundProbe : Behaviour
    {
        public int shows, hides;
        public void OMRAUIShow() => shows++;
        public void OMRAUIHide() => hides++;
    }

    public UITweenTests() => OpenStage();

    private static UITween ScaleTween(string name, string id, float time = 0.2f)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var t = go.AddComponent<UITween>();
        t.tweenType = UITweenType.uiScale;
        t.tweenName = id;
        t.showTime = time;
        t.hideTime = time;
        t.showStartScale = Vector3.Zero;
        t.showTargetScale = Vector3.One;
        t.hideScale = new Vector3(0.5f);
        // 0.25 is neither the start, the target nor the hidden scale, so a tween that was never
        // touched can be recognised.
        go.transform.localScale = new Vector3(0.25f);
        return t;
    }

    [Fact]
    public void A_tween_id_shows_every_enabled_tween_of_that_id_and_skips_the_others()
    {
        var a = ScaleTween("A", "Badges");
        var b = ScaleTween("B", "Badges");
        var sound = b.gameObject.AddComponent<SoundProbe>();
        var asleep = ScaleTween("Inactive", "Badges");
        asleep.gameObject.SetActive(false);
        var off = ScaleTween("Disabled", "Badges");
        off.enabled = false;
        var other = ScaleTween("Other", "Cover");

        UITween.ShowTween("Badges");
        Assert.True(UITween.GetIsTweening("Badges"));
        // An empty id matches no tween, not every tween.
        Assert.False(UITween.GetIsTweening(""));
        Seconds(0.25f);

        Assert.Equal(Vector3.One, a.transform.localScale);
        Assert.Equal(Vector3.One, b.transform.localScale);
        Assert.True(a.isShow && !a.isTweening);
        Assert.Equal(1, sound.shows);
        foreach (var skipped in new[] { asleep, off, other })
        {
            Assert.Equal(new Vector3(0.25f), skipped.transform.localScale);
            Assert.False(skipped.isShow);
        }

        UITween.HideTween("Badges");
        Seconds(0.25f);
        Assert.Equal(new Vector3(0.5f), a.transform.localScale);
        Assert.Equal(1, sound.hides);
        UITween.ShowTween("");
        // The tweens are hidden by now, and showing an empty id must leave them so.
        Assert.False(a.isShow);
    }

    [Fact]
    public void SetHide_during_a_show_snaps_to_hidden_without_an_over_event()
    {
        var t = ScaleTween("Panel", "Panel", 1f);
        var overs = 0;
        var callbacks = 0;
        t.TweenOverEvent.AddListener(() => overs++);
        t.Show();
        // Set while the show is running; SetHide must neither call it nor clear it.
        t.OverCallBack = () => callbacks++;
        Seconds(0.3f);
        var midway = t.transform.localScale.X;
        Assert.InRange(midway, 0.1f, 0.9f);

        t.SetHide();
        Assert.Equal(new Vector3(0.5f), t.transform.localScale);
        Assert.True(t.isHide && !t.isTweening);
        // Waits beyond the end of the original 1 s show, so a tween that was still alive would
        // move the scale or fire its events.
        Seconds(1f);
        Assert.Equal(new Vector3(0.5f), t.transform.localScale);
        Assert.Equal(0, overs);
        Assert.Equal(0, callbacks);
        Assert.NotNull(t.OverCallBack);
    }

    [Fact]
    public void The_end_of_a_show_runs_the_callback_once_sets_the_root_and_plays_the_chained_id_at_once()
    {
        var first = ScaleTween("First", "First");
        var root = new GameObject("Root");
        first.rootTarget = root;
        // Has the root switched off by hiding, but only when the hide has finished: it is still
        // active right after Hide.
        first.hideActive = false;
        first.useTweenOverCall = true;
        first.ShowOverNextIDToPlayer = "Second";
        var second = ScaleTween("Second", "Second");
        var callbacks = 0;
        first.OverCallBack = () => callbacks++;

        first.Show();
        // Only just past the 0.2 s show. The second tween must therefore have been started by the
        // end of the first, and it is still running.
        Seconds(0.21f);
        Assert.Equal(1, callbacks);
        // The callback is used up by its run, so a later Hide does not call it again.
        Assert.Null(first.OverCallBack);
        Assert.True(root.activeSelf);
        Assert.True(second.isShow && second.isTweening);

        first.Hide();
        Assert.True(root.activeSelf);
        Seconds(0.25f);
        Assert.False(root.activeSelf);
    }

    [Fact]
    public void A_fade_on_an_object_without_a_group_ends_at_once()
    {
        var go = new GameObject("NoGroup", typeof(RectTransform));
        var t = go.AddComponent<UITween>();
        t.tweenType = UITweenType.CanvasGroupAlpha;
        var ended = 0;
        t.OverCallBack = () => ended++;
        // With no CanvasGroup to fade there is nothing to wait for; the callback runs inside Hide,
        // before any frame.
        t.Hide();
        Assert.Equal(1, ended);
        Assert.False(t.isTweening);
    }

    /// <summary>
    /// Switching an object off takes its tween out of the enabled ones while the sweep is under
    /// way. In { 0, -1, -1 } the first tween switches itself off; walking a live list by index, the
    /// second would move into its place and be missed. In { -1, -1, 0, -1 } the third switches off
    /// one already visited, which would shift the rest in the same way.
    /// </summary>
    [Theory]
    // What the sweep does, and for each tween of the id the tween whose object it switches (-1: none).
    [InlineData("SetTweenHide", new[] { 0, -1, -1 })]
    [InlineData("SetTweenHide", new[] { 0, 1, -1 })]
    [InlineData("SetTweenShow", new[] { -1, 1, -1 })]
    [InlineData("SetTweenTarget", new[] { 0, -1, -1 })]
    [InlineData("SetTweenHide", new[] { -1, -1, 0, -1 })]
    [InlineData("HideTween", new[] { -1, -1, -1 })]
    public void A_sweep_reaches_every_tween_of_the_id_when_some_switch_their_objects_off_on_the_way(string sweep, int[] switches)
    {
        var tweens = switches.Select((_, i) => ScaleTween("T" + i, "Group")).ToArray();
        for (var i = 0; i < tweens.Length; i++)
        {
            if (switches[i] < 0) continue;
            tweens[i].rootTarget = tweens[switches[i]].gameObject;
            // Both flags are cleared, so the object goes off whether the sweep shows or hides.
            tweens[i].hideActive = false;
            tweens[i].showActive = false;
        }
        Action<string> act = sweep switch
        {
            "SetTweenHide" => UITween.SetTweenHide,
            "SetTweenShow" => UITween.SetTweenShow,
            "SetTweenTarget" => UITween.SetTweenTarget,
            _ => UITween.HideTween,
        };
        act("Group");

        var shown = sweep == "SetTweenTarget";
        // Checked without running a frame, since the sweep sets the flags at once. SetTweenTarget
        // leaves tweens shown, the other sweeps hidden.
        for (var i = 0; i < tweens.Length; i++) Assert.True(tweens[i].isShow == shown && tweens[i].isHide == !shown, "tween " + i + " was passed over");
    }
}
