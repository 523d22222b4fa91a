using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The level screen's skip button: shown only while a video is ready; a paid video stops every sound and
/// calls <see cref="onNextLevel"/>, which the level scene binds to its level rule's next-level operation.
/// </summary>
public class SkipLevelButton : SDKComponent
{
    public BoundEvent onNextLevel = new();

    protected override void Update()
    {
        var scale = RewardVideo.Ready ? Vector3.One : Vector3.Zero;
        if (transform.localScale != scale) transform.localScale = scale;
    }

    public void OnClick() => RewardVideo.Watch(this);

    public override void OnRewardAdCompleted()
    {
        AudioManager.StopEverySound();
        onNextLevel.Invoke();
    }
}
