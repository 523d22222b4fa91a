using Gearyard.Content.Audio;
using Gearyard.Content.Machines.Looks;
using Gearyard.Engine.Audio;

namespace Gearyard.Content.Machines;

/// <summary>
/// The lamps, wipers and indicator and brake sounds a driven machine takes from its look. The car and the crane
/// truck share no controller, so their fields are handed in one by one; the wiring itself is written once.
/// </summary>
internal static class MachineLamps
{
    public static void Wire(MachineLook look,
        out GameObject? leftIndicator, out GameObject? rightIndicator, out GameObject? reverse, out GameObject? brake,
        out GameObject? nearBeam, out GameObject? farBeam, out Transform? wiperLeft, out Transform? wiperRight,
        out AudioClip? indicatorTick, out AudioClip? brakeSqueal)
    {
        leftIndicator = look.leftIndicator;
        rightIndicator = look.rightIndicator;
        reverse = look.reverseLamps;
        brake = look.brakeLamps;
        nearBeam = look.nearBeam;
        farBeam = look.farBeam;
        wiperLeft = look.wiperLeft;
        wiperRight = look.wiperRight;
        indicatorTick = Resources.Load<AudioClip>(SoundPaths.IndicatorTick);
        brakeSqueal = Resources.Load<AudioClip>(SoundPaths.BrakeSqueal);
    }
}
