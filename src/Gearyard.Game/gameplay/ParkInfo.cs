namespace Gearyard.Game;

/// <summary>The parking progress bar: an image whose fill shows how long the machine has held still.</summary>
public class ParkInfo : Behaviour
{
    public Image? bar;

    public void SetBar(float t)
    {
        if (bar != null) bar.fillAmount = Mathf.Clamp01(t);
    }
}
