/*
 * Loads the crane truck prefabs numbered 1, 4 and 7 from resources and inspects how their parts
 * are wired, without running a frame. The same number then selects the garage show model, so a
 * truck and its show model have to share their numbering.
 */
using Gearyard.Content.Machines.Crane;

namespace Gearyard.Game.Tests.Machines.Crane;

public class CraneTemplateTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void Each_crane_truck_has_its_crane_its_disc_view_and_a_show_model_of_its_own_look(int n)
    {
        var truck = Resources.Load<GameObject>(CraneTemplates.Prefix + n)!;
        var machine = truck.GetComponent<CraneTruckMachineCtrl>()!;
        Assert.Equal(VehicleType.Crane, machine.VType);
        Assert.NotNull(machine.contrlUITemplate!.GetComponent<CraneUI>());
        var crane = truck.GetComponent<CraneControl>()!;
        Assert.Same(crane, machine.craneControl);
        Assert.NotNull(crane.body);
        Assert.NotNull(crane.hander);
        Assert.NotNull(crane.stretchHander);
        Assert.NotNull(crane.discCrodItem);
        Assert.NotEmpty(crane.openCraneSequenceAction!.sequenceAction);
        Assert.NotEmpty(crane.closeCraneSequenceAction!.sequenceAction);
        Assert.True(crane.craneRotationItemSpeed.X > 0f && crane.handerStretchItemSpeed.Y > 0f);
        var disc = crane.disc!;
        // The parking area holds its message as a string, so nameof ties the prefab's value to the
        // DiscControl method: renaming one without the other fails here.
        Assert.Equal(nameof(DiscControl.ParkOK_Load), disc.parkArea_Load!.upwardMessage);
        Assert.Equal(nameof(DiscControl.ParkOK_UnLoad), disc.parkArea_UnLoad!.upwardMessage);
        Assert.All(CraneLimitTriggerCombos.FaceNames, f => Assert.NotNull(disc.triggerCombos[0]!.FindLimitTrigger(f)));
        // Single fails when the view is missing and also when two cameras on the truck carry the
        // same name.
        var view = truck.GetComponents<OverrideOmraCamera>().Single(p => p.cameraName == CraneTruckMachineCtrl.DiscView);
        Assert.True(view.cameraData!.useOtherTarget);

        var show = Resources.Load<GameObject>(Garage.ShowModelFolder + "ConstructionCrane" + n)!;
        Assert.NotNull(show.GetComponentInChildren<PartyBus>(true));
        // Passing true searches inactive children too, so a turret that starts hidden still
        // counts.
        Assert.Contains(show.GetComponentsInChildren<Transform>(true), t => t.name == "Turret");
    }
}
