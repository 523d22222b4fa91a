/*
 * Builds a test scene in code from a camera that carries the listener, one looping engine source
 * and a driver component that is handed that source.
 */
using Gearyard.Engine.Audio;
using Gearyard.Game;

namespace Gearyard.Content.Audio;

/// <summary>"SoundCheck", reached with --scene SoundCheck: a person with a sound device hears falloff, pan and music.</summary>
internal sealed class SoundCheckScene : ContentScene
{
    public const string Name = "SoundCheck";

    public SoundCheckScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        cam.AddComponent<Camera>();
        cam.AddComponent<AudioListener>();

        var engine = new GameObject("Engine").AddComponent<AudioSource>();
        // Keeps the loop from starting by itself; Build never plays it, only passes it to the
        // driver.
        engine.playOnAwake = false;
        engine.clip = Resources.Load<AudioClip>(SoundPaths.EngineLoop);
        engine.loop = true;
        engine.spatialBlend = 1f;
        // Linear falloff runs from 3 to 40 units, so its midpoint lies at 21.5.
        engine.minDistance = 3f;
        engine.maxDistance = 40f;
        engine.rolloffMode = AudioRolloffMode.Linear;

        var driver = new GameObject("SoundCheck").AddComponent<SoundCheckDriver>();
        driver.engine = engine;
    }
}
