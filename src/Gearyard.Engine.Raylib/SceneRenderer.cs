/*
 * Turns the render world into Raylib draw calls, one camera at a time. Draw prepares the world and
 * runs DrawCamera for each usable camera; there DrawOpaque draws the solid geometry and also fills
 * the transparent list, which DrawTransparent then sorts and draws, so the two must run in that
 * order. Small geometry is written into the shared buffer dyn by the Append methods and sent by
 * FlushDynamic, which has to happen before the look changes or anything is drawn directly. SetCull
 * mirrors the culling state in two fields, and the caches for meshes and subsets are aged by the
 * frame counter.
 */
using System.Numerics;
using Gearyard.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using EngineMesh = Gearyard.Engine.Rendering.Mesh;
using EngineMaterial = Gearyard.Engine.Rendering.Material;
using EngineTexture2D = Gearyard.Engine.Rendering.Texture2D;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// Draws every enabled camera's view: cameras with a target texture first, then those on the screen, each
/// in depth order. A camera clears (sky, colour, depth or nothing), then draws its opaque geometry (static
/// batches, small moving meshes merged on the CPU, big meshes one by one), then blended geometry farthest
/// first (sprites, particles, lines, blob decals), then the world drawers of <see cref="CameraPass"/>.
/// </summary>
internal sealed unsafe class SceneRenderer
{
    /// <summary>Meshes up to this many vertices are merged each frame instead of drawn one by one.</summary>
    private const int SmallMeshVertices = 2048;

    /// <summary>
    /// Null until the first Draw that finds a camera, and again after Unload; EnsureReady takes it
    /// as the sign that nothing has been created yet.
    /// </summary>
    private LitShader? shader;
    private Raylib_cs.Material drawMaterial;
    private Raylib_cs.Texture2D white;
    private readonly GpuMeshes meshes = new();
    private readonly MeshSubsets subsets = new();
    private DynamicGeometry? dyn;
    /// <summary>
    /// Goes up once per Draw that gets as far as drawing, and serves as the clock by which unused
    /// meshes and subsets are dropped.
    /// </summary>
    private int frame;
    // Raylib starts with back faces culled; passes keep these in step with what was last set.
    private bool cullEnabled = true, cullFront;

    private EngineMaterial? spriteMaterial, particleMaterial, lineMaterial, shadowMaterial;
    private EngineTexture2D? particleTexture, decalTexture;
    private EngineMesh? skyMesh;
    /// <summary>
    /// The colours last written into the sky mesh, kept so that its vertex colours are recomputed
    /// only when they change.
    /// </summary>
    private (Color top, Color horizon, Color bottom) skyColours;

    /// <summary>
    /// The lists outlive the camera and are emptied instead of recreated, so a key with an empty
    /// list is normal here. The keys in use for the current camera are those in groupOrder.
    /// </summary>
    private readonly Dictionary<BatchKey, List<(EngineMesh mesh, int sub, Matrix4x4 matrix, Color tint)>> opaqueGroups = new();
    private readonly List<BatchKey> groupOrder = new();
    private readonly List<TransparentItem> transparent = new();
    private readonly List<(float d, StaticBatch b)> opaqueBatches = new();
    /// <summary>
    /// Set for the length of DrawCamera; AppendParticles reads its rotation to turn billboards
    /// towards the viewer.
    /// </summary>
    private Camera? current;
    private Vector3 cameraPosition;

    public RenderStats Stats { get; } = new();

    private void EnsureReady()
    {
        if (shader is not null) return;
        shader = new LitShader();
        drawMaterial = RL.LoadMaterialDefault();
        // Wraps Raylib's own one-pixel default texture, which stands for "no texture": multiplied
        // by white, the material colour shows unchanged.
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        dyn = new DynamicGeometry();
        particleTexture = TextureBuilder.Blob(64, Color.White, 0.15f);
        decalTexture = TextureBuilder.Blob(64, Color.White, 0.45f);
        spriteMaterial = new EngineMaterial { name = "Sprite", lit = false, renderMode = MaterialRenderMode.Transparent, doubleSided = true };
        particleMaterial = new EngineMaterial { name = "Particle", lit = false, renderMode = MaterialRenderMode.Transparent, doubleSided = true, mainTexture = particleTexture };
        lineMaterial = new EngineMaterial { name = "Line", lit = false, renderMode = MaterialRenderMode.Transparent, doubleSided = true };
        shadowMaterial = new EngineMaterial(new Color(0, 0, 0, 0.7f), decalTexture) { name = "Blob shadow", lit = false, renderMode = MaterialRenderMode.Transparent, doubleSided = true };
        skyMesh = MeshBuilder.Sphere(1f, 24, 12);
    }

