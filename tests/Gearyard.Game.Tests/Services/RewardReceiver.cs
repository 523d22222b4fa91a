using Gearyard.Game;

namespace Gearyard.Game.Tests.Services;

/// <summary>A reward screen that counts the rewards it was given.</summary>
public sealed class RewardReceiver : SDKComponent
{
    public int rewards;

    public override void OnRewardAdCompleted() => rewards++;

    public static RewardReceiver Make(string name) => new GameObject(name).AddComponent<RewardReceiver>();
}
