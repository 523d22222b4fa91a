namespace Gearyard.Game;

/// <summary>The rate-us test screen's two buttons: show the popup, and forget a refusal.</summary>
public class RateUsExample : Behaviour
{
    public void Show() => RateUsSingleton.GetSington().ShowRateUs();

    /// <summary>Also what the authoring tool calls when the component is added.</summary>
    public void Reset() => Preferences.SetInt("NeverShow", 0);
}
