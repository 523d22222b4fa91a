/*
 * Checks the cross-promo video player and the component that sizes its picture. Clip writes small
 * video files into a folder of the test's own, and Player builds an object with the image and
 * video components that the player works with. Giving it a path makes a copy in the temporary
 * cache and starts decoding, and a poster takes over when no decoder is found. Decoding runs in
 * real time, so these tests wait with Until rather than with a fixed number of frames.
 */
using System.Diagnostics;
using Gearyard.CrossPromoServer;
using Gearyard.Engine.Video;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The cross-promo video player: decoding with ffmpeg, the poster without a decoder, the temporary copy and the aspect rules.</summary>
public class VideoPlayerTests : GameTest
{
    /// <summary>
    /// The random part gives each test instance its own folder, so clips with equal names cannot
    /// meet.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "gy-video-" + Guid.NewGuid().ToString("N"));

    public VideoPlayerTests() => Directory.CreateDirectory(folder);

    private string Clip(string name, (byte, byte, byte) main)
    {
        var path = Path.Combine(folder, name);
        File.WriteAllBytes(path, Y4mClip.Make(32, 18, 10, 20, main, (250, 200, 20)));
        return path;
    }

    /// <summary>
    /// The video component is added but not assigned, so the player has to find its videoCtrl
    /// itself.
    /// </summary>
    private static VorbinVideoPlayer Player(Texture? poster = null)
    {
        var go = new GameObject("Video", typeof(RectTransform));
        var raw = go.AddComponent<RawImage>();
        go.AddComponent<VideoPlayer>();
        var player = go.AddComponent<VorbinVideoPlayer>();
        player.videoRawImage = raw;
        player.posterTexture = poster;
        return player;
    }

