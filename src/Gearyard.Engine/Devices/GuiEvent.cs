using System.Numerics;

namespace Gearyard.Engine.Devices;

/// <summary>
/// An input event for the immediate-mode GUI pass, in overlay coordinates (pixels, y down). A drag's delta is
/// the mouse movement; a scroll's delta is the wheel turn, y positive toward the user. OnGUI runs once a
/// frame, so it reads all of the frame's events from <see cref="ThisFrame"/>.
/// </summary>
public readonly record struct GuiEvent(GuiEventType type, Vector2 delta)
{
    /// <summary>This frame's events, a drag before a scroll.</summary>
    public static IReadOnlyList<GuiEvent> ThisFrame => EngineRuntime.Current.InputData.guiEvents;
}
