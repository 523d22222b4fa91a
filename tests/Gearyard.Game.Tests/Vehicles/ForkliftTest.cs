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

    /// <summary>A box of colour <paramref name="colour"/>, standing <paramref name="gap"/> metres ahead of the fork tips, facing them.</summary>
    protected ForkliftBox BoxAhead(int colour, float gap = -0.15f, float height = 0f)
    {
        var tips = Zone.GetComponent<BoxCollider>()!;
        var reach = Zone.transform.localPosition.Z + tips.size.Z * 0.5f;
        var go = new GameObject(ForkliftPieces.BoxPiece);
        var box = ForkliftPieces.Box(go, colour);
        var at = Carriage.TransformPoint(new Vector3(0f, 0f, reach + gap + ForkliftPieces.PalletDepth * 0.5f));
        go.transform.SetPositionAndRotation(at with { Y = height + 0.005f }, Forklift.transform.rotation);
        return box;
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
