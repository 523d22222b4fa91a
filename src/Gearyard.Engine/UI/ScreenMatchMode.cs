namespace Gearyard.Engine.UI;

/// <summary>How a reference resolution is fitted to a window of another shape.</summary>
public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }
