/*
 * Checks the state that drawing depends on: material properties, a renderer's private material
 * copies, line points and the scene-wide render settings. The tests share no objects, and each
 * builds what it needs through the engine set up by EngineTest. Most of them write through one
 * object and read through another, to show which values are shared and which have been copied. The
 * last test loads scenes in a set order, because the settings under test live in static state.
 */
namespace Gearyard.Engine.Tests.Rendering;

public class MaterialAndRendererTests : EngineTest
{
    [Theory]
    [InlineData("_Color")]
    [InlineData("_TintColor")]
    [InlineData("_Tint")]
    public void NamedColoursReachTheMainColour(string name)
    {
        var m = new Material();
        // Each name is an alias: writing it must show up both in the color shortcut and under
        // "_Color".
        m.SetColor(name, Color.Red);
        Assert.Equal(Color.Red, m.color);
        Assert.Equal(Color.Red, m.GetColor("_Color"));
        Assert.True(m.HasProperty(name));
    }

    [Fact]
    public void OtherPropertiesAreKeptAndCopied()
    {
        var tex = TextureBuilder.Solid(Color.Gray);
        var m = new Material { renderMode = MaterialRenderMode.Transparent, lit = false };
        m.SetColor("_horizonColor", Color.Cyan);
        m.SetFloat("_Exposure", 1.5f);
        m.SetTexture("_MainTex", tex);
        m.SetTextureOffset("_MainTex", new Vector2(0.5f, 0));
        Assert.False(m.HasProperty("_Nothing"));
        var copy = new Material(m);
        Assert.Equal(Color.Cyan, copy.GetColor("_horizonColor"));
        Assert.Equal(1.5f, copy.GetFloat("_Exposure"));
        Assert.Same(tex, copy.mainTexture);
        Assert.Equal(new Vector2(0.5f, 0), copy.mainTextureOffset);
        Assert.True(copy.isTransparent);
        Assert.False(copy.lit);
        // Changing the copy after the comparison shows that it holds its own values, so the source
        // stays at 1.5.
        copy.SetFloat("_Exposure", 2f);
        Assert.Equal(1.5f, m.GetFloat("_Exposure"));
    }

    [Fact]
    public void RenderersCopySharedMaterialsOnFirstUse()
    {
        var shared = new Material(Color.Gray);
        var second = new Material(Color.Green);
        var r = new GameObject("Thing").AddComponent<MeshRenderer>();
        r.sharedMaterials = new[] { shared, second };
        // Reading materials replaces the shared entries with private copies, and material then
        // returns the first of those same copies.
        var own = r.materials;
        Assert.NotSame(shared, own[0]);
        Assert.NotSame(second, own[1]);
        own[0]!.color = Color.Red;
        Assert.Equal(Color.Gray, shared.color);
        Assert.Same(own[0], r.material);
        var clone = EngineObject.Instantiate(r.gameObject).GetComponent<MeshRenderer>()!;
        Assert.Equal(2, clone.sharedMaterials.Length);
    }

    [Fact]
    public void LinesGiveTheirPointsInTheWorld()
    {
        var l = new GameObject("Line").AddComponent<LineRenderer>();
        l.positionCount = 3;
        l.SetPosition(0, Vector3.Zero);
        l.SetPosition(1, new Vector3(4, 0, 0));
        l.SetPosition(2, new Vector3(4, 0, 4));
        l.useWorldSpace = false;
        l.transform.position = new Vector3(0, 10, 0);
        // The points are local here, so (4, 0, 4) moves by the object's (0, 10, 0). The bounds run
        // from 0 to 4 in X and Z, which puts their centre at 2.
        Assert.Equal(new Vector3(4, 10, 4), l.WorldPoints()[2]);
        Assert.Equal(new Vector3(2, 10, 2), l.bounds.center);
        // Three positions allow indices 0 to 2; index 5 is reported in the log instead of
        // throwing.
        l.SetPosition(5, Vector3.One);
        Assert.True(Logs.Contains("LineRenderer.SetPosition index 5 out of bounds."));
    }

    [Fact]
    public void EachSceneStartsWithTheDefaultLook()
    {
        SceneManager.AddExtraScene("Foggy", _ => { RenderSettings.fog = true; RenderSettings.ambientLight = Color.Red; });
        SceneManager.AddExtraScene("Plain", _ => { });
        SceneManager.AddExtraScene("Extra", _ => { });
        Runtime.LoadSceneNow("Foggy");
        Assert.True(RenderSettings.fog);
        Runtime.LoadSceneNow("Extra", LoadSceneMode.Additive);
        SceneManager.UnloadSceneAsync("Extra");
        Frames(1);
        Assert.True(RenderSettings.fog);
        // Plain sets nothing itself, so the fog can go off here only because a single load resets
        // the settings. The additive load and unload before it had to leave them alone.
        Runtime.LoadSceneNow("Plain");
        Assert.False(RenderSettings.fog);
        Assert.NotEqual(Color.Red, RenderSettings.ambientLight);
    }
}
