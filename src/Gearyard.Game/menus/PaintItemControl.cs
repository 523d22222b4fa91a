namespace Gearyard.Game;

/// <summary>The paint carousel's data: the shown car's paints.</summary>
public class PaintItemControl : ItemCarouselControl
{
    protected override List<ItemRecord> ItemsOf(CarRecord car) => car.paint_list;

    protected override ItemRecord AppliedOf(CarRecord car) => car.nowpaint;
}
