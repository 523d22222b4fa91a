using System.Globalization;
using System.Numerics;
using Gearyard.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// The scene's shader: lighting per vertex (ambient from sky, equator and ground, up to four directional and
/// four point or spot lights), texture times colour per pixel, linear or exponential fog by depth (worked out
/// per vertex), and an alpha cut-off. The software renderer runs both sides of every branch, so each combination of features
/// is its own program, compiled when first needed; per-camera values are sent to a program the first time
/// it draws for that camera.
/// </summary>
internal sealed class LitShader
{
    public const int MaxDirectional = 4;
    public const int MaxPoint = 4;

    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec4 uvTransform;
        uniform vec2 uvFlip;
        uniform vec3 ambientSky;
        uniform vec3 ambientEquator;
        uniform vec3 ambientGround;
        #if DIR_COUNT > 0
        uniform vec3 dirToLight[DIR_COUNT];
        uniform vec3 dirColor[DIR_COUNT];
        #endif
        #if POINT_COUNT > 0
        uniform vec4 pointPos[POINT_COUNT];
        uniform vec3 pointColor[POINT_COUNT];
        uniform vec4 spotDir[POINT_COUNT];
        #endif
        #if FOG > 0
        uniform vec3 fogParams;
        out float fragFog;
        #endif
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
        #if LIT
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            vec3 light = n.y >= 0.0 ? mix(ambientEquator, ambientSky, n.y) : mix(ambientEquator, ambientGround, -n.y);
        #if DIR_COUNT > 0
            for (int i = 0; i < DIR_COUNT; i++) light += dirColor[i] * max(dot(n, dirToLight[i]), 0.0);
        #endif
        #if POINT_COUNT > 0
            vec3 world = (matModel * vec4(vertexPosition, 1.0)).xyz;
            for (int i = 0; i < POINT_COUNT; i++)
            {
                vec3 d = pointPos[i].xyz - world;
                float dist = length(d);
                vec3 l = d / max(dist, 0.0001);
                float att = clamp(1.0 - dist / pointPos[i].w, 0.0, 1.0);
                att *= att;
                // Point lights carry w = -2, which leaves the cone factor at 1.
                att *= spotDir[i].w > -1.5 ? smoothstep(spotDir[i].w, mix(spotDir[i].w, 1.0, 0.25), dot(-l, spotDir[i].xyz)) : 1.0;
                light += pointColor[i] * att * max(dot(n, l), 0.0);
            }
        #endif
            fragColor = vertexColor * colDiffuse * vec4(light, 1.0);
        #else
            fragColor = vertexColor * colDiffuse;
        #endif
            vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragTexCoord = vec2(uv.x, uvFlip.x + uvFlip.y * uv.y);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #if FOG > 0
            // Fog by depth in front of the camera, which is w after the projection, worked out here rather than
            // per pixel. Depth is affine over a triangle, so the linear factor, clamped per pixel, comes out exact;
            // exponential fog bends between vertices, which on meshes cut finer than the fog's reach looks the same.
            float d = gl_Position.w;
        #if FOG == 1
            fragFog = (fogParams.y - d) / max(fogParams.y - fogParams.x, 0.0001);
        #elif FOG == 2
            fragFog = exp(-fogParams.z * d);
        #else
            fragFog = exp(-(fogParams.z * d) * (fogParams.z * d));
        #endif
        #endif
        #if SKY
            // The sky lies on the far plane, drawn after the scene only where nothing covers it.
            gl_Position.z = gl_Position.w * 0.999999;
        #endif
        }
        """;

    private const string FragmentSource = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        #if FOG > 0
        in float fragFog;
        #endif
        uniform sampler2D texture0;
        uniform vec3 fogColor;
        uniform float alphaCutoff;
        out vec4 finalColor;
        void main()
        {
        #if TEXTURED
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
        #else
            vec4 c = fragColor;
        #endif
        #if CUTOUT
            if (c.a < alphaCutoff) discard;
        #endif
        #if FOG > 0
            c.rgb = mix(fogColor, c.rgb, clamp(fragFog, 0.0, 1.0));
        #endif
            finalColor = c;
        }
        """;

    private readonly record struct Variant(bool lit, bool textured, int fog, bool cutout, bool sky, int dirs, int points);

    /// <summary>One compiled program and the uniform values last sent to it.</summary>
    private sealed class Program
    {
        public readonly Shader shader;
        public readonly int uvTransform, uvFlip, ambientSky, ambientEquator, ambientGround, dirToLight, dirColor;
        public readonly int pointPos, pointColor, spotDir, fogParams, fogColor, alphaCutoff;
        public int cameraVersion = -1;
        public Vector4 lastUv = new(float.NaN);
        public Vector2 lastFlip = new(float.NaN);
        public float lastCutoff = float.NaN;
        public Vector3 lastFogColor = new(float.NaN);

        public Program(Variant v)
        {
            var defines = string.Create(CultureInfo.InvariantCulture,
                $"#version 330\n#define LIT {(v.lit ? 1 : 0)}\n#define TEXTURED {(v.textured ? 1 : 0)}\n#define FOG {v.fog}\n#define CUTOUT {(v.cutout ? 1 : 0)}\n#define SKY {(v.sky ? 1 : 0)}\n#define DIR_COUNT {v.dirs}\n#define POINT_COUNT {v.points}\n");
            shader = RL.LoadShaderFromMemory(defines + VertexSource, defines + FragmentSource);
            int L(string n) => RL.GetShaderLocation(shader, n);
            uvTransform = L("uvTransform"); uvFlip = L("uvFlip");
            ambientSky = L("ambientSky"); ambientEquator = L("ambientEquator"); ambientGround = L("ambientGround");
            dirToLight = L("dirToLight"); dirColor = L("dirColor");
            pointPos = L("pointPos"); pointColor = L("pointColor"); spotDir = L("spotDir");
            fogParams = L("fogParams"); fogColor = L("fogColor"); alphaCutoff = L("alphaCutoff");
        }
    }

    private readonly Dictionary<Variant, Program> programs = new();

    // What the current camera sees: sent to each program when it first draws for this camera.
    private int cameraVersion;
    private Vector3 ambientSky, ambientEquator, ambientGround, fogParams, fogColor;
    private int frameFogMode, dirCount, pointCount;
    private readonly Vector3[] dirToLight = new Vector3[MaxDirectional];
    private readonly Vector3[] dirColor = new Vector3[MaxDirectional];
    private readonly Vector4[] pointPos = new Vector4[MaxPoint];
    private readonly Vector3[] pointColor = new Vector3[MaxPoint];
    private readonly Vector4[] spotDir = new Vector4[MaxPoint];

    /// <summary>True once the simplest program compiled; a machine without shaders draws nothing rather than failing.</summary>
    public bool IsReady => RL.IsShaderValid(Get(new Variant(false, false, 0, false, false, 0, 0)).shader);

    private Program Get(Variant v)
    {
        if (!programs.TryGetValue(v, out var p)) programs[v] = p = new Program(v);
        return p;
    }

    /// <summary>Takes what stays the same for a whole camera: ambient light, the lights nearest it, and fog.</summary>
    public void BeginCamera(Vector3 cameraPosition, bool orthographic, RenderSettingsState s, IReadOnlyList<Light> lights)
    {
        cameraVersion++;
        ambientSky = Rgb(s.ambientSkyColor) * s.ambientIntensity;
        ambientEquator = s.ambientMode == AmbientMode.Flat ? ambientSky : Rgb(s.ambientEquatorColor) * s.ambientIntensity;
        ambientGround = s.ambientMode == AmbientMode.Flat ? ambientSky : Rgb(s.ambientGroundColor) * s.ambientIntensity;
        dirCount = 0;
        foreach (var l in lights.Where(l => l.type == LightType.Directional && l.isActiveAndEnabled && l.intensity > 0f)
                     .OrderByDescending(l => l.intensity).Take(MaxDirectional))
        {
            dirToLight[dirCount] = -l.transform.forward;
            dirColor[dirCount] = Rgb(l.color) * l.intensity;
            dirCount++;
        }
        pointCount = 0;
        foreach (var l in lights.Where(l => l.type != LightType.Directional && l.isActiveAndEnabled && l.intensity > 0f)
                     .Where(l => Vector3.Distance(l.transform.position, cameraPosition) < l.range + s.fogEndDistance + 200f)
                     .OrderBy(l => Vector3.DistanceSquared(l.transform.position, cameraPosition) / MathF.Max(0.01f, l.range * l.range)).Take(MaxPoint))
        {
            pointPos[pointCount] = new Vector4(l.transform.position, MathF.Max(0.01f, l.range));
            pointColor[pointCount] = Rgb(l.color) * l.intensity;
            spotDir[pointCount] = l.type == LightType.Spot ? new Vector4(l.transform.forward, MathF.Cos(l.spotAngle * 0.5f * Mathf.Deg2Rad)) : new Vector4(0, 0, 0, -2f);
            pointCount++;
        }
        // Depth fog needs a perspective divide; orthographic views go without.
        frameFogMode = s.fog && !orthographic ? (int)s.fogMode : 0;
        fogColor = Rgb(s.fogColor);
        fogParams = new Vector3(s.fogStartDistance, s.fogEndDistance, s.fogDensity);
    }

    /// <summary>
    /// Picks the program for a look and sends what changes between draws: tiling, flip, the cut-off and the
    /// fog colour. <paramref name="sky"/> pushes the geometry to the far plane.
    /// </summary>
    public Shader SetDraw(in BatchKey k, bool flip, bool fog = true, bool sky = false)
    {
        var cut = k.mode != MaterialRenderMode.Opaque;
        var v = new Variant(k.lit, k.texture is not null, fog ? frameFogMode : 0, cut, sky, k.lit ? dirCount : 0, k.lit ? pointCount : 0);
        var p = Get(v);
        if (p.cameraVersion != cameraVersion) SendCamera(p, v);
        var uv = new Vector4(k.scale, k.offset.X, k.offset.Y);
        if (uv != p.lastUv) { p.lastUv = uv; RL.SetShaderValue(p.shader, p.uvTransform, uv, ShaderUniformDataType.Vec4); }
        // Texture rows reach the GPU top first; render targets bottom first.
        var fl = flip ? new Vector2(1f, -1f) : new Vector2(0f, 1f);
        if (fl != p.lastFlip) { p.lastFlip = fl; RL.SetShaderValue(p.shader, p.uvFlip, fl, ShaderUniformDataType.Vec2); }
        if (cut)
        {
            var cutoff = k.mode == MaterialRenderMode.Cutout ? k.cutoff : 0.004f;
            if (cutoff != p.lastCutoff) { p.lastCutoff = cutoff; RL.SetShaderValue(p.shader, p.alphaCutoff, cutoff, ShaderUniformDataType.Float); }
        }
        if (v.fog > 0)
        {
            // Added light fades to nothing in fog rather than to the fog's colour.
            var fc = k.mode == MaterialRenderMode.Additive ? Vector3.Zero : fogColor;
            if (fc != p.lastFogColor) { p.lastFogColor = fc; SetVec3(p, p.fogColor, fc); }
        }
        return p.shader;
    }

    private void SendCamera(Program p, Variant v)
    {
        p.cameraVersion = cameraVersion;
        if (v.lit)
        {
            SetVec3(p, p.ambientSky, ambientSky);
            SetVec3(p, p.ambientEquator, ambientEquator);
            SetVec3(p, p.ambientGround, ambientGround);
            if (v.dirs > 0) { SetArray(p, p.dirToLight, dirToLight, v.dirs); SetArray(p, p.dirColor, dirColor, v.dirs); }
            if (v.points > 0)
            {
                SetArray(p, p.pointPos, pointPos, v.points);
                SetArray(p, p.pointColor, pointColor, v.points);
                SetArray(p, p.spotDir, spotDir, v.points);
            }
        }
        if (v.fog > 0)
        {
            SetVec3(p, p.fogParams, fogParams);
            p.lastFogColor = new Vector3(float.NaN);
        }
    }

    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private static void SetVec3(Program p, int loc, Vector3 v) => RL.SetShaderValue(p.shader, loc, v, ShaderUniformDataType.Vec3);

    private static unsafe void SetArray(Program p, int loc, Vector3[] v, int count)
    {
        fixed (Vector3* d = v) RL.SetShaderValueV(p.shader, loc, d, ShaderUniformDataType.Vec3, count);
    }

    private static unsafe void SetArray(Program p, int loc, Vector4[] v, int count)
    {
        fixed (Vector4* d = v) RL.SetShaderValueV(p.shader, loc, d, ShaderUniformDataType.Vec4, count);
    }

    public void Unload()
    {
        foreach (var p in programs.Values) RL.UnloadShader(p.shader);
        programs.Clear();
    }
}
