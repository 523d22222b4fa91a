namespace Gearyard.Game;

/// <summary>A node of a template tree in tree form, used while capturing.</summary>
public class EasyPrefabNodeDataTree
{
    public string name = "";
    public Vector3 position;
    public Vector3 angle;
    public Vector3 scale = Vector3.One;
    public GameObject? template;
    public List<EasyPrefabsStringData> exData = new();
    public List<EasyPrefabNodeDataTree> list = new();
}
