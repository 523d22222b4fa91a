/*
 * Exercises the file helpers against a real temporary folder that is created for each test and
 * deleted after it. The name check decides what PathInside may resolve, and the write, list and
 * clean-up calls are run in sequence on one file.
 */
namespace Gearyard.Engine.Tests.Storage;

public class LocalFilesTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "gy-files-" + Guid.NewGuid().ToString("N"));

    public LocalFilesTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, true);

    [Theory]
    [InlineData("0_12.png", true)]
    [InlineData("a-b_c.D9", true)]
    [InlineData("", false)]
    [InlineData(".hidden", false)]
    [InlineData("a..b", false)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("/abs", false)]
    [InlineData("sp ace", false)]
    [InlineData("é.png", false)]
    public void Only_one_plain_file_name_resolves_inside_its_folder(string name, bool plain)
    {
        Assert.Equal(plain, LocalFiles.IsPlainName(name));
        // A refused name gives null rather than an exception, so callers must test the result.
        Assert.Equal(plain ? Path.Combine(dir, name) : null, LocalFiles.PathInside(dir, name));
        Assert.Equal(plain ? Path.Combine(dir, name) : null, LocalFiles.PathInside(dir + "/", name));
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_nothing_half_written()
    {
        var path = Path.Combine(dir, "0_1.png");
        LocalFiles.WriteAtomic(path, new byte[] { 1, 2 });
        LocalFiles.WriteAtomic(path, new byte[] { 3 });
        Assert.Equal(new byte[] { 3 }, LocalFiles.ReadAll(path, 10));
        // The second argument caps the size: one byte is over a limit of 0.
        Assert.Throws<IOException>(() => LocalFiles.ReadAll(path, 0));
        File.WriteAllBytes(Path.Combine(dir, ".part-left-by-a-crash"), new byte[] { 9 });
        // Leftover part files stay out of the listing even before ClearUnfinished removes them.
        Assert.Equal(new[] { "0_1.png" }, LocalFiles.ListFiles(dir).Select(f => f.Name));
        LocalFiles.ClearUnfinished(dir);
        Assert.Single(Directory.GetFiles(dir));
        LocalFiles.Delete(path);
        // Deleting a file that is already gone must not throw.
        LocalFiles.Delete(path);
        Assert.Empty(Directory.GetFiles(dir));
    }
}
