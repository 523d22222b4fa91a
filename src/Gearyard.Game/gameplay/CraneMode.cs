namespace Gearyard.Game;

/// <summary>
/// A crane site: the cargo slots below this node are offered one at a time, lowest layer first, and the node
/// completes once every slot holds a box and at least <see cref="delayTime"/> seconds have passed since the
/// level began. A site may come built with the node or be placed from a tile map under <see cref="nowMap"/>.
/// </summary>
public class CraneMode : MissionNode
{
    public const float LayerStep = 0.5f;

    /// <summary>A marker with a sprite, hidden at init.</summary>
    public Transform? loadPosition;
    public GameObject? nowMap;
    /// <summary>Slots still to be offered.</summary>
    public List<ContainerArea> containerAreas = new();
    /// <summary>Slots holding a box.</summary>
    public int containerAreasNumber;
    public int areaNumber = 100;
    /// <summary>The site's map number.</summary>
    public int nowIndex;
    /// <summary>The site has been searched; completion may be tested.</summary>
    public bool startCheck;
    public float delayTime = 10f;

    // Every slot of the site, offered or not: the count of full ones decides completion.
    [NonSerialized] private readonly List<ContainerArea> sites = new();
    [NonSerialized] private ContainerArea? offered;

    /// <summary>The tile-map loader on this node or above it that builds the site; none for a site built with the node.</summary>
    private TileMapLoader? Loader => GetComponentInParent<TileMapLoader>();

    public override void GetExData()
    {
        base.GetExData();
        var loader = Loader;
        if (loader != null) nowIndex = loader.currentMapIndex;
        RegisterValue(nowIndex, "nowIndex");
    }

    public override void SetExData(List<EasyPrefabsStringData> list)
    {
        base.SetExData(list);
        var loader = Loader;
        if (loader != null) loader.currentMapIndex = nowIndex;
    }

    public override void MissionInit()
    {
        base.MissionInit();
        var sprite = loadPosition != null ? loadPosition.GetComponent<SpriteRenderer>() : null;
        if (sprite != null) sprite.enabled = false;
    }

    public override void MissionStart()
    {
        base.MissionStart();
        var loader = Loader;
        if (loader != null) loader.currentMapIndex = nowIndex;
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshAreaContainArea);
        Invoke(nameof(Load), 0.5f);
    }

    public void Load()
    {
        var loader = Loader;
        if (loader != null) loader.LoadMap();
        Invoke(nameof(SetPosition), 0.5f);
    }

    public void SetPosition()
    {
        var loader = Loader;
        if (loader != null) nowMap = loader.nowMAP;
        if (nowMap != null)
        {
            nowMap.transform.SetParent(transform, false);
            nowMap.transform.localPosition = Vector3.Zero;
            nowMap.transform.localEulerAngles = Vector3.Zero;
        }
        SearchContainerAreas();
    }

    public void SearchContainerAreas()
    {
        containerAreas = GetComponentsInChildren<ContainerArea>(false).ToList();
        sites.Clear();
        sites.AddRange(containerAreas);
        startCheck = true;
        areaNumber = containerAreas.Count;
        foreach (var slot in containerAreas) slot.gameObject.SetActive(false);
        FreshAreaContainArea();
    }

    /// <summary>
    /// Shows the next slot. A slot is offered only when the one offered before holds its box: a slot emptied
    /// and filled again asks once more, and must not bring the next one early.
    /// </summary>
    public void FreshAreaContainArea()
    {
        if (offered != null && offered.isEmpty && offered.gameObject.activeSelf) return;
        var slot = GetOneContainArea();
        offered = slot;
        if (slot != null) slot.gameObject.SetActive(true);
    }

    /// <summary>The lowest slot left (one at least 0.5 below the rest); within a layer the earliest listed.</summary>
    public ContainerArea? GetOneContainArea()
    {
        containerAreas.RemoveAll(s => s == null);
        if (containerAreas.Count == 0) return null;
        var pick = containerAreas[0];
        foreach (var slot in containerAreas)
            if (slot.transform.position.Y <= pick.transform.position.Y - LayerStep) pick = slot;
        containerAreas.Remove(pick);
        return pick;
    }

    /// <summary>A slot below was filled. The count is of full slots, so a refilled one is not counted twice.</summary>
    public void ContainOK()
    {
        containerAreasNumber = FullSlots();
        Log.Info("ContainOK");
        FreshAreaContainArea();
    }

    private int FullSlots()
    {
        var n = 0;
        foreach (var slot in sites)
            if (slot != null && !slot.isEmpty) n++;
        return n;
    }

    protected override void Update()
    {
        if (delayTime > 0f) delayTime -= Time.deltaTime;
        if (!startCheck) return;
        containerAreasNumber = FullSlots();
        if (isActive && delayTime <= 0f && containerAreasNumber >= areaNumber) MissionComplete();
    }
}
