using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// A careless player in a crane level: drags and taps anywhere, and now and then a button that shows, pause
/// and its menus included. Whatever comes of it, no pose turns into something that is not a number.
/// </summary>
public class RandomInputTests : GameTest
{
    [Theory]
    // Level 14 with seed 3 pauses the game while the crane's disc has just caught up with its cord: the
    // disc's smoothing once divided by the paused frame's zero time there, around frame 1470.
    [InlineData(14, 3, 1800)]
    [InlineData(1, 1, 1800)]
    public void Random_taps_and_drags_through_a_crane_level_leave_every_pose_a_number(int level, int seed, int frames)
    {
        var random = new Random(seed * 100 + level);
        Assert.True(LevelLaunch.ChooseCareerLevel(level));
        Runtime.LoadSceneNow("ingame");
        var input = Host.Input;
        var corners = new Vector3[4];
        var hold = 0;
        var down = false;
        Vector2 at = default, to = default;
        for (var f = 0; f < frames; f++)
        {
            if (hold-- <= 0)
            {
                hold = random.Next(2, 40);
                if (down)
                {
                    input.MouseUp(at);
                    down = false;
                }
                else
                {
                    if (random.Next(3) == 0)
                    {
                        var buttons = EngineObject.FindObjectsOfType<Button>().Where(b => b.gameObject.activeInHierarchy && b.interactable).ToList();
                        if (buttons.Count > 0)
                        {
                            ((RectTransform)buttons[random.Next(buttons.Count)].transform).GetWorldCorners(corners);
                            at = to = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
                            hold = 2;
                        }
                    }
                    else
                    {
                        at = new Vector2(random.Next(0, 1280), random.Next(0, 720));
                        to = at + new Vector2(random.Next(-200, 200), random.Next(-200, 200));
                    }
                    input.MouseDown(at);
                    down = true;
                }
            }
            else if (down)
            {
                at = Vector2.Lerp(at, to, 0.1f);
                input.MoveMouse(at);
            }
            Frames(1);
        }
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("finite", StringComparison.Ordinal) || e.Contains("left the world", StringComparison.Ordinal));
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception);
    }
}
