namespace Gearyard.Engine.UI;

/// <summary>Sets rectangle sizes and positions, widths first, then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}
