/*
 * Covers the static helpers of BrevikMethod and the extension methods used beside it: number
 * grouping, list cleaning and sorting, component lookup by type name, layer masks and destruction.
 * Several cases turn on the engine's own idea of null, where a destroyed object compares equal to
 * null although the C# reference still exists. The destruction tests therefore run frames and
 * compare again, and others read the captured log to tell a quiet empty result from a reported
 * one.
 */
using BrevikMethodLibrary;

namespace Gearyard.Game.Tests.Core;

public class BrevikMethodTests : GameTest
{
    /// <summary>
    /// A count of 0 leaves the digits ungrouped, and -1 puts the separator between single digits.
    /// The sign and the fraction stay outside the grouping: "-123" gets no separator after its
    /// minus, and ".5" comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, ",", "1,234,567")]
    [InlineData("1000000", 3, ",", "1,000,000")]
    [InlineData("1234.5", 3, ",", "1,234.5")]
    [InlineData("12345.678", 3, ",", "12,345.678")]
    [InlineData("999", 3, ",", "999")]
    [InlineData("100", 3, ",", "100")]
    [InlineData("12", 0, ",", "12")]
    [InlineData("123456", 0, ",", "123456")]
    [InlineData("123", -1, "-", "1-2-3")]
    [InlineData("12.34", -1, "-", "1-2.34")]
    [InlineData("123456", 2, " ", "12 34 56")]
    [InlineData("12500", 3, ",", "12,500")]
    [InlineData("-1234", 3, ",", "-1,234")]
    [InlineData("-123", 3, ",", "-123")]
    [InlineData(".5", 3, ",", ".5")]
    [InlineData("", 3, ",", "")]
    public void ToSeparatedNumber_groups_the_integer_part_from_the_right(string text, int count, string separator, string expected)
        => Assert.Equal(expected, BrevikMethod.ToSeparatedNumber(text, count, separator));

    [Fact]
    public void ClearNullItem_drops_missing_and_destroyed_entries_keeping_the_order()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        var c = new GameObject("c");
        // Destroys b at once, so the list holds both kinds of missing entry: a real null and a
        // reference to a dead object.
        EngineObject.DestroyImmediate(b);
        var list = new List<GameObject?> { a, null, b, c };
        BrevikMethod.ClearNullItem(ref list);
        Assert.Equal(new[] { a, c }, list);
    }

    [Fact]
    public void SortByName_sorts_by_object_name_up_or_down()
    {
        var list = new[] { "b2", "A1", "c3", "a0" }.Select(n => new GameObject(n)).ToList();
        // False sorts upwards, and case is ignored: an ordinal comparison would put "A1" before
        // "a0".
        BrevikMethod.SortByName(ref list, false);
        Assert.Equal(new[] { "a0", "A1", "b2", "c3" }, list.Select(g => g.name));
        BrevikMethod.SortByName(ref list, true);
        Assert.Equal(new[] { "c3", "b2", "A1", "a0" }, list.Select(g => g.name));
    }

    /// <summary>
    /// Found by the text "Marker", so renaming this class means changing the strings in the lookup
    /// test.
    /// </summary>
    private sealed class Marker : Behaviour { }

    /// <summary>
    /// Each new child goes after its earlier siblings, and the expected name lists depend on that
    /// order of calls.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, bool marked)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform);
        if (marked) go.AddComponent<Marker>();
        return go;
    }

    [Fact]
    public void Lookup_by_type_name_walks_depth_first_and_skips_inactive_branches_unless_asked()
    {
        // The tree is root(a(a1, a2(a2x)), b), where only a has no Marker. Switching a2 off also
        // hides a2x, although a2x itself was never deactivated.
        var root = new GameObject("root");
        root.AddComponent<Marker>();
        var a = Child(root, "a", false);
        Child(a, "a1", true);
        var hidden = Child(a, "a2", true);
        Child(hidden, "a2x", true);
        hidden.SetActive(false);
        Child(root, "b", true);

        string Names(IEnumerable<Component> cs) => string.Join(" ", cs.Select(c => c.gameObject.name));
        Assert.Equal("root a1 b", Names(root.GetComponentsInChildren("Marker", false)));
        Assert.Equal("root a1 a2 a2x b", Names(root.GetComponentsInChildren("Marker", true)));
        // The search begins with the object itself, so the hidden a2 returns its own Marker before
        // a2x is reached.
        Assert.Equal("a2", BrevikMethod.GetComponentInChildren(hidden, "Marker", true)!.gameObject.name);
        Assert.Null(BrevikMethod.GetComponentInChildren(hidden, "Marker", false));
        Assert.Null(root.GetComponentInChildren("Nothing", true));

        root.SetActive(false);
        Assert.Empty(root.GetComponentsInChildren("Marker", false));
        // Shows that an unknown type name is not an error; the empty name below is, and logs one
        // line for each call.
        Assert.Empty(Logs.Errors);

        Assert.Empty(root.GetComponentsInChildren("", true));
        Assert.Null(root.GetComponentInChildren("", true));
        Assert.Equal(new[] { "is NUll", "is NUll" }, Logs.Errors);
    }

    /// <summary>
    /// Layer 31 is the sign bit, so 1 &lt;&lt; 31 is negative: the masked value has to be tested
    /// for being non-zero, as "greater than zero" would miss it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(3, 1 << 3 | 1, true)]
    [InlineData(3, 1 << 4, false)]
    [InlineData(31, 1 << 31, true)]
    [InlineData(31, -1, true)]
    [InlineData(30, 0, false)]
    public void IsInLayerMask_tests_the_bit_of_the_object_layer(int layer, int mask, bool expected)
    {
        var go = new GameObject("o") { layer = layer };
        Assert.Equal(expected, go.IsInLayerMask(mask));
    }

    [Fact]
    public void DestroyObject_destroys_at_the_end_of_the_frame_and_logs_a_missing_target()
    {
        var go = new GameObject("o");
        BrevikMethod.DestroyObject(go);
        // Still alive here, because destruction waits for the end of the frame.
        Assert.True(go != null);
        Frames(1);
        Assert.True(go == null);

        BrevikMethod.DestroyObject(null);
        // The object is already destroyed, so it counts as missing just like null, which makes two
        // messages.
        BrevikMethod.DestroyObject(go);
        Assert.Equal(2, Logs.Messages.Count(m => m == "Destroy Target Object is NULL"));
    }

    [Fact]
    public void DelayDistroy_removes_its_object_after_its_delay_of_scaled_time()
    {
        var go = new GameObject("smoke");
        // The first 20 frames must add up to less than 0.5 seconds and all 40 to more, which holds
        // for a frame time between 0.0125 and 0.025 seconds.
        go.AddComponent<DelayDistroy>().dalaySecond = 0.5f;
        Frames(20);
        Assert.True(go != null);
        Frames(20);
        Assert.True(go == null);
    }
}
