namespace Gearyard.Game;

/// <summary>The tyre carousel's data: the shown car's tyres.</summary>
public class WheelItemControl : ItemCarouselControl
{
    protected override List<ItemRecord> ItemsOf(CarRecord car) => car.wheel_list;

    protected override ItemRecord AppliedOf(CarRecord car) => car.nowwheel;
}
