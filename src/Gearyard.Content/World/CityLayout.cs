namespace Gearyard.Content.World;

/// <summary>
/// Where everything in the city world is, as plain data: the road grid (every 130 m, with its crossings,
/// segments and traffic lanes), the blocks, the parking spots, the construction site, the harbour, the
/// airfield, the spawn points and the zones a lost machine ends in. The world is built from this, so levels,
/// traffic and modes that place things by it land on the built ground. Units are metres; y is up, headings
/// are degrees about the vertical with 0 north (+Z) and 90 east (+X); the ground of roads is at y = 0.
/// </summary>
public sealed class CityLayout
{
    public const float GridSpacing = 130f;
    public const float LaneWidth = 3.5f;
    /// <summary>The asphalt between the outer lane and the kerb, where cars park.</summary>
    public const float Shoulder = 2.5f;
    public const float PavementWidth = 4f;
    /// <summary>Height of pavements and raised blocks above the road: low enough for a truck to mount.</summary>
    public const float KerbHeight = 0.15f;
    public const float ZebraDepth = 3f;
    public const float WaterLevel = -1.5f;
    public const float SeaFloor = -8f;

    /// <summary>The grid lines: x of the roads running north-south and z of the roads running east-west.</summary>
    public static readonly float[] RoadsAtX = { -390f, -260f, -130f, 0f, 130f, 260f, 390f };
    public static readonly float[] RoadsAtZ = { -260f, -130f, 0f, 130f, 260f, 390f };
    /// <summary>The two avenues (two lanes each way) cross at the centre.</summary>
    public const float AvenueX = 0f, AvenueZ = 0f;
    /// <summary>The north-south road that runs on past the last crossing into the airfield's apron.</summary>
    public const float AirfieldRoadX = -130f;

    private static readonly BlockKind[,] BlockKinds =
    {
        // Rows from the harbour (south) to the airfield (north), columns from west to east.
        { BlockKind.Warehouses, BlockKind.Warehouses, BlockKind.TruckPark, BlockKind.Flats, BlockKind.Flats, BlockKind.Houses },
        { BlockKind.Flats, BlockKind.Park, BlockKind.Offices, BlockKind.Offices, BlockKind.ConstructionSite, BlockKind.Houses },
        { BlockKind.CarPark, BlockKind.Offices, BlockKind.Downtown, BlockKind.Downtown, BlockKind.Offices, BlockKind.Flats },
        { BlockKind.Houses, BlockKind.Flats, BlockKind.Downtown, BlockKind.Plaza, BlockKind.Flats, BlockKind.Houses },
        { BlockKind.Houses, BlockKind.Houses, BlockKind.Flats, BlockKind.CarPark, BlockKind.Flats, BlockKind.Park },
    };

    private static readonly Lazy<CityLayout> shared = new(() => new CityLayout());

    /// <summary>The one layout of the city; it never changes.</summary>
    public static CityLayout Current => shared.Value;

    private readonly List<CityRoad> roadList = new();
    private readonly List<CityCrossing> crossingList = new();
    private readonly List<CityRoadSegment> segmentList = new();
    private readonly List<CityLane> laneList = new();
    private readonly List<CityBlock> blockList = new();
    private readonly List<ParkingSpot> parkingList = new();
    private readonly List<CitySpawn> spawnList = new();
    private readonly List<CityZone> deadZoneList = new();
    private readonly List<CityBusStop> busStopList = new();

    /// <summary>The level land the city, harbour apron and airfield stand on; hills rise outside it and the sea lies south of it.</summary>
    public GroundRect flatArea { get; } = new(-520f, -340f, 520f, 660f);

    public IReadOnlyList<CityRoad> roads => roadList;
    public IReadOnlyList<CityCrossing> crossings => crossingList;
    public IReadOnlyList<CityRoadSegment> segments => segmentList;
    public IReadOnlyList<CityLane> lanes => laneList;
    public IReadOnlyList<CityBlock> blocks => blockList;
    /// <summary>Every marked parking place: kerb bays, car and truck park bays, harbour truck bays, plane stands and the crane pad.</summary>
    public IReadOnlyList<ParkingSpot> parkingSpots => parkingList;
    public IReadOnlyList<CitySpawn> spawnPoints => spawnList;
    /// <summary>The bus stops at the kerbs; no kerb bay lies along one.</summary>
    public IReadOnlyList<CityBusStop> busStops => busStopList;
    /// <summary>Volumes where a machine is lost: the sea, and the space far below the ground.</summary>
    public IReadOnlyList<CityZone> deadZones => deadZoneList;
    /// <summary>The sea below its surface; the world's water trigger fills it.</summary>
    public CityZone water { get; }
    public CraneSite craneSite { get; }
    public CityHarbour harbour { get; } = new();
    public CityAirfield airfield { get; } = new();

