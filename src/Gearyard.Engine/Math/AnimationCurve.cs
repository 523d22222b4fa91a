namespace Gearyard.Engine;

/// <summary>
/// A curve through keys joined by cubic Hermite segments; before the first and after the last key it
/// holds the end values. An empty curve evaluates to 0.
/// </summary>
public sealed class AnimationCurve
{
    // Not readonly, so clones of the objects that hold a curve get their own copy of the keys.
    [SerializeField] private List<Keyframe> keyList = new();

    public AnimationCurve() { }

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys) AddKey(k);
    }

    public Keyframe[] keys
    {
        get => keyList.ToArray();
        set { keyList.Clear(); foreach (var k in value) AddKey(k); }
    }

    public int length => keyList.Count;

    public Keyframe this[int index] => keyList[index];

    /// <summary>Adds a key in time order; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        var i = keyList.FindIndex(k => k.time > key.time);
        if (i < 0) { keyList.Add(key); return keyList.Count - 1; }
        keyList.Insert(i, key);
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index) => keyList.RemoveAt(index);

    public float Evaluate(float time)
    {
        var n = keyList.Count;
        if (n == 0) return 0f;
        if (n == 1 || time <= keyList[0].time) return keyList[0].value;
        if (time >= keyList[n - 1].time) return keyList[n - 1].value;
        var i = 1;
        while (keyList[i].time < time) i++;
        var a = keyList[i - 1];
        var b = keyList[i];
        var span = b.time - a.time;
        if (span <= 0f) return b.value;
        if (float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value; // stepped key
        var t = (time - a.time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2f * t3 - 3f * t2 + 1f;
        var h10 = t3 - 2f * t2 + t;
        var h01 = -2f * t3 + 3f * t2;
        var h11 = t3 - t2;
        return h00 * a.value + h10 * span * a.outTangent + h01 * b.value + h11 * span * b.inTangent;
    }

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd != timeStart ? (valueEnd - valueStart) / (timeEnd - timeStart) : 0f;
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>A curve that starts and ends flat.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
        => new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        => new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
}
