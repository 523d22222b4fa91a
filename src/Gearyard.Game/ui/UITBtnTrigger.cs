/*
 * Forwards click, release and press events on its element to UITween: the handler that matches
 * type runs Trigger, which passes each id in array order to ShowTween or HideTween.
 */
namespace Gearyard.Game;

/// <summary>Shows (or hides) named UI tweens by id on a click, release or press of its element.</summary>
public class UITBtnTrigger : Behaviour, IPointerClickHandler, IPointerUpHandler, IPointerDownHandler
{
    public UITweenButtonEventType type = UITweenButtonEventType.OnClick;
    public bool useShow = true;
    public string[] ids = { "" };

    public void OnPointerClick(PointerEventData eventData)
    {
        if (type == UITweenButtonEventType.OnClick) Trigger();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (type == UITweenButtonEventType.OnUp) Trigger();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (type == UITweenButtonEventType.OnDown) Trigger();
    }

    public void Trigger()
    {
        // A null array makes the trigger do nothing, and an id that no enabled tween carries has
        // no effect in UITween.
        if (ids is null) return;
        foreach (var id in ids)
        {
            if (useShow) UITween.ShowTween(id);
            else UITween.HideTween(id);
        }
    }
}
