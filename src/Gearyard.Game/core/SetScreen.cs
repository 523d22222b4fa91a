namespace Gearyard.Game;

/// <summary>A screen-size setting kept on older scenes; it changes nothing.</summary>
public class SetScreen : Behaviour
{
    public int scaleWidth;
    public int scaleHeight;
}
