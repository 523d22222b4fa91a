/*
 * Checks that preferences survive on disk, through normal frames, interrupted writes, damaged
 * files and a folder that cannot be written. Some tests run a headless runtime and let its frames
 * do the saving, and others drive a PreferenceStore directly and call Flush. Results are read back
 * with a new store on the same path, so the values come from the file and not from memory. Each
 * test has a folder of its own, removed afterwards.
 */
using Gearyard.Engine.Hosting;

namespace Gearyard.Engine.Tests.Storage;

public class PreferenceTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "gy-prefs-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// This property hides the File class within the tests, which is why they spell out
    /// System.IO.File.
    /// </summary>
    private string File => Path.Combine(dir, "preferences.json");

    public PreferenceTests() { Log.ToConsole = false; Directory.CreateDirectory(dir); }
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    private RuntimeOptions Options => new() { DataDirectory = dir, WriteLogFile = false };

    [Fact]
    public void Values_written_during_a_frame_are_on_disk_after_it_with_no_save_call()
    {
        var rt = EngineRuntime.StartHeadless(Options);
        Preferences.SetInt("_isunlcok", 1);
        Preferences.SetFloat("MA_musicVolume", 0.25f);
        Preferences.SetString("splashscreen display times {0}", "a b");
        rt.RunFrame();
        rt.Shutdown();

        var again = new PreferenceStore(File);
        Assert.Equal(1, again.GetInt("_isunlcok"));
        Assert.Equal(0.25f, again.GetFloat("MA_musicVolume"));
        Assert.Equal("a b", again.GetString("splashscreen display times {0}"));
        // The key holds a float, so reading it as an int gives the int default of 0 and does not
        // convert 0.25.
        Assert.Equal(0, again.GetInt("MA_musicVolume")); // one typed value per key
        Assert.Equal(3, again.GetInt("missing", 3));
    }

    [Fact]
    public void A_crash_between_writes_leaves_the_last_complete_file()
    {
        var store = new PreferenceStore(File);
        store.SetInt("coins", 100);
        store.Flush();
        // A crash halfway through the next write leaves only a partial temporary file behind.
        System.IO.File.WriteAllText(File + ".tmp", "{\"version\":1,\"entries\":{\"coins\":{\"int\":");
        // Opening the store is what removes the partial temporary file; the complete file beside
        // it is the one that gets read.
        var reopened = new PreferenceStore(File);
        Assert.Equal(100, reopened.GetInt("coins"));
        Assert.False(System.IO.File.Exists(File + ".tmp"));
    }

    [Fact]
    public void A_corrupt_file_is_set_aside_with_an_error_and_the_game_starts_with_defaults()
    {
        System.IO.File.WriteAllText(File, "this is not json");
        using var logs = Log.Capture();
        var store = new PreferenceStore(File);
        Assert.Equal(0, store.Count);
        Assert.Contains(logs.Errors, e => e.Contains("set aside"));
        // The damaged text is moved to a new name and kept intact, which leaves the normal path
        // free for the next Flush.
        var aside = Directory.GetFiles(dir, "preferences.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal("this is not json", System.IO.File.ReadAllText(aside[0]));
        store.SetInt("fresh", 1);
        store.Flush();
        Assert.Equal(1, new PreferenceStore(File).GetInt("fresh"));
    }

    [Fact]
    public void A_save_that_keeps_failing_is_tried_about_once_a_second_and_logged_once_a_minute_until_it_clears()
    {
        // A file where the data folder should be: every save fails until it goes.
        var blocker = Path.Combine(dir, "blocker");
        System.IO.File.WriteAllText(blocker, "");
        var rt = EngineRuntime.StartHeadless(new RuntimeOptions { DataDirectory = Path.Combine(blocker, "data"), WriteLogFile = false });
        using var logs = Log.Capture();
        // 61 * 60 frames are 61 seconds at 60 frames a second, just enough to pass the one-minute
        // reminder once.
        for (var i = 0; i < 61 * 60; i++)
        {
            // A new value each frame keeps something waiting to be saved, so the retries never run
            // out of work.
            Preferences.SetInt("frame", i);
            rt.RunFrame();
        }

        Assert.Single(logs.Errors, e => e.StartsWith("Could not save preferences", StringComparison.Ordinal));
        var reminder = Assert.Single(logs.Messages, m => m.StartsWith("Preferences still cannot be saved", StringComparison.Ordinal));
        var tries = int.Parse(System.Text.RegularExpressions.Regex.Match(reminder, @"\((\d+) tries").Groups[1].Value);
        // One try a second gives about 60 by the time of the reminder; the range leaves room for
        // timing, yet fails if every frame tries.
        Assert.InRange(tries, 50, 62);

        System.IO.File.Delete(blocker);
        // 90 frames are 1.5 seconds, longer than the wait between two tries, so one is sure to
        // fall after the blocker has gone.
        rt.RunFrames(90);
        Assert.Contains(logs.Messages, m => m.StartsWith("Preferences saved to", StringComparison.Ordinal) && m.Contains("again"));
        rt.Shutdown();
        Assert.Equal(61 * 60 - 1, new PreferenceStore(Path.Combine(blocker, "data", "preferences.json")).GetInt("frame"));
        // The fragment matches both "Preferences" and "preferences", so this bounds every message
        // on the subject over the whole run.
        Assert.Equal(3, logs.Messages.Count(m => m.Contains("reference", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_file_written_by_hand_keeps_its_good_entries_and_its_special_values()
    {
        System.IO.File.WriteAllText(File, """
            {"version": 1, "entries": {
              "coins": {"int": 100},
              "speed": {"float": "Infinity"},
              "big": {"float": 1e300},
              "nothing": {"bool": true},
              "name": {"string": 5},
              "list": [1, 2]
            }}
            """);
        using var logs = Log.Capture();
        var store = new PreferenceStore(File);
        Assert.Equal(100, store.GetInt("coins"));
        Assert.Equal(float.PositiveInfinity, store.GetFloat("speed"));
        // Only coins and speed survive. The four dropped entries are big, which is beyond the
        // range of a float, nothing, whose type is not a stored one, name, which has a number
        // where text belongs, and list, which is not an object.
        Assert.Equal(2, store.Count);
        Assert.Equal(4, logs.Errors.Count(e => e.StartsWith("The saved entry '", StringComparison.Ordinal) && e.Contains("it is dropped and the other entries are kept")));
        Assert.Empty(Directory.GetFiles(dir, "preferences.json.corrupt-*"));
    }
}
