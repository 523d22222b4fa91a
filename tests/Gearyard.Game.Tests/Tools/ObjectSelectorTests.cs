/*
 * Builds a small tree of game objects in memory and checks which of them an ObjectSelector search
 * returns and which ones a condition component then leaves. The constructor lays the yard out
 * afresh for each test, since xUnit makes a new instance per test, so a test may add roots,
 * conditions and objects freely. Filter checks mostly go through Run, which puts a condition on
 * the root beside the selector, sets it up, lets it search and cull, and reads the names left in
 * selector.results. Those arrays are compared in order, so they pin the tree order as well as the
 * membership. The last test calls static helpers directly.
 */
namespace Gearyard.Game.Tests.Tools;

/// <summary>The object selector over a small yard of lamps, and what each filter keeps and drops there.</summary>
public class ObjectSelectorTests : GameTest
{
    private readonly GameObject root;
    private readonly ObjectSelector selector;
    private readonly Mesh single = new() { name = "LampMesh" };
    /// <summary>
    /// Two sub-meshes here and two material slots on Lamp2 let the mesh and the renderer tests both
    /// single out Lamp2.
    /// </summary>
    private readonly Mesh multi = new() { name = "PoleMesh", subMeshCount = 2 };
    private readonly Material glass = new() { name = "Glass", renderMode = MaterialRenderMode.Transparent };
    private readonly Material steel = new() { name = "Steel" };
    private readonly Texture2D rust = new(2, 2);

    public ObjectSelectorTests()
    {
        // The order of creation fixes the child indexes that tests rely on: 0 StreetLAMP, 1 Lamp2,
        // 2 Post, 3 HiddenLamp. The yard itself has no parent, mesh or renderer.
        root = new GameObject("Yard");
        Lamp("StreetLAMP", "Player", 8, single, glass);
        Lamp("Lamp2", "Player2", 10, multi, glass, steel);
        var post = Lamp("Post", "Untagged", 0, single, steel);
        post.AddComponent<BoxCollider>();
        // The one local x in the yard that is not 0; the transform test picks Post out by it.
        post.transform.localPosition = new Vector3(2, 0, 0);
        var hidden = Lamp("HiddenLamp", "Finish", 0, single, steel);
        hidden.SetActive(false);
        // Set after the lamps are built, yet it reaches Lamp2, Post and HiddenLamp, because they
        // share this one material object.
        steel.mainTexture = rust;
        selector = root.AddComponent<ObjectSelector>();
        // Called by hand after AddComponent, here and in Run, so defaults are in place before the
        // test changes any setting.
        selector.Reset();
    }

    /// <summary>
    /// Parents with worldPositionStays false, so the local transform keeps its fresh values:
    /// position 0 and scale 1.
    /// </summary>
    private GameObject Lamp(string name, string tag, int layer, Mesh mesh, params Material[] materials)
    {
        var go = new GameObject(name) { tag = tag, layer = layer };
        go.transform.SetParent(root.transform, false);
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterials = materials;
        return go;
    }

    /// <summary>
    /// Each call adds one more condition to the root and leaves the earlier ones there. Calls still
    /// don't build on each other, because CullResultWithResearch searches again first: in the name
    /// test the second call returns all five objects although the first had left two.
    /// </summary>
    private string[] Run<T>(Action<T> setUp) where T : SelectorCondition
    {
        var filter = root.AddComponent<T>();
        filter.Reset();
        setUp(filter);
        filter.CullResultWithResearch();
        return selector.results.Select(c => c.gameObject.name).ToArray();
    }

    [Fact]
    public void The_search_collects_one_component_an_object_under_every_root_and_logs_an_empty_root()
    {
        // A root is already in the list, so the null lands at index 1, the index the logged error
        // must name. Lamp2 goes in at index 2 and also lies under the yard, so it is collected
        // twice: the search itself removes no duplicates.
        selector.roots.Add(null);
        selector.roots.Add(root.transform.GetChild(1));
        selector.SearchType();
        Assert.Equal(new[] { "Yard", "StreetLAMP", "Lamp2", "Post", "HiddenLamp", "Lamp2" }, selector.results.Select(c => c.gameObject.name));
        Assert.Contains(Logs.Errors, e => e.Contains("Null Root Item Elemnt At Index1", StringComparison.Ordinal));

        // Three changes narrow the search: inactive objects go (HiddenLamp), the null and Lamp2
        // roots go, and asking for MeshRenderer drops the yard, which has none.
        selector.includeInactive = false;
        selector.roots.RemoveRange(1, 2);
        selector.targetTypeName = nameof(MeshRenderer);
        selector.SearchType();
        Assert.Equal(new[] { "StreetLAMP", "Lamp2", "Post" }, selector.results.Select(c => c.gameObject.name));
    }

