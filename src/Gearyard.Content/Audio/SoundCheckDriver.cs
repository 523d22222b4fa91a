using System.Globalization;
using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>
/// Drives the sound check: an engine circles the listener, coming close and going far, its revs rising
/// and falling; Space sounds the horn where it is, M switches the music off and on. The overlay shows
/// what the mixer makes of it.
/// </summary>
public sealed class SoundCheckDriver : Behaviour
{
    public AudioSource? engine;
    public float lapSeconds = 12f;
    public float nearDistance = 2f;
    public float farDistance = 45f;

    protected override void Start()
    {
        AudioManager.StartPlaylist("InGame");
        if (engine != null) engine!.Play();
    }

    protected override void Update()
    {
        if (engine == null) return;
        var e = engine!;
        var t = Time.time;
        var angle = t / lapSeconds * Synth.Tau;
        var radius = nearDistance + (farDistance - nearDistance) * (0.5f - 0.5f * MathF.Cos(angle * 0.5f));
        e.transform.position = new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
        e.pitch = 1f + 0.8f * (0.5f + 0.5f * MathF.Sin(t * 0.9f));
        if (Input.GetKeyDown(KeyCode.Space)) AudioManager.PlaySoundAtPosition("TruckSiren", e.transform.position);
        if (Input.GetKeyDown(KeyCode.M)) AudioManager.MusicVolume = AudioManager.MusicVolume > 0f ? 0f : 1f;
    }

    protected override void OnGUI()
    {
        if (engine == null) return;
        var e = engine!;
        var p = e.transform.position;
        var d = p.Length();
        var gain = SoundMixer.Rolloff(e.rolloffMode, d, e.minDistance, e.maxDistance);
        var side = p.X > 0.5f ? "right" : p.X < -0.5f ? "left" : "ahead or behind";
        var inv = CultureInfo.InvariantCulture;
        var lines = new[]
        {
            "Sound check",
            string.Format(inv, "Engine {0:0.0} m away, {1}; distance gain {2:0.00}; pitch {3:0.00}", d, side, gain, e.pitch),
            string.Format(inv, "Music: {0} ({1}), music volume {2:0.0}", PlaylistController.Instance.currentPlaylistName,
                PlaylistController.Instance.currentSongName, AudioManager.MusicVolume),
            "Space: horn at the engine    M: music off / on",
        };
        var screen = Overlay.Screen;
        Overlay.DrawRect(screen, new Color(0.08f, 0.1f, 0.13f));
        for (var i = 0; i < lines.Length; i++)
            Overlay.DrawText(new Rect(40, 40 + i * 40, screen.width - 80, 36), lines[i], i == 0 ? 34 : 22, i == 0 ? new Color(0.95f, 0.8f, 0.25f) : Color.White);
        // A map seen from above: the listener in the middle, the engine as a dot.
        var cx = screen.width * 0.5f;
        var cy = screen.height * 0.62f;
        var scale = screen.height * 0.3f / farDistance;
        Overlay.DrawRect(new Rect(cx - 6, cy - 6, 12, 12), Color.Cyan);
        Overlay.DrawRect(new Rect(cx + p.X * scale - 5, cy - p.Z * scale - 5, 10, 10), new Color(1f, 0.5f, 0.2f));
    }
}
