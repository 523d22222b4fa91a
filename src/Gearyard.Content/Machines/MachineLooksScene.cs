using Gearyard.Content.Machines.Looks;

namespace Gearyard.Content.Machines;

/// <summary>
/// "MachineLooks": every machine look standing on a yard, for judging them (and the garage's show models)
/// side by side. The camera circles the row slowly. Not in the build list: --scene MachineLooks.
/// </summary>
internal sealed class MachineLooksScene : ContentScene
{
    public const string Name = "MachineLooks";

    public MachineLooksScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var looks = new List<MachineLook>();
        for (var i = 1; i <= TruckLooks.Count; i++) looks.Add(TruckLooks.Build(i));
        looks.Add(BusLooks.Build());
        looks.Add(CarLooks.Build(1));
        looks.Add(TrailerLooks.Flatbed());
        looks.Add(TrailerLooks.BoxVan());
        looks.Add(TrailerLooks.Container());
        for (var i = 0; i < looks.Count; i++)
        {
            var trailer = i >= 7;
            looks[i].root.transform.position = trailer ? new Vector3((i - 7) * 5f - 5f, 0f, -10f) : new Vector3(i * 5f - 15f, 0f, 0f);
            foreach (var lamp in new[] { looks[i].nearBeam, looks[i].brakeLamps, looks[i].leftIndicator })
                if (lamp != null) lamp.SetActive(i % 2 == 0);
        }
        LooksOrbit.Yard(looks.Select(l => l.root.transform));
    }
}
