/*
 * Turns the engine's canvas draw lists into textured triangles in rlgl's batch. Lists builds them
 * once per frame, for both the camera passes and Draw. The first Draw hooks DrawWorld into
 * CameraPass, so from then on each 3D pass draws the world canvases; Draw adds the screen canvases
 * afterwards, and the world ones too if no pass did. Both end in DrawBatch and differ in the
 * function that places a vertex. Rlgl draws queued triangles with the state at flush time, so the
 * batch is flushed before state changes.
 */
using System.Numerics;
using Gearyard.Engine.Rendering;
using Gearyard.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Draws the canvases: camera canvases, then overlays by sort order, over the cameras' pictures; world
/// canvases inside each camera's 3D pass. Geometry, clipping and glyph placement come from the engine.
/// </summary>
internal sealed class CanvasRenderer
{
    private readonly FontAtlases fonts = new();
    private List<CanvasDrawList> lists = new();
    /// <summary>
    /// Starts at -1 so that the first frame, counted from 0, builds its lists.
    /// </summary>
    private int builtFrame = -1;
    /// <summary>
    /// The last frame in which DrawWorld ran; Draw compares it to decide whether it must show the
    /// world canvases itself.
    /// </summary>
    private int worldDrawnFrame = -1;
    private bool hooked;

    private List<CanvasDrawList> Lists(EngineRuntime rt)
    {
        // Whoever asks first in a frame triggers the build, so a canvas changed after that shows
        // its change in the next frame.
        if (builtFrame == rt.FrameCount) return lists;
        builtFrame = rt.FrameCount;
        var sys = rt.FindSystem<CanvasSystem>();
        lists = sys is null ? new List<CanvasDrawList>() : sys.BuildDrawLists();
        return lists;
    }

