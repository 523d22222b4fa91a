/*
 * Checks how the aircraft takes damage, enters water and sounds. The damage tests drop a block on
 * the wing and read hit points and state; the water test carries the plane in and out of a
 * trigger; the sound tests read the volumes of the engine and wind sources. Apart from the plain
 * volume calculation, the tests call OpenWithPlane first, because Plane and State need a plane on
 * the stage.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Game.Tests.Vehicles;

public class AircraftStateTests : PlaneTest
{
    private AirCraftState State => Plane.GetComponent<AirCraftState>()!;

    /// <summary>Drops a heavy block a little above the right wing and lets it settle there a moment, then takes it away.</summary>
    private void DropOnWing(int layer = 0, string tag = "Untagged")
    {
        // The lookup goes by the child's name, so the path must keep the model's own spelling.
        var wing = Plane.transform.Find("Uper/Wing")!;
        var block = new GameObject("Block") { layer = layer, tag = tag };
        // The block is a unit cube, so with its centre 0.9 above the wing's origin its underside
        // starts 0.4 above that origin.
        block.transform.position = wing.position + new Vector3(3f, 0.9f, 0f);
        block.AddComponent<BoxCollider>().size = new Vector3(1f, 1f, 1f);
        block.AddComponent<Rigidbody>().mass = 300f;
        Frames(40);
        // The block is taken away and two more frames run, so the next drop starts with a clear
        // wing and counts as a new blow.
        EngineObject.Destroy(block);
        Frames(2);
    }

    /// <summary>
    /// The last value is the hit points left. The plane starts with 3, so 2 means the blow counted
    /// and 3 means it was ignored.
    /// </summary>
    public static TheoryData<int, string, int> Blows() => new()
    {
        { 0, "Untagged", 2 },
        { SRLayers.Building, "Untagged", 2 },
        { SRLayers.Ground, "Untagged", 3 },
        { 0, SRTags.Player, 3 },
        { 0, SRTags.ForkliftBox, 3 },
        { 0, SRTags.TruckBody, 3 },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void A_blow_to_the_upper_body_costs_a_hit_point_unless_it_comes_from_the_ground_or_the_player_s_own_things(int layer, string tag, int hpAfter)
    {
        OpenWithPlane(control: false);
        DropOnWing(layer, tag);
        Assert.Equal(hpAfter, State.hp);
        Assert.Equal(AirCraftState.HelicoperState.Land, State.state);
    }

    [Fact]
    public void Three_blows_set_it_on_fire_a_fourth_changes_nothing_and_two_seconds_later_it_blows_up_into_debris()
    {
        OpenWithPlane(control: false);
        DropOnWing();
        DropOnWing();
        Assert.Equal(AirCraftState.HelicoperState.Land, State.state);
        DropOnWing();
        Assert.Equal(0, State.hp);
        Assert.Equal(AirCraftState.HelicoperState.Destroying, State.state);
        Assert.NotNull(State.center!.Find("Fire"));
        // This drop alone takes 42 frames, so together with the two seconds below the test runs
        // well past a two-second burn.
        DropOnWing();
        Assert.Equal(AirCraftState.HelicoperState.Destroying, State.state);
        // A single "Fire" child shows that the fourth blow did not light a second one.
        Assert.Equal(1, State.center.GetComponentsInChildren<Transform>().Count(t => t.name == "Fire"));

        Seconds(2f);
        Assert.Equal(AirCraftState.HelicoperState.Destroy, State.state);
        Assert.False(Plane.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, Plane.transform.localScale);
        Assert.NotNull(GameObject.Find("Explosion"));
        var debris = EngineObject.FindObjectsOfType<Rigidbody>().Where(b => b.name.Contains("piece", StringComparison.Ordinal)).ToList();
        // One loose body is expected for each entry in breakBodys, recognised by "piece" in its
        // name.
        Assert.Equal(State.breakBodys.Length, debris.Count);
        Assert.All(debris, b => Assert.Equal(2000f, b.mass));
    }

    [Fact]
    public void The_plane_splashes_into_water_four_times_at_most()
    {
        OpenWithPlane(control: false);
        // A kinematic body is not moved by gravity or contacts, so the plane stays where the loop
        // puts it.
        Body.isKinematic = true;
        var water = new GameObject("Water") { layer = SRLayers.Water };
        water.transform.position = new Vector3(100f, 0f, 0f);
        var box = water.AddComponent<BoxCollider>();
        box.size = new Vector3(30f, 10f, 30f);
        box.isTrigger = true;
        // Five visits against a limit of four, so the last entry shows that the limit holds.
        for (var i = 0; i < 5; i++)
        {
            Plane.transform.position = water.transform.position;
            Frames(3);
            // The plane has to leave the water, with frames run outside, before the next move can
            // count as a new entry.
            Plane.transform.position = Start;
            Frames(3);
        }
        Assert.Equal(4, Logs.Messages.Count(m => m == "------------Enter water"));
        // The fifth entry does not take the counter below 0.
        Assert.Equal(0, State.waterumber);
    }

    [Fact]
    public void The_engine_s_volume_is_its_share_of_full_power_scaled_by_the_master_volume_and_silent_at_a_master_volume_of_nothing()
    {
        // 20 / 40 is half of full power, and half of the 0.5 master volume is 0.25.
        Assert.Equal(0.25f, AirplaneAudio.EngineVolume(20f, 40f, 0.5f), 4);
        Assert.Equal(0.5f, AirplaneAudio.EngineVolume(40f, 40f, 0.5f), 4);
        Assert.Equal(0f, AirplaneAudio.EngineVolume(40f, 40f, 0f));
        // With a full power of 0 the result must be 0; a plain 0 / 0 would give NaN.
        Assert.Equal(0f, AirplaneAudio.EngineVolume(0f, 0f, 0.5f));
    }

    [Fact]
    public void With_the_sound_switched_off_engine_and_wind_are_silent_and_come_back_when_it_is_on_again()
    {
        OpenWithPlane();
        Sticks(0f, 0f, 1f);
        // Runs the engine until both sources can be heard. Without this the silence checked below
        // would prove nothing.
        Seconds(3f);
        var audio = Plane.GetComponent<AirplaneAudio>()!;
        Assert.True(audio.m_EngineSoundSource!.volume > 0f && audio.m_WindSoundSource!.volume > 0f);
        SoundSetting.MixerMuted = true;
        Frames(1);
        Assert.Equal(0f, audio.m_EngineSoundSource.volume);
        Assert.Equal(0f, audio.m_WindSoundSource.volume);
        SoundSetting.MixerMuted = false;
        Frames(1);
        Assert.True(audio.m_EngineSoundSource.volume > 0f && audio.m_WindSoundSource.volume > 0f);
        Assert.True(AudioManager.SfxVolume > 0f);
    }

    [Fact]
    public void At_the_level_s_end_the_plane_goes_silent_and_a_plane_that_is_gone_is_no_longer_told()
    {
        OpenWithPlane();
        var stage = new Gameplay.RuleStage(Runtime);
        var audio = Plane.GetComponent<AirplaneAudio>()!;
        stage.rule.OnGameEnd();
        Assert.Equal(0f, audio.m_AdvancedSetttings.engineMasterVolume);
        Assert.Equal(0f, audio.m_AdvancedSetttings.windMasterVolume);
        Assert.False(audio.m_EngineSoundSource!.enabled);
        Assert.False(audio.m_WindSoundSource!.enabled);

        // The rule outlives the plane. Ending the game again must not reach the destroyed audio
        // component, which would show as an error in the log.
        EngineObject.Destroy(Plane.gameObject);
        Frames(2);
        stage.rule.OnGameEnd();
        Frames(1);
        Assert.DoesNotContain(Logs.Entries, e => e.Level >= LogLevel.Error);
    }
}
