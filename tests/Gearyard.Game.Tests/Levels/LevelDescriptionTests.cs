/*
 * Follows career level descriptions from text to running nodes. The shipped files are parsed, put
 * through LevelCheck and compared with the templates that load under Level/STORYLINE, while small
 * hand-made levels go to the same check to pin down its verdicts. Level turns short node strings
 * into a description and CraneLevel builds on it for crane tasks; the two theories over them share
 * one convention, that an empty expected text means no problem may be found. One further test
 * builds and instantiates a description, because placement and activation only show in a live
 * scene.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Levels;

public class LevelDescriptionTests : GameTest
{
    public static TheoryData<string> Shipped() => new(LevelFiles.Shipped());

    /// <summary>
    /// The comparison is by sequence, so order counts as well as content: Level2 must come before
    /// Level10, which a plain alphabetical listing would get wrong.
    /// </summary>
    [Fact]
    public void The_forty_career_levels_are_shipped()
        => Assert.Equal(Enumerable.Range(1, 40).Select(n => "Level" + n), LevelFiles.Shipped());

    /// <summary>
    /// Levels 11 to 40 must all load with a LevelConnectInfo, and its isTruckStart flag sorts them
    /// into two groups. Neither group may be empty, or one kind of start would have no level to
    /// draw.
    /// </summary>
    [Fact]
    public void The_crane_tasks_chain_both_ways_and_the_free_modes_first_draw_finds_templates()
    {
        var truck = new List<int>();
        var crane = new List<int>();
        for (var n = 11; n <= 40; n++)
        {
            var template = Resources.Load<GameObject>("Level/STORYLINE/Level" + n);
            Assert.NotNull(template);
            var info = template!.GetComponent<LevelConnectInfo>();
            Assert.True(info != null, "Level" + n + " has no LevelConnectInfo");
            (info!.isTruckStart ? truck : crane).Add(n);
        }
        Assert.NotEmpty(truck);
        Assert.NotEmpty(crane);
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_level_reads_starts_reaches_a_success_and_names_only_registered_templates(string name)
    {
        // Parse gives null on failure and puts the reason in error, which serves as the assertion
        // message so a bad file explains itself.
        var d = LevelFiles.Parse(LevelFiles.Text(name)!, out var error);
        Assert.True(d is not null, error);
        Assert.Equal(name, d!.name);
        Assert.Empty(LevelCheck.Problems(d));

        var template = Resources.Load<GameObject>("Level/STORYLINE/" + name);
        Assert.NotNull(template);
        var tree = template!.GetComponent<EasyPrefabNode>()!;
        Assert.True(tree.AutoCreat);
        // The counts must match because the tree holds one entry per described node; a node
        // dropped on the way would show here, and an unresolved template name in the null check
        // that follows.
        Assert.Equal(d.nodes.Count, tree.nodeList.Count);
        Assert.All(tree.nodeList, r => Assert.NotNull(r.template));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Builds a description from strings of the form "depth template key=value ...", split on
    /// single spaces, so a value can hold neither a space nor an equals sign. Place "a" is there
    /// for tests that stand a node on it.
    /// </summary>
    private static LevelDescription Level(params string[] nodes) => new()
    {
        name = "Probe",
        places = new() { ["a"] = new LevelPlace { at = new[] { 1f, 2f }, yaw = 90f } },
        nodes = nodes.Select(n =>
        {
            var parts = n.Split(' ');
            var e = new LevelNodeEntry { depth = int.Parse(parts[0]), template = parts[1] };
            foreach (var s in parts.Skip(2))
            {
                var kv = s.Split('=');
                // A setting is a name, type and value triple, with the type picked from the key.
                // For "jumpType=JUMP JumpTo=2" the first becomes MissionNode+JumpType and the
                // second System.Int32; keys starting with "is", and useJump, become
                // System.Boolean. A new key of another type needs its own branch here.
                e.settings.Add(new[] { kv[0], kv[0] == "jumpType" ? "MissionNode+JumpType" : kv[0].StartsWith("is") || kv[0] == "useJump" ? "System.Boolean" : "System.Int32", kv[1] });
            }
            return e;
        }).ToList(),
    };

    /// <summary>
    /// The first column is a fragment of the expected problem and the rest are nodes in order. The
    /// clean rows show that the success node can be reached by falling through or by a jump; the
    /// next three cut that route with a setting, and the remainder break the node list or its
    /// values.
    /// </summary>
    [Theory]
    [InlineData("", "0 NodeStart", "1 GuidePointNode", "1 SuccessNode")]
    [InlineData("", "0 NodeStart isParent=True isParallel=True", "1 GuidePointNode useJump=False", "1 SuccessNode")]
    [InlineData("", "0 NodeStart", "1 GuidePointNode jumpType=JUMP JumpTo=2", "1 ParkCarNode", "1 SuccessNode")]
    [InlineData("no SuccessNode can be reached", "0 NodeStart", "1 GuidePointNode useJump=False", "1 SuccessNode")]
    [InlineData("no SuccessNode can be reached", "0 NodeStart", "1 GuidePointNode jumpType=BACK", "1 SuccessNode")]
    [InlineData("no SuccessNode can be reached", "0 NodeStart isParent=False", "1 SuccessNode")]
    [InlineData("has no NodeStart", "0 NoUseNode", "0 SuccessNode")]
    [InlineData("names no registered template", "0 NodeStart", "1 FlyingCarpetNode", "1 SuccessNode")]
    [InlineData("has no setting \"wingspan\"", "0 NodeStart", "1 SuccessNode wingspan=3")]
    [InlineData("unreadable value", "0 NodeStart", "1 GuidePointNode jumpType=SIDEWAYS", "1 SuccessNode")]
    [InlineData("without a parent there", "0 NodeStart", "2 SuccessNode")]
    public void The_check_finds_what_would_keep_a_level_from_being_won(string problem, params string[] nodes)
    {
        var problems = LevelCheck.Problems(Level(nodes));
        // The empty case needs its own branch: every string contains the empty string, so the
        // Contains check would accept any problem at all.
        if (problem.Length == 0) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(problem));
    }

    /// <summary>
    /// Puts the extra nodes between the button check and the closing success node, so a row only
    /// names what differs. A null truckStart leaves levelConnectInfo unassigned, and the crates
    /// stand in a row 3 apart: three of them get x 0, 3 and 6.
    /// </summary>
    private static LevelDescription CraneLevel(string name, string? map, bool? truckStart, int carType, int crates, params string[] extra)
    {
        var d = Level(new[] { "0 NodeStart", "1 InstantiateCar _carType=" + carType, "1 ButtonCheckNode" }.Concat(extra).Append("1 SuccessNode").ToArray());
        d.name = name;
        d.craneMap = map;
        if (truckStart is { } t) d.levelConnectInfo = new LevelConnectEntry { isTruckStart = t };
        for (var i = 0; i < crates; i++) d.world.Add(new LevelPieceEntry { piece = "CraneBox1", at = new[] { i * 3f, 10f } });
        return d;
    }

    /// <summary>
    /// Two records of eight colon-separated fields, each closed by "$". The closing sign matters:
    /// the row whose single record lacks it expects "would not be built".
    /// </summary>
    private const string TwoSlots = "0:499:0:500:0:0:0:0$0:501:0:500:0:0:0:0$";

    /// <summary>
    /// Columns are the expected fragment, level name, crane map, truck start, car type, number of
    /// loose crates and extra nodes. Most failing rows change one thing from the clean Level12 row,
    /// such as one crate for two slots, so the reported problem can be traced to that change.
    /// </summary>
    [Theory]
    [InlineData("", "Level12", TwoSlots, false, 0, 2, "1 CraneSite")]
    [InlineData("", "Level30", null, true, 4, 1, "1 ChooseCargoBoxNode", "1 CargoBoxMissionNode_Crate")]
    [InlineData("", "Level5", null, null, 4, 0)]
    [InlineData("has no levelConnectInfo", "Level12", TwoSlots, null, 0, 2, "1 CraneSite")]
    [InlineData("its first machine is of type 4", "Level12", TwoSlots, false, 4, 2, "1 CraneSite")]
    [InlineData("holds no slot", "Level12", "2:500:0:500:0:0:0:1$", false, 0, 2, "1 CraneSite")]
    [InlineData("does not read", "Level12", "0:x:0:500:0:0:0:0$", false, 0, 2, "1 CraneSite")]
    [InlineData("does not read", "Level12", "0:500:0:500:0:0.5:0:0$", false, 0, 2, "1 CraneSite")]
    [InlineData("not 8", "Level12", "0:500:0:500$", false, 0, 2, "1 CraneSite")]
    [InlineData("which the palette does not hold", "Level12", "7:500:0:500:0:0:0:0$", false, 0, 2, "1 CraneSite")]
    [InlineData("would not be built", "Level12", "0:500:0:500:0:0:0:0", false, 0, 2, "1 CraneSite")]
    [InlineData("exactly one CraneSite", "Level12", TwoSlots, false, 0, 2)]
    [InlineData("without a crane map", "Level12", null, false, 0, 2, "1 CraneSite")]
    [InlineData("2 crate slots but only 1 loads", "Level12", TwoSlots, false, 0, 1, "1 CraneSite")]
    [InlineData("1 container slots but only 0 loads", "Level30", null, true, 4, 1, "1 CargoBoxMissionNode_Container")]
    public void The_check_finds_crane_tasks_that_cannot_be_chained_or_finished(string problem, string name, string? map, bool? truckStart, int carType, int crates, params string[] extra)
    {
        var problems = LevelCheck.Problems(CraneLevel(name, map, truckStart, carType, crates, extra));
        if (problem.Length == 0) Assert.Empty(problems);
        else Assert.Contains(problems, p => p.Contains(problem));
    }

    [Fact]
    public void Nodes_stand_on_their_places_inside_the_built_level_and_keep_their_settings()
    {
        // The gate gets place "a", at (1, 2) with yaw 90, and an offset of 3 ahead, so it should
        // stand at x = 1 + 3 = 4 and z = 2 + 0 = 2. The start node is given a position of its own,
        // which must not shift that result.
        var d = Level("0 NodeStart", "1 GuidePointNode", "1 SuccessNode");
        d.nodes[0].at = new[] { 10f, 0f, 5f };
        d.nodes[1].place = "a";
        d.nodes[1].at = new[] { 0f, 3f };
        d.nodes[1].settings.Add(new[] { "nodeName", "System.String", "Gate" });
        var level = EngineObject.Instantiate(LevelBuilder.Build(d));
        // The nodes need frames to run before the gate can be found active, since it is the start
        // node that activates it.
        Frames(2);
        var gate = level.GetComponentInChildren<GuidePointNode>()!;
        // Three metres ahead of a place facing +x lands three metres along x.
        Assert.Equal(4f, gate.transform.position.X, 3);
        Assert.Equal(2f, gate.transform.position.Z, 3);
        Assert.Equal(90f, gate.transform.eulerAngles.Y, 1);
        Assert.StartsWith("Gate", gate.name);
        Assert.True(gate.isActive, "the start node set the gate going");
    }

    /// <summary>
    /// A depth that is text instead of a number must fail the whole parse, and the error must name
    /// the offending field so the author of a level can find it.
    /// </summary>
    [Fact]
    public void A_broken_description_says_where_it_broke()
    {
        Assert.Null(LevelFiles.Parse("{ \"name\": \"Level1\", \"nodes\": [ { \"depth\": \"deep\" } ] }", out var error));
        Assert.Contains("depth", error);
    }
}
