namespace Gearyard.Game;

/// <summary>Keeps a menu's music playlist running: starts it shortly after its scene starts unless it plays already.</summary>
public class BGMStayCtrl : Behaviour
{
    public string MusicName = "Cover";

    protected override void Start() => Invoke(nameof(PlayBGM), 0.1f);

    public void PlayBGM() => SoundSetting.StartPlaylist(MusicName);
}
