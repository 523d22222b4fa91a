// Writes the crane career levels, src/Gearyard.Content/Levels/Data/Level11.json to Level40.json, from the level
// families below. Run from the repository root:
//
//     dotnet run tools/levels/GenerateCraneLevels.cs
//
// The files are plain level descriptions; never edit them by hand: change a family or the table and run this
// again. The records of these levels (time, star thresholds, coins) are in tools/gamedata/GenerateGameData.cs,
// whose table follows the same families (a clean run's seconds per level).
//
// All crane work happens on the construction site east of the x = 130 road. The crane truck works from the
// pad (facing east); its turret stands 2.3 m behind the pad's middle and the loads and slots lie within
// about 11 m of it: loads to lift north of the pad, slots and stacks south of it, and a flatbed either side.

#:project ../../src/Gearyard.Content/Gearyard.Content.csproj
#:property PublishAot=false

using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Gearyard.Content.Levels;

if (!File.Exists("Gearyard.sln"))
{
    Console.Error.WriteLine("Run this from the repository root (where Gearyard.sln is).");
    return 1;
}

foreach (var d in Families.All())
{
    var path = Path.Combine("src/Gearyard.Content/Levels/Data", d.name + ".json");
    File.WriteAllText(path, Json.Level(d), new UTF8Encoding(false));
}
Console.WriteLine("30 crane levels written.");
return 0;

/// <summary>The site's fixed points, in world coordinates.</summary>
static class Site
{
    public static readonly Vector3 Pad = new(180f, 0f, -66.75f);
    public const float PadYaw = 90f;
    /// <summary>The turret of a crane truck standing in the pad's middle.</summary>
    public static readonly Vector3 Turret = Pad - new Vector3(2.3f, 0f, 0f);
    public static readonly Vector3 Gate = new(142f, 0f, -66.75f);
    /// <summary>The gate as driven in from the northbound lane: turned half right, so a long machine swings in.</summary>
    public static readonly Vector3 GateIn = new(141f, 0f, -68.5f);
    public const float GateInYaw = 60f;
    /// <summary>Inside the gate, facing the pad.</summary>
    public static readonly Vector3 GateStart = new(148f, 0f, -66.75f);
    /// <summary>The northbound lane of the x = 130 road.</summary>
    public const float NorthLaneX = 131.75f, SouthLaneX = 128.25f;
    /// <summary>The eastbound lane of the z = -130 road.</summary>
    public const float EastLaneZ = -131.75f;

    /// <summary>A point in the turret's frame: <paramref name="ahead"/> east, <paramref name="left"/> north.</summary>
    public static Vector3 AtTurret(float ahead, float left, float up = 0f) => Turret + new Vector3(ahead, up, left);
}

/// <summary>A level being written: places, pieces, the node list under the start node, and its map.</summary>
sealed class Draft
{
    public readonly LevelDescription d;
    private int placeCount;

    public Draft(int n, string about, bool truckStart)
    {
        d = new LevelDescription { name = "Level" + n, about = about, levelConnectInfo = new LevelConnectEntry { isTruckStart = truckStart } };
        d.world.Add(new LevelPieceEntry { piece = "OutOfBounds", at = new[] { 0f, 0f } });
        Node("NodeStart", 0, null, 0f, ("isParent", true), ("nodeName", "Start"));
    }

    public string Place(string name, Vector3 at, float yaw)
    {
        if (d.places.ContainsKey(name)) name += ++placeCount;
        d.places[name] = new LevelPlace { at = at.Y == 0f ? new[] { R(at.X), R(at.Z) } : new[] { R(at.X), R(at.Y), R(at.Z) }, yaw = R(yaw) };
        return name;
    }

    private static float R(float v) => MathF.Round(v, 2);

    public Draft Node(string template, int depth, string? place, float yaw, params (string name, object value)[] settings)
    {
        var e = new LevelNodeEntry { template = template, depth = depth, place = place, yaw = yaw };
        foreach (var (name, value) in settings) e.settings.Add(Triple(name, value));
        d.nodes.Add(e);
        return this;
    }

    private static string[] Triple(string name, object value) => value switch
    {
        bool b => new[] { name, "System.Boolean", b ? "True" : "False" },
        int i => new[] { name, "System.Int32", i.ToString(CultureInfo.InvariantCulture) },
        float f => new[] { name, "System.Single", f.ToString("0.0##", CultureInfo.InvariantCulture) },
        _ => new[] { name, "System.String", value.ToString() ?? "" },
    };

