// Writes the game-data record types, their one-property interfaces, the item-key table and the shipped
// data file, all from the schema table and the value tables below. Run from the repository root:
//
//     dotnet run tools/gamedata/GenerateGameData.cs
//
// Outputs (never edit them by hand; change this file and run it again):
//   src/Gearyard.Game/core/GameData/Records/*.cs      one record type per schema
//   src/Gearyard.Game/core/GameData/Properties/*/*.cs one interface per field name, in the folder of the first
//                                                     schema that has the field (names like nowCar and nowcar
//                                                     must not share a folder on file systems that ignore case)
//   src/Gearyard.Game/core/GameData/ItemKeys.cs        every item key as a constant
//   src/Gearyard.Content/Data/gamedata.json            the defaults of every record

using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

if (!File.Exists("Gearyard.sln"))
{
    Console.Error.WriteLine("Run this from the repository root (where Gearyard.sln is).");
    return 1;
}

var schemas = Tables.Schemas;
Checks.FieldTypesAgree(schemas);

var recordDir = "src/Gearyard.Game/core/GameData/Records";
var propertyDir = "src/Gearyard.Game/core/GameData/Properties";
Output.Recreate(recordDir);
Output.Recreate(propertyDir);

foreach (var s in schemas) Output.Write(Path.Combine(recordDir, s.Type + ".cs"), CSharp.Record(s));
var interfaceFiles = CSharp.InterfaceFields(schemas)
    .Select(x => (Path: Path.Combine(propertyDir, x.Owner, CSharp.InterfaceName(x.Name) + ".cs"), x.Field)).ToList();
Checks.NoCaseClash(interfaceFiles.Select(x => x.Path));
foreach (var (path, field) in interfaceFiles) Output.Write(path, CSharp.Interface(field));

var items = Catalogue.Build();
Checks.ItemsMatchSchemas(items, schemas);
Output.Write("src/Gearyard.Game/core/GameData/ItemKeys.cs", CSharp.ItemKeys(items));
Output.Write("src/Gearyard.Content/Data/gamedata.json", DataFile.Json(schemas, items));

Console.WriteLine($"{schemas.Length} record types, {CSharp.InterfaceFields(schemas).Count()} interfaces, {items.Count} items written.");
return 0;

/// <summary>One field of a schema. Kind: bool, int, float, string, colour, strings, ref:Schema, list:Schema, or plain (not persisted).</summary>
record Field(string Name, string Kind, string Doc, string PlainDefault = "");

/// <summary>One data schema and the record type that carries it.</summary>
record Schema(string Name, string Type, bool Interfaces, string Doc, Field[] Fields);

/// <summary>One item of the data file: its key, its schema and a value for every field.</summary>
record Item(string Key, string Schema, Dictionary<string, object> Values);

static class Tables
{
    static Field B(string n, string d) => new(n, "bool", d);
    static Field I(string n, string d) => new(n, "int", d);
    static Field F(string n, string d) => new(n, "float", d);
    static Field S(string n, string d) => new(n, "string", d);
    static Field C(string n, string d) => new(n, "colour", d);
    static Field Ref(string n, string schema, string d) => new(n, "ref:" + schema, d);
    static Field List(string n, string schema, string d) => new(n, "list:" + schema, d);

