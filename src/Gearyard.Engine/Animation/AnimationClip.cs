using System.Numerics;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Animation;

/// <summary>A keyframed animation of bone poses, built in code; shared between clones like every asset.</summary>
public sealed class AnimationClip : Asset
{
    private readonly List<TransformTrack> trackList = new();
    private float explicitLength = -1f;

    public AnimationClip(string name, bool loop = false)
    {
        this.name = name;
        this.loop = loop;
    }

    /// <summary>Plays round and round; otherwise holds its last pose.</summary>
    public bool loop;

    public IReadOnlyList<TransformTrack> tracks => trackList;

    /// <summary>Seconds of one play: as set, else the time of the last key.</summary>
    public float length
    {
        get => explicitLength >= 0f ? explicitLength : trackList.Count == 0 ? 0f : trackList.Max(t => t.EndTime);
        set => explicitLength = Math.Max(0f, value);
    }

    public AnimationClip AddTrack(TransformTrack track)
    {
        trackList.Add(track);
        return this;
    }

    public AnimationClip Position(string path, params TransformKey[] keys) => AddTrack(new TransformTrack(path, TransformProperty.LocalPosition, keys));

    /// <summary>Rotation keys as local Euler angles in degrees.</summary>
    public AnimationClip Rotation(string path, params TransformKey[] keys) => AddTrack(new TransformTrack(path, TransformProperty.LocalRotation, keys));

    public AnimationClip Scale(string path, params TransformKey[] keys) => AddTrack(new TransformTrack(path, TransformProperty.LocalScale, keys));

    public static TransformKey Key(float time, Vector3 value) => new(time, value);
    public static TransformKey Key(float time, float x, float y, float z) => new(time, new Vector3(x, y, z));
}
