using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The level screen's skip button: shown only while a video is ready; a paid video stops every sound and moves
/// on to the next level through the level rule, as its next-level button does.
/// </summary>
public class SkipLevelButton : SDKComponent
{
    protected override void Update()
    {
        var scale = RewardVideo.Ready ? Vector3.One : Vector3.Zero;
        if (transform.localScale != scale) transform.localScale = scale;
    }

    public void OnClick() => RewardVideo.Watch(this);

    public override void OnRewardAdCompleted()
    {
        AudioManager.StopEverySound();
        var rule = CarParkGameRule.single;
        if (rule != null) rule.OnNextLevel();
        else Log.Error("SkipLevelButton: there is no level rule to move on");
    }
}
