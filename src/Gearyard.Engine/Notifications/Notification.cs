namespace Gearyard.Engine.Notifications;

/// <summary>What observers of a named notification receive: who posted it, its name and an optional table.</summary>
public sealed class Notification
{
    public Notification(Component? sender, string name, IDictionary<string, object?>? data)
    {
        this.sender = sender;
        this.name = name;
        this.data = data;
    }

    public readonly Component? sender;
    public readonly string name;
    public readonly IDictionary<string, object?>? data;
}
