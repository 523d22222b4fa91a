namespace Gearyard.Game;

/// <summary>A throttle button on the button-driven axis input: +1 (forward gear) or -1 while held.</summary>
public class ThrottleCtrl1 : Behaviour
{
    /// <summary>On: forward.</summary>
    public Toggle? gears;
    public string Name = "Vertical";

    public void OnThrottleDown()
    {
        if (gears == null || gears.isOn) MobileAxisInput.SetAxisPositive(Name);
        else MobileAxisInput.SetAxisNegative(Name);
    }

    public void OnThrottleUp() => MobileAxisInput.SetAxisZero(Name);
}