    public static readonly Schema[] Schemas =
    {
        new("UserData", "UserDataRecord", true, "The player's balances and current choices (one item, \"UserData\").", new[]
        {
            I("money", "The coin balance."),
            I("tokenKey", "The key balance, spent on career levels."),
            I("diamond", "The diamond balance, spent on modes."),
            I("nowlevel", "A current level number used by older screens."),
            I("nowMode", "The current mode number (1 to 6); written only through Main.nowMode."),
            I("FreeModeUnockStarNumber", "Career stars needed to open the crane free mode."),
            F("gameOil", "The fuel amount."),
            F("MaxOil", "The fuel capacity."),
            new Field("oilFullUseTime", "plain", "Seconds of driving that empty a full tank; never read from the data file or the store.", "180f"),
            F("oilAddTime", "The fuel refill interval in seconds for a whole tank."),
            S("nowcar", "The item key of the current car."),
            S("nowScene", "The item key of the chosen map."),
        }),
        new("ModeData", "ModeDataRecord", true, "A game mode: Mode1 the career, Mode6 the crane free mode, Mode2 to Mode5 the endless machine modes.", new[]
        {
            B("isunlcok", "The mode is unlocked."),
            I("number", "The mode's number (the n of \"Mode\" + n)."),
            I("money", "The mode's price."),
            I("nowlevel", "The mode's current level number; the level key is modeName + \"_Level\" + this number."),
            S("modeName", "The mode's level-key prefix."),
            S("modeName_Show", "The mode's display name, also the folder of its level templates."),
            S("clickPostMassage", "Unread."),
            S("viewImage", "Resource name of the mode's picture."),
            S("info", "The mode's description text."),
            Ref("unlockType", "UnlockType", "The ways the mode can be unlocked."),
            Ref("nowCar", "Car", "The mode's chosen car."),
            Ref("nowLevelData", "LevelData", "The mode's current level record."),
            List("Car_list", "Car", "The cars offered in this mode, in garage order."),
        }),
        new("LevelData", "LevelDataRecord", true, "A level of a mode, keyed modeName + \"_Level\" + its number.", new[]
        {
            B("isunlcok", "The level is unlocked."),
            B("isCompleted", "The level was won at least once."),
            I("levelNumber", "The level's number in its mode."),
            I("unlockMoney", "The level's price on the level grid, in keys."),
            I("hp", "Unread."),
            I("nowStars", "The best star count earned (0 to 3)."),
            I("money", "Coins paid per newly earned star."),
            I("weather", "The weather of the level, counted from 1."),
            F("Time", "The level's time in seconds."),
            F("g3st", "Time left above which the third star is earned."),
            F("g2st", "Time left above which the second star is earned."),
            F("g1st", "Position of the first star on the in-level star bar."),
            F("best", "Unread."),
            F("exmoney", "Coins per second of time left at victory."),
            S("showName", "Unread."),
            S("belongscene", "Unread."),
            S("mission1", "The level's first task text."),
            S("mission2", "The level's second task text."),
            S("mission3", "The level's third task text."),
            S("viewPath", "Resource name of the level's icon, or of the crane task's box template."),
        }),
        new("Car", "CarRecord", true, "A machine the player can own, upgrade, paint and re-wheel.", new[]
        {
            B("isunlcok", "The car is owned."),
            I("money", "The car's price."),
            I("nowLanLevel", "Unread."),
            I("nowLevel", "The car's upgrade level."),
            I("upDateMoney", "The price of the next upgrade."),
            F("speed", "Top speed at upgrade level 0."),
            F("handl", "Steering angle at upgrade level 0."),
            F("speedAdd", "Top speed added per upgrade level."),
            F("handlAdd", "Steering angle added per upgrade level."),
            S("icon", "Resource name of the car's icon."),
            S("toshow", "Resource name of the car's showroom model."),
            S("fullUpdatekey", "Logged when a video upgrade is asked for."),
            Ref("unlockType", "UnlockType", "The ways the car can be unlocked."),
            Ref("oldpaint", "Item", "The paint shown as a garage preview."),
            Ref("oldwheel", "Item", "The wheel shown as a garage preview."),
            Ref("nowpaint", "Item", "The paint applied to the car."),
            Ref("nowwheel", "Item", "The wheel applied to the car."),
            List("paint_list", "Item", "The car's paints, in carousel order."),
            List("wheel_list", "Item", "The car's wheels, in carousel order."),
            List("borad_list", "Item", "The car's boards."),
        }),
        new("Item", "ItemRecord", true, "A paint, wheel or board of a car.", new[]
        {
            B("isunlcok", "The item is owned."),
            I("money", "The item's price."),
            S("resouce", "Resource name of a wheel's texture."),
            S("icon", "Resource name of the item's icon."),
            C("paintcolor", "A paint's body colour."),
        }),
        new("Achievement", "AchievementRecord", true, "An achievement with its running tally and current stage.", new[]
        {
            F("nowValue", "The running tally of the achievement."),
            S("achievementName", "Unread."),
            S("nowStage", "The item key of the current stage."),
            S("viewImage", "Resource name of the achievement's picture."),
            new Field("stage_list", "strings", "The item keys of its stages, in order."),
        }),
        new("AchievementStage", "AchievementStageRecord", true, "One stage of an achievement: its target and reward.", new[]
        {
            B("haveGet", "The stage's reward was taken."),
            I("stageNumber", "The stage's number."),
            I("reward", "Coins paid for the stage."),
            F("totalValue", "The tally that completes the stage."),
            F("nowValue", "Unread."),
            S("achievementStageName", "The stage's title."),
            S("achievementDescribe", "The stage's description."),
        }),
        new("Shop", "ShopRecord", true, "A shop offer; the game reads only compare of \"cash1\".", new[]
        {
            F("compare", "Coins that stand in for one missing key."),
            B("isHot", "Unread."),
            I("token_Cash", "Unread."),
            I("token_diamond", "Unread."),
            I("token_TokenKey", "Unread."),
            S("tokenbuyKey", "Unread."),
        }),
        new("SceneData", "SceneDataRecord", false, "A map of the map choice; the shipped data has none.", new[]
        {
            B("isunlcok", "The map is unlocked."),
            I("money", "The map's coin price."),
            I("itemSkin", "Unread."),
            F("light", "Unread."),
            S("sceneName", "Unread."),
            S("viewImage", "Resource name of the map's picture."),
            S("roadTexture", "Unread."),
            S("cliffTexture", "Unread."),
            S("groundTexture", "Unread."),
            S("twoTexture", "Unread."),
            S("bottomTexture", "Unread."),
            S("skymat", "Unread."),
            S("info", "The map's description."),
            S("sceneShowName", "The map's display name."),
            C("lightColor", "Unread."),
            C("skyColor", "Unread."),
        }),
        new("UnlockType", "UnlockTypeRecord", true, "A way of unlocking: \"Coin\", \"WatchAd\" or \"CoinAndWatchAd\"; the item key names the way.", new[]
        {
            S("TypeName", "Unread: the game tells unlock types apart by their item key."),
        }),
        new("Sheet1", "Sheet1Record", false, "A schema without items or readers.", new[]
        {
            B("isunlcok", "Unread."),
            I("hp", "Unread."),
            F("Time", "Unread."),
            F("g3st", "Unread."),
            F("g2st", "Unread."),
            F("g1st", "Unread."),
        }),
    };

