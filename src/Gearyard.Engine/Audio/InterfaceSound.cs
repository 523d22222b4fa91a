namespace Gearyard.Engine.Audio;

/// <summary>
/// Plays configured sound groups when an interface tween on its object shows or hides it: the tween sends
/// the named messages "OMRAUIShow" and "OMRAUIHide". An empty name, or the component switched off, plays nothing.
/// </summary>
public sealed class InterfaceSound : Behaviour
{
    public string showSound = "";
    public string hideSound = "";
    public float volume = 1f;

    public void OMRAUIShow() => PlayIfOn(showSound);

    public void OMRAUIHide() => PlayIfOn(hideSound);

    private void PlayIfOn(string group)
    {
        if (!enabled || string.IsNullOrEmpty(group)) return;
        AudioManager.PlaySound(group, volume);
    }
}
