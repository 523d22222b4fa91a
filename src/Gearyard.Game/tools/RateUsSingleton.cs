/*
 * Keeps one opener object alive across scene loads, made on the first request, which copies the
 * popup from a loaded template on demand.
 */
namespace Gearyard.Game;

/// <summary>The run-long opener of the rate-us popup: it makes the popup from its template unless one is up.</summary>
public class RateUsSingleton : Behaviour
{
    public const string TemplatePath = "RateUsCanvas";

    private static readonly RunLocal<RateUsSingleton?> one = new(() => null);

    public static RateUsSingleton? sington => one.Value == null ? null : one.Value;

    public static RateUsSingleton GetSington()
    {
        var live = sington;
        if (live != null) return live;
        var go = new GameObject("RateUsSington");
        DontDestroyOnLoad(go);
        return one.Value = go.AddComponent<RateUsSingleton>();
    }

    public void ShowRateUs()
    {
        // A popup that is fading out still counts, because RateUsManager destroys it only after
        // the fade, so a call during that second opens nothing.
        if (FindObjectOfType<RateUsManager>() != null) return;
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null)
        {
            Log.Error("No template " + TemplatePath);
            return;
        }
        Instantiate(template);
    }
}
