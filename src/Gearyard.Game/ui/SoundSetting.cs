/*
 * Keeps two on/off switches, sound and music, as stored volumes and applies them to the audio
 * manager and to extra sources registered in shared lists. The setters of MixerMuted and
 * MusicMuted do that work; the toggles, the button handlers and a change of scene go through them.
 * Registering a sound source also creates the run-long checker, whose Update compares the current
 * time freeze with the last one applied and mutes or restores the freeze-sensitive list. Instances
 * share the lists and the freeze flag through RunState, so a panel's toggles only show and change
 * common state.
 */
using System.Globalization;
using Gearyard.Engine.Audio;

namespace Gearyard.Game;

/// <summary>
/// The sound and music switches. They live in the audio manager's persisted volumes ("MA_sfxVolume",
/// "MA_musicVolume": a stored 0 is off, no entry is on). Extra sources that play outside the audio manager
/// register here and are muted with the switches; one list of them also goes quiet while time is frozen.
/// A settings panel carries one of these with its two toggles; a run-long one watches time freezes everywhere.
/// </summary>
public class SoundSetting : Behaviour
{
    public const string TimeFreezeCheckerName = "SoundsTimeFreezeChecker";

    public bool debugLog;
    public bool addChangeEventListener = true;
    public Toggle? music;
    public Toggle? sound;
    public AudioManager? audioManager;
    public List<AudioSource> viewAdditionSoundList = new();
    public List<AudioSource> viewAdditionSoundMuteInTimeFreezeList = new();
    public List<AudioSource> viewAdditionMusicList = new();
    public bool hasInit;
    public string nowScene = "";

    /// <summary>
    /// Holds what the instances share; the static properties below read it through the state field,
    /// so code elsewhere never keeps a separate copy of these lists.
    /// </summary>
    private sealed class RunState
    {
        public List<SoundSetting> soundSettingList = new();
        public List<AudioSource> additionSoundList = new();
        public List<AudioSource> additionSoundMuteInTimeFreezeList = new();
        public List<AudioSource> additionMusicList = new();
        /// <summary>
        /// The freeze state last applied to the freeze-sensitive list, not the current one. A
        /// difference from IsTimeFreeze is what tells Update that work is pending.
        /// </summary>
        public bool preNotMuteTimeFreeze;
        public SoundSetting? timeFreezeChecker;
    }

    private static readonly RunLocal<RunState> state = new(() => new RunState());

    public static List<SoundSetting> soundSettingList => state.Value.soundSettingList;
    public static List<AudioSource> additionSoundList => state.Value.additionSoundList;
    public static List<AudioSource> additionSoundMuteInTimeFreezeList => state.Value.additionSoundMuteInTimeFreezeList;
    public static List<AudioSource> additionMusicList => state.Value.additionMusicList;

    public static bool preNotMuteTimeFreeze
    {
        get => state.Value.preNotMuteTimeFreeze;
        set => state.Value.preNotMuteTimeFreeze = value;
    }

    /// <summary>The run-long instance on "SoundsTimeFreezeChecker".</summary>
    public static SoundSetting? TimeFreezeChecker
    {
        // The engine's == also counts a destroyed object as null. Returning a real null here lets
        // callers use "is null" tests, which would not notice a destroyed checker by themselves.
        get => state.Value.timeFreezeChecker == null ? null : state.Value.timeFreezeChecker;
        set => state.Value.timeFreezeChecker = value;
    }

    // ---------------------------------------------------------------- the switches

    /// <summary>Effects are off: the effects volume is stored and is 0.</summary>
    public static bool MixerMuted
    {
        get => Preferences.HasKey(AudioManager.SfxVolumeKey) && AudioManager.SfxVolume == 0f;
        set
        {
            // The switch stores only 0 or 1, so switching on sets full volume whatever level was
            // stored before.
            AudioManager.SfxVolume = value ? 0f : 1f;
            RemoveNullElement(additionSoundList);
            // Only the mute flag changes here, so a playing source runs on silently; ToggleMute,
            // in contrast, also pauses it.
            foreach (var s in additionSoundList) s.mute = value;
            RemoveNullElement(additionSoundMuteInTimeFreezeList);
            // Switching on during a freeze must not make these sources heard: with value false and
            // frozen true the condition below fails and they stay muted until Update sees the
            // freeze end. Switching off mutes them in either case.
            var frozen = IsTimeFreeze;
            foreach (var s in additionSoundMuteInTimeFreezeList)
                if (value || !frozen) s.mute = value;
        }
    }

    /// <summary>Music is off: the music volume is stored and is 0. Switching pauses or resumes the playlists.</summary>
    public static bool MusicMuted
    {
        get => Preferences.HasKey(AudioManager.MusicVolumeKey) && AudioManager.MusicVolume == 0f;
        set
        {
            AudioManager.MusicVolume = value ? 0f : 1f;
            RemoveNullElement(additionMusicList);
            // Read back after the volume is stored, so the extra sources follow the stored switch
            // and not the argument.
            var muted = MusicMuted;
            foreach (var s in additionMusicList) s.mute = muted;
            if (value) PauseMusic();
            else ResumeMusic();
        }
    }

