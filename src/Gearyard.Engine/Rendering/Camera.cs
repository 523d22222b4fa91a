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
    /// <summary>Viewport in 0..1 of the target, origin at the bottom left.</summary>
    public Rect rect = new(0, 0, 1, 1);
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);
    public RenderTexture? targetTexture;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            foreach (var go in EngineRuntime.Current.AllObjects(false))
            {
                if (go.tag != "MainCamera") continue;
                var c = go.GetComponent<Camera>();
                if (c is not null && c.enabled) return c;
            }
            return null;
        }
    }

    /// <summary>Enabled cameras on active objects, in draw order (depth, then scene order).</summary>
    public static Camera[] allCameras
        => EngineObject.FindObjectsOfType<Camera>().Where(c => c.enabled).OrderBy(c => c.depth).ToArray();

    public int pixelWidth => (int)MathF.Max(1, MathF.Round(rect.width * TargetWidth));
    public int pixelHeight => (int)MathF.Max(1, MathF.Round(rect.height * TargetHeight));
    public Rect pixelRect => new(rect.x * TargetWidth, rect.y * TargetHeight, pixelWidth, pixelHeight);
    public float aspect => (float)pixelWidth / pixelHeight;

    private float TargetWidth => targetTexture is not null ? targetTexture.width : Screen.width;
    private float TargetHeight => targetTexture is not null ? targetTexture.height : Screen.height;

    /// <summary>World to camera space: the camera at the origin looking along +Z.</summary>
    public Matrix4x4 worldToCameraMatrix
        => Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));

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
