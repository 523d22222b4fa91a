/*
 * Counts frames through Advance until ReadyToActivate holds, which also needs
 * allowSceneActivation; Complete then ends the operation.
 */
namespace Gearyard.Engine.Scenes;

/// <summary>An asynchronous scene load; progress stops at 0.9 while activation is held.</summary>
internal sealed class SceneLoadOperation : AsyncOperation
{
    public required SceneEntry Entry;
    public required LoadSceneMode Mode;
    public int framesLoading;

    public void Advance(int framesNeeded)
    {
        framesLoading++;
        // With framesNeeded 3, successive calls give 0.3, 0.6 and 0.9; Max prevents division by
        // zero.
        progress = Math.Min(0.9f, 0.9f * framesLoading / Math.Max(1, framesNeeded));
    }

    public bool ReadyToActivate(int framesNeeded) => framesLoading >= framesNeeded && allowSceneActivation;

    public void Complete() => Finish();
}