    public Draft Task(string template, string nodeName, Vector3 at, float yaw, params (string name, object value)[] settings)
        => Node(template, 1, Place(nodeName.ToLowerInvariant().Replace(' ', '_'), at, yaw), 0f, settings.Prepend(("nodeName", nodeName)).ToArray());

    public Draft Piece(string piece, Vector3 at, float yaw)
    {
        d.world.Add(new LevelPieceEntry { piece = piece, at = new[] { R(at.X), R(at.Z) }, yaw = R(yaw) });
        return this;
    }

    public Draft Machine(int carType, Vector3 at, float yaw, string nodeName)
        => Task("InstantiateCar", nodeName, at, yaw, ("_carType", carType));

    public Draft Tip(int mission) => Node(mission == 1 ? "TipNode" : "TipNode" + mission, 1, null, 0f, ("nodeName", "Tip " + mission), ("delayTime", 0.5f));

    public Draft Guide(string nodeName, Vector3 at, float yaw) => Task("GuidePointNode", nodeName, at, yaw);

    public Draft Success() => Node("SuccessNode", 1, null, 0f, ("nodeName", "Done"));
}

/// <summary>The four families of crane work and the thirty levels made from them.</summary>
static class Families
{
    /// <summary>
    /// The thirty levels in order of a clean run's length (the records' table in tools/gamedata follows this
    /// order), so the families take turns: lift (drive in, unfold, lift loads one at a time into marked slots),
    /// stack (a site of slots in layers, offered lowest first), load (lift loads onto a bare flatbed, then take
    /// the truck and deliver it to the harbour) and unload (start in the truck, fetch a loaded flatbed, bring it
    /// to the site and lift the loads off it).
    /// </summary>
    public static IEnumerable<LevelDescription> All()
    {
        yield return Lift(11, Route.Gate, crates: 1, containers: 0);
        yield return Lift(12, Route.Gate, crates: 2, containers: 0);
        yield return Lift(13, Route.South, crates: 2, containers: 0);
        yield return Stack(14, Route.Gate, new[] { 3 }, CargoKind.Crate);
        yield return Lift(15, Route.FarSouth, crates: 1, containers: 1);
        yield return Lift(16, Route.South, crates: 3, containers: 0);
        yield return Stack(17, Route.FarSouth, new[] { 2 }, CargoKind.Container);
        yield return Stack(18, Route.South, new[] { 2, 1 }, CargoKind.Crate);
        yield return Stack(19, Route.South, new[] { 2, 1 }, CargoKind.Container);
        yield return Unload(20, near: true, "GetBodyNode_DeckCrates2", stack: null);
        yield return Stack(21, Route.South, new[] { 3, 1 }, CargoKind.Crate);
        yield return Load(22, Route.South, crates: 0, container: true);
        yield return Unload(23, near: false, "GetBodyNode_DeckContainer", stack: null);
        yield return Unload(24, near: false, "GetBodyNode_DeckContainer", stack: new[] { 1 });
        yield return Unload(25, near: true, "GetBodyNode_DeckCrates2", stack: new[] { 1, 1 });
        yield return Load(26, Route.Gate, crates: 2, container: false);
        yield return Load(27, Route.FarSouth, crates: 0, container: true);
        yield return Unload(28, near: true, "GetBodyNode_DeckCrates3", stack: null);
        yield return Load(29, Route.South, crates: 3, container: false);
        yield return Unload(30, near: false, "GetBodyNode_DeckCrates3", stack: null);
        yield return Stack(31, Route.FarSouth, new[] { 3, 1 }, CargoKind.Container);
        yield return Unload(32, near: false, "GetBodyNode_DeckCrates3", stack: new[] { 3 });
        yield return Stack(33, Route.FarSouth, new[] { 3, 2 }, CargoKind.Crate);
        yield return Unload(34, near: false, "GetBodyNode_DeckCrates3", stack: new[] { 2, 1 });
        yield return Load(35, Route.FarSouth, crates: 3, container: false);
        yield return Load(36, Route.FarSouth, crates: 3, container: false, farBay: true);
        yield return Stack(37, Route.FarSouth, new[] { 4, 2 }, CargoKind.Crate);
        yield return Stack(38, Route.FarSouth, new[] { 3, 2, 1 }, CargoKind.Crate);
        yield return Stack(39, Route.FarSouth, new[] { 4, 3, 1 }, CargoKind.Crate);
        yield return Stack(40, Route.FarSouth, new[] { 4, 3, 2 }, CargoKind.Crate);
    }

    public enum Route { Gate, South, FarSouth }