    public void Draw(EngineRuntime rt)
    {
        if (!hooked)
        {
            // Added once, as a second entry would draw the world canvases twice per pass. It asks
            // for the current runtime at each call instead of holding on to rt.
            CameraPass.WorldDrawers.Add(cam => DrawWorld(EngineRuntime.Current, cam));
            hooked = true;
        }
        var all = Lists(rt);
        if (all.Count == 0) return;
        // No camera pass drew the world canvases this frame: show them from the main camera over the scene.
        if (worldDrawnFrame != rt.FrameCount && all.Any(l => l.mode == RenderMode.WorldSpace) && Camera.main is { } main && main)
        {
            // Flushes what is queued while the depth test is still on; the canvases after it
            // ignore depth and cover the scene.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthTest();
            DrawWorld(rt, main);
        }
        var h = RL.GetScreenHeight();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        foreach (var dl in all)
        {
            if (dl.mode == RenderMode.WorldSpace) continue;
            var m = dl.canvasToWorld;
            var cam = dl.mode == RenderMode.ScreenSpaceCamera ? dl.camera : null;
            foreach (var b in dl.batches)
            {
                var raster = b.rasterSize;
                DrawBatch(b, raster, p =>
                {
                    // An overlay's matrix already gives pixels counted from the bottom, a camera
                    // canvas goes on through WorldToScreenPoint. The screen here counts from the
                    // top, so with a height of 720 a y of 700 becomes 20.
                    var w = Vector3.Transform(p, m);
                    if (cam != null)
                    {
                        var s = cam.WorldToScreenPoint(w);
                        return new Vector3(s.X, h - s.Y, 0);
                    }
                    return new Vector3(w.X, h - w.Y, 0);
                });
            }
        }
        // Flush first, or triangles still queued would be drawn with culling on and could vanish.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>World canvases seen by one camera, drawn with that camera's own view so depth agrees with the scene.</summary>
    private void DrawWorld(EngineRuntime rt, Camera cam)
    {
        // Set ahead of any drawing and also when there are no world canvases, so Draw does not
        // repeat the work.
        worldDrawnFrame = rt.FrameCount;
        var world = Lists(rt).Where(l => l.mode == RenderMode.WorldSpace).ToList();
        if (world.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        var t = cam.transform;
        // The engine's frame is left-handed; mirrored in z it is the right-handed frame of the GPU.
        static Vector3 Gl(Vector3 v) => new(v.X, v.Y, -v.Z);
        var eye = Gl(t.position);
        // orthographicSize is half the height seen: size 5 at aspect 1.6 spans -8 to 8 across and
        // -5 to 5 up.
        Rlgl.SetMatrixProjection(cam.orthographic
            ? Raymath.MatrixOrtho(-cam.orthographicSize * cam.aspect, cam.orthographicSize * cam.aspect, -cam.orthographicSize, cam.orthographicSize, cam.nearClipPlane, cam.farClipPlane)
            : Raymath.MatrixPerspective(cam.fieldOfView * Mathf.Deg2Rad, cam.aspect, cam.nearClipPlane, cam.farClipPlane));
        Rlgl.SetMatrixModelView(Raymath.MatrixLookAt(eye, eye + Gl(t.forward), Gl(t.up)));
        // Mirroring z reverses the triangles' winding, so culling would remove the wrong side.
        Rlgl.DisableBackfaceCulling();
        // Canvases write no depth, so the see-through parts of one quad cannot hide what is drawn
        // behind it later.
        Rlgl.DisableDepthMask();
        var pixelsHigh = cam.pixelHeight;
        // Without depth writes the order decides what covers what, so the farthest goes first,
        // measured from each canvas's origin.
        foreach (var dl in world.OrderByDescending(l => Vector3.Distance(l.canvasToWorld.Translation, t.position)))
        {
            var m = dl.canvasToWorld;
            var distance = Math.Max(0.01f, Vector3.Distance(m.Translation, t.position));
            // Pixels one world unit covers: 720 high, a 60 degree view and distance 10 give 720 /
            // (2 * 10 * 0.577), about 62. The floor of 0.01 above avoids dividing by zero at the
            // camera.
            var pixelsPerUnit = cam.orthographic ? pixelsHigh / (2f * cam.orthographicSize) : pixelsHigh / (2f * distance * MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad));
            foreach (var b in dl.batches)
            {
                var raster = b.rasterSize;
                // Text without a set raster gets one from its size on this camera's screen, so a
                // nearer canvas asks for larger glyphs.
                if (b.font is not null && raster == 0) raster = FontRaster.Ladder(b.font.RasterSize(EmPixels(b, m, pixelsPerUnit)));
                DrawBatch(b, raster, p => Gl(Vector3.Transform(p, m)));
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
    }

    /// <summary>The em of a text batch in pixels, from how far its first glyph's font units reach in the world.</summary>
    private static float EmPixels(UIBatch b, Matrix4x4 canvasToWorld, float pixelsPerUnit)
    {
        var v = b.vertices;
        for (var i = 0; i + 1 < v.Count; i++)
        {
            var duv = v[i + 1].uv - v[i].uv;
            // Equal texture coordinates give no scale and would divide by zero; the next pair is
            // tried.
            if (duv.LengthSquared() < 1e-6f) continue;
            var dp = Vector3.Transform(v[i + 1].position, canvasToWorld) - Vector3.Transform(v[i].position, canvasToWorld);
            // World length per font unit, times units per em, times pixels per unit: 0.25 units
            // over 500 of 1000 font units is an em of 0.5, or 31 pixels at 62 per unit.
            return b.font!.unitsPerEm * dp.Length() / duv.Length() * pixelsPerUnit;
        }
        return 16f;
    }

    private void DrawBatch(UIBatch b, int raster, Func<Vector3, Vector3> place)
    {
        if (b.vertices.Count == 0) return;
        FontAtlases.Atlas? atlas = null;
        uint texId;
        var flipV = true;
        if (b.font is not null)
        {
            // Screen text without a raster arrives here with 0 and is drawn from a 16 pixel atlas.
            if (raster <= 0) raster = 16;
            atlas = fonts.Get(b.font, raster);
            texId = atlas.font.Texture.Id;
        }
        else if (b.texture is not null && b.texture)
        {
            texId = GpuTextures.Get(b.texture).Id;
            // Render targets come out upside down already.
            flipV = b.texture is not RenderTexture;
        }
        else texId = Rlgl.GetTextureIdDefault();

        // Beginning another primitive kind resets the texture of its draw call, so set it on both sides.
        Rlgl.SetTexture(texId);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(texId);
        var verts = b.vertices;
        for (var i = 0; i + 2 < verts.Count; i += 3)
        {
            // Makes room for a whole triangle, so a full buffer is flushed between triangles and
            // not inside one.
            Rlgl.CheckRenderBatchLimit(3);
            for (var k = 0; k < 3; k++)
            {
                var v = verts[i + k];
                float u, tv;
                // Glyph coordinates are in font units and the atlas maps them by codepoint. Plain
                // textures count v from the bottom, so 0.25 becomes 0.75.
                if (atlas is not null) (u, tv) = FontAtlases.Map(atlas, b.font!, v.codepoint, v.uv.X, v.uv.Y);
                else { u = v.uv.X; tv = flipV ? 1f - v.uv.Y : v.uv.Y; }
                var p = place(v.position);
                // Colour and texture coordinate must precede Vertex3f, which stores the ones
                // current at that moment.
                Rlgl.Color4ub(v.color.r, v.color.g, v.color.b, v.color.a);
                Rlgl.TexCoord2f(u, tv);
                Rlgl.Vertex3f(p.X, p.Y, p.Z);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Releases the font atlases only; the textures taken from GpuTextures are not freed here.
    /// </summary>
    public void Unload() => fonts.UnloadAll();
}
