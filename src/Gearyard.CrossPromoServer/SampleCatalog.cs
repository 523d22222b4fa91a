/*
 * Builds the JSON replies for the flag, the featured games, the pages of other games, the
 * resources and the broadcasts, and turns a served file name back into the medium's bytes. The
 * game and broadcast lists are fixed; what callers can change (flag fields, special games, medium
 * variants) lives in three instance fields behind one lock. The replies that carry games go
 * through Game, which calls Resources, which has SampleMedia draw or fetch each medium because its
 * size and checksum are listed. The file names that Resources writes into its links are the ones
 * Medium parses, so the two must change together.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gearyard.Engine;

namespace Gearyard.CrossPromoServer;

/// <summary>
/// The sample data the local server answers from: the app it knows, its flag, a handful of made-up games of
/// the maker (six featured, ten others in pages of four) and the news broadcasts. Tests change it through
/// the methods below before the game asks. Some fields are sent in the forms the protocol allows besides
/// the plain one (a rating as text, a media type by name, a switch as a number), as a real server might.
/// </summary>
public sealed class SampleCatalog
{
    public const string Bundle = "org.gearyard.game";
    /// <summary>
    /// No SampleGame has this id, so Find gives null for it and BroadcastReply writes that game's
    /// record by hand.
    /// </summary>
    public const string OwnGameId = "G100";
    public const string AccountId = "A7";
    public const int PageSize = 4;

    /// <summary>
    /// Guards flag, specialGameIds and variants. It is held only for short reads and writes, not
    /// while pictures are drawn.
    /// </summary>
    private readonly object gate = new();
    /// <summary>
    /// Goes out through FlagReply, which adds code and msg. The switches mix a boolean, the text
    /// "on" and empty texts.
    /// </summary>
    private readonly JsonObject flag = new()
    {
        ["enable_promote_other"] = true,
        ["enable_cash_ad_banner"] = "",
        ["enable_cash_ad_interstitial"] = "",
        ["enable_cash_ad_rewardedvideo"] = "",
        ["enable_offerwall"] = "on",
        ["enable_moregame_interstitial"] = "",
        ["enable_interstitial_pos"] = "",
        ["account_id"] = AccountId,
        ["game_id"] = OwnGameId,
        ["account_url"] = "https://store.example.org/store/apps/developer?id=Gearyard+Workshop",
        ["game_url"] = "https://store.example.org/store/apps/details?id=" + Bundle,
    };
    /// <summary>
    /// Ids in the order they are sent; while empty, special_games is an empty array.
    /// </summary>
    private readonly List<string> specialGameIds = new();
    /// <summary>
    /// Keyed "gameId/type", for example "G101/0". A missing key counts as 0, the colours the game
    /// was declared with.
    /// </summary>
    private readonly Dictionary<string, int> variants = new();

    /// <summary>
    /// Order matters: FeaturedReply sends the first four as inner_games and the rest as ext_games.
    /// Each number must be unique, since it makes the game's id and its resource ids, and it also
    /// picks the JSON form of some fields in Game.
    /// </summary>
    public static readonly IReadOnlyList<SampleGame> Featured = new[]
    {
        new SampleGame(101, "Harbour Hopper", "harbourhopper", "Tug the barges home", new Color(0.12f, 0.38f, 0.62f), new Color(0.95f, 0.55f, 0.15f), 4.6f, "2,418", "100,000 - 500,000", "50", true, new[] { "T1", "T4" }),
        new SampleGame(102, "Quarry Queen", "quarryqueen", "Dig, load, repeat", new Color(0.55f, 0.42f, 0.25f), new Color(0.98f, 0.8f, 0.2f), 4.3f, "951", "50,000 - 100,000", "", true, new[] { "T2" }),
        new SampleGame(103, "Night Bus 44", "nightbus44", "The last bus home", new Color(0.1f, 0.12f, 0.3f), new Color(0.85f, 0.2f, 0.25f), 4.1f, "5,002", "500,000 - 1,000,000", "80", false, new[] { "T3" }),
        new SampleGame(104, "Tractor Tales", "tractortales", "A year on the farm", new Color(0.3f, 0.55f, 0.2f), new Color(0.9f, 0.2f, 0.15f), 4.7f, "12,860", "1,000,000 - 5,000,000", "", true, new[] { "T5", "T3" }),
        new SampleGame(105, "Snowplough Rally", "snowploughrally", "Clear the pass first", new Color(0.75f, 0.85f, 0.95f), new Color(0.95f, 0.45f, 0.1f), 3.9f, "388", "10,000 - 50,000", "30", false, new[] { "T3" }),
        new SampleGame(106, "Sky Crane Rescue", "skycrane", "Lift them to safety", new Color(0.45f, 0.7f, 0.9f), new Color(0.9f, 0.9f, 0.2f), 4.4f, "1,733", "100,000 - 500,000", "", true, new[] { "T4" }),
    };

    /// <summary>
    /// Order decides the pages: 201 to 204, 205 to 208, then 209 and 210. The name of 202 holds an
    /// HTML entity for its ampersand, which Game sends undecoded.
    /// </summary>
    public static readonly IReadOnlyList<SampleGame> Others = new[]
    {
        new SampleGame(201, "Ferry Frenzy", "ferryfrenzy", "Every car aboard", new Color(0.1f, 0.5f, 0.55f), new Color(0.95f, 0.95f, 0.95f), 4.0f, "640", "10,000 - 50,000", "", false, new[] { "T1" }),
        new SampleGame(202, "Dumpers &amp; Diggers", "dumpersdiggers", "Move the mountain", new Color(0.6f, 0.5f, 0.3f), new Color(0.95f, 0.75f, 0.1f), 4.2f, "1,120", "50,000 - 100,000", "20", false, new[] { "T2" }),
        new SampleGame(203, "Rail Yard Shunter", "railyard", "Sort the wagons", new Color(0.35f, 0.3f, 0.3f), new Color(0.2f, 0.6f, 0.9f), 4.5f, "802", "10,000 - 50,000", "", false, new[] { "T3" }),
        new SampleGame(204, "Lighthouse Keeper", "lighthouse", "Keep the lamp lit", new Color(0.15f, 0.2f, 0.35f), new Color(0.98f, 0.9f, 0.5f), 4.8f, "3,391", "100,000 - 500,000", "", false, new[] { "T1" }),
        new SampleGame(205, "Forklift Tetra", "forklifttetra", "Stack it tight", new Color(0.85f, 0.6f, 0.1f), new Color(0.15f, 0.15f, 0.15f), 3.8f, "277", "5,000 - 10,000", "10", false, new[] { "T2" }),
        new SampleGame(206, "Bridge Builder Bo", "bridgebo", "Span the river", new Color(0.4f, 0.55f, 0.65f), new Color(0.8f, 0.3f, 0.2f), 4.1f, "990", "50,000 - 100,000", "", false, new[] { "T5" }),
        new SampleGame(207, "Tram Town", "tramtown", "Ring the bell", new Color(0.7f, 0.2f, 0.2f), new Color(0.95f, 0.9f, 0.8f), 4.0f, "415", "10,000 - 50,000", "", false, new[] { "T3" }),
        new SampleGame(208, "Garbage Run", "garbagerun", "Before the sun is up", new Color(0.25f, 0.45f, 0.25f), new Color(0.9f, 0.9f, 0.3f), 3.7f, "198", "1,000 - 5,000", "", false, new[] { "T3" }),
        new SampleGame(209, "Cement Mixer Mayhem", "cementmixer", "Keep it turning", new Color(0.6f, 0.6f, 0.62f), new Color(0.95f, 0.5f, 0.1f), 4.2f, "733", "10,000 - 50,000", "", false, new[] { "T2" }),
        new SampleGame(210, "Airport Tug", "airporttug", "Push back on time", new Color(0.3f, 0.35f, 0.45f), new Color(0.98f, 0.85f, 0.1f), 4.3f, "1,305", "50,000 - 100,000", "", false, new[] { "T4" }),
    };

    /// <summary>
    /// Sort must be an int or a string, as BroadcastReply casts whatever is not a string to int. A
    /// picture's file name must start with "news_", or Medium does not look for it here.
    /// </summary>
    public static readonly IReadOnlyList<SampleBroadcast> Broadcasts = new[]
    {
        new SampleBroadcast("B1", "The garage now sells winter tyres.", null, null, "https://store.example.org/store/apps/details?id=" + Bundle, 1, "", null),
        new SampleBroadcast("B2", "New crane levels on the building site!", "news_cranes.png", null, "https://store.example.org/store/apps/details?id=" + Bundle, "2", "0", null),
        new SampleBroadcast("B3", "Harbour Hopper: twenty new barges to tug.", null, null, "", 3, "1", "G101"),
        new SampleBroadcast("B4", "", "news_summer.png", null, "https://store.example.org/store/apps/developer?id=Gearyard+Workshop", 4, "", null),
        new SampleBroadcast("B5", "Rate us five stars!", null, null, "", 5, "true", OwnGameId),
    };

    /// <summary>
    /// Indexed by the digit after the T of a tag id: "T4" gives 4, "Lifting". The blank first entry
    /// makes the ids start at 1. Only one digit is read, so a tenth tag would need another lookup
    /// in Game.
    /// </summary>
    private static readonly string[] TagNames = { "", "Boats", "Digging", "Driving", "Lifting", "Farming" };

    /// <summary>Every game of the catalogue by id.</summary>
    public static SampleGame? Find(string? id) => Featured.Concat(Others).FirstOrDefault(g => g.Id == id);

    /// <summary>Sets a field of the flag reply (a JSON value, so tests can send any kind).</summary>
    public void SetFlag(string key, JsonNode? value)
    {
        // A null value stays in the reply as a JSON null rather than removing the field. The node
        // must not already belong to another JSON tree, because a JsonNode has one parent and
        // assigning it again throws.
        lock (gate) flag[key] = value;
    }

    /// <summary>The featured list becomes these special games only.</summary>
    public void UseSpecialGames(params string[] ids)
    {
        // Clearing and filling under one lock keeps a concurrent FeaturedReply from seeing half a
        // list. Ids are not checked here; FeaturedReply drops the unknown ones. No arguments
        // empties the list.
        lock (gate)
        {
            specialGameIds.Clear();
            specialGameIds.AddRange(ids);
        }
    }

    /// <summary>The game's medium of the type is drawn anew (its checksum changes), as when the maker replaces a picture.</summary>
    public void ChangeMedium(string gameId, int type)
    {
        // Reading and adding under one lock keeps two simultaneous changes from counting as one.
        // The number is part of SampleMedia's cache key and of the listed link; going from 0 to 1
        // switches the main colour to a lighter accent.
        lock (gate) variants[gameId + "/" + type] = variants.GetValueOrDefault(gameId + "/" + type) + 1;
    }

    /// <summary>
    /// How often the medium was changed; 0 when it never was, or when the game or type is unknown.
    /// </summary>
    public int Variant(string gameId, int type)
    {
        lock (gate) return variants.GetValueOrDefault(gameId + "/" + type);
    }

    // ---------------------------------------------------------------- replies

    public JsonObject FlagReply()
    {
        lock (gate)
        {
            // The caller gets its own copy, which it can write out after the lock is released
            // while SetFlag changes the original. Code and msg are set on the copy, so they win
            // over fields of the same name given to SetFlag.
            var reply = (JsonObject)flag.DeepClone();
            reply["code"] = "0000";
            reply["msg"] = "ok";
            return reply;
        }
    }

    public JsonObject FeaturedReply(string mediaBase, IReadOnlyCollection<int> types)
    {
        List<string> special;
        // Works on a snapshot, so the lock is free while Game draws media that nobody has asked
        // for yet.
        lock (gate) special = specialGameIds.ToList();
        var reply = Ok();
        // Keeps the order given to UseSpecialGames and skips ids that Find does not know. An id
        // given twice is sent twice.
        var specialGames = special.Select(Find).Where(g => g is not null).Select(g => Game(g!, mediaBase, types));
        reply["special_games"] = new JsonArray(specialGames.ToArray<JsonNode?>());
        // 101 to 104 go here, 105 and 106 into ext_games, whether or not special games are set. A
        // game that is also special gets a second record of its own, since a JSON node cannot sit
        // in two arrays.
        reply["inner_games"] = new JsonArray(Featured.Take(4).Select(g => (JsonNode?)Game(g, mediaBase, types)).ToArray());
        reply["ext_games"] = new JsonArray(Featured.Skip(4).Select(g => (JsonNode?)Game(g, mediaBase, types)).ToArray());
        return reply;
    }

    /// <summary>Page <paramref name="page"/> (from 1) of the other games; past the last page the list is empty.</summary>
    public JsonObject OthersPage(int page, string mediaBase, IReadOnlyCollection<int> types)
    {
        var reply = Ok();
        // Page 3 skips 8 and yields the last two games; page 4 passes the check, skips 12 and
        // yields none. The lower bound is needed because Skip treats a negative count as 0 and
        // would return the first page; the upper one keeps the multiplication from overflowing on
        // a huge page number.
        var games = page < 1 || page > Others.Count ? Enumerable.Empty<SampleGame>() : Others.Skip((page - 1) * PageSize).Take(PageSize);
        reply["games"] = new JsonArray(games.Select(g => (JsonNode?)Game(g, mediaBase, types)).ToArray());
        return reply;
    }

    public JsonObject ResourcesReply(IEnumerable<(string gameId, IReadOnlyCollection<int> types)> asked, string mediaBase)
    {
        var reply = Ok();
        var results = new JsonArray();
        foreach (var (gameId, types) in asked)
        {
            var game = Find(gameId);
            // An unknown id is left out without an error, so results can be shorter than the list
            // asked for.
            if (game is null) continue;
            results.Add(new JsonObject { ["game_id"] = game.Id, ["resources"] = Resources(game, mediaBase, types) });
        }
        reply["results"] = results;
        return reply;
    }

    public JsonObject BroadcastReply(string mediaBase)
    {
        var reply = Ok();
        var list = new JsonArray();
        foreach (var b in Broadcasts)
        {
            // The own game gets a short record without resources, a catalogue game its full record
            // with the icon only. A broadcast without a game id finds nothing and sends a JSON
            // null.
            var game = b.GameId == OwnGameId
                ? new JsonObject { ["game_id"] = OwnGameId, ["name"] = "Gearyard", ["url"] = "https://store.example.org/store/apps/details?id=" + Bundle }
                : Find(b.GameId) is { } g ? Game(g, mediaBase, new[] { SampleMedia.Icon }) : null;
            // A missing picture or clip is sent as an empty text. Sort keeps the form the sample
            // holds: B1 sends the number 1, B2 the text "2".
            list.Add(new JsonObject
            {
                ["id"] = b.Id,
                ["content"] = b.Content,
                ["image"] = b.ImageFile is null ? "" : mediaBase + "/media/" + b.ImageFile,
                ["video"] = b.VideoFile is null ? "" : mediaBase + "/media/" + b.VideoFile,
                ["link"] = b.Link,
                ["sort"] = b.Sort is string s ? JsonValue.Create(s) : JsonValue.Create((int)b.Sort),
                ["type"] = b.Type,
                ["game"] = game,
            });
        }
        reply["result"] = list;
        return reply;
    }

    /// <summary>A medium by its served file name ("0_101000.png", "news_cranes.png"); null when there is none.</summary>
    public MediaFile? Medium(string fileName)
    {
        // Must come before the number parsing, which would reject these names. The caption depends
        // on the text: B2 has some and gets "NEWS", B4 has none and gets "SUMMER SALE".
        if (fileName.StartsWith("news_", StringComparison.Ordinal))
        {
            var b = Broadcasts.FirstOrDefault(x => x.ImageFile == fileName);
            return b is null ? null : SampleMedia.NewsPicture(b.Content.Length > 0 ? "NEWS" : "SUMMER SALE", new Color(0.2f, 0.3f, 0.5f));
        }
        var underscore = fileName.IndexOf('_');
        var dot = fileName.IndexOf('.');
        // Rejects a name with no underscore, nothing before it, no dot, or a dot ahead of it, so
        // the ranges below are valid.
        if (underscore < 1 || dot < underscore) return null;
        // NumberStyles.None allows digits only, so signs and blanks fail, as do empty parts and
        // numbers too large for an int.
        if (!int.TryParse(fileName[..underscore], NumberStyles.None, CultureInfo.InvariantCulture, out var type)
            || !int.TryParse(fileName[(underscore + 1)..dot], NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return null;
        // Undoes SampleGame.ResourceId: 101000 / 1000 is 101, hence "G101", and the remainder 0 is
        // the type.
        var game = Find("G" + (id / 1000).ToString(CultureInfo.InvariantCulture));
        // The type stands in the name twice and both must agree, so "1_101000.png" is refused. The
        // type limit and the extension are checked before SampleMedia.For, which would otherwise
        // make and keep a clip for any unknown type.
        if (game is null || id % 1000 != type || type > SampleMedia.Video || fileName[dot..] != Path.GetExtension(SampleMedia.FileName(type))) return null;
        // Uses the variant current at this moment; the v of a listed link plays no part here.
        return SampleMedia.For(game, type, Variant(game.Id, type));
    }

    /// <summary>
    /// A new object on each call, because callers add their own fields to it.
    /// </summary>
    private static JsonObject Ok() => new() { ["code"] = "0000", ["msg"] = "ok" };

    /// <summary>
    /// The game's number picks the forms: for interstitial, 101 leaves 2 when divided by 3 and
    /// sends "on", 102 leaves 0 and sends 1, 103 leaves 1 and sends false. Even numbers send the
    /// rating as text ("4.3" for 102), odd ones as a number.
    /// </summary>
    private JsonObject Game(SampleGame g, string mediaBase, IReadOnlyCollection<int> types) => new()
    {
        ["name"] = g.Name,
        ["game_id"] = g.Id,
        ["gtoken"] = g.Reward,
        ["gtoken_desc"] = g.Reward.Length > 0 ? "Install and open it to earn " + g.Reward + " coins" : "",
        ["price"] = "",
        ["url"] = g.StoreUrl,
        // The protocol allows a switch as a boolean, the number 1 or a text; the sample uses all three.
        ["interstitial"] = g.Number % 3 == 0 ? JsonValue.Create(g.Interstitial ? 1 : 0) : g.Number % 3 == 1 ? JsonValue.Create(g.Interstitial) : JsonValue.Create(g.Interstitial ? "on" : "off"),
        ["install"] = g.Installs,
        ["rating_value"] = g.Number % 2 == 0 ? JsonValue.Create(g.Rating.ToString("0.0", CultureInfo.InvariantCulture)) : JsonValue.Create(g.Rating),
        ["rating_count"] = g.RatingCount,
        ["resources"] = Resources(g, mediaBase, types),
        ["tags"] = new JsonArray(g.Tags.Select(t => (JsonNode?)new JsonObject { ["tag_id"] = t, ["name"] = TagNames[t[1] - '0'] }).ToArray()),
    };

    /// <summary>The game's media of the types asked for (all five when none are named).</summary>
    private JsonArray Resources(SampleGame g, string mediaBase, IReadOnlyCollection<int> types)
    {
        var list = new JsonArray();
        // Walks the known types instead of the ones asked for, so entries come in type order, a
        // type asked for twice appears once and an unknown type adds nothing.
        for (var type = SampleMedia.Icon; type <= SampleMedia.Video; type++)
        {
            if (types.Count > 0 && !types.Contains(type)) continue;
            // The bytes are needed for size and md5, so listing a medium for the first time
            // already draws it.
            var medium = SampleMedia.For(g, type, Variant(g.Id, type));
            var id = g.ResourceId(type);
            // Type, underscore, resource id and extension, such as "2_103002.png" for the banner
            // of 103: the form Medium takes apart.
            var file = type.ToString(CultureInfo.InvariantCulture) + "_" + id + Path.GetExtension(SampleMedia.FileName(type));
            list.Add(new JsonObject
            {
                ["resource_id"] = id,
                // Videos name their type, the rest give its number: the protocol takes both.
                ["resource_type"] = type == SampleMedia.Video ? JsonValue.Create("ShortVideo") : JsonValue.Create(type),
                ["name"] = SampleMedia.FileName(type),
                ["size"] = medium.Bytes.Length.ToString(CultureInfo.InvariantCulture),
                ["md5"] = medium.Md5,
                ["url"] = mediaBase + "/media/" + file + "?v=" + Variant(g.Id, type).ToString(CultureInfo.InvariantCulture),
            });
        }
        return list;
    }
}
