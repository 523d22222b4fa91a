using Gearyard.Content.Audio;
using Gearyard.Engine.Audio;

namespace Gearyard.Content.Machines;

/// <summary>The motor of a machine's moving parts (a crane, a mast): the motor loop on a child of its own, silent until played.</summary>
internal static class MotorSounds
{
    public static AudioSource Loop(Transform parent, string name, Vector3 at, float minDistance, float maxDistance, float volume)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        var source = go.AddComponent<AudioSource>();
        source.clip = Resources.Load<AudioClip>(SoundPaths.MotorLoop);
        source.loop = true;
        source.playOnAwake = false;
        source.spatialBlend = 1f;
        source.minDistance = minDistance;
        source.maxDistance = maxDistance;
        source.volume = volume;
        return source;
    }
}
