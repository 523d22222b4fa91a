namespace Gearyard.Engine.Rendering;

/// <summary>Kept for the game to read; the desktop renderer draws blob shadows only.</summary>
public enum LightShadows { None, Hard, Soft }
