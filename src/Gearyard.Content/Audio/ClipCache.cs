using System.Collections.Concurrent;
using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>
/// Generated sounds are made once per process: each runtime gets its own clip over the same samples.
/// Music, the slowest to make, can be made ahead on a worker thread; asking for it early just waits.
/// </summary>
internal static class ClipCache
{
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> made = new(StringComparer.OrdinalIgnoreCase);

    public static AudioClip Get(string path, Func<AudioClip> make)
    {
        var master = Master(path, make).Value;
        return new AudioClip(master.name, master.samples, master.channels, master.frequency);
    }

    /// <summary>Starts making the sound on a worker thread unless it is made or under way.</summary>
    public static void MakeAhead(string path, Func<AudioClip> make)
    {
        var lazy = Master(path, make);
        if (!lazy.IsValueCreated) Task.Run(() => { try { _ = lazy.Value; } catch { /* the load on the main thread reports it */ } });
    }

    private static Lazy<AudioClip> Master(string path, Func<AudioClip> make)
        => made.GetOrAdd(path, _ => new Lazy<AudioClip>(make, LazyThreadSafetyMode.ExecutionAndPublication));
}
