namespace Gearyard.Engine.UI;

/// <summary>Something with minimum, preferred and flexible sizes that layout groups and fitters read (-1: no say).</summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    /// <summary>Of several elements on one object, the highest priority that has a say wins.</summary>
    int layoutPriority { get; }
}
