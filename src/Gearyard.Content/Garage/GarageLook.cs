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
        var rt = Ui.Rect("Balance " + type, parent).Size(w, 44);
        Ui.Sliced(rt, UiSprites.Rounded(20), UiPalette.Well.WithAlpha(0.92f)).raycastTarget = false;
        Ui.Icon(rt, icon, 32, tint).rectTransform.Place(UiAnchor.Left, 8, 0, 32, 32);
        var t = Ui.Text(rt, "0", UiTextStyle.Body, TextAnchor.MiddleLeft);
        t.rectTransform.Stretch();
        t.rectTransform.offsetMin = new Vector2(48, 0);
        t.rectTransform.offsetMax = new Vector2(-10, 0);
        t.fontStyle = FontStyle.Bold;
        t.color = tint;
        var coins = rt.gameObject.AddComponent<Coins>();
        coins.text = t;
        coins._moneyType = type;
        return coins;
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
}
