namespace Gearyard.Game;

/// <summary>The cockpit radio's level bars: they bounce while music plays and sink to nothing when it stops.</summary>
public class CarInsideRadio : Behaviour
{
    public RectTransform[] bars = Array.Empty<RectTransform>();

    public void StartPlay()
    {
        foreach (var bar in bars)
        {
            if (bar == null) continue;
            Tweening.Kill(bar);
            // Heights are whole numbers from the low end to the high end, both included.
            bar.sizeDelta = new Vector2(15f, Rng.Range(0, 30));
            bar.TweenSizeDelta(new Vector2(15f, Rng.Range(50, 113)), Rng.Range(0.3f, 0.5f))
                .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
    }

    public void StopPlay()
    {
        foreach (var bar in bars)
        {
            if (bar == null) continue;
            Tweening.Kill(bar);
            bar.TweenSizeDelta(new Vector2(15f, 0f), 0.5f);
        }
    }
}
