/*
 * Checks how a CraneMode site counts its filled slots and offers them one after another, and that
 * each numbered box template and the slot carry the parts the crane code looks up. Stage, slots,
 * boxes and timing come from inherited helpers. Slots are made children of the site before
 * MissionStart, after which it reports two areas.
 */
using Gearyard.Content.Machines.Crane;
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Gameplay;

public class CraneModeTests : CraneTest
{
    [Fact]
    public void A_slot_lifted_out_and_filled_again_in_the_free_mode_counts_once_and_the_task_waits_for_every_slot()
    {
        OpenStage();
        var site = new GameObject("Site").AddComponent<CraneMode>();
        site.delayTime = 0f;
        var a = Slot(new Vector3(0f, 0f, 0f));
        var b = Slot(new Vector3(4f, 0f, 0f));
        foreach (var s in new[] { a, b }) s.transform.SetParent(site.transform, true);
        var box1 = Box(1, new Vector3(0f, 0f, 10f));
        var box2 = Box(1, new Vector3(4f, 0f, 10f));
        Frames(2);
        foreach (var s in new[] { a, b }) s.isCraneMode = true;
        site.MissionStart();
        Seconds(1.2f);
        Assert.Equal(2, site.areaNumber);
        // Which slot is offered first is left open, so the test takes the active one and treats
        // the other as second.
        var first = a.gameObject.activeSelf ? a : b;
        var second = first == a ? b : a;
        Assert.False(second.gameObject.activeSelf);

        first.SetFull(box1, null);
        Frames(2);
        Assert.True(second.gameObject.activeSelf, "the next slot is offered");
        // Lifted out again and set back: a second report from the same slot.
        first.Reset();
        // The same slot reports full twice, yet the count stays at 1. Counting reports instead of
        // slots would reach 2 here and end the task with one slot empty.
        first.SetFull(box1, null);
        Frames(5);
        Assert.Equal(1, site.containerAreasNumber);
        Assert.True(site.isActive, "one slot is still empty");

        second.SetFull(box2, null);
        Frames(2);
        Assert.Equal(2, site.containerAreasNumber);
        Assert.False(site.isActive);
    }

    [Fact]
    public void Every_box_template_is_a_cargo_box_of_its_kind_and_the_slot_has_its_parts()
    {
        OpenStage();
        // Box numbers start at 1 and include BoxCount; KindOf turns a number into an index into
        // Kinds. Spacing them 8 units apart gives each box its own place.
        for (var n = 1; n <= CraneCargo.BoxCount; n++)
        {
            var box = Box(n, new Vector3(n * 8f, 0f, 0f));
            var (kind, size) = CraneCargo.Kinds[CraneCargo.KindOf(n)];
            Assert.Equal(kind, box.name);
            Assert.Equal(size, box.cargoSize);
            Assert.NotNull(box.transform.Find(CargoBox.ParCubeName));
            Assert.NotNull(box.triggerCombos!.down);
        }
        var slot = Slot(Vector3.Zero);
        Assert.NotNull(slot.container);
        Assert.NotNull(slot.view);
        Assert.NotNull(slot.transform.Find(ContainerArea.DropAreaName));
        Assert.Same(slot.transform.Find(ContainerArea.AdjustAreaName), slot.adjustTrigger);
    }
}
