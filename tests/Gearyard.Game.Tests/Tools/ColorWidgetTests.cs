/*
 * Exercises three UI components built by hand on a canvas: ColorSlot, ColorShow and ImageSlot. The
 * helpers Picker and Gauge wire up the parts a test needs, with end positions chosen so that
 * expected values can be read straight off them. A test then sets properties or calls the
 * component, runs frames where the work is done in an update, and compares the state. xUnit makes
 * a new instance for each test, so the scene and canvas are fresh every time.
 */
using Gearyard.Content.UiKit;
using Kit = Gearyard.Content.UiKit.Ui;

namespace Gearyard.Game.Tests.Tools;

/// <summary>The colour picker, the colour inspector and the gauge, on a bare canvas.</summary>
public class ColorWidgetTests : GameTest
{
    private readonly Canvas canvas;

    public ColorWidgetTests()
    {
        Runtime.LoadSceneNow("UiKitGallery");
        canvas = Kit.Canvas("Widgets", 30);
    }

    private InputField Field(string name)
    {
        var rt = Kit.Rect(name, canvas.transform);
        var field = rt.gameObject.AddComponent<InputField>();
        field.textComponent = Kit.Text(rt, "");
        return field;
    }

    /// <summary>
    /// The handle travels 359 units for hue and the dot 100 by 100 for saturation and value, so one
    /// unit is one degree or one percent and positions can be compared with h, s and v directly.
    /// </summary>
    private ColorSlot Picker()
    {
        var slot = new GameObject("Picker").AddComponent<ColorSlot>();
        slot.hInputField = Field("H");
        slot.rInputField = Field("R");
        slot.hArrowTransform = Kit.Rect("Handle", canvas.transform);
        slot.hArrowEndPosition = new Vector3(0, 359, 0);
        slot.svDotTransform = Kit.Rect("Dot", canvas.transform);
        slot.svDotEndPosition = new Vector3(100, 100, 0);
        return slot;
    }

    [Fact]
    public void Channels_written_one_at_a_time_read_back_as_hue_saturation_and_value()
    {
        var slot = Picker();
        slot.r = 255;
        Assert.Equal((0, 100, 100), (slot.h, slot.s, slot.v));
        slot.b = 255;
        Assert.Equal(((byte)255, (byte)0, (byte)255), (slot.ColorValue.r, slot.ColorValue.g, slot.ColorValue.b));
        // Red and blue at full with no green is magenta, which lies at 300 degrees.
        Assert.Equal(300, slot.h);
        Assert.Equal(180f, ColorSlot.rgb2hsb(0, 255, 255).h);

        // Half saturation is half saturation: the percent divides as a real number, not as a whole one.
        slot.r = 255; slot.g = 0; slot.b = 0;
        // Full red at half saturation leaves 255 * 0.5 = 127.5 in green and blue, which is cut to
        // 127, not rounded up.
        slot.s = 50;
        Assert.Equal(((byte)255, (byte)127, (byte)127), (slot.ColorValue.r, slot.ColorValue.g, slot.ColorValue.b));
        Assert.Equal(new Color32(255, 127, 127, 255), slot.HSB2Color32(0, 50, 100));

        // Hue is read back from the stored colour. At zero saturation that colour is a grey, which
        // has no hue, so the 120 written next is lost and h reads 0.
        slot.s = 0;
        slot.h = 120;
        Assert.Equal((0, 0), (slot.h, slot.s));
    }

    /// <summary>
    /// 300 is clamped to 255, not to 359. Hue 255 gives blue 255 and red 255 * 15 / 60 = 63.75, cut
    /// to 63; reading back gives 240 + 60 * 63 / 255 = 254.8, cut to 254.
    /// </summary>
    [Theory]
    [InlineData("300", 254)]
    [InlineData("abc", 120)]
    [InlineData("", 0)]
    public void A_typed_hue_is_clamped_to_the_channel_range_and_unreadable_text_keeps_the_hue(string typed, int readBack)
    {
        var slot = Picker();
        // With float arguments saturation and value are fractions, so 1f is full; the whole-number
        // call in the test above takes percents.
        slot.SetColorValue(slot.HSB2Color32(120f, 1f, 1f), true, true);
        slot.hInputField!.text = typed;
        slot.SetH(slot.hInputField);
        Assert.Equal(readBack, slot.h);
    }

