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
        ("GetBodyNode_Flatbed", "Bus/Trailer/Flatbed"),
        ("GetBodyNode_BoxVan", "Bus/Trailer/BoxVan"),
        ("GetBodyNode_Container", "Bus/Trailer/Container"),
    };

    /// <summary>The truck's park object stands this far ahead of the body's origin when the truck is coupled.</summary>
    public const float CouplingReach = 3.2f;

    public static void Build(GetBodyNode node, string bodyPath)
    {
        var template = Resources.Load<GameObject>(bodyPath);
        if (template == null)
        {
            Log.Error(node.name + ": there is no body template \"" + bodyPath + "\"");
            return;
        }
        var body = EngineObject.Instantiate(template, node.transform);
        body.transform.localPosition = Vector3.Zero;
        body.transform.localRotation = Quaternion.Identity;
        var trailer = body.GetComponent<Trailer>();
        if (trailer != null)
        {
            trailer.pos = Vector3.Zero;
            trailer.angle = Vector3.Zero;
        }
        var area = body.GetComponentInChildren<ParkArea>(true);
        if (area == null)
        {
            // The truck backs on facing the same way as the body, its park object ahead of the kingpin.
            area = ParkPlaces.Build(body.transform, "ParkArea", 4.2f, 8f, new Vector2(1.8f, 2.2f), true, new Color(0.3f, 0.85f, 1f));
            area.transform.localPosition = new Vector3(0f, 0f, CouplingReach);
        }
        area.useUpwardMessage = true;
        node.parkAre = area;
    }
}
