namespace Gearyard.Engine.Rendering;

/// <summary>A sprite drawn in the world, tinted by a colour.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.White;
}