    [Fact]
    public void A_typed_hue_rebuilds_the_square_and_leaves_the_handle_and_a_typed_channel_moves_both_and_keeps_the_square()
    {
        var slot = Picker();
        Frames(1);
        var square = slot.colorTexture;
        var handle = slot.hArrowTransform!.anchoredPosition;
        slot.hInputField!.text = "200";
        slot.SetH(slot.hInputField);
        Assert.NotSame(square, slot.colorTexture);
        Assert.Equal(handle, slot.hArrowTransform.anchoredPosition);

        // The typed hue replaced the texture, so the reference is taken again before checking that
        // a typed channel keeps it.
        square = slot.colorTexture;
        slot.rInputField!.text = "255";
        slot.SetR(slot.rInputField);
        Assert.Same(square, slot.colorTexture);
        Assert.Equal(new Vector2(0, slot.h), slot.hArrowTransform.anchoredPosition);
        Assert.Equal(new Vector2(slot.s, slot.v), slot.svDotTransform!.anchoredPosition);

        slot.h = 0;
        // Index 255 * 256 + 128 is column 128 of row 255 in a texture 256 wide. Saturation grows
        // along the row, so the middle column should read about 50 percent.
        var top = slot.colorTexture!.RawPixels[255 * 256 + 128];
        Assert.Equal(50, (int)MathF.Round(ColorSlot.rgb2hsb(top.r, top.g, top.b).s * 100));
    }

    [Fact]
    public void The_picked_screen_colour_is_read_after_the_frame_is_drawn()
    {
        var slot = Picker();
        Color32? picked = null;
        slot.StartCoroutine(slot.GetPixelColor(c => picked = c));
        // StartCoroutine runs up to the first yield at once, so a null here shows that the routine
        // waits before it reads the screen.
        Assert.Null(picked);
        Frames(2);
        Assert.Equal(new Color32(0, 0, 0, 255), picked);
    }

    [Fact]
    public void The_inspector_follows_a_text_and_lists_each_channels_strongest_pixels()
    {
        var show = new GameObject("Show").AddComponent<ColorShow>();
        show.targetText = Kit.Text(canvas.transform, "x");
        show.targetText.color = Color.Red;
        show.targetTexture = new Texture2D(4, 4, new Color(0.2f, 0.4f, 0.6f));
        Frames(1);
        Assert.Equal(3, show.maxR.Count);
        // All 16 pixels are alike, so every entry must be the same colour: 0.2, 0.4 and 0.6 of 255
        // are 51, 102 and 153.
        Assert.All(show.maxR.Concat(show.maxG).Concat(show.maxB), v => Assert.Equal(new Vector3(51, 102, 153), v.colorRGBValue));
        Assert.Equal(new Color32(255, 0, 0, 255), show.currentMax.color);

        var mixed = new Texture2D(2, 1);
        mixed.SetPixel(0, 0, new Color(1, 0, 0));
        mixed.SetPixel(1, 0, new Color(0, 0, 1));
        show.listCount = 1;
        show.targetTexture = mixed;
        Frames(1);
        // With one entry per list, the red pixel must head maxR and the blue one maxB; X holds red
        // and Z holds blue.
        Assert.Equal((255f, 255f), (show.maxR[0].colorRGBValue.X, show.maxB[0].colorRGBValue.Z));
    }

