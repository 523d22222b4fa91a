/*
 * Loads scenes by name, drives them with taps, a held key and mouse presses, and reads back the
 * objects, preferences and labels that result. The three screen tests start with Open, which moves
 * the host clock on, loads the scene and runs two frames before anything is looked up. Input and
 * popups take effect through the frame loop, so frames are run between an action and the checks
 * that depend on it. The last two tests work without a test screen: they build their own objects
 * and call the template helpers on them directly.
 */
using Gearyard.Content.DevTools;
using Kit = Gearyard.Content.UiKit.Ui;

namespace Gearyard.Game.Tests.Tools;

/// <summary>The daily-bonus, vehicle and walking test screens in the real loop, and the scene-authoring aids.</summary>
public class OtherScreenTests : GameTest
{
    private void Open(string scene)
    {
        Host.Advance(11);
        Runtime.LoadSceneNow(scene);
        Frames(2);
    }

    [Fact]
    public void Each_day_later_moves_the_last_claim_back_a_day_and_the_reopened_bonus_pays_the_next_day()
    {
        var now = new DateTime(2024, 6, 15, 12, 0, 0);
        // A fixed clock keeps the day of the year at 167 throughout, so the day arithmetic below
        // can't slip over midnight.
        CalendarClock.Source = () => now;
        Open(DailyBonusTestScene.Name);
        Tap("Button Open the daily bonus");
        Frames(2);
        var bonus = EngineObject.FindObjectOfType<DailyBonusControl>()!;
        bonus.OnClickGetRewards();
        Frames(2);
        Assert.Equal(0, Preferences.GetInt(bonus.DayNumber));
        Tap("Button Close");
        Frames(2);
        Assert.True(EngineObject.FindObjectOfType<DailyBonusControl>() == null);

        var example = EngineObject.FindObjectOfType<DailyBonusExample>()!;
        example.OneDayLater();
        // The second call comes with no claim since the first, and the stored day still ends just
        // one day back: 166, not 165.
        example.OneDayLater();
        Assert.Equal((0, now.AddDays(-1).DayOfYear), (Preferences.GetInt("HasGotReward"), Preferences.GetInt("NowDay")));
        Tap("Button Open the daily bonus");
        Frames(2);
        // Reopening alone moves the day number from 0 to 1; no second claim is made here.
        Assert.Equal(1, Preferences.GetInt(EngineObject.FindObjectOfType<DailyBonusControl>()!.DayNumber));

        // With the popup opened since the last call, the day moves again, from 166 to 165.
        example.OneDayLater();
        Assert.Equal(now.AddDays(-2).DayOfYear, Preferences.GetInt("NowDay"));
    }

    [Fact]
    public void The_vehicle_switcher_drives_the_first_machine_from_the_start_and_then_each_in_turn()
    {
        Open(VehicleTestScene.Name);
        var registry = UserVehicles.GetSington();
        Assert.Equal(3, registry.vehicles.Count);
        Assert.Same(registry.vehicles[0].gameObject, registry.nowUserCar);
        var visited = new List<int>();
        // Four taps over three machines take the index past the end once: 1, 2, back to 0, then 1.
        for (var i = 0; i < 4; i++)
        {
            Tap("Button Next vehicle");
            visited.Add(registry.vehicles.IndexOf(registry.nowUserVehicleMachineCtrl!));
        }
        Assert.Equal(new[] { 1, 2, 0, 1 }, visited);
    }

