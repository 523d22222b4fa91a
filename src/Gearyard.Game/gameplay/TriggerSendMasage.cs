namespace Gearyard.Game;

/// <summary>Passes the player's park object entering it up its hierarchy as a named message.</summary>
public class TriggerSendMasage : Behaviour
{
    public string upwardMessage = "TriggerEnter";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name == ParkTriger.DefaultParkObjName)
            SendMessageUpwards(upwardMessage, other.gameObject, SendMessageOptions.DontRequireReceiver);
    }
}
