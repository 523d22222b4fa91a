namespace Gearyard.Engine.Devices;

/// <summary>The kinds of input event the immediate-mode GUI pass sees.</summary>
public enum GuiEventType
{
    /// <summary>The mouse moved while its left button stayed held.</summary>
    MouseDrag,
    /// <summary>The wheel turned.</summary>
    ScrollWheel,
}
