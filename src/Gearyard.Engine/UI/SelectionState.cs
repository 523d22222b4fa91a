namespace Gearyard.Engine.UI;

/// <summary>The state a control shows.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }
