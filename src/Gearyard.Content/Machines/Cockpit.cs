using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>The instruments of a cab, as the car controller needs them.</summary>
internal sealed class Cockpit
{
    public Transform speedNeedle = null!, rpmNeedle = null!, waterNeedle = null!;
    public Text speedText = null!, dirText = null!;
    public Image leftFlash = null!, rightFlash = null!, nearLight = null!, farLight = null!, noLight = null!;
    public CarInsideRadio radio = null!;
}
