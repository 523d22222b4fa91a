/*
 * Checks how a record is put together from its item in the data file and the values saved in
 * Preferences, and how changes go back there. A saved value sits under the item's key, an
 * underscore and the field name, such as "UserData_money", and wins over the file if it has the
 * right kind. Setting a field saves it at once, but records already handed out do not change, so
 * the tests look the item up again to see the effect. Snapshot copies the store to show that a
 * lookup wrote nothing.
 */
namespace Gearyard.Game.Tests.Core.GameData;

/// <summary>Record lookup over the shipped data file, with saved values laid over it.</summary>
public class GameDataRecordTests : GameTest
{
    /// <summary>
    /// The key is passed as the assertion's message, so a failed lookup names the item that was not
    /// found.
    /// </summary>
    private static T Look<T>(string key) where T : DataRecord, new()
    {
        Assert.True(GameDataExtensions.TryGetCustom<T>(key, out var r), key);
        return r;
    }

    /// <summary>
    /// Builds a new dictionary, so a later write to the store does not show up in an earlier
    /// snapshot.
    /// </summary>
    private static Dictionary<string, PreferenceValue> Snapshot()
        => Preferences.Store.Keys.ToDictionary(k => k, k => { Preferences.Store.TryGet(k, out var v); return v; });

    [Fact]
    public void Two_lookups_are_independent_and_a_change_is_saved_at_once()
    {
        var first = Look<UserDataRecord>("UserData");
        var second = Look<UserDataRecord>("UserData");
        var start = first.money;

        // Setting the value it already has saves nothing, so the file's value stays in force.
        first.money = start;
        Assert.False(Preferences.HasKey("UserData_money"));

        first.money = start + 100;
        Assert.Equal(start + 100, Preferences.GetInt("UserData_money"));
        // The second record was filled before the change and is not refreshed.
        Assert.Equal(start, second.money);
        Assert.Equal(start + 100, Look<UserDataRecord>("UserData").money);
    }

    [Fact]
    public void Lists_of_one_mode_lookup_hold_their_own_cars()
    {
        var a = Look<ModeDataRecord>("Mode1");
        var b = Look<ModeDataRecord>("Mode1");
        Assert.NotSame(a.Car_list[1], b.Car_list[1]);

        // The car is saved under its own key and not the mode's, so a new lookup of the mode finds
        // it unlocked while b keeps its old copy.
        a.Car_list[1].isunlcok = true;
        Assert.False(b.Car_list[1].isunlcok);
        Assert.True(Look<ModeDataRecord>("Mode1").Car_list[1].isunlcok);
        Assert.Equal(1, Preferences.GetInt(a.Car_list[1].Key + "_isunlcok"));
    }

    [Theory]
    [InlineData("car1_Paint1", null, true)]   // absent: the data file's value
    [InlineData("car1_Paint2", null, false)]
    [InlineData("car1_Paint2", 1, true)]
    [InlineData("car1_Paint1", 0, false)]
    [InlineData("car1_Paint1", 2, false)]     // only a stored 1 is true
    [InlineData("car1_Paint1", -1, false)]
    public void A_saved_bool_is_true_only_when_it_is_1(string key, int? stored, bool expected)
    {
        // With null nothing is saved and the file decides. The file has Paint1 unlocked, so the
        // cases with 2 and -1 show that an odd number reads as false and does not fall back to the
        // file.
        if (stored is int v) Preferences.SetInt(key + "_isunlcok", v);
        Assert.Equal(expected, Look<ItemRecord>(key).isunlcok);
    }

