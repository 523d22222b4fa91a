using Oskun.Actor;

namespace Gearyard.Game;

/// <summary>A settings toggle whose knob (or badge) plays its actor forward when switched on and back when switched off.</summary>
public class SettingButton : Behaviour
{
    public Actor? ToggleButtonActor;

    public void OnToggleSet(bool value)
    {
        if (ToggleButtonActor == null) return;
        if (value) ToggleButtonActor.PerformActing();
        else ToggleButtonActor.PerformReverseActing();
    }
}