    private CityLayout()
    {
        BuildRoads();
        BuildCrossings();
        BuildSegmentsAndLanes();
        LinkLanes();
        BuildBlocks();
        craneSite = BuildCraneSite();
        busStopList.AddRange(CityBusStop.Of(roadList));
        BuildKerbBays();
        BuildHarbour();
        BuildAirfield();
        water = new CityZone("Water", new GroundRect(-1200f, -1500f, 1200f, flatArea.zMin).ToBounds(SeaFloor - 2f, WaterLevel + 0.3f));
        deadZoneList.Add(water);
        deadZoneList.Add(new CityZone("BelowTheWorld", new GroundRect(-1600f, -1700f, 1600f, 1600f).ToBounds(-80f, -30f)));
        BuildSpawns();
    }

    // ------------------------------------------------------------------ queries

    /// <summary>The unit vector along a heading.</summary>
    public static Vector3 Forward(float heading)
    {
        var r = heading * Mathf.Deg2Rad;
        return new Vector3(MathF.Sin(r), 0f, MathF.Cos(r));
    }

    /// <summary>A heading turned to the nearest of 0, 90, 180 and 270.</summary>
    public static int Snap(float heading) => ((int)MathF.Round(heading / 90f) % 4 + 4) % 4 * 90;

    /// <summary>True on the asphalt of a road or crossing (shoulders included).</summary>
    public bool IsOnRoad(Vector3 p)
    {
        foreach (var r in roadList) if (r.area.Contains(p)) return true;
        return false;
    }

    /// <summary>The block whose kerbs enclose a point, if any.</summary>
    public CityBlock? BlockAt(Vector3 p)
    {
        foreach (var b in blockList) if (b.area.Contains(p)) return b;
        return null;
    }

    /// <summary>The lane whose centre line passes nearest a point, and how far along it (0..1) that nearest point is.</summary>
    public CityLane NearestLane(Vector3 p, out float t)
    {
        CityLane best = laneList[0];
        var bestD = float.MaxValue;
        t = 0f;
        foreach (var l in laneList)
        {
            var d = l.end - l.start;
            var f = Math.Clamp(Vector3.Dot(p - l.start, d) / MathF.Max(1e-6f, d.LengthSquared()), 0f, 1f);
            var q = l.start + d * f;
            var dist = (new Vector2(q.X - p.X, q.Z - p.Z)).LengthSquared();
            if (dist < bestD) { bestD = dist; best = l; t = f; }
        }
        return best;
    }

    /// <summary>The spawn point of that name, or null.</summary>
    public CitySpawn? Spawn(string name) => spawnList.FirstOrDefault(s => s.name == name);

    // ------------------------------------------------------------------ roads

    private static int LanesAtX(float x) => x == AvenueX ? 2 : 1;
    private static int LanesAtZ(float z) => z == AvenueZ ? 2 : 1;
    private static float Width(int lanesPerDirection) => lanesPerDirection * 2 * LaneWidth + 2 * Shoulder;

    private void BuildRoads()
    {
        float zFirst = RoadsAtZ[0], zLast = RoadsAtZ[^1], xFirst = RoadsAtX[0], xLast = RoadsAtX[^1];
        foreach (var x in RoadsAtX)
        {
            var to = x == AirfieldRoadX ? 420f : zLast + Width(LanesAtZ(zLast)) * 0.5f;
            roadList.Add(new CityRoad(roadList.Count, false, x, zFirst - Width(LanesAtZ(zFirst)) * 0.5f, to, LanesAtX(x)));
        }
        foreach (var z in RoadsAtZ)
            roadList.Add(new CityRoad(roadList.Count, true, z, xFirst - Width(LanesAtX(xFirst)) * 0.5f, xLast + Width(LanesAtX(xLast)) * 0.5f, LanesAtZ(z)));
    }

    private CityRoad RoadAtX(float x) => roadList.First(r => !r.alongX && r.offset == x);
    private CityRoad RoadAtZ(float z) => roadList.First(r => r.alongX && r.offset == z);

