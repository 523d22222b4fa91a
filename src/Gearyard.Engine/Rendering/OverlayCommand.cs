namespace Gearyard.Engine.Rendering;

/// <summary>One immediate-mode drawing: a filled rectangle or a text, in window pixels from the top left.</summary>
public readonly record struct OverlayCommand(OverlayCommandKind Kind, Rect Rect, Color Color, string? Text, float FontSize, object? Texture);
