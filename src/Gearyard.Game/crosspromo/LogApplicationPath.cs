using System.Collections;
using System.Globalization;
using Gearyard.Engine.Networking;
using Gearyard.Engine.Services;

namespace VorbinSystem;

/// <summary>
/// A developer screen for the cross-promo media cache: a running clock, the cache folder and the app's
/// paths listed in a text box, files of the read-only asset folder copied into the cache, the cache folder
/// opened, the scene reloaded and the app quit. Its operations are bound to the screen's buttons.
/// </summary>
public class LogApplicationPath : Behaviour
{
    /// <summary>The clock's format; {0} is the real time in seconds since start.</summary>
    public string timeFormat = "{0}";
    public Text? timeText;
    /// <summary>The output box; without one every entry goes to the error log.</summary>
    public InputField? infoText;
    /// <summary>File names in the read-only asset folder to copy into the cache.</summary>
    public List<string> ItemPaths = new();

    public static string CachesDir => VorbinCache.CachesDir;

    protected override void Update()
    {
        if (timeText != null) timeText.text = string.Format(CultureInfo.InvariantCulture, timeFormat, Time.realtimeSinceStartup);
    }

    public void OpenCacheFolder() => PlatformServices.Current.Urls.Open(CachesDir);

    public void LogApplicationPathInfo()
    {
        if (infoText != null) infoText.text = "";
        AsppendInfo("CachesDir:             \n  " + CachesDir);
        AsppendInfo("\ndataPath:           \n  " + Application.dataPath);
        AsppendInfo("\ntemporaryCachePath: \n  " + Application.temporaryCachePath);
        AsppendInfo("\npersistentDataPath: \n  " + Application.persistentDataPath);
        AsppendInfo("\nstreamingAssetsPath:\n  " + Application.streamingAssetsPath);
    }

    public void TryToCacheItem() => StartCoroutine(WriteItemToCache(ItemPaths));

    public void Reload() => SceneManager.LoadScene(SceneManager.GetActiveScene().name);

    public void Quit()
    {
        if (!Application.isEditor) Application.Quit();
    }

    /// <summary>Appends the entry with the real time after it.</summary>
    public void AsppendInfo(string info)
    {
        var entry = info + " ->Time  " + Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);
        if (infoText != null) infoText.text = infoText.text + "\n" + entry;
        else Log.Error(entry);
    }

    public static string SaveFileToCachesDir(string fileName, byte[] data) => VorbinCache.SaveFileToCachesDir(fileName, data, false);

    /// <summary>Copies the files one a frame; a missing one is reported and the next one taken.</summary>
    private IEnumerator WriteItemToCache(List<string> names)
    {
        AsppendInfo("Start ToCache Item Count:" + names.Count.ToString(CultureInfo.InvariantCulture));
        foreach (var name in names.ToArray())
        {
            AsppendInfo("WriteItemToCache:  " + name);
            var address = Path.Combine(Application.streamingAssetsPath, name);
            AsppendInfo("WriteItemToCache:  " + address);
            var read = WebRequest.ReadFile(address).Send();
            while (!read.isDone) yield return new WaitForEndOfFrame();
            if (read.error.Length > 0) AsppendInfo("www.error:     " + read.error);
            else if (CachesDir.Contains(Application.streamingAssetsPath, StringComparison.Ordinal)) AsppendInfo("Ignore Same streamingAssetsPath:");
            else
            {
                var saved = SaveFileToCachesDir(Path.GetFileName(name), read.data ?? Array.Empty<byte>());
                AsppendInfo(saved.Length > 0 ? "Write ToCache File :" + saved : "Write ToCache File Error:" + name + " could not be saved");
            }
            yield return null;
        }
        AsppendInfo("End ToCache Item Count:" + names.Count.ToString(CultureInfo.InvariantCulture));
        yield return null;
    }
}