    public static Schema Get(string name) => Schemas.Single(s => s.Name == name);
}

static class CSharp
{
    const string Header =
        "// <auto-generated>\n" +
        "// Made by tools/gamedata/GenerateGameData.cs from its schema table; change the table and run it again.\n" +
        "// </auto-generated>\n";

    public static string TypeOf(Field f) => f.Kind switch
    {
        "bool" => "bool",
        "int" => "int",
        "float" => "float",
        "string" => "string",
        "colour" => "Color",
        "strings" => "List<string>",
        "plain" => "float",
        _ when f.Kind.StartsWith("ref:") => Tables.Get(f.Kind[4..]).Type,
        _ when f.Kind.StartsWith("list:") => "List<" + Tables.Get(f.Kind[5..]).Type + ">",
        _ => throw new InvalidOperationException("unknown kind " + f.Kind),
    };

    static string Initial(Field f) => f.Kind switch
    {
        "bool" => "",
        "int" => "",
        "float" => "",
        "string" => " = \"\"",
        "colour" => " = Color.White",
        _ => " = new()",
    };

    // Names of the base class's helpers per kind: Save<X> in setters, File<X> and Saved<X> in the two load steps.
    static string Helper(Field f) => f.Kind switch
    {
        "bool" => "Bool",
        "int" => "Int",
        "float" => "Float",
        "string" => "String",
        "colour" => "Color",
        "strings" => "Strings",
        _ when f.Kind.StartsWith("ref:") => "Record",
        _ when f.Kind.StartsWith("list:") => "Records",
        _ => throw new InvalidOperationException("no helper for " + f.Kind),
    };

    public static string InterfaceName(string field) => "IProperty" + char.ToUpperInvariant(field[0]) + field[1..];

    /// <summary>Each field name with interfaces once, with the first schema that has it.</summary>
    public static IEnumerable<(string Name, Field Field, string Owner)> InterfaceFields(Schema[] schemas)
        => schemas.Where(s => s.Interfaces)
            .SelectMany(s => s.Fields.Where(f => f.Kind != "plain").Select(f => (f.Name, Field: f, Owner: s.Name)))
            .GroupBy(x => x.Name, StringComparer.Ordinal).OrderBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => g.First());

    public static string Record(Schema s)
    {
        var data = s.Fields.Where(f => f.Kind != "plain").ToList();
        var sb = new StringBuilder(Header);
        sb.Append("using System.Text.Json;\n\nnamespace Gearyard.Game;\n\n");
        sb.Append($"/// <summary>{Xml(s.Doc)} Schema \"{s.Name}\".</summary>\n");
        sb.Append($"public class {s.Type} : DataRecord");
        if (s.Interfaces)
            foreach (var f in data) sb.Append(",\n    ").Append(InterfaceName(f.Name));
        sb.Append("\n{\n");
        sb.Append($"    public const string Schema = \"{s.Name}\";\n\n");
        foreach (var f in data) sb.Append($"    private {TypeOf(f)} _{f.Name}{Initial(f)};\n");
        sb.Append('\n');
        sb.Append($"    public {s.Type}() {{ }}\n");
        sb.Append($"    public {s.Type}(string key) : base(key) {{ }}\n\n");
        sb.Append("    public override string SchemaName => Schema;\n");
        foreach (var f in s.Fields)
        {
            sb.Append($"\n    /// <summary>{Xml(f.Doc)}</summary>\n");
            if (f.Kind == "plain")
                sb.Append($"    public float {f.Name} = {f.PlainDefault};\n");
            else
                sb.Append($"    public virtual {TypeOf(f)} {f.Name} {{ get => _{f.Name}; set => Save{Helper(f)}(ref _{f.Name}, value, \"{f.Name}\"); }}\n");
        }
        sb.Append("\n    protected override void ReadDataFields(IReadOnlyDictionary<string, JsonElement> fields)\n    {\n");
        foreach (var f in data) sb.Append($"        _{f.Name} = File{Helper(f)}(fields, \"{f.Name}\", _{f.Name});\n");
        sb.Append("    }\n\n    protected override void ReadSavedFields()\n    {\n");
        foreach (var f in data) sb.Append($"        _{f.Name} = Saved{Helper(f)}(\"{f.Name}\", _{f.Name});\n");
        sb.Append("    }\n}\n");
        return sb.ToString();
    }

    public static string Interface(Field f)
        => Header + "namespace Gearyard.Game;\n\n" +
           $"/// <summary>Reads and writes the field {f.Name} of any record that has one.</summary>\n" +
           $"public interface {InterfaceName(f.Name)}\n{{\n    {TypeOf(f)} {f.Name} {{ get; set; }}\n}}\n";

    public static string ItemKeys(List<Item> items)
    {
        var sb = new StringBuilder(Header);
        sb.Append("namespace Gearyard.Game;\n\n");
        sb.Append("/// <summary>Every item key of the shipped game data, named schema, \"_\" and item key. Game code builds its own keys.</summary>\n");
        sb.Append("public static class ItemKeys\n{\n");
        foreach (var it in items) sb.Append($"    public const string {it.Schema}_{it.Key} = \"{it.Key}\";\n");
        sb.Append("}\n");
        return sb.ToString();
    }

    static string Xml(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}

