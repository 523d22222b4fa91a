using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The coupling nodes: each holds a body (a trailer from the machine templates) with a parking place at its
/// coupling point; a truck that backs onto it and holds still couples it ("ParkOK" goes up to the body).
/// </summary>
public static class TrailerNodes
{
    public static readonly (string node, string body)[] Bodies =
    {
        ("GetBodyNode_Flatbed", "Bus/Trailer/Trailer1"),
        ("GetBodyNode_BoxVan", "Bus/Trailer/Trailer2"),
        ("GetBodyNode_Container", "Bus/Trailer/Container1"),
    };

    public static void Build(GetBodyNode node, string bodyPath)
    {
        var template = Resources.Load<GameObject>(bodyPath);
        if (template == null)
        {
            Log.Error(node.name + ": there is no body template \"" + bodyPath + "\"");
            return;
        }
        // The body's origin is its kingpin, at the height of a truck's fifth wheel; the node stands on the ground.
        var kingpin = new Vector3(0f, TrailerLooks.KingpinHeight, 0f);
        var body = EngineObject.Instantiate(template, node.transform);
        body.transform.localPosition = kingpin;
        body.transform.localRotation = Quaternion.Identity;
        var trailer = body.GetComponent<Trailer>();
        if (trailer != null)
        {
            trailer.pos = kingpin;
            trailer.angle = Vector3.Zero;
        }
        var area = body.GetComponentInChildren<ParkArea>(true);
        if (area == null) area = CouplingPlace(body, "ParkArea");
        area.useUpwardMessage = true;
        node.parkAre = area;
    }

    /// <summary>A place on a body where a truck backing on couples it; a body may carry several, one for each time it is to be coupled.</summary>
    public static ParkArea CouplingPlace(GameObject body, string name)
    {
        // The truck backs on facing the same way as the body.
        var area = ParkPlaces.Build(body.transform, name, ParkBay.Coupling, true, ParkPlaces.BodyColor);
        // The body's origin is its kingpin; the paint lies on the ground.
        area.transform.localPosition = new Vector3(0f, -TrailerLooks.KingpinHeight, 0f);
        area.useUpwardMessage = true;
        return area;
    }
}
