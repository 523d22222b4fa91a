using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The only writer of the engine's time scale. Code asks for a scale through <see cref="scale"/>; freeze objects
/// hold time at 0 on top of that, and the wanted scale comes back when the last one goes. Once a frame the
/// engine's scale is put back to what the service wants, whoever wrote it.
/// </summary>
public class TimeManager : Behaviour
{
    private static readonly RunLocal<TimeManager?> instance = new(() => null);
    public static bool dontDestroyOnLoad = true;
    private static readonly object instanceLock = new();

    /// <summary>The wanted scale; freezes do not touch it.</summary>
    public float preTimeScale = 1f;
    /// <summary>The freeze objects, each at most once.</summary>
    public List<object> lockTimeFreezeItems = new();
    [NonSerialized] public bool initialised;
    [NonSerialized] public bool willDestroy;

    public static TimeManager Instance => GetInstance();

    /// <summary>The stored instance, without finding or creating one.</summary>
    public static TimeManager? UnSafeInstance => instance.Value == null ? null : instance.Value;

    /// <summary>The instance: the stored one, else the first live one in the loaded scenes (others go), else a new one.</summary>
    public static TimeManager GetInstance()
    {
        var tm = instance.Value;
        if (tm != null) return tm!;
        lock (instanceLock)
        {
            var found = FindObjectsOfType<TimeManager>().Where(t => !t.willDestroy).ToArray();
            if (found.Length > 0)
            {
                instance.Value = tm = found[0];
                for (var i = 1; i < found.Length; i++)
                {
                    found[i].willDestroy = true;
                    Destroy(found[i].gameObject);
                }
                // Found before its own wake-up (a scene still being built) it has not initialised yet.
                tm.Init();
            }
            else
            {
                instance.Value = tm = RunLongSingleton.Create<TimeManager>(nameof(TimeManager));
                tm.Init();
            }
            return tm;
        }
    }

    /// <summary>0 while any freeze object is registered, else the wanted scale. Setting stores the wanted scale
    /// and applies it at once unless time is frozen.</summary>
    public static float scale
    {
        get
        {
            var tm = Instance;
            return tm.lockTimeFreezeItems.Count > 0 ? 0f : tm.preTimeScale;
        }
        set
        {
            // The engine cannot run backwards; a negative or undefined scale would be corrected every frame.
            if (!(value >= 0f)) value = 0f;
            var tm = Instance;
            tm.preTimeScale = value;
            if (tm.lockTimeFreezeItems.Count == 0 && Time.timeScale != value) Time.timeScale = value;
        }
    }

    public static bool IsTimeFreeze => scale <= 0.001f;

    public static void FreezeTime(object item) => Instance.AddLockTimeFreezeItem(item);

    public static void UnFreezeTime(object item)
    {
        var tm = instance.Value;
        if (tm != null) tm.RemoveLockTimeFreezeItem(item);
    }

    public void AddLockTimeFreezeItem(object item)
    {
        if (item is null || lockTimeFreezeItems.Contains(item)) return;
        lockTimeFreezeItems.Add(item);
    }

    public void RemoveLockTimeFreezeItem(object item) => lockTimeFreezeItems.Remove(item);

    public int lockTimeFreezeItemsCount => lockTimeFreezeItems.Count;

    public bool WillBeDestroyed => willDestroy;

    protected override void Awake()
    {
        if (!RunLongSingleton.Claim(instance, this, dontDestroyOnLoad))
        {
            willDestroy = true;
            return;
        }
        Init();
    }

    /// <summary>Once per object: the wanted scale starts as the engine's current one.</summary>
    public virtual void Init()
    {
        if (initialised) return;
        initialised = true;
        preTimeScale = Time.timeScale;
        gameObject.name = nameof(TimeManager);
    }

    protected override void Update()
    {
        if (willDestroy) return;
        if (lockTimeFreezeItems.Count == 0)
        {
            if (Time.timeScale == preTimeScale) return;
            Time.timeScale = preTimeScale;
            Log.Info("Fix TimeSale :" + preTimeScale.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Time.timeScale = 0f;
        lockTimeFreezeItems.RemoveAll(IsGone);
    }

    private static bool IsGone(object item) => item is EngineObject o && o == null;
}
