namespace Gearyard.Game;

/// <summary>One star of the star panel. The interface framework's pointer events call these methods.</summary>
public class StarButton : Behaviour
{
    /// <summary>The star's child index.</summary>
    public int ID;
    public StarHandler? Handler;

    public void OnPointerClick()
    {
        if (Handler != null) Handler.StarClicked();
    }

    public void OnPointerEnter()
    {
        if (Handler != null) Handler.HoverStar(ID);
    }

    public void OnPointerExit()
    {
        if (Handler != null) Handler.HoverExitStar(ID);
    }

    public void OnPointerDown() { }

    public void OnPointerUp() { }
}
