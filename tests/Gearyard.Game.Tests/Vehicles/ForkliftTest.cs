using Gearyard.Content.Levels;
using Gearyard.Content.Machines;

namespace Gearyard.Game.Tests.Vehicles;

/// <summary>The machine stage with a forklift driven by the player, and boxes to put in front of its forks.</summary>
public abstract class ForkliftTest : MachineTest
{
    protected ForkliftMachineCtrl Forklift = null!;
    protected ForkliftControl Lift = null!;
    protected ForkliftGoodPositionFix Zone = null!;

    protected ForkliftMachineCtrl OpenYard(int n = 1)
    {
        OpenStage();
        Forklift = Machine<ForkliftMachineCtrl>(MachineKindTable.Forklift.TemplatePath(n), new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(Forklift.gameObject, null);
        Frames(30);
        Lift = Forklift.GetComponent<ForkliftControl>()!;
        Zone = Forklift.GetComponentInChildren<ForkliftGoodPositionFix>()!;
        return Forklift;
    }

    protected float Height => Lift.liftMoveItem!.GetCurrentValue();

    protected Transform Carriage => Lift.liftMoveItem!.transform;

    /// <summary>A box of colour <paramref name="colour"/> standing in front of the fork tips, facing them (see <see cref="AheadOfForks"/>).</summary>
    protected ForkliftBox BoxAhead(int colour, float gap = -0.15f)
    {
        var go = new GameObject(ForkliftPieces.BoxPiece);
        var box = ForkliftPieces.Box(go, colour);
        go.transform.SetPositionAndRotation(AheadOfForks(gap), Forklift.transform.rotation);
        return box;
    }

    /// <summary>
    /// Where a box stands with its near face <paramref name="gap"/> metres past the front of the catch zone (so a
    /// negative gap reaches into the zone, still clear of the fork tips), on the ground.
    /// </summary>
    protected Vector3 AheadOfForks(float gap)
    {
        var zone = Zone.GetComponent<BoxCollider>()!;
        var reach = Zone.transform.localPosition.Z + zone.size.Z * 0.5f;
        var at = Carriage.TransformPoint(new Vector3(0f, 0f, reach + gap + ForkliftPieces.PalletDepth * 0.5f));
        return at with { Y = 0.005f };
    }

    /// <summary>Holds the lift key for <paramref name="seconds"/>: T raises, G lowers.</summary>
    protected void HoldLift(KeyCode key, float seconds)
    {
        Host.Input.Hold(key);
        Seconds(seconds);
        Host.Input.Release(key);
        // The keys let go of the axis, then the mast reads it.
        Frames(2);
    }
}
