namespace Gearyard.Game;

/// <summary>
/// The garage's paint and tyre unlock pop-up: one per scene, opened over the item that asked and shown
/// and hidden at once by its tween "WatchAdToUnlockItem".
/// </summary>
public class WatchAdToUnlockItem : UnlockPopUpBase
{
    public const string TweenName = "WatchAdToUnlockItem";

    private static readonly RunLocal<WatchAdToUnlockItem?> current = new(() => null);

    /// <summary>The scene's pop-up, or none.</summary>
    public static WatchAdToUnlockItem? sington
    {
        get => current.Value == null ? null : current.Value;
        set => current.Value = value;
    }

    protected override void Awake() => sington = this;

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    /// <summary>Opens the scene's pop-up for <paramref name="target"/>; the answers go back to it by name.</summary>
    public static void AddInfo(GameObject? target, string info, string itemtext, string buyFunction, string watchadFunction)
    {
        var popUp = sington;
        if (popUp is null)
        {
            popUp = FindObjectOfType<WatchAdToUnlockItem>(true);
            if (popUp is null)
            {
                Log.Error("There is no unlock pop-up in the scene.");
                return;
            }
            sington = popUp;
        }
        UITween.SetTweenTarget(TweenName);
        popUp.Fill(target, info, itemtext, buyFunction, watchadFunction);
    }

    public override void Close() => UITween.SetTweenHide(TweenName);

    public static void CloseInfo()
    {
        if (sington is not null) UITween.SetTweenHide(TweenName);
    }
}