    public static bool IsTimeFreeze => TimeManager.IsTimeFreeze;

    // ---------------------------------------------------------------- extra sources

    public static void AdditionSoundAudio(AudioSource source, bool muteInTimeFreeze)
    {
        CheckTimeFreezeCheckerManager();
        // The new source takes the effects switch as its mute state; the flag only selects the
        // list, and with it whether later freezes reach the source.
        AddToList(muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList, source, MixerMuted);
    }

    public static void AdditionSoundAudio(List<AudioSource> sources, bool muteInTimeFreeze)
    {
        CheckTimeFreezeCheckerManager();
        AddToList(muteInTimeFreeze ? additionSoundMuteInTimeFreezeList : additionSoundList, sources, MixerMuted);
    }

    public static void AdditionMusicAudio(AudioSource source) => AddToList(additionMusicList, source, MusicMuted);

    public static void AdditionMusicAudio(List<AudioSource> sources) => AddToList(additionMusicList, sources, MusicMuted);

    public static void AddToList(List<AudioSource> list, AudioSource source, bool mute)
    {
        RemoveNullElement(list);
        // A source already in the list is left as it is, so registering it twice neither adds it
        // again nor touches its mute state.
        if (source == null || list.Contains(source)) return;
        list.Add(source);
        source.mute = mute;
    }

    public static void AddToList(List<AudioSource> list, List<AudioSource> sources, bool mute)
    {
        RemoveNullElement(list);
        if (sources is null) return;
        foreach (var s in sources)
            if (s != null && !list.Contains(s)) list.Add(s);
        // Runs over all the given sources, including those registered earlier, and pauses or
        // resumes them where the single-source overload only sets the mute flag.
        ToggleMute(sources, mute);
    }

    /// <summary>Mutes (pausing what plays) or unmutes (resuming what was paused) each live source whose state differs.</summary>
    public static void ToggleMute(List<AudioSource> list, bool mute)
    {
        if (list is null) return;
        foreach (var s in list.ToArray())
        {
            // Skipping sources already in the wanted state keeps repeated calls from pausing or
            // resuming again. For example, a playing, unmuted source is muted and paused by true,
            // a second true passes it over, and false then unmutes and resumes it.
            if (s == null || s.mute == mute) continue;
            s.mute = mute;
            if (mute && s.isPlaying) s.Pause();
            else if (!mute && !s.isPlaying) s.UnPause();
        }
    }

    public static void RemoveNullElement(List<AudioSource> list)
    {
        if (list is not null) list.RemoveAll(s => s == null);
    }

    /// <summary>Makes sure the run-long checker exists.</summary>
    public static void CheckTimeFreezeCheckerManager()
    {
        // The checker's own Init calls this method too; the stored reference ends that call here,
        // so no second checker is made.
        if (TimeFreezeChecker is not null) return;
        var go = new GameObject(TimeFreezeCheckerName);
        DontDestroyOnLoad(go);
        TimeFreezeChecker = go.AddComponent<SoundSetting>();
    }

    // ---------------------------------------------------------------- the audio manager

    public static void PlaySound(string group, float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        if (!string.IsNullOrEmpty(group)) AudioManager.PlaySound(group, volume, pitch, delay);
    }

    public static void PlaySoundDelay(string group, float delay) => PlaySound(group, 1f, 1f, delay);

    /// <summary>Plays the group in 3D at the parent; the position is not used.</summary>
    public static void PlaySound(string group, Vector3 position, Transform? parent, float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        if (!string.IsNullOrEmpty(group)) AudioManager.PlaySound3DAtTransform(group, parent, volume, pitch, delay);
    }

    /// <summary>Plays the group once and returns its source; the number reaches the audio manager as the volume.</summary>
    public static AudioSource? PlaySoundWithReturn(string group, float pitch)
        => string.IsNullOrEmpty(group) ? null : AudioManager.PlaySoundAndGetSource(group, pitch);

    public static void StopSound(string group)
    {
        if (!string.IsNullOrEmpty(group)) AudioManager.StopAllOfSound(group);
    }

    public static void FadeOutAllOfSound(string group, float fadeTime)
    {
        if (!string.IsNullOrEmpty(group)) AudioManager.FadeOutAllOfSound(group, fadeTime);
    }

    public static void PlayMusic(string playlist, float delayTime, bool ignoreTimeScale)
    {
        if (string.IsNullOrEmpty(playlist)) return;
        if (delayTime <= 0f) StartPlaylist(playlist);
        else Tweening.DelayedCall(delayTime, () => StartPlaylist(playlist), ignoreTimeScale);
    }

