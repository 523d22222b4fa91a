namespace Gearyard.Game;

/// <summary>An older loading-scene animation hook; it does nothing.</summary>
public class LoadingAnimate : Behaviour
{
    public Loading? loading;
    public RectTransform? car;
}
