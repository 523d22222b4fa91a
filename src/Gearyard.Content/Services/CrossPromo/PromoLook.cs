using Gearyard.Content.UiKit;
using Gearyard.Engine.Video;
using Gearyard.Game;
using VorbinSystem;

namespace Gearyard.Content.Services.CrossPromo;

/// <summary>
/// The pieces the cross-promo screens are built from, in the interface's one look: game cards of several
/// shapes (each a <see cref="VorbinDetailFillItem"/> with its texts, rating bar, pictures, video and buttons),
/// a star bar, scroll views with their lists, and a video slot with its poster.
/// </summary>
internal static class PromoLook
{
    private static readonly RunLocal<Sprite?> fiveStars = new(() => null);

    /// <summary>Five stars side by side, white, for a filled rating bar.</summary>
    public static Sprite FiveStars()
    {
        if (fiveStars.Value != null) return fiveStars.Value;
        var star = UiSprites.Star().texture;
        int s = star.width, gap = 6;
        var tex = new Texture2D(5 * s + 4 * gap, s);
        for (var i = 0; i < 5; i++)
            for (var y = 0; y < s; y++)
                for (var x = 0; x < s; x++)
                    tex.SetPixel(i * (s + gap) + x, y, star.GetPixel(x, y));
        tex.Apply();
        var sprite = Sprite.FromTexture(tex);
        sprite.name = "fivestars";
        fiveStars.Value = sprite;
        return sprite;
    }

    /// <summary>A bar of five stars filled left to right; returns the filled image (its fill amount is rating / 5).</summary>
    public static Image RatingBar(Transform parent, float w)
    {
        var h = w / 5.2f;
        var rt = Ui.Rect("Rating", parent).Size(w, h);
        var back = rt.gameObject.AddComponent<Image>();
        back.sprite = FiveStars();
        back.color = UiPalette.StarOff;
        back.raycastTarget = false;
        var fill = Ui.Fill("Fill", rt).gameObject.AddComponent<Image>();
        fill.sprite = FiveStars();
        fill.color = UiPalette.Star;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0.8f;
        fill.raycastTarget = false;
        return fill;
    }

    public static Text Label(Transform parent, string text, UiTextStyle style, UiAnchor anchor, float x, float y, float w, float h, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var t = Ui.Text(parent, text, style, align);
        t.rectTransform.Place(anchor, x, y, w, h);
        t.horizontalOverflow = HorizontalWrapMode.Wrap;
        t.verticalOverflow = VerticalWrapMode.Truncate;
        return t;
    }

    /// <summary>A picture slot of the card: an image bound to one medium of the game.</summary>
    public static Image Picture(VorbinDetailFillItem card, Transform parent, VorbinResourceType type, UiAnchor anchor, float x, float y, float w, float h)
    {
        var rt = Ui.Rect("Picture " + type, parent).Place(anchor, x, y, w, h);
        var img = rt.gameObject.AddComponent<Image>();
        img.raycastTarget = false;
        img.preserveAspect = true;
        card.imageInfos.Add(new VorbinDetailFillItem.ImageInfo { resourceType = type, image = img });
        return img;
    }

    /// <summary>The card's empty frame: a rounded surface with the in-screen check at two corners and a press that reports and opens the game.</summary>
    public static VorbinDetailFillItem Card(Transform parent, string name, float w, float h, Color? color = null)
    {
        var rt = Ui.Rect(name, parent).Size(w, h);
        Ui.Sliced(rt, UiSprites.Rounded(16), color ?? UiPalette.SurfaceRaised);
        var card = rt.gameObject.AddComponent<VorbinDetailFillItem>();
        var checker = rt.gameObject.AddComponent<VorbinInScreenChecker>();
        checker.checkPointList.Add(Ui.Rect("CornerTL", rt).Place(UiAnchor.TopLeft, 6, 6, 2, 2));
        checker.checkPointList.Add(Ui.Rect("CornerBR", rt).Place(UiAnchor.BottomRight, 6, 6, 2, 2));
        card.inScreenChecker = checker;
        var press = rt.gameObject.AddComponent<Button>();
        press.transition = SelectableTransition.None;
        press.onClick.AddPersistent(card, c => c.SendClickVorbinEvent());
        press.onClick.AddPersistent(card, c => c.OpenVorbinItem());
        return card;
    }

    /// <summary>The install button of a card (free games) and the price button (paid ones); a press reports the click and opens the store.</summary>
    public static void DownloadButtons(VorbinDetailFillItem card, Transform parent, UiAnchor anchor, float x, float y, float w, float h)
    {
        var free = Ui.Button(parent, "INSTALL", UiButtonStyle.Primary, w, h);
        free.rectTransform.Place(anchor, x, y, w, h);
        Wire(free, card);
        card.freeDownLoadButtons.Add(free.gameObject);
        var paid = Ui.Button(parent, "", UiButtonStyle.Secondary, w, h);
        paid.rectTransform.Place(anchor, x, y, w, h);
        Wire(paid, card);
        card.payforDownLoadButtons.Add(paid.gameObject);
        card.price = Ui.Caption(paid);
        paid.gameObject.SetActive(false);
    }

    public static void Wire(Button button, VorbinDetailFillItem card)
    {
        button.onClick.AddPersistent(card, c => c.SendClickVorbinEvent());
        button.onClick.AddPersistent(card, c => c.OpenVorbinItem());
    }

