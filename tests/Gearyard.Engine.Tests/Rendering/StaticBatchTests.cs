/*
 * Follows static renderers into merged batch meshes and back out again as they move, change
 * colour, switch off or overflow a mesh. The constructor turns batching on and aims a camera at
 * the origin, Block places unit boxes, and Batches reads the current result. Batches are brought
 * up to date while a frame runs, so each test changes something, calls Frames and only then looks.
 * A renderer is drawn either through a batch or singly, and the tests check that it moves between
 * the two.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class StaticBatchTests : EngineTest
{
    private readonly Camera cam;
    private readonly Mesh box = MeshBuilder.Box(Vector3.One);

    public StaticBatchTests()
    {
        cam = new GameObject("Camera").AddComponent<Camera>();
        // The camera must have the blocks near the origin in view. Otherwise a renderer missing
        // from the visible list could have been culled and not batched.
        cam.transform.position = new Vector3(0, 50, -100);
        cam.transform.LookAt(Vector3.Zero);
        RenderWorld.Current.staticBatching = true;
    }

    private MeshRenderer Block(Vector3 at, Material m, bool isStatic = true)
    {
        // The static flag is set before the renderer is added, so a block is already static when
        // its renderer first appears.
        var go = new GameObject("Block") { isStatic = isStatic };
        go.transform.position = at;
        go.AddComponent<MeshFilter>().sharedMesh = box;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = m;
        return r;
    }

    /// <summary>
    /// Read this again after every Frames call, since a rebuild destroys old batch meshes.
    /// </summary>
    private static IReadOnlyList<StaticBatch> Batches => RenderWorld.Current.StaticBatches;

    [Fact]
    public void StaticGeometryMergesByLookWithColoursInTheVertices()
    {
        var red = new Material(Color.Red);
        var blue = new Material(Color.Blue);
        var textured = new Material(Color.White, TextureBuilder.Solid(Color.Gray));
        var a = Block(new Vector3(0, 0, 0), red);
        Block(new Vector3(3, 0, 0), blue);
        Block(new Vector3(6, 0, 0), textured);
        var moving = Block(new Vector3(9, 0, 0), red, isStatic: false);
        Frames(1);
        // Red and blue share a batch because colour does not separate untextured materials; the
        // textured block needs its own. The moving block joins neither.
        Assert.Equal(2, Batches.Count);
        var plain = Batches.Single(b => b.material.mainTexture is null);
        Assert.Equal(2, plain.memberCount);
        Assert.Equal(48, plain.mesh.vertexCount);
        var colours = plain.mesh.colors32.Distinct().ToArray();
        Assert.Contains(new Color32(255, 0, 0, 255), colours);
        Assert.Contains(new Color32(0, 0, 255, 255), colours);
        // Colours are baked into the vertices, so the batch material stays white and does not tint
        // them a second time.
        Assert.Equal(Color.White, plain.material.color);
        Assert.True(a.isPartOfStaticBatch);
        Assert.False(moving.isPartOfStaticBatch);
        var seen = RenderWorld.Current.VisibleRenderers(cam);
        Assert.Contains(moving, seen);
        Assert.DoesNotContain(a, seen);
        // The renderer has left the list of singly drawn ones, yet still reports itself visible
        // while its batch is drawn.
        Assert.True(a.isVisible);
    }

    [Fact]
    public void CellsKeepFarApartGeometrySeparate()
    {
        var m = new Material(Color.Gray);
        Block(new Vector3(10, 0, 10), m);
        Block(new Vector3(20, 0, 30), m);
        Block(new Vector3(250, 0, 10), m);
        Frames(1);
        // The blocks at X 10 and 20 fall into one cell and the one at 250 into another. Raising
        // the cell size afterwards regroups the existing blocks together with the new one.
        Assert.Equal(2, Batches.Count);
        RenderWorld.Current.staticCellSize = 1000f;
        Block(new Vector3(1, 0, 1), m);
        Frames(1);
        Assert.Equal(4, Batches.Single().memberCount);
    }

    [Fact]
    public void ChangesRebuildTheCell()
    {
        var m = new Material(Color.Gray);
        var a = Block(new Vector3(0, 0, 0), m);
        var b = Block(new Vector3(2, 0, 0), m);
        Frames(1);
        var first = Batches.Single().mesh;

        a.transform.position = new Vector3(0, 5, 0);
        Frames(1);
        Assert.True(first.IsDestroyed);
        // The box was lifted to 5 and reaches half a unit above its centre.
        Assert.Equal(5.5f, Batches.Single().mesh.bounds.max.Y, 3);

        // The shared material is edited in place, with nothing assigned to a renderer, and the
        // batch still has to notice.
        m.color = Color.Green;
        Frames(1);
        Assert.Contains(new Color32(0, 255, 0, 255), Batches.Single().mesh.colors32);

        // Reading material gives b a private copy, so the two blocks now use different materials.
        // They stay in one batch because just the vertex colours differ.
        b.material!.color = Color.Yellow;
        Frames(1);
        Assert.Single(Batches);
        Assert.Contains(new Color32(255, 235, 4, 255), Batches.Single().mesh.colors32);

        b.enabled = false;
        Frames(1);
        // One 24-vertex box is left; once that is switched off too, the batch disappears instead
        // of staying empty.
        Assert.Equal(24, Batches.Single().mesh.vertexCount);
        a.gameObject.SetActive(false);
        Frames(1);
        Assert.Empty(Batches);
    }

    [Fact]
    public void AStaticObjectThatKeepsMovingLeavesTheBatches()
    {
        var m = new Material(Color.Gray);
        var still = Block(new Vector3(3, 0, 0), m);
        var mover = Block(Vector3.Zero, m);
        Frames(1);
        // A single move merely rebuilds the batch, as tested above. Moving in five frames running
        // makes the block drop out, which saves a rebuild each time, and it is drawn singly from
        // then on.
        for (var i = 1; i <= 5; i++)
        {
            mover.transform.position = new Vector3(0, i, 0);
            Frames(1);
        }
        Assert.False(mover.isPartOfStaticBatch);
        Assert.Contains(mover, RenderWorld.Current.VisibleRenderers(cam));
        Assert.Equal(1, Batches.Single().memberCount);
        Assert.True(still.isPartOfStaticBatch);
        Assert.True(Logs.Contains("'Block' is marked static but keeps changing"));
    }

    [Fact]
    public void BigCellsSplitAtTheVertexLimit()
    {
        var m = new Material(Color.Gray);
        // Forty copies must exceed 65000 vertices in total, so the sphere needs more than 1625; a
        // coarser one could fit a single batch and test nothing.
        var sphere = MeshBuilder.Sphere(0.5f, 64, 48);
        for (var i = 0; i < 40; i++)
        {
            var r = Block(new Vector3(i, 0, 0), m);
            r.GetComponent<MeshFilter>()!.sharedMesh = sphere;
        }
        Frames(1);
        Assert.True(Batches.Count > 1);
        Assert.All(Batches, b => Assert.InRange(b.mesh.vertexCount, 1, 65000));
        // The sum shows that the split neither loses a block nor counts one twice.
        Assert.Equal(40, Batches.Sum(b => b.memberCount));
    }

    [Fact]
    public void CombineMarksAHierarchyForBatching()
    {
        var root = new GameObject("Tile");
        var m = new Material(Color.Gray);
        // The children start out non-static, so the empty result after one frame shows that
        // Combine is what makes them join.
        for (var i = 0; i < 3; i++) Block(new Vector3(i * 2, 0, 0), m, isStatic: false).transform.SetParent(root.transform);
        Frames(1);
        Assert.Empty(Batches);
        StaticBatchingUtility.Combine(root);
        Frames(1);
        Assert.Equal(3, Batches.Single().memberCount);
    }

    [Fact]
    public void SwitchingBatchingOffGivesTheRenderersBack()
    {
        var r = Block(Vector3.Zero, new Material(Color.Gray));
        Frames(1);
        Assert.True(r.isPartOfStaticBatch);
        // The switch takes effect on the next frame, when the renderer returns to the singly drawn
        // list.
        RenderWorld.Current.staticBatching = false;
        Frames(1);
        Assert.Empty(Batches);
        Assert.Contains(r, RenderWorld.Current.VisibleRenderers(cam));
    }
}
