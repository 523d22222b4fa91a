/*
 * Tests the conversion between a component's public fields and lists of (name, type, value) text
 * triples, with SettingsProbe as the component. SetExData writes triples into fields and logs what
 * it cannot use, GetExData gathers the fields into dataList, and the round trip must give the same
 * values. Most conversions run inside InCommaCulture, since the stored text must not depend on the
 * machine's number format.
 */
using System.Globalization;

namespace Gearyard.Game.Tests.Core;

public class EasyPrefabExDataTests : GameTest
{
    private static EasyPrefabsStringData T(string name, string type, string value) => new(name, type, value);

    /// <summary>
    /// German number format writes the decimal point as a comma, so code that used the current
    /// culture would misread "0.5" and accept "2,5". The old culture is put back even when an
    /// assertion fails, so later tests are not affected.
    /// </summary>
    private static void InCommaCulture(Action test)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try { test(); }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>
    /// Spaces around numbers and booleans are ignored, also inside lists, while a string keeps its
    /// own. Read returns a list joined with "|", so "1|2.5|3" stands for three items.
    /// </summary>
    [Theory]
    [InlineData("keepTime", "System.Single", "0.5", "0.5")]
    [InlineData("keepTime", "System.Single", "-1.25E-3", "-0.00125")]
    [InlineData("missionId", "System.Int32", "3", "3")]
    [InlineData("missionId", "System.Int32", " -12 ", "-12")]
    [InlineData("isParallel", "System.Boolean", "true", "True")]
    [InlineData("useJump", "System.Boolean", " FALSE ", "False")]
    [InlineData("nodeName", "System.String", " a, b ", " a, b ")]
    [InlineData("weights", "List.System.Single", " 1 , 2.5,3 ", "1|2.5|3")]
    [InlineData("weights", "List.System.Single", "", "")]
    [InlineData("ids", "List.System.Int32", "4,-5", "4|-5")]
    [InlineData("flags", "List.System.Boolean", "True, false", "True|False")]
    [InlineData("baseValue", "System.Int32", "7", "7")]
    [InlineData("sharedCount", "System.Int32", "9", "9")]
    public void Each_understood_triple_sets_its_public_field(string name, string type, string value, string expected)
    {
        // A static field keeps its value from one test to the next, so it is reset here.
        SettingsProbe.sharedCount = 0;
        var probe = new GameObject("probe").AddComponent<SettingsProbe>();
        // Leaves an old item in the list: the expected values show that setting a list replaces
        // its contents, and that empty text gives an empty list.
        probe.weights.Add(8f);
        InCommaCulture(() => probe.SetExData(new List<EasyPrefabsStringData> { T(name, type, value) }));
        Assert.Equal(expected, probe.Read(name));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_bad_value_or_missing_field_is_logged_and_skipped_while_the_next_triple_still_applies()
    {
        var probe = new GameObject("probe").AddComponent<SettingsProbe>();
        // Good and bad triples alternate to show that one failure does not stop the rest. The
        // value "1.5" is valid for its stated type, but missionId does not take it, so that is an
        // error as well.
        InCommaCulture(() => probe.SetExData(new List<EasyPrefabsStringData>
        {
            T("JumpTo", "System.Int32", "x"),
            T("missionId", "System.Int32", "3"),
            T("keepTime", "System.Single", "2,5"),
            T("nothere", "System.Int32", "1"),
            T("isParallel", "System.Boolean", "yes"),
            T("useJump", "System.Boolean", "False"),
            T("missionId", "System.Single", "1.5"),
            T("ids", "List.System.Int32", "1,,2"),
            T("nodeName", "Some.Other.Type", "ignored"),
            T("missionId", "System.Int32", "4"),
        }));

        Assert.Equal(new[]
        {
            "probe -> Field Name JumpTo Set Value Error  -> type System.Int32 ->value  x",
            "probe -> Field Name keepTime Set Value Error  -> type System.Single ->value  2,5",
            "probe -> Field Name isParallel Set Value Error  -> type System.Boolean ->value  yes",
            "probe -> Field Name missionId Set Value Error  -> type System.Single ->value  1.5",
            "probe -> Field Name ids Set Value Error  -> type List.System.Int32 ->value  1,,2",
        }, Logs.Errors);
        // A missing field gives a message but is not among the errors listed above, and a type
        // that is not understood is absent from them too.
        Assert.True(Logs.Contains("probe didn't have a field :(nothere)"));
        Assert.Equal(0, probe.JumpTo);
        // Set to 3, left alone by the failed "1.5", then set to 4 by the last triple. The fields
        // whose values failed keep what they started with, such as 1 for keepTime.
        Assert.Equal(4, probe.missionId);
        Assert.Equal(1f, probe.keepTime);
        Assert.False(probe.useJump);
        // One empty item in "1,,2" rejects the whole list; the 1 before it is not kept.
        Assert.Empty(probe.ids);
        Assert.Equal("", probe.nodeName);
    }

    [Fact]
    public void Gathered_settings_read_back_to_the_same_values_whatever_the_culture()
    {
        var source = new GameObject("a").AddComponent<SettingsProbe>();
        // The next float above 1. It survives only if the text carries enough digits, as in
        // 1.0000001; rounded to "1" it would come back as a different value.
        source.keepTime = MathF.BitIncrement(1f);
        source.weights = new List<float> { 123456.79f, 1e-8f, -2.5f };
        source.ids = new List<int> { -3, 40 };
        source.flags = new List<bool> { true, false };
        source.jumpType = SettingsProbe.JumpType.BACK;
        source.nodeName = null;
        source.baseValue = -7;

        InCommaCulture(() =>
        {
            source.GetExData();
            var gathered = source.dataList;
            // The indexes here and below follow the order in which GetExData gathers the fields,
            // so adding or moving a field in SettingsProbe can shift them.
            Assert.Equal("(keepTime,System.Single, 1.0000001)", gathered[1].ToString());
            Assert.Equal("(nodeName,System.String, )", gathered[5].ToString());
            Assert.Equal("(ids,List.System.Int32, -3,40)", gathered[7].ToString());
            Assert.Equal("(flags,List.System.Boolean, True,False)", gathered[8].ToString());
            Assert.Equal(typeof(SettingsProbe.JumpType).FullName, gathered[9].type);
            // The full name of a nested type joins it to its outer type with "+", and SetExData
            // must be able to work from that form.
            Assert.Contains("+JumpType", gathered[9].type);
            Assert.Equal("BACK", gathered[9].value);

            var copy = new GameObject("b").AddComponent<SettingsProbe>();
            copy.SetExData(gathered);
            foreach (var f in new[] { "baseValue", "keepTime", "missionId", "isParallel", "useJump", "weights", "ids", "flags", "jumpType" })
                Assert.Equal(source.Read(f), copy.Read(f));
            // A null string is gathered as empty text and comes back as "", not null, which is why
            // nodeName is not in the loop above.
            Assert.Equal("", copy.nodeName);

            source.missionId = 5;
            source.GetExData();
            Assert.Equal("0", gathered[2].value); // the earlier gathering is left as it was
        });
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_text_form_of_a_triple()
        => Assert.Equal("(missionId,System.Int32, 3)", new EasyPrefabsStringData("missionId", "System.Int32", "3").ToString());

    /// <summary>
    /// "7" is a number without a member, "next" differs in case, and the empty text names nothing:
    /// each gives null and logs one error.
    /// </summary>
    [Theory]
    [InlineData("NEXT", SettingsProbe.JumpType.NEXT)]
    [InlineData("1", SettingsProbe.JumpType.JUMP)]
    [InlineData("7", null)]
    [InlineData("next", null)]
    [InlineData("", null)]
    public void GetEnumValue_takes_a_member_name_or_a_member_number(string text, SettingsProbe.JumpType? expected)
    {
        Assert.Equal(expected, EasyPrefabExData.GetEnumValue<SettingsProbe.JumpType>(text));
        if (expected is null) Assert.StartsWith("Parse Error:", Assert.Single(Logs.Errors));
        else Assert.Empty(Logs.Errors);
    }
}
