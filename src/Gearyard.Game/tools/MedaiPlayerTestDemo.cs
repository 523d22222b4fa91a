/*
 * Drives an IVideoTestPlayer from buttons, input fields and a mute switch. A scan fills
 * videoFiles, which is matched to buttons by index: a click takes the name at its button's index,
 * joins it to videoFolder and passes the path through LoadVideo to the player. The input fields
 * merely store their text, which the ScanVideoFile and LoadVideo overloads without parameters then
 * use. videoPlayer has to be set before Start for the end-of-clip listener to be attached. Update
 * rewrites the state and mute texts each frame.
 */
using System.Globalization;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// A test screen for video playback: lists the video files of a folder on its buttons (the cross-promo media cache
/// at first), plays the chosen one, and offers play, pause, stop, looping, speed and mute with a live state line.
/// Escape quits.
/// </summary>
public class MedaiPlayerTestDemo : Behaviour
{
    public InputField? folderInputField;
    /// <summary>Accepted extensions, lower case, without the point.</summary>
    public List<string> videoFormats = new() { "mp4" };
    public string videoFolder = "/storage/emulated/0/DCIM/Camera/Video";
    public bool isStreamAssetFileFolder;
    public List<Button> buttons = new();
    public List<string> videoFiles = new();
    /// <summary>
    /// Filled by ScanStreamAssetVideoFiles; while it holds names, scans of the streaming folder use
    /// it instead of listing the folder.
    /// </summary>
    public List<string> streamAssetVideoFiles = new();
    public Text? infoText;
    public Toggle? videoSoundMute;
    public float currentSpeed = 1f;
    public List<float> speedList = new() { 0.5f, 1f, 2f, 4f };
    public InputField? videoFileInputField;
    public string currentVideoName = "sample.mp4";
    /// <summary>Loads and plays the file, and is the playing video's state and control.</summary>
    [NonSerialized] public IVideoTestPlayer? videoPlayer;
    public Text? stateInfoText;

