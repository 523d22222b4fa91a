/*
 * Build sets up the main canvas with the badges, then the panel stack, the window anchor, the
 * animation page and last the tool panel. The sample panels appear under the main canvas, since it
 * is the WidgetManager's parent. Tools puts a UiFrameworkDriver on a canvas of its own and wires
 * the buttons to it, and the driver in turn plays the badges through the tween id that Badges
 * gives them.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Interface;

/// <summary>
/// The interface framework at work (--scene UiFramework): the sample panels on the stack with their tweens,
/// both dialogs, the message box and the rating prompt, named tweens by id, the sound switches and the scene
/// switcher; its "Animations" button opens the animation page. Escape opens the exit dialog, as in every scene.
/// </summary>
public sealed class UiFrameworkScene : ContentScene
{
    public const string Name = "UiFramework";

    public UiFrameworkScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var canvas = Ui.Canvas("Canvas");
        canvas.gameObject.tag = SRTags.Parent;
        var root = canvas.transform;
        Ui.Fill("Backdrop", root).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        Ui.Text(root, "Interface framework", UiTextStyle.Title, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.TopLeft, 40, 24, 520, 56);
        Badges(root);

        // The manager exists and has its parent before LoadMainMenuWidget is created, so the main
        // menu finds a stack to go on.
        new GameObject("WidgetManager").AddComponent<Oskun.Widget.WidgetManager>().m_parent = root;
        new GameObject("LoadMainMenuWidget").AddComponent<LoadMainMenuWidget>();

        // This canvas is the window anchor under which the notice and question dialogs are placed.
        var window = Ui.Canvas("FWindow", 100);
        window.gameObject.AddComponent<FinalPosition>().positionType = PositionType.FWindow;

        // The page is built first, as the argument, because the "Animations" button needs its
        // driver.
        Tools(AnimationPage.Build());
    }

    /// <summary>Three badges that grow in and out together, by the tween id "Badges".</summary>
    private static void Badges(Transform root)
    {
        var row = Ui.Rect("Badges", root).Place(UiAnchor.TopLeft, 540, 30, 320, 48);
        // PriceBadge returns a part inside the badge, so the parent is what has to be placed and
        // scaled. The same goes for the first star below, whose parent is the whole row of stars.
        var price = (RectTransform)Ui.PriceBadge(row, "12,500").transform.parent!;
        price.Place(UiAnchor.Left, 0, 0, 150, 40);
        var lockBadge = Ui.LockBadge(row, 44).rectTransform;
        lockBadge.Place(UiAnchor.Left, 164, 0, 44, 44);
        var stars = (RectTransform)Ui.Stars(row, 2, 3, 30)[0].transform.parent!;
        // The badges stand 14 apart: 150 + 14 = 164, then 164 + 44 + 14 = 222, and 222 + 98 fills
        // the row's 320.
        stars.Place(UiAnchor.Left, 222, 0, 98, 30);
        var i = 0;
        foreach (var rt in new[] { price, lockBadge, stars })
        {
            var t = UiPanels.Motion(rt.gameObject, UiMotion.Pop, UiFrameworkDriver.BadgeTween);
            t.showStartScale = Vector3.Zero;
            t.hideScale = Vector3.Zero;
            // Show delays are 0, 0.1 and 0.2 and hide delays 0.2, 0.1 and 0, so the last badge in
            // is the first one out. The 2 is the last index and must follow the number of badges.
            t.showDelayTime = 0.1f * i;
            t.hideDelayTime = 0.1f * (2 - i);
            // The three tweens share one id, so a single badge asking for it to play is enough to
            // start them all.
            t.autoPlayThisID = i == 0;
            // Starts at zero so that a badge does not stand at full size while it waits for its
            // delay.
            rt.localScale = Vector3.Zero;
            i++;
        }
    }

    private static void Tools(AnimationPageDriver animations)
    {
        var canvas = Ui.Canvas("Tools", 10);
        var driver = canvas.gameObject.AddComponent<UiFrameworkDriver>();
        canvas.gameObject.AddComponent<BGMStayCtrl>().MusicName = "Cover";
        var panel = Ui.Panel(canvas.transform, 384, 676, "ToolPanel").Place(UiAnchor.TopRight, 22, 22, 384, 676);
        Ui.Text(panel, "Try it", UiTextStyle.Heading, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.TopLeft, 24, 18, 200, 40);

        var sound = panel.gameObject.AddComponent<SoundSetting>();
        sound.sound = Ui.Switch(panel, "Sound effects", true, UiSprites.Speaker(), 336);
        sound.sound.rectTransform.Place(UiAnchor.TopLeft, 24, 66, 336, 52);
        sound.music = Ui.Switch(panel, "Music", true, UiSprites.Note(), 336);
        sound.music.rectTransform.Place(UiAnchor.TopLeft, 24, 120, 336, 52);
        SamplePanels.FollowEachOther(sound);

        // The top of the next button row, shared with Pair, which moves it down by 56 (48 for the
        // button and 8 between rows). Four pairs take it from 186 to 410; the two rows after them
        // are wired by hand and leave 522 for the answer text.
        var y = 186f;
        void Pair(string left, Action<UiFrameworkDriver> onLeft, string right, Action<UiFrameworkDriver> onRight)
        {
            Tool(panel, left, 24, y).onClick.AddPersistent(driver, onLeft);
            Tool(panel, right, 196, y).onClick.AddPersistent(driver, onRight);
            y += 56;
        }
        Pair("Notice", d => d.Notice(), "Question", d => d.Question());
        Pair("Tip box", d => d.Tip(), "Yes / no box", d => d.YesNo());
        Pair("Options box", d => d.Options(), "Rating box", d => d.Rating());
        Pair("Show tween", d => d.ShowBadges(), "Hide tween", d => d.HideBadges());

        var cache = Tool(panel, "Cache stack", 24, y);
        cache.gameObject.AddComponent<WidgetPopAndCacheButton>().button = cache;
        var back = Tool(panel, "Back", 196, y);
        back.gameObject.AddComponent<MainBackButton>().backButton = back;
        y += 56;
        var rate = Tool(panel, "Rate us", 24, y);
        var rateButton = rate.gameObject.AddComponent<RatemeButton>();
        // RatemeButton is driven by the release of the pointer, not by the button's onClick, so it
        // needs PointerEvents beside the Button.
        rate.gameObject.AddComponent<PointerEvents>().onUp.AddPersistent(rateButton, r => r.OnPointerUp());
        Tool(panel, "Animations", 196, y).onClick.AddPersistent(animations, a => a.TogglePage());
        y += 56;

        driver.answerText = Ui.Text(panel, "", UiTextStyle.Small, TextAnchor.MiddleLeft);
        driver.answerText.rectTransform.Place(UiAnchor.TopLeft, 24, y, 336, 26);
        driver.answerText.color = UiPalette.Primary;

        Ui.Text(panel, "Scene", UiTextStyle.Small, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.BottomLeft, 24, 96, 200, 24);
        // Opens upwards because only 46 lie between it and the panel's bottom edge.
        var dropdown = DropDowns.Build(panel, 336, 46, DropDownDirction.Up);
        ((RectTransform)dropdown.transform).Place(UiAnchor.BottomLeft, 24, 46, 336, 46);
        var switcher = panel.gameObject.AddComponent<SceneLoading>();
        var list = panel.gameObject.AddComponent<SceneLoadingList>();
        // The build scenes come first, then the three interface scenes, then the test screens.
        // Nothing removes duplicates, so a name found in two of these sources would be listed
        // twice.
        list.sceneList = GameContent.BuildScenes.Concat(new[] { Name, UiKit.UiKitGallery.Name, UiShowroom.UiShowroom.Name }).Concat(DevTools.TestScreen.Names).ToList();
        switcher.sceneListPrefa = list;
        switcher.changeButton.Add(dropdown);
        Ui.Text(panel, "Esc opens the exit dialog.", UiTextStyle.Small, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.BottomLeft, 24, 12, 336, 26);

        // Lies on the canvas and not in the panel, so the readout can run along the bottom left of
        // the screen. Until it is assigned, the driver's Update returns early.
        driver.stackText = Ui.Text(canvas.transform, "", UiTextStyle.Small, TextAnchor.MiddleLeft);
        driver.stackText.rectTransform.Place(UiAnchor.BottomLeft, 40, 14, 820, 28);
    }

    /// <summary>
    /// The columns start at 24 and 196: 24 + 164 + 8 = 196, and 196 + 164 = 360 leaves the same
    /// margin of 24 on the right of the 384 panel.
    /// </summary>
    private static Button Tool(RectTransform panel, string caption, float x, float y)
    {
        var b = Ui.Button(panel, caption, UiButtonStyle.Secondary, 164, 48);
        b.rectTransform.Place(UiAnchor.TopLeft, x, y, 164, 48);
        return b;
    }
}
