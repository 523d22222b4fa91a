namespace Gearyard.Engine.UI;

/// <summary>Lays its children out in a column, top to bottom.</summary>
public class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override bool isVertical => true;
}
