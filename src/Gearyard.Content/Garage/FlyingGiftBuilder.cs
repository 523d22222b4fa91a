/*
 * Builds the canvas of the flying gift and wires its events from tap to payout. A tap on the gift
 * goes to the control; in the dialog, the watch button reports a reward or a lack of video back to
 * the dialog. When the control raises its success event, FlyRewards runs one of its actions, and
 * each action pays coins through the shared RewardResponses. The control, rewards and responses
 * are created first because the later pieces take them as listener targets.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>
/// The flying gift over the garage: its canvas with three flight paths across the screen, the wobbling gift
/// that a tap offers for a video, the gift's dialog with its watch button, and the reward table (coins, a
/// bigger first gift) with the rising "+N".
/// </summary>
internal static class FlyingGiftBuilder
{
    /// <summary>Coins of the draw and their weights; the first gift of an installation pays more.</summary>
    public static readonly (int coins, float weight)[] Rewards = { (300, 4), (500, 3), (800, 2), (1500, 1) };
    /// <summary>
    /// Higher than the weighted draw's average of 580 coins, though lower than its top prize of
    /// 1500.
    /// </summary>
    public const int FirstGift = 1000;
    /// <summary>
    /// The first path measures about 1630 units in straight lines between its points, so at 170
    /// units a second a crossing would take a little under ten seconds.
    /// </summary>
    public const float Speed = 170f;

    /// <summary>The paths, as points in the canvas from its centre.</summary>
    private static readonly Vector2[][] Paths =
    {
        new Vector2[] { new(-780, 150), new(-320, 250), new(80, 120), new(480, 230), new(800, 160) },
        new Vector2[] { new(800, -60), new(320, 60), new(-80, -50), new(-480, 70), new(-800, 0) },
        new Vector2[] { new(-760, -300), new(-300, -120), new(120, 20), new(480, 190), new(800, 290) },
    };

    public static FlyRewardControl Build()
    {
        var canvas = Ui.Canvas("FlyRewardCanvas", 30);
        var root = Ui.Fill("FlyReward", canvas.transform);
        var control = root.gameObject.AddComponent<FlyRewardControl>();
        var rewards = root.gameObject.AddComponent<FlyRewards>();
        var responses = root.gameObject.AddComponent<RewardResponses>();
        RisingCoins(root, responses);

        for (var i = 0; i < Paths.Length; i++) control.pathList.Add(Path(root, "GiftPath" + (i + 1), Paths[i]));
        control.flyingGift = Gift(root, control);
        // The dialog hangs on the canvas beside the flight layer and is added after it, so it
        // draws over the gift and the rising coins.
        control.dialogPanel_FlyReward = Dialog(canvas.transform);

        foreach (var (coins, weight) in Rewards)
        {
            // The weights 4, 3, 2 and 1 add up to 10, so as shares they give 300 coins 40% of the
            // draws and 1500 coins 10%. The coins variable is new in each pass, so each listener
            // keeps its own amount.
            var entry = new FlyRewards.ActionConfigure { weight = weight };
            entry.action.AddPersistent(responses, r => r.CoinReward(coins));
            rewards.actionList.Add(entry);
        }
        // The first gift stands outside the weighted list, so its weight of 1 does not shift the
        // odds of the others.
        rewards.firstRewardAction.weight = 1;
        rewards.firstRewardAction.action.AddPersistent(responses, r => r.CoinReward(FirstGift));
        control.watchAdSucceedEvents.AddPersistent(rewards, r => r.InvokeRandomAction());
        return control;
    }

    /// <summary>A spline through plain points under a rectangle at the canvas's centre.</summary>
    private static Spline Path(RectTransform root, string name, Vector2[] points)
    {
        // A holder without size at the centre makes each point's local position equal to its
        // offset from the canvas centre.
        var holder = Ui.Rect(name, root).Place(UiAnchor.Center, 0, 0, 0, 0);
        var spline = holder.gameObject.AddComponent<Spline>();
        foreach (var at in points)
        {
            var point = new GameObject("Point");
            // Parented without keeping the world position, then placed, so canvas scaling does not
            // leak into the point. The children's order is the order of the path.
            point.transform.SetParent(holder, false);
            point.transform.localPosition = new Vector3(at, 0);
            point.AddComponent<SplineControlPoint>();
        }
        return spline;
    }

    /// <summary>The gift in flight: it wobbles, gives under the finger and asks for the dialog when tapped.</summary>
    private static GameObject Gift(RectTransform root, FlyRewardControl control)
    {
        var gift = Ui.Rect("FlyingGift", root).Place(UiAnchor.Center, 0, 0, 120, 120);
        // The clear square takes the touch over the full 120 by 120, whatever angle the picture
        // inside has.
        var hit = gift.gameObject.AddComponent<Image>();
        hit.color = Color.Clear;
        var button = gift.gameObject.AddComponent<Button>();
        // The target image is invisible, so a colour transition would show nothing; the scale
        // tween gives the feedback instead.
        button.transition = SelectableTransition.None;
        button.onClick.AddPersistent(control, c => c.OnClickGift());
        gift.gameObject.AddComponent<ButtonScaleTween_FlyReward>().isRelative = true;

        // The picture has its own child so that the wobble turns only the body while the spline
        // mover works on the parent.
        var body = Ui.Rect("Body", gift).Place(UiAnchor.Center, 0, 0, 120, 120);
        var glow = Ui.Icon(body, UiSprites.Disc(), 120, UiPalette.Primary.WithAlpha(0.28f));
        glow.rectTransform.Stretch();
        Ui.Icon(body, GarageIcons.Gift, 92, Color.White).rectTransform.Place(UiAnchor.Center, 0, 4, 92, 92);
        var wobble = body.gameObject.AddComponent<RotationAnimation>();
        wobble.item = body;
        wobble.startValue = new Vector3(0, 0, -9);
        wobble.endValue = new Vector3(0, 0, 9);
        // One swing from -9 to 9 degrees takes 0.45 seconds, and Yoyo plays it back, so a full
        // wobble lasts 0.9 seconds.
        wobble.duration = 0.45f;
        wobble.easeType = Ease.InOutSine;
        wobble.loopType = LoopType.Yoyo;

        var mover = gift.gameObject.AddComponent<FlyFollowSpline>();
        mover.Speed = Speed;
        // Clamping ends the flight at the last point instead of starting the path again; the
        // mover's over event then has the control close it.
        mover.Clamping = SplineClamping.Clamp;
        mover.overEvents.AddPersistent(control, c => c.Close());
        return gift.gameObject;
    }

    /// <summary>The "+N" that rises under the coin balance when a gift pays.</summary>
    private static void RisingCoins(RectTransform root, RewardResponses responses)
    {
        var text = GarageLook.Label(root, "+0", UiTextStyle.Title, 0, 96, 300, 56, UiAnchor.Top, TextAnchor.MiddleCenter);
        text.color = UiPalette.Coin;
        text.raycastTarget = false;
        var anim = text.gameObject.AddComponent<GetRewardAnim>();
        anim.targetText = text.transform;
        // The responses need both the object that is animated and the text that carries the
        // amount.
        responses.cashAnim = text.gameObject;
        responses.cashAnimText = text;
    }

    /// <summary>The gift's dialog: the offer with watch and no, or a notice with OK; it stops the game's time while open.</summary>
    private static DialogPanel_FlyReward Dialog(Transform canvas)
    {
        var root = Ui.Fill("DialogPanel_FlyReward", canvas);
        // The dimmer comes before the panel so that it lies behind it.
        Ui.Dim(root);
        var dialog = root.gameObject.AddComponent<DialogPanel_FlyReward>();
        var panel = Ui.Panel(root, 560, 400, "Panel");
        // The pop tween is registered under the dialog's own constant, so both sides use the same
        // name.
        GarageLook.Pop(panel.gameObject, DialogPanel_FlyReward.TweenName);
        Ui.Text(panel, "A gift for you", UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 22, 500, 40);

        dialog.noADImage = Ui.Icon(panel, GarageIcons.Gift, 96, Color.White);
        dialog.noADImage.rectTransform.Place(UiAnchor.Top, 0, 72, 96, 96);
        // Keeps the gift sprite apart from the image, so the picture can be put back after another
        // one was shown.
        dialog.nomalSprite = GarageIcons.Gift;
        dialog.info = GarageLook.Label(panel, "", UiTextStyle.Body, 0, 160, 500, 100, UiAnchor.Top, TextAnchor.MiddleCenter);
        dialog.info.horizontalOverflow = HorizontalWrapMode.Wrap;

        var close = Menus.MenuLook.Close(panel);
        close.onClick.AddPersistent(dialog, d => d.OnNo());
        dialog.closeButton = close.gameObject;

        var yes = Ui.Button(panel, "", UiButtonStyle.Primary, 260, 64);
        yes.rectTransform.Place(UiAnchor.Bottom, -130, 28, 260, 64);
        var watch = yes.gameObject.AddComponent<WatchAdWitchTwoStates_FlyReward>();
        // Relies on the button having a child named "Face"; the mark after Find does not check it,
        // so a rename there breaks this dialog.
        var face = yes.transform.Find("Face")!;
        // The ready and not-ready looks are siblings on the same face and both start active; the
        // watch component holds both to show the one that applies.
        var ready = Ui.Rect("Ready", face).Stretch();
        Ui.Icon(ready, SpriteBuilder.Icon(IconKind.Play, 64, Color.White), 28, UiPalette.PrimaryText).rectTransform.Place(UiAnchor.Left, 22, 0, 28, 28);
        var readyText = Ui.Text(ready, "Watch video", UiTextStyle.Body);
        readyText.rectTransform.Place(UiAnchor.Left, 56, 0, 190, 60);
        readyText.fontStyle = FontStyle.Bold;
        readyText.color = UiPalette.PrimaryText;
        watch.availableObject = ready.gameObject;
        var notReady = Ui.Text(face, "No video right now", UiTextStyle.Small);
        notReady.rectTransform.Stretch(8);
        notReady.color = UiPalette.PrimaryText;
        watch.noAvailableObject = notReady.gameObject;
        yes.onClick.AddPersistent(watch, b => b.OnClickWatchVideo());
        watch.OnReward.AddPersistent(dialog, d => d.OnWatchAdSucceed());
        watch.onNoAvailable.AddPersistent(dialog, d => d.OnNoAD());
        dialog.yes = yes.gameObject;

        var no = GarageLook.Button(panel, "No, thanks", UiButtonStyle.Quiet, UiAnchor.Bottom, 140, 28, 220, 64);
        no.onClick.AddPersistent(dialog, d => d.OnNo());
        dialog.no = no.gameObject;
        // OK sits in the middle, from -110 to 110, across the places of the watch and no buttons,
        // so it must not be shown together with them. The dialog holds all three objects to
        // choose.
        var ok = GarageLook.Button(panel, "OK", UiButtonStyle.Primary, UiAnchor.Bottom, 0, 28, 220, 64);
        ok.onClick.AddPersistent(dialog, d => d.OnOK());
        dialog.ok = ok.gameObject;

        dialog.normalStateItems = new GameObject?[] { dialog.noADImage.gameObject };
        // Switched off only after everything is wired; the dialog is returned closed.
        root.gameObject.SetActive(false);
        return dialog;
    }
}
