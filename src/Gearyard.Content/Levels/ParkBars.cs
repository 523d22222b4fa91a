/*
 * Registers one progress bar template for each row of a theme table, so that a parking place can
 * load its bar by path. Register ties every path to a builder, which makes a canvas with a
 * caption, a track and a filling image in the theme's colour. The ParkInfo component on the canvas
 * is handed that image as its bar.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The parking progress bars: "LoadBar/ParkInfo" and the themed ones the parking nodes ask for (eat, package,
/// gas, rest, police, hospital), each a small card low on the screen with a caption and a filling bar.
/// </summary>
public static class ParkBars
{
    /// <summary>
    /// Each name follows "LoadBar/" in a template path, so renaming a row breaks whatever loads it;
    /// ParkPlaces.DefaultBar depends on the "ParkInfo" row.
    /// </summary>
    private static readonly (string name, string caption, Color color)[] Themes =
    {
        ("ParkInfo", "PARKING", UiPalette.Primary),
        ("EatInfo", "GETTING FOOD", Color.FromBytes(240, 140, 60)),
        ("PackageInfo", "LOADING PARCELS", Color.FromBytes(190, 140, 90)),
        ("GasInfo", "REFUELLING", Color.FromBytes(90, 190, 90)),
        ("RestInfo", "TAKING A BREAK", Color.FromBytes(120, 160, 230)),
        ("PoliceInfo", "POLICE CHECK", Color.FromBytes(70, 110, 230)),
        ("HospitalInfo", "PATIENT ON BOARD", Color.FromBytes(230, 70, 80)),
    };

    public static void Register()
    {
        foreach (var (name, caption, color) in Themes)
            Resources.RegisterTemplate("LoadBar/" + name, () => Build(name, caption, color));
    }

    private static GameObject Build(string name, string caption, Color color)
    {
        var canvas = Ui.Canvas(name, 30);
        var card = Ui.Panel(canvas.transform, 420, 86, "Card");
        card.Place(UiAnchor.Top, 0, 200, 420, 86);
        var title = Ui.Text(card, caption, UiTextStyle.Heading);
        title.rectTransform.Place(UiAnchor.Top, 0, 8, 380, 34);
        title.color = color;
        var track = Ui.Rect("Track", card).Place(UiAnchor.Bottom, 0, 16, 380, 22);
        Ui.Sliced(track, UiSprites.Rounded(10), UiPalette.Well).raycastTarget = false;
        var fillRt = Ui.Fill("Fill", track, 3);
        var fill = fillRt.gameObject.AddComponent<Image>();
        fill.color = color;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // The bar starts empty: a horizontal fill runs from 0 to 1, so 0.5 would cover half of the
        // inner width.
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        canvas.gameObject.AddComponent<ParkInfo>().bar = fill;
        return canvas.gameObject;
    }
}
