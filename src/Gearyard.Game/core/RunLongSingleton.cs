namespace Gearyard.Game;

/// <summary>
/// The run-long singleton pattern: the holder keeps its instance in a static, creates its own object on first
/// use, keeps that object across scene changes, and a later duplicate destroys its own object when it wakes.
/// </summary>
public static class RunLongSingleton
{
    /// <summary>A new object of that name, kept across scene loads, carrying a new <typeparamref name="T"/> (woken inside).</summary>
    public static T Create<T>(string objectName) where T : Component
    {
        var go = new GameObject(objectName);
        EngineObject.DontDestroyOnLoad(go);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// For the wake-up of a holder: stores <paramref name="self"/> when nothing live is stored and (unless told
    /// otherwise) keeps its root across scene loads; returns false and destroys self's object when another
    /// instance is stored already.
    /// </summary>
    public static bool Claim<T>(RunLocal<T?> stored, T self, bool keepAcrossLoads = true) where T : Component
    {
        var held = stored.Value;
        if (held != null && held != self)
        {
            EngineObject.Destroy(self.gameObject);
            return false;
        }
        stored.Value = self;
        if (keepAcrossLoads) EngineObject.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
