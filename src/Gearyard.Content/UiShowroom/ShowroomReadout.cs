/*
 * Turns control events into visible text and state. The scene builder assigns the targets and
 * wires the listeners; a target left null is skipped, while the counters still advance.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Content.UiShowroom;

/// <summary>Shows what the showroom's controls report: clicks, the chosen toggle, slider and scrollbar values.</summary>
public sealed class ShowroomReadout : Behaviour
{
    public Text? clicksText;
    public Text? sliderText;
    public Text? scrollbarText;
    public Text? listText;
    public CanvasGroup? group;
    public GameObject? badge;

    private int clicks;
    private int bought;

    public void Clicked() { clicks++; if (clicksText != null) clicksText.text = $"Clicks: {clicks}"; }

    /// <summary>
    /// The row's caption goes into the coloured markup as it is, and the total counts purchases
    /// over all rows.
    /// </summary>
    public void Bought(string row)
    {
        bought++;
        if (listText != null) listText.text = $"Last bought: <color=#ffd34d>{row}</color> ({bought} in all)";
    }

    /// <summary>
    /// Maps 0 to 1 onto an alpha of 0.25 to 1, so the panel stays visible at the lowest setting;
    /// 0.5 gives 0.625.
    /// </summary>
    public void SliderMoved(float v)
    {
        if (sliderText != null) sliderText.text = "Slider: " + v.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + "  (panel alpha)";
        if (group != null) group.alpha = 0.25f + 0.75f * v;
    }

    public void ScrollbarMoved(float v)
    {
        if (scrollbarText != null) scrollbarText.text = "Scrollbar: " + v.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
    }

    public void PanelInteractable(bool on) { if (group != null) group.interactable = on; }

    public void ShowBadge(bool on) { if (badge != null) badge.SetActive(on); }
}
