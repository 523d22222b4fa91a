namespace Gearyard.Engine.Rendering;

/// <summary>
/// The pixels of one drawn frame, asked for with <see cref="ScreenCapture.ReadScreen"/>: yield it in a routine,
/// then read <see cref="texture"/> (row 0 at the bottom), or null when the host draws nothing it can read back.
/// </summary>
public sealed class ScreenRead : CustomYieldInstruction
{
    public Texture2D? texture { get; private set; }
    public bool isDone { get; private set; }
    public override bool keepWaiting => !isDone;

    public void Complete(Texture2D? picture)
    {
        texture = picture;
        isDone = true;
    }
}
