namespace Gearyard.Game;

/// <summary>Plays a scene's ambient sound group while the object is enabled.</summary>
public class SceneSoundPlay : Behaviour
{
    public string soundName = "Water_OceanLoop";

    protected override void Start() => SoundSetting.PlaySound(soundName, 1f);

    protected override void OnDisable() => SoundSetting.StopSound(soundName);
}
