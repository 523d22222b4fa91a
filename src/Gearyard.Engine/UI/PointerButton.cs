namespace Gearyard.Engine.UI;

/// <summary>The mouse button of a pointer event; touches are the left button.</summary>
public enum PointerButton { Left, Right, Middle }
