/*
 * Ties a tab's button to its window and list, so that a tab can be found from the clicked button
 * and look and size updates passed on, skipping parts that are not set.
 */
namespace VorbinSystem;

/// <summary>One tab of the more-games window: its button, its window and the window's list.</summary>
public class VorbinMoregamesTap
{
    public int tapIndex = -1;
    public bool disactiveInHide = true;
    public VorbinMoregameTapButton? tapButton;
    public RectTransform? tapWindow;
    public VorbinScrollList? scrollList;

    /// <summary>
    /// When tabs share a button, the first in the list wins.
    /// </summary>
    public static VorbinMoregamesTap? GetTapByButton(List<VorbinMoregamesTap> taps, VorbinMoregameTapButton? tapButton)
        => tapButton == null ? null : taps.FirstOrDefault(t => t.tapButton == tapButton);

    public void SetButtonStateView(bool flag)
    {
        if (tapButton != null) tapButton.SetButtonStateView(flag);
    }

    public void CaculateScrollContentSize()
    {
        if (scrollList != null) scrollList.CaculateScrollContentSize();
    }
}
