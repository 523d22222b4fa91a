namespace Gearyard.Game;

/// <summary>A second weather switch: the sky's exposure presets, with falling snow for the snowy two (never taken away again).</summary>
public class WeatherCtrl : Behaviour
{
    public Material? sky;
    public GameObject? snow1;
    public GameObject? snow2;

    public void SetNormal() => SceneChanger.SetExposure(sky, SceneChanger.NormalExposure);

    public void SetSmallSnow()
    {
        SceneChanger.SetExposure(sky, SceneChanger.SmallSnowExposure);
        if (snow1 != null) snow1.SetActive(true);
    }

    public void SetBigSnow()
    {
        SceneChanger.SetExposure(sky, SceneChanger.BigSnowExposure);
        if (snow2 != null) snow2.SetActive(true);
    }
}
