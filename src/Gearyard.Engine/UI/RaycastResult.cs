using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>A graphic under a screen point.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Graphic? graphic;
    /// <summary>From the camera, for camera and world canvases; 0 for overlays.</summary>
    public float distance;
    public Vector2 screenPosition;
    public Vector3 worldPosition;
    /// <summary>The graphic's place in its canvas's draw order.</summary>
    public int depth;
    public int sortingOrder;
    /// <summary>The hit's rank among all hits, 0 the frontmost.</summary>
    public int index;
    /// <summary>False when a canvas group above the graphic is not interactable: the hit is taken but goes to no one.</summary>
    public bool interactable;

    public readonly bool isValid => gameObject is not null && gameObject;

    public override readonly string ToString() => isValid ? $"{gameObject!.name} (depth {depth}, order {sortingOrder})" : "none";
}
