/*
 * Casts a ray through a screen point onto the plane of a rectangle and converts the hit to the
 * rectangle's local space, where the containment test is made. A conversion returns false, with a
 * zero point, when the ray runs parallel to the plane; a point outside the rectangle still
 * converts.
 */
using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>Conversions between window pixels and rectangles (camera null for overlay canvases).</summary>
public static class RectTransformUtility
{
    /// <summary>The point of the rectangle's plane under a screen point, in the rectangle's local space.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = Vector2.Zero;
        if (!ScreenPointToWorldPointInRectangle(rect, screenPoint, camera, out var world)) return false;
        var l = rect.InverseTransformPoint(world);
        localPoint = new Vector2(l.X, l.Y);
        return true;
    }

    public static bool ScreenPointToWorldPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        worldPoint = Vector3.Zero;
        Vector3 origin, dir;
        // Without a camera the ray runs along z, so the hit keeps the screen point's x and y
        // whatever the depth of the plane.
        if (camera == null) { origin = new Vector3(screenPoint, -10000f); dir = Vector3.UnitZ; }
        else
        {
            var ray = camera!.ScreenPointToRay(new Vector3(screenPoint, 0));
            origin = ray.origin; dir = ray.direction;
        }
        var normal = rect.TransformDirection(-Vector3.UnitZ);
        var denom = Vector3.Dot(normal, dir);
        if (MathF.Abs(denom) < 1e-9f) return false;
        // The normal appears above and below the line, so its sign does not matter.
        var t = Vector3.Dot(rect.position - origin, normal) / denom;
        worldPoint = origin + dir * t;
        return true;
    }

    /// <summary>
    /// Both the local point and rect.rect have the pivot as origin, so they compare directly.
    /// </summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint, Camera? camera = null)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, camera, out var p) && rect.rect.Contains(p);

    /// <summary>A world point's window pixel: itself for overlays, the camera's projection otherwise.</summary>
    public static Vector2 WorldToScreenPoint(Camera? camera, Vector3 worldPoint)
    {
        if (camera == null) return new Vector2(worldPoint.X, worldPoint.Y);
        var s = camera!.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }
}
