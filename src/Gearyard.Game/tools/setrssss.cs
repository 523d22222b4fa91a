namespace Gearyard.Game;

// The test scenes know this component by this name; a lower-case class name is meant.
#pragma warning disable CS8981

/// <summary>A test scene's loader of the scene named "1", which the build does not hold.</summary>
public class setrssss : Behaviour
{
    public void Init() => SceneManager.LoadScene("1");
}
