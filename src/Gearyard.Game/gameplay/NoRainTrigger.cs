namespace Gearyard.Game;

/// <summary>A zone where it does not rain (a roof): the rain stops while the player's machine is inside.</summary>
public class NoRainTrigger : Behaviour
{
    public SceneChanger? sceneChanger;

    private SceneChanger? Changer()
    {
        // The zone comes with a level, the weather with the level scene: found when first needed.
        if (sceneChanger == null) sceneChanger = FindObjectOfType<SceneChanger>();
        return sceneChanger;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != ParkTriger.DefaultParkObjName) return;
        var c = Changer();
        if (c != null) c.StopRain();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name != ParkTriger.DefaultParkObjName) return;
        var c = Changer();
        if (c != null) c.StartRain();
    }
}
