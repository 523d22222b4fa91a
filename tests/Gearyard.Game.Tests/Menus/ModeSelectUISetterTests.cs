/*
 * Checks that ModeSelectUISetter shows the objects of the current mode's group and hides those of
 * the others. The groups overlap on purpose, so the result must not depend on their order in the
 * list. The setter applies the current mode when it starts and again when SetModeUI is posted.
 */
namespace Gearyard.Game.Tests.Menus;

public class ModeSelectUISetterTests : MenuTest
{
    [Fact]
    public void Groups_follow_the_current_mode_and_an_object_of_a_current_and_another_group_ends_active()
    {
        OpenStage();
        Main.Sington().nowMode = 2;
        ModeSelectBaseButton Entry(int mode)
        {
            var e = new GameObject("Mode" + mode).AddComponent<ModeSelect_FreeRide>();
            e.modeIndex = mode;
            return e;
        }
        var shared = new GameObject("Shared");
        var careerOnly = new GameObject("CareerOnly");
        var cityOnly = new GameObject("CityOnly");
        // Starts hidden, so that finding it active later proves the setter turned it on.
        cityOnly.SetActive(false);
        var inits = new List<int>();
        var setter = new GameObject("Setter").AddComponent<ModeSelectUISetter>();
        var career = new ModeSelectUISetter.ModeItems { modeType = Entry(1), items = { shared, careerOnly } };
        career.initAction.AddListener(() => inits.Add(1));
        var city = new ModeSelectUISetter.ModeItems { modeType = Entry(2), items = { shared, cityOnly } };
        city.initAction.AddListener(() => inits.Add(2));
        // The third group has no mode and so never matches, yet it lists careerOnly.
        setter.modeItems = new List<ModeSelectUISetter.ModeItems> { career, city, new() { items = { careerOnly } } };
        Frames(2);

        Assert.Equal(new[] { false, true, false }, setter.flags);
        Assert.True(shared.activeSelf);
        Assert.True(cityOnly.activeSelf);
        Assert.False(careerOnly.activeSelf);
        Assert.Equal(new[] { 2 }, inits);

        // Playing another mode posts the change; the groups follow.
        Main.Sington().nowMode = 1;
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.SetModeUI);
        Assert.True(careerOnly.activeSelf);
        Assert.False(cityOnly.activeSelf);
        // The city group comes after the career group and also holds this object, so hiding groups
        // in list order would have switched it off.
        Assert.True(shared.activeSelf);
    }
}
