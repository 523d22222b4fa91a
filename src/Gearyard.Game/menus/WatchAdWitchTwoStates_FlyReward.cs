namespace Gearyard.Game;

/// <summary>
/// The flying gift dialog's watch button: the ready look while a rewarded video is loaded, the other look
/// while none is; a tap plays the video (its reward event fires when it paid) or fires the not-ready event.
/// It works as every two-state video button does.
/// </summary>
public class WatchAdWitchTwoStates_FlyReward : WatchAdButtonWithTwoStates
{
}
