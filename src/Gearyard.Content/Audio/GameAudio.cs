/*
 * Ties resource paths to the generators that synthesise them, then builds the groups and playlists
 * that refer to those clips by path. Loading a path runs its factory, which asks ClipCache for the
 * shared samples and gets a new AudioClip over them. Effects wait for that first load, while music
 * is also started on worker threads during registration. Paths are plain strings that have to
 * agree between the clip, group and playlist steps, and nothing here checks that they do.
 */
using Gearyard.Engine.Audio;

namespace Gearyard.Content.Audio;

/// <summary>
/// Registers the generated clips (each made on first use) and the sound groups and music playlists the
/// game plays by name.
/// </summary>
public static class GameAudio
{
    public static void Register()
    {
        // Clips go first so that the paths named by the groups and playlists already have
        // factories behind them.
        RegisterClips();
        RegisterGroups(SoundLibrary.Current);
        RegisterPlaylists(SoundLibrary.Current);
    }

    /// <summary>
    /// Only the lambda is stored here; no samples are made yet. ClipCache ignores case in its keys,
    /// so two paths differing only in case would share whichever sound was made first.
    /// </summary>
    private static void Clip(string path, Func<AudioClip> make) => Resources.RegisterFactory(path, () => ClipCache.Get(path, make));

    private static void Music(string name, Func<AudioClip> make)
    {
        var path = SoundPaths.MusicFolder + "/" + name;
        Clip(path, make);
        // Must use the same path as the factory: that shared key makes an early load wait for the
        // worker's track rather than synthesise a second one. If the generator throws, the worker
        // swallows the exception, and the Lazy throws it again at the load.
        ClipCache.MakeAhead(path, make);
    }

    private static void RegisterClips()
    {
        Clip(SoundPaths.EngineLoop, VehicleSounds.EngineLoop);
        Clip(SoundPaths.MotorLoop, VehicleSounds.MotorLoop);
        Clip(SoundPaths.PlaneEngineLoop, VehicleSounds.PlaneEngineLoop);
        Clip(SoundPaths.Horn, VehicleSounds.Horn);
        Clip(SoundPaths.ReverseBeep, VehicleSounds.ReverseBeep);
        Clip(SoundPaths.IndicatorTick, () => VehicleSounds.IndicatorTick(false));
        Clip(SoundPaths.IndicatorTock, () => VehicleSounds.IndicatorTick(true));
        Clip(SoundPaths.BrakeSqueal, VehicleSounds.BrakeSqueal);
        for (var i = 0; i < 3; i++)
        {
            // The lambda runs after the loop has ended, when i is 3, so each pass needs its own
            // copy. Capturing i would make all three paths call Crash(3).
            var v = i;
            Clip(SoundPaths.Crash(v), () => VehicleSounds.Crash(v));
        }
        Clip(SoundPaths.Explosion, VehicleSounds.Explosion);
        Clip(SoundPaths.Clunk, VehicleSounds.Clunk);

        // The variant shifts the tap's pitch: 0 starts at 1500 Hz and 1 at 1680 Hz.
        Clip("Audio/Click0", () => InterfaceSounds.Click(0));
        Clip("Audio/Click1", () => InterfaceSounds.Click(1));
        Clip(SoundPaths.CoinChime, InterfaceSounds.CoinChime);
        Clip(SoundPaths.Purchase, InterfaceSounds.Purchase);
        Clip(SoundPaths.SuccessJingle, InterfaceSounds.SuccessJingle);
        Clip(SoundPaths.TimeOut, InterfaceSounds.TimeOut);
        Clip(SoundPaths.Checkpoint, InterfaceSounds.Checkpoint);
        Clip("Audio/BlipUp", () => InterfaceSounds.Blip(true));
        Clip("Audio/BlipDown", () => InterfaceSounds.Blip(false));
        Clip("Audio/Upgrade", InterfaceSounds.Upgrade);
        Clip("Audio/Spray", InterfaceSounds.Spray);
        Clip("Audio/Ratchet", InterfaceSounds.Ratchet);
        Clip(SoundPaths.Whoosh, InterfaceSounds.Whoosh);

        Clip(SoundPaths.Rain, WorldSounds.Rain);
        Clip(SoundPaths.Wind, WorldSounds.Wind);
        Clip(SoundPaths.Ocean, WorldSounds.Ocean);
        Clip(SoundPaths.Door, WorldSounds.Door);
        Clip("Audio/HatchDoor", WorldSounds.HatchDoor);
        Clip("Audio/HelloA", () => WorldSounds.Voice("HelloA", 260f, true));
        Clip("Audio/HelloB", () => WorldSounds.Voice("HelloB", 190f, true));
        Clip("Audio/HelloC", () => WorldSounds.Voice("HelloC", 320f, true));
        Clip("Audio/ByeA", () => WorldSounds.Voice("ByeA", 240f, false));
        Clip("Audio/ByeB", () => WorldSounds.Voice("ByeB", 300f, false));
        Clip("Audio/DriverBye", () => WorldSounds.Voice("DriverBye", 130f, false));

        // These generators can run at the same time on several threads, so they must not share
        // mutable state. Each builds its own SongBuilder.
        Music("TitleTheme", MusicTracks.Title);
        Music("GarageGroove", MusicTracks.Garage);
        Music("SunnyRoad", MusicTracks.SunnyRoad);
        Music("HarbourDrive", MusicTracks.HarbourDrive);
        Music("BigYard", MusicTracks.BigYard);
        Music("SteelWorks", MusicTracks.SteelWorks);
        Music("GiftBells", MusicTracks.GiftBells);
    }

