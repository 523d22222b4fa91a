/*
 * Tests the drop-down list and the scene switcher that uses it. Dropdown builds a list on the test
 * canvas and records the value of every change event in changes, so a test can tell a silent
 * selection from an announced one. Init fills the list and OnElementToggle stands for a press on
 * an element. In the last test SceneLoading fills the list itself and loads the scene that is
 * picked.
 */
using Gearyard.Content.Interface;

namespace Gearyard.Game.Tests.Tools;

public class DropDownTests : GameTest
{
    /// <summary>
    /// Declared out of numeric order on purpose, so that a list in declaration order would differ
    /// from one in value order.
    /// </summary>
    private enum Size { Small = 0, Large = 2, Medium = 1 }

    private readonly Canvas canvas;
    private readonly List<string> changes = new();

    public DropDownTests()
    {
        Runtime.LoadSceneNow("UiKitGallery");
        canvas = Content.UiKit.Ui.Canvas("TestCanvas", 20);
    }

    private DropDownItem Dropdown(DropDownDirction direction = DropDownDirction.Down)
    {
        var d = DropDowns.Build(canvas.transform, 300, 40, direction);
        d.ValueChangeEvent.AddListener(x => changes.Add(x.Value));
        return d;
    }

    [Fact]
    public void Init_selects_without_an_event_and_an_unlisted_selection_logs_and_clears_once()
    {
        var d = Dropdown();
        var items = new List<string> { "Cover", "Garage", "ingame" };
        d.Init(items, "Garage");
        Assert.Same(items, d.itemList);
        Assert.Equal("Garage", d.Value);
        Assert.Empty(changes);
        // Setting the value it already has raises no event.
        d.Value = "Garage";
        Assert.Empty(changes);

        // The selection changes from Garage to empty, so unlike the first Init this one raises an
        // event, and just one.
        d.Init(items, "Nowhere");
        Assert.Equal("", d.Value);
        Assert.Equal(new[] { "" }, changes);
        Assert.Contains(Logs.Errors, e => e.EndsWith(" didn't have a selection of Value(Nowhere)", StringComparison.Ordinal));

        d.OnElementToggle(d.itemButtons[2]);
        Assert.Equal("ingame", d.Value);
        Assert.Equal("ingame", d.selectValue!.text);
        Assert.True(d.itemButtons[2].isOn);
        Assert.False(d.itemButtons[0].isOn);
    }

    [Fact]
    public void Init_again_reuses_adds_and_destroys_elements_to_match_the_list()
    {
        var d = Dropdown();
        d.Init(new List<string> { "A", "B", "C", "D" }, "A");
        var kept = d.itemButtons[0];
        d.Init(new List<string> { "X", "Y" }, "Y");
        // Destroyed objects go at the end of the frame, so a frame must pass before the elements
        // are counted.
        Frames(1);
        Assert.Equal(2, d.itemButtons.Count);
        Assert.Same(kept, d.itemButtons[0]);
        Assert.Equal(new[] { "X", "Y" }, d.itemButtons.Select(e => e.gameObject.name));
        // The search includes inactive elements, so surplus ones that were merely hidden would be
        // found. One element under the root is not in itemButtons, hence the - 1.
        Assert.Equal(2, d.itemButtonRoot!.GetComponentsInChildren<DropDownItemElement>(true).Length - 1);
        d.Init(new List<string> { "1", "2", "3" }, "3");
        Assert.Equal(3, d.itemButtons.Count);
        // The element at index 2 lies two element heights below -40, and 40 is the height Dropdown
        // passes to Build.
        Assert.Equal(new Vector3(0, -40 - 2 * DropDowns.ElementHeight, 0), d.itemButtons[2].elementRect.anchoredPosition3D);
    }

    [Fact]
    public void Opening_lifts_the_mask_and_the_menu_above_everything_and_folding_puts_them_back()
    {
        var d = Dropdown();
        var menu = d.menuRoot!;
        // Parent and index are noted before opening, because opening moves the menu to the canvas
        // root.
        var home = menu.parent;
        var index = menu.GetSiblingIndex();
        d.Init(new List<string> { "A", "B" }, "A");
        d.ToggleFold(false);
        var root = canvas.transform;
        Assert.Same(root, d.menuBgMask!.parent);
        Assert.Same(root, menu.parent);
        // Later siblings are drawn on top, so the menu must come last and the mask right before
        // it, over everything else but under the menu.
        Assert.Equal(root.childCount - 1, menu.GetSiblingIndex());
        Assert.Equal(root.childCount - 2, d.menuBgMask.GetSiblingIndex());
        Assert.True(d.menuBgMask.gameObject.activeSelf);

        d.ToggleFold(true);
        Assert.Same(d.transform, d.menuBgMask.parent);
        Assert.Equal(0, d.menuBgMask.GetSiblingIndex());
        Assert.False(d.menuBgMask.gameObject.activeSelf);
        Assert.Same(home, menu.parent);
        Assert.Equal(index, menu.GetSiblingIndex());
    }

    [Fact]
    public void Enumerations_list_their_names_by_value_and_a_bad_value_fails_with_its_log_line()
    {
        Assert.Equal(new[] { "Small", "Medium", "Large" }, DropDownItem.GetEnumStringList<Size>());
        var d = Dropdown();
        d.Init(Size.Large);
        Assert.Equal(Size.Large, d.GetEnumValue<Size>());

        // Huge is in the list, so Init accepts it and the failure comes from the parse alone,
        // which leaves target as it was.
        d.Init(new List<string> { "Small", "Huge" }, "Huge");
        var target = Size.Medium;
        Assert.False(d.TryGetEnumValue(ref target));
        Assert.Equal(Size.Medium, target);
        Assert.Contains(Logs.Errors, e => e.StartsWith("Parse Value(Huge) to  EnumType(Size) Exception :", StringComparison.Ordinal));
    }

    [Fact]
    public void The_switcher_loads_at_once_or_holds_the_load_for_a_second_of_real_time()
    {
        var go = new GameObject("Switcher");
        var list = go.AddComponent<SceneLoadingList>();
        list.sceneList = new List<string> { "UiKitGallery", "Cover", "Garage" };
        var switcher = go.AddComponent<SceneLoading>();
        switcher.sceneListPrefa = list;
        var d = Dropdown();
        switcher.changeButton.Add(d);
        // The switcher fills the drop-down within this frame and selects the active scene without
        // an event, since an event here would start a load.
        Frames(1);
        Assert.Equal("UiKitGallery", d.Value);
        Assert.Empty(changes);

        // Giving the switcher a progress object makes it hold the load. With the game's time scale
        // at 0, the second can pass in real time alone: 30 frames are half a second, 70 are past
        // it.
        switcher.loadingProcessInfoRoot = new GameObject("Progress");
        TimeManager.scale = 0f;
        d.OnElementToggle(d.itemButtons[2]);
        Assert.Contains(Logs.Errors, e => e.StartsWith("ApplicationLoadLevel -> name:Garage -> isAsync:True-> Time ", StringComparison.Ordinal));
        Frames(30);
        Assert.Equal("UiKitGallery", SceneManager.GetActiveScene().name);
        Frames(40);
        Assert.Equal("Garage", SceneManager.GetActiveScene().name);

        // This loader has no progress object, so two frames are enough for the scene to change.
        new GameObject("Direct").AddComponent<SceneLoading>().LoadScene("");
        Frames(2);
        Assert.Equal(SceneManager.GetBuildSceneName(0), SceneManager.GetActiveScene().name);
    }
}
