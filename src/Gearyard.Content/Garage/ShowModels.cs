using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>
/// The garage's show models, one template per car: "ShowBus/ConstructionCrane/" + the car's show name. The
/// road machines (trucks, the bus on the sixth truck record, the small cars) and the crane trucks are their game looks, painted
/// from the car record; the other kinds stand in as simple models until they have looks of their own.
/// Every model stands centred on the turntable, scaled to about one length.
/// </summary>
internal static class ShowModels
{
    /// <summary>The length a show model is scaled to, in metres; a small car stands a little smaller.</summary>
    public const float ShowLength = 6.8f;
    public const float SmallCarLength = 5.2f;

    public static void Register()
    {
        foreach (var kind in GarageIcons.Kinds)
            for (var n = 1; n <= GarageIcons.BodyColours.Length; n++)
            {
                var name = kind + n;
                var (k, i) = (kind, n);
                Resources.RegisterTemplate(Gearyard.Game.Garage.ShowModelFolder + name, () => Build(k, i, name));
            }
    }

    private static GameObject Build(string kind, int n, string name)
    {
        var look = kind switch
        {
            "Truck" when n == 6 => BusLooks.Build(name),
            "Truck" when n <= TruckLooks.Count => TruckLooks.Build(n),
            "SmallCar" when n <= CarLooks.Count => CarLooks.Build(n),
            "ConstructionCrane" when n <= CraneLooks.Count => CraneLooks.Build(n),
            _ => null,
        };
        if (look is null) return TemporaryShowModels.Build(kind, name);
        var paint = look.root.AddComponent<PartyBus>();
        paint.CarName = name;
        paint.body = look.materials.paint;
        paint.wheel = look.materials.wheel;
        paint.changeCarTexture = true;
        return Fit(look, name, kind == "SmallCar" ? SmallCarLength : ShowLength);
    }

    /// <summary>A holder that centres the look on its outline and scales it to the show length.</summary>
    private static GameObject Fit(MachineLook look, string name, float length)
    {
        var holder = new GameObject(name);
        look.root.transform.SetParent(holder.transform, false);
        var size = look.hull.size;
        var scale = length / Math.Max(size.Z, size.X * 2f);
        holder.transform.localScale = new Vector3(scale);
        look.root.transform.localPosition = new Vector3(-look.hull.center.X, 0, -look.hull.center.Z);
        return holder;
    }
}
