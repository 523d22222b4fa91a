using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>A transform laid out inside its parent's rectangle by anchors, pivot, position and size.</summary>
public class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100, 100);
    private Vector3 anchored;

    public Vector2 anchoredPosition { get => new(anchored.X, anchored.Y); set => anchored = new Vector3(value, anchored.Z); }
    public Vector3 anchoredPosition3D { get => anchored; set => anchored = value; }
}
