using Gearyard.Content.Machines;
using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>
/// The garage's show models, one template per car of every kind of <see cref="MachineKindTable"/>:
/// "ShowBus/ConstructionCrane/" + the car's show name (its record key). A kind with a look shows it, painted
/// from the car record and centred on the turntable, scaled to about one length; the other kinds stand in
/// as simple models until they have looks of their own.
/// </summary>
internal static class ShowModels
{
    /// <summary>The length a show model is scaled to, in metres; a small car stands a little smaller.</summary>
    public const float ShowLength = 6.8f;
    public const float SmallCarLength = 5.2f;
    /// <summary>A plane is scaled by its wing span (twice the length it is given), so it stands about as large as a truck.</summary>
    public const float PlaneLength = 14f;

    public static void Register()
    {
        foreach (var entry in MachineKindTable.All)
            foreach (var key in entry.kind.Keys)
                Resources.RegisterTemplate(Gearyard.Game.Garage.ShowModelFolder + key, () => Build(entry, key));
    }

    private static GameObject Build(MachineKindEntry entry, string name)
    {
        if (entry.look is null) return entry.standIn!(name);
        var look = entry.look(entry.kind.NumberOf(name));
        var paint = look.root.AddComponent<PartyBus>();
        paint.CarName = name;
        paint.body = look.materials.paint;
        paint.wheel = look.materials.wheel;
        paint.changeCarTexture = true;
        return Fit(look, name, entry.showLength);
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
