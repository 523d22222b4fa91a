using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Interface;

/// <summary>Builds dropdowns in the interface kit's look, for test screens and the scene switcher.</summary>
public static class DropDowns
{
    public const float ElementHeight = 40;

    /// <summary>
    /// A dropdown w×h under the parent, opening in <paramref name="direction"/>. Fill it with
    /// <c>Init(list, selection)</c>; the select box opens and folds it, a click on the dim behind it folds it.
    /// </summary>
    public static DropDownItem Build(Transform parent, float w, float h = 48, DropDownDirction direction = DropDownDirction.Down)
    {
        var rt = Ui.Rect("DropDown", parent).Size(w, h);
        var dropdown = rt.gameObject.AddComponent<DropDownItem>();
        dropdown.direction = direction;

        var mask = Ui.Fill("MenuBgMask", rt);
        var maskImg = mask.gameObject.AddComponent<Image>();
        maskImg.color = UiPalette.Dim.WithAlpha(0.3f);
        var maskButton = mask.gameObject.AddComponent<Button>();
        maskButton.transition = SelectableTransition.None;
        maskButton.onClick.AddPersistent(dropdown, d => d.ToggleFold(true));
        mask.gameObject.SetActive(false);
        dropdown.menuBgMask = mask;

        var select = Ui.Fill("SelectValue", rt);
        var selectImg = Ui.Sliced(select, UiSprites.Rounded(12), UiPalette.Well);
        Ui.Sliced(Ui.Fill("Edge", select), UiSprites.RoundedOutline(12, 2), UiPalette.Edge).raycastTarget = false;
        var selectButton = select.gameObject.AddComponent<Button>();
        selectButton.targetGraphic = selectImg;
        selectButton.onClick.AddPersistent(dropdown, d => d.ToggleFold());
        var selectElement = select.gameObject.AddComponent<DropDownItemElement>();
        selectElement.elementText = Label(select, 18, h);
        dropdown.selectValue = selectElement;
        // The arrow turns about its own centre inside a holder at the right end.
        var holder = Ui.Rect("Arrow", select).Place(UiAnchor.Right, 10, 0, 30, 30);
        var arrow = Ui.Icon(holder, UiSprites.Chevron(), 22, UiPalette.TextMuted);
        dropdown.foldArrowFlag = arrow.rectTransform;
        // The chevron points down when open and sideways (turned by the fold pose) when folded.
        dropdown.unfoldArrowRotation = direction == DropDownDirction.Up ? new Vector3(0, 0, 180) : Vector3.Zero;
        dropdown.foldArrowRotation = new Vector3(0, 0, 90);

        // The menu keeps a fixed size so it can be lifted to the root canvas without changing shape.
        var menu = Ui.Rect("Menu", rt);
        menu.sizeDelta = new Vector2(w, h);
        dropdown.menuRoot = menu;
        var items = Ui.Rect("Items", menu);
        items.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        dropdown.itemButtonRoot = items;
        var bg = Ui.Fill("Background", items);
        if (direction == DropDownDirction.Up) bg.offsetMin = new Vector2(0, h);
        else bg.offsetMax = new Vector2(0, -h);
        Ui.Sliced(bg, UiSprites.Rounded(12), UiPalette.SurfaceRaised).raycastTarget = false;
        Ui.Sliced(Ui.Fill("Edge", bg), UiSprites.RoundedOutline(12, 2), UiPalette.Edge).raycastTarget = false;

        var template = Ui.Rect("Element", items);
        template.sizeDelta = new Vector2(w, ElementHeight);
        var hit = template.gameObject.AddComponent<Image>();
        hit.color = UiPalette.Primary;
        var element = template.gameObject.AddComponent<DropDownItemElement>();
        element.elementText = Label(template, 18, ElementHeight);
        element.elementText.rectTransform.offsetMin = new Vector2(40, 0);
        var tick = Ui.Icon(template, UiSprites.Tick(), 20, UiPalette.Primary);
        tick.rectTransform.Place(UiAnchor.Left, 12, 0, 20, 20);
        element.checkImage = tick;
        var button = template.gameObject.AddComponent<Button>();
        button.targetGraphic = hit;
        var colors = ColorBlock.defaultColorBlock;
        // The tint multiplies the highlight colour: unseen at rest, a soft band under the pointer.
        colors.normalColor = new Color(1, 1, 1, 0);
        colors.selectedColor = new Color(1, 1, 1, 0);
        colors.highlightedColor = new Color(1, 1, 1, 0.22f);
        colors.pressedColor = new Color(1, 1, 1, 0.4f);
        button.colors = colors;
        var click = template.gameObject.AddComponent<DropDownElementButton>();
        click.owner = dropdown;
        click.element = element;
        button.onClick.AddPersistent(click, c => c.Click());
        dropdown.elementTemplate = element;
        template.gameObject.SetActive(false);
        return dropdown;
    }

    private static Text Label(RectTransform parent, int size, float h)
    {
        var t = Ui.Text(parent, "", UiTextStyle.Body, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch();
        t.rectTransform.offsetMin = new Vector2(16, 0);
        t.rectTransform.offsetMax = new Vector2(-44, 0);
        t.fontSize = size;
        t.color = UiPalette.TextStrong;
        return t;
    }
}