    /// <summary>
    /// Makes one variation per clip path and returns the group, so the caller can set its volume
    /// and voice limit afterwards.
    /// </summary>
    private static SoundGroup Group(SoundLibrary lib, string name, params string[] clips)
        => lib.Add(new SoundGroup(name, clips.Select(c => new SoundVariation(c)).ToArray()));

    private static void RegisterGroups(SoundLibrary lib)
    {
        // Menus.
        Group(lib, "Menu_Click01", "Audio/Click0", "Audio/Click1").volume = 0.8f;
        Group(lib, "Buy", SoundPaths.Purchase).maxVoices = 2;
        Group(lib, "GetReward", SoundPaths.CoinChime).maxVoices = 3;
        Group(lib, "Paint", "Audio/Spray").maxVoices = 1;
        Group(lib, "WheelUpdate", "Audio/Ratchet").maxVoices = 1;
        Group(lib, "upgrade", "Audio/Upgrade").maxVoices = 1;
        Group(lib, "UI_Whoosh", SoundPaths.Whoosh).volume = 0.6f;

        // Level results and missions.
        Group(lib, "TimeOut", SoundPaths.TimeOut).maxVoices = 1;
        Group(lib, "LevelComplete", SoundPaths.SuccessJingle).maxVoices = 1;
        Group(lib, "Checkpoint", SoundPaths.Checkpoint).maxVoices = 2;
        Group(lib, "Door_Open", SoundPaths.Door);
        Group(lib, "AirCraftOpenDoor", "Audio/HatchDoor").maxVoices = 1;
        Group(lib, "BodyConnect", SoundPaths.Clunk);
        Group(lib, "ForkLiftEnter", "Audio/BlipUp");
        Group(lib, "ForkLiftExit", "Audio/BlipDown");

        // Machines.
        var horn = Group(lib, "TruckSiren", SoundPaths.Horn);
        horn.maxVoices = 1;
        var beep = Group(lib, "CarBackSound", SoundPaths.ReverseBeep);
        beep.maxVoices = 2;
        beep.volume = 0.6f;
        beep.maxDistance = 60f;
        // The indices 0 to 2 have to match the loop in RegisterClips; another crash variant needs
        // a change in both places.
        var hit = Group(lib, "BodyHit", SoundPaths.Crash(0), SoundPaths.Crash(1), SoundPaths.Crash(2));
        hit.pitchSpread = 0.08f;
        hit.volumeSpread = 0.2f;
        var boom = Group(lib, "Explo", SoundPaths.Explosion);
        boom.minDistance = 15f;
        boom.maxDistance = 400f;
        Group(lib, "BrakeSqueal", SoundPaths.BrakeSqueal).volume = 0.5f;
        // The listed order matters here: tick, then tock.
        Group(lib, "IndicatorTick", SoundPaths.IndicatorTick, SoundPaths.IndicatorTock).order = VariationOrder.InOrder;

        // World.
        foreach (var (name, path, volume) in new[] { ("Water_OceanLoop", SoundPaths.Ocean, 0.5f), ("Rain", SoundPaths.Rain, 0.6f), ("Wind", SoundPaths.Wind, 0.5f) })
        {
            // The three ambient beds differ only in name, clip and volume.
            var g = Group(lib, name, path);
            g.loop = true;
            g.volume = volume;
            g.maxVoices = 1;
        }

        // People.
        var hello = Group(lib, "PeopleHello", "Audio/HelloA", "Audio/HelloB", "Audio/HelloC");
        var bye = Group(lib, "PeopleBye", "Audio/ByeA", "Audio/ByeB");
        var driver = Group(lib, "BusDriverGoodBye", "Audio/DriverBye");
        foreach (var g in new[] { hello, bye, driver })
        {
            // SoundGroup is a reference type, so these settings reach the groups created above,
            // not copies.
            g.pitchSpread = 0.06f;
            g.volume = 0.7f;
            g.maxVoices = 3;
        }
    }

    private static void RegisterPlaylists(SoundLibrary lib)
    {
        // Builds the path the same way as Music does, so a song name here must equal one
        // registered there.
        static PlaylistSong Song(string name) => new(SoundPaths.MusicFolder + "/" + name);
        void List(string name, params string[] songs) => lib.Add(new Playlist(name, songs.Select(Song).ToArray()) { volume = 0.55f });

        List("Cover", "TitleTheme");
        List("Garage", "GarageGroove");
        // The sound check starts this list by name, so renaming it means changing that caller too.
        List("InGame", "SunnyRoad", "HarbourDrive", "BigYard");
        // The same three songs as InGame, rotated by one place so that HarbourDrive comes first.
        List("InGame_CareerMode", "HarbourDrive", "BigYard", "SunnyRoad");
        List("InGame_ConstructionCrane", "SteelWorks");
        List("GIFT", "GiftBells");
    }
}
