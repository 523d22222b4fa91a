using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Raylib;

/// <summary>Something blended, waiting to be drawn farthest first: a renderer's sub-mesh, a static batch or a projector's decal.</summary>
internal readonly record struct TransparentItem(int Order, float Distance, Renderer? Renderer, int SubMesh, Material Material, StaticBatch? Batch, Projector? Projector);