static class DataFile
{
    /// <summary>One object: a definition member per schema (skipped by the loader), then one line per item.</summary>
    public static string Json(Schema[] schemas, List<Item> items)
    {
        var sb = new StringBuilder("{\n");
        var members = new List<string>();
        foreach (var s in schemas)
        {
            var defs = s.Fields.Where(f => f.Kind != "plain").Select(f => Quote(f.Name) + ": " + Quote(KindText(f)));
            members.Add($"  {Quote("_schema_" + s.Name)}: {{{string.Join(", ", defs)}}}");
        }
        foreach (var it in items)
        {
            var s = Tables.Get(it.Schema);
            var parts = new List<string> { Quote("_schema") + ": " + Quote(it.Schema) };
            foreach (var f in s.Fields.Where(f => f.Kind != "plain"))
                parts.Add(Quote(f.Name) + ": " + Value(it.Values[f.Name]));
            members.Add($"  {Quote(it.Key)}: {{{string.Join(", ", parts)}}}");
        }
        sb.Append(string.Join(",\n", members));
        sb.Append("\n}\n");
        return sb.ToString();
    }

    static string KindText(Field f) => f.Kind.StartsWith("ref:") ? f.Kind[4..]
        : f.Kind.StartsWith("list:") ? "list of " + f.Kind[5..]
        : f.Kind == "strings" ? "list of string" : f.Kind;

    // The file is read only by the game, so apostrophes and the like stay readable.
    static string Quote(string s) => "\"" + JsonEncodedText.Encode(s, JavaScriptEncoder.UnsafeRelaxedJsonEscaping) + "\"";

    static string Value(object v) => v switch
    {
        bool b => b ? "true" : "false",
        int i => i.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString("0.###", CultureInfo.InvariantCulture),
        string s => Quote(s),
        string[] list => "[" + string.Join(", ", list.Select(Quote)) + "]",
        _ => throw new InvalidOperationException("no JSON form for " + v.GetType()),
    };
}

static class Checks
{
    public static void NoCaseClash(IEnumerable<string> paths)
    {
        foreach (var g in paths.GroupBy(p => p, StringComparer.OrdinalIgnoreCase))
            if (g.Count() > 1) throw new InvalidOperationException("file names differ only in case: " + string.Join(", ", g));
    }

    public static void FieldTypesAgree(Schema[] schemas)
    {
        foreach (var g in schemas.Where(s => s.Interfaces).SelectMany(s => s.Fields).GroupBy(f => f.Name))
            if (g.Select(CSharp.TypeOf).Distinct().Count() > 1)
                throw new InvalidOperationException($"field {g.Key} has different types in different schemas");
    }

    public static void ItemsMatchSchemas(List<Item> items, Schema[] schemas)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var it in items)
        {
            if (!keys.Add(it.Key)) throw new InvalidOperationException("duplicate key " + it.Key);
            var s = schemas.Single(x => x.Name == it.Schema);
            var want = s.Fields.Where(f => f.Kind != "plain").Select(f => f.Name).ToHashSet();
            var missing = want.Except(it.Values.Keys).ToList();
            var extra = it.Values.Keys.Except(want).ToList();
            if (missing.Count > 0 || extra.Count > 0)
                throw new InvalidOperationException($"{it.Key}: missing [{string.Join(",", missing)}] extra [{string.Join(",", extra)}]");
        }
        if (items.Count != 380) throw new InvalidOperationException($"{items.Count} items, the catalogue has 380");
    }
}

/// <summary>The shipped values of every item of the catalogue.</summary>
static class Catalogue
{
    static readonly List<Item> items = new();

    static void Add(string schema, string key, Dictionary<string, object> values) => items.Add(new Item(key, schema, values));

    static string Keys(string prefix, int from, int to, string suffix = "")
        => string.Join(",", Enumerable.Range(from, to - from + 1).Select(i => prefix + i + suffix));

    static string[] List(string commaKeys) => commaKeys.Length == 0 ? Array.Empty<string>() : commaKeys.Split(',');

    static string Hex(string rgb) => "#" + rgb + "FF";

    // Body colours; each family starts from its own place so neighbouring cars differ.
    static readonly string[] Palette =
    {
        "F2B705", "D9381E", "1F5FBF", "2E8B3A", "F0F0F0", "FF7F11", "7A3DB8", "2B2B2B", "19A7A7", "C9C9C9",
    };

    public static List<Item> Build()
    {
        items.Clear();
        UserData();
        Modes();
        Levels();
        Cars();
        ItemsOfCars();
        Achievements();
        Add("Shop", "cash1", new()
        {
            ["compare"] = 100.0, ["isHot"] = true, ["token_Cash"] = 10000, ["token_diamond"] = 0,
            ["token_TokenKey"] = 0, ["tokenbuyKey"] = "cash1",
        });
        foreach (var way in new[] { "Coin", "WatchAd", "CoinAndWatchAd" })
            Add("UnlockType", way, new() { ["TypeName"] = way });
        return items.ToList();
    }

