using System.Numerics;

namespace Gearyard.Engine.Animation;

/// <summary>Keys of one property of one bone, found by its path below the animator ("" for the animator's own object).</summary>
public sealed class TransformTrack
{
    public TransformTrack(string path, TransformProperty property, IEnumerable<TransformKey> keys)
    {
        this.path = path ?? "";
        this.property = property;
        this.keys = keys.OrderBy(k => k.time).ToArray();
    }

    public readonly string path;
    public readonly TransformProperty property;
    public readonly TransformKey[] keys;

    public float EndTime => keys.Length > 0 ? keys[^1].time : 0f;

    /// <summary>The vector at a time, straight between keys and held beyond the ends.</summary>
    public Vector3 Vector(float time)
    {
        if (keys.Length == 0) return property == TransformProperty.LocalScale ? Vector3.One : Vector3.Zero;
        if (time <= keys[0].time) return keys[0].value;
        if (time >= keys[^1].time) return keys[^1].value;
        var i = 1;
        while (keys[i].time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var f = b.time > a.time ? (time - a.time) / (b.time - a.time) : 1f;
        return Vector3.Lerp(a.value, b.value, f);
    }

    /// <summary>For rotation tracks: the orientation at a time, turning the short way between keys.</summary>
    public Quaternion Rotation(float time)
    {
        if (keys.Length == 0) return Quaternion.Identity;
        if (time <= keys[0].time) return Quaternion.Euler(keys[0].value);
        if (time >= keys[^1].time) return Quaternion.Euler(keys[^1].value);
        var i = 1;
        while (keys[i].time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var f = b.time > a.time ? (time - a.time) / (b.time - a.time) : 1f;
        return Quaternion.Slerp(Quaternion.Euler(a.value), Quaternion.Euler(b.value), f);
    }
}
