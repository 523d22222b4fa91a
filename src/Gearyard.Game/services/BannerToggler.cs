namespace Gearyard.Game;

/// <summary>On a dialog or panel that must not be covered: locks the banner slot while its object is on.</summary>
public class BannerToggler : Behaviour
{
    public bool autoLockBanner;
    public bool autoUnLockBanner;

    protected override void OnEnable()
    {
        if (autoLockBanner) LockBanner(gameObject);
    }

    protected override void OnDisable()
    {
        if (autoUnLockBanner) UnLockBanner(gameObject);
    }

    public void LockBanner() => LockBanner(gameObject);

    public void UnLockBanner() => UnLockBanner(gameObject);

    public void LockBanner(GameObject item) => SDKManager.LockBanner(item);

    public void UnLockBanner(GameObject item) => SDKManager.UnLockBanner(item);
}
