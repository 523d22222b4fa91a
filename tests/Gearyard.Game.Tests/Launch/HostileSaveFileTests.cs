/*
 * Builds one awkward data folder per case, runs the game on it as a separate process for 120
 * frames, and judges the outcome from the exit code, the output and the files left behind. The
 * first switch in the test prepares the folder and chooses the expected message and whether the
 * good values must survive; the second looks for copies set aside as corrupt. The splash counter
 * ties the steps together: GoodSave stores 4, the run adds one, and the test reopens the save
 * through PreferenceStore to read the result.
 */
using System.Text;

namespace Gearyard.Game.Tests.Launch;

/// <summary>
/// Save files a player or a script can leave in the data folder, each met by the real executable: the game
/// starts, says what it found in one clear line, keeps what is good and renames or overwrites nothing good.
/// </summary>
public class HostileSaveFileTests : IDisposable
{
    /// <summary>
    /// Used as a key exactly as written, with the braces unfilled. It must match the key the game
    /// counts under, or the 5 and 1 expected at the end cannot come out.
    /// </summary>
    private const string Counter = "splashscreen display times {0}";
    private readonly string dir = Path.Combine(Path.GetTempPath(), "gy-hostile-" + Guid.NewGuid().ToString("N"));
    private string Save => Path.Combine(dir, "preferences.json");

    public HostileSaveFileTests()
    {
        // Silences the log of the test process only; the messages asserted on come from the game's
        // own process.
        Log.ToConsole = false;
        Directory.CreateDirectory(dir);
    }

