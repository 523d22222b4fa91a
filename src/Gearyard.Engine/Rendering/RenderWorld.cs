using System.Numerics;
using Gearyard.Engine.Scenes;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// What a runtime has to draw: its enabled cameras, renderers, lights and projectors, the render settings,
/// and the static batches. Once a frame, after LateUpdate, it culls every renderer against every camera,
/// sets <see cref="Renderer.isVisible"/> and sends the became-visible and became-invisible calls; the
/// backend draws from these lists.
/// </summary>
public sealed class RenderWorld : EngineSystem
{
    public static RenderWorld Current => EngineRuntime.Current.GetSystem<RenderWorld>();

    /// <summary>After the other systems' late work (layout, cameras that follow).</summary>
    public override int Order => 900;

    internal readonly List<Camera> cameras = new();
    internal readonly List<Renderer> renderers = new();
    internal readonly List<Light> lights = new();
    internal readonly List<Projector> projectors = new();
    private readonly List<Renderer> leftWhileVisible = new();
    private readonly StaticBatcher batcher;
    private int preparedFrame = -1;

    public RenderSettingsState settings { get; private set; } = new();

    /// <summary>A plain light grey lit material for renderers made without one.</summary>
    public readonly Material defaultMaterial = new(new Color(0.8f, 0.8f, 0.8f)) { name = "Default-Material" };
    internal LightmapData[] lightmaps = Array.Empty<LightmapData>();

    public RenderWorld() => batcher = new StaticBatcher { fallback = defaultMaterial };

    /// <summary>
    /// Finds the ground for a projector: from a point along a direction within a distance, the point hit, or
    /// null. The projector asking comes first, so the probe can look past the machine it hangs on. Physics
    /// sets it to a ray cast; without it projectors use the lowest point of their parent's parts.
    /// </summary>
    public Func<Projector, Vector3, Vector3, float, Vector3?>? groundProbe;

    /// <summary>Merge static renderers into batches; the desktop backend switches it on, headless runs leave it off.</summary>
    public bool staticBatching { get; set; }

    /// <summary>Side of the square ground cells static geometry is merged in, in metres.</summary>
    public float staticCellSize
    {
        get => batcher.cellSize;
        set
        {
            var size = MathF.Max(1f, value);
            if (size == batcher.cellSize) return;
            // Cells of another size are other cells: merge everything afresh.
            batcher.Clear(renderers);
            batcher.cellSize = size;
        }
    }

    public IReadOnlyList<StaticBatch> StaticBatches => batcher.Batches;
    public IReadOnlyList<Renderer> Renderers => renderers;
    public IReadOnlyList<Light> Lights => lights;
    public IReadOnlyList<Projector> Projectors => projectors;

    /// <summary>Renderers the camera saw in this frame's culling, static batch members left out.</summary>
    public IReadOnlyList<Renderer> VisibleRenderers(Camera camera) => camera.visibleRenderers;

    internal void AddCamera(Camera c) { if (!cameras.Contains(c)) cameras.Add(c); }
    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    internal void AddRenderer(Renderer r)
    {
        if (r.registryIndex >= 0) return;
        r.registryIndex = renderers.Count;
        renderers.Add(r);
        r.componentCountSeen = -1;
    }

    internal void RemoveRenderer(Renderer r)
    {
        var i = r.registryIndex;
        if (i < 0) return;
        var last = renderers[^1];
        renderers[i] = last;
        last.registryIndex = i;
        renderers.RemoveAt(renderers.Count - 1);
        r.registryIndex = -1;
        batcher.Remove(r);
        if (r.wasVisible) leftWhileVisible.Add(r);
        r.isVisible = false;
    }

    /// <summary>Enabled cameras by depth; equal depths keep the order they were enabled in.</summary>
    public List<Camera> CamerasInDrawOrder()
    {
        var list = new List<Camera>(cameras.Count);
        foreach (var c in cameras) if (!c.destroyed && c.enabled) list.Add(c);
        // A stable sort: List.Sort is not.
        return list.Select((c, i) => (c, i)).OrderBy(x => x.c.depth).ThenBy(x => x.i).Select(x => x.c).ToList();
    }

    public override void LateUpdate() => Prepare();

    /// <summary>Culls for this frame (once): static batches brought up to date, visible lists filled, visibility calls sent.</summary>
    public void Prepare()
    {
        var frame = Time.frameCount;
        if (preparedFrame == frame) return;
        preparedFrame = frame;

        if (staticBatching) batcher.Sync(renderers);
        else if (batcher.HasMembers) batcher.Clear(renderers);

        foreach (var r in renderers)
        {
            if (r.staticMember is null) r.frameBounds = r.bounds;
            r.isVisible = false;
        }

        foreach (var cam in cameras)
        {
            cam.visibleRenderers.Clear();
            if (cam.destroyed || !cam.enabled) continue;
            var frustum = cam.GetFrustum();
            var mask = cam.cullingMask;
            foreach (var r in renderers)
            {
                var layer = r.owner.layer;
                if ((mask & (1 << layer)) == 0) continue;
                if (!frustum.Sees(r.frameBounds, cam.CullDistance(layer), cam.layerCullSpherical)) continue;
                r.isVisible = true;
                if (r.staticMember is null) cam.visibleRenderers.Add(r);
            }
        }

        SendVisibilityCalls();
    }

    private void SendVisibilityCalls()
    {
        if (leftWhileVisible.Count > 0)
        {
            var gone = leftWhileVisible.ToArray();
            leftWhileVisible.Clear();
            foreach (var r in gone)
            {
                if (r.registryIndex >= 0) continue;
                r.wasVisible = false;
                if (!r.owner.destroyed) Notify(r, false);
            }
        }
        List<(Renderer r, bool visible)>? changes = null;
        foreach (var r in renderers)
        {
            if (r.componentCountSeen != r.owner.components.Count)
            {
                r.componentCountSeen = r.owner.components.Count;
                r.watchesVisibility = r.owner.components.Any(ComponentCalls.HandlesVisibility);
            }
            if (r.isVisible == r.wasVisible) continue;
            r.wasVisible = r.isVisible;
            if (r.watchesVisibility) (changes ??= new()).Add((r, r.isVisible));
        }
        // Calls go out after the pass, so handlers may enable and disable renderers freely.
        if (changes is not null)
            foreach (var (r, visible) in changes) Notify(r, visible);
    }

    private static void Notify(Renderer r, bool visible)
    {
        foreach (var c in r.owner.components.ToArray())
        {
            if (c.destroyed || !c.awoken || !ComponentCalls.HandlesVisibility(c)) continue;
            if (visible) ComponentCalls.OnBecameVisible(c); else ComponentCalls.OnBecameInvisible(c);
        }
    }

    /// <summary>Each scene brings its own look: the settings go back to their defaults when the active scene unloads.</summary>
    public override void SceneUnloaded(Scene scene)
    {
        if (!ReferenceEquals(scene, SceneManager.GetActiveScene())) return;
        settings = new RenderSettingsState();
        lightmaps = Array.Empty<LightmapData>();
    }

    public override void Shutdown() => batcher.Clear(renderers);
}
