using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>Pieces the menus' panels share: price badges, the paged grid with its pager and dots, close buttons, labels.</summary>
internal static class MenuLook
{
    public const float DotSpacing = 26f;

    /// <summary>A pill with an icon and an amount; returns the amount's text.</summary>
    public static Text Badge(Transform parent, Sprite icon, Color tint, string amount, float w = 110, float h = 36)
    {
        var rt = Ui.Rect("PriceBadge", parent).Size(w, h);
        Ui.Sliced(rt, UiSprites.Rounded(16), UiPalette.Well.WithAlpha(0.92f)).raycastTarget = false;
        Ui.Icon(rt, icon, h - 10, tint).rectTransform.Place(UiAnchor.Left, 6, 0, h - 10, h - 10);
        var t = Ui.Text(rt, amount, UiTextStyle.Body, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch();
        t.rectTransform.offsetMin = new Vector2(h, 0);
        t.rectTransform.offsetMax = new Vector2(-8, 0);
        t.fontStyle = FontStyle.Bold;
        t.color = tint;
        return t;
    }

    /// <summary>The rectangle of the badge (or other piece) a text sits in.</summary>
    public static RectTransform Root(Component inner) => (RectTransform)inner.transform.parent!;

    public static Text DiamondBadge(Transform parent, string amount, float w = 110) => Badge(parent, GarageIcons.Diamond, GarageIcons.DiamondTint, amount, w);

    public static Text KeyBadge(Transform parent, string amount, float w = 90) => Badge(parent, GarageIcons.Key, GarageIcons.KeyTint, amount, w, 32);

    public static Text Label(Transform parent, string text, UiTextStyle style, UiAnchor anchor, float x, float y, float w, float h, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var t = Ui.Text(parent, text, style, align);
        t.rectTransform.Place(anchor, x, y, w, h);
        return t;
    }

    /// <summary>A round close button at the panel's top right.</summary>
    public static Button Close(RectTransform panel)
    {
        var b = Ui.IconButton(panel, UiSprites.Cross(), UiButtonStyle.Quiet, 48);
        b.rectTransform.Place(UiAnchor.TopRight, 18, 18, 48, 48);
        return b;
    }

    /// <summary>What a paged grid is made of.</summary>
    public sealed record Grid(RectTransform viewport, RectTransform content, LevelListMaker maker, SelectType1 pager, PagePoint1 dots);

    /// <summary>
    /// A paged grid in the rectangle (x, y, w, h) from the parent's top left: a masked viewport that takes the
    /// drags, the content the pager moves (one page is the viewport's width), the icon template in the first
    /// cell, an optional page background, and the dots under the viewport.
    /// </summary>
    public static Grid PagedGrid(RectTransform parent, float x, float y, float w, float h, int tileX, int tileY, Vector2 cell, Vector2 spacing, RectTransform icon, bool pageBackground = true)
    {
        var viewport = Ui.Rect("Viewport", parent).Place(UiAnchor.TopLeft, x, y, w, h);
        var hit = viewport.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var content = Ui.Rect("Content", viewport).Place(UiAnchor.TopLeft, 0, 0, w, h);

        var maker = content.gameObject.AddComponent<LevelListMaker>();
        maker.tileX = tileX;
        maker.tileY = tileY;
        maker.pageDistance = w;
        // Centred in the page; rows run down.
        var gridW = (tileX - 1) * spacing.X + cell.X;
        var gridH = (tileY - 1) * spacing.Y + cell.Y;
        maker.tileXDistance = spacing.X;
        maker.tileYDistance = -spacing.Y;
        maker.positionOffset = new Vector2((w - gridW) / 2f, -(h - gridH) / 2f);
        icon.SetParent(content, false);
        icon.Place(UiAnchor.TopLeft, 0, 0, cell.X, cell.Y);
        maker.copyLevel = icon.gameObject;
        if (pageBackground)
        {
            var bg = Ui.Rect("PageBackground", content).Place(UiAnchor.TopLeft, 0, 0, w, h);
            var bgImg = Ui.Sliced(Ui.Fill("Face", bg, 6), UiSprites.Rounded(Ui.PanelRadius), UiPalette.Well.WithAlpha(0.55f));
            bgImg.raycastTarget = false;
            maker.pagebg = bg.gameObject;
        }

        var pager = viewport.gameObject.AddComponent<SelectType1>();
        pager.rectTransfrom = content;
        pager.pageDistance = w;
        pager.fixLimit = true;
        // Drags move the content one to one on the reference canvas.
        pager.moveScale = Ui.Reference.X / 800f;
        pager.moveSpeed = 9f;

        var dotsRt = Ui.Rect("PageDots", parent).Place(UiAnchor.TopLeft, x + w / 2f, y + h + 18, 0, 0);
        var dots = dotsRt.gameObject.AddComponent<PagePoint1>();
        dots.selector = pager;
        dots.choosePoint = MenuIcons.DotOn;
        dots.noChoosePoint = MenuIcons.DotOff;
        dots.xDistance = DotSpacing;
        dotsRt.gameObject.AddComponent<CentredDots>().dots = dots;
        return new Grid(viewport, content, maker, pager, dots);
    }

    /// <summary>The unlock widget's coin way: a button showing the price, which takes the coins.</summary>
    public static Button CoinWay(RectTransform parent, UnlockTypePanel widget, UiAnchor anchor, float w, float h)
    {
        var coin = Ui.Button(parent, "", UiButtonStyle.Primary, w, h);
        coin.rectTransform.Place(anchor, 0, 0, w, h);
        coin.onClick.AddPersistent(widget, u => u.UnLockByCashBuy());
        widget.coinPriceText = Ui.PriceBadge(coin.transform.Find("Face")!, "0", 150);
        Root(widget.coinPriceText).Place(UiAnchor.Center, 0, 0, 150, 40);
        widget.coinUnlockRoot = coin.gameObject;
        return coin;
    }

    /// <summary>A buy button at the bottom right of <paramref name="parent"/> (inset by x, y) with its diamond price to its left.</summary>
    public static (Button buy, Text price) DiamondBuy(RectTransform parent, string caption, UiAnchor anchor, float x, float y, float w, float h)
    {
        var buy = Ui.Button(parent, caption, UiButtonStyle.Primary, w, h);
        buy.rectTransform.Place(anchor, x, y, w, h);
        var price = DiamondBadge(parent, "0", 120);
        Root(price).Place(anchor, x + w + 20, y + (h - 40) / 2, 120, 40);
        return (buy, price);
    }

    /// <summary>A picture image filling the rectangle.</summary>
    public static Image Picture(RectTransform rt, Sprite? sprite = null)
    {
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>A clickable card: a rounded face that takes the pointer, with a button on it.</summary>
    public static Button Card(RectTransform rt, Color face)
    {
        var img = Ui.Sliced(rt, UiSprites.Rounded(14), face);
        var b = rt.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        var colors = ColorBlock.defaultColorBlock;
        colors.normalColor = Color.White;
        colors.highlightedColor = new Color(1.08f, 1.08f, 1.08f);
        colors.pressedColor = new Color(0.8f, 0.8f, 0.8f);
        b.colors = colors;
        return b;
    }

    /// <summary>A yellow outline around the rectangle (a chosen card).</summary>
    public static GameObject Outline(RectTransform rt, string name = "Chosen")
    {
        var o = Ui.Fill(name, rt, -4);
        Ui.Sliced(o, UiSprites.RoundedOutline(16, 4), UiPalette.Primary).raycastTarget = false;
        return o.gameObject;
    }
}