    static void UserData() => Add("UserData", "UserData", new()
    {
        ["money"] = 5000, ["tokenKey"] = 5, ["diamond"] = 20, ["nowlevel"] = 1, ["nowMode"] = 1,
        ["FreeModeUnockStarNumber"] = 45, ["gameOil"] = 100.0, ["MaxOil"] = 100.0, ["oilAddTime"] = 1800.0,
        ["nowcar"] = "ConstructionCrane1", ["nowScene"] = "",
    });

    // Mode order matches the mode list's buttons: career, small car, truck, forklift, plane, crane free mode.
    static void Modes()
    {
        (string name, string show, string cars, int price, bool open, string unlock, string info)[] modes =
        {
            ("CareerMode", "STORYLINE", Keys("ConstructionCrane", 1, 7), 0, true, "Coin",
                "Forty jobs around the city: drive, park, lift and deliver against the clock."),
            ("SmallCar", "CITY DRIVE", Keys("SmallCar", 1, 6), 0, true, "CoinAndWatchAd",
                "Race through the city's checkpoints; every checkpoint adds time."),
            ("Truck", "HAULAGE", Keys("Truck", 1, 6), 15, false, "CoinAndWatchAd",
                "Couple trailers and haul them across town for as long as the clock lasts."),
            ("Forklift", "WAREHOUSE", Keys("Forklift", 1, 6), 20, false, "CoinAndWatchAd",
                "Sort the coloured boxes into their bays before the clock runs out."),
            ("Plane", "SKY RINGS", Keys("Plane", 1, 6), 30, false, "CoinAndWatchAd",
                "Fly through the rings and collect the points between them."),
            ("ConstructionCrane", "FREE MODE", Keys("ConstructionCrane", 1, 7), 40, false, "Coin",
                "Endless crane and truck tasks on the city's building sites, paid per task."),
        };
        for (var i = 0; i < modes.Length; i++)
        {
            var m = modes[i];
            var cars = List(m.cars);
            Add("ModeData", "Mode" + (i + 1), new()
            {
                ["isunlcok"] = m.open, ["number"] = i + 1, ["money"] = m.price, ["nowlevel"] = 1,
                ["modeName"] = m.name, ["modeName_Show"] = m.show, ["clickPostMassage"] = "",
                ["viewImage"] = m.name, ["info"] = m.info, ["unlockType"] = m.unlock,
                ["nowCar"] = cars[0], ["nowLevelData"] = m.name + "_Level1", ["Car_list"] = cars,
            });
        }
    }

    // The six weathers of the level scene (1 clear, 2 hazy, 3 overcast, 4 rain, 5 dusk, 6 storm), each met in the
    // first ten levels: the bus levels 4 and 7 at dusk and in the rain.
    static readonly int[] WeatherCycle = { 1, 2, 3, 5, 1, 2, 4, 3, 1, 6 };

    static Dictionary<string, object> Level(int n, bool open, int unlockKeys, double time, double g3, double g2, double g1,
        int money, double exmoney, string show, string m1, string m2, string m3, string view) => new()
    {
        ["isunlcok"] = open, ["isCompleted"] = false, ["levelNumber"] = n, ["unlockMoney"] = unlockKeys, ["hp"] = 100,
        ["nowStars"] = 0, ["money"] = money, ["weather"] = WeatherCycle[(n - 1) % WeatherCycle.Length],
        ["Time"] = time, ["g3st"] = g3, ["g2st"] = g2, ["g1st"] = g1, ["best"] = 0.0, ["exmoney"] = exmoney,
        ["showName"] = show, ["belongscene"] = "CraneCity", ["mission1"] = m1, ["mission2"] = m2, ["mission3"] = m3,
        ["viewPath"] = view,
    };

    // The first ten career levels, driven with the crane truck chosen in the garage (1, 2, 9), the small car (3, 6),
    // the city bus between its stops (4, 7) and trucks with their trailers (5, 8, 10): time, the time left above which the third
    // and the second star are earned, and the three task texts. The times follow a clean run (about 15 s for level 1,
    // 65 s for level 10): the clock gives about 2.6 down to 2.1 times that plus 20 s (and rises from level to level),
    // the third star asks for at most 1.6 down to 1.3 times it, the second for 0.6 times more, so the levels tighten
    // as they go on. The first star lasts until the clock runs out (g1st 0).
    static readonly (double time, double g3, double g2, string m1, string m2, string m3)[] FirstCareerLevels =
    {
        (60, 36, 27, "Drive the crane truck up the avenue through the green gate and park in the yellow bay.", "Hold still in the bay until the bar is full.", "Finish fast for all three stars."),
        (95, 49, 32, "Take the first right into the truck park and park the crane truck in the bay.", "Slow down before the turn.", "Finish fast for all three stars."),
        (120, 58, 34, "Drive the small car round the block through every gate.", "Park in the bay facing the arrows.", "Finish fast for all three stars."),
        (125, 53, 24, "Drive the city bus to the park stop and let the passengers on.", "Take them round by the south road to the avenue stop.", "Finish fast for all three stars."),
        (130, 84, 66, "Back the truck onto the flatbed to couple it.", "Reverse slowly until the trailer meets the truck, then hold still. Leave the trailer in the blue bay.", "Finish fast for all three stars."),
        (135, 77, 53, "Race the small car through four gates and park facing the arrows.", "Keep out of the pond!", "Finish fast for all three stars."),
        (140, 81, 57, "Pick up the school class at the stop south of the centre.", "Bring them up the avenue to the covered stop by the square.", "Finish fast for all three stars."),
        (145, 73, 42, "Couple the box van by the quay and leave it in a harbour truck bay.", "Take the turns slowly with the trailer behind.", "Finish fast for all three stars."),
        (150, 93, 68, "Weave the crane truck through the gates on the harbour apron.", "Park facing the arrows at the end.", "Finish fast for all three stars."),
        (170, 80, 40, "Couple the container at the harbour and bring it up the avenue to the truck park.", "Leave it in the blue bay, lined up.", "Finish fast for all three stars."),
    };