    public void Dispose()
    {
        // A failed assertion can leave the save at mode 000, so the owner's access is given back
        // before the folder is deleted.
        GameProcess.Command("chmod", "-R", "u+rwX", dir);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>A save as the game writes it: the splash has run 4 times, and a value the game never touches.</summary>
    private byte[] GoodSave(params (string key, string json)[] extra)
    {
        var store = new PreferenceStore(Save);
        store.SetInt(Counter, 4);
        store.SetString("probe", "kept");
        store.SetFloat("MA_musicVolume", 0.25f);
        store.Flush();
        var bytes = File.ReadAllBytes(Save);
        if (extra.Length == 0) return bytes;
        // Bad entries go in by hand: the store never writes them.
        var text = Encoding.UTF8.GetString(bytes);
        // Entries go in right after the opening brace, each ending in a comma, so the JSON stays
        // valid only because stored entries follow them.
        var at = text.IndexOf("\"entries\": {", StringComparison.Ordinal) + "\"entries\": {".Length;
        var inserted = string.Concat(extra.Select(e => $"\n    \"{e.key}\": {e.json},"));
        return Encoding.UTF8.GetBytes(text.Insert(at, inserted));
    }

    private static byte[] WithInvalidUtf8(byte[] bytes)
    {
        // The marker's two letters become bytes that no UTF-8 text holds.
        var i = Encoding.UTF8.GetString(bytes).IndexOf("@@", StringComparison.Ordinal);
        // The character index serves as a byte index, which holds only while the text before the
        // marker is ASCII.
        var copy = (byte[])bytes.Clone();
        copy[i] = 0xFF;
        copy[i + 1] = 0xFE;
        return copy;
    }

    public static TheoryData<string> Files() => new()
    {
        "a named pipe", "a link to /dev/zero", "over the size limit", "a byte-order mark",
        "one bad entry among good ones", "unreadable", "a folder in the temporary file's place",
        "named pipes for the logs",
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_game_starts_says_what_it_found_and_keeps_every_good_save(string file)
    {
        byte[]? before = null;
        // Root ignores file modes, so this tells the run to start the game without that power.
        var asRootWithoutAccess = false;
        string said;
        var goodSaveKept = true;
        switch (file)
        {
            case "a named pipe":
                Assert.True(GameProcess.Command("mkfifo", Save));
                said = "is a named pipe, not a regular file";
                goodSaveKept = false;
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(Save, "/dev/zero");
                said = "is a character device, not a regular file";
                goodSaveKept = false;
                break;
            case "over the size limit":
                // One byte over the limit, the smallest size that must be refused.
                using (var fs = File.Create(Save)) fs.SetLength(PreferenceStore.MaxFileBytes + 1);
                said = "more than a save can be";
                goodSaveKept = false;
                break;
            case "a byte-order mark":
                File.WriteAllBytes(Save, [0xEF, 0xBB, 0xBF, .. GoodSave()]);
                // No message is expected here: an empty text makes the check after the run demand
                // output that never mentions preferences.
                said = "";
                break;
            case "one bad entry among good ones":
                // Three ways for an entry to be bad: text where an int belongs, 1e20 where an int
                // ends at 2147483647, and bytes that are not UTF-8.
                File.WriteAllBytes(Save, WithInvalidUtf8(GoodSave(
                    ("wrongType", "{\"int\": \"seven\"}"),
                    ("outOfRange", "{\"int\": 1e20}"),
                    ("badText", "{\"string\": \"a@@b\"}"))));
                said = "The saved entry 'wrongType'";
                break;
            case "unreadable":
                // Called for the file it writes; the returned bytes are not needed.
                GoodSave();
                Assert.True(GameProcess.Command("chmod", "000", Save));
                asRootWithoutAccess = GameProcess.IsRoot;
                if (asRootWithoutAccess && !GameProcess.HasSetpriv)
                {
                    // Root reads any file; without setpriv to shed that there is no unreadable file to show.
                    Console.WriteLine("skipped the unreadable save: running as root and setpriv is missing");
                    return;
                }
                said = "It is not taken for corrupt and is left exactly as it is";
                break;
            case "named pipes for the logs":
                GoodSave();
                Assert.True(GameProcess.Command("mkfifo", Path.Combine(dir, "gearyard.log"), Path.Combine(dir, "analytics.jsonl")));
                said = "is a named pipe, not a regular file; the log goes to the console only.";
                break;
            // Takes the case of the folder in the temporary file's place, and also any name added
            // to Files without a case of its own.
            default:
                GoodSave();
                Directory.CreateDirectory(Save + ".tmp");
                File.WriteAllText(Path.Combine(Save + ".tmp", "someone's.txt"), "left alone");
                said = "is a folder where the game's temporary save files go";
                break;
        }
        if (File.Exists(Save) && file is "unreadable") before = File.ReadAllBytes(Save);
        var sizeBefore = file == "over the size limit" ? new FileInfo(Save).Length : 0;

        var run = GameProcess.Run(new[] { "--data-dir", dir, "--frames", "120" }, 120, asRootWithoutAccess);

        // Reading a pipe nobody writes to, or /dev/zero, never ends, so a game that tried would
        // show up here as a timeout.
        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("[exception]", run.Output);
        Assert.Contains("Gearyard stopping after 120 frames", run.Output);
        if (said.Length > 0) Assert.Contains(said, run.Output);
        else Assert.DoesNotContain("preference", run.Output, StringComparison.OrdinalIgnoreCase);
        if (file == "named pipes for the logs") Assert.Contains("analytics.jsonl cannot be written (it is a named pipe, not a regular file)", run.Output);

        var corrupt = Directory.GetFiles(dir, "preferences.json.corrupt-*");
        switch (file)
        {
            case "unreadable":
                GameProcess.Command("chmod", "600", Save);
                Assert.Equal(before, File.ReadAllBytes(Save));
                Assert.Empty(corrupt);
                // Leaves before the counter check below, since an untouched save still holds 4 and
                // not 5.
                return;
            case "over the size limit":
                // Not a save, yet not lost: it is set aside whole.
                Assert.Equal(sizeBefore, new FileInfo(Assert.Single(corrupt)).Length);
                break;
            default:
                Assert.Empty(corrupt);
                break;
        }
        // For the /dev/zero case this shows that the link itself was replaced, not written
        // through.
        Assert.Null(new FileInfo(Save).LinkTarget);
        var after = new PreferenceStore(Save);
        // A kept save goes from 4 to 5; where there was nothing good to keep, the game starts a
        // new count at 1 and the probe is missing.
        Assert.Equal(goodSaveKept ? 5 : 1, after.GetInt(Counter));
        Assert.Equal(goodSaveKept ? "kept" : "", after.GetString("probe"));
        if (goodSaveKept) Assert.Equal(0.25f, after.GetFloat("MA_musicVolume"));
        if (file == "one bad entry among good ones")
        {
            // The run must name each bad entry, not just the first, and the save must no longer
            // hold it.
            foreach (var key in new[] { "wrongType", "outOfRange", "badText" })
            {
                Assert.Contains($"The saved entry '{key}'", run.Output);
                Assert.False(after.HasKey(key));
            }
        }
        // The count of 5 above shows that the game still saved with this name taken; here the
        // folder's content must have survived too.
        if (file == "a folder in the temporary file's place")
            Assert.Equal("left alone", File.ReadAllText(Path.Combine(Save + ".tmp", "someone's.txt")));
    }
}
