using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>
/// The garage's strip of mode entries: a chip per mode with its picture, name and lock, and under the chosen
/// one its state line with the unlock ways (coins or a video, by the mode's unlock type) or its play button.
/// </summary>
public static class ModeSelectStrip
{
    public const float Width = 660;
    public const float Height = 182;
    private static readonly Vector2 Chip = new(102, 86);
    private const float Gap = 9.6f;

    /// <summary>Builds the strip under <paramref name="parent"/> (its root is <see cref="Width"/>×<see cref="Height"/>, centred) and returns its row.</summary>
    public static ModeSelect Build(Transform parent)
    {
        var root = Ui.Rect("ModeSelect", parent).Size(Width, Height);
        var row = root.gameObject.AddComponent<ModeSelect>();
        row.initWithLastMode = true;
        var detail = Ui.Rect("Detail", root).Place(UiAnchor.Bottom, 0, 0, Width, 84);
        Ui.Sliced(detail, UiSprites.Rounded(16), UiPalette.Surface.WithAlpha(0.94f));
        for (var i = 0; i < 6; i++)
            row.modeList.Add(Entry(root, detail, i + 1, i * (Chip.X + Gap)));
        // Every chip shows its own lock, chosen or not.
        root.gameObject.AddComponent<ModeUnlockStateItems>().modeList = new List<ModeSelectBaseButton>(row.modeList);
        return row;
    }

    private static ModeSelectBaseButton Entry(RectTransform root, RectTransform detail, int modeIndex, float x)
    {
        var record = Main.Sington().GetModeData(modeIndex);
        var chip = Ui.Rect("Mode" + modeIndex, root).Place(UiAnchor.TopLeft, x, 0, Chip.X, Chip.Y);
        var button = MenuLook.Card(chip, UiPalette.SurfaceRaised);
        ModeSelectBaseButton entry = modeIndex == Cover.CareerMode
            ? chip.gameObject.AddComponent<ModeSelect_Career>()
            : chip.gameObject.AddComponent<ModeSelect_FreeRide>();
        entry.modeIndex = modeIndex;
        entry.modeName = record.modeName_Show;
        button.onClick.AddPersistent(entry, e => e.OnChoose());

        var picture = MenuLook.Picture(Ui.Rect("Picture", chip).Place(UiAnchor.Top, 0, 5, Chip.X - 10, 52));
        picture.sprite = Resources.Load<Sprite>(MenuIcons.ModeSmall + record.viewImage);
        var name = MenuLook.Label(chip, record.modeName_Show, UiTextStyle.Small, UiAnchor.Bottom, 0, 3, Chip.X - 6, 24);
        name.fontSize = 13;
        name.fontStyle = FontStyle.Bold;
        name.color = UiPalette.TextStrong;
        entry.modeNameTexts.Add(name);

        var lockRt = Ui.Rect("Lock", chip).Place(UiAnchor.TopRight, 4, 4, 30, 30);
        Ui.LockBadge(lockRt, 30).rectTransform.Place(UiAnchor.Center, 0, 0, 30, 30);
        entry.lockStateItems.Add(lockRt.gameObject);
        entry.selectFlags.Add(MenuLook.Outline(chip));

        // The entry's own line under the strip, shown while it is chosen.
        var line = Ui.Fill("Detail " + record.modeName_Show, detail);
        entry.selectFlags.Add(line.gameObject);
        var state = MenuLook.Label(line, "", UiTextStyle.Body, UiAnchor.Left, 20, 0, 300, 40, TextAnchor.MiddleLeft);
        state.fontStyle = FontStyle.Bold;
        entry.unlockStateDescribleText = state;

        var widget = line.gameObject.AddComponent<UnlockTypePanel>();
        entry.unLockType = widget;
        var ways = Ui.Rect("Ways", line).Place(UiAnchor.Right, 14, 0, 320, 60);
        widget.unlockTypesRoot = ways.gameObject;
        entry.lockStateItems.Add(ways.gameObject);
        MenuLook.CoinWay(ways, widget, UiAnchor.Left, 180, 58);
        var video = Ui.Button(ways, "Video", UiButtonStyle.Secondary, 128, 58);
        video.rectTransform.Place(UiAnchor.Right, 0, 0, 128, 58);
        video.onClick.AddPersistent(widget, u => u.UnLockByWatchAd());
        widget.watchUnlockRoot = video.gameObject;

        var play = Ui.Button(line, "Play", UiButtonStyle.Primary, 180, 58);
        play.rectTransform.Place(UiAnchor.Right, 14, 0, 180, 58);
        play.onClick.AddPersistent(entry, e => e.PlayMode());
        entry.hasUnLockStateItems.Add(play.gameObject);
        return entry;
    }
}
