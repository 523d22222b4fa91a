namespace Gearyard.Game;

/// <summary>
/// Two-button steering: holding a button eases the axis toward its side at <see cref="responseSpeed"/>
/// units a second, holding both steers toward the one pressed last, and letting go eases back to centre.
/// </summary>
public class MobileButtonDirHandle : Behaviour
{
    public string axisName = "Horizontal";
    public float responseSpeed = 3f;
    [NonSerialized] public VirtualAxis? m_Axis;
    public Button? addButton;
    public Button? subButton;
    public float nowValue;
    public bool isAdd;
    public bool isSub;
    /// <summary>+1 or -1: the button pressed last.</summary>
    public float lastDir = 1f;

    protected override void Awake()
    {
        Listen(addButton, AddDown, AddUp);
        Listen(subButton, SubDown, SubUp);
    }

    private static void Listen(Button? b, Action down, Action up)
    {
        if (b == null) return;
        var hold = b.GetComponent<PointerHold>();
        if (hold == null) hold = b.gameObject.AddComponent<PointerHold>();
        hold.down = down;
        hold.up = up;
    }

    public void AddDown() { isAdd = true; lastDir = 1f; }
    public void AddUp() => isAdd = false;
    public void SubDown() { isSub = true; lastDir = -1f; }
    public void SubUp() => isSub = false;

    protected override void OnEnable()
    {
        m_Axis ??= new VirtualAxis(axisName);
        JoystickInput.RegisterVirtualAxis(m_Axis);
    }

    protected override void OnDisable()
    {
        isAdd = false;
        isSub = false;
        nowValue = 0f;
        if (m_Axis is null) return;
        m_Axis.Value = 0f;
        JoystickInput.UnregisterVirtualAxis(m_Axis);
    }

    protected override void Update()
    {
        var target = isAdd && isSub ? lastDir : isAdd ? 1f : isSub ? -1f : 0f;
        nowValue = Mathf.MoveTowards(nowValue, target, responseSpeed * Time.deltaTime);
        if (m_Axis is not null) m_Axis.Value = nowValue;
    }
}