    [Fact]
    public void The_figure_walks_where_it_faces_stands_on_the_ground_and_a_press_sends_a_coin()
    {
        Open(WalkTestScene.Name);
        var player = EngineObject.FindObjectOfType<Player>()!;
        var start = player.transform.position;
        Host.Input.Hold(KeyCode.W);
        Frames(60);
        Host.Input.Release(KeyCode.W);
        // Frames after the key is released let the figure come to rest before its state is read.
        Frames(30);
        Assert.True(player.transform.position.Z > start.Z + 2, "it should have walked forward");
        Assert.Equal(0f, player.transform.position.Y, 2);
        // The downward speed grows while the height stays at 0, so moveDirection.Y can't be used
        // to tell whether the figure is falling.
        Assert.True(player.moveDirection.Y < -20, "the fall speed keeps growing on the ground");
        Assert.Equal(PlayerState.stand, player.state);

        var coins = EngineObject.FindObjectOfType<GenerateCoin>()!;
        Host.Input.MouseDown(new Vector2(640, 300));
        // A frame between press and release lets the loop see each of them; the snow press below
        // does the same.
        Frames(1);
        Host.Input.MouseUp(new Vector2(640, 300));
        Frames(1);
        Assert.Equal("{6}", coins.Score!.text);
        Assert.Equal(1, coins.transform.childCount);

        // The snow buttons are drawn in the top left corner: the second one, FastSnow, alone.
        var snow = EngineObject.FindObjectOfType<Snow>()!;
        // All three start inactive, so the final check shows that the press switched on the second
        // one alone.
        Assert.False(snow.Blizzard!.activeSelf || snow.FastSnow!.activeSelf || snow.FluffySnow!.activeSelf);
        // Mouse y counts up from the bottom edge, so a point 80 below the top is Screen.height -
        // 80.
        Host.Input.MouseDown(new Vector2(80, Screen.height - 80));
        Frames(1);
        Host.Input.MouseUp(new Vector2(80, Screen.height - 80));
        Frames(1);
        Assert.Equal((false, true, false), (snow.Blizzard.activeSelf, snow.FastSnow.activeSelf, snow.FluffySnow.activeSelf));
    }

    [Fact]
    public void The_template_list_sorts_by_name_logs_a_clash_and_finds_the_later_of_two()
    {
        var list = new GameObject("Templates").AddComponent<SceneObjectTemplateList>();
        GameObject T(string name) => new(name);
        var (b, a1, a2) = (T("B"), T("A"), T("A"));
        // The null is there to be removed: four entries go in and three come out of the sort.
        list.templates.AddRange(new[] { b, null, a1, a2 });
        list.SortTemplateList();
        Assert.Equal(new[] { "A", "A", "B" }, list.templates.Select(t => t!.name));
        // The logged indexes are positions after sorting, where the two "A" entries stand at 0 and
        // 1. GetTemplate("A") then returns the one at 1.
        Assert.Contains("TemplatesError name Conflict with element index 0 and 1", Logs.Errors);
        Assert.Same(list.templates[1], list.GetTemplate("A"));
        Assert.Null(list.GetTemplate("C"));
    }

    [Fact]
    public void A_copied_placement_takes_the_sources_place_rectangle_and_rotation_and_keeps_its_own_scale_on_request()
    {
        Runtime.LoadSceneNow("UiKitGallery");
        var canvas = Kit.Canvas("Aids", 30);
        var source = Kit.Rect("Source", canvas.transform);
        source.anchorMin = new Vector2(0.1f, 0.2f);
        source.anchorMax = new Vector2(0.3f, 0.4f);
        source.pivot = new Vector2(0, 1);
        source.sizeDelta = new Vector2(40, 20);
        source.anchoredPosition3D = new Vector3(5, 6, 7);
        source.localRotation = Quaternion.Euler(0, 0, 30);
        source.localScale = new Vector3(2, 2, 2);
        // The target starts under another canvas, so the parent check proves that the copy moves
        // it.
        var other = Kit.Canvas("Other", 31);
        var target = Kit.Rect("Target", other.transform);
        target.localScale = new Vector3(0.5f, 0.5f, 0.5f);

        // Read before the copy, because putting the target under the same parent can shift the
        // source's own index.
        var index = source.GetSiblingIndex();
        // With useTemplateName false the target takes the name "Source"; with ignoreLocalScale
        // true it keeps its scale of 0.5 instead of taking 2.
        SceneObjectTemplateReplace.CopyTransformInfo(source, target, useTemplateName: false, ignoreLocalScale: true);
        Assert.Equal(("Source", source.parent), (target.gameObject.name, target.parent));
        Assert.Equal(index, target.GetSiblingIndex());
        Assert.Equal((source.pivot, source.anchorMin, source.anchorMax, source.sizeDelta, source.anchoredPosition3D),
            (target.pivot, target.anchorMin, target.anchorMax, target.sizeDelta, target.anchoredPosition3D));
        Assert.Equal(source.localRotation, target.localRotation);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), target.localScale);
    }
}
