/*
 * Drives a simulated mouse and keyboard against small canvases and checks which object receives
 * each event. A test builds its objects, sends input through Click, Drag or Host.Input, and reads
 * the result from EventRecorder.Log or from listeners that count or collect. Input sent straight
 * to Host.Input is followed by Frames, because it is handled when a frame runs. Positions are
 * window pixels with y pointing up, and Centre is (640, 360).
 */
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

public class EventSystemTests : UiTest
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so every test here starts with an empty log
    /// although the list is static.
    /// </summary>
    public EventSystemTests() => EventRecorder.Log.Clear();

    [Fact]
    public void Release_order_is_up_then_click_then_end_drag()
    {
        var canvas = MakeCanvas();
        MakeGraphic<EventRecorder>("pad", canvas.transform, new(400, 400));
        // Three steps of 10 px: the first already begins the drag and also counts as a drag event,
        // hence one "begin" and three "drag".
        Drag(Centre, Centre + new Vector2(30, 0), 3);
        // The click survives the drag because the same object takes both the press and the drag.
        Assert.Equal(new[] { "pad:down", "pad:init", "pad:enter", "pad:begin", "pad:drag", "pad:drag", "pad:drag", "pad:up", "pad:click", "pad:end" },
            EventRecorder.Log.ToArray());
    }

    [Fact]
    public void A_drag_from_a_button_bubbles_to_its_scroll_view_and_cancels_the_click()
    {
        var canvas = MakeCanvas();
        var view = MakeGraphic<ScrollRect>("view", canvas.transform, new(300, 300));
        var content = MakeRect("content", view.transform, new(0, 1), new(1, 1), new(0.5f, 1), new(0, 1000), Vector2.Zero);
        view.content = content;
        view.horizontal = false;
        // Without inertia the content stops with the pointer, so its final position can be checked
        // exactly.
        view.inertia = false;
        var button = MakeGraphic<Button>("button", content, new(200, 60));
        var brt = (RectTransform)button.transform;
        // Anchored to the middle of the content's top edge, so the offset below puts the button's
        // centre 50 px under the top.
        brt.anchorMin = brt.anchorMax = new Vector2(0.5f, 1);
        brt.anchoredPosition = new Vector2(0, -50);
        // EventRecorder would not do here: it handles drags itself, so the drag would stop at the
        // button and never reach the view.
        button.gameObject.AddComponent<PressRecorder>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Frames(1);
        // The view is 300 high around y = 360, so its top edge is at 510 and the button's centre
        // at 460.
        var onButton = new Vector2(640, 510 - 50);

        Click(onButton);
        Assert.Equal(1, clicks);

        // The plain click above has logged its own events, which must not mix with those of the
        // drag.
        EventRecorder.Log.Clear();
        var before = content.anchoredPosition.Y;
        Drag(onButton, onButton + new Vector2(0, 80), 4);
        Assert.Equal(1, clicks);
        // The button still gets its "up", but no "click", since the view took over the drag.
        Assert.Equal(new[] { "button:down", "button:up" }, EventRecorder.Log.Where(x => x.EndsWith("down") || x.EndsWith("up") || x.EndsWith("click")).ToArray());
        // The view moved by the pointer's travel after the threshold was passed: 80 px less the first step of 20.
        Assert.Equal(before + 60, content.anchoredPosition.Y, 2);
        Assert.False(view.isDragging);
    }

    [Fact]
    public void Moving_less_than_the_threshold_still_clicks()
    {
        var canvas = MakeCanvas();
        var button = MakeGraphic<Button>("button", canvas.transform, new(200, 60));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The diagonal is about 8.5 px long, less than the 10 px step that begins a drag in the
        // first test.
        Drag(Centre, Centre + new Vector2(6, 6), 2);
        Assert.Equal(1, clicks);
        // Released off the button: no click.
        Drag(Centre, Centre + new Vector2(0, 200), 1);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Canvas_groups_let_hits_through_or_swallow_them()
    {
        var canvas = MakeCanvas();
        var back = MakeGraphic<Button>("back", canvas.transform, new(400, 400));
        // A later sibling of the same size as the back button, so it covers that button
        // completely.
        var panel = MakeGraphic<CanvasGroup>("panel", canvas.transform, new(400, 400));
        var front = MakeGraphic<Button>("front", panel.transform, new(200, 200));
        int backClicks = 0, frontClicks = 0;
        back.onClick.AddListener(() => backClicks++);
        front.onClick.AddListener(() => frontClicks++);

        Click(Centre);
        Assert.Equal((0, 1), (backClicks, frontClicks));

        // The group's setting reaches its children too: the front button also lets the hit
        // through, and the back button gets it.
        panel.blocksRaycasts = false;
        Click(Centre);
        Assert.Equal((1, 1), (backClicks, frontClicks));

        panel.blocksRaycasts = true;
        // A group that blocks but is not interactable swallows the click: the front button is
        // disabled, yet still hides the back one.
        panel.interactable = false;
        Click(Centre);
        Assert.Equal((1, 1), (backClicks, frontClicks));
        Assert.False(front.IsInteractable());

        // A nested group that ignores its parents is reachable again.
        var inner = front.gameObject.AddComponent<CanvasGroup>();
        // The panel stays non-interactable; only the front button stops listening to it, so the
        // front count alone goes up.
        inner.ignoreParentGroups = true;
        Click(Centre);
        Assert.Equal((1, 2), (backClicks, frontClicks));
    }

    /// <summary>
    /// The greater sort order wins whatever the canvas is called, as the second row shows. On a
    /// tie, 3 against 3, the canvas created later wins.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "high")]
    [InlineData(1, 5, "low")]
    [InlineData(3, 3, "low")]
    public void Sort_order_decides_which_canvas_takes_the_click(int highOrder, int lowOrder, string expected)
    {
        var high = MakeCanvas("high", highOrder);
        var low = MakeCanvas("low", lowOrder);
        var winner = "";
        MakeGraphic<Button>("b", high.transform, new(300, 300)).onClick.AddListener(() => winner = "high");
        MakeGraphic<Button>("b", low.transform, new(300, 300)).onClick.AddListener(() => winner = "low");
        Click(Centre);
        Assert.Equal(expected, winner);
    }

    [Fact]
    public void Later_siblings_are_on_top_and_the_mouse_is_pointer_zero()
    {
        var canvas = MakeCanvas();
        var a = MakeGraphic<EventRecorder>("a", canvas.transform, new(300, 300));
        var b = MakeGraphic<EventRecorder>("b", canvas.transform, new(300, 300));
        Click(Centre);
        Assert.Contains("b:click", EventRecorder.Log);
        Assert.DoesNotContain("a:click", EventRecorder.Log);
        // Moves b beneath a, so the same click now lands on a.
        b.transform.SetAsFirstSibling();
        EventRecorder.Log.Clear();
        Click(Centre);
        Assert.Contains("a:click", EventRecorder.Log);
        // The last click left the mouse over a, so pointer 0 still reports an object under it.
        Assert.True(EventSystem.current.IsPointerOverGameObject(0));
        Assert.Equal(0, EventSystem.current.GetPointer(0)!.pointerId);
    }

    [Fact]
    public void Masks_clip_hits_to_their_rectangle()
    {
        var canvas = MakeCanvas();
        var mask = MakeGraphic<RectMask2D>("mask", canvas.transform, new(100, 100));
        // The mask's own image would otherwise be a target as well; with it off, only the big
        // child can be hit.
        mask.GetComponent<Image>()!.raycastTarget = false;
        var big = MakeGraphic<EventRecorder>("big", mask.transform, new(600, 600));
        // The mask covers x from 590 to 690, so 680 is inside it.
        Click(Centre + new Vector2(40, 0));
        Assert.Contains("big:click", EventRecorder.Log);
        EventRecorder.Log.Clear();
        // At x = 840 the pointer is still within the child, which spans 340 to 940, but outside
        // the mask.
        Click(Centre + new Vector2(200, 0));
        Assert.DoesNotContain("big:down", EventRecorder.Log);
        Assert.DoesNotContain("big:click", EventRecorder.Log);
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on_and_report_changes()
    {
        var canvas = MakeCanvas();
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        var t1 = MakeGraphic<Toggle>("t1", canvas.transform, new(100, 100), new(-200, 0));
        var t2 = MakeGraphic<Toggle>("t2", canvas.transform, new(100, 100), new(200, 0));
        t1.group = group;
        // Switched off before it joins, so that t1 is the only toggle on in the group.
        t2.isOn = false;
        t2.group = group;
        // The listeners are added after the setup, so only changes caused by the clicks are
        // collected.
        var changes = new List<string>();
        t1.onValueChanged.AddListener(v => changes.Add("t1=" + v));
        t2.onValueChanged.AddListener(v => changes.Add("t2=" + v));
        Click(Centre + new Vector2(200, 0));
        Assert.True(t2.isOn);
        Assert.False(t1.isOn);
        // Clicking the toggle that is already on leaves it on and reports nothing, so the list
        // keeps its two entries.
        Click(Centre + new Vector2(200, 0));
        Assert.True(t2.isOn);
        // The toggle that goes off reports before the one that comes on.
        Assert.Equal(new[] { "t1=False", "t2=True" }, changes.ToArray());
    }

    [Fact]
    public void Slider_follows_the_pointer_along_its_track()
    {
        var canvas = MakeCanvas();
        var slider = MakeGraphic<Slider>("slider", canvas.transform, new(400, 40));
        var area = MakeRect("area", slider.transform, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        var handle = MakeRect("handle", area, Vector2.Zero, Vector2.Zero, new(0.5f), new(20, 0), Vector2.Zero);
        slider.handleRect = handle;
        slider.minValue = 10;
        slider.maxValue = 20;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        Frames(1);
        // The track runs from x = 440 to 840. The pointer at 740 is three quarters along, which
        // gives 10 + 0.75 * 10 = 17.5.
        Host.Input.MouseDown(Centre + new Vector2(100, 0));
        Frames(1);
        Assert.Equal(17.5f, slider.value, 3);
        // This is 100 px left of the track's start, so the value is held at the minimum.
        Host.Input.MoveMouse(Centre + new Vector2(-300, 0));
        Frames(1);
        Assert.Equal(10f, slider.value, 3);
        Assert.Equal(0f, handle.anchorMin.X, 3);
        // The centre would stand for 15, but the release reports no new value.
        Host.Input.MouseUp(Centre);
        Frames(1);
        Assert.Equal(new[] { 17.5f, 10f }, values.ToArray());
    }

    [Fact]
    public void Button_tints_its_graphic_by_state()
    {
        var canvas = MakeCanvas();
        var button = MakeGraphic<Button>("button", canvas.transform, new(200, 60));
        var img = button.GetComponent<Image>()!;
        Host.Input.MoveMouse(Centre);
        // The colours are compared exactly, so the tint gets thirty frames to settle.
        Frames(30);
        Assert.Equal(button.colors.highlightedColor, img.currentTint);
        Host.Input.MouseDown(Centre);
        Frames(30);
        Assert.Equal(button.colors.pressedColor, img.currentTint);
        Host.Input.MouseUp(Centre);
        // The pointer still rests on the button, so this also shows that the disabled colour takes
        // precedence over the highlighted one.
        button.interactable = false;
        Frames(30);
        Assert.Equal(button.colors.disabledColor, img.currentTint);
    }

    [Fact]
    public void World_and_camera_canvases_take_hits_through_their_camera()
    {
        var camGo = new GameObject("Camera");
        var cam = camGo.AddComponent<Camera>();
        camGo.transform.position = new Vector3(0, 0, -10);
        var world = MakeCanvas("world");
        world.renderMode = RenderMode.WorldSpace;
        world.worldCamera = cam;
        var wrt = world.rectTransform;
        wrt.sizeDelta = new Vector2(400, 200);
        // The scale turns the 400 x 200 canvas into 4 x 2 world units, and its 100 x 100 button
        // into one unit square.
        wrt.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        wrt.position = new Vector3(2, 0, 0);
        var worldClicks = 0;
        MakeGraphic<Button>("b", wrt, new(100, 100)).onClick.AddListener(() => worldClicks++);

        var onCamera = MakeCanvas("camera");
        onCamera.renderMode = RenderMode.ScreenSpaceCamera;
        onCamera.worldCamera = cam;
        // Half the camera's distance to the world canvas, so this canvas lies in front of it. Only
        // its corner button can take hits there.
        onCamera.planeDistance = 5;
        var cornerClicks = 0;
        var corner = MakeRect("corner", onCamera.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 100), Vector2.Zero);
        corner.gameObject.AddComponent<Image>();
        corner.gameObject.AddComponent<Button>().onClick.AddListener(() => cornerClicks++);
        Frames(1);

        // Projects the world button's centre to find the pixel to click.
        var s = cam.WorldToScreenPoint(new Vector3(2, 0, 0));
        Click(new Vector2(s.X, s.Y));
        Assert.Equal(1, worldClicks);
        // Still over the world canvas's row but past the button's edge, so the count stays at 1.
        Click(new Vector2(s.X + 100, s.Y));
        Assert.Equal(1, worldClicks);
        Click(new Vector2(50, 50));
        Assert.Equal((1, 1), (worldClicks, cornerClicks));
        var corners = new Vector3[4];
        corner.GetWorldCorners(corners);
        // Corner 0 is the bottom left and corner 2 the top right. Landing on pixels 0 and 100
        // shows that one canvas unit equals one pixel at this plane distance.
        Assert.Equal(0f, cam.WorldToScreenPoint(corners[0]).X, 2);
        Assert.Equal(100f, cam.WorldToScreenPoint(corners[2]).Y, 2);
    }

    [Fact]
    public void Input_field_takes_typed_characters_until_enter_or_a_click_elsewhere()
    {
        var canvas = MakeCanvas();
        var field = MakeGraphic<InputField>("field", canvas.transform, new(300, 40));
        field.textComponent = MakeRect("text", field.transform, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero).gameObject.AddComponent<Text>();
        field.contentType = InputContentType.IntegerNumber;
        field.characterLimit = 4;
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        Click(Centre);
        Assert.True(field.isFocused);
        // The letter is dropped by the integer content type, which leaves "123".
        Host.Input.Type("12a3");
        Frames(1);
        Assert.Equal("123", field.text);
        // The key is held across one frame so that the field sees it, then released so that it
        // does not repeat. The text becomes "12".
        Host.Input.Hold(KeyCode.Backspace);
        Frames(1);
        Host.Input.Release(KeyCode.Backspace);
        // Brings the text to "1295", exactly the limit of four characters.
        Host.Input.Type("95");
        Frames(1);
        Assert.Equal("1295", field.text);
        Host.Input.Hold(KeyCode.Return);
        Frames(1);
        Host.Input.Release(KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "1295" }, ended.ToArray());

        Click(Centre);
        // The field is full, so this character is refused and the second edit ends with the same
        // text.
        Host.Input.Type("7");
        Frames(1);
        Click(new Vector2(10, 10));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "1295", "1295" }, ended.ToArray());
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_and_takes_hits_in_its_own_order()
    {
        var root = MakeCanvas("root", 5);
        var winner = "";
        var nested = MakeGraphic<Canvas>("popup", root.transform, new(300, 300));
        nested.overrideSorting = true;
        // One above the root's 5, so the popup beats the sibling although that sibling comes later
        // in the hierarchy.
        nested.sortingOrder = 6;
        nested.gameObject.AddComponent<Button>().onClick.AddListener(() => winner = "popup");
        MakeGraphic<Button>("later sibling", root.transform, new(300, 300)).onClick.AddListener(() => winner = "sibling");
        Click(Centre);
        Assert.Equal("popup", winner);
        // Now below the root's 5, so everything drawn in the root's order covers the popup.
        nested.sortingOrder = 4;
        Click(Centre);
        Assert.Equal("sibling", winner);
        // The popup's own order no longer counts and hierarchy order decides again, which favours
        // the later sibling.
        nested.overrideSorting = false;
        Click(Centre);
        Assert.Equal("sibling", winner);
    }
}
