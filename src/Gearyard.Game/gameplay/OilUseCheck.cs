namespace Gearyard.Game;

/// <summary>
/// On the drive control of the crane free mode: while its axis is pressed the fuel drains. In any other
/// mode it does nothing; when it goes (the level ends) the drain goes off with it.
/// </summary>
public class OilUseCheck : Behaviour
{
    public string oilAxis = "Vertical";
    public PadAxis? padAxis;
    public bool useOil = true;

    protected override void Start()
    {
        useOil = Main.Sington().GetNowModeData().modeName == CarParkGameRule.CraneModeName;
        padAxis = GetComponent<PadAxis>();
    }

    protected override void Update()
    {
        if (useOil) OilAdder.GetSington().decreaseOil = JoystickInput.GetAxis(oilAxis) != 0f;
    }

    // Left on, the run-long service would drain the tank in the garage and the title after the level.
    protected override void OnDisable() => StopDrain();

    protected override void OnDestroy() => StopDrain();

    private void StopDrain()
    {
        var oil = OilAdder.sington;
        if (useOil && oil != null) oil.decreaseOil = false;
    }
}