    /// <summary>Starts the playlist unless it plays already; a playing list is never restarted.</summary>
    public static void StartPlaylist(string playlist)
    {
        if (string.IsNullOrEmpty(playlist)) return;
        var controller = AudioManager.Instance.playlistController;
        // The first test starts the list when nothing plays, even if its name is still the current
        // one; the second replaces a different list that is playing. With A playing, a request for
        // A passes both tests and changes nothing, while a request for B starts B through the
        // second.
        if (!controller.isPlaying) controller.StartPlaylist(playlist);
        if (controller.currentPlaylistName != playlist) controller.StartPlaylist(playlist);
    }

    public static void PauseMusic() => AudioManager.PauseAllPlaylists();

    public static void ResumeMusic() => AudioManager.UnpauseAllPlaylists();

    public static void StopMusic() => AudioManager.StopAllPlaylists();

    // ---------------------------------------------------------------- the panel

    protected override void Start()
    {
        if (!soundSettingList.Contains(this)) soundSettingList.Add(this);
        Init();
    }

    public void Init()
    {
        // Init is public and Start calls it as well; the flag keeps the toggle listeners from
        // being added twice, which would run each handler twice per change.
        if (hasInit) return;
        hasInit = true;
        CheckTimeFreezeCheckerManager();
        if (addChangeEventListener)
        {
            if (sound != null) sound.onValueChanged.AddListener(OnSound);
            if (music != null) music.onValueChanged.AddListener(OnMusic);
        }
        // The listeners are already attached at this point, so the toggles have to be set without
        // notification, or showing the state would run OnSound and OnMusic and write the switches
        // again.
        FreshState();
        FreshStaticList();
    }

    protected override void Update()
    {
        // The flag is shared, so when a panel and the run-long checker are both alive, the first
        // to handle a change updates it and the other finds nothing to do.
        if (IsTimeFreeze != preNotMuteTimeFreeze) CheckTimeScaleAdditionMixerMuted();
        CheckAudioManager();
    }

    public void CheckTimeScaleAdditionMixerMuted()
    {
        if (MixerMuted) return; // looked at again next frame
        var frozen = IsTimeFreeze;
        // Recorded only after the mute check above, so a freeze change that comes while effects
        // are off stays pending until they are on.
        preNotMuteTimeFreeze = frozen;
        ToggleMute(additionSoundMuteInTimeFreezeList, frozen);
    }

    /// <summary>A new scene's audio manager and playlists get the switches again.</summary>
    public void CheckAudioManager()
    {
        var scene = SceneManager.GetActiveScene().name;
        // While the held audio manager lives, only the scene name is tracked. Once it is gone, a
        // changed scene name leads to one new lookup, and further frames in the same scene stop at
        // the comparison below.
        if (audioManager != null)
        {
            nowScene = scene;
            return;
        }
        if (scene == nowScene) return;
        nowScene = scene;
        audioManager = AudioManager.Instance;
        // These self-assignments are not idle: the getter reads the stored switch and the setter
        // applies it again. A stored 0 reads as true, so music is muted and paused once more; with
        // no entry it reads as false, so 1 is written and the playlists resume.
        MusicMuted = MusicMuted;
        MixerMuted = MixerMuted;
    }

    public void OnSound(bool ison)
    {
        MixerMuted = !ison;
        if (debugLog) Log.Info(gameObject.name + " -> OnSound set isOn " + ison + " -> " + RealTime);
    }

    public void OnMusic(bool ison)
    {
        MusicMuted = !ison;
        if (debugLog) Log.Info(gameObject.name + " -> OnMusic set isOn " + ison + " -> " + RealTime);
    }

    private static string RealTime => Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);

    public void OnSoundToggle()
    {
        // Flips the stored switch without a toggle's value, so the toggles of all registered
        // panels have to be refreshed afterwards.
        MixerMuted = !MixerMuted;
        ForceAllFreshState();
    }

    public void OnMusicToggle()
    {
        MusicMuted = !MusicMuted;
        ForceAllFreshState();
    }

    public static void ForceAllFreshState()
    {
        var list = soundSettingList;
        list.RemoveAll(s => s == null);
        foreach (var s in list.ToArray()) s.FreshState();
    }

    /// <summary>The toggles show the switches (without raising their change events).</summary>
    public void FreshState()
    {
        if (sound != null) sound.SetIsOnWithoutNotify(!MixerMuted);
        if (music != null) music.SetIsOnWithoutNotify(!MusicMuted);
    }

    public void FreshStaticList()
    {
        // These are copies taken at the time of the call; sources registered later do not appear
        // in them until this runs again.
        viewAdditionSoundList = new List<AudioSource>(additionSoundList);
        viewAdditionSoundMuteInTimeFreezeList = new List<AudioSource>(additionSoundMuteInTimeFreezeList);
        viewAdditionMusicList = new List<AudioSource>(additionMusicList);
    }

    public void OnBack() => NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.OnPanelBack);

    protected override void OnDestroy() => soundSettingList.Remove(this);
}
