using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// The haulage mode's content in "TruckModeContent": the city's traffic, a truck on the harbour apron and a
/// round of deliveries. Two bodies (a flatbed and a box van) move between four places (the harbour's east
/// apron, its middle, the truck park's aisle and the construction site), always onto a free one: eight
/// deliveries bring both back to where they began. Each coupling of a body has a place of its own on it.
/// </summary>
internal static class TruckModeContent
{
    public const string RootName = "TruckModeContent";

    private readonly record struct Place(string name, Vector3 at, float yaw);

    public static void Fill(Scene scene)
    {
        var root = EndlessContent.RoadModeRoot(scene, RootName);
        if (root == null) return;

        var (harbourEast, harbourMiddle, truckPark, site) = Places(CityLayout.Current);
        var start = EndlessContent.Start(root.transform);
        var truck = EndlessContent.Node<InstantiateCar>(start.transform, "Truck", new Vector3(150f, 0.1f, -325f), 270f);
        truck._carType = 4;
        var mode = EndlessContent.Node<TruckMode>(start.transform, "TruckMode");
        mode.isParent = true;

        // Where each body stands before each delivery, and where it goes.
        var flatbed = EndlessContent.FromTemplate<GetBodyNode>(mode.transform, "GetBodyNode_Flatbed", "Flatbed", harbourEast.at, harbourEast.yaw);
        var van = EndlessContent.FromTemplate<GetBodyNode>(mode.transform, "GetBodyNode_BoxVan", "Box van", truckPark.at, truckPark.yaw);
        var rounds = new (GetBodyNode body, Place from, Place to)[]
        {
            (flatbed, harbourEast, harbourMiddle), (van, truckPark, site), (flatbed, harbourMiddle, truckPark), (van, site, harbourEast),
            (flatbed, truckPark, site), (van, harbourEast, harbourMiddle), (flatbed, site, harbourEast), (van, harbourMiddle, truckPark),
        };
        var coupled = new Dictionary<GetBodyNode, int>();
        foreach (var (body, from, to) in rounds)
        {
            var times = coupled.GetValueOrDefault(body);
            coupled[body] = times + 1;
            var pick = times == 0 ? body : Again(mode.transform, body, from, times);
            // Nodes run in the order of their objects.
            pick.transform.SetAsLastSibling();
            var drop = EndlessContent.FromTemplate<UnlockBodyNode>(mode.transform, "UnlockBodyNode", "Drop at " + to.name, to.at, to.yaw);
            drop.transform.SetAsLastSibling();
        }
    }

    /// <summary>A later coupling of a body: a node at the place it stands then, with a coupling place of its own on the body.</summary>
    private static GetBodyNode Again(Transform mode, GetBodyNode first, Place at, int times)
    {
        var node = EndlessContent.Node<GetBodyNode>(mode, first.nodeName + " at " + at.name, at.at, at.yaw);
        var body = first.parkAre!.transform.parent!.gameObject;
        node.parkAre = TrailerNodes.CouplingPlace(body, "ParkArea" + (times + 1));
        return node;
    }

    /// <summary>The four places, each with the heading a rig stands in there (kingpin on the place).</summary>
    private static (Place, Place, Place, Place) Places(CityLayout layout)
    {
        var harbourEast = new Place("the harbour's east apron", new Vector3(180f, 0f, -325f), 270f);
        var harbourMiddle = new Place("the harbour", new Vector3(60f, 0f, -325f), 270f);
        var block = layout.blocks.First(b => b.kind == BlockKind.TruckPark);
        var entrance = block.entrances.OrderBy(e => e.position.X).First();
        var truckPark = new Place("the truck park", new Vector3(block.area.Center().X + 8f, 0f, entrance.position.Z), 90f);
        var gate = layout.craneSite.gate;
        var site = new Place("the building site", gate.position + CityLayout.Forward(gate.heading) * (CityLayout.PavementWidth + 26f), gate.heading);
        return (harbourEast, harbourMiddle, truckPark, site);
    }
}
