namespace Gearyard.Game;

/// <summary>Done for each chosen control style (tilt, wheel, arrows) used longer than <see cref="keepTime"/>; all that hold report in the same frame.</summary>
public class CtrlDetect : SecondaryTaskDetector
{
    public float keepTime = 5f;
    public bool arrowCtrl;
    public bool wheelCtrl = true;
    public bool gravityCtrl;

    protected override void Update()
    {
        var m = Mission();
        if (m == null) return;
        var reported = false;
        if (gravityCtrl && m.gravityCtrlKeepTime > keepTime) reported = Report();
        if (wheelCtrl && m.wheelCtrlKeepTime > keepTime) reported = Report();
        if (arrowCtrl && m.arrowCtrlKeeptime > keepTime) reported = Report();
        if (reported) Done();
    }

    private bool Report()
    {
        Complete();
        return true;
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime, "keepTime");
        RegisterValue(arrowCtrl, "arrowCtrl");
        RegisterValue(wheelCtrl, "wheelCtrl");
        RegisterValue(gravityCtrl, "gravityCtrl");
    }
}