    [Fact]
    public void Names_are_matched_without_case_and_a_result_without_a_parent_passes_the_parent_words()
    {
        // An empty except word has to be skipped: every name contains "", so honouring it would
        // drop everything.
        Assert.Equal(new[] { "Yard", "Post" }, Run<SelectorNameCondition>(f => f.selfExceptWords.AddRange(new[] { "", "lamp" })));
        Assert.Equal(new[] { "Yard", "StreetLAMP", "Lamp2", "Post", "HiddenLamp" }, Run<SelectorNameCondition>(f => f.selfExpectWords.Add("")));
        // The four children fail because their parent is "Yard", not "Garage"; the yard passes
        // only for want of a parent.
        Assert.Equal(new[] { "Yard" }, Run<SelectorNameCondition>(f => f.parentKeyWords.Add("Garage")));
        // The yard passes the parent word again, so it takes the second word, "2", to remove it.
        // Both word lists must be satisfied.
        Assert.Equal(new[] { "Lamp2" }, Run<SelectorNameCondition>(f => { f.parentKeyWords.Add("yard"); f.selfExpectWords.Add("2"); }));
    }

    [Fact]
    public void Tags_match_as_words_with_case_and_layer_masks_keep_or_drop_their_layers()
    {
        // "Play" is found inside both "Player" and "Player2", so a tag need not match in full.
        Assert.Equal(new[] { "StreetLAMP", "Lamp2" }, Run<SelectorTagAndLayerCondition>(f => f.expectTags.Add("Play")));
        Assert.Empty(Run<SelectorTagAndLayerCondition>(f => f.expectTags.Add("play")));
        // The blank except tag is ignored, and the mask 1 << 8 has just the bit of layer 8 set,
        // which drops StreetLAMP and keeps layers 0 and 10.
        Assert.Equal(new[] { "Yard", "Lamp2", "Post", "HiddenLamp" }, Run<SelectorTagAndLayerCondition>(f => { f.exceptTags.Add(""); f.exceptLayers = 1 << 8; }));
        Assert.Equal(new[] { "Lamp2" }, Run<SelectorTagAndLayerCondition>(f => f.expectLayers = 1 << 10));
    }

    [Fact]
    public void Mesh_holders_are_narrowed_by_sub_mesh_count_mesh_and_mesh_name_words_with_case()
    {
        // The yard is missing from these results even where no mesh is excluded, since it has no
        // MeshFilter.
        Assert.Equal(new[] { "StreetLAMP", "Post", "HiddenLamp" }, Run<SelectorMeshFilterCondition>(f => f.requireSingleSubMesh = true));
        // Asking for single and multi together keeps both kinds instead of cancelling out to
        // nothing.
        Assert.Equal(new[] { "StreetLAMP", "Lamp2", "Post", "HiddenLamp" }, Run<SelectorMeshFilterCondition>(f => { f.requireSingleSubMesh = true; f.requireMultiSubMesh = true; }));
        Assert.Equal(new[] { "Lamp2" }, Run<SelectorMeshFilterCondition>(f => f.exceptMeshs.Add(single)));
        Assert.Equal(new[] { "Lamp2" }, Run<SelectorMeshFilterCondition>(f => f.selfExpectWords.Add("Pole")));
        Assert.Empty(Run<SelectorMeshFilterCondition>(f => f.selfExpectWords.Add("pole")));
    }

    [Fact]
    public void Renderers_are_narrowed_by_slot_count_material_texture_and_how_they_draw()
    {
        Assert.Equal(new[] { "Lamp2" }, Run<SelectorRendererCondition>(f => f.requireMultiMatetrial = true));
        Assert.Equal(new[] { "StreetLAMP", "Post", "HiddenLamp" }, Run<SelectorRendererCondition>(f => f.requireSingleMatetrial = true));
        // One matching slot is enough to drop an object: Lamp2 goes because of its glass, although
        // its other slot is steel.
        Assert.Equal(new[] { "Post", "HiddenLamp" }, Run<SelectorRendererCondition>(f => f.exceptMaterials.Add(glass)));
        // One slot is enough to keep an object too: Lamp2 stays through the rust texture on its
        // steel slot.
        Assert.Equal(new[] { "Lamp2", "Post", "HiddenLamp" }, Run<SelectorRendererCondition>(f => f.expectTextures.Add(rust)));
        Assert.Equal(new[] { "Post", "HiddenLamp" }, Run<SelectorRendererCondition>(f => f.exceptShaders.Add(MaterialRenderMode.Transparent)));
    }

