/*
 * Exercises the garage's looping car carousel by drag, tap and direct jump, and checks that the
 * centred cell and Garage.nowCar agree. Positions in the list run on past its ends, so results are
 * taken modulo the number of cars.
 */
namespace Gearyard.Game.Tests.Menus;

public class BuyCarControlTests : GarageTest
{
    private Vector2 CarouselCentre => Centre(GameObject.Find("Cars")!.transform.Find("View")!);
    /// <summary>
    /// Scales with screen height: 120 pixels a cell at a height of 720, 180 at 1080.
    /// </summary>
    private static float CellOnScreen => 100f * 1.2f * Screen.height / 720f;

    /// <summary>A slow drag by whole cells, held still before letting go, then the snap.</summary>
    private void DragCells(float cells)
    {
        // The sign is turned because dragging left brings up higher-numbered cars.
        Drag(CarouselCentre, new Vector2(-cells * CellOnScreen, 0), steps: 20, hold: 40);
        Frames(40);
    }

    [Fact]
    public void Drags_either_way_centre_the_car_they_end_on_and_the_list_loops_round()
    {
        OpenGarage();
        Assert.Equal(7, Garage.cars.Count);
        Assert.Equal(0, Garage.nowCar);

        DragCells(2);
        Assert.Equal(2, Garage.nowCar);
        Assert.Equal(2, Garage.buyCarScroller!.centerDestNumber);

        DragCells(-3);
        // 2 - 3 is -1, which wraps to 6 among seven cars.
        Assert.Equal(6, Garage.nowCar);

        // 6 - 4.2 is 1.8, and the snap settles on the nearest car, 2.
        DragCells(-4.2f);
        Assert.Equal(2, Garage.nowCar);

        // Each drag starts from a snapped cell, so 3.4 counts as 3 every time: four drags move 12
        // cells, not 13.6, and end on (2 + 12) % 7 = 0.
        for (var i = 0; i < 4; i++) DragCells(3.4f);
        Assert.Equal((2 + 12) % 7, Garage.nowCar);
        Assert.Equal("ConstructionCrane" + (Garage.nowCar + 1), Garage.GetNowCar().Key);
        Assert.True(Garage.carShows[Garage.nowCar].activeSelf);
    }

    [Fact]
    public void A_tapped_car_slides_to_the_middle_and_is_shown()
    {
        OpenGarage(mode: 2);
        var right = Garage.buyCarScroller!.activeCellViews;
        BuyCarItemView? target = null;
        for (var i = 0; i < right.Count; i++)
        {
            var cell = (BuyCarItemView)right[i];
            if (cell._data!.Key == "SmallCar2") target = cell;
        }
        Assert.NotNull(target);
        Click(target!);
        Frames(30);
        Assert.Equal(1, Garage.nowCar);
        Assert.Equal("SmallCar2", Garage.GetNowCar().Key);
    }

    [Fact]
    public void JumpTo_centres_the_car_at_once()
    {
        OpenGarage(mode: 2);
        Garage.CarControl!.JumpTo(4);
        Frames(1);
        var middle = Garage.buyCarScroller!.GetCellViewIndexAtPosition(Garage.buyCarScroller.ScrollPosition + Garage.buyCarScroller.ScrollRectSize / 2);
        // Mode 2 has six cars, so looped cell 4, 10 or 16 all stand for car 4.
        Assert.Equal(4, middle % 6);
        Garage.buyCarScroller.Snap();
        Frames(20);
        Assert.Equal(4, Garage.nowCar);
    }
}
