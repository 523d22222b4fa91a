namespace Gearyard.Game;

/// <summary>One logo of the splash: its picture, its colours and how long it shows, holds and hides.</summary>
public class SplashImage
{
    public Sprite? splashSprite;
    public Color initColor = Color.Clear;
    public Color showColor = Color.White;
    public float showDuration = 0.5f;
    public float keepDuration = 0.5f;
    public float hideDuration = 0.5f;
    public Color hideColor = Color.Clear;
    /// <summary>Also grows the logo by a tenth over its whole time.</summary>
    public bool useScale;
}
