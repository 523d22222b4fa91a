namespace Gearyard.Engine.UI;

/// <summary>How far a scroll view's content may move past its ends.</summary>
public enum MovementType { Unrestricted, Elastic, Clamped }
