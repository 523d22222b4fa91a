/*
 * Reads the level's three star thresholds and its total time once in Start, then a coroutine
 * compares the rule's clock with them. A star goes when the time falls below its threshold, and
 * its entry in showStarFlag is then cleared so that its tween plays once. The label shows the
 * threshold of the star at stake, and the fill image shows the share of time left.
 */
using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The career HUD's star bar: it shows the time down to the next star threshold and plays a tween
/// ("ShowStar3", "ShowStar2", "ShowStar1") each time a star is lost, checking once a second.
/// </summary>
public class ShowUIStarsContr : Behaviour
{
    public CarParkGameRule? carParkGameRule;
    public RectTransform? startPoint;
    public RectTransform? endPoint;
    public float totalTime;
    public Image?[] Stars = new Image?[3];
    public Image? timeFillImage;
    public bool _enable = true;
    public Text? StarText;
    public float g1st;
    public float g2st;
    public float g3st;
    public bool[] showStarFlag = { true, true, true };

    protected override void Start()
    {
        var main = Main.Sington();
        var mode = main.GetNowModeData();
        var level = mode.nowLevelData;
        g1st = level.g1st;
        g2st = level.g2st;
        g3st = level.g3st;
        totalTime = main.GetNowModeLevelData(mode.modeName + "_Level" + mode.nowlevel.ToString(CultureInfo.InvariantCulture)).Time;
        _FreashTime(g3st);
        StartCoroutine(Refresh());
    }

    private IEnumerator Refresh()
    {
        while (true)
        {
            FreshTime();
            yield return new WaitForSeconds(1f);
        }
    }

    public void FreshTime()
    {
        var rule = carParkGameRule != null ? carParkGameRule : CarParkGameRule.single;
        if (rule == null) return;
        var t = rule.time;
        // The three checks are separate ifs, so a time already under several thresholds drops
        // those stars in one pass. With thresholds 90, 60 and 30, a time of 85 plays ShowStar3 and
        // turns the label to 01:00.
        if (t < g3st && showStarFlag[2])
        {
            _FreashTime(g2st);
            UITween.ShowTween("ShowStar3");
            showStarFlag[2] = false;
        }
        if (t < g2st && showStarFlag[1])
        {
            _FreashTime(g1st);
            UITween.ShowTween("ShowStar2");
            showStarFlag[1] = false;
        }
        // No lower threshold follows, so the label keeps showing g1st.
        if (t < g1st && showStarFlag[0])
        {
            UITween.ShowTween("ShowStar1");
            showStarFlag[0] = false;
        }
        if (timeFillImage != null && totalTime > 0f) timeFillImage.fillAmount = Mathf.Clamp01(t / totalTime);
    }

    /// <summary>Writes a threshold as "mm:ss".</summary>
    public void _FreashTime(float t)
    {
        if (StarText == null) return;
        var m = (int)(t / 60f);
        // Both casts drop the fraction: 95.7 gives 1 minute and 35 seconds, written 01:35.
        var s = (int)(t - m * 60f);
        StarText.text = m.ToString("00", CultureInfo.InvariantCulture) + ":" + s.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Places each star image along the bar at its threshold's share of the level time.</summary>
    public void FreshStar()
    {
        // The thresholds and totalTime are filled by Start; a zero total would divide by zero
        // below.
        if (startPoint == null || endPoint == null || totalTime <= 0f) return;
        float[] thresholds = { g1st, g2st, g3st };
        for (var k = 0; k < 3 && k < Stars.Length; k++)
        {
            var star = Stars[k];
            if (star == null) continue;
            var rt = star.rectTransform;
            var x = thresholds[k] / totalTime * (startPoint.anchoredPosition.X - endPoint.anchoredPosition.X);
            rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
        }
    }
}
