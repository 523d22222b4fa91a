namespace Gearyard.Content.Levels;

/// <summary>A kind of load the crane lifts in the levels, and the slot that fits it: its size and look.</summary>
public sealed record CargoKind(string name, Vector3 size, string boxName, Color paint, Color trim)
{
    /// <summary>A wooden crate, lifted by its top; the disc shows its box shadow under it.</summary>
    public static readonly CargoKind Crate = new("Crate", new Vector3(1.8f, 1.4f, 1.8f), "Box", new Color(0.66f, 0.48f, 0.27f), new Color(0.42f, 0.29f, 0.15f));
    /// <summary>A short steel container, long and heavy-looking.</summary>
    public static readonly CargoKind Container = new("Container", new Vector3(2.3f, 2.3f, 4.6f), "Cargo", new Color(0.78f, 0.25f, 0.14f), new Color(0.32f, 0.12f, 0.08f));

    public static readonly CargoKind[] All = { Crate, Container };

    public float height => size.Y;
}