    /// <summary>The crane truck's start and the guide points that bring it to the pad.</summary>
    private static void DriveToPad(Draft l, Route route)
    {
        switch (route)
        {
            case Route.Gate:
                l.Machine(0, Site.GateStart, Site.PadYaw, "Crane Truck");
                break;
            case Route.South:
                l.Machine(0, new Vector3(Site.NorthLaneX, 0f, -125f), 0f, "Crane Truck");
                l.Guide("North Road", new Vector3(Site.NorthLaneX, 0f, -100f), 0f);
                l.Guide("Site Gate", Site.GateIn, Site.GateInYaw);
                break;
            case Route.FarSouth:
                l.Machine(0, new Vector3(Site.NorthLaneX, 0f, -215f), 0f, "Crane Truck");
                l.Guide("North Road", new Vector3(Site.NorthLaneX, 0f, -100f), 0f);
                l.Guide("Site Gate", Site.GateIn, Site.GateInYaw);
                break;
        }
        l.Task("ParkCarNodeCraneFacing", "Crane Pad", Site.Pad, Site.PadYaw, ("keepTime", 1.5f));
    }

    /// <summary>Where the i-th of n loads waits north of the pad, in a row along the truck.</summary>
    private static Vector3 PickSpot(int i, int n, CargoKind kind)
    {
        var gap = kind == CargoKind.Container ? 2.9f : 2.4f;
        var ahead = (i - (n - 1) / 2f) * gap + 1.5f;
        var left = kind == CargoKind.Container ? 9.5f : 8.5f;
        return Site.AtTurret(ahead, left);
    }

    /// <summary>Loads in one row north of the pad: crates and containers side by side.</summary>
    private static List<(Vector3 at, CargoKind kind)> PickRow(int crates, int containers)
    {
        var row = new List<(Vector3, CargoKind)>();
        var n = crates + containers;
        for (var i = 0; i < n; i++)
        {
            var kind = i < containers ? CargoKind.Container : CargoKind.Crate;
            row.Add((PickSpot(i, n, kind), kind));
        }
        return row;
    }

    private static void PlaceLoads(Draft l, List<(Vector3 at, CargoKind kind)> loads)
    {
        var made = new Dictionary<CargoKind, int>();
        foreach (var (at, kind) in loads)
        {
            var i = made.GetValueOrDefault(kind);
            made[kind] = i + 1;
            l.Piece(kind.Piece(i), at, 0f);
        }
    }

    private static void Unfold(Draft l) => l.Tip(2).Node("ButtonCheckNode", 1, null, 0f, ("nodeName", "Unfold"));

    // ------------------------------------------------------------------ lift

    private static LevelDescription Lift(int n, Route route, int crates, int containers)
    {
        var total = crates + containers;
        var l = new Draft(n, "Drive the crane truck to the site's pad, unfold it and lift " + Count(total, "load") + " from the north row into the marked slots south of the pad.", false);
        DriveToPad(l, route);
        Unfold(l);
        var loads = PickRow(crates, containers);
        PlaceLoads(l, loads);
        for (var i = 0; i < loads.Count; i++)
        {
            var (at, kind) = loads[i];
            var slot = Site.AtTurret((i - (total - 1) / 2f) * (kind == CargoKind.Container ? 3.4f : 3f) + 1.5f, -8.5f);
            l.Task("ChooseCargoBoxNode", "Load " + (i + 1), at, 0f);
            l.Task("CargoBoxMissionNode_" + kind.name, "Slot " + (i + 1), slot, 0f);
        }
        return l.Success().d;
    }

    // ------------------------------------------------------------------ stack

    /// <summary>
    /// A site of slots in layers, <paramref name="layers"/>[0] on the ground and each layer above centred on the
    /// one below, each slot on the loads beneath; there are as many loads as slots.
    /// </summary>
    private static LevelDescription Stack(int n, Route route, int[] layers, CargoKind kind)
    {
        var slots = layers.Sum();
        var l = new Draft(n, "Drive the crane truck to the pad, unfold it and build the stack south of the pad: " + Count(slots, "slot") + " in " + Count(layers.Length, "layer") + ", the lowest first.", false);
        DriveToPad(l, route);
        Unfold(l);
        PlaceLoads(l, PickRows(slots, kind));
        l.d.craneMap = StackMap(layers, kind);
        l.Task("CraneSite", "Site", StackOrigin(kind), 0f);
        return l.Success().d;
    }

    private static Vector3 StackOrigin(CargoKind kind) => Site.AtTurret(1.5f, kind == CargoKind.Container ? -10f : -8.5f);

