/*
 * Builds the achievement dialog as a tree of objects and returns its root, with the bar at zero
 * and the cups hidden. Build makes the frame, List makes the scroll view inside it, and Row makes
 * one row inside the list's content. Build then gives that row to a LevelListMaker as the pattern
 * to copy. Each part that changes later is handed to a field of AchievementPanel or
 * AchievementItem, so a part that is replaced here must be assigned again or those classes lose
 * hold of it.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>
/// The achievements: a list of rows in a scroll view, each with its medal, the stage's name and text, a
/// progress bar with its numbers, four cups, the stage's coins and its claim button; the cups claimed of all
/// cups at the top.
/// </summary>
internal static class AchievementPanelBuilder
{
    public const string Path = "Ui/Menus/Achievements";
    private const float Width = 1120;
    private const float Height = 616;
    /// <summary>
    /// Has to fit the list, which is Width - 48 = 1072 wide; 1040 leaves 32 to spare.
    /// </summary>
    private const float RowWidth = 1040;
    /// <summary>
    /// Used as the row's size, as its preferred height in the layout and, negated, as the maker's
    /// step, so the three stay equal.
    /// </summary>
    private const float RowHeight = 112;

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<AchievementPanel>("AchievementPanel", Width, Height, "Achievements", UiMotion.Pop);
        // Below the garage's top bar, which stays in front of the panels.
        panel.anchoredPosition = new Vector2(0, -38);
        w.cupNumber = GarageLook.Pill(panel, "Cups", AchievementIcons.Cup, Color.White, UiPalette.Star, 200);
        ((RectTransform)w.cupNumber.transform.parent!).Place(UiAnchor.TopLeft, 32, 24, 200, 44);
        w.closeButton = MenuLook.Close(panel);

        var content = List(panel);
        var maker = content.gameObject.AddComponent<LevelListMaker>();
        maker.tileX = 1;
        maker.tileY = 1000;
        // Negative because y grows upward: each further row lies 112 lower.
        maker.tileYDistance = -RowHeight;
        // The pattern row is itself a child of the content, beside the place its copies go.
        maker.copyLevel = Row(content).gameObject;
        w.maker = maker;
        w.moveRoot = content;
        return w.gameObject;
    }

    /// <summary>A vertical scroll view under the heading; the rows stack in its content, which grows with them.</summary>
    private static RectTransform List(RectTransform panel)
    {
        // Starts 84 down, under the heading, and is 616 - 108 = 508 high, which leaves 24 below
        // it, the same as the 24 at either side.
        var view = Ui.Rect("List", panel).Place(UiAnchor.Top, 0, 84, Width - 48, Height - 108);
        Ui.Sliced(Ui.Fill("Back", view), UiSprites.Rounded(Ui.PanelRadius), UiPalette.Well).raycastTarget = false;
        var (viewport, group) = Ui.ScrollColumn(view, 6, 8, 8);
        var content = group.rectTransform;
        // The group neither stretches nor sets widths, so a row keeps its own RowWidth and is
        // centred.
        group.childForceExpandWidth = false;
        group.childControlWidth = false;
        group.childAlignment = TextAnchor.UpperCenter;
        // Sizes the content to the preferred heights of its rows. Without it the content would not
        // outgrow the viewport, and the scroll view would have nothing to scroll.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        scroll.scrollSensitivity = 40;
        return content;
    }

    /// <summary>The row template the panel's maker copies once per achievement.</summary>
    private static RectTransform Row(RectTransform content)
    {
        var row = Ui.Rect("AchievementItem", content).Size(RowWidth, RowHeight);
        // The fitter adds up preferred heights, so a row has to state its own here.
        row.gameObject.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        Ui.Sliced(row, UiSprites.Rounded(16), UiPalette.SurfaceRaised).raycastTarget = false;
        var item = row.gameObject.AddComponent<AchievementItem>();

        item.iconIamge = Ui.Icon(row, AchievementIcons.CupSlot, 80, Color.White);
        item.iconIamge.rectTransform.Place(UiAnchor.Left, 16, 0, 80, 80);

        item.name = GarageLook.Label(row, "", UiTextStyle.Heading, 112, 10, 430, 36);
        item.describe = GarageLook.Label(row, "", UiTextStyle.Small, 112, 46, 420, 24);
        item.describe.color = UiPalette.TextMuted;

        // Lines up with the texts at 112 and ends at 412, which leaves 12 before the numbers at
        // 424.
        var track = Ui.Rect("Progress", row).Place(UiAnchor.TopLeft, 112, 78, 300, 18);
        Ui.Sliced(track, UiSprites.Rounded(8), UiPalette.Well).raycastTarget = false;
        // A plain fill: a rounded picture would be squeezed as the bar fills.
        var fill = Ui.Fill("Fill", track, 4).gameObject.AddComponent<Image>();
        fill.color = UiPalette.Primary;
        // The visible length follows fillAmount from 0 to 1: at 0.25 a quarter of the bar is
        // drawn, while the object keeps its size.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        item.sliderImage = fill;
        item.numberText = GarageLook.Label(row, "0.00/0.00", UiTextStyle.Small, 424, 74, 260, 26);
        item.numberText.fontStyle = FontStyle.Bold;

        var cups = new Image?[4];
        for (var i = 0; i < cups.Length; i++)
        {
            var slot = Ui.Icon(row, AchievementIcons.CupSlot, 32, Color.White);
            // A step of 36 is a cup of 32 and a gap of 4. The lefts are 556, 592, 628 and 664, so
            // the last cup ends at 696, short of the reward pill that begins at 1040 - 204 - 130 =
            // 706.
            slot.rectTransform.Place(UiAnchor.TopLeft, 556 + i * 36, 12, 32, 32);
            // The full cup is a child stretched over its empty slot. Switching it on covers the
            // slot, and switching it off shows the slot again.
            cups[i] = Ui.Icon(slot.transform, AchievementIcons.Cup, 32, Color.White);
            cups[i]!.rectTransform.Stretch();
            cups[i]!.gameObject.SetActive(false);
        }
        item.cupImages = cups;

        item.rewardText = GarageLook.Pill(row, "Reward", GarageIcons.Coin, Color.White, UiPalette.Coin, 130);
        // The pill around the text is what rewardObj holds, so hiding it takes the coin and the
        // backing along with the number.
        var reward = (RectTransform)item.rewardText.transform.parent!;
        reward.Place(UiAnchor.Right, 204, 0, 130, 44);
        item.rewardObj = reward.gameObject;

        // The claim button, the waiting button and the finished mark share one place and size, so
        // only one of them may show at a time. Here only the finished mark starts hidden; the
        // choice between the others is left to the item.
        item.getButton = GarageLook.Button(row, "Claim", UiButtonStyle.Primary, UiAnchor.Right, 20, 0, 170, 60);
        item.waitButton = GarageLook.Button(row, "In progress", UiButtonStyle.Quiet, UiAnchor.Right, 20, 0, 170, 60);
        // Serves as a label in a button's shape, so it must not take clicks.
        item.waitButton.interactable = false;
        var waiting = Ui.Caption(item.waitButton);
        if (waiting != null) waiting.color = UiPalette.TextMuted;
        var done = Ui.Rect("Finished", row).Place(UiAnchor.Right, 20, 0, 170, 60);
        item.finishImage = Ui.Sliced(done, UiSprites.Rounded(18), UiPalette.Success.WithAlpha(0.9f));
        item.finishImage.raycastTarget = false;
        Ui.Icon(done, UiSprites.Tick(), 30, UiPalette.TextStrong).rectTransform.Place(UiAnchor.Left, 18, 0, 30, 30);
        GarageLook.Label(done, "Done", UiTextStyle.Body, 56, 0, 110, 60, UiAnchor.Left).fontStyle = FontStyle.Bold;
        done.gameObject.SetActive(false);
        return row;
    }
}