    // What the crane tip card says after the crane truck has reached its pad (or the flatbed has been left there).
    static readonly Dictionary<string, string> CraneFamilyTip = new()
    {
        ["lift"] = "Press the crane button to unfold, then lift each load with the sticks into its green slot.",
        ["stack"] = "Unfold the crane and fill the lowest green slot first; the next one shows when it is full.",
        ["load"] = "Unfold the crane, set the loads on the flatbed, then take the truck and couple it.",
        ["unload"] = "Take the crane truck, unfold it and lift the loads off the flatbed into the green slots.",
    };

    // Levels 11 to 40, as the level tool (tools/levels/GenerateCraneLevels.cs) makes them, in the same order:
    // the seconds of a clean run (driving in, unfolding, about 25 s a crate and 32 s a container, more for upper
    // layers, coupling and delivering), rising from level to level, the family and the first task text.
    static readonly (double clean, string family, string m1)[] CraneCareerLevels =
    {
        (49, "lift", "Drive into the building site, park on the crane pad and lift the crate into its slot."),
        (74, "lift", "Park on the crane pad and lift both crates into their slots."),
        (87, "lift", "Come up the north road into the site and lift two crates into their slots."),
        (99, "stack", "Fill the three slots of the site south of the pad."),
        (109, "lift", "Drive in from the harbour road and lift a container and a crate into their slots."),
        (112, "lift", "Lift three crates from the north row into the slots south of the pad."),
        (116, "stack", "Set two containers side by side on the site."),
        (119, "stack", "Stack three crates: two on the ground, one on top."),
        (138, "stack", "Stack three containers: two on the ground, one on top."),
        (140, "unload", "Fetch the flatbed with two crates, bring it to the site and unload it."),
        (142, "stack", "Stack four crates: three on the ground, one on top."),
        (144, "load", "Load a container onto the flatbed and deliver it to the harbour."),
        (146, "unload", "Fetch the container from the east road and lift it off at the site."),
        (148, "unload", "Fetch the container and set it into the site's slot."),
        (150, "unload", "Fetch two crates and stack them on the site."),
        (152, "load", "Load two crates onto the flatbed, then deliver it to the harbour with the truck."),
        (157, "load", "Drive in from the harbour road, load a container and deliver it."),
        (165, "unload", "Fetch the flatbed with three crates, bring it to the site and unload it."),
        (180, "load", "Load three crates onto the flatbed and deliver it to the harbour."),
        (183, "unload", "Fetch three crates from the east road and unload them at the site."),
        (186, "stack", "Stack four containers: three on the ground, one on top."),
        (189, "unload", "Fetch three crates from the east road and set them in a row on the site."),
        (192, "stack", "Stack five crates in two layers."),
        (195, "unload", "Fetch three crates from the east road and stack them."),
        (200, "load", "Drive in from the harbour road, load three crates and deliver them."),
        (210, "load", "Load three crates and deliver them to the far end of the harbour."),
        (214, "stack", "Stack six crates in two layers, on a tight clock."),
        (222, "stack", "Build a pyramid of six crates in three layers."),
        (277, "stack", "Build a stack of eight crates in three layers."),
        (312, "stack", "The big one: nine crates in three layers before the clock runs out."),
    };

