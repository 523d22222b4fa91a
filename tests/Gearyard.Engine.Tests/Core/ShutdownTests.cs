/*
 * Checks that shutting a runtime down makes the engine objects it held compare equal to null,
 * whether kept across loads, plain, parented or loaded from a template.
 */
namespace Gearyard.Engine.Tests.Core;

public class ShutdownTests : EngineTest
{
    private sealed class Holder : Behaviour { }

    [Fact]
    public void Objects_of_a_shut_down_runtime_count_as_destroyed()
    {
        var keptObject = new GameObject("kept");
        var kept = keptObject.AddComponent<Holder>();
        EngineObject.DontDestroyOnLoad(kept);
        var plain = new GameObject("plain");
        var child = new GameObject("child");
        child.transform.SetParent(plain.transform);
        Resources.RegisterTemplate("T/Shut", () => new GameObject("Shut"));
        var template = Resources.Load<GameObject>("T/Shut");
        Frames(1);

        // The base class shuts the runtime down again in Dispose, so a second call has to be
        // tolerated.
        Runtime.Shutdown();
        Assert.True(kept == null);
        Assert.True(keptObject == null);
        Assert.True(plain == null);
        Assert.True(child == null);
        Assert.True(template == null);
    }
}
