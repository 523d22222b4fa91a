/*
 * Builds a canvas with three columns of controls and a second canvas for a badge on top. Build
 * creates the readout and the animator first, then passes them to the column methods, which hand
 * them the objects to update and connect the control events to the readout. Some listeners are
 * connected before their target exists: the toggles in Controls act on a group and a badge that
 * TextsAndImages and Badge assign later. This works because the readout looks its targets up only
 * when an event arrives. Positions are written for a 1280 by 720 screen.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Content.UiShowroom;

/// <summary>A scene that shows every UI control at work, loaded with --scene UiShowroom.</summary>
public sealed class UiShowroom : ContentScene
{
    public const string Name = "UiShowroom";

    public UiShowroom() : base(Name) { }

    /// <summary>
    /// The columns stand at 20 to 400, 420 to 840 and 860 to 1260, so the gaps and outer margins
    /// are 20 of the 1280 reference width. A wider column needs the others moved.
    /// </summary>
    public override void Build(Scene scene)
    {
        var kit = new ShowroomKit();
        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        var canvas = canvasGo.AddComponent<Canvas>();
        var scaler = canvasGo.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1280, 720);
        // Halfway between following the width and following the height when the screen has another
        // shape than 16:9.
        scaler.matchWidthOrHeight = 0.5f;
        var root = canvas.transform;
        // Made first so that it lies behind everything added to the canvas later.
        var bg = ShowroomKit.Fill("Background", root).gameObject.AddComponent<Image>();
        bg.color = new Color(0.09f, 0.11f, 0.15f);
        var readout = canvasGo.AddComponent<ShowroomReadout>();
        var animator = canvasGo.AddComponent<ShowroomAnimator>();

        var title = ShowroomKit.LabelAt(root, "UI showroom", 30, 20, 8, 600, 44);
        title.fontStyle = FontStyle.Bold;
        title.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(2, -2);

        Controls(kit, root, readout);
        Lists(kit, root, readout);
        TextsAndImages(kit, root, readout, animator);
        Badge(kit, readout);
    }

    /// <summary>
    /// The name is both the object's name and the heading. The heading takes y 6 to 34, so contents
    /// start at about 40, and the panel reaches from 60 to 705 on the reference screen.
    /// </summary>
    private static RectTransform Column(ShowroomKit kit, Transform root, string name, float x, float w)
    {
        var col = ShowroomKit.TopLeft(name, root, x, 60, w, 645);
        kit.Panel(col, ShowroomKit.PanelColor);
        ShowroomKit.LabelAt(col, name, 18, 14, 6, w - 28, 28).fontStyle = FontStyle.Bold;
        return col;
    }

    private static void Controls(ShowroomKit kit, Transform root, ShowroomReadout readout)
    {
        var col = Column(kit, root, "Controls", 20, 380);
        var click = kit.Button(col, "Click me", 14, 44, 160, 40);
        // The listener is given its target as an argument, so the lambda need not capture the
        // readout.
        click.onClick.AddPersistent(readout, r => r.Clicked());
        var disabled = kit.Button(col, "Disabled", 190, 44, 160, 40);
        disabled.interactable = false;
        readout.clicksText = ShowroomKit.LabelAt(col, "Clicks: 0", 16, 14, 90, 340, 24);

        ShowroomKit.LabelAt(col, "Toggle group", 16, 14, 124, 340, 24).color = new Color(0.7f, 0.75f, 0.85f);
        // The group sits on the column itself, and the three toggles join it through the kit. One
        // of them starts on, so there is a choice from the beginning.
        var group = col.gameObject.AddComponent<ToggleGroup>();
        kit.Toggle(col, "Low", 14, 152, group, true);
        kit.Toggle(col, "Medium", 14, 184, group, false);
        kit.Toggle(col, "High", 14, 216, group, false);
        // No group here, so this and the badge toggle switch independently. Both start on, to
        // agree with a panel that takes input and a badge that is shown.
        var interactable = kit.Toggle(col, "Right panel interactable", 14, 256, null, true);
        interactable.onValueChanged.AddPersistent(readout, (r, v) => r.PanelInteractable(v));
        var badge = kit.Toggle(col, "Show the badge canvas", 14, 288, null, true);
        badge.onValueChanged.AddPersistent(readout, (r, v) => r.ShowBadge(v));

        readout.sliderText = ShowroomKit.LabelAt(col, "Slider: 1.00  (panel alpha)", 16, 14, 330, 340, 24);
        var slider = kit.Slider(col, 14, 360, 340);
        // Set before the listener is added, so SliderMoved does not run during the build. The
        // caption above is therefore written by hand to match, and full alpha is what the formula
        // gives for 1.
        slider.value = 1f;
        slider.onValueChanged.AddPersistent(readout, (r, v) => r.SliderMoved(v));

        readout.scrollbarText = ShowroomKit.LabelAt(col, "Scrollbar: 0.00", 16, 14, 400, 340, 24);
        var barRect = ShowroomKit.TopLeft("Scrollbar", col, 14, 430, 340, 20);
        var bar = kit.Scrollbar(col, barRect, BarDirection.LeftToRight);
        // The handle covers a quarter of the bar; there is no scroll view behind it, just the
        // readout.
        bar.size = 0.25f;
        bar.onValueChanged.AddPersistent(readout, (r, v) => r.ScrollbarMoved(v));

        var outlined = ShowroomKit.LabelAt(col, "Outlined text", 26, 14, 464, 340, 40);
        var outline = outlined.gameObject.AddComponent<Outline>();
        outline.effectColor = new Color(0.9f, 0.3f, 0.2f, 1f);
        outline.effectDistance = new Vector2(1.5f, 1.5f);

        var fieldRect = ShowroomKit.TopLeft("Input", col, 14, 516, 340, 32);
        kit.Panel(fieldRect, new Color(0.85f, 0.88f, 0.95f));
        var field = fieldRect.gameObject.AddComponent<InputField>();
        // The typed text and the hint are two labels filling the same rectangle, so they must keep
        // the same alignment and margins for the text to appear where the hint stood.
        field.textComponent = ShowroomKit.Label(fieldRect, "", 16, TextAnchor.MiddleLeft, Color.Black);
        // Takes 16 off the width, a margin of 8 at both ends of the field.
        field.textComponent.rectTransform.sizeDelta = new Vector2(-16, 0);
        var hint = ShowroomKit.Label(fieldRect, "Click and type here", 16, TextAnchor.MiddleLeft, new Color(0.4f, 0.42f, 0.5f));
        hint.rectTransform.sizeDelta = new Vector2(-16, 0);
        field.placeholder = hint;
        field.characterLimit = 30;

        var note = ShowroomKit.LabelAt(col, "Drag the lists from their buttons too: the drag goes to the scroll view and the button is not clicked. " +
            "Switch the right panel off: its controls stop taking the pointer.", 14, 14, 560, 350, 80, TextAnchor.UpperLeft);
        note.color = new Color(0.7f, 0.75f, 0.85f);
    }

    /// <summary>
    /// Both views follow one pattern: a layout group on the content arranges the children, and a
    /// ContentSizeFitter makes the content as long as they need, which gives the view something to
    /// scroll.
    /// </summary>
    private static void Lists(ShowroomKit kit, Transform root, ShowroomReadout readout)
    {
        var col = Column(kit, root, "Scroll views", 420, 420);
        var list = kit.ScrollView(col, "List", 14, 44, 392, 330, true);
        var content = list.content!;
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.padding = new RectOffset(6, 6, 6, 6);
        layout.spacing = 4;
        // Rows keep their own height instead of sharing out any spare space.
        layout.childForceExpandHeight = false;
        // 40 rows of 36, 39 gaps of 4 and 12 of padding come to 1608, against a viewport 322 high.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        for (var i = 1; i <= 40; i++)
        {
            // The position and width are just starting values, since the layout group arranges the
            // rows; the height is held by the LayoutElement below.
            var row = ShowroomKit.TopLeft("Row " + i, content, 0, 0, 100, 36);
            kit.Panel(row, i % 2 == 0 ? new Color(0.22f, 0.26f, 0.33f) : new Color(0.19f, 0.22f, 0.28f));
            row.gameObject.AddComponent<LayoutElement>().minHeight = 36;
            var label = ShowroomKit.LabelAt(row, $"Row {i}  <color=#8fb8ff>item</color> <b>#{i:00}</b>", 15, 10, 0, 220, 36);
            label.supportRichText = true;
            // The viewport is 366 wide and the padding takes 12, leaving 354; the button ends at
            // 350.
            var buy = kit.Button(row, "Buy", 270, 4, 80, 28);
            // A fresh variable for each pass, so each listener keeps its own row. Capturing i
            // instead would make every button report its value after the loop.
            var name = "row " + i;
            buy.onClick.AddPersistent(readout, r => r.Bought(name));
        }
        readout.listText = ShowroomKit.LabelAt(col, "Last bought: none", 15, 14, 380, 392, 24);

        ShowroomKit.LabelAt(col, "Grid in a horizontal view", 16, 14, 410, 392, 24).color = new Color(0.7f, 0.75f, 0.85f);
        // Of the 192 height, 166 is left above the bar; three rows of 44 with gaps and padding
        // need 156, so the grid fits without vertical scrolling.
        var gridView = kit.ScrollView(col, "Grid", 14, 438, 392, 192, false);
        var gc = gridView.content!;
        var grid = gc.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(70, 44);
        grid.spacing = new Vector2(6, 6);
        grid.padding = new RectOffset(6, 6, 6, 6);
        grid.constraint = GridConstraint.FixedRowCount;
        grid.constraintCount = 3;
        // Cells fill a column before starting the next, so 1, 2 and 3 stand below each other. The
        // 36 cells make 12 columns, 918 wide in a viewport of 384.
        grid.startAxis = GridAxis.Vertical;
        gc.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        for (var i = 0; i < 36; i++)
        {
            var cell = ShowroomKit.TopLeft("Cell " + i, gc, 0, 0, 70, 44);
            // Dividing by the number of cells spreads the hues once round the circle without
            // repeating the first.
            kit.Panel(cell, Color.HSVToRGB(i / 36f, 0.55f, 0.8f));
            ShowroomKit.Label(cell, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 16, TextAnchor.MiddleCenter, Color.Black);
        }
    }

    private static void TextsAndImages(ShowroomKit kit, Transform root, ShowroomReadout readout, ShowroomAnimator animator)
    {
        var col = Column(kit, root, "Texts and images", 860, 400);
        // The group covers the whole column, so the slider's alpha and the interactable toggle
        // reach everything built below.
        readout.group = col.gameObject.AddComponent<CanvasGroup>();
        // Runs down the column as blocks are added, and each step must cover the height of its
        // block. The five sizes bring it to 195.6 and the last button starts at 533.6, which ends
        // well inside the 645 high panel.
        var y = 40f;
        foreach (var size in new[] { 10, 14, 20, 28, 40 })
        {
            // A box 1.3 times the font size leaves room for accents and descenders, which the
            // sample characters put to the test.
            ShowroomKit.LabelAt(col, $"Size {size} Àéîõü ‚fj¿", size, 14, y, 372, size * 1.3f);
            y += size * 1.3f + 2;
        }
        var box = ShowroomKit.TopLeft("Alignments", col, 14, y + 4, 372, 70);
        kit.Panel(box, new Color(0.1f, 0.12f, 0.16f));
        // Leaves 5 at the sides and 3 above and below, so the corner texts do not touch the
        // border.
        ShowroomKit.Label(box, "upper left", 13, TextAnchor.UpperLeft).rectTransform.sizeDelta = new Vector2(-10, -6);
        ShowroomKit.Label(box, "centre", 13, TextAnchor.MiddleCenter);
        ShowroomKit.Label(box, "lower right", 13, TextAnchor.LowerRight).rectTransform.sizeDelta = new Vector2(-10, -6);
        y += 80;
        var rich = ShowroomKit.LabelAt(col, "Rich: <color=#ff6b6b>red</color>, <color=lime>lime</color>, <b>bold</b>, <i>italic</i>, <size=22>big</size>", 16, 14, y, 372, 30);
        rich.supportRichText = true;
        y += 32;
        var wrapped = ShowroomKit.LabelAt(col, "Wrapped and best fit: this paragraph shrinks until it fits its box, and wraps at spaces.", 30, 14, y, 180, 60, TextAnchor.UpperLeft);
        // The size is chosen between the two limits below, so 30 is the upper bound here and not
        // the size to expect.
        wrapped.resizeTextForBestFit = true;
        wrapped.resizeTextMinSize = 8;
        wrapped.resizeTextMaxSize = 30;
        var clip = ShowroomKit.LabelAt(col, "Truncated: lines below the box are dropped. One, two, three, four, five, six.", 14, 206, y, 180, 40, TextAnchor.UpperLeft);
        clip.verticalOverflow = VerticalWrapMode.Truncate;
        y += 66;

        // Images: sliced, filled horizontally, radially, a raw checker, a masked disc.
        var sliced = ShowroomKit.TopLeft("Sliced", col, 14, y, 120, 70);
        kit.Panel(sliced, new Color(0.95f, 0.75f, 0.3f));
        ShowroomKit.Label(sliced, "sliced", 13, TextAnchor.MiddleCenter, Color.Black);
        var hfill = ShowroomKit.TopLeft("Fill", col, 146, y, 110, 20).gameObject.AddComponent<Image>();
        hfill.sprite = ShowroomSprites.Gradient();
        hfill.type = ImageType.Filled; hfill.fillMethod = FillMethod.Horizontal;
        var vfill = ShowroomKit.TopLeft("VFill", col, 146, y + 28, 110, 42).gameObject.AddComponent<Image>();
        vfill.type = ImageType.Filled; vfill.fillMethod = FillMethod.Vertical; vfill.color = new Color(0.4f, 0.8f, 0.5f);
        var radial = ShowroomKit.TopLeft("Radial", col, 268, y, 70, 70).gameObject.AddComponent<Image>();
        radial.sprite = kit.disc;
        radial.type = ImageType.Filled; radial.fillMethod = FillMethod.Radial360; radial.color = ShowroomKit.Accent;
        var r90 = ShowroomKit.TopLeft("Radial90", col, 346, y, 40, 40).gameObject.AddComponent<Image>();
        r90.type = ImageType.Filled; r90.fillMethod = FillMethod.Radial90; r90.color = new Color(0.9f, 0.4f, 0.6f);
        // The four images use different fill methods, so the animator's list shows them side by
        // side.
        animator.fills.AddRange(new[] { hfill, vfill, radial, r90 });
        y += 80;

        var raw = ShowroomKit.TopLeft("Raw", col, 14, y, 100, 70).gameObject.AddComponent<RawImage>();
        raw.texture = ShowroomSprites.Checker();
        // Two repeats across 100 and 1.4 down 70 both make 50 units per repeat, so the checker's
        // squares stay square.
        raw.uvRect = new Rect(0, 0, 2, 1.4f);
        var aspect = ShowroomKit.TopLeft("Aspect", col, 122, y, 100, 70);
        kit.Panel(aspect, new Color(0.1f, 0.12f, 0.16f));
        var kept = ShowroomKit.Fill("Kept", aspect).gameObject.AddComponent<Image>();
        // The gradient is 128 by 16, so in a box 100 wide it keeps its shape at 12.5 high and
        // leaves the backdrop showing.
        kept.sprite = ShowroomSprites.Gradient(); kept.preserveAspect = true;
        var maskRect = ShowroomKit.TopLeft("Mask", col, 232, y, 150, 70);
        kit.Panel(maskRect, new Color(0.3f, 0.2f, 0.4f));
        // The panel image on this same object gives the mask its shape, so the panel has to be
        // added as well; the wanderer below is clipped to it.
        maskRect.gameObject.AddComponent<Mask>();
        var wander = ShowroomKit.Rect("Wanderer", maskRect, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(70, 70), Vector2.Zero);
        var wimg = wander.gameObject.AddComponent<Image>();
        wimg.sprite = kit.disc; wimg.color = new Color(1f, 0.8f, 0.2f);
        // A child of the wanderer, so it travels along with it. At 90 wide it sticks out 10 on
        // both sides of the 70 wide disc.
        var spin = ShowroomKit.Rect("Spinner", wander, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(90, 10), Vector2.Zero);
        spin.gameObject.AddComponent<Image>().color = new Color(0.2f, 0.1f, 0.3f);
        animator.wanderer = wander;
        animator.spinner = spin;
        y += 80;
        // Stands inside the canvas group to show the effect of the interactable toggle, and adds
        // to the same click count as the first button.
        var b = kit.Button(col, "Inside the group", 14, y, 180, 36);
        b.onClick.AddPersistent(readout, r => r.Clicked());
    }

    /// <summary>
    /// The badge has a canvas of its own because the sorting order is set per canvas. Its scaler
    /// repeats the main canvas's settings so that both scale alike.
    /// </summary>
    private static void Badge(ShowroomKit kit, ShowroomReadout readout)
    {
        var go = new GameObject("Badge Canvas", typeof(RectTransform));
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = 10;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1280, 720);
        scaler.matchWidthOrHeight = 0.5f;
        // Anchors and pivot are all at the top right corner, so the negative offsets move it
        // inwards and it keeps to that corner at any screen shape.
        var badge = ShowroomKit.Rect("Badge", go.transform, Vector2.One, Vector2.One, Vector2.One, new Vector2(220, 50), new Vector2(-30, -22));
        kit.Panel(badge, new Color(0.85f, 0.25f, 0.3f, 0.92f));
        ShowroomKit.Label(badge, "Sort order 10: on top", 16, TextAnchor.MiddleCenter);
        // The toggle hides the panel and its children, while the canvas object itself stays
        // active.
        readout.badge = badge.gameObject;
        var button = badge.gameObject.AddComponent<Button>();
        button.onClick.AddPersistent(readout, r => r.Clicked());
    }
}