    private void BuildCrossings()
    {
        for (var j = 0; j < RoadsAtZ.Length; j++)
            for (var i = 0; i < RoadsAtX.Length; i++)
            {
                float x = RoadsAtX[i], z = RoadsAtZ[j];
                var along = RoadAtZ(z); var across = RoadAtX(x);
                var area = GroundRect.Around(x, z, across.width, along.width);
                var north = j < RoadsAtZ.Length - 1 || across.to > area.zMax + 1f;
                crossingList.Add(new CityCrossing(crossingList.Count, new Vector3(x, 0f, z), area, along.index, across.index,
                    north, j > 0, i < RoadsAtX.Length - 1, i > 0));
            }
    }

    private void BuildSegmentsAndLanes()
    {
        foreach (var road in roadList)
        {
            var onIt = crossingList.Where(c => (road.alongX ? c.roadAlongX : c.roadAlongZ) == road.index)
                .OrderBy(c => road.alongX ? c.center.X : c.center.Z).ToList();
            float Near(CityCrossing c) => road.alongX ? c.area.xMin : c.area.zMin;
            float Far(CityCrossing c) => road.alongX ? c.area.xMax : c.area.zMax;
            for (var k = 0; k + 1 < onIt.Count; k++) AddSegment(road, onIt[k].index, onIt[k + 1].index, Far(onIt[k]), Near(onIt[k + 1]));
            // A road that runs on past its last crossing ends in a dead end.
            var last = onIt[^1];
            if (road.to > Far(last) + 1f) AddSegment(road, last.index, -1, Far(last), road.to);
        }
    }

    private void AddSegment(CityRoad road, int from, int to, float start, float end)
    {
        var seg = new CityRoadSegment(segmentList.Count, road.index, from, to, start, end);
        segmentList.Add(seg);
        const float gap = ZebraDepth + 1f;
        foreach (var dir in new[] { 1, -1 })
            for (var k = 0; k < road.lanesPerDirection; k++)
            {
                var across = dir * (k + 0.5f) * LaneWidth;
                var nearStart = start + (seg.hasZebraAtStart ? gap : 2f);
                var nearEnd = end - (seg.hasZebraAtEnd ? gap : 2f);
                var a = dir > 0 ? nearStart : nearEnd;
                var b = dir > 0 ? nearEnd : nearStart;
                var heading = dir > 0 ? road.heading : road.heading + 180f;
                laneList.Add(new CityLane(laneList.Count, seg.index, road.index, dir > 0 ? from : to, dir > 0 ? to : from,
                    road.PointAt(a, across), road.PointAt(b, across), heading, k));
            }
    }

    private void LinkLanes()
    {
        foreach (var lane in laneList)
        {
            if (lane.toCrossing < 0)
            {
                // A dead end: back the other way on the same segment.
                lane.nextLanes.AddRange(laneList.Where(o => o.segment == lane.segment && o.fromCrossing < 0).Select(o => o.index));
                continue;
            }
            var back = Snap(lane.heading + 180f);
            lane.nextLanes.AddRange(laneList.Where(o => o.fromCrossing == lane.toCrossing && Snap(o.heading) != back).Select(o => o.index));
        }
    }

    // ------------------------------------------------------------------ blocks and parking

    private void BuildBlocks()
    {
        for (var row = 0; row < RoadsAtZ.Length - 1; row++)
            for (var col = 0; col < RoadsAtX.Length - 1; col++)
            {
                float x0 = RoadsAtX[col], x1 = RoadsAtX[col + 1], z0 = RoadsAtZ[row], z1 = RoadsAtZ[row + 1];
                var area = new GroundRect(x0 + Width(LanesAtX(x0)) * 0.5f, z0 + Width(LanesAtZ(z0)) * 0.5f,
                    x1 - Width(LanesAtX(x1)) * 0.5f, z1 - Width(LanesAtZ(z1)) * 0.5f);
                var block = new CityBlock(blockList.Count, col, row, BlockKinds[row, col], area);
                blockList.Add(block);
                if (block.kind == BlockKind.CarPark) LayOutPark(block, 2.75f, 5.5f, 7f, 7f, ParkingKind.Lot);
                else if (block.kind == BlockKind.TruckPark) LayOutPark(block, 4f, 18f, 16f, 12f, ParkingKind.Truck);
            }
    }

