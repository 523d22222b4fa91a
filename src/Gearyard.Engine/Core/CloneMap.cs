namespace Gearyard.Engine;

/// <summary>Originals to their clones for one Instantiate; references inside the clone are remapped through it.</summary>
public sealed class CloneMap
{
    internal readonly Dictionary<EngineObject, EngineObject> objects = new(ReferenceEqualityComparer.Instance);
    internal readonly Dictionary<object, object> plain = new(ReferenceEqualityComparer.Instance);

    /// <summary>The clone of <paramref name="original"/> when it lies inside the cloned hierarchy, else the original.</summary>
    public T Remap<T>(T original) where T : EngineObject
        => original is not null && objects.TryGetValue(original, out var c) ? (T)c : original!;

    public bool Contains(EngineObject original) => objects.ContainsKey(original);
}