    public void Draw(EngineRuntime rt)
    {
        var world = rt.GetSystem<RenderWorld>();
        if (world.cameras.Count == 0) return;
        EnsureReady();
        // EnsureReady does not try again once the shader object exists, so with a shader that is
        // not ready each Draw ends here and no scene appears.
        if (!shader!.IsReady) return;
        world.staticBatching = true;
        world.Prepare();
        frame++;
        Stats.Reset();
        dyn!.NewFrame();
        var cameras = world.CamerasInDrawOrder();
        // Targets go first so that a screen camera showing one of these textures samples this
        // frame's picture. A camera whose target is destroyed is left out of both loops: it is
        // skipped here, and the second loop takes only cameras without a target.
        foreach (var cam in cameras)
        {
            if (cam.targetTexture is not { } target || target.IsDestroyed) continue;
            var rtx = GpuTextures.Target(target);
            RL.BeginTextureMode(rtx);
            DrawCamera(cam, world);
            RL.EndTextureMode();
        }
        foreach (var cam in cameras)
            if (cam.targetTexture is null) DrawCamera(cam, world);
        // The last camera may have left the viewport on a part of the screen; what is drawn after
        // the scene expects all of it.
        Rlgl.Viewport(0, 0, RL.GetRenderWidth(), RL.GetRenderHeight());
        // Because the caches are looked at every 60 drawn frames, a subset last used in frame 30
        // is dropped in frame 660, the first check at which more than 600 frames have passed.
        if (frame % 60 == 0)
        {
            meshes.Collect(frame);
            subsets.Collect(frame);
            GpuTextures.Collect();
        }
    }

    // ------------------------------------------------------------------ one camera

    private void DrawCamera(Camera cam, RenderWorld world)
    {
        if (cam.destroyed || cam.rect.width <= 0f || cam.rect.height <= 0f) return;
        Stats.Cameras++;
        current = cam;
        cameraPosition = cam.transform.position;
        var r = cam.pixelRect;
        // Cut to whole pixels but kept at 1 or more, so a very thin camera rectangle still gives a
        // valid viewport.
        int x = (int)r.x, y = (int)r.y, w = Math.Max(1, (int)r.width), h = Math.Max(1, (int)r.height);
        // Raylib batches its 2D drawing. What is still waiting must go out before the viewport
        // changes, or it would land in this camera's rectangle.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Clear(cam, world.settings, x, y, w, h);

        // BeginMode3D is needed for the state it sets up: it turns depth testing on and saves the
        // projection that EndMode3D restores. Its own matrices are replaced by the two calls that
        // follow, which therefore have to come after it.
        RL.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(GlSpace.Projection(cam));
        Rlgl.SetMatrixModelView(GlSpace.View(cam));
        shader!.BeginCamera(cameraPosition, cam.orthographic, world.settings, world.lights);

        // Whatever drew before may have changed culling: set it outright.
        Rlgl.EnableBackfaceCulling();
        // For rlgl 0 culls front faces and 1 culls back faces, so front faces are culled during
        // the camera's ordinary drawing. The two fields are written by hand to match, because
        // SetCull skips a call when the fields already agree and could not be relied on here.
        Rlgl.SetCullFace(0);
        cullEnabled = true;
        cullFront = true;
        Rlgl.DisableColorBlend();
        DrawOpaque(cam, world);
        if (cam.clearFlags == CameraClearFlags.Skybox) DrawSky(cam, world.settings);
        Rlgl.EnableColorBlend();
        DrawTransparent(cam, world);

        // Sends batched geometry under the state it was meant for, before culling is switched off
        // for the world drawers.
        Rlgl.DrawRenderBatchActive();
        SetCull(false, front: false);
        // The loop runs over a copy, so a drawer may add or remove drawers while it runs. An
        // exception is logged and the next drawer still gets its turn.
        foreach (var drawer in CameraPass.WorldDrawers.ToArray())
        {
            try { drawer(cam); }
            catch (Exception e) { Log.Exception(e); }
        }
        RL.EndMode3D();
        Rlgl.EnableDepthMask();
        RL.EndBlendMode();
        // Leaves back faces culled, Raylib's starting state, for whatever is drawn after this
        // camera.
        SetCull(true, front: false);
        current = null;
    }

