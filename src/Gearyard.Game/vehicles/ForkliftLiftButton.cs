namespace Gearyard.Game;

/// <summary>
/// One of the forklift's lift buttons, held down by a finger (or the mouse). It only says whether it is held
/// and shows it; <see cref="ForkliftKeys"/> turns the pair into the lift axis.
/// </summary>
public class ForkliftLiftButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>+1 raises the forks, -1 lowers them.</summary>
    public int direction = 1;
    /// <summary>Tinted while held.</summary>
    public Graphic? face;
    public Color pressedColor = new(1f, 0.85f, 0.35f, 1f);
    /// <summary>Set every frame by the keys and the gamepad, so the button shows what they do.</summary>
    [NonSerialized] public bool external;

    [NonSerialized] private int finger = -1;
    [NonSerialized] private Color releasedColor = Color.White;

    public bool IsHeld => finger >= 0;

    protected override void Awake()
    {
        if (face != null) releasedColor = face.color;
    }

    protected override void OnDisable()
    {
        finger = -1;
        external = false;
        Tint(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (finger < 0) finger = eventData.pointerId;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId == finger) finger = -1;
    }

    protected override void Update() => Tint(IsHeld || external);

    private void Tint(bool on)
    {
        if (face != null) face.color = on ? pressedColor : releasedColor;
    }
}
