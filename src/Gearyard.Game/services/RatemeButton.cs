namespace Gearyard.Game;

/// <summary>A plain rate-us button: releasing it opens the store page through the facade.</summary>
public class RatemeButton : Behaviour
{
    public void OnPointerUp() => ShowGameRatePage();

    public static void ShowGameRatePage() => SDKManager.Instance().ShowGameRatePage();
}
