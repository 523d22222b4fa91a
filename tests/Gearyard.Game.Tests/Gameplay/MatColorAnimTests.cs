/*
 * Checks that the marker's colour pulse changes alpha alone, works on the renderer's own material
 * and restores the starting colour when stopped.
 */
namespace Gearyard.Game.Tests.Gameplay;

public class MatColorAnimTests : GameTest
{
    [Fact]
    public void The_pulse_fades_toward_alpha_01_and_stopping_gives_the_colour_back()
    {
        var go = new GameObject("Marker");
        var shared = new Material(new Color(0.2f, 0.6f, 1f, 0.8f));
        go.AddComponent<MeshRenderer>().sharedMaterial = shared;
        var pulse = go.AddComponent<MatColorAnim>();
        Frames(1);
        pulse.StartMaterialAnimation();

        Frames(30);
        var half = pulse.material!.color;
        // Half a second in, alpha must lie strictly between its ends, 0.8 and 0.1, with green
        // untouched.
        Assert.InRange(half.a, 0.11f, 0.79f);
        Assert.Equal(0.6f, half.g, 3);
        Frames(30);
        Assert.Equal(0.1f, pulse.material.color.a, 1);
        Assert.Equal(0.8f, shared.color.a); // the pulse runs on the renderer's own copy

        pulse.StopMaterialAnimation();
        // Leaves time for the colour to return.
        Frames(10);
        Assert.Equal(new Color(0.2f, 0.6f, 1f, 0.8f), pulse.material.color);
    }
}
