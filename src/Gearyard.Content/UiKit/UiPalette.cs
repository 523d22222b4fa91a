namespace Gearyard.Content.UiKit;

/// <summary>
/// The game's interface colours: dark slate surfaces, a machine-yellow main action, steel blue for the
/// second rank, and light text. Every panel takes its colours from here so the menus read as one game.
/// </summary>
public static class UiPalette
{
    /// <summary>Behind everything, where a scene shows no world.</summary>
    public static readonly Color Backdrop = Color.FromBytes(18, 23, 33);
    /// <summary>Panels and dialogs.</summary>
    public static readonly Color Surface = Color.FromBytes(35, 43, 58);
    /// <summary>Cards, rows and fields inside a panel.</summary>
    public static readonly Color SurfaceRaised = Color.FromBytes(50, 61, 80);
    /// <summary>Sunk areas: tracks of sliders and bars, list backgrounds.</summary>
    public static readonly Color Well = Color.FromBytes(22, 28, 40);
    /// <summary>Thin edges around panels.</summary>
    public static readonly Color Edge = Color.FromBytes(78, 92, 118);

    /// <summary>The main action: machine yellow, with dark text on it.</summary>
    public static readonly Color Primary = Color.FromBytes(255, 184, 28);
    public static readonly Color PrimaryText = Color.FromBytes(33, 26, 10);
    /// <summary>Second-rank actions: steel blue, with light text.</summary>
    public static readonly Color Secondary = Color.FromBytes(64, 112, 186);
    public static readonly Color Success = Color.FromBytes(60, 180, 110);
    public static readonly Color Danger = Color.FromBytes(224, 72, 64);

    public static readonly Color TextStrong = Color.FromBytes(245, 247, 252);
    public static readonly Color TextBody = Color.FromBytes(214, 221, 234);
    public static readonly Color TextMuted = Color.FromBytes(146, 158, 182);

    public static readonly Color Star = Color.FromBytes(255, 204, 51);
    public static readonly Color StarOff = Color.FromBytes(74, 84, 104);
    public static readonly Color Coin = Color.FromBytes(250, 196, 44);

    /// <summary>The full-screen dim behind dialogs.</summary>
    public static readonly Color Dim = new(0.02f, 0.03f, 0.06f, 0.66f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    /// <summary>The same colour made darker (amount 0..1), for edges and pressed looks.</summary>
    public static Color Darker(Color c, float amount = 0.3f) => new(c.r * (1 - amount), c.g * (1 - amount), c.b * (1 - amount), c.a);
}
