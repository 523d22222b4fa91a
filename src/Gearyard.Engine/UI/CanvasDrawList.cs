using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>What the backend draws for one canvas layer: its batches in order and where canvas space lies.</summary>
internal sealed class CanvasDrawList
{
    public RenderMode mode;
    /// <summary>The camera of a camera canvas; for world canvases, the camera whose pass draws it is the backend's.</summary>
    public Camera? camera;
    /// <summary>Canvas space to world space; for overlays, world space is window pixels from the bottom left.</summary>
    public Matrix4x4 canvasToWorld;
    public int sortingOrder;
    public readonly List<UIBatch> batches = new();
}
