/*
 * Checks the values that the cross-promotion records derive from their raw reply strings, with no
 * server involved. Each test builds a record by hand, sets the strings and calls the method that
 * interprets them. Two records keep state between calls: a broadcast holds on to the picture
 * medium it built, and the flag needs ExplainValues before its position list takes effect.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class WireRecordTests : GameTest
{
    /// <summary>
    /// The name is the type's number, an underscore, the id and the extension from the last dot, so
    /// "my.clip.mp4" with id 88 gives "4_88.mp4". A name without a dot is appended whole
    /// ("4_7clip"), and an empty id lets the whole name stand in ("0_a.png"). An empty name, or a
    /// slash, backslash, ".." or NUL in either part, gives an empty result, so that a reply can't
    /// steer the file elsewhere.
    /// </summary>
    [Theory]
    [InlineData(VorbinResourceType.Icon, "12", "a.png", "0_12.png")]
    [InlineData(VorbinResourceType.ShortVideo, "7", "clip", "4_7clip")]
    [InlineData(VorbinResourceType.ShortVideo, "88", "my.clip.mp4", "4_88.mp4")]
    [InlineData(VorbinResourceType.Icon, "", "a.png", "0_a.png")]
    [InlineData(VorbinResourceType.Icon, "12", "", "")]
    [InlineData(VorbinResourceType.Icon, "../../x", "a.png", "")]
    [InlineData(VorbinResourceType.Icon, "a/b", "a.png", "")]
    [InlineData(VorbinResourceType.Icon, "a\\b", "a.png", "")]
    [InlineData(VorbinResourceType.Icon, "12", "a.p/../ng", "")]
    [InlineData(VorbinResourceType.Icon, "..", ".png", "")]
    [InlineData(VorbinResourceType.Icon, "12", "a.png\0", "")]
    public void A_cache_file_name_is_type_id_and_extension_and_never_a_path(VorbinResourceType type, string id, string name, string expected)
        => Assert.Equal(expected, new VorbinResponseResourceInfo { resource_type = type, resource_id = id, name = name }.GetCacheFileName());

    /// <summary>
    /// The query is dropped and the id is the segment without its extension, so both addresses give
    /// the same cache file.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/pics/banner01.png?v=3")]
    [InlineData("https://cdn.example.org/pics/banner01.png")]
    public void A_broadcast_picture_becomes_a_medium_named_after_its_last_path_segment(string url)
    {
        var b = new VorbinResponseBroadcastInfo { image = url };
        var r = b.imageResourceInfo!;
        Assert.Equal((VorbinResourceType.BroadcastImage, "banner01.png", "banner01", "101_banner01.png", ""), (r.resource_type, r.name, r.resource_id, r.GetCacheFileName(), r.md5));
        // The second read must return the same object: the medium is built once, so state set on
        // it isn't lost.
        Assert.Same(r, b.imageResourceInfo);
        Assert.Null(b.videoResourceInfo);
    }

    /// <summary>
    /// A picture and a video count alike as media; what matters is whether either is present beside
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("news", "", "", VorbinBroadcastType.TextOnly)]
    [InlineData("news", "", "v.mp4", VorbinBroadcastType.TextAndMedia)]
    [InlineData("", "p.png", "", VorbinBroadcastType.MediaOnly)]
    [InlineData("", "", "", VorbinBroadcastType.None)]
    public void A_broadcast_type_follows_its_text_and_media(string content, string image, string video, VorbinBroadcastType expected)
        => Assert.Equal(expected, new VorbinResponseBroadcastInfo { content = content, image = image, video = video }.CheckBroadcastType());

    /// <summary>
    /// In the first case TextAndMedia isn't listed, yet it passes because the filter contains None.
    /// An empty filter passes the type too, while a filled one without None refuses a type it
    /// doesn't name.
    /// </summary>
    [Theory]
    [InlineData(new[] { VorbinBroadcastType.TextOnly, VorbinBroadcastType.None, VorbinBroadcastType.MediaOnly }, VorbinBroadcastType.TextAndMedia, true)]
    [InlineData(new[] { VorbinBroadcastType.TextOnly }, VorbinBroadcastType.MediaOnly, false)]
    [InlineData(new[] { VorbinBroadcastType.None }, VorbinBroadcastType.MediaOnly, true)]
    [InlineData(new VorbinBroadcastType[0], VorbinBroadcastType.MediaOnly, true)]
    public void The_broadcast_type_filter_passes_types_before_a_none_or_the_end(VorbinBroadcastType[] filter, VorbinBroadcastType type, bool expected)
        => Assert.Equal(expected, VorbinResponseBroadcastInfo.CheckContainInDisplayTypes(filter, type));

    [Fact]
    public void Display_texts_of_a_game()
    {
        // A range shows its lower bound only, the rating is rounded to one decimal (4.46 to 4.5),
        // and an empty count gives an empty text instead of bare brackets.
        var g = new VorbinResponseGameInfo { install = "10,000 - 50,000", rating_value = 4.46f, rating_count = "" };
        Assert.Equal(("(10,000)", "(4.5)", ""), (g.GetInstallCountShowString(), g.GetRatingValueShowString(), g.GetRatingCountShowString()));
        g.install = "500";
        g.rating_count = "12";
        Assert.Equal(("(500)", "(12)"), (g.GetInstallCountShowString(), g.GetRatingCountShowString()));
        Assert.True(g.IsFreeDownload());
        Assert.True(VorbinResponseGameInfo.IsNullOrEmpty(g));
    }

    [Theory]
    [InlineData("2,4", new[] { 2, 4 })]
    [InlineData("[2,5]", new[] { 2, 5 })]
    [InlineData("", new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData("[]", new int[0])]
    public void The_flag_allows_the_interstitial_positions_it_names(string positions, int[] allowed)
    {
        // Until ExplainValues has parsed the string, GamePlay is allowed in each case, even for
        // "[]", which allows nothing afterwards.
        var flag = new VorbinResponseBodyVorbinFlag { enable_interstitial_pos = positions };
        Assert.True(flag.CheckAllowInterstitialAd(InterstitialAdPosition.GamePlay));
        flag.ExplainValues();
        // Brackets are optional. An empty string means no restriction and allows all six, whereas
        // "[]" is a list that names none.
        for (var p = 1; p <= 6; p++) Assert.Equal(allowed.Contains(p), flag.CheckAllowInterstitialAd((InterstitialAdPosition)p));
        Assert.True(Logs.Contains(" <- todo test log -> VorbinSystem:\tCheckAllowInterstitialAd. result:("));
    }

    [Fact]
    public void Special_games_replace_the_featured_list_else_inner_games_come_before_outer_ones()
    {
        VorbinResponseGameInfoAndResource G(string id) => new() { game_id = id };
        // These initializers add to lists the record has already created, so those lists must not
        // be null on a new record.
        var reply = new VorbinResponseBodyOnVorbinGames { inner_games = { G("1"), G("2") }, ext_games = { G("3") } };
        var list = new List<VorbinResponseGameInfoAndResource>();
        Assert.Equal(3, reply.SetVorbinGameList(list));
        Assert.Equal(new[] { "1", "2", "3" }, list.Select(g => g.game_id));
        // One special game is enough to displace the other three. The same filled list is passed
        // again, so a result of 1 also shows that its earlier entries aren't counted.
        reply.special_games.Add(G("9"));
        Assert.Equal(1, reply.SetVorbinGameList(list));
        Assert.True(reply.CheckIfInSpecialGameList("9"));
        Assert.False(reply.CheckIfInSpecialGameList("1"));
    }
}
