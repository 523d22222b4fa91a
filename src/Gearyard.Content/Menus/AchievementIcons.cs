/*
 * Paints the achievement medals and cups from simple shapes and offers them as sprites through
 * Resources. Register has to run before the pictures are loaded; it stores factories, and a
 * factory calls Medal or CupPicture when its picture is wanted. Medal paints the disc and then
 * lets Sign add the symbol for that number. Paint calls take a shape as a function of the point q,
 * and later ones cover earlier ones, so their order matters. Coordinates are pixels with y
 * pointing up.
 */
using System.Globalization;
using Gearyard.Game;
using P = Gearyard.Content.Garage.IconPainter;

namespace Gearyard.Content.Menus;

/// <summary>
/// The achievements' pictures: a medal per achievement ("Icon/AchievementIcon/" + its picture name,
/// "Achievement1".."Achievement12") with a sign of what it counts, the cup of a claimed stage, and its faint
/// empty place. Each is drawn once per run; the medals are drawn at twice their size on screen.
/// </summary>
public static class AchievementIcons
{
    /// <summary>
    /// Register runs from 1 to this number, so Medals needs as many colours and Sign a picture for
    /// each.
    /// </summary>
    public const int Count = 12;
    public const string CupPath = "Icon/Achievement/Cup";
    public const string CupSlotPath = "Icon/Achievement/CupSlot";

    /// <summary>
    /// The signs use absolute pixel positions made for 160, and C is half of it, so changing this
    /// alone would leave them off centre.
    /// </summary>
    private const int Size = 160;
    private static readonly Vector2 C = new(80, 80);
    private static readonly Color Ink = new(1f, 1f, 1f, 0.95f);
    private static readonly Color Shade = new(0f, 0f, 0f, 0.28f);

    /// <summary>Medal colours by achievement number.</summary>
    private static readonly Color[] Medals =
    {
        Color.FromBytes(242, 168, 24), Color.FromBytes(232, 112, 36), Color.FromBytes(70, 140, 230), Color.FromBytes(38, 170, 170),
        Color.FromBytes(206, 66, 56), Color.FromBytes(64, 170, 96), Color.FromBytes(160, 108, 60), Color.FromBytes(140, 84, 204),
        Color.FromBytes(48, 112, 196), Color.FromBytes(214, 64, 110), Color.FromBytes(218, 170, 40), Color.FromBytes(96, 110, 134),
    };

    /// <summary>
    /// The lookup yields a sprite once Register has supplied the factory; the exclamation mark only
    /// quiets the compiler and checks nothing.
    /// </summary>
    public static Sprite Cup => Resources.Load<Sprite>(CupPath)!;
    public static Sprite CupSlot => Resources.Load<Sprite>(CupSlotPath)!;

    public static void Register()
    {
        for (var i = 1; i <= Count; i++)
        {
            // A for loop has one variable shared by the lambdas made in it. Without this copy a
            // factory run after the loop would see 13 and read past the end of Medals.
            var n = i;
            Resources.RegisterFactory(AchievementItem.IconFolder + "Achievement" + Number(n), () => Medal(n));
        }
        Resources.RegisterFactory(CupPath, () => CupPicture("Cup", UiKit.UiPalette.Star, UiKit.UiPalette.Darker(UiKit.UiPalette.Star, 0.3f)));
        // Body and deep get the same colour, so the empty place is a flat silhouette, while the
        // cup's handles and stem are 30 percent darker than its bowl.
        Resources.RegisterFactory(CupSlotPath, () => CupPicture("CupSlot", UiKit.UiPalette.StarOff, UiKit.UiPalette.StarOff));
    }

    /// <summary>
    /// The number is part of the name given to Kept, which keeps the medals apart from one another.
    /// </summary>
    private static Sprite Medal(int n) => P.Kept("Achievement medal " + Number(n), Size, Size, p =>
    {
        // Achievement numbers start at 1 and the array at 0, so a number outside 1 to 12 throws
        // here before anything is painted.
        var colour = Medals[n - 1];
        // Same radius as the disc but 4 lower, so just a thin crescent shows beneath it. Its
        // lowest point is 80 - 4 - 74 = 2, still inside the picture.
        p.Paint(q => P.Circle(q, C + new Vector2(0, -4), 74), Shade);
        p.Paint(q => P.Circle(q, C, 74), UiKit.UiPalette.Darker(colour, 0.35f));
        // Radius 66 over the darker 74 leaves a rim 8 wide.
        p.Paint(q => P.Circle(q, C, 66), colour);
        p.Paint(q => P.Ring(q, C, 58, 3), new Color(1f, 1f, 1f, 0.35f));
        Sign(p, n);
    }).ToSprite("Achievement" + Number(n), 200f);

