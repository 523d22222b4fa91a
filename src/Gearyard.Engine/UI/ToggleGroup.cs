/*
 * Keeps the list of registered toggles and switches the others off when one goes on; each change
 * runs back through the toggle's own setter.
 */
namespace Gearyard.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public class ToggleGroup : Behaviour
{
    public bool allowSwitchOff;
    [NonSerialized] private readonly List<Toggle> toggles = new();

    internal void RegisterToggle(Toggle t) { if (!toggles.Contains(t)) toggles.Add(t); }
    internal void UnregisterToggle(Toggle t) => toggles.Remove(t);

    /// <summary>
    /// Looks only at the others, so it is also true when t itself is off.
    /// </summary>
    internal bool IsOnlyOn(Toggle t) => toggles.All(x => ReferenceEquals(x, t) || !x.isOn);

    /// <summary>Switches every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        // Loops over a copy, since callbacks may add or remove toggles.
        foreach (var t in toggles.ToArray())
        {
            if (ReferenceEquals(t, toggle) || !t.isOn) continue;
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn() => toggles.Any(t => t.isOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t.isOn).ToArray();

    public Toggle? GetFirstActiveToggle() => toggles.FirstOrDefault(t => t.isOn);

    public void SetAllTogglesOff(bool sendCallback = true)
    {
        var keep = allowSwitchOff;
        // Lifted for the loop, because an active group would otherwise make its last toggle refuse
        // to go off.
        allowSwitchOff = true;
        foreach (var t in toggles.ToArray())
            if (sendCallback) t.isOn = false; else t.SetIsOnWithoutNotify(false);
        allowSwitchOff = keep;
    }
}