    [Fact]
    public void Components_images_texts_and_transform_values_keep_what_they_name()
    {
        Assert.Equal(new[] { "Post" }, Run<SelectorComponentCondition>(f => f.expectComponent = true));
        // Left at its defaults the condition keeps the opposite set, the objects without the
        // BoxCollider that Post alone carries.
        Assert.Equal(new[] { "Yard", "StreetLAMP", "Lamp2", "HiddenLamp" }, Run<SelectorComponentCondition>(_ => { }));

        var sprite = Sprite.FromTexture(rust);
        // Icon gets no parent, so a search from the yard can't reach it until its transform is
        // added as a root below.
        new GameObject("Icon", typeof(RectTransform)).AddComponent<Image>().sprite = sprite;
        var label = new GameObject("Label", typeof(RectTransform)).AddComponent<Text>();
        label.fontStyle = FontStyle.Bold;
        label.transform.SetParent(root.transform, false);
        // This image has no sprite, which makes Post the match when the expected sprite is null
        // further down.
        root.transform.Find("Post")!.gameObject.AddComponent<Image>();
        // Used without Run because the same condition culls twice, with its expected sprite
        // swapped in between.
        var images = root.AddComponent<SelectorImageCondition>();
        images.Reset();
        selector.roots.Add(GameObject.Find("Icon")!.transform);
        images.expectSprites.Add(sprite);
        images.CullResultWithResearch();
        Assert.Equal(new[] { "Icon" }, selector.results.Select(c => c.gameObject.name));
        images.expectSprites[0] = null;
        images.CullResultWithResearch();
        Assert.Equal(new[] { "Post" }, selector.results.Select(c => c.gameObject.name));

        Assert.Equal(new[] { "Label" }, Run<SelectorTextCondition>(f => f.expectFontsStyle.Add(FontStyle.Bold)));
        Assert.Empty(Run<SelectorTextCondition>(f => f.exceptFontsStyle.Add(FontStyle.Bold)));

        var position = root.AddComponent<SelectorTransformCondition>();
        position.Reset();
        selector.targetTypeName = nameof(MeshRenderer);
        // One search feeds both culls below, which narrow the standing results instead of
        // searching again. Flag 1 on local x leaves Post, whose x is 2 against 0 elsewhere; flag 2
        // on local scale y then starts from Post alone and drops it at scale 1.
        selector.SearchType();
        position.flag = 1;
        position.CullTranformLocalPositionX();
        Assert.Equal(new[] { "Post" }, selector.results.Select(c => c.gameObject.name));
        position.flag = 2;
        position.CullTranformLocalScaleY();
        Assert.Empty(selector.results);
    }

    [Fact]
    public void The_static_helpers_name_filters_count_suffixes_children_and_duplicates()
    {
        // The enum overload returns no trailing space while the generic one does, so the two
        // strings are not interchangeable.
        Assert.Equal("t:object", ObjectSelector.GetFilterStr(ObjectSelector.AssetType.All));
        Assert.Equal("t:Mesh", ObjectSelector.GetFilterStr(ObjectSelector.AssetType.Mesh));
        Assert.Equal("t:Mesh ", ObjectSelector.GetFilterStr<Mesh>());
        Assert.Equal("t:Script ", ObjectSelector.GetFilterStr<SelectorCondition>());
        Assert.Equal("t:ObjectTemplate ", ObjectSelector.GetFilterStr<GameObject>());
        Assert.True(ObjectSelector.IsSubAssetType<Sprite>());
        Assert.False(ObjectSelector.IsSubAssetType<Material>());

        // The result is the index of the colon when what follows it is a number, otherwise -1.
        // "a:" has nothing after it and "a:1:b" ends in a letter, while "a: 7" passes in spite of
        // the space.
        Assert.Equal(new[] { -1, -1, 1, 1 }, new[] { "a:", "a:1:b", "a:12", "a: 7" }.Select(ObjectSelector.indexOfCountId));
        var lamps = new GameObject("Lamps:3");
        // Lamps has no children, so the suffix 3 is replaced by 0. "x" is no count, so the second
        // call keeps it and appends ":0".
        ObjectSelector.RenameWithChildCount(lamps);
        Assert.Equal("Lamps:0", lamps.name);
        lamps.name = "Lamps:x";
        ObjectSelector.RenameWithChildCount(lamps);
        Assert.Equal("Lamps:x:0", lamps.name);

        // Valid child indexes are 0 to 3; -1 gives the last child and 4 comes round to the first.
        // A parent without children gives null.
        Assert.Equal("HiddenLamp", ObjectSelector.FirstOrLastChildren(root.transform, -1)!.name);
        Assert.Equal("StreetLAMP", ObjectSelector.FirstOrLastChildren(root.transform, 4)!.name);
        Assert.Null(ObjectSelector.FirstOrLastChildren(lamps.transform, 0));
        var lamp = root.transform.GetChild(0);
        // Siblings share the yard as their common parent, while transforms from separate trees
        // have none and give null.
        Assert.Same(root.transform, ObjectSelector.GetRootParent(root.transform.GetChild(1), lamp));
        Assert.Null(ObjectSelector.GetRootParent(lamps.transform, lamp));

        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        var list = new List<Transform?> { a, b, a, null, b };
        // The first occurrence of each item stays in its place; later repeats and the null are
        // removed.
        SelectorCondition.CullDuplicateItems(ref list);
        Assert.Equal(new Transform?[] { a, b }, list);
    }
}
