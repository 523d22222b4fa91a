using Gearyard.Content.Machines.Looks;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The node templates of the crane levels: the crane truck's bay, waiting for the outriggers, choosing a load,
/// a slot to set it into (one per load kind), the crane site built from the level's map, and flatbeds to
/// couple that carry loads or slots on their deck.
/// </summary>
public static class CraneNodes
{
    public const string DeckPath = "Bus/Trailer/Trailer3";
    /// <summary>The deck's boards in the body's own frame (its origin is the kingpin).</summary>
    public static float DeckY => TrailerLooks.DeckTop - TrailerLooks.KingpinHeight;
    /// <summary>Where loads stand on the deck along the body, from the front: crates, and the one container.</summary>
    public static readonly float[] CrateSpots = { -2.2f, -5.0f, -7.8f };
    public const float ContainerSpot = -5.6f;

    public static void Register()
    {
        NodeTemplates.Node<ParkCarNode>("ParkCarNodeCrane", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Crane, false, ParkPlaces.BayColor));
        NodeTemplates.Node<ParkCarNode>("ParkCarNodeCraneFacing", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Crane, true, ParkPlaces.BayColor));
        NodeTemplates.Node<ButtonCheckNode>("ButtonCheckNode");
        NodeTemplates.Node<FoldCraneNode>("FoldCraneNode");
        NodeTemplates.Node<ChooseCargoBoxNode>("ChooseCargoBoxNode");
        foreach (var kind in CargoKind.All)
        {
            var k = kind;
            NodeTemplates.Node<CargoBoxMissionNode>("CargoBoxMissionNode_" + k.name, n =>
            {
                n.containerArea = CargoPieces.Slot(n.transform, k);
                // Slots stand on the ground unless a level puts them on a flatbed.
                n.isOnPlateBody = false;
            });
        }
        NodeTemplates.Node<CraneMode>("CraneSite");

        // Flatbeds: bare (slots are set on it by the level), with two or three crates, or with a container.
        NodeTemplates.Node<GetBodyNode>("GetBodyNode_Deck", n => Deck(n, null, 0));
        NodeTemplates.Node<GetBodyNode>("GetBodyNode_DeckCrates2", n => Deck(n, CargoKind.Crate, 2));
        NodeTemplates.Node<GetBodyNode>("GetBodyNode_DeckCrates3", n => Deck(n, CargoKind.Crate, 3));
        NodeTemplates.Node<GetBodyNode>("GetBodyNode_DeckContainer", n => Deck(n, CargoKind.Container, 1));
    }

    /// <summary>
    /// A bare flatbed to couple, registered as a plate body (slots of the level ride on it, and the crane free
    /// mode clears it with the task), with loads on its deck that ride along until the crane lifts them.
    /// </summary>
    private static void Deck(GetBodyNode node, CargoKind? load, int count)
    {
        TrailerNodes.Build(node, DeckPath);
        var body = node.transform.childCount > 0 ? node.transform.GetChild(0) : null;
        if (body == null || body.GetComponent<Trailer>() == null) return;
        body.gameObject.AddComponent<ContainInfo>().bodyName = "PlateBody";
        if (load is null) return;
        for (var i = 0; i < count; i++)
        {
            var z = load == CargoKind.Container ? ContainerSpot : CrateSpots[i];
            var box = CargoPieces.Box(load.boxes[i % load.boxes.Length]);
            box.transform.SetParent(body, false);
            box.transform.localPosition = new Vector3(0f, DeckY, z);
        }
    }
}
