/*
 * Keeps one colour and derives everything else the picker shows from it. A typed number or a drag
 * is turned into a new Color32, and the ColorValue setter stores it and recomputes hue,
 * saturation, value and the three channels. SetColorValue wraps that setter and, on request, moves
 * the markers and repaints the square before it refreshes the fields. While a drag flag is set,
 * Update follows the pointer each frame. The hue strip is painted separately by GetSlotTexture.
 */
using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// A hue, saturation and value colour picker: a hue strip with a handle, a saturation and value square with a
/// dot, six number fields (H, S, V, R, G, B) and a swatch, all kept in step with one colour.
/// </summary>
public class ColorSlot : Behaviour
{
    /// <summary>
    /// The highest hue, in degrees: hsb2rgb clamps to it and the strip has maxH + 1 rows. It stops
    /// at 359 because 360 would be red again, like 0.
    /// </summary>
    public int maxH = 359;
    /// <summary>The largest channel value; also the bound of every typed number and the square's side minus one.</summary>
    public int maxRgb = 255;
    [SerializeField] private int hValue;
    public InputField? hInputField;
    /// <summary>
    /// Anchored position of the hue handle at hue 0; hArrowEndPosition is the one at maxH.
    /// </summary>
    public Vector3 hArrowBeginPositon;
    public Vector3 hArrowEndPosition;
    public RectTransform? hArrowTransform;
    /// <summary>
    /// Anchored position of the dot at 0 percent, with saturation along X and value along Y;
    /// svDotEndPosition is the 100 percent corner.
    /// </summary>
    public Vector3 svDotBeginPositon;
    public Vector3 svDotEndPosition;
    public RectTransform? svDotTransform;
    [SerializeField] private int sValue;
    public InputField? sInputField;
    [SerializeField] private int vValue;
    public InputField? vInputField;
    [SerializeField] private int rValue;
    public InputField? rInputField;
    [SerializeField] private int gValue;
    public InputField? gInputField;
    [SerializeField] private int bValue;
    public InputField? bInputField;
    /// <summary>
    /// While true, Update moves the hue handle to the pointer each frame; inChangeColorFlag does
    /// the same for the dot.
    /// </summary>
    public bool inChangeSlotFlag;
    public bool inChangeColorFlag;
    /// <summary>
    /// The colour the six numbers are derived from. Start assigns it to itself through
    /// SetColorValue, so serialized numbers that disagree with it are overwritten.
    /// </summary>
    [SerializeField] private Color32 colorValue;
    public Image? ColorImage;
    public Texture2D? colorTexture;
    public Texture2D? slotTexture;
    public Image? colorTextureImage;
    public Image? slotTextureImage;

    // Saturation and value are whole percents, so they divide by 100 as real numbers.
    public int h { get => hValue; set => SetColorValue(HSB2Color32((float)value, sValue / 100f, vValue / 100f), false, true); }
    /// <summary>
    /// Moves the markers but does not repaint the square, whose pixels depend on the hue alone. The
    /// number read back comes from the stored bytes.
    /// </summary>
    public int s { get => sValue; set => SetColorValue(HSB2Color32((float)hValue, value / 100f, vValue / 100f), true, false); }
    public int v { get => vValue; set => SetColorValue(HSB2Color32((float)hValue, sValue / 100f, value / 100f), true, false); }
    public int r { get => rValue; set => SetColorValue(RGB2Color32(value, gValue, bValue), true, false); }
    public int g { get => gValue; set => SetColorValue(RGB2Color32(rValue, value, bValue), true, false); }
    public int b { get => bValue; set => SetColorValue(RGB2Color32(rValue, gValue, value), true, false); }

    /// <summary>The current colour; writing it shows it and derives the six numbers from it.</summary>
    public Color32 ColorValue
    {
        get => colorValue;
        set
        {
            // Fields, markers and textures are not touched here; SetColorValue or the caller does
            // that.
            colorValue = value;
            if (ColorImage != null) ColorImage.color = value;
            rValue = value.r;
            gValue = value.g;
            bValue = value.b;
            // Percents are truncated: (120, 60, 30) gives hue 20, saturation 0.75 and brightness
            // 0.47, stored as 20, 75 and 47.
            var (hue, saturation, brightness) = rgb2hsb(value.r, value.g, value.b);
            hValue = (int)hue;
            sValue = (int)(saturation * 100);
            vValue = (int)(brightness * 100);
        }
    }

