/*
 * Stores sizes as plain fields and exposes them through explicit interface members, so a group
 * reads what the fields hold at that moment.
 */
namespace Gearyard.Engine.UI;

/// <summary>Overrides the sizes a layout group reads for its object; -1 leaves a size to the object's other elements.</summary>
public class LayoutElement : Behaviour, ILayoutElement, ILayoutIgnorer
{
    public bool ignoreLayout;
    public float minWidth = -1;
    public float minHeight = -1;
    public float preferredWidth = -1;
    public float preferredHeight = -1;
    public float flexibleWidth = -1;
    public float flexibleHeight = -1;
    /// <summary>
    /// Ranks above the 0 that LayoutGroup reports, so a non-negative size here beats the one from a
    /// group on the same object.
    /// </summary>
    public int layoutPriority = 1;

    bool ILayoutIgnorer.ignoreLayout => ignoreLayout;
    float ILayoutElement.minWidth => minWidth;
    float ILayoutElement.minHeight => minHeight;
    float ILayoutElement.preferredWidth => preferredWidth;
    float ILayoutElement.preferredHeight => preferredHeight;
    float ILayoutElement.flexibleWidth => flexibleWidth;
    float ILayoutElement.flexibleHeight => flexibleHeight;
    int ILayoutElement.layoutPriority => layoutPriority;

    /// <summary>
    /// Nothing to gather in either pass, since the sizes are read straight from the fields.
    /// </summary>
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }
}