    private static string RealTime => Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        // Has to precede the scan: this labels the buttons with their numbers, and the scan then
        // overwrites those with file names. In the other order the numbers would stay.
        AddButtonsLister();
        ScanVideoFile(LogApplicationPath.CachesDir, false);
        if (videoPlayer != null) videoPlayer.loopPointReached += OnEnd;
        if (folderInputField != null)
        {
            // The scan above has already replaced videoFolder with the cache folder, so that is
            // the path shown, not the field's initial value.
            folderInputField.text = videoFolder;
            folderInputField.onEndEdit.AddListener(FoldEndEditor);
        }
        if (videoFileInputField != null)
        {
            videoFileInputField.text = currentVideoName;
            videoFileInputField.onEndEdit.AddListener(FileEndEditor);
        }
        if (videoSoundMute != null)
        {
            // The switch takes the player's state before its listener is added, so this first
            // write does not call ChangeMuteState.
            if (videoPlayer != null) videoSoundMute.isOn = videoPlayer.mute;
            videoSoundMute.onValueChanged.AddListener(ChangeMuteState);
        }
    }

    protected override void OnDestroy()
    {
        // Detaches the handler so that a player outliving this screen neither calls it nor keeps
        // it in memory.
        if (videoPlayer != null) videoPlayer.loopPointReached -= OnEnd;
    }

    protected override void Update()
    {
        FreshStateInfo();
        FreshAudioSourceState();
        if (Input.GetKeyUp(KeyCode.Escape)) ExitGame.QuitGame();
    }

    // ---------------------------------------------------------------- folders

    /// <summary>
    /// The files directly in the folder whose extension (lower-cased) is listed, as names inside it; one trailing
    /// "/" is cut from the folder first. A folder that is missing or cannot be read lists nothing.
    /// </summary>
    public static void ScanVideoFiles(ref List<string> fileList, ref string folder, List<string> videoFormats)
    {
        // The caller's variable is shortened too, as folder is passed by reference: "/a/b/"
        // becomes "/a/b" in videoFolder.
        if (folder.EndsWith('/')) folder = folder[..^1];
        fileList.Clear();
        try
        {
            if (LocalFiles.FolderExists(folder))
                foreach (var file in LocalFiles.ListFiles(folder))
                {
                    // The extension is what follows the last point of the full path: "/v/Clip.MP4"
                    // gives "mp4", which matches the default list. A path without a point is
                    // skipped.
                    var dot = file.FullPath.LastIndexOf('.');
                    if (dot < 0) continue;
                    if (videoFormats.Contains(file.FullPath[(dot + 1)..].ToLowerInvariant())) fileList.Add(file.Name);
                }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Names added before the failure stay in the list, and the count below is still
            // logged. Other kinds of exception pass on to the caller.
            Log.Error("ScanVideoFile: " + folder + " cannot be read: " + e.Message);
        }
        Log.Info("ScanVideoFile: " + fileList.Count.ToString(CultureInfo.InvariantCulture) + " in Folder" + folder + "->" + RealTime);
    }

    public void ScanStreamAssetVideoFiles()
    {
        // A local copy, since a property cannot be passed by reference; videoFolder stays as it
        // was.
        var folder = Application.streamingAssetsPath;
        ScanVideoFiles(ref streamAssetVideoFiles, ref folder, videoFormats);
    }

    public void ChangeToStreamFolder() => ScanVideoFile(Application.streamingAssetsPath, true);

    public void ChangeToCacheDir() => ScanVideoFile(LogApplicationPath.CachesDir, false);

    public void ScanVideoFile(string folder, bool isStreemFolder)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ScanVideoFile. isStreemFolder {0}, Path:({1})", isStreemFolder ? "True" : "False", folder));
        // Flag and folder are set first because the scan reads both. The input field is written
        // last because the scan may cut a trailing slash.
        isStreamAssetFileFolder = isStreemFolder;
        videoFolder = folder;
        ScanVideoFile();
        if (folderInputField != null) folderInputField.text = videoFolder;
    }

    public void ScanVideoFile()
    {
        if (isStreamAssetFileFolder && streamAssetVideoFiles.Count > 0)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "ScanVideoFile. use streamAssetVideoFiles , count:({0})", streamAssetVideoFiles.Count));
            // Copied, because a later folder scan clears videoFiles in place; a shared list would
            // lose the streaming names as well.
            videoFiles = new List<string>(streamAssetVideoFiles);
        }
        else ScanVideoFiles(ref videoFiles, ref videoFolder, videoFormats);
        FreshButtonText();
    }

    // ---------------------------------------------------------------- buttons

    public void FreshButtonText()
    {
        // With 3 files and 5 buttons, the last two read "Null" and clicking them logs an error.
        // Files beyond the last button are not shown.
        for (var i = 0; i < buttons.Count; i++)
        {
            var label = Label(buttons[i]);
            if (label != null) label.text = i < videoFiles.Count ? videoFiles[i] : "Null";
        }
    }

    public void AddButtonsLister()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // A local per pass, so each listener captures its own button; capturing i would give
            // them all its final value.
            var button = buttons[i];
            if (button == null) continue;
            button.onClick.AddListener(() => OnPlayVideoButtonClick(button));
            var label = Label(button);
            if (label != null) label.text = i.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// True lets a label on an inactive child be found as well.
    /// </summary>
    private static Text? Label(Button? button) => button == null ? null : button.GetComponentInChildren<Text>(true);

    public void OnPlayVideoButtonClick(Button button)
    {
        // Looked up at click time, so the click follows the present order of buttons and files. A
        // button not in the list gives -1 and ends in the error log.
        var index = buttons.IndexOf(button);
        var count = videoFiles.Count;
        if (index >= 0 && index < count)
        {
            var name = videoFiles[index];
            Log.Info(string.Format(CultureInfo.InvariantCulture, "OnPlayVideoButtonClick. Index:({0}/{1}): ({2}): TempError:({3})",
                index, count, name, videoFolder + "/" + name));
            LoadVideo(Path.Combine(videoFolder, name));
        }
        else Log.Error(string.Format(CultureInfo.InvariantCulture, "OnPlayVideoButtonClick. error button Index:({0}/{1}): ", index, count));
    }

    // ---------------------------------------------------------------- playing

    public void LoadVideo(string videoName)
    {
        // After a button click this holds the full path, and the input field shows it too.
        currentVideoName = videoName;
        if (videoFileInputField != null) videoFileInputField.text = currentVideoName;
        LoadVideo();
    }

    public void LoadVideo()
    {
        Log.Info("LoadVideo:" + currentVideoName + " -> " + RealTime);
        // Affects the log alone; the load below is the same for every path.
        if (!isStreamAssetFileFolder && currentVideoName.StartsWith(Application.temporaryCachePath, StringComparison.Ordinal))
            Log.Info("is temporaryCachePath :" + (isStreamAssetFileFolder ? "True" : "False"));
        if (videoPlayer != null) videoPlayer.SetVideoFilePath(currentVideoName);
    }

    /// <summary>
    /// Stores the path without listing it; the button names change at the next scan.
    /// </summary>
    public void FoldEndEditor(string text) => videoFolder = text;

    public void FileEndEditor(string text) => currentVideoName = text;

    /// <summary>A paused clip is stopped first, so that it plays from its start.</summary>
    public void Play()
    {
        if (videoPlayer == null) return;
        if (videoPlayer.isPaused && !videoPlayer.isPlaying) videoPlayer.Stop();
        videoPlayer.Play();
    }

    public void Pause()
    {
        if (videoPlayer != null) videoPlayer.Pause();
    }

    public void Stop()
    {
        if (videoPlayer != null) videoPlayer.Stop();
    }

    public void UnLoad() => Stop();

    public void ToggleInverseLoop()
    {
        if (videoPlayer != null) videoPlayer.isLooping = !videoPlayer.isLooping;
    }

    public void SetSpeed(float speed)
    {
        // Kept even without a player, since NextSpeed steps on from this value.
        currentSpeed = speed;
        if (videoPlayer != null) videoPlayer.playbackSpeed = speed;
    }

    public void NormalSpeed() => SetSpeed(1f);

    /// <summary>The speed after the current one in the list, wrapping round (to the first also when the current one is not listed).</summary>
    public void NextSpeed()
    {
        if (speedList.Count == 0) return;
        // With the default list, 4 is at index 3 and (3 + 1) % 4 = 0 gives 0.5. An unlisted 3
        // gives -1, hence index 0 and again 0.5.
        var at = speedList.IndexOf(currentSpeed);
        SetSpeed(speedList[(at + 1) % speedList.Count]);
    }

    public void ChangeMuteState(bool flag)
    {
        Log.Info("ChangeMuteState" + (flag ? "True" : "False") + " -> " + RealTime);
        // Set before the refresh, which reads the mute state back from the player; without a
        // player the text says False whatever the flag.
        if (videoPlayer != null) videoPlayer.mute = flag;
        FreshAudioSourceState();
    }

    public void FreshAudioSourceState()
    {
        if (infoText != null) infoText.text = " -> mute :" + (videoPlayer != null && videoPlayer.mute ? "True" : "False");
    }

    public void FreshStateInfo()
    {
        // Without a player the text keeps its last content.
        if (stateInfoText == null || videoPlayer == null) return;
        var p = videoPlayer;
        var texture = p.texture;
        stateInfoText.text = string.Concat(
            " ->loop ", p.isLooping ? "True" : "False",
            " ->Szie :(", Num(p.width), " , ", Num(p.height), ")",
            texture != null ? " -> texture size " + Num(texture.width) + "." + Num(texture.height) : " null",
            " ->Speed :", currentSpeed.ToString(CultureInfo.InvariantCulture),
            " ->Duration :(", p.frame.ToString(CultureInfo.InvariantCulture), " / ", p.frameCount.ToString(CultureInfo.InvariantCulture), ")",
            " \n->State :-> isPlaying ", p.isPlaying ? "True" : "False", "-> isPaused ", p.isPaused ? "True" : "False",
            "-> isPrepared ", p.isPrepared ? "True" : "False");
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Logs the end and nothing more; being a named method, it can be detached again in OnDestroy.
    /// </summary>
    public void OnEnd(IVideoTestPlayer player)
        => Log.Info(string.Format(CultureInfo.InvariantCulture, "Play End: ({0}) -> {1}", player.url, RealTime));
}
