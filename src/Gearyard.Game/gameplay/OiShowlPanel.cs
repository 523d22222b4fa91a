/*
 * Polls the fuel service every frame for the gauge, while the dialog waits for a notification.
 * Start subscribes to OnBuyOil, whose handler schedules OpenDialog, which instantiates the prefab
 * loaded from Resources.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The fuel gauge: percent, bar and time to a full tank; an empty tank ("OnBuyOil") opens the fuel dialog.</summary>
public class OiShowlPanel : Behaviour
{
    public const string DialogPath = "OilAddCanvas";

    public Text? pesentText;
    public Image? pesentImage;
    public Text? remainText;

    protected override void Start() => NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.OnBuyOil);

    protected override void Update()
    {
        var oil = OilAdder.GetSington();
        OilAdder.SetTime(remainText, oil.remainAddoilTime);
        var percent = oil.OilPesent();
        if (pesentText != null) pesentText.text = ((int)percent).ToString(CultureInfo.InvariantCulture) + "%";
        // The percent runs to 100 and the fill to 1: 37.8 reads "37%", as the cast truncates, and
        // fills 0.378.
        if (pesentImage != null) pesentImage.fillAmount = percent / 100f;
    }

    /// <summary>
    /// Unscaled time lets the dialog open even while the game's time stands still.
    /// </summary>
    public void OnBuyOil() => Tweening.DelayedCall(0.1f, OpenDialog, ignoreTimeScale: true).SetTarget(this);

    private void OpenDialog()
    {
        // The panel may be destroyed during the 0.1 s delay.
        if (this == null) return;
        var template = Resources.Load<GameObject>(DialogPath);
        if (template == null)
        {
            Log.Error("OiShowlPanel: there is no fuel dialog \"" + DialogPath + "\"");
            return;
        }
        Instantiate(template);
    }
}
