/*
 * Rebuilds one line of text every frame from the crane on the user's current vehicle, and blanks
 * it when there is no vehicle or its crane lacks a part the figures need.
 */
using System.Globalization;

namespace Gearyard.Game;

/// <summary>The crane's figures under the sticks: the boom's angle, the reach of the head and the length of the cord.</summary>
public sealed class CraneReadout : Behaviour
{
    public Text? text;

    protected override void Update()
    {
        if (text == null) return;
        var car = UserVehicles.GetSington().nowUserCar;
        var crane = car != null ? car.GetComponent<CraneControl>() : null;
        if (crane == null || crane.hander == null || crane.discCrodItem == null || crane.body == null)
        {
            text.text = "";
            return;
        }
        // Keeps the decimal separator a point whatever the system's language.
        var c = CultureInfo.InvariantCulture;
        var reach = 0f;
        if (crane.discArmConnectTarget != null)
        {
            // Height is left out, so offsets of 3 across, 7 up and 4 along read as 5.0; without a
            // target the reach shows 0.0.
            var d = crane.discArmConnectTarget.position - crane.body.transform.position;
            reach = new Vector2(d.X, d.Z).Length();
        }
        var load = crane.disc != null && crane.disc.currentCargo != null ? "  LOAD" : "";
        text.text = "BOOM " + crane.hander.GetCurrentValue().ToString("0", c) + "\u00B0   REACH " + reach.ToString("0.0", c)
                    + " m   HOOK " + crane.discCrodItem.GetCurrentValue().ToString("0.0", c) + " m" + load;
    }
}