    /// <summary>
    /// The scissor is what confines clearing to the camera's rectangle, since a buffer clear
    /// ignores the viewport. Without it a small inset camera would wipe the whole picture beneath
    /// it.
    /// </summary>
    private static void Clear(Camera cam, RenderSettingsState s, int x, int y, int w, int h)
    {
        if (cam.clearFlags == CameraClearFlags.Nothing) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        switch (cam.clearFlags)
        {
            case CameraClearFlags.Depth:
                // Clearing with colour writes off touches the depth buffer only.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
            case CameraClearFlags.Skybox:
                // Clears depth along with colour; the sky itself is drawn later, after the opaque
                // geometry.
                RL.ClearBackground(OverlayRenderer.ToRaylib(s.skyHorizonColor));
                break;
            default:
                RL.ClearBackground(OverlayRenderer.ToRaylib(cam.backgroundColor));
                break;
        }
        Rlgl.DisableScissorTest();
    }

    /// <summary>
    /// Calls rlgl only on a change, which works as long as culling is changed through here or the
    /// fields are corrected by hand, as DrawCamera does at its start.
    /// </summary>
    private void SetCull(bool enabled, bool front)
    {
        if (enabled != cullEnabled)
        {
            if (enabled) Rlgl.EnableBackfaceCulling(); else Rlgl.DisableBackfaceCulling();
            cullEnabled = enabled;
        }
        if (front != cullFront)
        {
            Rlgl.SetCullFace(front ? 0 : 1);
            cullFront = front;
        }
    }

    // ------------------------------------------------------------------ sky

    private void DrawSky(Camera cam, RenderSettingsState s)
    {
        var tint = Color.White;
        if (s.skybox is { } sky && !sky.IsDestroyed)
        {
            tint = sky.color;
            if (sky.HasProperty("_Exposure")) tint *= sky.GetFloat("_Exposure");
            // Exposure scales all four channels, so alpha is put back to 1 to keep the sky solid.
            tint.a = 1f;
        }
        var colours = (s.skyTopColor * tint, s.skyHorizonColor * tint, s.skyBottomColor * tint);
        if (colours != skyColours)
        {
            skyColours = colours;
            var n = skyMesh!.normals;
            var c = new Color32[n.Length];
            for (var i = 0; i < n.Length; i++)
            {
                // On a sphere the normal's Y runs from 1 overhead through 0 at the horizon to -1
                // below. Exponents under 1 move the blend away from the horizon colour quickly: at
                // 0.25 the top colour already has a share of about 0.44, and at -0.25 the bottom
                // colour has about 0.57.
                var up = n[i].Y;
                c[i] = up >= 0f ? Color.Lerp(colours.Item2, colours.Item1, MathF.Pow(up, 0.6f)) : Color.Lerp(colours.Item2, colours.Item3, MathF.Pow(-up, 0.4f));
            }
            skyMesh.colors32 = c;
        }
        // With depth writes off the sphere leaves no trace in the depth buffer, so blended items
        // beyond its radius are still tested against the opaque geometry alone.
        Rlgl.DisableDepthMask();
        SetCull(false, front: true);
        // Halfway between the clip planes, so that neither cuts the sphere straight ahead: near
        // 0.5 and far 100 give 50.25. Centring it on the camera makes the sky stay put as the
        // camera moves.
        var radius = (cam.nearClipPlane + cam.farClipPlane) * 0.5f;
        var model = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(cameraPosition);
        var key = new BatchKey(null, Vector2.One, Vector2.Zero, MaterialRenderMode.Opaque, false, 0f, true, 0);
        DrawGpuMesh(skyMesh!, 0, key, Color.White, model, fog: false, sky: true);
        Rlgl.EnableDepthMask();
    }

    // ------------------------------------------------------------------ opaque

