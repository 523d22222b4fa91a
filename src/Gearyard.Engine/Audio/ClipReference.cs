using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Audio;

/// <summary>A clip given directly or by resource path; a path is loaded on first use, so content can make sounds lazily.</summary>
public sealed class ClipReference
{
    private AudioClip? clip;
    private bool missingLogged;

    public ClipReference(AudioClip clip)
    {
        this.clip = clip;
        path = clip.name;
    }

    public ClipReference(string path) => this.path = path;

    /// <summary>The resource path, or the clip's name when given directly.</summary>
    public readonly string path;

    /// <summary>The clip, loaded now if need be; null (logged once) when the path holds none.</summary>
    public AudioClip? Clip
    {
        get
        {
            if (clip is not null) return clip;
            clip = Resources.Load<AudioClip>(path);
            if (clip is null && !missingLogged)
            {
                missingLogged = true;
                Log.Error($"There is no sound clip at '{path}'");
            }
            return clip;
        }
    }

    /// <summary>The last part of the path: how songs and variations are named when no name is given.</summary>
    public string ShortName
    {
        get
        {
            var i = path.LastIndexOf('/');
            return i >= 0 ? path[(i + 1)..] : path;
        }
    }
}
