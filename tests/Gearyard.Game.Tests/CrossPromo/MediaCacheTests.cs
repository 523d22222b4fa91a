/*
 * Checks the on-disk media cache and the loaders that fill it, without a server: the tests hand
 * bytes straight to SetData or VorbinCache and then look at the real folder. A loader compares its
 * bytes with the MD5 in its resource info, writes the file on a match, and decodes the picture
 * only when GetSprite is called. A medium can therefore be Success on disk and still fail at its
 * first display. The remaining tests cover file names, the trim by age and the rule for when two
 * loaders are the same medium.
 */
using System.Security.Cryptography;
using Gearyard.Engine.Rendering;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class MediaCacheTests : GameTest
{
    /// <summary>
    /// Lower case matters: CheckMd5 compares the text exactly and turns down the same digest in
    /// upper case.
    /// </summary>
    private static string Md5(byte[] b) => Convert.ToHexStringLower(MD5.HashData(b));

    /// <summary>
    /// The sides differ, 4 by 3, so a decoder that swapped width and height would be noticed.
    /// </summary>
    private static byte[] Png()
    {
        var t = new Texture2D(4, 3, Color.Red);
        return ImageConversion.EncodeToPNG(t);
    }

    /// <summary>
    /// Type and id decide the cache file, so an Icon with id "1" lands in 0_1.png whatever its name
    /// is.
    /// </summary>
    private static VorbinResourceInfoLoader Loader(string id, string name, string? md5)
        => new(new VorbinResponseResourceInfo { resource_type = VorbinResourceType.Icon, resource_id = id, name = name, md5 = md5, url = "https://cdn.example.org/" + name });

    [Fact]
    public void The_desktop_cache_is_a_folder_of_its_own_in_the_temporary_cache()
    {
        Assert.Equal(Application.temporaryCachePath + "/cacheVorbin/", VorbinCache.CachesDir);
        Assert.True(Directory.Exists(VorbinCache.CachesDir));
        Assert.Equal(Application.temporaryCachePath + "/", VorbinCache.SelfCacheDir);
    }

    [Fact]
    public void Bytes_are_kept_and_saved_only_when_their_md5_matches_exactly()
    {
        var png = Png();
        Assert.True(VorbinResourceInfoLoader.CheckMd5(png, Md5(png)));
        Assert.False(VorbinResourceInfoLoader.CheckMd5(png, Md5(png).ToUpperInvariant()));

        // The expected digest belongs to the single byte 1, so the PNG cannot match and must leave
        // no file behind.
        var wrong = Loader("1", "a.png", Md5(new byte[] { 1 }));
        wrong.SetData(png);
        Assert.Equal(VorbinResourceInfoLoaderState.Failed, wrong.state);
        Assert.False(File.Exists(VorbinCache.CachesDir + "0_1.png"));
        Assert.True(Logs.Contains("Error Data File MD5(1,Icon,https://cdn.example.org/a.png)"));

        var right = Loader("2", "a.png", Md5(png));
        right.SetData(png);
        Assert.Equal(VorbinResourceInfoLoaderState.Success, right.state);
        Assert.Equal(png, File.ReadAllBytes(right.GetFilePath()));
        var sprite = right.GetSprite()!;
        Assert.Equal((4, 3), (sprite.texture.width, sprite.texture.height));
        // The second call returns the same object, so the picture is not decoded anew for each
        // display.
        Assert.Same(sprite, right.GetSprite());

        // An empty MD5 means there is nothing to compare, and the bytes are accepted as they come.
        var unchecked_ = Loader("3", "b.png", "");
        unchecked_.SetData(png);
        Assert.Equal(VorbinResourceInfoLoaderState.Success, unchecked_.state);
        Assert.Empty(Directory.GetFiles(VorbinCache.CachesDir, ".part-*"));
    }

    [Fact]
    public void An_existing_cache_file_is_kept_unless_overwriting_is_asked_for()
    {
        var path = VorbinCache.SaveFileToCachesDir("0_5.png", new byte[] { 1 }, false);
        // The path comes back even though nothing was written, so the return value alone doesn't
        // tell a caller whether its bytes were stored.
        Assert.Equal(path, VorbinCache.SaveFileToCachesDir("0_5.png", new byte[] { 2 }, false));
        Assert.Equal(new byte[] { 1 }, File.ReadAllBytes(path));
        VorbinCache.SaveFileToCachesDir("0_5.png", new byte[] { 3 }, true);
        Assert.Equal(new byte[] { 3 }, File.ReadAllBytes(path));
        Assert.True(VorbinCache.CheckCachesDirFileExit("0_5.png"));
        // A missing file gives an empty string, not null.
        Assert.Equal("", VorbinCache.CheckCachesDirFileExitPath("0_6.png"));
    }

    [Theory]
    [InlineData("../{0}")]
    [InlineData("../../{0}")]
    [InlineData("/tmp/{0}")]
    [InlineData("sub/{0}")]
    [InlineData("..")]
    [InlineData("")]
    public void Names_that_are_not_one_plain_file_name_never_reach_the_disk(string form)
    {
        // A fresh name per run keeps a file left in the shared /tmp folder from deciding the
        // result.
        var unique = "outside-" + Guid.NewGuid().ToString("N") + ".png";
        // "../{0}" becomes "../outside-….png", while ".." and "" have no placeholder and are tried
        // as they stand.
        var name = string.Format(form, unique);
        var cache = VorbinCache.CachesDir;
        Assert.Equal("", VorbinCache.SaveFileToCachesDir(name, new byte[] { 1 }, true));
        Assert.Equal("", VorbinCache.GetCacheFullPath(name));
        Assert.Empty(Directory.GetFiles(Application.persistentDataPath, "*", SearchOption.AllDirectories));
        Assert.False(File.Exists(Path.Combine("/tmp", unique)));
        Assert.Empty(Directory.GetDirectories(cache));
    }

    [Fact]
    public void Bytes_that_are_no_picture_fail_for_good_and_their_file_is_deleted()
    {
        // The digest is taken from the junk itself, so the MD5 check passes and only decoding can
        // expose it.
        var junk = new byte[] { 1, 2, 3, 4 };
        var loader = Loader("9", "a.png", Md5(junk));
        loader.SetData(junk);
        Assert.Equal(VorbinResourceInfoLoaderState.Success, loader.state);
        Assert.Null(loader.GetSprite());
        Assert.Equal(VorbinResourceInfoLoaderState.Failed, loader.state);
        Assert.True(loader.unusableData);
        Assert.False(File.Exists(VorbinCache.CachesDir + "0_9.png"));
        // Resetting clears the mark even when the very same resource info is handed back.
        loader.ResetInfo(loader.resourceInfo);
        Assert.False(loader.unusableData);
    }

    [Fact]
    public void The_trim_keeps_the_newest_videos_and_images_and_touches_nothing_else()
    {
        var dir = VorbinCache.CachesDir;
        var start = DateTime.UtcNow.AddHours(-1);
        // Written one minute apart, so 4_0 is the oldest and 4_11 the newest.
        for (var i = 0; i < 12; i++) Touch(dir + "4_" + i + ".y4m", start.AddMinutes(i));
        Touch(dir + "102_clip.mp4", start);
        Touch(dir + "0_1.png", start.AddMinutes(1));
        Touch(dir + "0_2.png", start.AddMinutes(2));
        // Older than all the others: it would be the first to go if the trim counted files of
        // other kinds.
        Touch(dir + "notes.txt", start.AddDays(-9));

        // There are 13 videos for a limit of 10, so the three oldest go: 4_0, 4_1 and the mp4,
        // which counts as a video too. The two images just fit their limit. What stays is 10 + 2 +
        // 1 text file = 13.
        VorbinCache.ClaimCachesDirFiles(10, 2);

        var left = Directory.GetFiles(dir).Select(Path.GetFileName).ToHashSet();
        Assert.DoesNotContain("4_0.y4m", left);
        Assert.DoesNotContain("4_1.y4m", left);
        Assert.Contains("4_2.y4m", left);
        Assert.DoesNotContain("102_clip.mp4", left);
        Assert.Contains("0_1.png", left);
        Assert.Contains("notes.txt", left);
        Assert.Equal(13, left.Count);
        Assert.True(Logs.Contains("Delete Cache File4_0.y4m -> "));

        // A limit of zero removes nothing; it does not mean "keep none".
        VorbinCache.ClaimCachesDirFiles(0, 0);
        Assert.Equal(13, Directory.GetFiles(dir).Length);
    }

    /// <summary>
    /// The time is set after the write, because writing would stamp the file with the current time.
    /// </summary>
    private static void Touch(string path, DateTime written)
    {
        File.WriteAllBytes(path, new byte[] { 0 });
        File.SetLastWriteTimeUtc(path, written);
    }

    [Fact]
    public void Loaders_of_the_same_medium_count_as_one()
    {
        var list = new List<VorbinResourceInfoLoader>();
        VorbinResourceInfoLoader.AddWithCheck(ref list, Loader("1", "a.png", ""));
        // Same type and id under another name: not added.
        VorbinResourceInfoLoader.AddWithCheck(ref list, Loader("1", "b.png", ""));
        VorbinResourceInfoLoader.AddWithCheck(ref list, Loader("2", "a.png", ""));
        Assert.Equal(2, list.Count);
        // Removal goes by the same type and id, so a newly made loader takes out the stored one.
        Assert.True(VorbinResourceInfoLoader.RemoveWithCheck(ref list, Loader("1", "c.png", "")));
        Assert.Equal("(2,None)", Assert.Single(list).ToString());
        var groups = new List<VorbinResourceInfoLoaderArray>();
        Assert.Same(VorbinResourceInfoLoaderArray.GetLoaders(ref groups, VorbinResourceType.Icon), VorbinResourceInfoLoaderArray.GetLoaders(ref groups, VorbinResourceType.Icon));
        Assert.Single(groups);
    }
}
