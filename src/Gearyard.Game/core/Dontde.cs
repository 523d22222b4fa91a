namespace Gearyard.Game;

/// <summary>Keeps its object across scene loads.</summary>
public class Dontde : Behaviour
{
    protected override void Start() => DontDestroyOnLoad(gameObject);

    /// <summary>Destroys, at once, every object named "Tree".</summary>
    public void sas()
    {
        for (var tree = GameObject.Find("Tree"); tree != null; tree = GameObject.Find("Tree")) DestroyImmediate(tree);
    }
}
