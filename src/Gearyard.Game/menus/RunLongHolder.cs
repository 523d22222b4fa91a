namespace Gearyard.Game;

/// <summary>
/// Base of the small run-long holders of mode state: each makes its own object on first use, keeps it across
/// scene changes and stores itself in <see cref="sington"/>; a later duplicate destroys its own object.
/// </summary>
public abstract class RunLongHolder<T> : Behaviour where T : RunLongHolder<T>
{
    private static readonly RunLocal<T?> stored = new(() => null);

    /// <summary>The live holder of this run, or none yet.</summary>
    public static T? sington => stored.Value == null ? null : stored.Value;

    protected static T GetOrCreate(string objectName)
    {
        var live = sington;
        if (live is not null) return live;
        return RunLongSingleton.Create<T>(objectName);
    }

    protected override void Awake()
    {
        RunLongSingleton.Claim(stored, (T)this);
    }
}
