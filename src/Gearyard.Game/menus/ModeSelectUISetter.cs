namespace Gearyard.Game;

/// <summary>Switches groups of objects with the current mode: each group is shown while its mode entry is the current mode.</summary>
public class ModeSelectUISetter : Behaviour
{
    /// <summary>One group: the entry it follows (may be unset), calls run when it turns on, and its objects.</summary>
    public class ModeItems
    {
        public ModeSelectBaseButton? modeType;
        public BoundEvent initAction = new();
        public List<GameObject> items = new();

        public bool IsCurrentMode => modeType != null && modeType.IsCurrentMode;

        public void InvokeInit() => initAction.Invoke();
    }

    public bool setInAwake;
    public List<bool> flags = new();
    public List<ModeItems> modeItems = new();

    protected override void Awake()
    {
        if (setInAwake) SetModeUI();
    }

    protected override void Start()
    {
        Subscribe();
        if (!setInAwake) SetModeUI();
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => SceneManager.sceneLoaded -= OnSceneLoaded;

    // The notification centre belongs to a scene: an object kept across a load subscribes again.
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (this != null) Subscribe();
    }

    private void Subscribe() => NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.SetModeUI);

    public void SetModeUI()
    {
        flags = modeItems.Select(m => m is not null && m.IsCurrentMode).ToList();
        SetModeUI(flags, false);
    }

    public void SetModeUI(List<bool>? flags, bool all)
    {
        var show = new List<GameObject>();
        var hide = new List<GameObject>();
        for (var i = 0; i < modeItems.Count; i++)
        {
            var group = modeItems[i];
            if (group is null) continue;
            var on = all || (flags is not null && i < flags.Count && flags[i]);
            AddTOItemList(ref show, ref hide, on, group.items);
            if (on && !all) group.InvokeInit();
        }
        ToggleOjectActive(hide, false);
        ToggleOjectActive(show, true);
    }

    public static void ToggleOjectActive(GameObject? obj, bool flag) => UnlockTypePanel.ToggleOjectActive(obj, flag);

    public static void ToggleOjectActive(List<GameObject>? objects, bool flag) => UnlockTypePanel.ToggleOjectActive(objects, flag);

    public static void ToggleOjectActive<T>(T? component, bool flag) where T : Component => UnlockTypePanel.ToggleOjectActive(component, flag);

    public static void ToggleOjectActive<T>(List<T>? components, bool flag) where T : Component => UnlockTypePanel.ToggleOjectActive(components, flag);

    public static void AddTOItemList(ref List<GameObject> show, ref List<GameObject> hide, bool showFlag, List<GameObject>? items)
        => ModeUnlockStateItems.AddItem(ref show, ref hide, showFlag, items);
}