    // Career levels come first in the file: the free-mode lock sums the stars of the first 30 level keys.
    static void Levels()
    {
        var previousTime = FirstCareerLevels[^1].time;
        for (var n = 1; n <= 40; n++)
        {
            var money = 100 + 20 * (n - 1);
            var exmoney = Math.Round(1.0 + 0.05 * (n - 1), 2);
            var unlockKeys = n == 1 ? 0 : 1 + (n - 1) / 10;
            if (n <= FirstCareerLevels.Length)
            {
                var l = FirstCareerLevels[n - 1];
                Add("LevelData", "CareerMode_Level" + n, Level(n, n == 1, unlockKeys, l.time, l.g3, l.g2, 0,
                    money, exmoney, "Level " + n, l.m1, l.m2, l.m3, "Level" + n));
                continue;
            }
            var crane = CraneCareerLevels[n - FirstCareerLevels.Length - 1];
            // The clock gives 2.4 down to 1.8 times a clean run plus 45 s; the third star asks for at most 1.35
            // down to 1.2 times the clean run, the second for 1.8 down to 1.65 times it.
            var t = (n - 11) / 29.0;
            // Whole five seconds, and always more than the level before.
            var time = Math.Max(Math.Round((crane.clean * (2.4 - 0.6 * t) + 45) / 5) * 5, previousTime + 5);
            previousTime = time;
            var g3 = Math.Round(time - crane.clean * (1.35 - 0.15 * t));
            var g2 = Math.Max(15, Math.Round(time - crane.clean * (1.8 - 0.15 * t)));
            Add("LevelData", "CareerMode_Level" + n, Level(n, n == 1, unlockKeys,
                time, g3, g2, 0,
                money, exmoney, "Level " + n, crane.m1, CraneFamilyTip[crane.family], "Finish fast for all three stars.", "Level" + n));
        }
        // Crane tasks count up from 1 s and pay a fixed reward, so their clock fields are only shown; every task is open.
        for (var n = 1; n <= 20; n++)
            Add("LevelData", "ConstructionCrane_Level" + n, Level(n, true, 0, 600, 300, 180, 60, 0, 0,
                "Task " + n, "Lift the boxes into the marked slots.", "Keep the crane steady.", "Take the reward and go on.",
                "CraneBox" + n));
        (string mode, double time, string m1)[] endless =
        {
            ("SmallCar", 180, "Drive through the checkpoints; each one adds time."),
            ("Truck", 240, "Couple the trailers and deliver them before the clock runs out."),
            ("Forklift", 200, "Carry each coloured box into the bay of its colour."),
            ("Plane", 150, "Fly through the rings; each ring adds time."),
        };
        foreach (var e in endless)
            Add("LevelData", e.mode + "_Level1", Level(1, true, 0, e.time, Math.Round(e.time * 0.5), Math.Round(e.time * 0.3),
                Math.Round(e.time * 0.1), 100, 1.0, e.mode, e.m1, "Go as far as you can.", "Beat your best run.", e.mode));
    }

    // Truck c owns the car{c} paints, wheels and boards; small cars and forklifts own theirs. Crane trucks and planes
    // have no items of their own: crane c uses the car family of truck ((c-1) mod 6)+1, and plane c shows the
    // first paint and wheel of small car c (both owned from the start), so every reference names a real item.
    static void Cars()
    {
        string[] ways = { "Coin", "CoinAndWatchAd", "Coin", "WatchAd", "CoinAndWatchAd", "Coin", "Coin" };
        void Car(string key, int c, int price, double speed, double speedAdd, double handl, double handlAdd, int upgrade,
            string paintFamily, string wheelFamily, string[] paints, string[] wheels, string[] boards) => Add("Car", key, new()
        {
            ["isunlcok"] = c == 1, ["money"] = price, ["nowLanLevel"] = 0, ["nowLevel"] = 0, ["upDateMoney"] = upgrade,
            ["speed"] = speed, ["handl"] = handl, ["speedAdd"] = speedAdd, ["handlAdd"] = handlAdd,
            ["icon"] = key, ["toshow"] = key, ["fullUpdatekey"] = key + "_FullUpgrade", ["unlockType"] = ways[c - 1],
            ["oldpaint"] = paintFamily + "_Paint1", ["oldwheel"] = wheelFamily + "_Wheel1",
            ["nowpaint"] = paintFamily + "_Paint1", ["nowwheel"] = wheelFamily + "_Wheel1",
            ["paint_list"] = paints, ["wheel_list"] = wheels, ["borad_list"] = boards,
        });

        int[] truckPrice = { 0, 5000, 8000, 12000, 18000, 25000 };
        int[] smallPrice = { 0, 3000, 5000, 8000, 12000, 16000 };
        int[] planePrice = { 0, 8000, 12000, 18000, 25000, 35000 };
        int[] liftPrice = { 0, 2500, 4000, 6000, 9000, 12000 };
        int[] cranePrice = { 0, 6000, 10000, 15000, 22000, 30000, 40000 };
        for (var c = 1; c <= 6; c++)
        {
            var f = "car" + c;
            Car("Truck" + c, c, truckPrice[c - 1], 35 + 2 * (c - 1), 2, 32, 2, 600 + 200 * (c - 1), f, f,
                List(Keys(f + "_Paint", 1, 5)), List(Keys(f + "_Wheel", 1, 5)), List(Keys(f + "_Borad", 1, 5)));
        }
        for (var c = 1; c <= 6; c++)
        {
            var f = "SmallCar" + c;
            Car("SmallCar" + c, c, smallPrice[c - 1], 45 + 2 * (c - 1), 2, 35 + (c - 1), 2, 500 + 150 * (c - 1), f, f,
                List(Keys(f + "_Paint", 1, 5)), List(Keys(f + "_Wheel", 1, 5)), Array.Empty<string>());
        }
        for (var c = 1; c <= 6; c++)
        {
            var f = "SmallCar" + c;
            Car("Plane" + c, c, planePrice[c - 1], 50 + 2 * (c - 1), 2, 30, 2, 1000 + 250 * (c - 1), f, f,
                new[] { f + "_Paint1" }, new[] { f + "_Wheel1" }, Array.Empty<string>());
        }
        for (var c = 1; c <= 6; c++)
        {
            var f = "Forklift" + c;
            Car("Forklift" + c, c, liftPrice[c - 1], 18 + (c - 1), 1, 40, 2, 400 + 100 * (c - 1), f, f,
                List(Keys(f + "_Paint", 1, 5)), List(Keys(f + "_Wheel", 1, 5)), Array.Empty<string>());
        }
        for (var c = 1; c <= 7; c++)
        {
            var f = "car" + ((c - 1) % 6 + 1);
            Car("ConstructionCrane" + c, c, cranePrice[c - 1], 30 + 2 * (c - 1), 2, 30 + (c - 1), 2, 800 + 200 * (c - 1), f, f,
                List(Keys(f + "_Paint", 1, 5)), List(Keys(f + "_Wheel", 1, 5)), List(Keys(f + "_Borad", 1, 5)));
        }
    }