    /// <summary>Loads for a stack: rows of up to five crates (four containers) north of the pad, a second row of crates behind the first.</summary>
    private static List<(Vector3 at, CargoKind kind)> PickRows(int count, CargoKind kind)
    {
        var list = new List<(Vector3, CargoKind)>();
        var perRow = kind == CargoKind.Container ? 4 : 5;
        for (var i = 0; i < count; i++)
        {
            var row = i / perRow;
            var inRow = Math.Min(perRow, count - row * perRow);
            var at = PickSpot(i % perRow, inRow, kind) + new Vector3(0f, 0f, row * 2.5f);
            list.Add((at, kind));
        }
        return list;
    }

    private static string StackMap(int[] layers, CargoKind kind)
    {
        var tile = kind == CargoKind.Container ? CraneTiles.ContainerSlot : CraneTiles.CrateSlot;
        // Room beside each load for the limit faces and a steady hand: a person cannot set a load into a gap of
        // a few centimetres.
        var pitch = kind.size.X + 0.6f;
        var map = new StringBuilder();
        for (var layer = 0; layer < layers.Length; layer++)
            for (var i = 0; i < layers[layer]; i++)
            {
                var x = (i - (layers[layer] - 1) / 2f) * pitch;
                // A slot above the ground stands on the loads below it, in the middle between two of them.
                map.Append(CraneTiles.Record(tile, new Vector3(x, layer * kind.height, 0f), 0, false));
            }
        // Barriers at both ends keep the trucks off the stack.
        var end = (layers[0] / 2f) * pitch + 2.2f;
        map.Append(CraneTiles.Record(CraneTiles.Barrier, new Vector3(-end, 0f, 0f), 0, true));
        map.Append(CraneTiles.Record(CraneTiles.Barrier, new Vector3(end, 0f, 0f), 0, true));
        return map.ToString();
    }

    // ------------------------------------------------------------------ load

    /// <summary>The bare flatbed north-west of the pad, facing west, so a truck couples it from the gate side and leaves straight out.</summary>
    private static readonly Vector3 LoadKingpin = Site.AtTurret(-1.5f, 8.5f);
    private const float LoadYaw = 270f;

    /// <summary>A point on a body's deck, <paramref name="back"/> metres behind its kingpin.</summary>
    private static Vector3 OnDeck(Vector3 kingpin, float yaw, float back, float height)
    {
        var forward = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
        return kingpin + forward * back + new Vector3(0f, height, 0f);
    }

    private static LevelDescription Load(int n, Route route, int crates, bool container, bool farBay = false)
    {
        var kind = container ? CargoKind.Container : CargoKind.Crate;
        var count = container ? 1 : crates;
        var l = new Draft(n, "Lift " + Count(count, kind.name.ToLowerInvariant()) + " from the south row onto the flatbed, then take the truck, couple the flatbed and deliver it to the harbour.", false);
        // The truck waits ahead of the flatbed, facing its way, ready to back onto it; the crane truck comes
        // last, so it is the one in hand.
        l.Machine(4, OnDeck(LoadKingpin, LoadYaw, 25f, 0f), LoadYaw, "Truck");
        DriveToPad(l, route);
        Unfold(l);
        var loads = new List<(Vector3, CargoKind)>();
        for (var i = 0; i < count; i++) loads.Add((Site.AtTurret((i - (count - 1) / 2f) * 3f + 1.5f, container ? -9.5f : -8.5f), kind));
        PlaceLoads(l, loads);
        var deckY = CraneNodes.DeckY + 1.32f;
        for (var i = 0; i < count; i++)
        {
            var spot = OnDeck(LoadKingpin, LoadYaw, container ? CraneNodes.ContainerSpot : CraneNodes.CrateSpots[i], deckY);
            l.Task("ChooseCargoBoxNode", "Load " + (i + 1), loads[i].Item1, 0f);
            l.Task("CargoBoxMissionNode_" + kind.name, "Deck " + (i + 1), spot, LoadYaw, ("isOnPlateBody", true));
        }
        l.Node("ChangeUserVehicleNode", 1, null, 0f, ("nodeName", "Take The Truck"), ("isTruck", true));
        l.Task("GetBodyNode_Deck", "Flatbed", LoadKingpin, LoadYaw);
        l.Guide("Site Gate", Site.Gate, 270f);
        l.Guide("South Road", new Vector3(Site.SouthLaneX, 0f, farBay ? -160f : -170f), 180f);
        if (farBay) l.Guide("Harbour Road", new Vector3(Site.SouthLaneX, 0f, -236f), 180f);
        l.Task("UnlockBodyNode", "Harbour Bay", new Vector3(Site.SouthLaneX, 0f, farBay ? -305f : -285f), 180f);
        return l.Success().d;
    }

