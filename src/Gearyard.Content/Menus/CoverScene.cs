/*
 * Builds the title scene in one pass: the sky, the circling camera, then the canvas with its page
 * of buttons, the sound box and the free mode's lock panel. One Cover component on the canvas
 * receives the clicks of the page and of the lock panel, and it is given both free mode buttons
 * and the panel's info. Siblings draw in the order they are made, so the lock panel comes after
 * the page it has to cover. The tween names are constants of Cover, which keeps the names used
 * here equal to the ones it knows.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>
/// The title scene "Cover", over the city world: the game's name, the career and the free mode (with its
/// star lock and the panel that explains it), and the sound switches.
/// </summary>
public sealed class CoverScene : ContentScene
{
    public CoverScene() : base(SRScenes.Cover) { }

    public override void Build(Scene scene)
    {
        Sky();
        var camera = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        var cam = camera.AddComponent<Camera>();
        cam.fieldOfView = 50f;
        cam.nearClipPlane = 1f;
        // Lies beyond the fog's end at 1700, so distant buildings are fully fogged before the clip
        // plane cuts them off.
        cam.farClipPlane = 2000f;
        camera.AddComponent<CoverCamera>();
        camera.AddComponent<Gearyard.Engine.Audio.AudioListener>();

        var canvas = Ui.Canvas("CoverCanvas");
        var cover = canvas.gameObject.AddComponent<Cover>();
        canvas.gameObject.AddComponent<BGMStayCtrl>().MusicName = "Cover";
        var page = Ui.Fill("CoverPanel", canvas.transform);
        // Gives the page one opacity for all its children, which a fade of the whole page needs.
        page.gameObject.AddComponent<CanvasGroup>();
        var fade = UiPanels.Motion(page.gameObject, UiMotion.Fade, Cover.CoverTween);
        fade.showTime = 0.8f;

        // A dark band behind the title and the buttons keeps them readable over any part of the city.
        var band = Ui.Rect("Band", page).Place(UiAnchor.Left, 0, 0, 560, 720);
        // These anchors pin the band to the left edge from the bottom of the page to its top, so
        // it follows any page height.
        band.anchorMin = new Vector2(0, 0);
        band.anchorMax = new Vector2(0, 1);
        // With anchors stretched upward, the y here is added to the page's height: 0 means exactly
        // as high as the page, while the 720 from Place would make the band 720 too tall. The x is
        // still the plain width.
        band.sizeDelta = new Vector2(560, 0);
        var shade = band.gameObject.AddComponent<Image>();
        shade.color = UiPalette.Backdrop.WithAlpha(0.62f);
        shade.raycastTarget = false;

        var title = MenuLook.Label(page, "GEARYARD", UiTextStyle.Title, UiAnchor.TopLeft, 62, 70, 480, 110, TextAnchor.MiddleLeft);
        title.fontSize = 80;
        // At size 80 the name may run past its 480 box instead of breaking into two lines.
        title.horizontalOverflow = HorizontalWrapMode.Overflow;
        title.color = UiPalette.Primary;
        var line = MenuLook.Label(page, "Cranes, trucks and forklifts: forty jobs around the city.", UiTextStyle.Body, UiAnchor.TopLeft, 68, 176, 440, 60, TextAnchor.UpperLeft);
        line.horizontalOverflow = HorizontalWrapMode.Wrap;

        var career = Ui.Button(page, "CAREER", UiButtonStyle.Primary, 420, 88);
        career.rectTransform.Place(UiAnchor.TopLeft, 68, 262, 420, 88);
        Ui.Caption(career)!.fontSize = 30;
        // The target is passed apart from the handler, which receives it as c and so captures
        // nothing.
        career.onClick.AddPersistent(cover, c => c.OnProMode());

        var free = Ui.Button(page, "FREE MODE", UiButtonStyle.Secondary, 420, 88);
        free.rectTransform.Place(UiAnchor.TopLeft, 68, 372, 420, 88);
        Ui.Caption(free)!.fontSize = 30;
        free.onClick.AddPersistent(cover, c => c.OnChallengeMode());
        cover.nomalFreeModeButton = free.gameObject;

        // Lies exactly on the open free mode button and calls the same method, so only one of the
        // two may show, and OnChallengeMode itself has to tell locked from open. Its own caption
        // is empty because the lock, name, star and count are laid out by hand on its face.
        var locked = Ui.Button(page, "", UiButtonStyle.Quiet, 420, 88);
        locked.rectTransform.Place(UiAnchor.TopLeft, 68, 372, 420, 88);
        locked.onClick.AddPersistent(cover, c => c.OnChallengeMode());
        var face = locked.transform.Find("Face")!;
        Ui.Icon(face, UiSprites.Lock(), 34, UiPalette.TextMuted).rectTransform.Place(UiAnchor.Left, 26, 0, 34, 34);
        var lockedCaption = MenuLook.Label(face, "FREE MODE", UiTextStyle.Heading, UiAnchor.Left, 76, 0, 200, 50, TextAnchor.MiddleLeft);
        lockedCaption.color = UiPalette.TextMuted;
        Ui.Icon(face, UiSprites.Star(), 28, UiPalette.Star).rectTransform.Place(UiAnchor.Right, 112, 0, 28, 28);
        var buttonStars = MenuLook.Label(face, "0/45", UiTextStyle.Body, UiAnchor.Right, 18, 0, 92, 40, TextAnchor.MiddleLeft);
        buttonStars.color = UiPalette.Star;
        cover.lockFressModeButton = locked.gameObject;

        Sounds(page);

        // A sibling of the page, not a child, so it draws over the page and does not fade with it.
        var info = FreeModePanel(canvas.transform, cover);
        // The locked button shows the same count as the panel.
        info.gameObject.AddComponent<StarCountText>().text = buttonStars;
        cover.freeModeLockInfo = info;

        Services.CrossPromo.PromoButtons.AddToTitle(canvas.transform);

        // A canvas apart from CoverCanvas, so what is placed on it does not fade with the page
        // either.
        var window = Ui.Canvas("FWindow", 100);
        window.gameObject.AddComponent<FinalPosition>().positionType = PositionType.FWindow;
    }

    /// <summary>
    /// RenderSettings is shared by the whole scene, so these values colour the city as well as the
    /// empty sky.
    /// </summary>
    private static void Sky()
    {
        RenderSettings.skyTopColor = new Color(0.3f, 0.5f, 0.82f);
        RenderSettings.skyHorizonColor = new Color(0.78f, 0.85f, 0.92f);
        RenderSettings.skyBottomColor = new Color(0.55f, 0.6f, 0.65f);
        RenderSettings.ambientLight = new Color(0.55f, 0.58f, 0.64f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.74f, 0.81f, 0.88f);
        RenderSettings.fogMode = FogMode.Linear;
        // Linear fog grows from nothing at 500 to full at 1700. The camera circles 640 out and 210
        // up, about 674 from the centre, so the middle of the city is fogged by (674 - 500) /
        // 1200, roughly 14 percent.
        RenderSettings.fogStartDistance = 500f;
        RenderSettings.fogEndDistance = 1700f;
    }

    private static void Sounds(RectTransform page)
    {
        // Holds two switches of 52: the first from 10 to 62, the second from 66 to 118, which
        // leaves 10 at the bottom as at the top.
        var box = Ui.Rect("Sound", page).Place(UiAnchor.BottomLeft, 60, 36, 440, 128);
        Ui.Sliced(box, UiSprites.Rounded(16), UiPalette.Surface.WithAlpha(0.9f));
        var settings = box.gameObject.AddComponent<SoundSetting>();
        settings.sound = Ui.Switch(box, "Sound effects", true, UiSprites.Speaker(), 400);
        settings.sound.rectTransform.Place(UiAnchor.TopLeft, 20, 10, 400, 52);
        settings.music = Ui.Switch(box, "Music", true, UiSprites.Note(), 400);
        settings.music.rectTransform.Place(UiAnchor.TopLeft, 20, 66, 400, 52);
        // Receives only the settings object, so both switches must be assigned to it first.
        SamplePanels.FollowEachOther(settings);
    }

    /// <summary>The free mode's lock panel, sliding up from below: the stars needed and collected.</summary>
    private static FreeModeLockInfo FreeModePanel(Transform canvas, Cover cover)
    {
        // Named with the same constant that is given to the slide below. The dimming is added
        // before the panel so that it lies behind it.
        var root = Ui.Fill(Cover.FreeModePanelTween, canvas);
        Ui.Dim(root);
        var panel = Ui.Panel(root, 620, 380);
        MenuLook.Label(panel, "The free mode is locked", UiTextStyle.Heading, UiAnchor.Top, 0, 26, 560, 40);
        Ui.LockBadge(panel, 64).rectTransform.Place(UiAnchor.Top, 0, 78, 64, 64);
        var text = MenuLook.Label(panel, "Collect stars in the career's first thirty levels, or buy the mode with gems in the garage.", UiTextStyle.Body, UiAnchor.Top, 0, 152, 540, 60);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;

        var info = panel.gameObject.AddComponent<FreeModeLockInfo>();
        var row = Ui.Rect("Stars", panel).Place(UiAnchor.Top, 0, 222, 300, 48);
        Ui.Icon(row, UiSprites.Star(), 40, UiPalette.Star).rectTransform.Place(UiAnchor.Left, 40, 0, 40, 40);
        // Aligned right and ending at 160, just before the slash at 162, while the needed count is
        // aligned left from 184. Both numbers therefore stay close to the slash whether they have
        // one digit or two.
        var have = MenuLook.Label(row, "0", UiTextStyle.Heading, UiAnchor.Left, 90, 0, 70, 48, TextAnchor.MiddleRight);
        have.color = UiPalette.Star;
        MenuLook.Label(row, "/", UiTextStyle.Heading, UiAnchor.Left, 162, 0, 20, 48);
        var need = MenuLook.Label(row, "45", UiTextStyle.Heading, UiAnchor.Left, 184, 0, 80, 48, TextAnchor.MiddleLeft);
        info.nowStarNumber = new Text?[] { have };
        info.destStarNumber = new Text?[] { need };

        var close = Ui.Button(panel, "Close", UiButtonStyle.Quiet, 220, 62);
        close.rectTransform.Place(UiAnchor.Bottom, -125, 28, 220, 62);
        close.onClick.AddPersistent(cover, c => c.FreeModePanelClose());
        var career = Ui.Button(panel, "Play the career", UiButtonStyle.Primary, 220, 62);
        // The two buttons are centred 125 to either side, 250 apart, which leaves 30 between
        // buttons of 220.
        career.rectTransform.Place(UiAnchor.Bottom, 125, 28, 220, 62);
        career.onClick.AddPersistent(cover, c => c.OnProMode());
        // The offset is one full reference height downward, so the panel and its dimming are
        // wholly below the screen at that end of the slide.
        GarageLook.Slide(root, Cover.FreeModePanelTween, new Vector2(0, -Ui.Reference.Y));
        return info;
    }
}
