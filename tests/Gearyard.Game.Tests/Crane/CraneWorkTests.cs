/*
 * Plays one crane delivery from the open yard to the report: unfold, hook the box, carry it, set
 * it into the slot. The yard must be opened first because the pilot drives its truck, and each
 * pilot step returns false on failure with the reason in Problem, which becomes the assert's
 * message.
 */
namespace Gearyard.Game.Tests.Crane;

public class CraneWorkTests : CraneTest
{
    /// <summary>Counts the slot's reports as a crane task would.</summary>
    private sealed class Reports : Behaviour
    {
        public int containOk;
        public void ContainOK() => containOk++;
    }

    [Fact]
    public void The_disc_hooks_a_box_in_reach_carries_it_and_sets_it_into_a_slot_which_reports_once()
    {
        OpenYard();
        var box = Box(2, new Vector3(7f, 0f, 2f));
        var site = new GameObject("Site").AddComponent<Reports>();
        var slot = Slot(new Vector3(-7f, 0f, -5f), 30f);
        // The slot hangs under the object that holds Reports, whose counter shows what the slot
        // reported.
        slot.transform.SetParent(site.transform, true);
        using var pilot = new CranePilot(Runtime, Truck);
        Assert.True(pilot.Unfold(), pilot.Problem);
        Assert.True(pilot.Hook(box), pilot.Problem);
        Assert.False(box.isAlone);
        Assert.Same(Crane.disc!.cargoConnectRoot, box.transform.parent);
        Assert.True(pilot.SetInto(slot), pilot.Problem);
        // The extra frames give a repeated report time to show up, so a count of exactly one means
        // something.
        Frames(60);
        Assert.Same(box, slot.currentCargoBox);
        Assert.Same(slot.container!.transform, box.transform.parent);
        Assert.Equal(slot.container.transform.position, box.transform.position);
        Assert.Equal(1, site.containOk);
        Assert.Null(Crane.disc.currentCargo);
        Console.WriteLine("frames " + pilot.Frames);
    }
}
