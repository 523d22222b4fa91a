
namespace Gearyard.Content.Garage;

/// <summary>The garage's show models, one template per car: "ShowBus/ConstructionCrane/" + the car's show name.</summary>
internal static class ShowModels
{
    public static void Register()
    {
        foreach (var kind in GarageIcons.Kinds)
            for (var n = 1; n <= GarageIcons.BodyColours.Length; n++)
            {
                var name = kind + n;
                var k = kind;
                Resources.RegisterTemplate(Gearyard.Game.Garage.ShowModelFolder + name, () => TemporaryShowModels.Build(k, name));
            }
    }
}
