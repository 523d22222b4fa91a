namespace Gearyard.Game.Tests.Gameplay;

/// <summary>A node that writes "+name" when it starts and "-name" when it completes into a shared journal, and keeps the settings it saw at its start.</summary>
public class RecordingNode : MissionNode
{
    public static readonly List<string> Journal = new();

    public float holdTime;
    [NonSerialized] public string startedWith = "";

    public override void MissionStart()
    {
        startedWith = $"{jumpType} {JumpTo} {holdTime} {name}";
        Journal.Add("+" + nodeName);
        base.MissionStart();
    }

    public override void MissionComplete()
    {
        Journal.Add("-" + nodeName);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(holdTime, "holdTime");
    }
}
