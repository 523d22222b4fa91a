namespace VorbinSystem;

/// <summary>The button of a tab of the more-games window, with an on and an off look.</summary>
public class VorbinMoregameTapButton : Behaviour
{
    public class VorbinMoregameTapButtonEvent : BoundEvent<VorbinMoregameTapButton> { }

    public VorbinMoregameTapButtonEvent onClickEvent = new();
    public Image? stateImage;
    public Sprite? onStateSprite;
    public Sprite? offStateSprite;
    public Text? stateLable;
    public Color onStateLableColor = Color.White;
    public Color offStateLableColor = Color.White;

    public void InvokeClickEvent() => onClickEvent.Invoke(this);

    public void SetButtonStateView(bool flag)
    {
        if (stateImage != null) stateImage.sprite = flag ? onStateSprite : offStateSprite;
        if (stateLable != null) stateLable.color = flag ? onStateLableColor : offStateLableColor;
    }
}
