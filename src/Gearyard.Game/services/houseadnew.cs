#pragma warning disable CS8981 // the old component keeps its name, so screens that still carry it find it
namespace Gearyard.Game;

/// <summary>An old house-ad banner left in a screen: it says so and switches itself off.</summary>
public class houseadnew : SDKComponent
{
    protected override void Awake()
    {
        Log.Error(gameObject.name + " should be delete :" + Time.realtimeSinceStartup.ToString(System.Globalization.CultureInfo.InvariantCulture), gameObject);
        gameObject.SetActive(false);
    }
}
