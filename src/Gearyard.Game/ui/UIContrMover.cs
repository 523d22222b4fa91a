namespace Gearyard.Game;

/// <summary>A lever indicator that sits between two ends at a share of the way.</summary>
public class UIContrMover : Behaviour
{
    public RectTransform? downPoint;
    public RectTransform? upPoint;
    public Image? moverImage;
    public float pecent = 0.01f;
    public bool canUse = true;
    /// <summary>Seconds of scaled time between refreshes of <see cref="DOUpdate"/>.</summary>
    public float dtime = 0.1f;

    /// <summary>Puts the indicator at that share (0 the lower end, 1 the upper) between the ends, keeping its x.</summary>
    public void FreshPositionWithValue(float pecent)
    {
        if (downPoint == null || upPoint == null || moverImage == null) return;
        var rt = moverImage.rectTransform;
        var down = downPoint.anchoredPosition.Y;
        var up = upPoint.anchoredPosition.Y;
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, down + (up - down) * pecent);
    }

    public void FreshPosition() => FreshPositionWithValue(pecent);

    /// <summary>A refresh routine that starts itself again by name.</summary>
    public System.Collections.IEnumerator DOUpdate()
    {
        if (!canUse) yield return null;
        FreshPosition();
        yield return new WaitForSeconds(dtime);
        StartCoroutine(nameof(DOUpdate));
    }
}
