/*
 * Runs whole crane jobs with a CranePilot: hooking a box, carrying it and setting it into a slot
 * on the ground or on top of another box. OpenYard comes first, then the boxes and slots are
 * placed, and the pilot must unfold the crane before it hooks or delivers. Two small behaviours
 * record what happens while the pilot is running: one counts the slot's reports, the other watches
 * the lamp on the disc. Each pilot step returns a bool, and the assertion shows pilot.Problem when
 * it fails.
 */
using Gearyard.Content.Machines.Crane;

namespace Gearyard.Game.Tests.Vehicles;

public class CraneWorkTests : CraneTest
{
    /// <summary>Counts the slot's reports as a crane task would.</summary>
    private sealed class Reports : Behaviour
    {
        public int containOk;
        /// <summary>
        /// Counts calls instead of setting a flag, so a second report for the same box would show
        /// up as 2.
        /// </summary>
        public void ContainOK() => containOk++;
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(7, 3)]
    [InlineData(3, 1)]
    public void The_disc_hooks_a_box_in_reach_carries_it_and_sets_it_into_a_slot_which_reports_once(int car, int boxKind)
    {
        OpenYard(car);
        var box = Box(boxKind, new Vector3(7f, 0f, 2f));
        var site = new GameObject("Site").AddComponent<Reports>();
        var slot = Slot(new Vector3(-7f, 0f, -5f), 30f);
        // The slot goes under the site so that its report reaches the counter there. Passing true
        // keeps its world position and its heading of 30 degrees.
        slot.transform.SetParent(site.transform, true);
        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        Assert.True(pilot.Hook(box), pilot.Problem);
        Assert.False(box.isAlone);
        // A hooked box hangs in the hierarchy under the disc's connect root, which is what makes
        // it travel with the disc.
        Assert.Same(Crane.disc!.cargoConnectRoot, box.transform.parent);
        Assert.True(pilot.SetInto(slot), pilot.Problem);
        // The extra frames give a repeated report time to arrive before the count is compared with
        // 1.
        Frames(60);
        Assert.Same(box, slot.currentCargoBox);
        Assert.Same(slot.container!.transform, box.transform.parent);
        // Compared without a tolerance: the box must sit exactly at the container's position.
        Assert.Equal(slot.container.transform.position, box.transform.position);
        Assert.Equal(1, site.containOk);
        Assert.Null(Crane.disc.currentCargo);
    }

    /// <summary>Notes whether the disc's lamp was lit, and in its lit colour.</summary>
    private sealed class LampWatch : Behaviour
    {
        public DiscHookLamp? lamp;
        public bool lit, wrongColour;

        /// <summary>
        /// LateUpdate comes after the Update calls of the same frame, so it sees a lamp state set
        /// there. Nothing is recorded until the test has assigned the lamp.
        /// </summary>
        protected override void LateUpdate()
        {
            if (lamp == null || !lamp.IsLit) return;
            lit = true;
            // The |= keeps a single wrong frame on record until the end of the test.
            wrongColour |= lamp.lamp!.sharedMaterial!.color != lamp.readyColor;
        }
    }

    [Fact]
    public void The_disc_lamp_lights_over_a_box_it_can_hook_and_with_the_box_over_an_empty_slot_and_is_dark_elsewhere()
    {
        OpenYard();
        var box = Box(2, new Vector3(7f, 0f, 2f));
        var slot = Slot(new Vector3(-7f, 0f, -5f), 30f);
        var lamp = Crane.disc!.GetComponent<DiscHookLamp>()!;
        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        Frames(2);
        Assert.False(lamp.IsLit);
        Assert.Equal(lamp.offColor, lamp.lamp!.sharedMaterial!.color);

        var watch = new GameObject("LampWatch").AddComponent<LampWatch>();
        watch.lamp = lamp;
        Assert.True(pilot.Hook(box), pilot.Problem);
        Assert.True(watch.lit, "the lamp never lit over the box before it hooked");
        // Hooked, where no slot is: dark.
        Frames(2);
        Assert.False(lamp.IsLit);
        Assert.Equal(lamp.offColor, lamp.lamp.sharedMaterial.color);

        // Only lit is cleared, so it must be earned again over the slot. The colour record stays,
        // and the last check therefore covers both the hooking and the setting down.
        watch.lit = false;
        Assert.True(pilot.SetInto(slot), pilot.Problem);
        Assert.True(watch.lit, "the lamp never lit with the box over the empty slot");
        Assert.False(watch.wrongColour);
    }

    [Fact]
    public void A_box_goes_on_top_of_another_far_out_where_the_boom_must_come_down_to_reach()
    {
        OpenYard();
        var box = Box(5, new Vector3(-6f, 0f, 3f));
        var under = Box(2, new Vector3(12f, 0f, 8f), 90f);
        // The slot lies at the lower box's height and shares its heading of 90 degrees. It is
        // about 14.4 m from the yard's origin (12 and 8 along the axes), against about 7.3 m for
        // the box hooked in the tests above.
        var slot = Slot(under.transform.position + new Vector3(0f, under.height, 0f), 90f);
        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        Assert.True(pilot.Deliver(box, slot), pilot.Problem);
        Assert.Equal(under.height, box.transform.position.Y, 3);
        Assert.True(Crane.hander!.GetCurrentValue() < CraneMachineBuilder.WorkElevation, "the boom came down to reach");
    }
}
