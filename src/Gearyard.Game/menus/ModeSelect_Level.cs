namespace Gearyard.Game;

/// <summary>A plain mode entry: never unlocked, never current; playing it only counts the analytics event.</summary>
public class ModeSelect_Level : ModeSelectBaseButton
{
}
