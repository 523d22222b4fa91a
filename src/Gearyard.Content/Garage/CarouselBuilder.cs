/*
 * Builds the garage's carousels and the cells that scroll in them. Register puts a builder for
 * each kind of cell under its path, and Template fetches a cell's component by that path, so
 * Register has to run first. Carousel makes only the scroller and its frame and leaves filling it
 * to the caller. CellRoot fixes the cell size that the view's width and height are built from, so
 * the two must change together.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>
/// The garage's looping carousels: a snap scroller five cells wide (the middle cell is the chosen one) and
/// the cell templates of cars, paints and tyres.
/// </summary>
internal static class CarouselBuilder
{
    public const string CarCellPath = "Ui/Garage/Cells/Car";
    public const string PaintCellPath = "Ui/Garage/Cells/Paint";
    public const string WheelCellPath = "Ui/Garage/Cells/Wheel";
    public const float Scale = 1.2f;
    private const float Cell = BuyCarControl.CellSize;

    public static void Register()
    {
        // Builders are handed over, not finished cells. The paint and wheel paths share ItemCell,
        // and each lambda fixes its type.
        Resources.RegisterTemplate(CarCellPath, CarCell);
        Resources.RegisterTemplate(PaintCellPath, () => ItemCell(ItemType.paint));
        Resources.RegisterTemplate(WheelCellPath, () => ItemCell(ItemType.wheel));
    }

    /// <summary>A looping, snapping carousel centred in its parent, with a frame round the middle cell.</summary>
    public static SnapScroller Carousel(Transform parent, string name)
    {
        var holder = Ui.Rect(name, parent).Place(UiAnchor.Center, 0, 0, 5 * Cell * Scale, 124 * Scale);
        // The view is laid out unscaled, 5 cells by 124, and then scaled by 1.2 to fill the
        // holder, so the cells inside keep their plain sizes.
        var view = Ui.Fill("View", holder);
        view.sizeDelta = Vector2.Zero;
        view.anchorMin = view.anchorMax = new Vector2(0.5f);
        view.sizeDelta = new Vector2(5 * Cell, 124);
        view.localScale = new Vector3(Scale);
        // A clear image gives the view something to touch, so a drag can also begin in the gaps
        // between cards.
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        view.gameObject.AddComponent<RectMask2D>();
        var content = Ui.Rect("Content", view);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = true;
        scroll.vertical = false;
        // A looping row has no ends, so the scroll rect must not clamp or spring back at the
        // content's edges.
        scroll.movementType = MovementType.Unrestricted;
        scroll.decelerationRate = 0.05f;
        var snap = view.gameObject.AddComponent<SnapScroller>();
        snap.scrollDirection = SnapScroller.ScrollDirectionEnum.Horizontal;
        snap.loop = true;
        snap.snapping = true;
        snap.snapVelocityThreshold = 60;
        // Taken as a fraction of the five-cell width, 0.1 is half a cell: the centre of the first
        // cell in view.
        snap.snapWatchOffset = 0.1f;
        snap.snapUseCellSpacing = true;
        snap.snapTweenType = SnapScroller.TweenType.easeOutQuad;
        snap.snapTweenTime = 0.2f;
        snap.scrollbarVisibility = SnapScroller.ScrollbarVisibilityEnum.Never;
        // The frame hangs on the holder, outside the mask and the scaled view, so it multiplies by
        // Scale itself; the extra 6 leaves 3 on each side. Raycasts are off so that taps reach the
        // cell beneath.
        var frame = Ui.Rect("Middle", holder).Place(UiAnchor.Center, 0, 0, Cell * Scale + 6, 124 * Scale + 6);
        Ui.Sliced(frame, UiSprites.RoundedOutline(18, 4), UiPalette.Primary).raycastTarget = false;
        return snap;
    }

    private static RectTransform CellRoot(string name, out Image card)
    {
        var rt = new GameObject(name, typeof(RectTransform)).transform as RectTransform;
        rt!.sizeDelta = new Vector2(Cell, 124);
        var face = Ui.Fill("Card", rt, 5);
        card = Ui.Sliced(face, UiSprites.Rounded(14), UiPalette.SurfaceRaised);
        return rt;
    }

    private static GameObject Lock(RectTransform cell)
    {
        var badge = Ui.LockBadge(cell, 34);
        badge.rectTransform.Place(UiAnchor.TopRight, 8, 8, 34, 34);
        return badge.gameObject;
    }

    private static GameObject CarCell()
    {
        var rt = CellRoot("CarCell", out var card);
        var cell = rt.gameObject.AddComponent<BuyCarItemView>();
        cell.cellIdentifier = "Car";
        // 80 by 48 is half of the 160 by 96 car icon, so the picture keeps its proportions. No
        // sprite is set here.
        var icon = Ui.Rect("View", rt).Place(UiAnchor.Center, 0, 0, 80, 48);
        cell.view = icon.gameObject.AddComponent<Image>();
        cell.view.raycastTarget = false;
        cell.lockObj = Lock(rt);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = card;
        button.onClick.AddPersistent(cell, c => c.OnClick());
        return rt.gameObject;
    }

    private static GameObject ItemCell(ItemType type)
    {
        var rt = CellRoot(type == ItemType.paint ? "PaintCell" : "WheelCell", out var card);
        var cell = rt.gameObject.AddComponent<CarItemsView>();
        cell.type = type;
        cell.cellIdentifier = type.ToString();
        var view = Ui.Rect("View", rt).Place(UiAnchor.Center, 0, 0, 64, 64);
        cell.view = view.gameObject.AddComponent<Image>();
        cell.view.raycastTarget = false;
        // One grey swatch serves every paint and is coloured by tinting; a tyre cell gets no
        // sprite here.
        if (type == ItemType.paint) cell.view.sprite = GarageIcons.Swatch;
        cell.lockObj = Lock(rt);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = card;
        // Paints show at a tap; a tapped tyre first slides to the middle, which shows it.
        if (type == ItemType.paint) button.onClick.AddPersistent(cell, c => c.OnClick());
        else button.onClick.AddPersistent(cell, c => c.OnClick_Jump());
        return rt.gameObject;
    }

    /// <summary>
    /// The null-forgiving marks check nothing: an unknown path fails at GetComponent, and a missing
    /// component comes back as null.
    /// </summary>
    public static T Template<T>(string path) where T : Component => Resources.Load<GameObject>(path)!.GetComponent<T>()!;
}
