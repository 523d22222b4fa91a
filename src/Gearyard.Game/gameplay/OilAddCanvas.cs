using System.Globalization;
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>The fuel dialog: a video for fuel (hidden by its mask while the tank is full), the way to the garage (in a level), and close.</summary>
public class OilAddCanvas : SDKComponent
{
    public RewardWatchAdButton? WatchReward;
    /// <summary>Covers the video button: shown exactly while the tank is full.</summary>
    public GameObject? watchADsMask;
    public Text? remainTime_OneLife;
    /// <summary>Fuel given for a video.</summary>
    public float watchAdAwardPesent = 50f;
    public Text? watchAdAwardPesentText;
    public GameObject? garageButton;

    protected override void Start()
    {
        if (WatchReward != null)
        {
            WatchReward.finishWatchAdAction = SuccessWatchADs;
            WatchReward.availableActionButton = OnClickWatchVideo;
        }
        CheckBuyState();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.CheckBuyState);
        StartFreshData();
    }

    public void CheckBuyState()
    {
        var full = OilAdder.GetSington().OilIsFull();
        if (watchADsMask != null) watchADsMask.SetActive(full);
        if (garageButton != null) garageButton.SetActive(SceneManager.GetActiveScene().name == SRScenes.ingame.name);
    }

    public void StartFreshData()
    {
        if (watchAdAwardPesentText != null) watchAdAwardPesentText.text = watchAdAwardPesent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void Update() => FreshTime();

    public void FreshTime()
    {
        var oil = OilAdder.GetSington();
        OilAdder.SetTime(remainTime_OneLife, oil.OilIsFull() ? 0f : oil.remainAddoilTime);
    }

    public void OnClickWatchVideo(RewardWatchAdButton target) => SDKManager.Instance().WatchRewardAd(target);

    public void SuccessWatchADs()
    {
        AudioManager.PlaySound("Buy");
        OilAdder.GetSington().WatchADsdPlayerLife(watchAdAwardPesent);
        OnClose();
    }

    public void OnGarage() => Loading.LoadScene(SRScenes.Garage.name, SRScenes.Loading.name);

    public void OnClose()
    {
        OilAdder.GetSington().postOnBuyOil = true;
        Destroy(gameObject);
    }
}