    /// <summary>
    /// Rows of bays along X, back to back, with aisles between them and an aisle down each side; the
    /// entrances in the west and east pavements open onto the aisle nearest the middle.
    /// </summary>
    private void LayOutPark(CityBlock block, float bayWidth, float bayLength, float aisle, float sideAisle, ParkingKind kind)
    {
        var inside = block.inside;
        var module = bayLength * 2f + aisle;
        var modules = (int)(inside.depth / module);
        var z = inside.zMin + (inside.depth - modules * module) * 0.5f;
        float x0 = inside.xMin + sideAisle, x1 = inside.xMax - sideAisle;
        var bays = (int)((x1 - x0) / bayWidth);
        x0 += (x1 - x0 - bays * bayWidth) * 0.5f;
        var aisles = new List<float>();
        for (var m = 0; m < modules; m++, z += module)
        {
            for (var b = 0; b < bays; b++)
            {
                var x = x0 + (b + 0.5f) * bayWidth;
                // The south row is entered going south, the north row going north.
                parkingList.Add(new ParkingSpot(new Vector3(x, 0f, z + bayLength * 0.5f), 180f, new Vector2(bayWidth, bayLength), kind));
                parkingList.Add(new ParkingSpot(new Vector3(x, 0f, z + module - bayLength * 0.5f), 0f, new Vector2(bayWidth, bayLength), kind));
            }
            aisles.Add(z + module * 0.5f);
        }
        var mid = aisles.OrderBy(a => MathF.Abs(a - inside.Center().Z)).First();
        block.entranceList.Add(new BlockEntrance(new Vector3(block.area.xMin, 0f, mid), 90f, aisle + 1f));
        block.entranceList.Add(new BlockEntrance(new Vector3(block.area.xMax, 0f, mid), 270f, aisle + 1f));
    }

    /// <summary>
    /// Parallel bays on both shoulders of every segment, 6 m each from 12 m past one zebra to 12 m short of
    /// the next (the road's paint ticks every 6 m from the zebra's edge), but none across an entrance.
    /// </summary>
    private void BuildKerbBays()
    {
        const float bay = 6f;
        foreach (var seg in segmentList)
        {
            var road = roadList[seg.road];
            var across = road.lanesPerDirection * LaneWidth + Shoulder * 0.5f;
            var first = seg.start + (seg.hasZebraAtStart ? ZebraDepth : 0f) + 2f * bay;
            var last = seg.end - (seg.hasZebraAtEnd ? ZebraDepth : 0f) - 2f * bay;
            foreach (var side in new[] { 1f, -1f })
            {
                var heading = side > 0 ? road.heading : road.heading + 180f;
                for (var a = first; a + bay <= last; a += bay)
                {
                    var centre = road.PointAt(a + bay * 0.5f, side * across);
                    if (blockList.Any(b => b.entrances.Any(e => Vector3.Distance(e.position, centre) < e.width * 0.5f + bay))) continue;
                    if (busStopList.Any(stop => stop.Covers(centre))) continue;
                    parkingList.Add(new ParkingSpot(centre, heading, new Vector2(Shoulder, bay), ParkingKind.Kerb));
                }
            }
        }
    }

    // ------------------------------------------------------------------ construction site

    private CraneSite BuildCraneSite()
    {
        var block = blockList.First(b => b.kind == BlockKind.ConstructionSite);
        var inside = block.inside;
        var gateZ = inside.Center().Z;
        var gate = new BlockEntrance(new Vector3(block.area.xMin, 0f, gateZ), 90f, 12f);
        block.entranceList.Add(gate);
        var padX = inside.xMin + 40f;
        var pad = new ParkingSpot(new Vector3(padX, 0f, gateZ), 90f, new Vector2(10f, 18f), ParkingKind.Crane);
        parkingList.Add(pad);
        var site = new CraneSite(inside, gate, pad);
        const float slot = 4f;
        foreach (var (name, dz) in new[] { ("PickYard", 20f), ("DropYard", -20f) })
        {
            var area = GroundRect.Around(padX + 2f, gateZ + dz, slot * 4f, slot * 2f);
            var yard = new CraneYard(name, area, slot);
            for (var r = 0; r < 2; r++)
                for (var c = 0; c < 4; c++)
                    yard.slotList.Add(new Vector3(area.xMin + (c + 0.5f) * slot, 0f, area.zMin + (r + 0.5f) * slot));
            site.yardList.Add(yard);
        }
        return site;
    }

    // ------------------------------------------------------------------ harbour and airfield

