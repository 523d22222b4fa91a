using Gearyard.Content.Machines.Crane;

namespace Gearyard.Content.Levels;

/// <summary>A kind of load the crane lifts in the levels: the crane boxes of one shape ("CraneBoxPrefab/CraneBoxN"), and the slot that fits them.</summary>
public sealed record CargoKind(string name, int[] boxes)
{
    /// <summary>The wooden crate.</summary>
    public static readonly CargoKind Crate = new("Crate", new[] { 1, 6, 11, 16 });
    /// <summary>The short container, in four paints.</summary>
    public static readonly CargoKind Container = new("Container", new[] { 2, 7, 12, 17 });

    public static readonly CargoKind[] All = { Crate, Container };

    /// <summary>Width, height, length.</summary>
    public Vector3 size => CraneCargo.Kinds[CraneCargo.KindOf(boxes[0])].size;
    public float height => size.Y;

    /// <summary>The world piece of the i-th load of this kind in a level (the paints take turns).</summary>
    public string Piece(int i) => CargoPieces.PiecePrefix + boxes[i % boxes.Length];
}