    /// <summary>Frames until the condition holds, in real time too (the decoder works on its own thread).</summary>
    private void Until(Func<bool> condition, string what)
    {
        // Counting frames alone could finish before the decoder thread has done any work, so each
        // round also sleeps for 5 ms. After 20 real seconds the wait fails and shows the last five
        // log messages.
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "never happened: " + what + " " + string.Join(" | ", Logs.Messages.TakeLast(5)));
            Thread.Sleep(5);
            Frames(1);
        }
    }

    [FfmpegFact]
    public void A_cached_clip_plays_from_its_copy_in_a_loop_and_the_same_path_does_not_restart_it()
    {
        var player = Player();
        var source = Clip("0_101004.y4m", (20, 60, 160));
        player.SetVideoFilePath(source);
        // The copy keeps the source's file name, and videoFilePath points to the copy rather than
        // to the source.
        var copy = Path.Combine(Application.temporaryCachePath, "cacheVorbin", "0_101004.y4m");
        Assert.Equal(copy, player.videoFilePath);
        Assert.True(File.Exists(copy));
        Until(() => player.isPlaying, "the clip to play");
        Frames(1);
        var texture = player.videoRawImage!.texture;
        Assert.Same(player.videoCtrl!.texture, texture);
        Assert.Equal((32, 18), (texture!.width, texture.height));
        var first = ((Texture2D)texture).GetPixels32();
        // A changed picture shows that frames advance; still playing after 120 more shows that the
        // clip does not stop at its end.
        Frames(60);
        Assert.NotEqual(first, ((Texture2D)texture).GetPixels32());
        Frames(120);
        Assert.True(player.isPlaying);
        Assert.False(player.showsPoster);

        // No frame passes between the two readings, so any difference in time could only come from
        // a restart.
        var time = player.videoCtrl.time;
        player.SetVideoFilePath(source);
        Assert.Equal(time, player.videoCtrl.time);
        player.SetVideoFilePath("");
        Frames(1);
        Assert.False(player.isPlaying);
    }

    [Fact]
    public void Without_a_decoder_the_poster_shows_and_one_line_says_why()
    {
        // The folder does not exist, so no decoder can be found there. It is set before any path
        // is handed over, because that is when decoding starts.
        VideoDecoding.BinaryFolder = Path.Combine(folder, "no-ffmpeg-here");
        var poster = new Texture2D(8, 8, Color.Red);
        var first = Player(poster);
        var second = Player(poster);
        first.SetVideoFilePath(Clip("a.y4m", (10, 10, 10)));
        Until(() => first.showsPoster, "the poster (player error: '" + first.videoCtrl!.error + "', prepared " + first.videoCtrl.isPrepared + ")");
        second.SetVideoFilePath(Clip("b.y4m", (10, 10, 10)));
        Frames(3);
        Assert.Same(poster, first.videoRawImage!.texture);
        Assert.Same(poster, second.videoRawImage!.texture);
        // Two players fail for the same reason, but only one line is logged, and it stays below
        // the error level.
        Assert.Single(Logs.Entries, e => e.Message.Contains("No video decoder", StringComparison.Ordinal));
        Assert.DoesNotContain(Logs.Entries, e => e.Level >= LogLevel.Error);
    }

    [Fact]
    public void The_copy_is_made_again_when_the_source_changed_and_paths_become_three_slash_file_links()
    {
        var source = Clip("clip.y4m", (1, 2, 3));
        var copy = VorbinVideoPlayer.CheckCopyVideoFile(source);
        Assert.Equal(File.ReadAllBytes(source), File.ReadAllBytes(copy));
        // The content changes and the write time is put a minute ahead, so the source is clearly
        // newer than the copy even where file times are coarse.
        File.WriteAllBytes(source, Y4mClip.Make(32, 18, 10, 4, (9, 9, 9), (1, 1, 1)));
        File.SetLastWriteTimeUtc(source, DateTime.UtcNow.AddMinutes(1));
        Assert.Equal(copy, VorbinVideoPlayer.CheckCopyVideoFile(source));
        Assert.Equal(File.ReadAllBytes(source), File.ReadAllBytes(copy));

        var missing = Path.Combine(folder, "gone.y4m");
        Assert.Equal(missing, VorbinVideoPlayer.CheckCopyVideoFile(missing));
        var player = Player();
        VideoDecoding.BinaryFolder = Path.Combine(folder, "no-ffmpeg-here");
        player.SetVideoFilePath(missing);
        Assert.Equal("file://" + missing, player.videoFilePath);
        Assert.DoesNotContain("////", player.videoFilePath);
        // A path that is already the copy is used as it is, without a second copy under another
        // name.
        player.SetVideoFilePath(copy);
        Assert.Equal(copy, player.videoFilePath);
    }

    /// <summary>
    /// A 1920 x 1080 picture in a 400 x 400 area fits inside at 400 x 225. Covering the area needs
    /// a width of 400 x 16 / 9 = 711.1, rounded up to 712. The middle way averages both: 555.6
    /// becomes 556 and 312.5 becomes 313. NoScaling takes the area's own size.
    /// </summary>
    [Theory]
    [InlineData(VorbinVideoAspectAdjust.AspectAdjustType.FitInside, 400, 225)]
    [InlineData(VorbinVideoAspectAdjust.AspectAdjustType.FitOutside, 712, 400)]
    [InlineData(VorbinVideoAspectAdjust.AspectAdjustType.FitBetweenInsideAndOutSide, 556, 313)]
    [InlineData(VorbinVideoAspectAdjust.AspectAdjustType.NoScaling, 400, 400)]
    [InlineData(VorbinVideoAspectAdjust.AspectAdjustType.FitVertically, 712, 400)]
    public void The_picture_is_sized_to_its_source_inside_the_area(VorbinVideoAspectAdjust.AspectAdjustType type, float w, float h)
    {
        var area = new GameObject("Area", typeof(RectTransform));
        ((RectTransform)area.transform).sizeDelta = new Vector2(400, 400);
        var picture = new GameObject("Picture", typeof(RectTransform));
        picture.transform.SetParent(area.transform, false);
        var raw = picture.AddComponent<RawImage>();
        // The texture supplies the source size, so it has to be in place before FreshImageSize
        // runs.
        raw.texture = new Texture2D(1920, 1080);
        var adjust = area.AddComponent<VorbinVideoAspectAdjust>();
        adjust.Reset();
        adjust.adjustType = type;
        adjust.FreshImageSize();
        Assert.Equal(new Vector2(w, h), ((RectTransform)picture.transform).rect.size);
    }

    public override void Dispose()
    {
        // The base teardown runs before the folder is deleted. A file that is still open then
        // raises an IOException, which is ignored so that a leftover folder does not fail the
        // test.
        base.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
