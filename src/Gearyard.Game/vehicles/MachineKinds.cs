namespace Gearyard.Game;

/// <summary>The machine kinds of this run, as the content registers them at start-up.</summary>
public static class MachineKinds
{
    private static readonly RunLocal<List<MachineKind>> kinds = new(() => new List<MachineKind>());

    public static IReadOnlyList<MachineKind> All => kinds.Value;

    /// <summary>Adds a kind; a kind already registered under the same records is replaced.</summary>
    public static void Register(MachineKind kind)
    {
        var list = kinds.Value;
        list.RemoveAll(k => k.keyPrefix == kind.keyPrefix && k.firstNumber == kind.firstNumber);
        list.Add(kind);
    }

    /// <summary>The kind a record key belongs to, or none.</summary>
    public static MachineKind? Of(string key) => kinds.Value.FirstOrDefault(k => k.NumberOf(key) > 0);

    /// <summary>The first registered kind of a machine type, or none.</summary>
    public static MachineKind? Of(VehicleType type) => kinds.Value.FirstOrDefault(k => k.type == type);

    /// <summary>
    /// A record's name on screen: its kind's name and number ("ConstructionCrane3" is "Crane truck 3"); a key
    /// of no registered kind is split into its word and its number.
    /// </summary>
    public static string DisplayName(string key)
    {
        if (Of(key) is { } kind) return kind.DisplayName(key);
        var digits = key.Length;
        while (digits > 0 && char.IsDigit(key[digits - 1])) digits--;
        return digits < key.Length && digits > 0 ? key[..digits] + " " + key[digits..] : key;
    }
}
