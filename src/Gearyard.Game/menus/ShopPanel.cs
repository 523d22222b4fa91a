using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// The shop (panel "ShopPanle"), opened by every yes to a not-enough-coins question; it carries the coin
/// video. The tab handlers are what the menus call to open a tab; this shop has one page, so they do nothing.
/// </summary>
public class ShopPanel : Widget
{
    public void OnCashButtonClick() { }

    public void OnDiamondButtonClick() { }

    public void OnTokenButtonClick() { }

    /// <summary>The close button: the shop leaves the stack and what was under it comes back.</summary>
    public void OnBack() => WithStack(s => s.Pop(m_id, true));
}
