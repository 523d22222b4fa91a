/*
 * Tells which of an overlay command's fields matter: text, texture or neither.
 */
namespace Gearyard.Engine.Rendering;

public enum OverlayCommandKind { Rect, Text, Texture }
