namespace Gearyard.Game;

/// <summary>What the follow camera tells its listeners: the target and the view in use.</summary>
public delegate void SmoothFollowEvent(Transform? starget, SmoothFollowData nowsfdata);
