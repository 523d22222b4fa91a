namespace Gearyard.Engine.Audio;

/// <summary>
/// Plays the music playlists content registered, one song after another with a short cross-fade, at the
/// persisted music volume. It lives on the audio manager's child object "PlaylistController".
/// </summary>
public sealed class PlaylistController : Behaviour
{
    public float playlistVolume = 1f;
    /// <summary>Seconds of real time over which one song hands over to the next; 0 cuts.</summary>
    public float crossFadeTime = 1f;
    /// <summary>The playlist asked for last; set beforehand, it starts when the controller starts.</summary>
    public string startPlaylistName = "";

    private Playlist? current;
    private int[] order = Array.Empty<int>();
    private int orderPos = -1;
    private MusicDeck? deckA, deckB, active;
    private bool paused;
    private readonly Random random = new();

    /// <summary>The controller of the current audio manager.</summary>
    public static PlaylistController Instance => AudioManager.Instance.playlistController;

    /// <summary>The playlist playing or paused, or "" when the music is stopped.</summary>
    public string currentPlaylistName => current is null ? "" : current.name;

    /// <summary>The name of the song playing or paused, or "".</summary>
    public string currentSongName => active is { song: { } s } ? s.name : "";

    /// <summary>True while a song plays (also at music volume 0); false when stopped or paused.</summary>
    public bool isPlaying => current is not null && !paused && active is not null && active.Sounding && active.source.isPlaying;

    public bool isPaused => current is not null && paused;

    /// <summary>The source of the song now playing, or null.</summary>
    public AudioSource? activeSource => active is null ? null : active.source;

    /// <summary>Starts the playlist from its first song; an empty name stops the music, an unknown one logs and changes nothing.</summary>
    public void StartPlaylist(string playlistName)
    {
        if (string.IsNullOrEmpty(playlistName))
        {
            startPlaylistName = "";
            StopPlaylist();
            return;
        }
        var p = SoundLibrary.Current.FindPlaylist(playlistName);
        if (p is null)
        {
            Log.Error($"There is no playlist '{playlistName}'", this);
            return;
        }
        startPlaylistName = playlistName;
        ClearPause();
        current = p;
        order = MakeOrder(p);
        orderPos = -1;
        Advance();
    }

    /// <summary>Goes on to the next song of the playlist.</summary>
    public void PlayNextSong()
    {
        if (current is null) return;
        ClearPause();
        Advance();
    }

    /// <summary>Plays the song of that name in the current playlist now; the playlist goes on after it.</summary>
    public bool TriggerPlaylistClip(string songName)
    {
        if (current is null)
        {
            Log.Warning($"No playlist plays, so the song '{songName}' can't be played", this);
            return false;
        }
        var index = current.IndexOf(songName);
        if (index < 0)
        {
            Log.Warning($"The playlist '{current.name}' has no song '{songName}'", this);
            return false;
        }
        ClearPause();
        orderPos = Math.Max(0, Array.IndexOf(order, index));
        return PlaySong(index);
    }

    public void PausePlaylist()
    {
        if (current is null) return;
        paused = true;
        foreach (var d in Decks()) d.source.Pause();
    }

    public void UnpausePlaylist()
    {
        if (!paused) return;
        paused = false;
        foreach (var d in Decks()) d.source.UnPause();
    }

    public void StopPlaylist()
    {
        foreach (var d in Decks()) d.Stop();
        current = null;
        active = null;
        paused = false;
        orderPos = -1;
    }

    // ---------------------------------------------------------------- songs

    private void ClearPause()
    {
        if (!paused) return;
        paused = false;
        foreach (var d in Decks()) d.source.UnPause();
    }

    private int[] MakeOrder(Playlist p)
    {
        var o = Enumerable.Range(0, p.songs.Count).ToArray();
        if (p.shuffle) random.Shuffle(o);
        return o;
    }

    /// <summary>The next song in order, starting over or stopping after the last; songs without a clip are passed over.</summary>
    private void Advance()
    {
        var p = current;
        if (p is null) return;
        for (var tries = 0; tries <= p.songs.Count; tries++)
        {
            orderPos++;
            if (orderPos >= order.Length)
            {
                if (!p.loop || order.Length == 0) { StopPlaylist(); return; }
                order = MakeOrder(p);
                orderPos = 0;
            }
            if (PlaySong(order[orderPos])) return;
        }
        StopPlaylist();
    }

    private bool PlaySong(int index)
    {
        var p = current!;
        var song = p.songs[index];
        var clip = song.clip.Clip;
        if (clip is null) return false;
        EnsureDecks();
        var old = active;
        var next = ReferenceEquals(old, deckA) ? deckB! : deckA!;
        var fade = crossFadeTime > 0f && old is not null && old.Sounding;
        next.Stop();
        if (old is not null)
        {
            if (fade) old.fadeSpeed = -1f / crossFadeTime;
            else old.Stop();
        }
        next.song = song;
        next.level = fade ? 0f : 1f;
        next.fadeSpeed = fade ? 1f / crossFadeTime : 0f;
        next.source.clip = clip;
        next.source.loop = p.loop && p.songs.Count == 1;
        ApplyVolume(next, AudioManager.MusicVolume);
        next.source.Play();
        active = next;
        return true;
    }

    private void EnsureDecks()
    {
        deckA ??= new MusicDeck(MakeSource("Music A"));
        deckB ??= new MusicDeck(MakeSource("Music B"));
    }

    private AudioSource MakeSource(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(transform, false);
        var s = go.AddComponent<AudioSource>();
        s.playOnAwake = false;
        s.priority = 0;
        return s;
    }

    private IEnumerable<MusicDeck> Decks()
    {
        if (deckA is not null) yield return deckA;
        if (deckB is not null) yield return deckB;
    }

    private void ApplyVolume(MusicDeck d, float music)
    {
        var listVolume = current is null ? 1f : current.volume;
        var songVolume = d.song is null ? 1f : d.song.volume;
        d.source.volume = Mathf.Clamp01(d.level) * songVolume * listVolume * playlistVolume * music;
    }

    protected internal override void Start()
    {
        if (current is null && !string.IsNullOrEmpty(startPlaylistName)) StartPlaylist(startPlaylistName);
    }

    protected internal override void LateUpdate()
    {
        var music = AudioManager.MusicVolume;
        var dt = Time.unscaledDeltaTime;
        foreach (var d in Decks())
        {
            if (d.song is null) continue;
            if (!paused && d.fadeSpeed != 0f)
            {
                d.level = Mathf.Clamp01(d.level + d.fadeSpeed * dt);
                if (d.level <= 0f && d.fadeSpeed < 0f) { d.Stop(); continue; }
                if (d.level >= 1f) d.fadeSpeed = 0f;
            }
            ApplyVolume(d, music);
        }
        if (current is null || paused || active is null) return;
        var src = active.source;
        if (!src.HasVoices) { Advance(); return; }
        // Hand over to the next song a cross-fade before this one ends.
        var hasNext = current.loop || orderPos + 1 < order.Length;
        if (hasNext && crossFadeTime > 0f && !src.loop && active.fadeSpeed >= 0f && src.clip is not null
            && src.clip.length - src.time <= crossFadeTime && src.clip.length > crossFadeTime * 2f)
            Advance();
    }

    protected internal override void OnDisable()
    {
        foreach (var d in Decks()) d.Stop();
        current = null;
        active = null;
        paused = false;
    }
}
