namespace Gearyard.Game;

/// <summary>A store-link button: opens its link, turned into the store app's "market://" form.</summary>
public class OpenApp : Behaviour
{
    public string url = "";

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button != null) button.onClick.AddListener(OpenApplication);
    }

    public void OpenApplication() => Gearyard.Engine.Services.PlatformServices.Current.Urls.Open(StoreAppLink(url));

    /// <summary>Store web pages for apps become "market://" links; a link already beginning with "market" is kept.</summary>
    public static string StoreAppLink(string? link)
    {
        var text = link ?? "";
        return text.StartsWith("market", StringComparison.Ordinal) ? text : text.Replace(PublisherInfos.storeWebAppsStart, "market://", StringComparison.Ordinal);
    }
}