    static void ItemsOfCars()
    {
        int[] paintPrice = { 0, 600, 900, 1300, 1800 };
        int[] wheelPrice = { 0, 500, 800, 1200, 1600 };
        int[] boardPrice = { 0, 800, 1200, 1600, 2000 };
        void Paints(string family, int shift)
        {
            for (var k = 1; k <= 5; k++)
                Add("Item", family + "_Paint" + k, new()
                {
                    ["isunlcok"] = k == 1, ["money"] = paintPrice[k - 1], ["resouce"] = "", ["icon"] = "Paint" + k,
                    ["paintcolor"] = Hex(Palette[(shift + k - 1) % Palette.Length]),
                });
        }
        void Parts(string family, string part, int[] prices)
        {
            for (var k = 1; k <= 5; k++)
                Add("Item", family + "_" + part + k, new()
                {
                    ["isunlcok"] = k == 1, ["money"] = prices[k - 1], ["resouce"] = part + k, ["icon"] = part + k,
                    ["paintcolor"] = Hex("FFFFFF"),
                });
        }
        for (var c = 1; c <= 6; c++)
        {
            Paints("car" + c, c - 1);
            Parts("car" + c, "Borad", boardPrice);
            Parts("car" + c, "Wheel", wheelPrice);
        }
        for (var c = 1; c <= 6; c++)
        {
            Paints("SmallCar" + c, c + 2);
            Parts("SmallCar" + c, "Wheel", wheelPrice);
            Paints("Forklift" + c, c + 4);
            Parts("Forklift" + c, "Wheel", wheelPrice);
        }
    }

    static void Achievements()
    {
        // name, description with {0} for the target, the four targets. Family 13 has stages but no achievement record.
        (string name, string describe, double[] targets)[] families =
        {
            ("Career Climber", "Unlock {0} career levels.", new double[] { 5, 10, 20, 30 }),
            ("Crane Master", "Complete {0} crane tasks.", new double[] { 3, 8, 14, 20 }),
            ("Sky Collector", "Collect {0} points in the sky.", new double[] { 20, 60, 150, 300 }),
            ("Ring Flyer", "Fly through {0} rings.", new double[] { 10, 40, 100, 200 }),
            ("Long Haul", "Drive {0} km with trucks.", new double[] { 5, 20, 50, 100 }),
            ("Daily Visitor", "Sign in on {0} days.", new double[] { 3, 7, 14, 30 }),
            ("Box Mover", "Deliver {0} boxes with the forklift.", new double[] { 10, 40, 100, 250 }),
            ("Colour Sorter", "Sort {0} boxes of this stage's colour.", new double[] { 5, 10, 15, 20 }),
            ("Checkpoint Hunter", "Pass {0} checkpoints in the city.", new double[] { 20, 80, 200, 500 }),
            ("Best Run", "Pass {0} checkpoints in one run.", new double[] { 5, 10, 20, 30 }),
            ("Big Spender", "Spend {0} coins.", new double[] { 5000, 20000, 50000, 100000 }),
            ("Fleet Owner", "Own {0} machines.", new double[] { 2, 5, 10, 20 }),
            ("Site Veteran", "Finish {0} jobs.", new double[] { 10, 30, 60, 100 }),
        };
        int[] rewards = { 300, 800, 1500, 3000 };
        string[] roman = { "I", "II", "III", "IV" };
        for (var a = 1; a <= 12; a++)
        {
            var stages = Enumerable.Range(1, 4).Select(s => $"achievement{a}_stage{s}").ToArray();
            Add("Achievement", "Achievement" + a, new()
            {
                ["nowValue"] = 0.0, ["achievementName"] = families[a - 1].name, ["nowStage"] = stages[0],
                ["viewImage"] = "Achievement" + a, ["stage_list"] = stages,
            });
        }
        for (var a = 1; a <= 13; a++)
            for (var s = 1; s <= 4; s++)
            {
                var fam = families[a - 1];
                var target = fam.targets[s - 1];
                Add("AchievementStage", $"achievement{a}_stage{s}", new()
                {
                    ["haveGet"] = false, ["stageNumber"] = s, ["reward"] = rewards[s - 1], ["totalValue"] = target,
                    ["nowValue"] = 0.0, ["achievementStageName"] = fam.name + " " + roman[s - 1],
                    ["achievementDescribe"] = string.Format(CultureInfo.InvariantCulture, fam.describe, target),
                });
            }
    }
}

static class Output
{
    public static void Recreate(string dir)
    {
        if (Directory.Exists(dir))
            foreach (var f in Directory.GetFiles(dir, "*.cs", SearchOption.AllDirectories)) File.Delete(f);
        Directory.CreateDirectory(dir);
    }

    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.Replace("\r\n", "\n"), new UTF8Encoding(false));
    }
}
