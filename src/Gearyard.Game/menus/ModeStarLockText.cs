using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// On the mode list's card of the crane free mode, priced there in gems: says that the career's stars open it
/// too, as the title's lock does ("or 45 stars"). Hidden on every other card and once the mode is open.
/// </summary>
public class ModeStarLockText : Behaviour
{
    public ModeButton? mode;
    public GameObject? root;
    public Text? text;

    protected override void Start() => Refresh();

    public void Refresh()
    {
        var record = mode != null ? mode.modeData : null;
        var show = record is not null && record.modeName == ModeButton.CraneModeName && !record.isunlcok;
        if (root != null) root.SetActive(show);
        if (show && text != null)
            text.text = "or " + Main.Sington().GetUserData().FreeModeUnockStarNumber.ToString(CultureInfo.InvariantCulture) + " stars";
    }
}
