/*
 * Shows a map record on a button and carries it through choosing and unlocking. LoadData fills the
 * look from the record; the FreashSceneChoose notification then makes each button compare its key
 * with the user's nowScene and place or hide its buy controls. OnClick, and Unlocked after a
 * purchase or video, write nowScene first and post that notification afterwards, so the buttons
 * agree on one chosen map. Two things decide whether the buy controls are seen: active means
 * locked, position means chosen.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// One map of the map choice: bought for coins (or a rewarded video), then chosen as the user's map; the
/// chosen map's buy controls sit at the two marker objects, every other map's out of sight.
/// </summary>
public class SceneButton : SDKComponent
{
    public const string UnlockQuestion = "Do you wanna unlock this MAP?";
    public const string NotEnoughCash = "Not enough cash!\nDo you wanna buy some?";
    public const string NoAd = "No Ad Available\n PLEASE CHECK YOUR INTERNET CONNECTION";
    public const string LockMapButtonTween = "LockMapButton";
    private static readonly Vector3 OutOfSight = new(0, -100000, 0);

    public Text? sceneName;
    public Text? needCoin;
    public Image? view;
    public Image? lockImage;
    public Image? outLine;
    public GameObject? buyButton;
    public GameObject? buyButton2;
    [NonSerialized] public SceneDataRecord? data;

    protected override void Awake() => NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreashSceneChoose);

    public void LoadData(string key)
    {
        GameDataExtensions.TryGetCustom<SceneDataRecord>(key, out var record);
        data = record;
        if (view != null)
        {
            var sprite = Resources.Load<Sprite>("Icon/" + record.viewImage);
            if (sprite != null) view.sprite = sprite;
        }
        if (needCoin != null) needCoin.text = record.money.ToString(CultureInfo.InvariantCulture);
        if (sceneName != null) sceneName.text = record.sceneShowName.ToUpperInvariant();
        var locked = !record.isunlcok;
        if (view != null) view.color = locked ? new Color(0.5f, 0.5f, 0.5f, 0.5f) : Color.White;
        if (lockImage != null) UnlockTypePanel.ToggleOjectActive(lockImage.gameObject, locked);
        UnlockTypePanel.ToggleOjectActive(buyButton, locked);
        UnlockTypePanel.ToggleOjectActive(buyButton2, locked);
        var parent = transform.parent;
        // The buy controls become siblings of this button, keeping their world position, so later
        // movement or hiding of the button itself does not carry them along.
        if (buyButton != null) buyButton.transform.SetParent(parent, true);
        if (buyButton2 != null) buyButton2.transform.SetParent(parent, true);
    }

    public void FreashSceneChoose()
    {
        if (data is null) return;
        if (Main.Sington().GetUserData().nowScene == data.Key)
        {
            if (outLine != null) UnlockTypePanel.ToggleOjectActive(outLine.gameObject, true);
            // SceneSelect takes the sender of this notification as its current button and shows
            // its info text.
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashInfo);
            PlaceAt(buyButton, "BuyPosition1");
            PlaceAt(buyButton2, "BuyPosition2");
            var mapView = FindObjectOfType<MapViewInfo>();
            if (mapView != null) mapView.Show(view != null ? view.sprite : null, data.sceneShowName.ToUpperInvariant(), !data.isunlcok);
            if (data.isunlcok) UITween.HideTween(LockMapButtonTween);
            else UITween.ShowTween(LockMapButtonTween);
            return;
        }
        if (outLine != null) UnlockTypePanel.ToggleOjectActive(outLine.gameObject, false);
        if (buyButton != null) buyButton.transform.position = OutOfSight;
        if (buyButton2 != null) buyButton2.transform.position = OutOfSight;
    }

    private static void PlaceAt(GameObject? control, string markerName)
    {
        if (control == null) return;
        // Without a marker of this name the control stays where it is.
        var marker = GameObject.Find(markerName);
        if (marker != null) control.transform.position = marker.transform.position;
    }

    public void OnClick()
    {
        if (data is null) return;
        var user = Main.Sington().GetUserData();
        // Tested before nowScene changes: a first tap only chooses the map, and a tap on the map
        // already chosen goes on to the garage if it is unlocked. A locked map can still be
        // chosen, which is what brings its buy controls into view.
        if (data.isunlcok && user.nowScene == data.Key) MenuScenes.LoadThroughLoading(SRScenes.Garage.name);
        user.nowScene = data.Key;
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashSceneChoose);
    }

    /// <summary>
    /// BuyYes is handed over as a name, not called here; no coins move until it runs.
    /// </summary>
    public void OnBuy() => InfoWindowsCtrl.AddInfo(gameObject, UnlockQuestion, nameof(BuyYes), false, "");

    public void BuyYes()
    {
        if (data is null) return;
        var main = Main.Sington();
        // A balance equal to the price is enough: 500 coins buy a map of 500, while 499 lead to
        // the shop question.
        if (main.GetUserData().money < data.money)
        {
            InfoWindowsCtrl.AddInfo(gameObject, NotEnoughCash, nameof(GoShop), false, "");
            return;
        }
        main.SpendCash(data.money);
        Unlocked();
    }

    /// <summary>
    /// A finished video unlocks the map without touching the coins.
    /// </summary>
    public override void OnRewardAdCompleted()
    {
        if (data is not null) Unlocked();
    }

    private void Unlocked()
    {
        // Both callers check data for null first, which the null-forgiving access here relies on.
        data!.isunlcok = true;
        Main.Sington().GetUserData().nowScene = data.Key;
        LoadData(data.Key);
        MenuSounds.Bought();
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreashSceneChoose);
    }

    public void WhyNoAd() => InfoWindowsCtrl.AddInfo(gameObject, NoAd, "", true, "");

    /// <summary>The build has no shop scene: the shop panel opens over the screen instead.</summary>
    public void GoShop()
    {
        var stack = Oskun.Widget.WidgetManager.Instance;
        if (stack is null) Log.Error("There is no shop scene in the build and no panel stack for the shop.", this);
        else stack.Push(Oskun.Widget.WidgetName.ShopPanle, true, true, false, false, true);
    }
}
