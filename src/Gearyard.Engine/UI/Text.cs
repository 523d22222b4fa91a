namespace Gearyard.Engine.UI;

/// <summary>A text drawn in a rectangle.</summary>
public class Text : Graphic
{
    public string text = "";
    public int fontSize = 14;
}
