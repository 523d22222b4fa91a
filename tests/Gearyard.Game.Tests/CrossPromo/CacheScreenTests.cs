/*
 * Drives the cache screen through its buttons and reads back its text box, the cache folder and
 * the error log. The copy runs over several frames, so the tests wait for its closing line before
 * looking at the files. Without a text box, the same entries must turn up in the error log
 * instead.
 */
using Gearyard.Content;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class CacheScreenTests : CrossPromoTest
{
    private LogApplicationPath OpenScreen()
    {
        Runtime.LoadSceneNow(CrossPromoCacheScene.Name);
        Frames(2);
        return EngineObject.FindObjectOfType<LogApplicationPath>()!;
    }

    /// <summary>
    /// Invokes the click handler directly, without a simulated tap. Single makes the test fail if
    /// no button, or more than one, has the caption.
    /// </summary>
    private static void Press(string caption) => EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "Button " + caption).onClick.Invoke();

    [Fact]
    public void The_screen_lists_the_paths_and_copies_the_shipped_files_into_the_cache()
    {
        var screen = OpenScreen();
        Frames(30);
        Assert.StartsWith("Real time 0.", screen.timeText!.text);
        Press("Paths");
        Assert.Contains("CachesDir:             \n  " + VorbinCache.CachesDir + " ->Time  ", screen.infoText!.text);
        Assert.Contains("\nstreamingAssetsPath:\n  " + Application.streamingAssetsPath, screen.infoText.text);

        Press("Copy to cache");
        Until(() => screen.infoText.text.Contains("End ToCache Item Count:2", StringComparison.Ordinal), "the copies");
        var text = screen.infoText.text;
        Assert.Contains("Start ToCache Item Count:2", text);
        Assert.Contains("Write ToCache File :" + VorbinCache.CachesDir + "sample-note.txt", text);
        // One of the two items cannot be read, yet the closing line still counts both, so a failed
        // item does not stop the round.
        Assert.Contains("www.error:     Cannot read file: ", text);
        var copied = File.ReadAllText(VorbinCache.CachesDir + "sample-note.txt");
        Assert.Equal(File.ReadAllText(Path.Combine(Application.streamingAssetsPath, "sample-note.txt")), copied);

        // Changes the cached copy so that the second round shows whether it would be overwritten;
        // a file already in the cache must stay.
        File.WriteAllText(VorbinCache.CachesDir + "sample-note.txt", "kept");
        screen.TryToCacheItem();
        // Splitting on the marker gives one part more than there are markers, so three parts mean
        // two finished rounds.
        Until(() => screen.infoText.text.Split("End ToCache").Length == 3, "the second round");
        Assert.Equal("kept", File.ReadAllText(VorbinCache.CachesDir + "sample-note.txt"));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Without_an_output_box_the_entries_go_to_the_error_log()
    {
        var screen = new GameObject("Screen").AddComponent<LogApplicationPath>();
        screen.AsppendInfo("hello");
        Assert.Single(Logs.Errors, e => e.StartsWith("hello ->Time  ", StringComparison.Ordinal));
        // With no items a round must still write its start and end lines, each with a count of 0.
        screen.ItemPaths.Clear();
        screen.TryToCacheItem();
        Frames(3);
        Assert.Contains(Logs.Errors, e => e.StartsWith("Start ToCache Item Count:0", StringComparison.Ordinal));
        Assert.Contains(Logs.Errors, e => e.StartsWith("End ToCache Item Count:0", StringComparison.Ordinal));
    }
}