    private void DrawOpaque(Camera cam, RenderWorld world)
    {
        var frustum = cam.GetFrustum();
        transparent.Clear();
        opaqueBatches.Clear();
        foreach (var b in world.StaticBatches)
        {
            // Each layer is one bit of the mask: layer 3 is tested with the value 8.
            if ((cam.cullingMask & (1 << b.layer)) == 0) continue;
            if (!frustum.Sees(b.bounds, cam.CullDistance(b.layer), cam.layerCullSpherical)) continue;
            var d = Vector3.Distance(b.bounds.center, cameraPosition);
            // A blended batch waits in the shared list with order 0 and the distance to its
            // bounds' centre, to be sorted among sprites and particles.
            if (b.material.isTransparent) transparent.Add(new TransparentItem(0, d, null, 0, b.material, b, null));
            else opaqueBatches.Add((d, b));
        }
        // Nearest first, so hidden pixels are skipped early.
        opaqueBatches.Sort((p, q) => p.d.CompareTo(q.d));
        foreach (var (_, b) in opaqueBatches)
        {
            DrawGpuMesh(b.mesh, 0, BatchKey.Of(b.material, b.layer), Color.White, Matrix4x4.Identity);
            Stats.StaticBatchDraws++;
        }

        foreach (var list in opaqueGroups.Values) list.Clear();
        groupOrder.Clear();
        foreach (var r in world.VisibleRenderers(cam))
        {
            if (r.destroyed) continue;
            switch (r)
            {
                case MeshRenderer mr:
                    var mesh = mr.sharedMesh;
                    if (mesh is null || mesh.IsDestroyed || mesh.vertexCount == 0) break;
                    var matrix = mr.transform.localToWorldMatrix;
                    for (var s = 0; s < mesh.subMeshCount; s++)
                    {
                        var mat = mr.MaterialFor(s);
                        // A missing material falls back to the world's default for the first
                        // sub-mesh, while later sub-meshes without one are not drawn.
                        if (mat is null) { if (s > 0) continue; mat = world.defaultMaterial; }
                        if (mat.IsDestroyed) continue;
                        if (mat.isTransparent)
                        {
                            transparent.Add(new TransparentItem(mr.sortingOrder, Vector3.Distance(r.frameBounds.center, cameraPosition), mr, s, mat, null, null));
                            continue;
                        }
                        // The limit looks at the whole mesh: a sub-mesh of 100 vertices in a mesh
                        // of 5000 is still drawn from the GPU copy. Such meshes are drawn at once,
                        // ahead of the merged groups.
                        if (mesh.vertexCount > SmallMeshVertices)
                        {
                            DrawGpuMesh(mesh, s, BatchKey.Of(mat, 0), mat.color, matrix);
                            continue;
                        }
                        var key = BatchKey.Of(mat, 0);
                        if (!opaqueGroups.TryGetValue(key, out var group)) opaqueGroups[key] = group = new();
                        // An empty list means that this is the key's first mesh for this camera,
                        // so the key enters groupOrder once. The colour goes along with the entry
                        // because AppendMesh writes it into the vertices.
                        if (group.Count == 0) groupOrder.Add(key);
                        group.Add((mesh, s, matrix, mat.color));
                    }
                    break;
                default:
                    // Other renderers are treated as blended whatever their material's mode, and a
                    // missing or destroyed material is replaced by a built-in one.
                    var m = r.sharedMaterial is { } sm && !sm.IsDestroyed ? sm : DefaultFor(r);
                    transparent.Add(new TransparentItem(r.sortingOrder, Vector3.Distance(r.frameBounds.center, cameraPosition), r, 0, m, null, null));
                    break;
            }
        }
        foreach (var key in groupOrder)
        {
            foreach (var (mesh, s, matrix, tint) in opaqueGroups[key])
            {
                // Asks for the same vertex and index counts that AppendMesh is about to add. When
                // they do not fit, the part collected so far is drawn with the same key, and the
                // group goes on in the next draw.
                if (!dyn!.Fits(MergedVertexCount(mesh, s), mesh.RawTriangles(s).Length)) FlushDynamic(key);
                AppendMesh(mesh, s, matrix, tint);
            }
            FlushDynamic(key);
        }
        // Unused looks are dropped now and then, so the table does not keep every material ever drawn.
        if (frame % 600 == 0)
            foreach (var k in opaqueGroups.Where(kv => kv.Value.Count == 0).Select(kv => kv.Key).ToList()) opaqueGroups.Remove(k);

        foreach (var p in world.projectors)
        {
            if (!p.isActiveAndEnabled || (cam.cullingMask & (1 << p.gameObject.layer)) == 0) continue;
            if (!p.TryGetDecal(out var c, out var hr, out var hf)) continue;
            // The box covers the decal from its centre and two half-edges: hr (2, 0, 0) and hf (0,
            // 0, 3) give half extents 2, 0.1 and 3, doubled to a size of 4, 0.2 and 6. Adding
            // absolute values also covers turned decals, and the 0.1 gives the flat shape some
            // height.
            var box = new Bounds(c, new Vector3(MathF.Abs(hr.X) + MathF.Abs(hf.X), 0.1f, MathF.Abs(hr.Z) + MathF.Abs(hf.Z)) * 2f);
            if (!frustum.Sees(box, cam.CullDistance(p.gameObject.layer), cam.layerCullSpherical)) continue;
            var mat = p.material is { } pm && !pm.IsDestroyed ? pm : shadowMaterial!;
            // Decals are drawn before other blended things at the same distance, as they lie on the ground.
            transparent.Add(new TransparentItem(-1, Vector3.Distance(c, cameraPosition), null, 0, mat, null, p));
        }
    }

