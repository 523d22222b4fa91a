using System.Globalization;
using System.Numerics;
using Gearyard.Engine.Storage;

namespace Gearyard.Engine.Audio;

/// <summary>
/// The scene's audio manager: plays the sound groups content registered (2D, at a place, or following a
/// transform in 3D) through a pool of sources, keeps the music playlists behind its "PlaylistController",
/// and applies the two persisted volumes, "MA_musicVolume" and "MA_sfxVolume" (a stored 0 mutes, no entry
/// means full volume). There is one per scene; <see cref="Instance"/> finds it, or makes it in the active scene.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const string MusicVolumeKey = "MA_musicVolume";
    public const string SfxVolumeKey = "MA_sfxVolume";
    public const string PlaylistControllerName = "PlaylistController";

    private static readonly RunLocal<AudioManager?> current = new(() => null);

    private PlaylistController? playlist;
    private readonly List<GroupVoice> voices = new();
    private readonly Stack<GroupVoice> idle = new();
    private readonly HashSet<string> missingGroups = new(StringComparer.Ordinal);
    private readonly Random random = new();
    private int serial;

    /// <summary>The live audio manager of the loaded scenes; one is made in the active scene when there is none.</summary>
    public static AudioManager Instance
    {
        get
        {
            var m = Live();
            if (m == null) m = current.Value = new GameObject("AudioManager").AddComponent<AudioManager>();
            m!.EnsureParts();
            return m;
        }
    }

    /// <summary>The audio manager of the loaded scenes, or null; never makes one (stopping needs none).</summary>
    public static AudioManager? Existing => Live();

    private static AudioManager? Live()
    {
        var rt = EngineRuntime.Current;
        var m = current.Value;
        // One made while its scene was being unloaded is left in no scene: it goes, and the new scene gets its own.
        if (m != null && !rt.loadedScenes.Contains(m!.gameObject.scene) && !ReferenceEquals(m!.gameObject.scene, rt.ddolScene))
        {
            DestroyImmediate(m!.gameObject);
            m = null;
        }
        if (m == null) m = FindObjectOfType<AudioManager>();
        current.Value = m;
        return m;
    }

    /// <summary>The manager's playlist controller, on its child object "PlaylistController".</summary>
    public PlaylistController playlistController => EnsureParts();

    internal PlaylistController EnsureParts()
    {
        if (playlist != null) return playlist!;
        var t = transform.Find(PlaylistControllerName);
        if (t is not null) playlist = t.GetComponent<PlaylistController>();
        if (playlist == null)
        {
            var go = new GameObject(PlaylistControllerName);
            go.transform.SetParent(transform, false);
            playlist = go.AddComponent<PlaylistController>();
        }
        return playlist!;
    }

    // ---------------------------------------------------------------- persisted volumes

    /// <summary>The music volume, 0..1: the stored value, or 1 when none is stored.</summary>
    public static float MusicVolume
    {
        get => StoredVolume(MusicVolumeKey);
        set => Preferences.SetFloat(MusicVolumeKey, Mathf.Clamp01(value));
    }

    /// <summary>The effects volume of every sound group, 0..1: the stored value, or 1 when none is stored.</summary>
    public static float SfxVolume
    {
        get => StoredVolume(SfxVolumeKey);
        set => Preferences.SetFloat(SfxVolumeKey, Mathf.Clamp01(value));
    }

    private static float StoredVolume(string key)
    {
        if (!Preferences.Store.TryGet(key, out var v)) return 1f;
        var f = v.Kind switch
        {
            PreferenceKind.Float => v.Float,
            PreferenceKind.Int => v.Int,
            _ => float.TryParse(v.String, NumberStyles.Float, CultureInfo.InvariantCulture, out var p) ? p : 1f,
        };
        return float.IsNaN(f) ? 1f : Mathf.Clamp01(f);
    }

    // ---------------------------------------------------------------- sound groups

    /// <summary>Plays a group as 2D sound; false when the name is empty or unknown.</summary>
    public static bool PlaySound(string group, float volume = 1f, float? pitch = null, float delay = 0f)
        => Instance.Play(group, volume, pitch, delay, null, null, false) is not null;

    /// <summary>Plays a group as 2D sound and returns the source playing it (pooled: it plays other sounds later), or null.</summary>
    public static AudioSource? PlaySoundAndGetSource(string group, float volume = 1f, float? pitch = null, float delay = 0f)
        => Instance.Play(group, volume, pitch, delay, null, null, false);

    /// <summary>Plays a group in 3D at a point.</summary>
    public static bool PlaySoundAtPosition(string group, Vector3 position, float volume = 1f, float? pitch = null, float delay = 0f)
        => Instance.Play(group, volume, pitch, delay, position, null, false) is not null;

    /// <summary>Plays a group in 3D where the transform is now.</summary>
    public static bool PlaySound3DAtTransform(string group, Transform? at, float volume = 1f, float? pitch = null, float delay = 0f)
        => Instance.Play(group, volume, pitch, delay, at == null ? null : at!.position, null, false) is not null;

    /// <summary>Plays a group in 3D that moves with the transform while it plays.</summary>
    public static bool PlaySound3DFollowTransform(string group, Transform? follow, float volume = 1f, float? pitch = null, float delay = 0f)
        => Instance.Play(group, volume, pitch, delay, follow == null ? null : follow!.position, follow, true) is not null;

    /// <summary>Stops every voice of the group at once.</summary>
    public static void StopAllOfSound(string group)
    {
        var m = Live();
        if (m == null) return;
        foreach (var v in m.voices.ToArray())
            if (v.group.name == group) m.Release(v);
    }

    /// <summary>Fades every voice of the group to silence over <paramref name="fadeTime"/> real seconds, then stops it.</summary>
    public static void FadeOutAllOfSound(string group, float fadeTime)
    {
        var m = Live();
        if (m == null) return;
        if (fadeTime <= 0f) { StopAllOfSound(group); return; }
        foreach (var v in m!.voices)
        {
            if (v.group.name != group) continue;
            v.fadeFrom = v.fade;
            v.fadeTime = fadeTime;
            v.fadeElapsed = 0f;
        }
    }

    /// <summary>Stops every voice of every sound group; the music goes on.</summary>
    public static void StopEverySound()
    {
        var m = Live();
        if (m == null) return;
        foreach (var v in m!.voices.ToArray()) m.Release(v);
    }

    /// <summary>Voices of the group that play now (delayed starts included).</summary>
    public static int VoicesPlaying(string group)
    {
        var m = Live();
        if (m == null) return 0;
        var n = 0;
        foreach (var v in m!.voices)
            if (v.group.name == group && v.source.isPlaying) n++;
        return n;
    }

    // ---------------------------------------------------------------- music

    /// <summary>Starts the playlist of that name from its first song (an empty name stops the music).</summary>
    public static void StartPlaylist(string playlistName) => Instance.playlistController.StartPlaylist(playlistName);
    public static void PauseAllPlaylists() { var m = Live(); if (m != null) m!.playlistController.PausePlaylist(); }
    public static void UnpauseAllPlaylists() { var m = Live(); if (m != null) m!.playlistController.UnpausePlaylist(); }
    public static void StopAllPlaylists() { var m = Live(); if (m != null) m!.playlistController.StopPlaylist(); }
    public static bool TriggerPlaylistClip(string songName) => Instance.playlistController.TriggerPlaylistClip(songName);

    // ---------------------------------------------------------------- voices

    private AudioSource? Play(string groupName, float volume, float? pitch, float delay, Vector3? at, Transform? follow, bool following)
    {
        if (string.IsNullOrEmpty(groupName)) return null;
        var g = SoundLibrary.Current.FindGroup(groupName);
        if (g is null)
        {
            if (missingGroups.Add(groupName)) Log.Warning($"There is no sound group '{groupName}'", this);
            return null;
        }
        var variation = g.Pick(random);
        var clip = variation is null ? null : variation.clip.Clip;
        if (variation is null || clip is null) return null;
        LimitVoices(g);

        var v = TakeVoice();
        var s = v.source;
        v.group = g;
        v.serial = ++serial;
        v.follow = following ? follow : null;
        v.fade = v.fadeFrom = 1f;
        v.fadeTime = v.fadeElapsed = 0f;
        v.baseVolume = Math.Max(0f, volume) * g.volume * variation.volume * (1f - g.volumeSpread * (float)random.NextDouble());
        s.Stop();
        s.clip = clip;
        s.loop = g.loop;
        s.priority = g.priority;
        s.volume = v.baseVolume * SfxVolume;
        s.pitch = pitch ?? g.pitch * variation.pitch * (1f + g.pitchSpread * (float)(random.NextDouble() * 2.0 - 1.0));
        s.spatialBlend = at.HasValue ? 1f : 0f;
        s.minDistance = g.minDistance;
        s.maxDistance = g.maxDistance;
        s.rolloffMode = g.rolloffMode;
        s.dopplerLevel = g.dopplerLevel;
        s.transform.position = at ?? transform.position;
        voices.Add(v);
        if (delay > 0f) s.PlayDelayed(delay);
        else s.Play();
        return s;
    }

    private void LimitVoices(SoundGroup g)
    {
        if (g.maxVoices <= 0) return;
        var mine = voices.Where(v => v.group == g && v.source.isPlaying).OrderBy(v => v.serial).ToList();
        for (var i = 0; i <= mine.Count - g.maxVoices; i++) Release(mine[i]);
    }

    private GroupVoice TakeVoice()
    {
        while (idle.Count > 0)
        {
            var v = idle.Pop();
            if (v.source != null) return v;
        }
        var go = new GameObject("Voice");
        go.transform.SetParent(transform, false);
        var s = go.AddComponent<AudioSource>();
        s.playOnAwake = false;
        return new GroupVoice(s);
    }

    private void Release(GroupVoice v)
    {
        voices.Remove(v);
        if (v.source == null) return;
        v.source.Stop();
        v.follow = null;
        idle.Push(v);
    }

    protected internal override void LateUpdate()
    {
        var sfx = SfxVolume;
        var dt = Time.unscaledDeltaTime;
        foreach (var v in voices.ToArray())
        {
            var s = v.source;
            if (s == null) { voices.Remove(v); continue; }
            if (!s.HasVoices) { Release(v); continue; }
            if (v.Fading)
            {
                v.fadeElapsed += dt;
                v.fade = v.fadeFrom * (1f - v.fadeElapsed / v.fadeTime);
                if (v.fade <= 0f) { Release(v); continue; }
            }
            if (v.follow != null) s.transform.position = v.follow!.position;
            s.volume = v.baseVolume * v.fade * sfx;
        }
    }

    protected internal override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }
}
