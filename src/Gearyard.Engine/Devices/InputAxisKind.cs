/*
 * Selects whether an InputAxis reads smoothed keys, the mouse or a gamepad.
 */
namespace Gearyard.Engine.Devices;

public enum InputAxisKind { Buttons, MouseMovement, Gamepad }
