namespace Gearyard.Engine.Rendering;

/// <summary>Lines turn their width toward the camera, or lie across the object's Z axis.</summary>
public enum LineAlignment { View, TransformZ }
