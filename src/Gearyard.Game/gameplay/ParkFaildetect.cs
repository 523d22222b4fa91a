/*
 * Compares the mission's count of failed parkings with maxTime every frame and, once that is
 * reached, calls Fail and then Done; without a mission it just waits.
 */
namespace Gearyard.Game;

/// <summary>Failed once parking has failed <see cref="maxTime"/> times.</summary>
public class ParkFaildetect : SecondaryTaskDetector
{
    public int maxTime = 1;

    protected override void Start() => OpenStar();

    protected override void Update()
    {
        var m = Mission();
        if (m == null || m.parkFailTimes < maxTime) return;
        Fail();
        Done();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(maxTime, "maxTime");
    }
}