    private void BuildHarbour()
    {
        var h = harbour;
        var roadEdge = RoadAtZ(RoadsAtZ[0]).area.zMin;
        h.apron = new GroundRect(RoadAtX(RoadsAtX[0]).area.xMin, flatArea.zMin, 266f, roadEdge);
        // The quay wall runs a little past the apron at both ends, to whole 20 m steps of the hills' grid.
        h.quayStart = new Vector3(-400f, 0f, flatArea.zMin);
        h.quayEnd = new Vector3(280f, 0f, flatArea.zMin);
        h.waterLevel = WaterLevel;
        h.containerYard = new GroundRect(-385f, -312f, -100f, -276f);
        h.berth = new GroundRect(-335f, -368f, -185f, -344f);
        h.warehouse = new GroundRect(-80f, -300f, 0f, -272f);
        h.forkliftArea = new GroundRect(-80f, -332f, 0f, -306f);
        for (var x = 42f; x + 4f <= 190f; x += 4f)
        {
            var bay = new ParkingSpot(new Vector3(x + 2f, 0f, -281f), 0f, new Vector2(4f, 18f), ParkingKind.Truck);
            h.truckBayList.Add(bay);
            parkingList.Add(bay);
        }
    }

    private void BuildAirfield()
    {
        var a = airfield;
        a.runwayWidth = 45f;
        a.runwayStart = new Vector3(-450f, 0f, 540f);
        a.runwayEnd = new Vector3(450f, 0f, 540f);
        a.runway = new GroundRect(-450f, 540f - a.runwayWidth * 0.5f, 450f, 540f + a.runwayWidth * 0.5f);
        a.apron = new GroundRect(-340f, 420f, -80f, 495f);
        a.taxiwayList.Add(new GroundRect(-310f, a.apron.zMax, -290f, a.runway.zMin));
        a.taxiwayList.Add(new GroundRect(-130f, a.apron.zMax, -110f, a.runway.zMin));
        a.hangar = new GroundRect(-400f, 425f, -350f, 475f);
        a.hangarDoor = new Vector3(a.hangar.xMax, 0f, a.hangar.Center().Z);
        foreach (var x in new[] { -280f, -210f, -150f })
        {
            var stand = new ParkingSpot(new Vector3(x, 0f, 462f), 0f, new Vector2(24f, 24f), ParkingKind.Plane);
            a.standList.Add(stand);
            parkingList.Add(stand);
        }
    }

    // ------------------------------------------------------------------ spawn points

    private void BuildSpawns()
    {
        // A spread of lanes all over the grid, nearest the centre line, well clear of the crossings.
        var inner = laneList.Where(l => l.laneNumber == 0 && l.length > 60f).ToList();
        for (var i = 0; i < 8; i++)
        {
            var lane = inner[(i * 37 + 5) % inner.Count];
            spawnList.Add(new CitySpawn("Road" + (i + 1), lane.PointAt(0.4f), lane.heading, SpawnKind.Road));
        }
        foreach (var kind in new[] { BlockKind.CarPark, BlockKind.TruckPark })
        {
            var e = blockList.First(b => b.kind == kind).entrances[0];
            spawnList.Add(new CitySpawn(kind.ToString(), e.position + Forward(e.heading) * (PavementWidth + 6f), e.heading, SpawnKind.Lot));
        }
        spawnList.Add(new CitySpawn("HarbourApron", new Vector3(120f, 0f, -302f), 270f, SpawnKind.Harbour));
        spawnList.Add(new CitySpawn("Forklift", harbour.forkliftArea.Center(), 0f, SpawnKind.Harbour));
        var gate = craneSite.gate;
        spawnList.Add(new CitySpawn("CraneSiteGate", gate.position + Forward(gate.heading) * (PavementWidth + 8f), gate.heading, SpawnKind.CraneSite));
        spawnList.Add(new CitySpawn("CranePad", craneSite.pad.center, craneSite.pad.heading, SpawnKind.CraneSite));
        spawnList.Add(new CitySpawn("RunwayStart", airfield.runwayStart + Forward(airfield.runwayHeading) * 60f, airfield.runwayHeading, SpawnKind.Airfield));
        spawnList.Add(new CitySpawn("Apron", airfield.stands[0].center, airfield.stands[0].heading, SpawnKind.Airfield));
        spawnList.Add(new CitySpawn("HangarDoor", airfield.hangarDoor + Forward(90f) * 20f, 90f, SpawnKind.Airfield));
    }
}
