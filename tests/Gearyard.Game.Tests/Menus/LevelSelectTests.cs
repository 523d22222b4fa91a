/*
 * Checks that LevelSelect numbers and locks the icons made by its LevelListMaker, and moves the
 * map to the current level. The maker and map are assigned before the first frame, and the frames
 * that follow let the screen build its icons.
 */
namespace Gearyard.Game.Tests.Menus;

public class LevelSelectTests : MenuTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    [InlineData(3)]
    public void Every_icon_carries_its_level_and_a_current_level_without_an_icon_leaves_the_map_alone(int nowlevel)
    {
        OpenStage();
        User.nowlevel = nowlevel;
        var root = new GameObject("LevelSelect", typeof(RectTransform));
        root.transform.SetParent(StageCanvas, false);
        var map = new GameObject("Map", typeof(RectTransform));
        map.transform.SetParent(root.transform, false);
        var template = new GameObject("Level", typeof(RectTransform));
        template.transform.SetParent(map.transform, false);
        // The template carries the LevelIcon, so the clones have one to hold their level.
        template.AddComponent<LevelIcon>();
        var maker = map.AddComponent<LevelListMaker>();
        maker.copyLevel = template;
        maker.tileXDistance = 100;
        var screen = root.AddComponent<LevelSelect>();
        screen.maker = maker;
        screen.mapPanel = (RectTransform)map.transform;
        Frames(2);

        Assert.Equal(64, screen.icons.Count);
        Assert.Equal(1, screen.icons[0].level);
        Assert.False(screen.icons[0].islock);
        Assert.Equal(2, screen.icons[1].level);
        Assert.True(screen.icons[1].islock);
        // Gives the map time to finish moving. Level 3 is icons[2], and the map ends at that
        // icon's negated position; 0 and 500 match no icon among the 64, so the map stays at zero.
        Seconds(2);
        var expected = nowlevel == 3 ? -((RectTransform)screen.icons[2].transform).anchoredPosition : Vector2.Zero;
        Assert.Equal(expected, screen.mapPanel.anchoredPosition);
    }
}