    private ImageSlot Gauge()
    {
        var gauge = new GameObject("Gauge").AddComponent<ImageSlot>();
        gauge.text = Kit.Text(canvas.transform, "");
        gauge.currentImage = Kit.Rect("Fill", canvas.transform).gameObject.AddComponent<Image>();
        gauge.currentPoleImage = Kit.Rect("Pole", canvas.transform).gameObject.AddComponent<Image>();
        gauge.targetPoleEndLocalPosition = new Vector3(200, 0, 0);
        gauge.rotationPointer = new GameObject("Needle").transform;
        gauge.targetRotationPointerStartRotation = new Vector3(0, 0, 120);
        gauge.targetRotationPointerEndRotation = new Vector3(0, 0, -120);
        return gauge;
    }

    /// <summary>
    /// At 12 of 10 the fill, pole and needle stop at their ends, while the text still shows the
    /// real amount.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 120f, "0/10t")]
    [InlineData(10f, 1f, 200f, -120f, "10/10t")]
    [InlineData(12f, 1f, 200f, -120f, "12/10t")]
    public void The_gauge_maps_its_range_onto_fill_pole_and_needle_at_both_ends(float amount, float fill, float pole, float needle, string shown)
    {
        var gauge = Gauge();
        gauge.Init(10, 10);
        gauge.FreshInfo(amount, true);
        Assert.Equal(fill, gauge.currentImage!.fillAmount);
        Assert.Equal(pole, gauge.currentPoleImage!.transform.localPosition.X, 3);
        var expected = Quaternion.Euler(0, 0, needle);
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared instead of the components.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, gauge.rotationPointer!.localRotation)) > 0.9999f);
        Assert.Equal(shown, gauge.text!.text);
    }

    private GameObject Faded(string name)
    {
        var go = Kit.Rect(name, canvas.transform).gameObject;
        go.AddComponent<CanvasGroup>();
        return go;
    }

    [Fact]
    public void A_jump_moves_at_the_set_speed_with_the_up_animations_which_stop_on_arrival_and_the_warning_plays_once()
    {
        var gauge = Gauge();
        gauge.maxDelataSpeed = 0.5f;
        var up = UiPanels.Motion(Faded("Up"), UiMotion.Fade);
        // Ten seconds is far longer than the two second climb, so if the tween has stopped on
        // arrival the gauge stopped it.
        up.showTime = 10;
        gauge.upFillTweening = new UITween?[] { up };
        gauge.warningImage = Kit.Rect("Warning", canvas.transform).gameObject.AddComponent<Image>();
        gauge.warningFillValue = new Vector2(0.9f, 1f);
        var warning = UiPanels.Motion(Faded("WarningTween"), UiMotion.Fade);
        warning.showTime = 0.1f;
        gauge.warningTween = warning;
        gauge.Init(1, 1);
        Frames(1);
        gauge.FreshInfo(1, false);

        // At 0.5 per second, 60 frames bring the gauge to about one half. After 58 more it is just
        // short of full, and the loop steps singly because float rounding can shift the arrival by
        // a frame.
        Frames(60);
        Assert.InRange(gauge.currentPercent, 0.49f, 0.51f);
        Assert.True(up.isTweening);
        Frames(58);
        var frames = 0;
        while (gauge.currentPercent < 1f && frames < 10) { Frames(1); frames++; }
        Assert.Equal(1f, gauge.currentPercent);
        // The up animation still runs in the frame of arrival and is stopped in the next one.
        Assert.True(up.isTweening);
        Frames(1);
        Assert.False(up.isTweening);
        Assert.Equal(Vector3.One, gauge.warningImage.transform.localScale);

        // Counts the frames in which the tween starts. It lasts 0.1 seconds and the loop five, so
        // a repeating warning would be counted many times.
        var plays = 0;
        for (var i = 0; i < 300; i++)
        {
            var before = warning.isTweening;
            Frames(1);
            if (!before && warning.isTweening) plays++;
        }
        Assert.Equal(1, plays);
        gauge.FreshInfo(0, true);
        Frames(1);
        Assert.Equal(Vector3.Zero, gauge.warningImage.transform.localScale);
    }
}
