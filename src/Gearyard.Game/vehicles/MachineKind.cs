using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// What the game knows of one kind of machine: its records in the game data ("Truck1" to "Truck5" are the
/// key prefix "Truck" with the numbers 1 to 5), its name on screen and its machine type. The content tells
/// the game its kinds through <see cref="MachineKinds"/>.
/// </summary>
public sealed class MachineKind
{
    /// <summary>The front of its records' keys, which its machines' object names carry too.</summary>
    public readonly string keyPrefix;
    public readonly int firstNumber;
    public readonly int lastNumber;
    /// <summary>The kind's name on screen; a kind of several records adds the number ("Crane truck 3").</summary>
    public readonly string displayName;
    public readonly VehicleType type;

    public MachineKind(string keyPrefix, int firstNumber, int lastNumber, string displayName, VehicleType type)
    {
        this.keyPrefix = keyPrefix;
        this.firstNumber = firstNumber;
        this.lastNumber = lastNumber;
        this.displayName = displayName;
        this.type = type;
    }

    /// <summary>Its record keys, in number order.</summary>
    public IEnumerable<string> Keys => Enumerable.Range(firstNumber, lastNumber - firstNumber + 1).Select(Key);

    /// <summary>The key of its record <paramref name="number"/>.</summary>
    public string Key(int number) => keyPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number of a record of this kind, or 0 when the key is none of its records.</summary>
    public int NumberOf(string key)
    {
        if (!key.StartsWith(keyPrefix, StringComparison.Ordinal)) return 0;
        var digits = key.AsSpan(keyPrefix.Length);
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= firstNumber && n <= lastNumber ? n : 0;
    }

    /// <summary>The screen name of one of its records.</summary>
    public string DisplayName(string key)
        => firstNumber == lastNumber ? displayName : displayName + " " + NumberOf(key).ToString(CultureInfo.InvariantCulture);
}
