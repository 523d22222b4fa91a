using Gearyard.Engine.Notifications;

namespace Gearyard.Game.Tests.Core;

/// <summary>Counts the "DoCashScale" notifications it observes and keeps the last sender.</summary>
public class NotificationProbe : Behaviour
{
    public int count;
    public Component? lastSender;

    public void DoCashScale(Notification note)
    {
        count++;
        lastSender = note.sender;
    }
}
