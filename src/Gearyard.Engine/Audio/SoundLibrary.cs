using Gearyard.Engine.Scenes;

namespace Gearyard.Engine.Audio;

/// <summary>
/// The sound groups and playlists content registered, by name. Once anything is registered, every scene
/// that loads gets its audio manager (with the object "PlaylistController") before its objects start.
/// </summary>
public sealed class SoundLibrary : EngineSystem
{
    private readonly Dictionary<string, SoundGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Playlist> playlists = new(StringComparer.Ordinal);

    public SoundLibrary() => SceneManager.sceneLoaded += (_, _) => { if (!IsEmpty) _ = AudioManager.Instance; };

    public static SoundLibrary Current => EngineRuntime.Current.GetSystem<SoundLibrary>();

    public bool IsEmpty => groups.Count == 0 && playlists.Count == 0;
    public IReadOnlyCollection<SoundGroup> Groups => groups.Values;
    public IReadOnlyCollection<Playlist> Playlists => playlists.Values;

    /// <summary>Adds a group; one of the same name is replaced.</summary>
    public SoundGroup Add(SoundGroup group)
    {
        groups[group.name] = group;
        return group;
    }

    /// <summary>Adds a playlist; one of the same name is replaced.</summary>
    public Playlist Add(Playlist playlist)
    {
        playlists[playlist.name] = playlist;
        return playlist;
    }

    public SoundGroup? FindGroup(string name) => groups.GetValueOrDefault(name);
    public Playlist? FindPlaylist(string name) => playlists.GetValueOrDefault(name);
}