    /// <summary>A name, a star bar with the rating count, and the install count, stacked from (x, y).</summary>
    public static void Facts(VorbinDetailFillItem card, Transform parent, UiAnchor anchor, float x, float y, float w, bool installs = true)
    {
        card.gameName = Label(parent, "", UiTextStyle.Heading, anchor, x, y, w, 36);
        card.gameName.fontSize = 22;
        card.rating_value = RatingBar(parent, 104);
        card.rating_value.transform.parent!.GetComponent<RectTransform>()!.Place(anchor, x, y + 40, 104, 20);
        card.rating_ValueText = Label(parent, "", UiTextStyle.Small, anchor, x + 110, y + 36, 60, 28);
        card.rating_ValueText.color = UiPalette.Star;
        card.rating_Count = Label(parent, "", UiTextStyle.Small, anchor, x + 160, y + 36, Math.Max(40, w - 160), 28);
        if (installs) card.install = Label(parent, "", UiTextStyle.Small, anchor, x, y + 62, w, 26);
        if (card.install != null) card.install.text = "";
    }

    /// <summary>
    /// A video slot over a picture slot of the same card: the picture is the poster shown until the clip plays,
    /// and instead of it where the machine cannot decode videos.
    /// </summary>
    public static VorbinVideoPlayer Video(VorbinDetailFillItem card, RectTransform area, Image poster)
    {
        var rt = Ui.Fill("Video", area);
        var raw = rt.gameObject.AddComponent<RawImage>();
        raw.raycastTarget = false;
        var aspect = rt.gameObject.AddComponent<VorbinVideoAspectAdjust>();
        aspect.adjustType = VorbinVideoAspectAdjust.AspectAdjustType.FitInside;
        aspect.limitAreaRect = area;
        aspect.videoImage = raw;
        var holder = Ui.Rect("Player", rt);
        holder.gameObject.AddComponent<VideoPlayer>();
        var player = holder.gameObject.AddComponent<VorbinVideoPlayer>();
        player.videoRawImage = raw;
        player.videoCtrl = holder.GetComponent<VideoPlayer>();
        player.posterImage = poster;
        player._mute = true;
        aspect.videoPlayer = player.videoCtrl;
        // Without a clip the slot shows nothing over the poster.
        var states = holder.gameObject.AddComponent<VorbinVideoPlayerStates>();
        states.availableBehaviours.Add(raw);
        player.playerState.Add(states);
        var slot = new VorbinDetailFillItem.VideoInfo { resourceType = VorbinResourceType.ShortVideo };
        slot.stateChangeEvent.AddPersistent(player, (p, path) => p.SetVideoFilePath(path));
        card.videoInfos.Add(slot);
        return player;
    }

    /// <summary>A clipped scroll view with its content; the content's first child "Items" holds the rows under the given layout.</summary>
    public static (ScrollRect view, RectTransform items) ScrollView<TLayout>(Transform parent, string name, bool vertical) where TLayout : LayoutGroup
    {
        var rt = Ui.Fill(name, parent);
        var viewport = Ui.Fill("Viewport", rt);
        var vpImg = viewport.gameObject.AddComponent<Image>();
        vpImg.color = new Color(1, 1, 1, 0.01f);
        viewport.gameObject.AddComponent<RectMask2D>();
        var content = Ui.Rect("Content", viewport);
        if (vertical)
        {
            content.anchorMin = new Vector2(0, 1);
            content.anchorMax = Vector2.One;
            content.pivot = new Vector2(0.5f, 1);
        }
        else
        {
            content.anchorMin = Vector2.Zero;
            content.anchorMax = new Vector2(0, 1);
            content.pivot = new Vector2(0, 0.5f);
        }
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        var items = Ui.Fill("Items", content);
        items.gameObject.AddComponent<TLayout>();
        var view = rt.gameObject.AddComponent<ScrollRect>();
        view.viewport = viewport;
        view.content = content;
        view.horizontal = !vertical;
        view.vertical = vertical;
        view.scrollSensitivity = 40;
        return (view, items);
    }

    /// <summary>A game list on a scroll view: its row template (kept inactive inside), markers and sizing set.</summary>
    public static T List<T>(ScrollRect view, RectTransform items, VorbinDetailFillItem row) where T : VorbinScrollList
    {
        var list = view.gameObject.AddComponent<T>();
        list.scrollRect = view;
        list.itemParent = items;
        list.layoutGroup = items.GetComponent<LayoutGroup>();
        list.itemTemplate = row;
        var element = row.GetComponent<LayoutElement>();
        if (element == null) element = row.gameObject.AddComponent<LayoutElement>();
        var size = ((RectTransform)row.transform).sizeDelta;
        element.minWidth = size.X;
        element.minHeight = size.Y;
        list.layoutElementPreset = element;
        row.gameObject.SetActive(false);
        return list;
    }

    /// <summary>A "+ 50" coin badge for an offer's reward; returns the amount's text.</summary>
    public static Text Reward(Transform parent, UiAnchor anchor, float x, float y)
    {
        var badge = Ui.PriceBadge(parent, "", 130);
        badge.transform.parent!.GetComponent<RectTransform>()!.Place(anchor, x, y, 130, 40);
        return badge;
    }

    /// <summary>A round close button at the top right of a panel.</summary>
    public static Button CloseButton(Transform panel, float inset = 14)
    {
        var close = Ui.IconButton(panel, UiSprites.Cross(), UiButtonStyle.Quiet, 52);
        close.rectTransform.Place(UiAnchor.TopRight, inset, inset, 52, 52);
        close.name = "Close";
        return close;
    }
}
