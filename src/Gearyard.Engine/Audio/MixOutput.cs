namespace Gearyard.Engine.Audio;

/// <summary>
/// The finished stereo mix waiting for the sound device, as a ring of interleaved frames. When the device
/// falls behind, the oldest frames go, so the delay between game and sound stays short. The game writes
/// on the main thread while the device may read on its own, so every operation holds the lock.
/// </summary>
internal sealed class MixOutput
{
    private readonly float[] ring;
    private readonly int capacity;
    private readonly Lock gate = new();
    private int start, count;

    public MixOutput(int capacityFrames)
    {
        capacity = Math.Max(1, capacityFrames);
        ring = new float[capacity * 2];
    }

    public int BufferedFrames { get { lock (gate) return count; } }
    public int CapacityFrames => capacity;

    public void Write(ReadOnlySpan<float> stereo)
    {
        lock (gate) WriteLocked(stereo);
    }

    private void WriteLocked(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        if (frames > capacity)
        {
            stereo = stereo[((frames - capacity) * 2)..];
            frames = capacity;
        }
        var overflow = count + frames - capacity;
        if (overflow > 0) DiscardLocked(overflow);
        var end = (start + count) % capacity;
        var first = Math.Min(frames, capacity - end);
        stereo[..(first * 2)].CopyTo(ring.AsSpan(end * 2));
        stereo[(first * 2)..(frames * 2)].CopyTo(ring.AsSpan(0));
        count += frames;
    }

    /// <summary>Copies up to dst.Length / 2 frames out; returns the frames copied.</summary>
    public int Read(Span<float> dst)
    {
        lock (gate) return ReadLocked(dst);
    }

    private int ReadLocked(Span<float> dst)
    {
        var frames = Math.Min(dst.Length / 2, count);
        var first = Math.Min(frames, capacity - start);
        ring.AsSpan(start * 2, first * 2).CopyTo(dst);
        ring.AsSpan(0, (frames - first) * 2).CopyTo(dst[(first * 2)..]);
        DiscardLocked(frames);
        return frames;
    }

    public void Discard(int frames)
    {
        lock (gate) DiscardLocked(frames);
    }

    private void DiscardLocked(int frames)
    {
        frames = Math.Clamp(frames, 0, count);
        start = (start + frames) % capacity;
        count -= frames;
    }

    public void Clear() { lock (gate) { start = 0; count = 0; } }
}
