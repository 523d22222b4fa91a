namespace Gearyard.Game;

/// <summary>
/// A cargo slot: the disc sets a box into it when it is empty. A filled slot reports "ContainOK" upwards (the
/// crane site or the task node counts it); in the crane free mode it also asks for the next slot and may be
/// emptied again until the disc hooks another box.
/// </summary>
public class ContainerArea : Behaviour
{
    public const string AdjustAreaName = "AdjustArea";
    public const string DropAreaName = "ContainerArea";

    /// <summary>Where a set-down box sits: it becomes this object's child.</summary>
    public GameObject? container;
    public GameObject? goodsTemplate;
    /// <summary>Replace the container by the goods when the slot starts.</summary>
    public bool autoAdd = true;
    public bool isEmpty = true;
    public CargoBox? currentCargoBox;
    /// <summary>The slot marker, hidden while full.</summary>
    public GameObject? view;
    public bool sendMassage = true;
    /// <summary>Point the current machine's disc at this slot 2 s after start.</summary>
    public bool usePreAdjust;
    /// <summary>The yaw marker (the "AdjustArea" child).</summary>
    public Transform? adjustTrigger;
    public bool isCraneMode;
    public bool waitForDisableCollider;
    public DiscControl? discPivot;

    protected override void Start()
    {
        if (autoAdd) ReplaceGoods();
        if (usePreAdjust) Invoke(nameof(DoPreAdjust), 2f);
        var rule = CarParkGameRule.single;
        isCraneMode = rule != null && rule.modeData != null && rule.modeData.Key == CarParkGameRule.CraneFreeModeKey;
    }

    protected override void Update()
    {
        if (!waitForDisableCollider || discPivot == null || discPivot.currentCargo == null) return;
        waitForDisableCollider = false;
        ToggleTriggerFlag(false);
    }

    /// <summary>The goods stand where the container is, in its place.</summary>
    public void ReplaceGoods()
    {
        if (container == null || goodsTemplate == null) return;
        container.SetActive(false);
        Instantiate(goodsTemplate, container.transform.position, container.transform.rotation);
    }

    public void DoPreAdjust()
    {
        var car = UserVehicles.GetSington().nowUserCar;
        var disc = car != null ? car.GetComponentInChildren<DiscControl>(true) : null;
        if (disc != null && disc.parkCenterTrigger != null) disc.parkCenterTrigger.target = adjustTrigger;
    }

    /// <summary>
    /// A box was set into the slot (by a disc, or by a task node with none). A filled slot's box is not taken
    /// up again in any mode: outside the free mode nothing would empty the slot, which would count a box it
    /// no longer holds.
    /// </summary>
    public void SetFull(CargoBox? target, DiscControl? _discPivot)
    {
        currentCargoBox = target;
        isEmpty = false;
        if (view != null) view.SetActive(false);
        if (sendMassage) SendMessageUpwards(MessageNames.ContainOK, SendMessageOptions.DontRequireReceiver);
        if (isCraneMode)
        {
            waitForDisableCollider = true;
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.FreshAreaContainArea);
            discPivot = _discPivot;
        }
        if (target != null) target.ToggleParkCubeTriggerFlag(false);
    }

    /// <summary>The box was lifted out: only the crane free mode empties the slot again.</summary>
    public void Reset()
    {
        if (!isCraneMode) return;
        currentCargoBox = null;
        isEmpty = true;
        if (view != null) view.SetActive(true);
    }

    public void ToggleTriggerFlag(bool flag)
    {
        if (currentCargoBox != null) FindAndToggleChild(currentCargoBox.transform, CargoBox.ParCubeName, flag);
        FindAndToggleChild(transform, flag);
        FindAndToggleChild(transform, AdjustAreaName, flag);
        FindAndToggleChild(transform, DropAreaName, flag);
    }

    public static void FindAndToggleChild(Transform? item, bool flag)
    {
        if (item == null) return;
        var c = item.GetComponent<Collider>();
        if (c != null) c.enabled = flag;
    }

    public static void FindAndToggleChild(Transform? item, string name, bool flag)
    {
        if (item == null) return;
        FindAndToggleChild(item.Find(name), flag);
    }
}
