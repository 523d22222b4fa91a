using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// "SkyRings": straight into the sky-rings mode, as if it had been played from the mode list: the mode is
/// chosen (and kept, as the menus keep it) and the level scene opens with the plane on the runway. Not in
/// the build list: --scene SkyRings.
/// </summary>
internal sealed class SkyRingsScene : ContentScene
{
    public const string Name = "SkyRings";
    public const int PlaneMode = 5;

    public SkyRingsScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        Main.Sington().nowMode = PlaneMode;
        new GameObject("Camera").AddComponent<Camera>().backgroundColor = Color.Black;
        Tweening.DelayedCall(0f, () => SceneManager.LoadScene(SRScenes.ingame.name));
    }
}
