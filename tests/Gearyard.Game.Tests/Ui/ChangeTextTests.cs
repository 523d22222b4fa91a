/*
 * Steps the cycling tips through time and samples the text, its alpha and the sprite they show.
 * The strings, sprites and intervals are assigned after AddComponent but before the first frame,
 * which is when the components begin to show them. The start index is random, so expectations are
 * built from the first text seen.
 */
namespace Gearyard.Game.Tests.Ui;

/// <summary>The cycling tip texts and tip images.</summary>
public class ChangeTextTests : UiTest
{
    public ChangeTextTests() => OpenStage();

    [Fact]
    public void One_string_shows_again_every_change_time_with_a_new_fade_in()
    {
        var go = new GameObject("Tip", typeof(RectTransform));
        var text = go.AddComponent<Text>();
        var change = go.AddComponent<ChangeText>();
        change.strs = new[] { "Mind the crane" };
        change.changetime = 1f;
        Frames(1);
        Assert.Equal("Mind the crane", text.text);
        Assert.Equal(0f, text.color.a);
        Seconds(0.6f);
        Assert.Equal(1f, text.color.a);
        var lowest = 1f;
        // These 36 frames run from about 0.6 s to 1.2 s and so cross the change at 1 s. The text
        // is the same before and after, so only the dip in alpha shows that it changed.
        for (var i = 0; i < 36; i++)
        {
            Frames(1);
            lowest = Math.Min(lowest, text.color.a);
        }
        Assert.True(lowest < 0.05f, "faded in again: " + lowest);
        Assert.Equal("Mind the crane", text.text);
    }

    [Fact]
    public void Strings_cycle_in_order_from_a_random_start()
    {
        var go = new GameObject("Tip", typeof(RectTransform));
        var text = go.AddComponent<Text>();
        var change = go.AddComponent<ChangeText>();
        change.strs = new[] { "a", "b", "c" };
        change.changetime = 0.5f;
        Frames(1);
        var seen = new List<string> { text.text };
        for (var i = 0; i < 3; i++)
        {
            Seconds(0.5f);
            seen.Add(text.text);
        }
        var first = Array.IndexOf(change.strs, seen[0]);
        // If the first text is "b", the index is 1 and the four samples must be b, c, a, b.
        Assert.Equal(Enumerable.Range(first, 4).Select(i => change.strs[i % 3]), seen);
    }

    [Fact]
    public void Empty_lists_and_lists_of_different_lengths_do_no_harm()
    {
        // This one gets no strings at all and must simply run without an exception.
        var empty = new GameObject("Empty", typeof(RectTransform)).AddComponent<ChangeText>();
        empty.gameObject.AddComponent<Text>();
        var go = new GameObject("Tips", typeof(RectTransform));
        go.AddComponent<Text>();
        var tips = go.AddComponent<ChangeTips>();
        tips.changetime = 0.2f;
        tips.tipsImage = new GameObject("Picture", typeof(RectTransform)).AddComponent<Image>();
        tips.tipsSprite = new[] { Sprite.FromTexture(new Texture2D(4, 4)), Sprite.FromTexture(new Texture2D(4, 4)), Sprite.FromTexture(new Texture2D(4, 4)) };
        // One string beside three sprites: a shared index would run past the end of the shorter
        // list.
        tips.strs = new[] { "only one" };
        var images = new HashSet<Sprite>();
        // Twelve steps of one interval each give three sprites time for several rounds.
        for (var i = 0; i < 12; i++)
        {
            Seconds(0.2f);
            images.Add(tips.tipsImage.sprite!);
        }
        Assert.Equal(3, images.Count);
        Assert.Equal("only one", go.GetComponent<Text>()!.text);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("exception"));
    }
}
