/*
 * Pins down how JsonCustom turns server JSON into records and records into request bodies. The
 * theories feed one field or text at a time and fix both the value and the error line, since the
 * reader mostly falls back to a default where a strict one would throw. The facts cover whole
 * records: defaults for missing keys, the exact text of requests, and the cleaning that
 * ExplainValues does after a read. Views and manager rely on these fallbacks, so a changed row
 * here means changed behaviour for live replies.
 */
using System.Text.Json;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class JsonCodecTests : GameTest
{
    /// <summary>
    /// Adds the braces, so a row gives just the fields it is about and the rest keep their
    /// defaults.
    /// </summary>
    private static VorbinResponseGameInfoAndResource ReadGame(string fields)
        => JsonCustom.ToObject<VorbinResponseGameInfoAndResource>("{" + fields + "}")!;

    /// <summary>
    /// Of the integers, 1 alone means true; 2 reads as false. Texts are trimmed and compared
    /// without regard to case, and an unknown word gives false without failing the record.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("0", false)]
    [InlineData("\"On\"", true)]
    [InlineData("\" TRUE \"", true)]
    [InlineData("\"1\"", true)]
    [InlineData("\"yes\"", false)]
    [InlineData("\"\"", false)]
    public void A_boolean_field_reads_true_false_an_integer_or_a_switch_text(string json, bool expected)
        => Assert.Equal(expected, ReadGame("\"interstitial\":" + json).interstitial);

    /// <summary>
    /// Spaces around the digits are dropped. A text that is not wholly a number gives 0 and a log
    /// line, while an empty text gives 0 silently.
    /// </summary>
    [Theory]
    [InlineData("3", 3, false)]
    [InlineData("\"3\"", 3, false)]
    [InlineData("\" 7 \"", 7, false)]
    [InlineData("\"12abc\"", 0, true)]
    [InlineData("\"\"", 0, false)]
    public void A_whole_number_field_reads_a_number_or_a_text(string json, int expected, bool logged)
    {
        var b = JsonCustom.ToObject<VorbinResponseBroadcastInfo>("{\"sort\":" + json + "}")!;
        Assert.Equal(expected, b.sort);
        Assert.Equal(logged, Logs.Contains("StringTryToParse System.Int32 error. input:(12abc)"));
    }

    /// <summary>
    /// An unreadable text costs just the field, which becomes 0; the record itself is still
    /// returned.
    /// </summary>
    [Theory]
    [InlineData("4.5", 4.5f)]
    [InlineData("\"4.5\"", 4.5f)]
    [InlineData("4", 4f)]
    [InlineData("\"four\"", 0f)]
    public void A_float_field_reads_any_number_or_a_text(string json, float expected)
        => Assert.Equal(expected, ReadGame("\"rating_value\":" + json).rating_value);

    /// <summary>
    /// Names must match in case: ShortVideo reads as 4, shortvideo fails to parse. 7 does parse but
    /// is no defined type, so it fails at the later enum step with the other message. Both failures
    /// end as Icon.
    /// </summary>
    [Theory]
    [InlineData("4", VorbinResourceType.ShortVideo, "")]
    [InlineData("\"4\"", VorbinResourceType.ShortVideo, "")]
    [InlineData("\" 4 \"", VorbinResourceType.ShortVideo, "")]
    [InlineData("\"ShortVideo\"", VorbinResourceType.ShortVideo, "")]
    [InlineData("102", VorbinResourceType.BroadcastVideo, "")]
    [InlineData("\"shortvideo\"", VorbinResourceType.Icon, "StringTryToParse")]
    [InlineData("\"7\"", VorbinResourceType.Icon, "StringForceToEnum")]
    [InlineData("7", VorbinResourceType.Icon, "StringForceToEnum")]
    public void A_media_type_reads_its_number_a_numeric_text_or_its_exact_name(string json, VorbinResourceType expected, string error)
    {
        var r = JsonCustom.ToObject<VorbinResponseResourceInfo>("{\"resource_type\":" + json + "}")!;
        Assert.Equal(expected, r.resource_type);
        if (error.Length == 0) Assert.Empty(Logs.Errors);
        else Assert.Single(Logs.Errors, e => e.Contains(error, StringComparison.Ordinal));
    }

    /// <summary>
    /// Each piece between commas becomes a number and an empty piece becomes 0, so [] gives a
    /// single 0 and 1,,2 gives 1, 0, 2. Only a wholly empty text gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", new[] { 1, 2 })]
    [InlineData("1,2", new[] { 1, 2 })]
    [InlineData("1, 2", new[] { 1, 2 })]
    [InlineData("\"1,2\"", new[] { 1, 2 })]
    [InlineData("[]", new[] { 0 })]
    [InlineData("", new int[0])]
    [InlineData("1,,2", new[] { 1, 0, 2 })]
    public void A_number_list_text_reads_with_or_without_brackets_or_quotes(string text, int[] expected)
        => Assert.Equal(expected, JsonCustom.StringForceToListInt(text));

    /// <summary>
    /// Rows with a text pass the opposite of the expected result as the fallback, so an answer
    /// taken from the fallback would fail. The two empty rows get back what they pass.
    /// </summary>
    [Theory]
    [InlineData("On", false, true)]
    [InlineData(" TRUE ", false, true)]
    [InlineData("1", false, true)]
    [InlineData("on", false, true)]
    [InlineData("yes", true, false)]
    [InlineData("0", true, false)]
    [InlineData("2", true, false)]
    [InlineData("false", true, false)]
    [InlineData("", true, true)]
    [InlineData("", false, false)]
    public void A_switch_text_is_on_for_on_1_or_true_and_empty_gives_the_callers_value(string text, bool empty, bool expected)
        => Assert.Equal(expected, JsonCustom.StringForceToBool(text, empty));

    /// <summary>
    /// A wrong kind in a text field, a page that is not JSON, a cut-off text and an array for an
    /// object: unlike a bad number or switch, each loses the whole record.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":7}")]
    [InlineData("<html>down</html>")]
    [InlineData("{\"name\":\"cut off")]
    [InlineData("[1,2]")]
    public void A_text_that_does_not_fit_the_record_gives_null_and_one_error_line(string json)
    {
        var game = JsonCustom.ToObject<VorbinResponseGameInfoAndResource>(json, out var ok);
        Assert.Null(game);
        Assert.False(ok);
        // The line names the full record type, which tells a maintainer which reply was bad.
        Assert.Single(Logs.Errors, e => e.StartsWith("VorbinSystem:\tJson To VorbinSystem.VorbinResponseGameInfoAndResource Error. json: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_keys_keep_the_defaults_unknown_keys_are_ignored_and_only_public_fields_travel()
    {
        var flag = JsonCustom.ToObject<VorbinResponseBodyVorbinFlag>("{\"code\":\"0000\",\"extra\":{\"a\":[1]},\"ExplainedValueFlag\":true}")!;
        // A switch missing from the reply stays an empty text, not null, so StringForceToBool can
        // give its caller's value.
        Assert.Equal("", flag.enable_cash_ad_banner);
        // The reply sets this member to true, yet it stays false: the server cannot mark a record
        // as already explained.
        Assert.False(flag.ExplainedValueFlag);
        var written = JsonCustom.ToJson(new VorbinRequestBodyGameBroadcast("G1", null));
        // A null field is written as null, not left out.
        Assert.Equal("{\"game_id\":\"G1\",\"lang\":null}", written);
        Assert.DoesNotContain("ExplainedValueFlag", JsonCustom.ToJson(flag));
        Assert.DoesNotContain("type_bool", JsonCustom.ToJson(new VorbinResponseBroadcastInfo()));
        // Numbers travel as texts: Android and Icon as "0", BroadcastImage as "101", page 2 as
        // "2".
        Assert.Equal("{\"bundle\":\"b\",\"platform\":\"0\",\"resource_type\":[\"0\",\"101\"],\"page\":\"2\"}",
            JsonCustom.ToJson(new VorbinRequestBodyResourceTypeAndPage("b", VorbinPlatformType.Android, 2, new[] { VorbinResourceType.Icon, VorbinResourceType.BroadcastImage })));
    }

    /// <summary>
    /// A record outside the package, read with the plain serializer to show that its strictness is
    /// untouched.
    /// </summary>
    private sealed class OtherRecord
    {
        public bool flag;
    }

    [Fact]
    public void The_lenient_conversions_stay_inside_the_package()
    {
        // Runs first, so that any setting the package changed for the whole process would show in
        // the next read.
        JsonCustom.ToObject<VorbinResponseGameInfoAndResource>("{\"interstitial\":\"yes\"}");
        // System.Text.Json skips fields by default; without IncludeFields the flag would not be
        // read and nothing would throw.
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<OtherRecord>("{\"flag\":\"yes\"}", new JsonSerializerOptions { IncludeFields = true }));
    }

    [Fact]
    public void Empty_elements_of_server_lists_are_dropped_and_the_rest_fixed()
    {
        var reply = JsonCustom.ToObject<VorbinResponseBodyOnVorbinGames>(
            "{\"code\":\"0000\",\"inner_games\":[null,{\"game_id\":\"G1\",\"name\":\"Cars &amp; Trucks\",\"resources\":null,\"tags\":[null]},null],\"ext_games\":null}")!;
        // The checks below hold after this call; a caller that reads a list reply has to make it
        // before using the lists.
        reply.ExplainValues();
        // Two of the three elements are null, which leaves one game.
        var game = Assert.Single(reply.inner_games);
        Assert.Equal("Cars & Trucks", game.name);
        // Null lists come out empty, so callers can loop without a null check.
        Assert.Empty(game.resources);
        Assert.Empty(game.tags);
        Assert.Empty(reply.ext_games);
        Assert.Empty(game.GetTagIds());
    }
}
