namespace Gearyard.Game;

/// <summary>Keeps the results whose object has (or, without <see cref="expectComponent"/>, lacks) a component of the named type.</summary>
public class SelectorComponentCondition : SelectorCondition
{
    public string targetComponentName = nameof(Collider);
    public bool expectComponent;

    public override void Reset()
    {
        base.Reset();
        SetTargetType(nameof(Transform));
    }

    public override void CullResult()
    {
        var results = CleanResults();
        results?.RemoveAll(c => (c.gameObject.GetComponent(targetComponentName) != null) != expectComponent);
    }
}
