/*
 * Checks that MeshRendererInit applies its stored flag to the renderer beside it, on waking or on
 * starting, and that a later call can change or repeat the state.
 */
namespace Gearyard.Game.Tests.Core;

public class MeshRendererInitTests : GameTest
{
    private static (MeshRendererInit init, MeshRenderer renderer) Switch(bool initInAwake)
    {
        var go = new GameObject("Model");
        // Keeping the object inactive holds back its wake-up, so the fields set below are in place
        // before it runs.
        go.SetActive(false);
        var renderer = go.AddComponent<MeshRenderer>();
        var init = go.AddComponent<MeshRendererInit>();
        init.Reset();
        init.initInAwake = initInAwake;
        init.targetFlag = false;
        return (init, renderer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_renderer_takes_the_set_state_when_its_object_wakes_or_starts_and_again_on_request(bool initInAwake)
    {
        var (init, renderer) = Switch(initInAwake);
        init.gameObject.SetActive(true);
        // With initInAwake the renderer is off already; without it the change comes within the
        // next frame.
        Assert.Equal(!initInAwake, renderer.enabled);
        Frames(1);
        Assert.False(renderer.enabled);

        init.SetMeshRendererState(true);
        Assert.True(renderer.enabled);
        renderer.enabled = false;
        // Without an argument the state last passed in is applied again, true here, not the
        // initial false.
        init.SetMeshRendererState();
        Assert.True(renderer.enabled);
    }

    [Fact]
    public void Without_a_renderer_it_logs_and_does_nothing()
    {
        var init = new GameObject("Empty").AddComponent<MeshRendererInit>();
        init.Reset();
        init.SetMeshRendererState(true);
        Assert.Contains(Logs.Entries, e => e.Message == "Target MeshRenderer is null");
    }
}