    /// <summary>What each achievement counts, in white on its medal.</summary>
    private static void Sign(P p, int n)
    {
        switch (n)
        {
            case 1: // career levels: steps up to a flag
                // The steps touch, at x 38, 60 and 82, with heights 16, 32 and 48. The last covers
                // 82 to 104, so the pole at 102 stands on its right end.
                for (var s = 0; s < 3; s++)
                {
                    var x = 38 + s * 22f;
                    var h = 16 + s * 16f;
                    p.Paint(q => P.Rect(q, x, 44, 22, h, 2), Ink);
                }
                p.Paint(q => P.Rect(q, 102, 76, 4, 48), Ink);
                p.Paint(q => P.Polygon(q, new(106, 124), new(128, 114), new(106, 104)), Ink);
                break;
            case 2: // crane tasks: a jib, its rope and a load
                p.Paint(q => P.Line(q, new(44, 50), new(50, 118), 7), Ink);
                p.Paint(q => P.Line(q, new(40, 116), new(122, 116), 7), Ink);
                // The rope ends at 82, the top of the load (56 + 26), and hangs at 108, the middle
                // of the load's 92 to 124.
                p.Paint(q => P.Line(q, new(108, 116), new(108, 82), 3), Ink);
                p.Paint(q => P.Rect(q, 92, 56, 32, 26, 3), Ink);
                break;
            case 3: // points in the sky: a star
                p.Paint(q => P.Polygon(q, P.StarPoints(C + new Vector2(0, 2), 46, 19, 5)), Ink);
                break;
            case 4: // rings: a ring and an arrow through it
                p.Paint(q => P.Ring(q, C, 32, 9), Ink);
                p.Paint(q => P.Line(q, new(34, 80), new(112, 80), 7), Ink);
                p.Paint(q => P.Polygon(q, new(108, 96), new(130, 80), new(108, 64)), Ink);
                break;
            case 5: // kilometres: a road to the horizon
                p.Paint(q => P.Polygon(q, new(40, 36), new(120, 36), new(88, 122), new(72, 122)), Ink);
                // The dashes narrow with distance, 6, 4.5 and 3 wide, and half the width is taken
                // off to keep them centred on 80. In the medal's own colour they look like gaps in
                // the road.
                for (var d = 0; d < 3; d++)
                {
                    var y = 46 + d * 26f;
                    var w = 6 - d * 1.5f;
                    p.Paint(q => P.Rect(q, 80 - w / 2, y, w, 14, 1), Medals[4]);
                }
                break;
            case 6: // days: a calendar page
                p.Paint(q => P.Rect(q, 40, 38, 80, 76, 8), Ink);
                p.Paint(q => P.Rect(q, 40, 96, 80, 18, 6), UiKit.UiPalette.Darker(Medals[5], 0.2f));
                p.Paint(q => P.Rect(q, 56, 106, 6, 18, 2), Ink);
                p.Paint(q => P.Rect(q, 98, 106, 6, 18, 2), Ink);
                // Two rows of three days. The upper row ends at 70 + 14 = 84, below the header
                // band that starts at 96.
                for (var r = 0; r < 2; r++)
                    for (var c = 0; c < 3; c++)
                    {
                        var (x, y) = (52 + c * 22f, 48 + r * 22f);
                        p.Paint(q => P.Rect(q, x, y, 14, 14, 2), Medals[5]);
                    }
                break;
            case 7: // boxes: a crate with its planks
                p.Paint(q => P.Rect(q, 40, 40, 80, 80, 6), Ink);
                p.Paint(q => P.Rect(q, 50, 50, 60, 60, 3), UiKit.UiPalette.Darker(Medals[6], 0.2f));
                p.Paint(q => P.Line(q, new(52, 52), new(108, 108), 9), Ink);
                break;
            case 8: // colours: four boxes of four colours
                var colours = new[] { Color.FromBytes(224, 72, 64), Color.FromBytes(255, 204, 51), Color.FromBytes(60, 180, 110), Color.FromBytes(90, 160, 250) };
                for (var k = 0; k < 4; k++)
                {
                    // The remainder gives the column and the integer division the row: k = 1 lands
                    // at (82, 44), k = 2 at (44, 82). The white tile is 36 wide on a pitch of 38,
                    // so 2 pixels stay free between boxes.
                    var (x, y) = (44 + k % 2 * 38f, 44 + k / 2 * 38f);
                    var colour = colours[k];
                    p.Paint(q => P.Rect(q, x - 2, y - 2, 36, 36, 6), Ink);
                    p.Paint(q => P.Rect(q, x + 2, y + 2, 28, 28, 4), colour);
                }
                break;
            case 9: // checkpoints: a chequered flag
                p.Paint(q => P.Rect(q, 44, 34, 6, 92, 2), Ink);
                p.Paint(q => P.Rect(q, 50, 78, 70, 46, 2), Ink);
                for (var r = 0; r < 3; r++)
                    for (var c = 0; c < 5; c++)
                    {
                        // Squares with an even sum stay white, so 7 of the 15 are painted. Five
                        // columns of 14 fill the width of 70, and three rows of 15.33 the height
                        // of 46.
                        if ((r + c) % 2 == 0) continue;
                        var (x, y) = (50 + c * 14f, 78 + r * 15.33f);
                        p.Paint(q => P.Rect(q, x, y, 14, 15.33f), UiKit.UiPalette.Darker(Medals[8], 0.45f));
                    }
                break;
            case 10: // one run: a stopwatch
                p.Paint(q => P.Ring(q, C + new Vector2(0, -6), 36, 9), Ink);
                p.Paint(q => P.Rect(q, 72, 114, 16, 12, 3), Ink);
                p.Paint(q => P.Line(q, C + new Vector2(0, -6), C + new Vector2(16, 16), 6), Ink);
                p.Paint(q => P.Circle(q, C + new Vector2(0, -6), 6), Ink);
                break;
            case 11: // coins spent: a stack of coins
                // Built from the bottom up, so each coin covers part of the one beneath. The white
                // top lies 4 above its dark ellipse, which leaves a dark edge visible below.
                for (var k = 0; k < 4; k++)
                {
                    var y = 46 + k * 16f;
                    p.Paint(q => P.Ellipse(q, new Vector2(80, y), 34, 13), UiKit.UiPalette.Darker(Medals[10], 0.35f));
                    p.Paint(q => P.Ellipse(q, new Vector2(80, y + 4), 34, 12), Ink);
                }
                break;
            // Reached with 12, since Medal's colour lookup rejects larger numbers and those below
            // 1 before Sign is called.
            default: // machines owned: a garage with its door
                p.Paint(q => P.Polygon(q, new(36, 86), new(80, 122), new(124, 86)), Ink);
                p.Paint(q => P.Rect(q, 44, 38, 72, 52, 3), Ink);
                for (var k = 0; k < 3; k++)
                {
                    var y = 44 + k * 13f;
                    p.Paint(q => P.Rect(q, 58, y, 44, 8, 1), Medals[11]);
                }
                break;
        }
    }

    /// <summary>A cup on a foot with two handles, 64 px.</summary>
    private static Sprite CupPicture(string name, Color body, Color deep) => P.Kept("Achievement cup " + name, 64, 64, p =>
    {
        // The handles go first so that the bowl covers their inner sides and they seem to grow out
        // of it.
        p.Paint(q => P.Ring(q, new Vector2(14, 44), 8, 4), deep);
        p.Paint(q => P.Ring(q, new Vector2(50, 44), 8, 4), deep);
        p.Paint(q => P.Polygon(q, new(14, 58), new(50, 58), new(44, 30), new(20, 30)), body);
        p.Paint(q => P.Ellipse(q, new Vector2(32, 30), 12, 8), body);
        // Painted after the bowl, the stem overlaps its rounded bottom, and the foot then covers
        // the stem's lower end (14 to 15), so no seam shows.
        p.Paint(q => P.Rect(q, 29, 14, 6, 14, 1), deep);
        p.Paint(q => P.Rect(q, 18, 6, 28, 9, 3), body);
    }).ToSprite(name);

    /// <summary>
    /// The result becomes part of resource names, so it must not depend on the system's language
    /// settings.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
