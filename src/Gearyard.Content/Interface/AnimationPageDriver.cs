using System.Globalization;
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Interface;

/// <summary>
/// The animation page of the interface framework scene: opens and closes the page, switches the tabs of its
/// tabbed panel, plays the frame animations on request, counts coins for the pulsing coin badge and loads
/// more rows into the list when it is pulled past its end.
/// </summary>
public sealed class AnimationPageDriver : Behaviour
{
    public const int FirstRows = 10;
    public const int RowsPerLoad = 5;
    public const int MaxRows = 40;
    public const float RowHeight = 34f;

    public GameObject? page;
    public CompositieWidget? tabs;
    public UiAnimation? wheel;
    public UiAnimation? ring;
    public Text? ringText;
    public Text? wheelButtonText;
    public Text? coinText;
    public ScrollRectAdjust? list;
    public VerticalLayoutGroup? rows;
    public LayoutElement? rowPreset;
    public Text? listText;
    public int ringFinished;
    public int coins = 1000;
    public int rowCount;

    public bool IsOpen => page != null && page.activeSelf;

    public void TogglePage()
    {
        if (page == null) return;
        page.SetActive(!page.activeSelf);
        if (!page.activeSelf) return;
        if (tabs != null && tabs.CurrentTabId == WidgetName.None) tabs.ChangeToWidget(AnimationPage.FirstTab, false, false);
        if (rowCount == 0) AddRows(FirstRows);
        if (list != null) list.ResetAutoHideTimeLeft();
    }

    public void ShowTab(WidgetName id)
    {
        if (tabs != null) tabs.ChangeToWidget(id, true, true);
    }

    /// <summary>Offers or withdraws the planes tab; withdrawing the tab in front moves to the first one left.</summary>
    public void OfferPlanes(bool offer)
    {
        if (tabs == null) return;
        var planes = tabs.GetTabWidget(AnimationPage.PlanesTab);
        if (planes is not null && planes.tabWidget != null) tabs.ToggleTabWidget(planes.tabWidget, offer);
    }

    public void PlayRing()
    {
        if (ring == null) return;
        ring.PlayOnce(() =>
        {
            ringFinished++;
            if (ringText != null) ringText.text = "Played to the end: " + ringFinished.ToString(CultureInfo.InvariantCulture);
        }, false);
    }

    public void ToggleWheel()
    {
        if (wheel == null) return;
        if (wheel.doPlay) wheel.Puase();
        else wheel.StartPlay();
        if (wheelButtonText != null) wheelButtonText.text = wheel.doPlay ? "Pause" : "Play";
    }

    public void EarnCoins()
    {
        coins += 250;
        if (coinText != null) coinText.text = coins.ToString("N0", CultureInfo.InvariantCulture);
        NotificationCenter.DefaultCenter.PostNotification(this, "DoCashScale");
    }

    /// <summary>The list asked for more: a few more rows, until the list is full.</summary>
    public void LoadMore()
    {
        if (rowCount >= MaxRows) return;
        AddRows(Math.Min(RowsPerLoad, MaxRows - rowCount));
    }

    private void AddRows(int n)
    {
        if (rows == null || list == null || list.scrollRect == null) return;
        for (var i = 0; i < n; i++)
        {
            rowCount++;
            AnimationPage.Row(rows.transform, rowCount);
        }
        ScrollRectAdjust.CaculateLayoutSize(rowCount, rows, rowPreset, list.scrollRect, 0);
        if (listText != null)
            listText.text = rowCount >= MaxRows ? "All " + MaxRows + " rows loaded" : rowCount.ToString(CultureInfo.InvariantCulture) + " rows: pull past the end and hold";
    }
}
