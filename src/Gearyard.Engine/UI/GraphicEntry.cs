using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>A graphic met while walking a canvas, with what its ancestors make of it.</summary>
internal readonly record struct GraphicEntry(
    Graphic graphic, Matrix4x4 toCanvas, Rect clip, bool clipped, float alpha, bool blocksRaycasts, bool interactable, bool hiddenByMask);
