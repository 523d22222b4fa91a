namespace Gearyard.Game;

/// <summary>The pointer event on which a <see cref="UITBtnTrigger"/> plays its tweens.</summary>
public enum UITweenButtonEventType
{
    OnClick = 0,
    OnUp = 1,
    OnDown = 2,
}
