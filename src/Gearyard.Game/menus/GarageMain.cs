namespace Gearyard.Game;

/// <summary>Starts the garage scene: the city world joins it, once a run.</summary>
public class GarageMain : Behaviour
{
    protected override void Start() => CityScene.CheckCityScene();
}
