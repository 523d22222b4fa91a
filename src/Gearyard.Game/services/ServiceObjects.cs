namespace Gearyard.Game;

/// <summary>Making the run-long service objects.</summary>
internal static class ServiceObjects
{
    /// <summary>
    /// A clone of the template registered under <paramref name="name"/> (a bare object when there is none),
    /// named so, and its <typeparamref name="T"/> (added when the template lacks one).
    /// </summary>
    /// <summary>
    /// The stored instance; else the first live one in the loaded scenes; else, on the run's first attempt
    /// only, one made from the template named <paramref name="name"/>. Never makes a second one.
    /// </summary>
    public static T FindOrMakeOnce<T>(RunLocal<T?> instance, RunLocal<bool> firstInit, string name) where T : Component
    {
        if (instance.Value == null)
        {
            var found = EngineObject.FindObjectOfType<T>();
            if (found != null)
            {
                instance.Value = found;
                firstInit.Value = false;
            }
        }
        if (instance.Value == null && firstInit.Value)
        {
            firstInit.Value = false;
            var made = MakeFromTemplate<T>(name);
            if (instance.Value == null) instance.Value = made;
        }
        return instance.Value!;
    }

    public static T MakeFromTemplate<T>(string name) where T : Component
    {
        var template = Resources.Load<GameObject>(name);
        var go = template != null ? EngineObject.Instantiate(template) : new GameObject(name);
        var component = go.GetComponent<T>();
        if (component == null) component = go.AddComponent<T>();
        go.name = name;
        return component;
    }
}
