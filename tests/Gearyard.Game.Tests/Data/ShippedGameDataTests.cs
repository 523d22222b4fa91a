/*
 * Checks the shipped game data both as raw JSON items and as typed records, from its structure up
 * to the balance of prices, times and upgrades. Reflection finds the concrete DataRecord types and
 * their schemas, so a new record type is covered without being listed, and its expected count is 0
 * until one is entered. Loading problems are looked for in the log, which is why several tests end
 * by requiring Logs.Errors to be empty. The order of records in the file matters too, since modes
 * and levels are checked by index.
 */
using System.Reflection;
using System.Text.Json;

namespace Gearyard.Game.Tests.Data;

/// <summary>The shipped data file holds the whole catalogue, every reference resolves and the values make a playable game.</summary>
public class ShippedGameDataTests : GameTest
{
    /// <summary>
    /// IsSubclassOf leaves out DataRecord itself. The scan covers just the assembly that declares
    /// it.
    /// </summary>
    private static readonly Type[] RecordTypes = typeof(DataRecord).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(DataRecord)) && !t.IsAbstract).ToArray();

    /// <summary>
    /// GetValue(null) works because Schema belongs to the type and not to an instance. A record
    /// type without a public Schema field breaks the tests here.
    /// </summary>
    private static string SchemaOf(Type t) => (string)t.GetField("Schema")!.GetValue(null)!;

    /// <summary>The saved fields of a record type: its own public properties.</summary>
    private static PropertyInfo[] FieldsOf(Type t) => t.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(p => p.CanWrite).ToArray();

    /// <summary>
    /// The type is known only at run time, so the generic overload without parameters is found and
    /// closed by reflection. Single throws if that overload disappears or stops being unique.
    /// </summary>
    private static List<DataRecord> LoadAll(Type t)
        => ((System.Collections.IEnumerable)typeof(GameDataExtensions).GetMethods()
            .Single(m => m.Name == nameof(GameDataExtensions.GetDataList) && m.IsGenericMethod && m.GetParameters().Length == 0)
            .MakeGenericMethod(t).Invoke(null, null)!).Cast<DataRecord>().ToList();

    private static List<T> All<T>() where T : DataRecord, new() => GameDataExtensions.GetDataList<T>();

    [Fact]
    public void The_file_holds_exactly_the_catalogue_with_every_field_of_each_schema()
    {
        // The set drops equal values, so two constants with the same key would bring the count
        // below 380. The sorted comparison then catches both missing and surplus items.
        var catalogue = typeof(ItemKeys).GetFields().Select(f => (string)f.GetValue(null)!).ToHashSet();
        var items = GameDataExtensions.GetDataDictionary();
        Assert.Equal(380, catalogue.Count);
        Assert.Equal(catalogue.Order(), items.Keys.Order());

        // These counts add up to 380, the size of the catalogue, so no item is left over for a
        // schema that isn't listed here.
        var counts = new Dictionary<string, int>
        {
            ["UserData"] = 1, ["ModeData"] = 6, ["LevelData"] = 64, ["Car"] = 31, ["Item"] = 210,
            ["Achievement"] = 12, ["AchievementStage"] = 52, ["Shop"] = 1, ["UnlockType"] = 3,
        };
        foreach (var t in RecordTypes)
        {
            var schema = SchemaOf(t);
            // A schema without items may give null, which is treated as an empty list and matched
            // with the default count of 0.
            var keys = GameDataExtensions.GetKeysList(schema) ?? new List<string>();
            Assert.Equal(counts.GetValueOrDefault(schema), keys.Count);
            // Each item also stores its schema name, so that entry joins the type's own
            // properties. Both sides are sorted because the order of fields doesn't matter.
            var fields = FieldsOf(t).Select(p => p.Name).Append(GameDataManager.SchemaField).Order().ToList();
            foreach (var key in keys) Assert.Equal(fields, items[key].Keys.Order().ToList());
        }
    }

    [Fact]
    public void Every_record_loads_without_an_error_and_every_reference_resolves()
    {
        var items = GameDataExtensions.GetDataDictionary();
        foreach (var t in RecordTypes)
            foreach (var record in LoadAll(t))
                foreach (var p in FieldsOf(t))
                {
                    // A single reference must lead to a filled record. A list of records is
                    // compared with the length of its raw JSON array, so a key dropped while
                    // loading shows up as a shorter list.
                    var value = p.GetValue(record);
                    if (value is DataRecord reference)
                        Assert.False(reference.IsNullOrEmpty(), $"{record.Key}.{p.Name}");
                    else if (value is System.Collections.IList list && p.PropertyType.GetGenericArguments()[0].IsSubclassOf(typeof(DataRecord)))
                        Assert.Equal(items[record.Key][p.Name].GetArrayLength(), list.Count);
                }
        Assert.Empty(Logs.Errors);

        var user = All<UserDataRecord>().Single();
        // The current car and the achievement stages are stored as plain key strings, which the
        // loop above doesn't follow, so they are looked up separately.
        Assert.True(GameDataExtensions.ExistKey(user.nowcar));
        foreach (var a in All<AchievementRecord>())
        {
            Assert.Equal(4, a.stage_list.Count);
            Assert.Equal(a.stage_list[0], a.nowStage);
            Assert.All(a.stage_list, k => Assert.True(items.ContainsKey(k), k));
        }
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Every_mode_names_its_levels_and_offers_its_current_car()
    {
        var modes = All<ModeDataRecord>();
        // The order is part of the rule: a mode's number is its index plus one, and the user's
        // nowMode counts the same way.
        Assert.Equal(new[] { "CareerMode", "SmallCar", "Truck", "Forklift", "Plane", "ConstructionCrane" }, modes.Select(m => m.modeName));
        Assert.Equal("STORYLINE", modes[0].modeName_Show);
        for (var i = 0; i < modes.Count; i++)
        {
            var m = modes[i];
            Assert.Equal(i + 1, m.number);
            // For the mode "Truck" with nowlevel 1, the key must be "Truck_Level1".
            Assert.Equal(m.modeName + "_Level" + m.nowlevel, m.nowLevelData.Key);
            Assert.True(m.nowLevelData.isunlcok, m.Key);
            Assert.Contains(m.nowCar.Key, m.Car_list.GetKeysList());
            // The first car must be unlocked, or a new player would have nothing to drive in this
            // mode.
            Assert.True(m.Car_list[0].isunlcok, m.Key + " has no car owned from the start");
            Assert.False(m.unlockType.IsNullOrEmpty());
        }
        Assert.True(modes[0].isunlcok);
        var user = All<UserDataRecord>().Single();
        Assert.Equal(1, user.nowMode);
        Assert.Equal(modes[0].nowCar.Key, user.nowcar);
        // The career borrows its vehicles from the crane mode, so the first and last modes both
        // list ConstructionCrane cars.
        Assert.All(modes[0].Car_list, c => Assert.StartsWith("ConstructionCrane", c.Key));
        Assert.All(modes[5].Car_list, c => Assert.StartsWith("ConstructionCrane", c.Key));
    }

    [Fact]
    public void The_career_has_40_levels_with_rising_times_and_thresholds_below_them()
    {
        var levels = All<LevelDataRecord>();
        // Taking the first 40 relies on the career standing at the head of the file in numeric
        // order, which the key comparison confirms.
        var career = levels.Take(40).ToList();
        Assert.Equal(Enumerable.Range(1, 40).Select(n => "CareerMode_Level" + n), career.Select(l => l.Key));
        for (var i = 0; i < career.Count; i++)
        {
            var l = career[i];
            Assert.Equal(i + 1, l.levelNumber);
            // Thresholds of 10, 20 and 30 with a Time of 60 pass. Equal thresholds fail, as does a
            // third one that reaches Time.
            Assert.True(0 <= l.g1st && l.g1st < l.g2st && l.g2st < l.g3st && l.g3st < l.Time, l.Key);
            Assert.True(l.money > 0 && l.exmoney > 0, l.Key);
            // Only the first career level starts unlocked, and each later one needs a price.
            Assert.Equal(i == 0, l.isunlcok);
            Assert.False(string.IsNullOrEmpty(l.mission1));
            if (i > 0)
            {
                // Times must strictly rise from level to level, while the reward may stay the
                // same.
                Assert.True(l.Time > career[i - 1].Time, l.Key);
                Assert.True(l.money >= career[i - 1].money, l.Key);
                Assert.True(l.unlockMoney > 0, l.Key);
            }
        }
        // Every level has one of the level scene's weathers, and the career shows each of them.
        var weathers = Gearyard.Content.Levels.IngameWeather.Weathers.Length;
        Assert.All(levels, l => Assert.InRange(l.weather, 1, weathers));
        // Distinct values equal to the full range from 1 mean that the career uses each weather at
        // least once.
        Assert.Equal(Enumerable.Range(1, weathers), levels.Where(l => l.Key.StartsWith("CareerMode_")).Select(l => l.weather).Distinct().Order());
        Assert.All(levels, l => Assert.True(l.Time > 0, l.Key));
        Assert.All(levels.Where(l => l.Key.StartsWith("ConstructionCrane")), l => Assert.True(l.isunlcok, l.Key));
    }

    [Fact]
    public void Every_car_can_be_shown_painted_and_upgraded_in_the_garage()
    {
        foreach (var car in All<CarRecord>())
        {
            Assert.NotEmpty(car.paint_list);
            Assert.NotEmpty(car.wheel_list);
            // The selected paint and wheel must be among those the car offers, as well as
            // unlocked.
            Assert.Contains(car.nowpaint.Key, car.paint_list.GetKeysList());
            Assert.Contains(car.nowwheel.Key, car.wheel_list.GetKeysList());
            Assert.Equal(car.nowpaint.Key, car.oldpaint.Key);
            Assert.True(car.nowpaint.isunlcok && car.nowwheel.isunlcok, car.Key);
            Assert.False(string.IsNullOrEmpty(car.nowwheel.resouce), car.Key);
            // The garage bars show speed / 70 and handling / 60 at upgrade level 5.
            Assert.InRange(car.speed + 5 * car.speedAdd, 1f, 70f);
            // A handl of 40 with a handlAdd of 3 ends at 55 and fits; a handlAdd of 5 would end at
            // 65 and overrun the bar.
            Assert.InRange(car.handl + 5 * car.handlAdd, 1f, 60f);
            // A car owned from the start needs no price, but its upgrades still do.
            Assert.True(car.upDateMoney > 0 && (car.isunlcok || car.money > 0), car.Key);
        }
    }

    [Fact]
    public void Achievements_shop_and_balances_have_playable_values()
    {
        foreach (var a in All<AchievementRecord>())
        {
            var stages = a.stage_list.Select(k => Main.Sington().GetAchievementStageData(k)).ToList();
            Assert.All(stages, s => Assert.True(s.reward > 0 && s.totalValue > 0));
            // Each stage is paired with its successor: totals of 5, 10 and 20 give the pairs (5,
            // 10) and (10, 20). An equal or falling total would leave a stage with nothing new to
            // reach.
            Assert.True(stages.Zip(stages.Skip(1)).All(p => p.First.totalValue < p.Second.totalValue), a.Key);
        }
        Assert.True(Main.Sington().GetShopData("cash1").compare >= 1);
        var user = All<UserDataRecord>().Single();
        Assert.True(user.money > 0 && user.tokenKey > 0 && user.diamond > 0);
        Assert.True(user.MaxOil > 0 && user.gameOil <= user.MaxOil && user.oilAddTime > 0);
        Assert.InRange(user.FreeModeUnockStarNumber, 1, 90);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_file_is_plain_json_with_numbers_in_the_invariant_form()
    {
        var text = Resources.Load<TextAsset>(GameDataExtensions.DataFileName)!.text;
        // With default options the parser rejects comments and trailing commas, and a JSON number
        // can't contain a decimal comma.
        using var doc = JsonDocument.Parse(text);
        Assert.Equal(JsonValueKind.Object, doc.RootElement.ValueKind);
        Assert.Contains("\"_schema_LevelData\"", text);
    }
}