    // ------------------------------------------------------------------ unload

    /// <summary>The bay north of the pad where a flatbed brought in through the gate is left, facing east.</summary>
    private static readonly Vector3 UnloadKingpin = Site.AtTurret(9.5f, 8.5f);

    private static LevelDescription Unload(int n, bool near, string body, int[]? stack)
    {
        var container = body.EndsWith("Container", StringComparison.Ordinal);
        var kind = container ? CargoKind.Container : CargoKind.Crate;
        var count = container ? 1 : body.EndsWith('3') ? 3 : 2;
        var what = Count(count, kind.name.ToLowerInvariant());
        var l = new Draft(n, stack is null
            ? "Fetch the flatbed with " + what + ", leave it in the bay by the crane truck, then lift the loads into the slots south of the pad."
            : "Fetch the flatbed with " + what + ", leave it by the crane truck and stack the loads south of the pad.", true);
        // The crane truck stands on its pad; the truck comes last, so it is the one in hand.
        l.Machine(0, Site.Pad, Site.PadYaw, "Crane Truck");
        var trailer = near ? new Vector3(60f, 0f, Site.EastLaneZ) : new Vector3(-60f, 0f, Site.EastLaneZ);
        l.Machine(4, trailer + new Vector3(25f, 0f, 0f), 90f, "Truck");
        l.Task(body, "Flatbed", trailer, 90f);
        if (!near) l.Guide("East Road", new Vector3(40f, 0f, Site.EastLaneZ), 90f);
        l.Guide("Crossing", new Vector3(118f, 0f, Site.EastLaneZ), 90f);
        l.Guide("North Road", new Vector3(Site.NorthLaneX, 0f, -100f), 0f);
        l.Guide("Site Gate", Site.Gate, 90f);
        l.Task("UnlockBodyNode", "Site Bay", UnloadKingpin, 90f);
        l.Node("ChangeUserVehicleNode", 1, null, 0f, ("nodeName", "Take The Crane"), ("isTruck", false), ("isConstructionCrane", true));
        Unfold(l);
        var deckY = CraneNodes.DeckY + 1.32f;
        if (stack is null)
        {
            for (var i = 0; i < count; i++)
            {
                var at = OnDeck(UnloadKingpin, 90f, container ? CraneNodes.ContainerSpot : CraneNodes.CrateSpots[i], deckY);
                var slot = Site.AtTurret((i - (count - 1) / 2f) * 3f + 1.5f, container ? -9.5f : -8.5f);
                l.Task("ChooseCargoBoxNode", "Load " + (i + 1), at, 0f);
                l.Task("CargoBoxMissionNode_" + kind.name, "Slot " + (i + 1), slot, 0f);
            }
        }
        else
        {
            l.d.craneMap = StackMap(stack, kind);
            l.Task("CraneSite", "Site", StackOrigin(kind), 0f);
        }
        return l.Success().d;
    }

    private static string Count(int n, string thing) => n + " " + thing + (n == 1 ? "" : thing.EndsWith('s') ? "es" : "s");
}

/// <summary>Writes a description the way the shipped files read: one place, piece or node a line.</summary>
static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static string S<T>(T value) => JsonSerializer.Serialize(value, Options).Replace(",\"", ", \"").Replace("\":", "\": ").Replace("],[", "], [");

    public static string Level(LevelDescription d)
    {
        var b = new StringBuilder();
        b.Append("{\n");
        b.Append("  \"name\": ").Append(S(d.name)).Append(",\n");
        b.Append("  \"about\": ").Append(S(d.about)).Append(",\n");
        b.Append("  \"levelConnectInfo\": ").Append(S(d.levelConnectInfo)).Append(",\n");
        if (d.craneMap is not null) b.Append("  \"craneMap\": ").Append(S(d.craneMap)).Append(",\n");
        b.Append("  \"places\": {\n");
        b.Append(string.Join(",\n", d.places.Select(p => "    " + S(p.Key) + ": " + S(p.Value))));
        b.Append("\n  },\n  \"world\": [\n");
        b.Append(string.Join(",\n", d.world.Select(w => "    " + S(w))));
        b.Append("\n  ],\n  \"nodes\": [\n");
        b.Append(string.Join(",\n", d.nodes.Select(n => "    " + S(n))));
        b.Append("\n  ]\n}\n");
        return b.ToString();
    }
}
