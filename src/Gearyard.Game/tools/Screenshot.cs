using System.Collections;
using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The run-long helper for store pictures: hides its listed objects for the rest of one frame and shows them
/// again once the frame has been drawn, names picture files by scene and local time, and remembers the folder
/// the last picture went to. <see cref="TakePicture"/> also writes that frame to a PNG file.
/// </summary>
public class Screenshot : Behaviour
{
    public const string LocationKey = "Location";

    private static readonly RunLocal<Screenshot?> live = new(() => null);

    public static Screenshot? instance => live.Value == null ? null : live.Value;

    /// <summary>The objects to hide while a picture is taken; entries may be missing.</summary>
    public List<GameObject?> hideItems = new();
    /// <summary>Each listed object's own active state before the last hiding, false for a missing entry.</summary>
    [NonSerialized] public List<bool> recordStates = new();

    protected override void Start()
    {
        Log.Info(gameObject.name + " Start :" + Time.time.ToString(CultureInfo.InvariantCulture));
        var other = instance;
        if (other != null && other != this)
        {
            if (other.gameObject != gameObject) Destroy(gameObject);
            else Destroy(this);
            return;
        }
        Init();
        live.Value = this;
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>What the authoring tool calls when the component is added or reset.</summary>
    public void Reset() => Init();

    public void Init()
    {
        var old = gameObject.name;
        gameObject.name = nameof(Screenshot);
        Log.Info(old + " -> Init :" + gameObject.name);
    }

    /// <summary>Hides the listed objects for the frame being drawn now.</summary>
    public void GetScreenShot() => StartCoroutine(HideForOneFrame(null));

    /// <summary>Hides the listed objects and writes the frame drawn without them to the picture folder; the file's path.</summary>
    public string TakePicture()
    {
        var folder = GetPreFileLocation();
        var path = folder + FolderSeparatedStr() + GetFileName() + ".png";
        StartCoroutine(HideForOneFrame(path));
        SaveFileLocationHistroy(folder);
        return path;
    }

    private IEnumerator HideForOneFrame(string? picturePath)
    {
        recordStates.Clear();
        foreach (var item in hideItems)
        {
            if (item == null) { recordStates.Add(false); continue; }
            recordStates.Add(item.activeSelf);
            if (item.activeSelf) item.SetActive(false);
        }
        if (picturePath is not null) ScreenCapture.CaptureScreenshot(picturePath);
        yield return new WaitForEndOfFrame();
        for (var i = 0; i < hideItems.Count && i < recordStates.Count; i++)
        {
            var item = hideItems[i];
            if (item != null && item.activeSelf != recordStates[i]) item.SetActive(recordStates[i]);
        }
    }

    /// <summary>The scene name followed by the local date and time, as 2024-5-7-13-4-9 (no leading zeros, 24-hour clock).</summary>
    public static string GetFileName()
    {
        var now = CalendarClock.Now;
        return GetSceneName() + string.Join("-", new[] { now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second }
            .Select(n => n.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The game scene the picture shows: the active scene, since the city world loaded beside a level (and kept
    /// across loads) would otherwise name every picture of a level.
    /// </summary>
    public static string GetSceneName() => SceneLoading.GetCurrentSceneName();

    public static string FolderSeparatedStr() => Application.persistentDataPath.Contains('/') ? "/" : "\\";

    /// <summary>The folder of the last picture, or the data folder; a blank stored folder counts as none.</summary>
    public static string GetPreFileLocation()
    {
        var stored = Preferences.GetString(LocationKey, "");
        return string.IsNullOrWhiteSpace(stored) ? Application.persistentDataPath : stored;
    }

    public static void SaveFileLocationHistroy(string targetLocation) => Preferences.SetString(LocationKey, targetLocation);
}
