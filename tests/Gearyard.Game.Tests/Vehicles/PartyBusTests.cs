/*
 * Checks how a machine takes its paint, wheels and tuning from the car record that its PartyBus
 * names. A test edits the record found by TryGetCustom and then either builds the machine, which
 * applies the record at its start, or posts a garage notification to a machine already standing.
 * The expected values are read from the same record, so the tests hold when the content's numbers
 * change.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class PartyBusTests : MachineTest
{
    [Fact]
    public void A_machine_wears_the_paint_and_wheels_of_its_car_record_with_its_upgrade_tuning()
    {
        var record = GameDataExtensions.TryGetCustom<CarRecord>("SmallCar3")!;
        // The record must be changed before Machine builds the car, since level, paint and wheel
        // are taken up as it starts. At level 5 a tuning value is its base plus five times its
        // step.
        record.nowLevel = 5;
        record.nowpaint = record.paint_list[2];
        record.nowwheel = record.wheel_list[3];
        OpenStage();
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar3", Vector3.Zero);
        var look = car.GetComponent<PartyBus>()!;
        Assert.Equal(record.paint_list[2].paintcolor, look.body!.color);
        Assert.Same(Resources.Load<Texture2D>("CarTex/" + record.wheel_list[3].resouce), look.wheel!.mainTexture);
        // Guards the check above, which would also pass if both textures were missing and so null.
        Assert.NotNull(look.wheel.mainTexture);
        Assert.Equal(record.handl + record.handlAdd * 5, car.carController!.steerAngle);
        Assert.Equal(record.speed + record.speedAdd * 5, car.carController.maxspeed);
    }

    [Fact]
    public void Garage_notifications_apply_the_saved_choice_and_the_previews()
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck2", Vector3.Zero);
        var look = truck.GetComponent<PartyBus>()!;
        var record = GameDataExtensions.TryGetCustom<CarRecord>("Truck2")!;
        // The two Temp notifications show oldpaint and oldwheel; the plain one at the end goes
        // back to nowpaint.
        record.oldpaint = record.paint_list[4];
        record.oldwheel = record.wheel_list[1];
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.FreashPartyBusSurface_Temp_Color);
        Assert.Equal(record.paint_list[4].paintcolor, look.body!.color);
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.FreashPartyBusSurface_Temp_Wheel);
        Assert.Same(Resources.Load<Texture2D>("CarTex/" + record.wheel_list[1].resouce), look.wheel!.mainTexture);

        // Without the paint switch a paint preview changes nothing, but a wheel preview still does.
        look.changeCarTexture = false;
        record.oldpaint = record.paint_list[0];
        record.oldwheel = record.wheel_list[2];
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.FreashPartyBusSurface_Temp_Color);
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.FreashPartyBusSurface_Temp_Wheel);
        // Entry 4 is still on the body although oldpaint is now entry 0, so the paint preview was
        // skipped.
        Assert.Equal(record.paint_list[4].paintcolor, look.body.color);
        Assert.Same(Resources.Load<Texture2D>("CarTex/" + record.wheel_list[2].resouce), look.wheel.mainTexture);

        look.changeCarTexture = true;
        NotificationCenter.DefaultCenter.PostNotification(null, NotificationNames.FreashPartyBusSurface);
        Assert.Equal(record.nowpaint.paintcolor, look.body.color);
    }

    [Fact]
    public void Without_a_record_the_look_and_tuning_stay_as_made()
    {
        OpenStage();
        var template = Resources.Load<GameObject>("Bus/SmallCar/SmallCar1")!;
        // The name is changed on the loaded template, before Machine makes its copy, so the car
        // already has the unknown name when it starts.
        template.GetComponent<PartyBus>()!.CarName = "NoSuchCar";
        var car = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar1", Vector3.Zero);
        // 35 and 150 are the values the car has without a record; a missing record logs an error
        // naming the car but does not stop the machine from starting.
        Assert.Equal(35f, car.carController!.steerAngle);
        Assert.Equal(150f, car.carController.maxspeed);
        Assert.Contains(Logs.Errors, e => e.Contains("NoSuchCar", StringComparison.Ordinal));
    }
}
