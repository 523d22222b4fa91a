/*
 * Opens the test screens and leaves them by way of the scene dropdown, using taps as input. Choose
 * needs frames between its two taps, and RunUntilScene then carries the loop on until the chosen
 * scene is in place. The first test compares the lists that two switchers offer; the second runs
 * once for each name in TestScreen.Names, so a screen added there is covered without further work.
 */
using Gearyard.Content;
using Gearyard.Content.DevTools;
using Gearyard.Content.Interface;

namespace Gearyard.Game.Tests.Tools;

/// <summary>The test screens reached through the debug scene switchers, and left again without a fault.</summary>
public class TestScreenSwitcherTests : GameTest
{
    public static TheoryData<string> Screens() => new(TestScreen.Names);

    /// <summary>
    /// Looked up anew on each call, because a scene change replaces the switcher.
    /// </summary>
    private DropDownItem Switcher() => EngineObject.FindObjectOfType<SceneLoading>()!.changeButton[0];

    /// <summary>Opens the dropdown and clicks the entry, as a person would.</summary>
    private void Choose(DropDownItem dropdown, string scene)
    {
        Tap(dropdown.selectValue!.transform);
        // Gives the list time to open before an entry is tapped.
        Frames(40);
        Tap(dropdown.itemButtons.First(e => e.text == scene).transform);
    }

    [Fact]
    public void The_interface_frameworks_switcher_opens_a_test_screen_whose_own_switcher_lists_them_all()
    {
        Host.Advance(11);
        Runtime.LoadSceneNow(UiFrameworkScene.Name);
        Frames(2);
        // xUnit takes the expected subset first: the switcher may list more than the test screens,
        // but must not lack one.
        Assert.Superset(TestScreen.Names.ToHashSet(), Switcher().itemList.ToHashSet());
        Choose(Switcher(), MessageBoxTestScene.Name);
        RunUntilScene(MessageBoxTestScene.Name, 200);
        Frames(2);
        Assert.Equal(GameContent.BuildScenes.Concat(TestScreen.Names).Append(UiFrameworkScene.Name), Switcher().itemList);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_test_screen_is_left_through_its_switcher_with_no_error_but_the_switchers_own_line(string scene)
    {
        Host.Advance(11);
        Runtime.LoadSceneNow(scene);
        Frames(60);
        Choose(Switcher(), SRScenes.Cover.name);
        RunUntilScene(SRScenes.Cover.name, 200);
        // Runs on after the change so that errors logged late by the screen just left are caught
        // too.
        Frames(60);
        var errors = Logs.Errors.Where(e => !e.StartsWith("ApplicationLoadLevel", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, $"'{scene}' logged:\n" + string.Join("\n", errors.Take(10)));
    }
}