    private EngineMaterial DefaultFor(Renderer r) => r switch
    {
        ParticleSystem => particleMaterial!,
        LineRenderer => lineMaterial!,
        _ => spriteMaterial!,
    };

    // ------------------------------------------------------------------ transparent

    private void DrawTransparent(Camera cam, RenderWorld world)
    {
        if (transparent.Count == 0) return;

        // Order decides before distance: a decal at -1 is drawn before an item of order 0 however
        // far either is, and within one order the farthest comes first. The sort is not stable, so
        // items equal in both may come out either way round.
        transparent.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : b.Distance.CompareTo(a.Distance));
        Rlgl.DisableDepthMask();
        // The key of the geometry now waiting in dyn, or null when none is. It must be flushed
        // before a direct draw or a different key; otherwise farther items would be painted after
        // nearer ones. Neighbours in the sorted list with equal keys share a draw.
        BatchKey? open = null;
        foreach (var item in transparent)
        {
            if (item.Batch is { } batch)
            {
                if (open is { } k0) { FlushDynamic(k0); open = null; }
                DrawGpuMesh(batch.mesh, 0, BatchKey.Of(batch.material, batch.layer), Color.White, Matrix4x4.Identity);
                Stats.StaticBatchDraws++;
                continue;
            }
            if (item.Renderer is MeshRenderer mr && mr.sharedMesh is { } big && big.vertexCount > SmallMeshVertices)
            {
                if (open is { } k1) { FlushDynamic(k1); open = null; }
                DrawGpuMesh(big, item.SubMesh, BatchKey.Of(item.Material, 0), item.Material.color, mr.transform.localToWorldMatrix);
                continue;
            }
            var key = KeyFor(item);
            if (open is { } k2 && k2 != key) FlushDynamic(k2);
            open = key;
            switch (item.Renderer)
            {
                case MeshRenderer m:
                    // DrawOpaque listed this item only after finding a live mesh with vertices, in
                    // the same camera pass, hence no null test.
                    var mesh = m.sharedMesh!;
                    if (!dyn!.Fits(MergedVertexCount(mesh, item.SubMesh), mesh.RawTriangles(item.SubMesh).Length)) FlushDynamic(key);
                    AppendMesh(mesh, item.SubMesh, m.transform.localToWorldMatrix, item.Material.color);
                    break;
                case SpriteRenderer s: AppendSprite(s, item.Material, key); break;
                case ParticleSystem ps: AppendParticles(ps, item.Material, key); break;
                case LineRenderer l: AppendLine(l, item.Material, key); break;
                case null when item.Projector is { } p: AppendDecal(p, item.Material, key); break;
            }
        }
        if (open is { } last) FlushDynamic(last);
        Rlgl.EnableDepthMask();
        RL.EndBlendMode();
    }

    /// <summary>The look a blended item is drawn with: sprites bring their texture, decals a blob and blending.</summary>
    private BatchKey KeyFor(in TransparentItem item)
    {
        var key = BatchKey.Of(item.Material, 0);
        if (item.Renderer is MeshRenderer) return key;
        // Quads may be seen from behind and their winding is not controlled, so culling is turned
        // off for them even if the material asks for it.
        key = key with { doubleSided = true };
        if (item.Renderer is SpriteRenderer { sprite: { } sprite }) key = key with { texture = sprite.texture };
        if (item.Projector is not null)
        {
            // A material without a texture tints a soft round spot (a shadow, or a lamp's pool of light).
            if (item.Material.mainTexture is null) key = key with { texture = decalTexture };
            // An opaque or cutout material would lose the soft edge of the spot, so it is blended
            // instead; an additive one keeps its mode and brightens the ground.
            if (key.mode is MaterialRenderMode.Opaque or MaterialRenderMode.Cutout) key = key with { mode = MaterialRenderMode.Transparent };
            key = key with { lit = false };
        }
        return key;
    }

    // ------------------------------------------------------------------ drawing

    private void ApplyState(in BatchKey key, Color color, bool fog = true, bool sky = false)
    {
        var tex = key.texture;
        // A missing or destroyed texture becomes plain white, leaving the colour to show by
        // itself.
        var gpu = tex is null || tex.IsDestroyed ? white : GpuTextures.Get(tex);
        drawMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = gpu;
        drawMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = OverlayRenderer.ToRaylib(color);
        // Render targets hold their rows the other way up from loaded textures, so they are exempt
        // from the flip.
        drawMaterial.Shader = shader!.SetDraw(key, flip: tex is not RenderTexture, fog, sky);
        // Opaque drawing has blending off altogether; the mode matters in the blended pass.
        RL.BeginBlendMode(key.mode == MaterialRenderMode.Additive ? BlendMode.Additive : BlendMode.Alpha);
        // Changes whether faces are culled but keeps the side, so a mirrored draw can swap the
        // side afterwards and swap it back.
        if (cullEnabled != !key.doubleSided) SetCull(!key.doubleSided, cullFront);
    }

    private void DrawGpuMesh(EngineMesh mesh, int sub, in BatchKey key, Color color, Matrix4x4 model, bool fog = true, bool sky = false)
    {
        var e = meshes.Get(mesh, frame);
        // Leaves before any state is touched when the sub-mesh does not exist or has no parts.
        if (sub >= e.subMeshes.Count || e.subMeshes[sub].Count == 0) return;
        ApplyState(key, color, fog, sky);
        // A mirrored object turns its faces inside out.
        var mirrored = model.GetDeterminant() < 0f;
        // Comes after ApplyState, which may itself change culling. A scale of (-1, 1, 1) has
        // determinant -1 and swaps the culled side, while (-1, -1, 1) has determinant 1 and does
        // not. The same call after the loop swaps it back.
        if (mirrored) SetCull(cullEnabled, !cullFront);
        var m = GlSpace.Model(model);
        foreach (var part in e.subMeshes[sub])
        {
            RL.DrawMesh(part, drawMaterial, m);
            Stats.DrawCalls++;
            Stats.Vertices += part.VertexCount;
        }
        if (mirrored) SetCull(cullEnabled, !cullFront);
    }

    private void FlushDynamic(in BatchKey key)
    {
        // Drawn with the identity matrix and in white, since the Append methods have already put
        // world positions and tints into the vertices. With no indices waiting it does nothing, so
        // callers may flush freely.
        if (dyn!.IndexCount == 0) return;
        ApplyState(key, Color.White);
        Stats.DynamicVertices += dyn.VertexCount;
        Stats.Vertices += dyn.VertexCount;
        dyn.Flush(m =>
        {
            RL.DrawMesh(m, drawMaterial, Matrix4x4.Identity);
            Stats.DrawCalls++;
        });
    }

    /// <summary>
    /// Clamping the tint to 0..1 keeps the product within a byte: 200 times 0.5 gives 100, and a
    /// tint of 3 leaves 200 as it is.
    /// </summary>
    private static Color32 Tint(Color32 c, Color t)
        => new((byte)(c.r * Math.Clamp(t.r, 0f, 1f)), (byte)(c.g * Math.Clamp(t.g, 0f, 1f)), (byte)(c.b * Math.Clamp(t.b, 0f, 1f)), (byte)(c.a * Math.Clamp(t.a, 0f, 1f)));

    /// <summary>Vertices a sub-mesh adds when merged: the whole mesh when it has one sub-mesh, else only its own.</summary>
    private int MergedVertexCount(EngineMesh mesh, int sub)
        => mesh.subMeshCount == 1 ? mesh.vertexCount : subsets.Get(mesh, sub, frame).vertices.Length;

    private void AppendMesh(EngineMesh mesh, int sub, Matrix4x4 m, Color tint)
    {
        var v = mesh.RawVertices; var n = mesh.RawNormals; var uv = mesh.RawUV; var c = mesh.RawColors;
        int[] tris, used;
        // An empty used list means that all vertices are taken in their own order, which saves
        // building a subset for a mesh with a single sub-mesh.
        if (mesh.subMeshCount == 1) { tris = mesh.RawTriangles(0); used = Array.Empty<int>(); }
        else { var subset = subsets.Get(mesh, sub, frame); tris = subset.triangles; used = subset.vertices; }
        if (tris.Length == 0) return;
        // An attribute counts when it has one entry per vertex; otherwise an upward normal, a zero
        // UV or the plain tint is used.
        bool hasN = n.Length == v.Length, hasUV = uv.Length == v.Length, hasC = c.Length == v.Length;
        var nm = EngineMesh.NormalMatrix(m);
        var flip = m.GetDeterminant() < 0f;
        Color32 plain = tint;
        // The indices count from the mesh's own first vertex, so they are shifted by what the
        // buffer already holds.
        var first = dyn!.VertexCount;
        var count = used.Length > 0 ? used.Length : v.Length;
        for (var k = 0; k < count; k++)
        {
            var i = used.Length > 0 ? used[k] : k;
            dyn.Vertex(Vector3.Transform(v[i], m), hasN ? Vector3.TransformNormal(n[i], nm) : Vector3.UnitY,
                hasUV ? uv[i] : Vector2.Zero, hasC ? Tint(c[i], tint) : plain);
        }
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            // Merged meshes share one culling state, so a mirrored one is put right by swapping
            // two corners: with first at 100, triangle 0, 1, 2 becomes 100, 102, 101.
            if (flip) dyn.Triangle(first + tris[i], first + tris[i + 2], first + tris[i + 1]);
            else dyn.Triangle(first + tris[i], first + tris[i + 1], first + tris[i + 2]);
        }
    }

    /// <summary>Four corners in order around a quad; winding does not matter, blended quads draw from both sides.</summary>
    private void Quad(in BatchKey key, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Vector2 uv0, Vector2 uv1, Color32 colour)
    {
        // Flushing between two quads of one sprite or particle system is harmless, as a quad
        // shares no vertices with its neighbours.
        if (!dyn!.Fits(4, 6)) FlushDynamic(key);
        var i0 = dyn.Vertex(a, normal, new Vector2(uv0.X, uv0.Y), colour);
        var i1 = dyn.Vertex(b, normal, new Vector2(uv1.X, uv0.Y), colour);
        var i2 = dyn.Vertex(c, normal, new Vector2(uv1.X, uv1.Y), colour);
        var i3 = dyn.Vertex(d, normal, new Vector2(uv0.X, uv1.Y), colour);
        dyn.Quad(i0, i1, i2, i3);
    }

    private void AppendSprite(SpriteRenderer s, EngineMaterial mat, in BatchKey key)
    {
        if (s.sprite is not { } sprite || sprite.texture.IsDestroyed) return;
        var (min, max) = s.LocalQuad;
        var m = s.transform.localToWorldMatrix;
        var tex = sprite.texture;
        // Pixels become shares of the texture: in one 256 wide, a sprite at x 64 and 32 wide spans
        // U 0.25 to 0.375. Flipping swaps the ends of that span and leaves the corners in place.
        var uv0 = new Vector2(sprite.rect.x / tex.width, sprite.rect.y / tex.height);
        var uv1 = new Vector2((sprite.rect.x + sprite.rect.width) / tex.width, (sprite.rect.y + sprite.rect.height) / tex.height);
        if (s.flipX) (uv0.X, uv1.X) = (uv1.X, uv0.X);
        if (s.flipY) (uv0.Y, uv1.Y) = (uv1.Y, uv0.Y);
        Quad(key, Vector3.Transform(min, m), Vector3.Transform(new Vector3(max.X, min.Y, 0), m), Vector3.Transform(max, m),
            Vector3.Transform(new Vector3(min.X, max.Y, 0), m), -s.transform.forward, uv0, uv1, s.color * mat.color);
    }

    private void AppendParticles(ParticleSystem ps, EngineMaterial mat, in BatchKey key)
    {
        var parts = ps.Particles;
        if (parts.Length == 0 || current is null) return;
        var local = ps.simulationSpace == ParticleSimulationSpace.Local;
        var m = ps.transform.localToWorldMatrix;
        var camRot = current.transform.rotation;
        var right = Vector3.Transform(Vector3.UnitX, camRot);
        var up = Vector3.Transform(Vector3.UnitY, camRot);
        var back = -Vector3.Transform(Vector3.UnitZ, camRot);
        foreach (ref readonly var p in parts)
        {
            // Local particles follow the system's transform; the others already hold world
            // positions.
            var pos = local ? Vector3.Transform(p.position, m) : p.position;
            var half = ps.SizeOf(p) * 0.5f;
            if (half <= 0f) continue;
            Color32 colour = ps.ColorOf(p) * mat.color;
            Vector3 r, u;
            switch (ps.renderMode)
            {
                case ParticleRenderMode.HorizontalBillboard:
                {
                    // Lies flat in the XZ plane, whatever the camera does: at 0 degrees r points
                    // along X and u along Z, at 90 degrees r points along -Z and u along X.
                    var a = p.rotation * Mathf.Deg2Rad;
                    r = new Vector3(MathF.Cos(a), 0, -MathF.Sin(a)) * half;
                    u = new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * half;
                    break;
                }
                case ParticleRenderMode.Stretch:
                {
                    var vel = local ? Vector3.TransformNormal(p.velocity, m) : p.velocity;
                    var speed = vel.Length();
                    // Too slow to have a usable direction, so the particle is drawn as an ordinary
                    // billboard.
                    if (speed < 1e-4f) goto default;
                    var dir = vel / speed;
                    var side = Vector3.Cross(dir, cameraPosition - pos);
                    // A particle flying straight at or away from the camera gives a cross product
                    // near zero, which cannot be normalised; the camera's right is used then.
                    side = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) : right;
                    r = side * half;
                    // Size 0.2 at speed 10 with a length scale of 0.1 gives 0.1 + 0.5 = 0.6 to
                    // either side of the centre, a streak 1.2 long.
                    u = dir * (half + speed * ps.lengthScale * 0.5f);
                    break;
                }
                default:
                {
                    var a = p.rotation * Mathf.Deg2Rad;
                    float cs = MathF.Cos(a), sn = MathF.Sin(a);
                    r = (right * cs + up * sn) * half;
                    u = (up * cs - right * sn) * half;
                    break;
                }
            }
            Quad(key, pos - r - u, pos + r - u, pos + r + u, pos - r + u, back, Vector2.Zero, Vector2.One, colour);
        }
    }

    private void AppendLine(LineRenderer line, EngineMaterial mat, in BatchKey key)
    {
        var pts = line.WorldPoints();
        if (pts.Length < 2) return;
        if (line.loop) pts = pts.Append(pts[0]).ToArray();
        var n = pts.Length;
        // Neighbouring segments share vertices, so the strip has to sit in one buffer: 5 points
        // need 10 vertices and 24 indices. If it does not fit even after a flush, the line is left
        // out.
        if (!dyn!.Fits(n * 2, (n - 1) * 6)) FlushDynamic(key);
        if (!dyn.Fits(n * 2, (n - 1) * 6)) return;
        var forward = line.transform.forward;
        var first = dyn.VertexCount;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / (n - 1);
            // Taken across both neighbours, so the ribbon turns smoothly at a corner; at the ends
            // the point itself replaces the missing neighbour. Points that coincide get a fixed
            // direction.
            var tangent = pts[Math.Min(n - 1, i + 1)] - pts[Math.Max(0, i - 1)];
            if (tangent.LengthSquared() < 1e-12f) tangent = Vector3.UnitZ;
            var across = line.alignment == LineAlignment.View ? cameraPosition - pts[i] : forward;
            var side = Vector3.Cross(tangent, across);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitY;
            var half = Mathf.LerpUnclamped(line.startWidth, line.endWidth, t) * line.widthMultiplier * 0.5f;
            Color32 colour = Color.Lerp(line.startColor, line.endColor, t) * mat.color;
            // The small upward push keeps the vector from being zero when the camera sits exactly
            // on a point.
            var normal = Vector3.Normalize(cameraPosition - pts[i] + Vector3.UnitY * 1e-3f);
            dyn.Vertex(pts[i] - side * half, normal, new Vector2(t, 0), colour);
            dyn.Vertex(pts[i] + side * half, normal, new Vector2(t, 1), colour);
        }
        for (var i = 0; i + 1 < n; i++)
        {
            var a = first + i * 2;
            // Each point added two vertices, one per edge, so this order walks around the segment:
            // with first at 0, segment 1 uses 2, 4, 5, 3.
            dyn.Quad(a, a + 2, a + 3, a + 1);
        }
    }

    private void AppendDecal(Projector p, EngineMaterial mat, in BatchKey key)
    {
        // Asked again because the list item holds just the projector and not the shape found while
        // gathering.
        if (!p.TryGetDecal(out var c, out var hr, out var hf)) return;
        Quad(key, c - hr - hf, c + hr - hf, c + hr + hf, c - hr + hf, Vector3.UnitY, Vector2.Zero, Vector2.One, mat.color);
    }

    /// <summary>
    /// Has to run while the window is still open, since it releases GPU objects. Clearing shader
    /// makes a later Draw create everything anew.
    /// </summary>
    public void Unload()
    {
        meshes.UnloadAll();
        dyn?.Unload();
        dyn = null;
        if (shader is not null)
        {
            shader.Unload();
            shader = null;
        }
    }
}
