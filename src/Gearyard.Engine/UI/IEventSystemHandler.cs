namespace Gearyard.Engine.UI;

/// <summary>Base of every handler the event system calls.</summary>
public interface IEventSystemHandler { }
