using Gearyard.Content.Levels;
using Gearyard.Game.Tests.Gameplay;

namespace Gearyard.Game.Tests.World;

public class CraneSiteTests : GameTest
{
    private static LevelDescription Site(string map) => new()
    {
        name = "Probe",
        craneMap = map,
        places = new() { ["site"] = new LevelPlace { at = new[] { 20f, 30f }, yaw = 90f } },
        nodes =
        {
            new LevelNodeEntry { template = "NodeStart", settings = { new[] { "isParent", "System.Boolean", "True" } } },
            new LevelNodeEntry { template = "CraneSite", depth = 1, place = "site" },
            new LevelNodeEntry { template = "SuccessNode", depth = 1 },
        },
    };

    [Fact]
    public void A_crane_site_builds_its_map_under_itself_offers_the_lowest_slot_first_and_is_done_when_every_slot_is_full()
    {
        // Two crates on the ground, one on top of them, and a barrier.
        var map = CraneTiles.Record(CraneTiles.CrateSlot, new Vector3(0f, 1.2f, 0f), 0, false)
            + CraneTiles.Record(CraneTiles.CrateSlot, new Vector3(-1f, 0f, 0f), 0, false)
            + CraneTiles.Record(CraneTiles.CrateSlot, new Vector3(1f, 0f, 0f), 0, false)
            + CraneTiles.Record(CraneTiles.Barrier, new Vector3(4f, 0f, 0f), 0, true);
        var probe = new GameObject("probe").AddComponent<VictoryProbe>();
        NotificationCenter.DefaultCenter.AddObserver(probe, SuccessNode.MissionCompleteNotification);
        var level = EngineObject.Instantiate(LevelBuilder.Build(Site(map)));
        Frames(75);

        var site = level.GetComponentInChildren<CraneMode>()!;
        Assert.NotNull(site.nowMap);
        Assert.Equal(site.transform, site.nowMap!.transform.parent);
        Assert.Equal(3, site.areaNumber);
        var slots = site.GetComponentsInChildren<ContainerArea>(true);
        Assert.Equal(3, slots.Length);
        // The site faces +x: a tile a metre along the map's x lies a metre south of the site.
        Assert.Contains(slots, s => Vector3.Distance(s.transform.position, new Vector3(20f, 0f, 29f)) < 0.01f);
        var barrier = site.nowMap.transform.Find(TileMapLoader.StaticGroup + "/" + CraneTiles.Barrier);
        Assert.True(barrier != null && barrier.gameObject.isStatic);

        var filled = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            var offered = slots.Where(s => s.gameObject.activeSelf && s.isEmpty).ToList();
            Assert.Single(offered);
            filled.Add(offered[0].transform.position.Y);
            offered[0].SetFull(null, null);
            Frames(1);
        }
        Assert.Equal(new[] { 0f, 0f, 1.2f }, filled.Select(y => MathF.Round(y, 2)));
        Assert.Equal(0, probe.count);
        Assert.True(site.isActive, "the site waits for ten seconds from the level's start");
        Frames(60 * 9);
        Assert.Equal(1, probe.count);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_broken_map_record_ends_the_build_there_with_a_logged_error()
    {
        var level = EngineObject.Instantiate(LevelBuilder.Build(Site(
            CraneTiles.Record(CraneTiles.CrateSlot, Vector3.Zero, 0, false) + "0:500:0:oops:0:0:0:0$" + CraneTiles.Record(CraneTiles.CrateSlot, Vector3.UnitX * 3f, 0, false))));
        Frames(75);
        var site = level.GetComponentInChildren<CraneMode>()!;
        Assert.Equal(1, site.areaNumber);
        Assert.False(level.GetComponent<TileMapLoader>()!.isMapLoaded);
        Assert.Contains(Logs.Errors, e => e.Contains("tile map record 1") && e.Contains("does not read"));
    }
}
