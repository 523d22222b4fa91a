namespace Gearyard.Game;

/// <summary>Two texts the authoring tool fills one from the other.</summary>
public class DataFillHelper : Behaviour
{
    public string sourceText = "";
    public string resultText = "";
}
