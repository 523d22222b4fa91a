using System.Globalization;

namespace Gearyard.Game;

/// <summary>Whole numbers shown in texts of the menus, written and read back in the invariant culture.</summary>
public static class NumberText
{
    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The number a text shows: "1,200", "+500" and " 42 " all read; anything else gives the fallback, since
    /// a label that was restyled must never break a payment.
    /// </summary>
    public static int Read(string? text, int fallback = 0)
    {
        if (string.IsNullOrWhiteSpace(text)) return fallback;
        var t = text.Trim().Replace(",", "", StringComparison.Ordinal);
        return int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }

    /// <summary>The counting routines' step: the shown value and the frame time of the current time scale.</summary>
    public static float FrameTime => TimeManager.IsTimeFreeze ? Time.unscaledDeltaTime : Time.deltaTime;
}
