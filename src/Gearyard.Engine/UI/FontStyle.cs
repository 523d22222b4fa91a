namespace Gearyard.Engine.UI;

/// <summary>The face of a text's font.</summary>
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }
