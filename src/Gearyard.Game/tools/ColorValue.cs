namespace Gearyard.Game;

/// <summary>A colour and its red, green and blue as numbers 0 to 255.</summary>
[Serializable]
public class ColorValue
{
    public Color32 color;
    public Vector3 colorRGBValue;

    public void SetColor(Color32 target)
    {
        color = target;
        colorRGBValue = new Vector3(target.r, target.g, target.b);
    }
}