    protected override void Start() => SetColorValue(ColorValue, true, true);

    protected override void Update()
    {
        // Hue goes first, so with both flags set the dot's colour is built from the hue just
        // dragged.
        if (inChangeSlotFlag) OnUpdateHueColorTransform();
        if (inChangeColorFlag) OnUpdateColorTransform();
    }

    // ---------------------------------------------------------------- fields

    public void SetH(InputField field) => h = GetIntValue(field, hValue);
    /// <summary>
    /// Unreadable text falls back to the current number, and the setter then refreshes the fields,
    /// replacing that text.
    /// </summary>
    public void SetS(InputField field) => s = GetIntValue(field, sValue);
    public void SetV(InputField field) => v = GetIntValue(field, vValue);
    public void SetR(InputField field) => r = GetIntValue(field, rValue);
    public void SetG(InputField field) => g = GetIntValue(field, gValue);
    public void SetB(InputField field) => b = GetIntValue(field, bValue);

    /// <summary>The typed whole number, clamped to 0..maxRgb; empty is 0, anything else unreadable keeps the default.</summary>
    public int GetIntValue(InputField? targetInput, int defaultValue)
    {
        if (targetInput == null) return defaultValue;
        var text = targetInput.text;
        int value;
        // Signs and surrounding spaces parse, so "-5" is read and then clamped to 0. "12.5" or a
        // number too big for an int fails and takes the default.
        if (string.IsNullOrEmpty(text) || text == "0") value = 0;
        else if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) value = defaultValue;
        return Math.Clamp(value, 0, maxRgb);
    }

    public void SetIntValue(InputField? targetInput, int targetValue)
    {
        var text = targetValue.ToString(CultureInfo.InvariantCulture);
        // A field that already shows the number is left untouched.
        if (targetInput != null && targetInput.text != text) targetInput.text = text;
    }

    public void UpdateInputField()
    {
        SetIntValue(hInputField, hValue);
        SetIntValue(sInputField, sValue);
        SetIntValue(vInputField, vValue);
        SetIntValue(rInputField, rValue);
        SetIntValue(gInputField, gValue);
        SetIntValue(bInputField, bValue);
    }

    // ---------------------------------------------------------------- colour

    public Color32 SetColorValue(Color32 newColorValue, bool updateDotTransform, bool updateColorTextureFlag)
    {
        // Must come first: the markers and the square below read the numbers this setter derives.
        ColorValue = newColorValue;
        if (updateDotTransform)
        {
            if (hArrowTransform != null)
            {
                // The zero test avoids a division by zero, and the clamp keeps the handle on its
                // track if the hue exceeds a lowered maxH.
                var t = Mathf.Clamp01(maxH == 0 ? 0 : (float)hValue / maxH);
                var p = Vector3.Lerp(hArrowBeginPositon, hArrowEndPosition, t);
                hArrowTransform.anchoredPosition = new Vector2(p.X, p.Y);
            }
            if (svDotTransform != null)
                svDotTransform.anchoredPosition = new Vector2(
                    Mathf.Lerp(svDotBeginPositon.X, svDotEndPosition.X, sValue / 100f),
                    Mathf.Lerp(svDotBeginPositon.Y, svDotEndPosition.Y, vValue / 100f));
        }
        // Repainting converts 65,536 pixels when maxRgb is 255, so it happens only on request.
        if (updateColorTextureFlag) GetColorTexture();
        UpdateInputField();
        return colorValue;
    }

    /// <summary>
    /// Clamping comes before the cast because an unchecked cast to byte would wrap 256 to 0. The
    /// result is fully opaque.
    /// </summary>
    public static Color32 RGB2Color32(int rgbR, int rgbG, int rgbB)
        => new((byte)Math.Clamp(rgbR, 0, 255), (byte)Math.Clamp(rgbG, 0, 255), (byte)Math.Clamp(rgbB, 0, 255), 255);

    /// <summary>
    /// Whole numbers here are percents, while the float overload takes 0..1: (120, 100, 100) is
    /// pure green, as is (120f, 1f, 1f).
    /// </summary>
    public Color32 HSB2Color32(int hue, int saturation, int brightness) => HSB2Color32((float)hue, saturation / 100f, brightness / 100f);

    public Color32 HSB2Color32(float hue, float saturation, float brightness)
    {
        var (red, green, blue) = hsb2rgb(hue, saturation, brightness);
        return RGB2Color32(red, green, blue);
    }

    /// <summary>The six-sector rule; each channel is channel × 255, truncated.</summary>
    public (int r, int g, int b) hsb2rgb(float hue, float saturation, float brightness)
    {
        // Hue is clamped, not wrapped: with maxH at 359, 400 becomes 359 and -10 becomes 0.
        hue = Math.Clamp(hue, 0, maxH);
        saturation = Mathf.Clamp01(saturation);
        brightness = Mathf.Clamp01(brightness);
        // i is the 60-degree sector and f the position inside it; p is the lowest channel, q falls
        // and t rises across the sector. Hue 90 at full saturation and brightness gives i = 1, f =
        // 0.5, q = 0.5, so (127, 255, 0).
        var hh = hue / 60f;
        var i = (int)(hh % 6f);
        var f = hh - i;
        var p = brightness * (1 - saturation);
        var q = brightness * (1 - saturation * f);
        var t = brightness * (1 - saturation * (1 - f));
        var (red, green, blue) = i switch
        {
            0 => (brightness, t, p),
            1 => (q, brightness, p),
            2 => (p, brightness, t),
            3 => (p, q, brightness),
            4 => (t, p, brightness),
            _ => (brightness, p, q),
        };
        return ((int)(red * 255), (int)(green * 255), (int)(blue * 255));
    }

    /// <summary>Hue in degrees, saturation and brightness 0..1; ties for the largest channel go to red, then green.</summary>
    public static (float h, float s, float b) rgb2hsb(int rgbR, int rgbG, int rgbB)
    {
        int red = Math.Clamp(rgbR, 0, 255), green = Math.Clamp(rgbG, 0, 255), blue = Math.Clamp(rgbB, 0, 255);
        var max = Math.Max(red, Math.Max(green, blue));
        var min = Math.Min(red, Math.Min(green, blue));
        float hue = 0;
        // Greys have no span to divide by and keep hue 0.
        if (max != min)
        {
            float span = max - min;
            // The largest channel sets the base angle: red 0, green 120, blue 240. Red with more
            // blue than green would come out negative, so 360 is added: (255, 0, 128) gives about
            // 329.9.
            if (red == max && green >= blue) hue = (green - blue) * 60f / span;
            else if (red == max) hue = (green - blue) * 60f / span + 360f;
            else if (green == max) hue = (blue - red) * 60f / span + 120f;
            else hue = (red - green) * 60f / span + 240f;
        }
        // Black has no largest channel to divide by, so its saturation is 0.
        var saturation = max == 0 ? 0f : (max - min) / (float)max;
        return (hue, saturation, max / 255f);
    }

    // ---------------------------------------------------------------- textures

    /// <summary>The saturation and value square of the current hue, in whole percents, shown on its image.</summary>
    public void GetColorTexture()
    {
        // One more than maxRgb, so the last column and row reach exactly 100 percent.
        var side = maxRgb + 1;
        var texture = new Texture2D(side, side);
        var pixels = texture.RawPixels;
        var hue = (float)hValue;
        // Rows are value and columns saturation, the same axes the dot uses; swapping them would
        // make the dot point at the wrong colour.
        for (var j = 0; j < side; j++)
            for (var i = 0; i < side; i++)
                pixels[j * side + i] = HSB2Color32(hue, Percent(i) / 100f, Percent(j) / 100f);
        texture.Apply();
        colorTexture = texture;
        if (colorTextureImage != null) colorTextureImage.sprite = Texture2DefaultSprite(texture);
    }

    /// <summary>
    /// Integer division truncates, so with maxRgb at 255 pixel 127 is 49 percent. The zero test
    /// covers a square of one pixel.
    /// </summary>
    private int Percent(int k) => maxRgb == 0 ? 0 : k * 100 / maxRgb;

    /// <summary>The hue strip: 6 pixels wide, one row per degree of hue at full saturation and value.</summary>
    public void GetSlotTexture()
    {
        // Assigned to the field before the loop because SetSlotTextureIndex paints into the field
        // and does nothing while it is null.
        slotTexture = new Texture2D(6, maxH + 1);
        for (var y = 0; y <= maxH; y++) SetSlotTextureIndex(y, HSB2Color32((float)y, 1f, 1f));
        slotTexture.Apply();
        if (slotTextureImage != null) slotTextureImage.sprite = Texture2DefaultSprite(slotTexture);
    }

    public void SetSlotTextureIndex(int index, Color32 color)
    {
        if (slotTexture == null) return;
        for (var x = 0; x < slotTexture.width; x++) slotTexture.SetPixel(x, index, color);
    }

    public static Sprite Texture2DefaultSprite(Texture2D texture) => Sprite.FromTexture(texture);

    // ---------------------------------------------------------------- dragging

    public void OnUpdateHueColorTransform()
    {
        if (hArrowTransform == null) return;
        // The handle is moved and limited first, then the hue is read from where it ended up. Only
        // Y counts: with limits 0 and 200, a handle at 50 gives 0.25 × 359, truncated to 89.
        CheckRectTransformPosition(hArrowTransform, Pointer, hArrowBeginPositon, hArrowEndPosition);
        h = (int)(Fraction(hArrowTransform.anchoredPosition.Y, hArrowBeginPositon.Y, hArrowEndPosition.Y) * maxH);
    }

    public void OnUpdateColorTransform()
    {
        if (svDotTransform == null) return;
        CheckRectTransformPosition(svDotTransform, Pointer, svDotBeginPositon, svDotEndPosition);
        var p = svDotTransform.anchoredPosition;
        var saturation = (int)(Fraction(p.X, svDotBeginPositon.X, svDotEndPosition.X) * 100);
        var value = (int)(Fraction(p.Y, svDotBeginPositon.Y, svDotEndPosition.Y) * 100);
        // Uses the property instead of SetColorValue, so the dot stays under the pointer instead
        // of snapping to a whole percent and the square is not repainted; the fields then need
        // their own refresh.
        ColorValue = HSB2Color32((float)hValue, saturation / 100f, value / 100f);
        UpdateInputField();
    }

    // A range of no length (the limits left at their defaults) reads as its start.
    private static float Fraction(float at, float begin, float end) => end == begin ? 0f : (at - begin) / (end - begin);

    /// <summary>
    /// Screen pixels, handed on as a world position without conversion.
    /// </summary>
    private static Vector3 Pointer => new(Input.mousePosition.X, Input.mousePosition.Y, 0);

    /// <summary>Puts the rectangle under the pointer, then keeps its anchored position inside the limits.</summary>
    public static void CheckRectTransformPosition(RectTransform target, Vector3 worldPosition, Vector3 begin, Vector3 end)
    {
        // The pointer is in world space but the limits are anchored positions, so the rectangle is
        // placed first and its anchored position read back for clamping.
        target.position = worldPosition;
        var p = target.anchoredPosition;
        // The limits may run either way, and Math.Clamp throws when its minimum exceeds its
        // maximum, so each pair is ordered first.
        target.anchoredPosition = new Vector2(
            Math.Clamp(p.X, Math.Min(begin.X, end.X), Math.Max(begin.X, end.X)),
            Math.Clamp(p.Y, Math.Min(begin.Y, end.Y), Math.Max(begin.Y, end.Y)));
    }

    // ---------------------------------------------------------------- screen colour

    /// <summary>Once the frame has been drawn, the colour of the screen pixel under the pointer.</summary>
    public IEnumerator GetPixelColor(Action<Color32> callback)
    {
        // Run it as a coroutine: it waits for the read to finish, and without a picture it ends
        // and the callback is not called.
        var read = ScreenCapture.ReadScreen();
        yield return read;
        var picture = read.texture;
        if (picture == null) yield break;
        // The pointer is read after the wait, so a move made meanwhile counts.
        var x = (int)Input.mousePosition.X;
        var y = (int)Input.mousePosition.Y;
        callback(picture.GetPixel(x, y));
    }

    public void PickColorResult(Color32 color) { }
}
