namespace Gearyard.Game;

/// <summary>
/// Named messages that one component sends to another object by method name (SendMessage, or
/// SendMessageUpwards to the object and its ancestors). Per-object settings may rename some of them; these
/// are the names the game uses by default. Dialog answers, fader callbacks and unlock-button answers are
/// names chosen by the caller and are not listed here.
/// </summary>
public static class MessageNames
{
    /// <summary>Parking area: the parking test succeeded; the argument is the parked machine's park object.</summary>
    public const string ParkOK = "ParkOK";
    /// <summary>The grab disc's load place: a cargo box is parked under the disc.</summary>
    public const string ParkOK_Load = "ParkOK_Load";
    /// <summary>The grab disc's unload place: the carried box is over its drop place.</summary>
    public const string ParkOK_UnLoad = "ParkOK_UnLoad";
    /// <summary>A cargo area is full; sent to its object and ancestors.</summary>
    public const string ContainOK = "ContainOK";
    /// <summary>A checkpoint ring was entered; a receiver is required.</summary>
    public const string EnterMessage = "EnterMessage";
    /// <summary>A small ring of the plane chase was entered.</summary>
    public const string SmallPointEnterMessage = "SmallPointEnterMessage";
    /// <summary>A trigger relay was entered.</summary>
    public const string TriggerEnter = "TriggerEnter";
    /// <summary>A named UI tween finished its show delay; sent to its own object.</summary>
    public const string OMRAUIShow = "OMRAUIShow";
    /// <summary>A named UI tween finished its hide delay; sent to its own object.</summary>
    public const string OMRAUIHide = "OMRAUIHide";
}
