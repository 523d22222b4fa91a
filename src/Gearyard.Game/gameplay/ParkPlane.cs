namespace Gearyard.Game;

/// <summary>
/// The plane's parking place: a plane whose park object enters is taken out of the player's hands, its
/// throttle closed, and glided onto <see cref="fixedPosition"/> over <see cref="moveTime"/>; its gear comes
/// down at once and it goes silent when it stands.
/// </summary>
public class ParkPlane : Behaviour
{
    public const string PlaneName = "Plane";

    public string ParkObjName = ParkTriger.DefaultParkObjName;
    /// <summary>The parked pose.</summary>
    public Transform? fixedPosition;
    public PlaneMachineCtrl? target;
    public float moveTime = 5f;
    public AirCraftController? airCraftController;
    public AirCraftState? airCraftState;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.name != ParkObjName) return;
        var root = other.transform.root;
        if (!root.name.Contains(PlaneName, StringComparison.Ordinal)) return;
        target = root.GetComponent<PlaneMachineCtrl>();
        if (target == null) return;
        var body = target.GetComponent<Rigidbody>();
        if (body != null) body.isKinematic = true;
        airCraftController = target.GetComponent<AirCraftController>();
        airCraftState = target.GetComponent<AirCraftState>();
        if (airCraftController != null)
        {
            airCraftController.canControl = false;
            airCraftController.Throttle = 0f;
        }
        if (fixedPosition != null)
        {
            target.transform.TweenMove(fixedPosition.position, moveTime);
            target.transform.TweenLocalRotate(fixedPosition.eulerAngles, moveTime);
        }
        Invoke(nameof(CloseAudio), moveTime);
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.PlaneWheelLowed);
    }

    public void CloseAudio()
    {
        if (airCraftState != null) airCraftState.OnGameEnd();
    }
}
