/*
 * Registers a factory for each mission-node template, under the names that level descriptions
 * refer to. Register passes each name to Node, whose factory makes the object, adds the tree
 * record and the node component, and then runs the optional build callback. The callbacks create
 * the parts a node needs as its children or components and store them in the node's fields. A name
 * is therefore shared with the level data, and changing one here breaks the descriptions that use
 * it.
 */
using Gearyard.Content.Machines.Looks;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// The mission-node templates levels are made of, under "LevelNodes/". Each builds the objects its node refers
/// to (a parking place, a marker, a tip panel, a trailer to couple), so a level description only places
/// nodes and gives their settings.
/// </summary>
public static class NodeTemplates
{
    public static readonly string SmallCarPath = Machines.MachineKindTable.SmallCar.TemplatePath(1);

    public static void Register()
    {
        Node<NodeStart>("NodeStart", n => n.isParent = true);
        Node<SuccessNode>("SuccessNode");
        Node<NoUseNode>("NoUseNode");
        Node<CompleteOneMission>("CompleteOneMission");
        Node<ChangeCameraNode>("ChangeCameraNode");
        Node<DoorNode>("DoorNode");
        Node<SetCarPositionNode>("SetCarPositionNode");
        Node<ChangeUserVehicleNode>("ChangeUserVehicleNode");
        Node<ChangeUserVehicleByDiatanceNode>("ChangeUserVehicleByDiatanceNode");
        Node<FreezeTruckBodyNode>("FreezeTruckBodyNode");
        for (var m = 1; m <= 3; m++)
        {
            // The copy is needed because a for loop has one variable for all its rounds: a
            // callback run after the loop would read m as 4. The names come out as TipNode,
            // TipNode2 and TipNode3.
            var mission = m;
            Node<TipNode>(m == 1 ? "TipNode" : "TipNode" + m, n => n.tip = TipPanel(n.transform, mission));
        }
        Node<InstantiateCar>("InstantiateCar", n =>
        {
            // Loaded inside the callback, so the small car's template is needed when the node is
            // built, not when it is registered. If it is not found, smallCar stays null.
            var small = Resources.Load<GameObject>(SmallCarPath);
            n.smallCar = small != null ? small.GetComponent<VehicleMachineCtrl>() : null;
        });
        Node<GuidePointNode>("GuidePointNode", GuidePoint);
        // These four templates share one node type and differ in the bay, Truck or Car, and in the
        // flag, which is true for the names ending in Facing.
        Node<ParkCarNode>("ParkCarNode", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Truck, false, ParkPlaces.BayColor));
        Node<ParkCarNode>("ParkCarNodeFacing", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Truck, true, ParkPlaces.BayColor));
        Node<ParkCarNode>("ParkCarNodeCar", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Car, false, ParkPlaces.BayColor));
        Node<ParkCarNode>("ParkCarNodeCarFacing", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Car, true, ParkPlaces.BayColor));
        Node<UnlockBodyNode>("UnlockBodyNode", n => n.parckAre = ParkPlaces.Build(n.transform, "ParkArea", ParkBay.Rig, true, ParkPlaces.BodyColor));
        // A foreach gives each round its own path, so the callback can capture it without a copy.
        foreach (var (name, path) in TrailerNodes.Bodies) Node<GetBodyNode>(name, n => TrailerNodes.Build(n, path));
    }

    /// <summary>Registers "LevelNodes/" + <paramref name="name"/>: an object of that name with the node and its tree record.</summary>
    public static void Node<T>(string name, Action<T>? build = null) where T : MissionNode
        => Resources.RegisterTemplate(LevelBuilder.NodeFolder + name, () =>
        {
            var go = new GameObject(name);
            go.AddComponent<EasyPrefabNode>().assetName = name;
            var node = go.AddComponent<T>();
            node.nodeName = name;
            // Runs last, so the callback finds the component attached and nodeName set, and may
            // override either name.
            build?.Invoke(node);
            return go;
        });

    /// <summary>A gate across the road with a glowing band; driving through its trigger completes the node.</summary>
    private static void GuidePoint(GuidePointNode n)
    {
        // Centred at y = 3 with a height of 6, the box reaches from the ground to 6 m, and its 12
        // m width takes in both posts at 5.6 m to each side.
        var box = n.gameObject.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(12f, 6f, 4f);
        box.center = new Vector3(0f, 3f, 0f);
        n.gameObject.layer = LevelLooks.TriggerLayer;

        var looks = LevelLooks.Get();
        var kit = LevelLooks.Kit();
        var glow = new Color(0.25f, 1f, 0.45f);
        foreach (var x in new[] { -5.6f, 5.6f })
        {
            kit.Add(looks.solid, MeshBuilder.Cylinder(0.18f, 5.4f, 10), LookKit.Pose(new Vector3(x, 2.7f, 0f), Quaternion.Identity, Vector3.One), new Color(0.9f, 0.9f, 0.92f));
            kit.Add(looks.paint, MeshBuilder.Box(new Vector3(0.5f, 0.5f, 0.5f)), LookKit.Pose(new Vector3(x, 5.5f, 0f), Quaternion.Identity, Vector3.One), glow);
        }
        kit.Add(looks.glass, MeshBuilder.Box(new Vector3(11.2f, 0.9f, 0.08f)), LookKit.Pose(new Vector3(0f, 5.0f, 0f), Quaternion.Identity, Vector3.One), glow.WithAlpha(0.55f));
        // Five slanted stripes at x = -4 to 4. The band's face is at z = -0.04 and the stripes
        // span about -0.11 to -0.01, so they stand out on the -z side only, the side seen when
        // driving along the node's +z.
        for (var i = -2; i <= 2; i++)
            kit.Add(looks.paint, MeshBuilder.Box(new Vector3(0.9f, 0.16f, 0.1f)), LookKit.Pose(new Vector3(i * 2f, 5.0f, -0.06f), Quaternion.Euler(0f, 0f, 35f), Vector3.One), Color.White);
        LevelLooks.Flat(kit, looks.glass, new Vector3(0f, 0.04f, 0f), 11.2f, 3f, glow.WithAlpha(0.3f));
        var view = kit.Bake("View", n.transform);
        // The marker goes on the view, not the node, so hiding the view takes the map mark away
        // with it.
        MiniMapHud.TaskMarker(view, glow);
        n.view = view;
    }

    /// <summary>A full-screen tip: a card with the level's task text; the game waits for a tap.</summary>
    private static GameObject TipPanel(Transform parent, int mission)
    {
        var canvas = Ui.Canvas("Tip", 40, parent);
        Ui.Dim(canvas.transform, 0.45f);
        var card = Ui.Panel(canvas.transform, 620, 250, "Card");
        Ui.Text(card, mission == 1 ? "YOUR TASK" : "NEXT TASK", UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 22, 560, 40);
        var text = Ui.Text(card, "", UiTextStyle.Body);
        text.rectTransform.Place(UiAnchor.Top, 0, 76, 560, 100);
        var hint = Ui.Text(card, "Tap to continue", UiTextStyle.Small);
        hint.rectTransform.Place(UiAnchor.Bottom, 0, 18, 560, 30);
        hint.color = UiPalette.TextMuted;
        var fill = card.gameObject.AddComponent<LevelTipText>();
        fill.mission = mission;
        fill.text = text;
        // Switched off once everything is wired, so a freshly built level shows no tip until the
        // returned object is activated.
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }
}
