namespace Gearyard.Game;

/// <summary>One message of the sliding message bar.</summary>
public class MissionInfoData
{
    public bool isSuccess;
    public string info = "";
}
