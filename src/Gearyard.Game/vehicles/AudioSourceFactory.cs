/*
 * Builds a child object carrying one configured 3D audio source and returns that source, which the
 * caller may start, stop or change later.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Makes positioned 3D sound sources under an object, muted with the sound switch and during time freezes.</summary>
public static class AudioSourceFactory
{
    public const string AudioRootName = "All Audio Sources";

    public static AudioSource NewAudioSource(GameObject go, string audioName, float minDistance, float maxDistance, float volume,
        AudioClip? audioClip, bool loop, bool playNow, bool destroyAfterFinished)
    {
        var holder = new GameObject(audioName);
        holder.transform.SetPositionAndRotation(go.transform.position, go.transform.rotation);
        holder.transform.SetParent(go.transform, true);
        var source = holder.AddComponent<AudioSource>();
        source.playOnAwake = false;
        SoundSetting.AdditionSoundAudio(source, true);
        source.priority = 128;
        source.minDistance = minDistance;
        source.maxDistance = maxDistance;
        source.volume = volume;
        source.clip = audioClip;
        source.loop = loop;
        source.spatialBlend = 1f;
        if (playNow) source.Play();
        // The countdown begins here and not at playback, so a looping or unstarted source goes
        // after one clip length as well. Without a clip the delay is 0.
        if (destroyAfterFinished) EngineObject.Destroy(holder, audioClip != null ? audioClip.length : 0f);
        var root = go.transform.Find(AudioRootName);
        // Groups the holder under the shared root when there is one, keeping its world position;
        // otherwise it stays directly under the object.
        if (root != null) holder.transform.SetParent(root, true);
        return source;
    }
}