    [Fact]
    public void A_saved_entry_of_the_wrong_kind_is_logged_and_read_as_the_default()
    {
        var fileMoney = Look<UserDataRecord>("UserData").money;
        // Text and a fraction where whole numbers belong, then a number where text belongs; each
        // is refused and not converted.
        Preferences.SetString("UserData_money", "lots");
        Preferences.SetFloat("UserData_tokenKey", 3.5f);
        Preferences.SetInt("UserData_nowcar", 4);
        var before = Snapshot();

        var user = Look<UserDataRecord>("UserData");

        Assert.Equal(fileMoney, user.money);
        Assert.Equal(5, user.tokenKey);
        Assert.Equal("ConstructionCrane1", user.nowcar);
        Assert.Contains(Logs.Errors, e => e.Contains("UserData_money"));
        Assert.Contains(Logs.Errors, e => e.Contains("UserData_tokenKey"));
        Assert.Contains(Logs.Errors, e => e.Contains("UserData_nowcar"));
        // The lookup neither repairs nor deletes the bad entries.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_saved_reference_key_loads_the_other_item_and_leaves_the_file_alone()
    {
        // A reference is saved as the key of the other item.
        Preferences.SetString("Truck1_nowpaint", "car1_Paint3");

        var truck = Look<CarRecord>("Truck1");

        Assert.Equal("car1_Paint3", truck.nowpaint.Key);
        // The whole other item is loaded, not just its key, so the colour has to match as well.
        Assert.Equal(Look<ItemRecord>("car1_Paint3").paintcolor, truck.nowpaint.paintcolor);
        Assert.Equal("car1_Paint1", GameDataManager.Items["Truck1"]["nowpaint"].GetString());
    }

    [Fact]
    public void A_saved_reference_key_that_the_file_lacks_keeps_the_files_reference()
    {
        // Neither the file nor the store has such an item, so the lookup logs it once, goes back
        // to the file's paint and leaves the saved key alone.
        Preferences.SetString("Truck1_nowpaint", "car9_Paint9");
        var before = Snapshot();

        var truck = Look<CarRecord>("Truck1");

        Assert.Equal("car1_Paint1", truck.nowpaint.Key);
        Assert.Single(Logs.Errors, "Null Item Of Target Key: (ItemRecord).(car9_Paint9)");
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_missing_key_gives_an_empty_key_record_with_what_was_saved_under_it()
    {
        // The file has no level7 either, so this value can be seen only through the record made
        // for a missing item.
        Preferences.SetInt("level7_nowStars", 2);

        // The result is false, yet the record is not null; callers tell it apart by its empty key.
        // The form without the out parameter returns null instead.
        Assert.False(GameDataExtensions.TryGetCustom<LevelDataRecord>("level3", out var missing));
        Assert.NotNull(missing);
        Assert.Equal("", missing.Key);
        Assert.True(missing.IsNullOrEmpty());
        Assert.Equal(0, missing.nowStars);
        Assert.Equal(new[] { "Null Item Of Target Key: (LevelDataRecord).(level3)" }, Logs.Errors);
        Assert.Null(GameDataExtensions.TryGetCustom<LevelDataRecord>("level3"));

        missing.isunlcok = true;
        // The save uses the record's own Key and not the key asked for, so it lands here and not
        // under "level3_isunlcok".
        Assert.Equal(1, Preferences.GetInt("_isunlcok"));

        GameDataExtensions.TryGetCustom<LevelDataRecord>("level7", out var saved);
        // Saved values are looked up by the key asked for, even though the record's own Key stays
        // empty.
        Assert.Equal(2, saved.nowStars);
        Assert.Equal("", saved.Key);
    }

    [Fact]
    public void Reset_to_default_brings_back_the_file_value()
    {
        Look<ItemRecord>("car1_Paint2").isunlcok = true;
        Assert.True(Look<ItemRecord>("car1_Paint2").isunlcok);

        // The saved entry is deleted and not overwritten with the file's value, so the next lookup
        // falls through to the file.
        GameDataManager.ResetToDefault("car1_Paint2", "isunlcok");

        Assert.False(Preferences.HasKey("car1_Paint2_isunlcok"));
        Assert.False(Look<ItemRecord>("car1_Paint2").isunlcok);
    }

    [Fact]
    public void Colours_and_lists_are_saved_in_their_text_forms()
    {
        var paint = Look<ItemRecord>("car2_Paint4");
        paint.paintcolor = new Color(0.5f, 0.25f, 1f, 1f);
        // Each channel is rounded to a byte: 0.5 × 255 = 127.5 gives 80 and 0.25 × 255 = 63.75
        // gives 40. The colour read back is therefore compared with those bytes and not with 0.5
        // and 0.25.
        Assert.Equal("#8040FFFF", Preferences.GetString("car2_Paint4_paintcolor"));
        Assert.Equal(Color.FromBytes(0x80, 0x40, 0xFF), Look<ItemRecord>("car2_Paint4").paintcolor);

        var achievement = Look<AchievementRecord>("Achievement3");
        achievement.stage_list = new List<string> { "achievement3_stage2", "achievement3_stage1" };
        Assert.Equal("[\"achievement3_stage2\",\"achievement3_stage1\"]", Preferences.GetString("Achievement3_stage_list"));
        Assert.Equal(achievement.stage_list, Look<AchievementRecord>("Achievement3").stage_list);

        var mode = Look<ModeDataRecord>("Mode3");
        mode.Car_list = new List<CarRecord> { Look<CarRecord>("Truck4"), Look<CarRecord>("Truck2") };
        mode.nowCar = mode.Car_list[0];
        // Only the keys of the cars are saved, in list order; their other fields stay under the
        // cars' own keys.
        Assert.Equal("[\"Truck4\",\"Truck2\"]", Preferences.GetString("Mode3_Car_list"));
        Assert.Equal("Truck4", Preferences.GetString("Mode3_nowCar"));
        var again = Look<ModeDataRecord>("Mode3");
        Assert.Equal(new[] { "Truck4", "Truck2" }, again.Car_list.GetKeysList());
        Assert.Equal("Truck4", again.nowCar.Key);
    }

    [Fact]
    public void A_reference_is_saved_again_only_for_another_object()
    {
        var car = Look<CarRecord>("SmallCar1");
        // The same object again counts as no change, so nothing is saved.
        car.nowpaint = car.nowpaint;
        Assert.False(Preferences.HasKey("SmallCar1_nowpaint"));

        car.nowpaint = car.paint_list[2];
        Assert.Equal("SmallCar1_Paint3", Preferences.GetString("SmallCar1_nowpaint"));

        // None is refused: the error is logged and the paint set just before stays.
        car.nowpaint = null!;
        Assert.Equal("SmallCar1_Paint3", car.nowpaint.Key);
        Assert.Contains(Logs.Errors, e => e.Contains("can not be set to none"));
    }

    [Fact]
    public void The_fuel_drain_time_is_always_180()
    {
        // The saved number is ignored for this field, so 5 has no effect.
        Preferences.SetFloat("UserData_oilFullUseTime", 5f);
        Assert.Equal(180f, Look<UserDataRecord>("UserData").oilFullUseTime);
    }

    [Fact]
    public void Key_lists_follow_the_file_and_schemas_without_items_give_none()
    {
        Assert.Equal(new[] { "Mode1", "Mode2", "Mode3", "Mode4", "Mode5", "Mode6" }, GameDataExtensions.GetKeysList<ModeDataRecord>());
        // With no items the key list is null while the data list is empty, so only callers of
        // GetKeysList need a null check.
        Assert.Null(GameDataExtensions.GetKeysList("SceneData"));
        Assert.Null(GameDataExtensions.GetKeysList<Sheet1Record>());
        Assert.Empty(GameDataExtensions.GetDataList<SceneDataRecord>());
        Assert.Equal(3, GameDataExtensions.GetDataList<UnlockTypeRecord>().Count);

        // "Nope" is logged or not, but it gets no place in the result, so positions need not match
        // those of the keys passed in.
        var cars = GameDataExtensions.GetDataList<CarRecord>(new[] { "Truck2", "Nope", "Plane1" });
        Assert.Equal(new[] { "Truck2", "Plane1" }, cars.GetKeysList());

        Assert.True(GameDataExtensions.ExistKey("Mode6"));
        Assert.False(GameDataExtensions.ExistKey("Mode7"));
        // Asking about a missing key is itself logged as an error, though the answer is a plain
        // false.
        Assert.Contains("Null Item Of Target Key:Mode7", Logs.Errors);
    }

    [Fact]
    public void Element_index_skips_empty_elements_and_refuses_an_empty_key()
    {
        // Two kinds of empty element, null and a record without a key, followed by the same car
        // twice so that the first match, index 2, can be told from the second.
        var list = new List<CarRecord?> { null, new CarRecord(), Look<CarRecord>("Truck3"), Look<CarRecord>("Truck3") };

        Assert.Equal(2, list.GetElementIndex("Truck3"));
        Assert.Contains("Error : list[0] is null!", Logs.Errors);
        Assert.Contains("Error : list[1] is null!", Logs.Errors);
        Assert.Equal(-1, list.GetElementIndex("Truck5"));
        // The cast picks the overload that takes an element; a missing one has no key to search
        // for and gives -1.
        Assert.Equal(-1, list.GetElementIndex((CarRecord?)null));
        Assert.Contains("Data Key is null", Logs.Errors);
        Assert.Equal("Truck3", list.TryGetCustom("Truck3")!.Key);
        Assert.False(list.TryGetCustom("Truck5", out _));
    }

    [Theory]
    [InlineData("CoinAndWatchAd", UnlockTypeKeys.Coin, true)]
    [InlineData("CoinAndWatchAd", UnlockTypeKeys.WatchAd, true)]
    [InlineData("Coin", UnlockTypeKeys.Coin, true)]
    [InlineData("Coin", UnlockTypeKeys.WatchAd, false)]
    [InlineData("WatchAd", UnlockTypeKeys.Coin, false)]
    [InlineData("", UnlockTypeKeys.Coin, true)]       // no unlock type: every way
    [InlineData("", UnlockTypeKeys.WatchAd, true)]
    public void An_unlock_type_allows_the_ways_its_key_names(string key, UnlockTypeKeys way, bool allowed)
    {
        // The empty case uses a new record and no lookup, because Look would fail on a key the
        // file does not have.
        var type = key.Length == 0 ? new UnlockTypeRecord() : Look<UnlockTypeRecord>(key);
        Assert.Equal(allowed, type.Allows(way));
    }
}
