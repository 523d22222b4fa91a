namespace Gearyard.Game;

/// <summary>
/// The wave at a stop: when the player's machine drives into the volume, some of the stop's waiting
/// passengers (one to all but one of them) wave; leaving the volume arms it again.
/// </summary>
public class HandUP : Behaviour
{
    public DancePeople[] person = Array.Empty<DancePeople>();
    public bool HandUpFlag = true;
    public GetOnBusNode? getOnBusNode;
    /// <summary>How many waved the last time.</summary>
    public int aa;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HandUpFlag || !other.CompareTag(SRTags.Player) || getOnBusNode == null) return;
        // Before the stop has made its passengers there is nobody to wave; the volume stays armed.
        person = getOnBusNode.getInList.Where(p => p != null).ToArray();
        if (person.Length == 0) return;
        var n = person.Length == 1 ? 1 : Rng.Range(1, person.Length);
        aa = n;
        for (var i = 0; i < n; i++) person[i].HandUp();
        HandUpFlag = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(SRTags.Player)) HandUpFlag = true;
    }
}
