namespace Gearyard.Game;

/// <summary>
/// The crane truck's dashboard: the truck dashboard's controls, plus the group of driving controls and the
/// group of crane sticks that the mode switch swaps, and the mode switch itself.
/// </summary>
public class CraneUI : TruckUi
{
    /// <summary>What shows while driving.</summary>
    public GameObject? runControlRoot;
    /// <summary>What shows while the crane is worked: the four crane sticks.</summary>
    public GameObject? craneControlRoot;
    /// <summary>Drive mode (state 0) or crane mode (state 1).</summary>
    public TwoStateButton? changeControlbutton;

    public override void intial() => base.intial();
}
