namespace Gearyard.Game.Tests;

public class NodeCalculateTests : GameTest
{
    [Fact]
    public void The_counter_found_belongs_to_this_run_and_never_to_another_run_beside_it()
    {
        var mine = new GameObject("Counter").AddComponent<NodeCalculate>();
        Assert.Same(mine, NodeCalculate.GetInstance());

        // Another run at the same time (a test beside this one, on a thread of its own) has no counter yet, then makes one.
        bool sawNone = false, ownAfter = false;
        Exception? failure = null;
        var other = new Thread(() =>
        {
            try
            {
                var rt = EngineRuntime.StartHeadless();
                sawNone = NodeCalculate.GetInstance() == null;
                var theirs = new GameObject("Counter").AddComponent<NodeCalculate>();
                ownAfter = NodeCalculate.GetInstance() == theirs;
                rt.Shutdown();
            }
            catch (Exception e) { failure = e; }
        });
        other.UnsafeStart();
        other.Join();
        Assert.Null(failure);

        Assert.True(sawNone);
        Assert.True(ownAfter);
        Assert.Same(mine, NodeCalculate.GetInstance());
    }
}
