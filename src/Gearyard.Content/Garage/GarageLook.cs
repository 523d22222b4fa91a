using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>Small pieces the garage's panels share: tweens that snap between shown and hidden, balances, captions.</summary>
internal static class GarageLook
{
    /// <summary>A named tween that grows from nothing and shrinks back to nothing (hidden means unclickable).</summary>
    public static UITween Pop(GameObject go, string tweenName, bool startHidden = true)
    {
        var t = UiPanels.Motion(go, UiMotion.Pop, tweenName);
        t.showStartScale = Vector3.Zero;
        t.hideScale = Vector3.Zero;
        t.showTime = 0.25f;
        t.hideTime = 0.15f;
        if (startHidden)
        {
            go.transform.localScale = Vector3.Zero;
            t.isHide = true;
        }
        return t;
    }

    /// <summary>A named tween that slides its rectangle by an offset to hide (a banner that leaves the screen).</summary>
    public static UITween Slide(RectTransform rt, string tweenName, Vector2 hiddenOffset, bool startHidden = true)
    {
        var t = rt.gameObject.AddComponent<UITween>();
        t.tweenName = tweenName;
        t.tweenType = UITweenType.uiPosition;
        t.ignoreTimeScale = true;
        var shown = new Vector3(rt.anchoredPosition, 0);
        var hidden = shown + new Vector3(hiddenOffset, 0);
        t.showStartPosition = hidden;
        t.showTargetPosition = shown;
        t.hidePosition = hidden;
        t.showTime = 0.3f;
        t.hideTime = 0.2f;
        t.showEase = Ease.OutCubic;
        t.hideEase = Ease.InCubic;
        if (startHidden)
        {
            rt.anchoredPosition = new Vector2(hidden.X, hidden.Y);
            t.isHide = true;
        }
        return t;
    }

    /// <summary>A balance pill: an icon and a counter of one balance of the user.</summary>
    public static Coins Balance(Transform parent, Sprite icon, Color tint, moneyType type, float w = 150)
    {
        var t = Pill(parent, "Balance " + type, icon, tint, tint, w);
        var coins = t.transform.parent!.gameObject.AddComponent<Coins>();
        coins.text = t;
        coins._moneyType = type;
        return coins;
    }

    /// <summary>A dark pill w×44 with an icon and a bold number after it; returns the number's text (its parent is the pill).</summary>
    public static Text Pill(Transform parent, string name, Sprite icon, Color iconTint, Color textColour, float w)
    {
        var rt = Ui.Rect(name, parent).Size(w, 44);
        Ui.Sliced(rt, UiSprites.Rounded(20), UiPalette.Well.WithAlpha(0.92f)).raycastTarget = false;
        Ui.Icon(rt, icon, 32, iconTint).rectTransform.Place(UiAnchor.Left, 8, 0, 32, 32);
        var t = Ui.Text(rt, "0", UiTextStyle.Body, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch();
        t.rectTransform.offsetMin = new Vector2(48, 0);
        t.rectTransform.offsetMax = new Vector2(-10, 0);
        t.fontStyle = FontStyle.Bold;
        t.color = textColour;
        return t;
    }

    public static Text Label(Transform parent, string text, UiTextStyle style, float x, float y, float w, float h, UiAnchor anchor = UiAnchor.TopLeft, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var t = Ui.Text(parent, text, style, align);
        t.rectTransform.Place(anchor, x, y, w, h);
        return t;
    }

    public static Button Button(Transform parent, string caption, UiButtonStyle style, UiAnchor anchor, float x, float y, float w, float h)
    {
        var b = Ui.Button(parent, caption, style, w, h);
        b.rectTransform.Place(anchor, x, y, w, h);
        return b;
    }

    /// <summary>
    /// A tab button with its chosen look (a yellow rim, "SelectedImage") and its red point ("RedPoint"), w×h,
    /// showing a caption or an icon.
    /// </summary>
    public static ThreeStateButton TabButton(Transform parent, string caption, Sprite? icon, float w, float h)
    {
        var b = icon is null ? Ui.Button(parent, caption, UiButtonStyle.Quiet, w, h) : Ui.IconButton(parent, icon, UiButtonStyle.Quiet, h);
        var selected = Ui.Fill("SelectedImage", b.transform, -3);
        Ui.Sliced(selected, UiSprites.RoundedOutline(Ui.ButtonRadius + 3, 4), UiPalette.Primary).raycastTarget = false;
        selected.gameObject.SetActive(false);
        var red = Ui.Rect("RedPoint", b.transform).Place(UiAnchor.TopRight, -6, -6, 20, 20);
        var dot = red.gameObject.AddComponent<Image>();
        dot.sprite = UiSprites.Disc();
        dot.color = UiPalette.Danger;
        dot.raycastTarget = false;
        red.gameObject.SetActive(false);
        var tab = b.gameObject.AddComponent<ThreeStateButton>();
        tab._button = b;
        tab.redPoint = dot;
        tab.selectedObj = selected.gameObject;
        return tab;
    }

    /// <summary>A red dot for a badge, at the top right of its parent, hidden at first.</summary>
    public static GameObject Badge(Transform parent)
    {
        var rt = Ui.Rect("Badge", parent).Place(UiAnchor.TopRight, -4, -4, 18, 18);
        var dot = rt.gameObject.AddComponent<Image>();
        dot.sprite = UiSprites.Disc();
        dot.color = UiPalette.Danger;
        dot.raycastTarget = false;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }

    /// <summary>A slider that only shows a value: a fill over a track, no handle, not touchable.</summary>
    public static Slider Meter(Transform parent, string name, float w, float h, Color fill, bool withTrack)
    {
        var rt = Ui.Rect(name, parent).Size(w, h);
        if (withTrack) Ui.Sliced(rt, UiSprites.Rounded(Math.Max(2, (int)(h / 2) - 1)), UiPalette.Well).raycastTarget = false;
        var area = Ui.Fill("Fill Area", rt, 2);
        var fillRt = Ui.Fill("Fill", area);
        Ui.Sliced(fillRt, UiSprites.Rounded(Math.Max(2, (int)(h / 2) - 3)), fill).raycastTarget = false;
        var s = rt.gameObject.AddComponent<Slider>();
        s.fillRect = fillRt;
        s.interactable = false;
        s.value = 0;
        return s;
    }
}
