namespace Gearyard.Game;

/// <summary>A look-up demo: finds the components of a type name on its object and below.</summary>
public class DemoScript1 : Behaviour
{
    public bool includeInactive;
    public string targetTypeName = "";
    public List<Component> list = new();
    public Component? current;

    protected override void Start() => GetComponentList();

    public void GetComponentList()
    {
        current = BrevikMethodLibrary.BrevikMethod.GetComponentInChildren(gameObject, targetTypeName, includeInactive);
        list = BrevikMethodLibrary.BrevikMethod.GetComponentsInChildren(gameObject, targetTypeName, includeInactive);
    }
}
