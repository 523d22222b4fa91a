/*
 * While the node is active, Update polls the parking place; once that has succeeded and the truck
 * still carries a body, it releases the body and calls MissionComplete. MissionStart shows the
 * place and joins the targets, and MissionComplete undoes both.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>Leave the coupled body at a parking place: once the place succeeds, the body is uncoupled and stays there.</summary>
public class UnlockBodyNode : MissionNode
{
    public ParkArea? parckAre;
    /// <summary>
    /// Handed to both JoinTargets and LeaveTargets, so it must keep its value between start and
    /// completion.
    /// </summary>
    public bool isOther;

    public override void MissionInit()
    {
        base.MissionInit();
        if (parckAre != null) Show(parckAre.gameObject, false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        if (parckAre != null) Show(parckAre.gameObject, true);
        JoinTargets(isOther);
    }

    protected override void Update()
    {
        if (!isActive || parckAre == null || !parckAre.succeed) return;
        var machine = UserVehicles.GetSington().nowUserVehicleMachineCtrl;
        var bus = machine != null ? machine.GetComponent<PartyBus>() : null;
        // With nothing coupled the node stays active and checks again next frame.
        if (bus == null || bus.nowConnetBody == null) return;
        var body = bus.nowConnetBody;
        ForkliftBoxArea.ReleaseBoxesBelow(body);
        var trailer = bus.connectTrail;
        if (trailer != null) trailer.TrackLightState(null, null, null, null);
        var joint = body.GetComponent<CharacterJoint>();
        if (joint != null) joint.connectedBody = null;
        var rb = body.GetComponent<Rigidbody>();
        // Once kinematic, the body no longer answers to forces or gravity and stays where it was
        // left.
        if (rb != null) rb.isKinematic = true;
        // TruckMode.CheckCarState takes the null as running empty and swaps the places shown.
        bus.nowConnetBody = null;
        MissionComplete();
    }

    public override void MissionComplete()
    {
        LeaveTargets(isOther);
        var machine = UserVehicles.GetSington().nowUserVehicleMachineCtrl;
        if (machine != null) machine.ChangeCameraFar(false);
        AudioManager.PlaySound(GetBodyNode.ConnectSound);
        if (parckAre != null) Show(parckAre.gameObject, false);
        base.MissionComplete();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther, "isOther");
    }
}
