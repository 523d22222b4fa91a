/*
 * Builds the daily bonus dialog: a row of day boxes above the claim, video and close buttons.
 * Build makes one box per entry of Days through Day, ties each box's two rewards to a coin payout,
 * and fills the control's list and the data table in the same order, so one index means the same
 * day in both. The control, the reward responses and the day data sit together on the panel
 * object. Day lays out a box with placeholder texts and leaves its rewards to Build.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>The daily bonus: seven days of coins, a claim button, a video button for the day's second reward.</summary>
internal static class DailyPanelBuilder
{
    public const string Path = "Ui/Garage/Daily";

    /// <summary>Coins of each day, and of its video.</summary>
    public static readonly (int money, int video)[] Days = { (200, 400), (300, 600), (400, 800), (500, 1000), (700, 1400), (900, 1800), (1500, 3000) };

    /// <summary>
    /// The video button promises to double the reward, which holds because each video amount in
    /// Days is exactly twice its coins, such as 200 and 400. Keep that ratio or change the caption.
    /// </summary>
    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<DailyPanelW>("DailyPanle", 1060, 480, "Daily bonus");
        GarageLook.Label(panel, "Come back every day: each day in a row pays more.", UiTextStyle.Small, 0, 66, 900, 24, UiAnchor.Top, TextAnchor.MiddleCenter);
        var control = panel.gameObject.AddComponent<DailyBonusControl>();
        var responses = panel.gameObject.AddComponent<RewardResponses>();
        var data = panel.gameObject.AddComponent<DayBonusData>();
        data.dailyBonusControl = control;

        // Seven boxes of 132 and six gaps of 10 make 984, which fits the 1060 dialog. The seven is
        // written out, so a change in the length of Days must be made here too.
        var row = Ui.Rect("Days", panel).Place(UiAnchor.Top, 0, 104, 7 * 132 + 6 * 10, 220);
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childControlWidth = true;
        layout.childControlHeight = true;
        // Widths are not stretched, so boxes keep their own 132, while heights fill the row's 220.
        layout.childForceExpandWidth = false;
        layout.childForceExpandHeight = true;
        data.datDatas = new DayBonusData.dayData[Days.Length];
        for (var i = 0; i < Days.Length; i++)
        {
            // Both amounts are declared inside the loop, so each day's listeners capture their own
            // values.
            var (money, video) = Days[i];
            var item = Day(row, i);
            item.todayReward.AddPersistent(responses, r => r.CoinReward(money));
            item.watchADsReward.AddPersistent(responses, r => r.CoinReward(video));
            control.dayList.Add(item);
            data.datDatas[i] = new DayBonusData.dayData { dayname = "DAY " + (i + 1), moneyicon = GarageIcons.Coin, money = money, aDMoney = video };
        }
        // Called only now because the control link, the day list and the table must all be
        // complete before the data is applied.
        data.FreshData();
        var move = panel.gameObject.AddComponent<DayLayoutMove>();
        move.LayoutRoot = row;
        move.dailyBonusControl = control;
        move.horizontalLayoutGroup = layout;
        move.showNumber = Days.Length;

        // The control receives the button itself; no click listener is added to it here.
        var claim = GarageLook.Button(panel, "Claim", UiButtonStyle.Primary, UiAnchor.Bottom, -230, 30, 240, 64);
        control.getRewardButton = claim;
        var videoButton = Ui.Button(panel, "", UiButtonStyle.Secondary, 300, 64);
        videoButton.rectTransform.Place(UiAnchor.Bottom, 60, 30, 300, 64);
        var watch = videoButton.gameObject.AddComponent<RewardWatchAdButtonItem>();
        // The button's own caption, created empty, serves as the available text. The second text
        // lies over the same face, and the watch item holds both so that it can switch between
        // them.
        watch.adStateAvailableText = Ui.Caption(videoButton);
        watch.adStateAvailableText!.text = "Video: double it";
        watch.adStateNoAvailableText = Ui.Text(videoButton.transform, "No video right now", UiTextStyle.Body);
        watch.adStateNoAvailableText.rectTransform.Stretch(8);
        watch.adStateNoAvailableText.color = UiPalette.TextMuted;
        videoButton.onClick.AddPersistent(watch, b => b.OnClickWatchVideo());
        control.watchAdToGetMoreReward = watch;
        var close = GarageLook.Button(panel, "Close", UiButtonStyle.Quiet, UiAnchor.Bottom, 340, 30, 180, 64);
        close.onClick.AddPersistent(w, d => d.OnBack());
        return w.gameObject;
    }

    private static CoinItem Day(RectTransform row, int index)
    {
        var rt = Ui.Rect("Day " + (index + 1), row).Size(132, 220);
        Ui.Sliced(rt, UiSprites.Rounded(16), UiPalette.SurfaceRaised).raycastTarget = false;
        var item = rt.gameObject.AddComponent<CoinItem>();
        item.dayText = GarageLook.Label(rt, "DAY", UiTextStyle.Body, 0, 12, 120, 30, UiAnchor.Top, TextAnchor.MiddleCenter);
        item.dayText.fontStyle = FontStyle.Bold;
        item.icon = Ui.Icon(rt, GarageIcons.Coin, 56, Color.White);
        item.icon.rectTransform.Place(UiAnchor.Top, 0, 50, 56, 56);

        var normal = Ui.Rect("NormalReward", rt).Place(UiAnchor.Top, 0, 112, 120, 36);
        // The field holds the surrounding rectangle, not the text, so the amount can be shown or
        // hidden as a whole.
        item.nomalRewardShow = normal.gameObject;
        item.nomalReward = Ui.Text(normal, "+0", UiTextStyle.Heading);
        item.nomalReward.rectTransform.Stretch();
        item.nomalReward.color = UiPalette.Coin;
        item.nomalReward.gameObject.AddComponent<GetRewardAnim>().targetText = item.nomalReward.transform;

        var videoRt = Ui.Rect("VideoReward", rt).Place(UiAnchor.Bottom, 0, 10, 116, 52);
        Ui.Sliced(videoRt, UiSprites.Rounded(12), UiPalette.Secondary).raycastTarget = false;
        GarageLook.Label(videoRt, "video", UiTextStyle.Small, 0, 4, 116, 20, UiAnchor.Top, TextAnchor.MiddleCenter).color = UiPalette.TextStrong;
        item.ADReward = Ui.Text(videoRt, "+0", UiTextStyle.Body);
        item.ADReward.rectTransform.Place(UiAnchor.Bottom, 0, 2, 116, 28);
        item.ADReward.fontStyle = FontStyle.Bold;
        item.ADReward.color = UiPalette.Coin;
        item.ADReward.gameObject.AddComponent<GetRewardAnim>().targetText = item.ADReward.transform;
        item.ADRewardShow = videoRt.gameObject;

        // Added last so that the dark veil and its tick draw over everything else in the box.
        // Anything added after it would show undimmed.
        var got = Ui.Fill("Got", rt);
        Ui.Sliced(got, UiSprites.Rounded(16), new Color(0.05f, 0.08f, 0.1f, 0.72f)).raycastTarget = false;
        Ui.Icon(got, UiSprites.Tick(), 70, UiPalette.Success).rectTransform.Place(UiAnchor.Center, 0, 10, 70, 70);
        item.hasGotRewardShow = got.gameObject;
        // The clip is loaded while the panel is built, so its path must be registered by then;
        // GameContent registers audio before the garage.
        item.sound = Resources.Load<Gearyard.Engine.Audio.AudioClip>(Audio.SoundPaths.CoinChime);
        return item;
    }
}
