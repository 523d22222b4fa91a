namespace Gearyard.Engine.UI;

/// <summary>Where a canvas is drawn: over the window, in front of a camera, or in the world.</summary>
public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }
