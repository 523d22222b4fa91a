namespace Gearyard.Engine.Notifications;

/// <summary>
/// The named-notification broadcaster: one default instance per scene, made on first use. A post calls,
/// before it returns and in registration order, each live observer's method of the notification's name
/// with the record (or with no argument). Destroyed observers are dropped; posts may nest.
/// </summary>
public sealed class NotificationCenter : Behaviour
{
    private static readonly RunLocal<NotificationCenter?> instance = new(() => null);
    private readonly Dictionary<string, List<Component>> observers = new(StringComparer.Ordinal);

    /// <summary>The scene's broadcaster, made on an object of its own when there is none.</summary>
    public static NotificationCenter DefaultCenter
    {
        get
        {
            var center = instance.Value;
            if (center == null)
            {
                center = EngineObject.FindObjectOfType<NotificationCenter>();
                if (center == null) center = new GameObject("Default Notification Center").AddComponent<NotificationCenter>();
                instance.Value = center;
            }
            return center!;
        }
    }

    public void AddObserver(Component observer, string name)
    {
        if (string.IsNullOrEmpty(name)) { Log.Info("Null name specified for notification in AddObserver."); return; }
        if (!observers.TryGetValue(name, out var list)) observers[name] = list = new List<Component>();
        if (!list.Contains(observer)) list.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        if (observers.TryGetValue(name, out var list)) list.Remove(observer);
    }

    public void PostNotification(Component? sender, string name, IDictionary<string, object?>? data = null)
        => PostNotification(new Notification(sender, name, data));

    public void PostNotification(Notification n)
    {
        if (string.IsNullOrEmpty(n.name)) { Log.Info("Null name sent to PostNotification."); return; }
        if (!observers.TryGetValue(n.name, out var list) || list.Count == 0)
        {
            Log.Info("Notify request sent for " + n.name + ", but no observers are registered.");
            return;
        }
        list.RemoveAll(o => o == null);
        foreach (var o in list.ToArray())
        {
            if (o == null) continue;
            if (!MethodCache.TryCall(o, n.name, n))
                Log.Info($"Observer {o.GetType().Name} has no method {n.name} for the notification.");
        }
    }

    /// <summary>Names that have at least one live observer.</summary>
    public int ObserverCount(string name)
        => observers.TryGetValue(name, out var list) ? list.Count(o => o != null) : 0;
}
