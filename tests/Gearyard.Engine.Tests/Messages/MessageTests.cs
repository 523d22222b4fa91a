/*
 * Tests which objects and components a message sent by name reaches, going up, going down or to
 * one object. Recorder writes each call to the shared journal, so the tests compare both the
 * receivers and their order. Lifecycle calls land in the same journal, which is why it is cleared
 * before each send that gets compared.
 */
using Gearyard.Engine.Tests.Core;

namespace Gearyard.Engine.Tests.Messages;

public class MessageTests : EngineTest
{
    public MessageTests() { Recorder.Journal.Clear(); }

    /// <summary>
    /// Builds top &gt; mid &gt; leaf with a labelled Recorder on each, then drops the entries
    /// written during the setup.
    /// </summary>
    private (GameObject top, GameObject mid, GameObject leaf) Chain()
    {
        var top = new GameObject("top"); top.AddComponent<Recorder>().label = "top";
        var mid = new GameObject("mid"); mid.AddComponent<Recorder>().label = "mid";
        var leaf = new GameObject("leaf"); leaf.AddComponent<Recorder>().label = "leaf";
        mid.transform.SetParent(top.transform);
        leaf.transform.SetParent(mid.transform);
        Recorder.Journal.Clear();
        return (top, mid, leaf);
    }

    [Fact]
    public void Upwards_reaches_the_object_and_every_parent_including_disabled_components()
    {
        var (top, mid, leaf) = Chain();
        mid.GetComponent<Recorder>()!.enabled = false;
        // Disabling the component wrote its own OnDisable entry, which would spoil the comparison.
        Recorder.Journal.Clear();
        leaf.SendMessageUpwards("Hello", "you");
        Assert.Equal(new[] { "leaf.Hello you", "mid.Hello you", "top.Hello you" }, Recorder.Journal);
    }

    [Fact]
    public void Broadcast_goes_down_and_skips_inactive_objects()
    {
        var (top, mid, leaf) = Chain();
        leaf.SetActive(false);
        Recorder.Journal.Clear();
        top.BroadcastMessage("Ping");
        Assert.Equal(new[] { "top.Ping", "mid.Ping" }, Recorder.Journal);
        leaf.SendMessage("Ping", SendMessageOptions.DontRequireReceiver);
        // An inactive object gets nothing even when addressed directly, so the count stays at 2.
        Assert.Equal(2, Recorder.Journal.Count);
    }

    [Fact]
    public void A_missing_receiver_is_an_error_only_when_one_is_required()
    {
        var (top, _, _) = Chain();
        top.SendMessage("Nobody", SendMessageOptions.DontRequireReceiver);
        Assert.Empty(Logs.Errors);
        top.SendMessage("Nobody");
        Assert.Contains("SendMessage Nobody has no receiver!", Logs.Errors);
    }
}
