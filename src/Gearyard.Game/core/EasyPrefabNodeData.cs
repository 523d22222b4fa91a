namespace Gearyard.Game;

/// <summary>One node of a stored template tree in flat, pre-order form.</summary>
public class EasyPrefabNodeData
{
    /// <summary>The node's asset name.</summary>
    public string name = "";
    public Vector3 position;
    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 angle;
    public Vector3 scale = Vector3.One;
    /// <summary>0 for children of the root, 1 for their children, and so on.</summary>
    public int depth;
    public GameObject? template;
    public List<EasyPrefabsStringData> exData = new();
    /// <summary>True for the first node of its parent.</summary>
    public bool isFirsrOfChild;
}
