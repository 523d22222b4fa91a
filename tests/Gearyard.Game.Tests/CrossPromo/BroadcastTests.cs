/*
 * Runs news strips against the local server's broadcasts and checks what they show, what they
 * report and when they can be closed. Each test waits for the broadcast list to be explained
 * before it builds a strip, then moves time on by running frames. The rotation and the close
 * countdown use different clocks, which the pause in the second test tells apart. Closing is
 * shared between strips that ask for the same kinds in the same order.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The news strip: rotation on real time, reports, and the close countdown and return on game time, shared by kind.</summary>
public class BroadcastTests : CrossPromoTest
{
    private const string Displays = ServerConnector.sendBroadcastDisplayedEventApi;

    private static VorbinBroadcast Strip(params VorbinBroadcastType[] kinds)
    {
        var go = new GameObject("Strip", typeof(RectTransform));
        var strip = go.AddComponent<VorbinBroadcast>();
        strip.requireTypes = kinds;
        strip.itemRoot = new GameObject("Root");
        // The root that gets hidden is a child of the strip's object, so the strip itself stays
        // active and can bring it back.
        strip.itemRoot.transform.SetParent(go.transform);
        strip.closeButton = new GameObject("Close", typeof(RectTransform)).AddComponent<Button>();
        strip.closeButton.transform.SetParent(go.transform);
        strip.m_txtCloseDelayLeft = new GameObject("Left", typeof(RectTransform)).AddComponent<Text>();
        strip.m_textInfo = new GameObject("Text", typeof(RectTransform)).AddComponent<Text>();
        return strip;
    }

    [Fact]
    public void Text_broadcasts_take_turns_each_shown_and_reported_when_it_comes()
    {
        var manager = StartManager();
        Until(() => manager.vorbinBroadcasts.ExplainedValueFlag, "the broadcasts");
        var strip = Strip(VorbinBroadcastType.TextOnly);
        Frames(31);
        Assert.Equal("B1", strip.broadcastInfo!.id);
        Assert.True(strip.itemRoot!.activeSelf);
        Assert.Equal("The garage now sells winter tyres.", strip.m_textInfo!.text);
        // The report is sent as a web request, so it must finish before the server's records are
        // read.
        Settle();
        Assert.Single(Server.StatisticsOf(Displays));
        // At 60 frames a second this is 61 seconds, enough for the strip to move on from B1 to B3.
        Frames(61 * 60);
        Assert.Equal("B3", strip.broadcastInfo!.id);
        Settle();
        Assert.Equal(new[] { "B1", "B3" }, Server.StatisticsOf(Displays).Select(s => s.Text("vorbin_broadcast_id")));
    }

    [Fact]
    public void The_close_button_comes_after_game_time_and_closing_one_strip_closes_its_kind_for_a_while()
    {
        var manager = StartManager();
        Until(() => manager.vorbinBroadcasts.ExplainedValueFlag, "the broadcasts");
        var first = Strip(VorbinBroadcastType.TextOnly, VorbinBroadcastType.TextAndMedia);
        var twin = Strip(VorbinBroadcastType.TextOnly, VorbinBroadcastType.TextAndMedia);
        // Same kinds in reverse order: this strip stays open when the other two close, so the
        // order in requireTypes counts.
        var other = Strip(VorbinBroadcastType.TextAndMedia, VorbinBroadcastType.TextOnly);
        Frames(31);
        Assert.False(first.closeButton!.gameObject.activeSelf);
        Assert.Equal("99", first.m_txtCloseDelayLeft!.text);

        // The countdown stands still while the game is paused; the rotation would not.
        Time.timeScale = 0f;
        // Ten seconds' worth of frames at a time scale of zero must leave the label at 99.
        Frames(600);
        Assert.Equal("99", first.m_txtCloseDelayLeft.text);
        Time.timeScale = 1f;
        Frames(100 * 60);
        Assert.True(first.closeButton.gameObject.activeSelf);

        first.OnCloseClick();
        Frames(2);
        // Only the first strip was clicked; its twin has to follow by itself.
        Assert.False(first.itemRoot!.activeSelf || twin.itemRoot!.activeSelf);
        Assert.True(other.itemRoot!.activeSelf);
        Frames(101 * 60);
        Assert.True(first.itemRoot.activeSelf && twin.itemRoot.activeSelf);
        // The strips come back with the close button hidden again, so the countdown starts over
        // with each return.
        Assert.False(first.closeButton.gameObject.activeSelf);
    }
}
