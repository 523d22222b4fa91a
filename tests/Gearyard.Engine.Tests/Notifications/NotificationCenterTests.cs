/*
 * Exercises the broadcaster behind NotificationCenter.DefaultCenter, which calls the observer
 * method that bears the notification's name. Listener components write their calls into the static
 * Calls list, so a test that reads the list clears it first. The remaining checks compare the
 * broadcaster before and after a scene load or a runtime restart.
 */
using Gearyard.Engine.Notifications;

namespace Gearyard.Engine.Tests.Notifications;

public class NotificationCenterTests : EngineTest
{
    private static readonly List<string> Calls = new();

    private sealed class Listener : Behaviour
    {
        public string id = "";
        public bool repost;
        private void DoCashScale(Notification n)
        {
            Calls.Add(id + ":" + n.name);
            // The flag drops before the nested post, so a listener reposts once. The nested post
            // runs to its end inside the outer one, which is why c logs Inner before DoCashScale.
            if (repost) { repost = false; NotificationCenter.DefaultCenter.PostNotification(this, "Inner"); }
        }
        private void Inner() => Calls.Add(id + ":Inner");
    }

    [Fact]
    public void Posts_reach_live_observers_in_registration_order_and_may_nest()
    {
        Calls.Clear();
        var center = NotificationCenter.DefaultCenter;
        var a = new GameObject("a").AddComponent<Listener>(); a.id = "a"; a.repost = true;
        var b = new GameObject("b").AddComponent<Listener>(); b.id = "b";
        var c = new GameObject("c").AddComponent<Listener>(); c.id = "c";
        foreach (var l in new[] { a, b, c }) center.AddObserver(l, "DoCashScale");
        center.AddObserver(c, "Inner");
        // b is destroyed while still registered. The post must pass over it, and the count of 2
        // afterwards stands for a and c.
        EngineObject.DestroyImmediate(b.gameObject);

        center.PostNotification(null, "DoCashScale");
        Assert.Equal(new[] { "a:DoCashScale", "c:Inner", "c:DoCashScale" }, Calls);
        Assert.Equal(2, center.ObserverCount("DoCashScale"));

        center.PostNotification(null, "Nobody");
        Assert.True(Logs.Contains("no observers"));
    }

    [Fact]
    public void Each_scene_gets_its_own_broadcaster()
    {
        SceneManager.AddBuildScene("S", _ => { });
        var first = NotificationCenter.DefaultCenter;
        SceneManager.LoadScene("S");
        Frames(1);
        // first still holds its reference; the comparison is true because the engine's equality
        // counts a destroyed object as null.
        Assert.True(first == null);
        Assert.NotSame(first, NotificationCenter.DefaultCenter);
    }

    [Fact]
    public void A_new_runtime_gets_a_new_broadcaster_without_the_old_observers()
    {
        Calls.Clear();
        var old = NotificationCenter.DefaultCenter;
        var a = new GameObject("a").AddComponent<Listener>(); a.id = "a";
        old.AddObserver(a, "DoCashScale");

        EngineRuntime.StartHeadless();
        var center = NotificationCenter.DefaultCenter;
        Assert.NotSame(old, center);
        center.PostNotification(null, "DoCashScale");
        Assert.Empty(Calls);
    }
}
