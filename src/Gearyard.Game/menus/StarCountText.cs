using System.Globalization;

namespace Gearyard.Game;

/// <summary>One more text with the free-mode stars as "collected/needed" (the title's locked button).</summary>
public sealed class StarCountText : Behaviour
{
    public Text? text;

    protected override void Start()
    {
        if (text == null) return;
        var need = Main.Sington().GetUserData().FreeModeUnockStarNumber;
        text.text = FreeModeLockInfo.CareerStars().ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture);
    }
}
