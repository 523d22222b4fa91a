namespace Gearyard.Game;

/// <summary>One stored setting of a template node: the public field's name, its type text and its value text.</summary>
public class EasyPrefabsStringData
{
    public string Name = "";
    public string type = "";
    public string value = "";

    public EasyPrefabsStringData() { }

    public EasyPrefabsStringData(string name, string type, string value)
    {
        Name = name;
        this.type = type;
        this.value = value;
    }

    public override string ToString() => "(" + Name + "," + type + ", " + value + ")";
}
