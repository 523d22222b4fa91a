namespace Gearyard.Game;

/// <summary>
/// Looks, 2 s after its scene starts, whether the current car is the one asked for, with the paint, wheels and
/// upgrade asked for; what it finds reports nothing.
/// </summary>
public class CarNeedDetect : SecondaryTaskDetector
{
    public bool needCar;
    public string CarName = "";
    public bool needPaint;
    public int paintId = 1;
    public bool needWheel;
    public int wheelId = 1;
    public bool needFullLevel;

    protected override void Start() => Invoke(nameof(Detect), 2f);

    public void Detect()
    {
        var key = Main.Sington().GetUserData().nowcar;
        GameDataExtensions.TryGetCustom<CarRecord>(key, out var car);
        if (car == null) return;
        var carOk = !needCar || car.Key == CarName;
        var paintOk = !needPaint || car.nowpaint.Key.Contains("Paint" + paintId, StringComparison.Ordinal);
        var wheelOk = !needWheel || car.nowwheel.Key.Contains("Wheel" + wheelId, StringComparison.Ordinal);
        var levelOk = !needFullLevel || car.nowLevel >= 5;
        Log.Info(FormattableString.Invariant($"CarNeedDetect: car {carOk}, paint {paintOk}, wheel {wheelOk}, level {levelOk}"));
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(needCar, "needCar");
        RegisterValue(CarName, "CarName");
        RegisterValue(needPaint, "needPaint");
        RegisterValue(paintId, "paintId");
        RegisterValue(needWheel, "needWheel");
        RegisterValue(wheelId, "wheelId");
        RegisterValue(needFullLevel, "needFullLevel");
    }
}
