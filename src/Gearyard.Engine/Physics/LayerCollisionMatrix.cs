namespace Gearyard.Engine.Physics;

/// <summary>Which of the 32 layers ignore each other; every pair collides until told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly uint[] ignored = new uint[32];
    private int ignoredPairs;

    public bool AnyIgnored => ignoredPairs > 0;

    public bool Ignores(int a, int b) => (ignored[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>Sets both directions; returns whether anything changed.</summary>
    public bool Set(int a, int b, bool ignore)
    {
        if (Ignores(a, b) == ignore) return false;
        if (ignore)
        {
            ignored[a] |= 1u << b;
            ignored[b] |= 1u << a;
            ignoredPairs++;
        }
        else
        {
            ignored[a] &= ~(1u << b);
            ignored[b] &= ~(1u << a);
            ignoredPairs--;
        }
        return true;
    }

    /// <summary>Layers that <paramref name="layer"/> collides with, as a mask.</summary>
    public int CollidesWith(int layer) => (int)~ignored[layer & 31];
}
