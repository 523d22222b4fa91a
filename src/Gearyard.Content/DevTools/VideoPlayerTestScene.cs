/*
 * Builds the screen for the component MedaiPlayerTestDemo, in two halves. On the left are the
 * folder field, the scan buttons, four file buttons and the file field; on the right are a
 * PosterVideoPlayer in a framed area and its controls. The component is added first and then given
 * the fields, buttons, player and labels, and the control buttons call it, not the player. Poster
 * draws in code the picture that the player receives.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>
/// "MedaiPlayerTestDemo": the video files of a folder (the cross-promo media cache at first) on four buttons, the
/// player with play, pause, stop, loop, speed and mute, and its state line. Escape quits.
/// </summary>
internal sealed class VideoPlayerTestScene : ContentScene
{
    public const string Name = "MedaiPlayerTestDemo";

    public VideoPlayerTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Video player test");
        var screen = root.gameObject.AddComponent<MedaiPlayerTestDemo>();
        // The local cross-promo server's clips are raw-frame files.
        screen.videoFormats = new List<string> { "mp4", "y4m" };

        TestScreen.Label(root, "Folder (Enter keeps it)", 40, 96, 520);
        screen.folderInputField = TestScreen.Field(root, "folder", 40, 128, 520);
        // The three widths differ so that the row fills the 520 of the field above: 160 + 170 +
        // 166 and two gaps of 12.
        TestScreen.Button(root, "Scan", 40, 182, screen, s => s.ScanVideoFile(), 160);
        TestScreen.Button(root, "Media cache", 212, 182, screen, s => s.ChangeToCacheDir(), 170);
        TestScreen.Button(root, "Shipped files", 394, 182, screen, s => s.ChangeToStreamFolder(), 166);
        // The rows start at 244, 296, 348 and 400, so the last ends at 444, just above the label
        // at 456. A fifth would run into it.
        for (var i = 0; i < 4; i++)
        {
            var b = Ui.Button(root, "", UiButtonStyle.Secondary, 520, 44);
            b.rectTransform.Place(UiAnchor.TopLeft, 40, 244 + i * 52, 520, 44);
            // The buttons have no caption or listener yet; the component gets them through this
            // list, in order from top to bottom.
            screen.buttons.Add(b);
        }
        TestScreen.Label(root, "File (Enter keeps it)", 40, 456, 520);
        screen.videoFileInputField = TestScreen.Field(root, "file", 40, 488, 390);
        TestScreen.Button(root, "Load", 440, 488, screen, s => s.LoadVideo(), 120, UiButtonStyle.Primary);

        var area = Ui.Rect("Picture", root).Place(UiAnchor.TopRight, 40, 96, 640, 360);
        Ui.Sliced(area, UiSprites.Rounded(10), UiPalette.Well);
        var picture = Ui.Rect("Video", area);
        var raw = picture.gameObject.AddComponent<RawImage>();
        // Off at first, since a raw image without a texture draws as a plain white rectangle.
        raw.enabled = false;
        var player = area.gameObject.AddComponent<PosterVideoPlayer>();
        player.videoRawImage = raw;
        // The frame is handed over as the limit for the picture; it is 640 by 360, the same 16:9
        // shape as the poster.
        player.limitAreaRect = area;
        player.poster = Poster();
        screen.videoPlayer = player;

        // Upper left corner of the player controls. Four buttons of 120 in steps of 130 end at x +
        // 510, as do the two of 250 below, and the mute box and info label start at x + 520.
        float x = 600, y = 470;
        TestScreen.Button(root, "Play", x, y, screen, s => s.Play(), 120, UiButtonStyle.Primary);
        TestScreen.Button(root, "Pause", x + 130, y, screen, s => s.Pause(), 120);
        TestScreen.Button(root, "Stop", x + 260, y, screen, s => s.Stop(), 120);
        TestScreen.Button(root, "Loop", x + 390, y, screen, s => s.ToggleInverseLoop(), 120);
        TestScreen.Button(root, "Next speed", x, y + 56, screen, s => s.NextSpeed(), 250);
        TestScreen.Button(root, "Normal speed", x + 260, y + 56, screen, s => s.NormalSpeed(), 250);
        screen.videoSoundMute = Ui.Checkbox(root, "Mute", false, 160);
        screen.videoSoundMute.rectTransform.Place(UiAnchor.TopLeft, x + 520, y, 160, 44);
        screen.infoText = TestScreen.Label(root, "", x + 520, y + 56, 160);
        screen.stateInfoText = TestScreen.Label(root, "", x, y + 116, 640, 60);
    }

    /// <summary>The picture shown while a clip "plays" in a build without a video decoder: a clapper board on a dark ground.</summary>
    private static Texture2D Poster()
    {
        const int w = 320, h = 180;
        var tex = new Texture2D(w, h) { name = "VideoPoster" };
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // The board covers x 111 to 209 and y 51 to 119. The stripes start at y 120, so
                // the two never overlap.
                var board = x > 110 && x < 210 && y > 50 && y < 120;
                // Integer division cuts the strip into cells 14 wide, and y / 18 steps from 6 to 7
                // at y 126, which shifts the pattern. At x 112, y 120 the sum is 8 + 6 = 14, even,
                // so the cell is coloured; at x 112, y 130 it is 15 and stays dark.
                var stripe = x > 110 && x < 210 && y >= 120 && y < 138 && (x / 14 + y / 18) % 2 == 0;
                tex.SetPixel(x, y, stripe ? UiPalette.Primary : board ? new Color(0.2f, 0.23f, 0.28f) : new Color(0.08f, 0.09f, 0.12f));
            }
        // Sends the pixels set above to the texture that is drawn; without it they would not show.
        tex.Apply();
        return tex;
    }
}
