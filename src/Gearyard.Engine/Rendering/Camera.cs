using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// A view into the scene. It looks along its +Z; screen points are pixels from the bottom left with z the
/// distance in front of the camera. The backend draws enabled cameras in depth order.
/// </summary>
public class Camera : Behaviour
{
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;
    public float orthographicSize = 5f;
    public float depth;
    public int cullingMask = -1;
    /// <summary>Per-layer far distances; 0 means the far clip plane.</summary>
    public float[] layerCullDistances = new float[32];
    /// <summary>Measure layer cull distances from the camera position (true) or along the view direction.</summary>
    public bool layerCullSpherical;
    /// <summary>Viewport in 0..1 of the target, origin at the bottom left.</summary>
    public Rect rect = new(0, 0, 1, 1);
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    public RenderTexture? targetTexture;
    /// <summary>Accepted for compatibility; the desktop renderer has no occlusion culling.</summary>
    public bool useOcclusionCulling = true;

    /// <summary>What this camera saw in the last culling pass (renderers drawn one by one, not in static batches).</summary>
    [NonSerialized] internal readonly List<Renderer> visibleRenderers = new();

    protected internal override void OnEnable() => RenderWorld.Current.AddCamera(this);
    protected internal override void OnDisable() => RenderWorld.Current.RemoveCamera(this);

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in RenderWorld.Current.cameras)
                if (c.owner.tag == "MainCamera" && c.enabled && !c.destroyed) return c;
            return null;
        }
    }

    /// <summary>Enabled cameras on active objects, in draw order (depth, then the order they were enabled in).</summary>
    public static Camera[] allCameras => RenderWorld.Current.CamerasInDrawOrder().ToArray();

    public static int allCamerasCount => RenderWorld.Current.cameras.Count;

    public int pixelWidth => (int)MathF.Max(1, MathF.Round(rect.width * TargetWidth));
    public int pixelHeight => (int)MathF.Max(1, MathF.Round(rect.height * TargetHeight));
    public Rect pixelRect => new(rect.x * TargetWidth, rect.y * TargetHeight, pixelWidth, pixelHeight);
    public float aspect => (float)pixelWidth / pixelHeight;

    private float TargetWidth => targetTexture is not null ? targetTexture.width : Screen.width;
    private float TargetHeight => targetTexture is not null ? targetTexture.height : Screen.height;

    /// <summary>World to camera space: the camera at the origin looking along +Z.</summary>
    public Matrix4x4 worldToCameraMatrix
        => Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));

    /// <summary>
    /// Camera space to clip space (row vectors, like every matrix here): x and y in -1..1 across the viewport,
    /// depth 0 at the near plane and 1 at the far plane. Camera space keeps the engine's +Z forward.
    /// </summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane, f = farClipPlane;
            if (orthographic)
            {
                var h = orthographicSize; var w = h * aspect;
                return new Matrix4x4(1f / w, 0, 0, 0, 0, 1f / h, 0, 0, 0, 0, 1f / (f - n), 0, 0, 0, -n / (f - n), 1);
            }
            var t = 1f / MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
            return new Matrix4x4(t / aspect, 0, 0, 0, 0, t, 0, 0, 0, 0, f / (f - n), 1, 0, 0, -n * f / (f - n), 0);
        }
    }

    /// <summary>The planes that bound what this camera sees, in world space.</summary>
    public Frustum GetFrustum() => Frustum.FromCamera(this);

    /// <summary>True when the world box lies at least partly inside the view, far plane and this layer's cull distance included.</summary>
    public bool CanSee(Bounds worldBounds, int layer) => GetFrustum().Sees(worldBounds, CullDistance(layer), layerCullSpherical);

    /// <summary>The far distance that applies to objects on a layer.</summary>
    public float CullDistance(int layer)
    {
        var d = layer >= 0 && layer < layerCullDistances.Length ? layerCullDistances[layer] : 0f;
        return d > 0f ? MathF.Min(d, farClipPlane) : farClipPlane;
    }

    private Vector3 ToCamera(Vector3 world) => Vector3.Transform(world - transform.position, Quaternion.Inverse(transform.rotation));
    private Vector3 FromCamera(Vector3 local) => transform.position + Vector3.Transform(local, transform.rotation);

    private Vector2 HalfExtentAt(float z)
    {
        if (orthographic) return new Vector2(orthographicSize * aspect, orthographicSize);
        var t = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad) * z;
        return new Vector2(t * aspect, t);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = ToCamera(world);
        var half = HalfExtentAt(orthographic ? 1f : p.Z);
        if (!orthographic && MathF.Abs(p.Z) < 1e-6f) half = HalfExtentAt(1e-6f);
        return new Vector3(p.X / half.X * 0.5f + 0.5f, p.Y / half.Y * 0.5f + 0.5f, p.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 v)
    {
        var r = pixelRect;
        return new Vector3(r.x + v.X * r.width, r.y + v.Y * r.height, v.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 s)
    {
        var r = pixelRect;
        return new Vector3((s.X - r.x) / r.width, (s.Y - r.y) / r.height, s.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point at the viewport position, z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 v)
    {
        var half = HalfExtentAt(orthographic ? 1f : v.Z);
        return FromCamera(new Vector3((v.X - 0.5f) * 2f * half.X, (v.Y - 0.5f) * 2f * half.Y, v.Z));
    }

    public Vector3 ScreenToWorldPoint(Vector3 s) => ViewportToWorldPoint(ScreenToViewportPoint(s));

    public Ray ViewportPointToRay(Vector3 v)
    {
        if (orthographic)
        {
            var o = ViewportToWorldPoint(new Vector3(v.X, v.Y, nearClipPlane));
            return new Ray(o, transform.forward);
        }
        var near = ViewportToWorldPoint(new Vector3(v.X, v.Y, nearClipPlane));
        return new Ray(near, near - transform.position);
    }

    public Ray ScreenPointToRay(Vector3 s) => ViewportPointToRay(ScreenToViewportPoint(s));
}
