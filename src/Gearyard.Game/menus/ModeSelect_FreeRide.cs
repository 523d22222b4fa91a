namespace Gearyard.Game;

/// <summary>A mode entry of the endless and free modes; it behaves as the career entry.</summary>
public class ModeSelect_FreeRide : ModeSelect_Career
{
}
