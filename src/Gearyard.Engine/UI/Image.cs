using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>A sprite drawn in a rectangle.</summary>
public class Image : Graphic
{
    public Sprite? sprite;
    public float fillAmount = 1f;
}
