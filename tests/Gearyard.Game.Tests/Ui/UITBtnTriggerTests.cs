/*
 * Checks that a button trigger shows or hides its tweens on the one pointer event it is set to.
 * The test presses and releases the mouse over a real button with a frame after each step, so a
 * reaction to the press can be told from one to the release or click.
 */
using Gearyard.Content.UiKit;

namespace Gearyard.Game.Tests.Ui;

public class UITBtnTriggerTests : UiTest
{
    public UITBtnTriggerTests() => OpenStage();

    [Theory]
    [InlineData(UITweenButtonEventType.OnDown, true, true)]
    [InlineData(UITweenButtonEventType.OnClick, true, true)]
    [InlineData(UITweenButtonEventType.OnUp, false, false)]
    public void A_pointer_event_of_its_kind_shows_or_hides_every_listed_id(UITweenButtonEventType type, bool useShow, bool shown)
    {
        var badge = new GameObject("Badge", typeof(RectTransform));
        var tween = UiPanels.Motion(badge, UiMotion.Pop, "Badge");
        var other = UiPanels.Motion(new GameObject("Other", typeof(RectTransform)), UiMotion.Pop, "Other");
        var canvas = GameObject.FindWithTag("Parent")!.transform;
        var button = Content.UiKit.Ui.Button(canvas, "Go", UiButtonStyle.Primary, 200, 60);
        button.rectTransform.Place(UiAnchor.Center, 0, 0, 200, 60);
        var trigger = button.gameObject.AddComponent<UITBtnTrigger>();
        trigger.type = type;
        trigger.useShow = useShow;
        // Two ids, because the trigger has to work through the whole list and not stop at the
        // first.
        trigger.ids = new[] { "Badge", "Other" };
        Frames(1);

        // The button is centred on the stage, and this point is its middle.
        Host.Input.MouseDown(new Vector2(640, 360));
        Frames(1);
        // Before the event neither flag is set, so after the press only OnDown may have set one.
        Assert.Equal(type == UITweenButtonEventType.OnDown, tween.isShow || tween.isHide);
        Host.Input.MouseUp(new Vector2(640, 360));
        Frames(1);
        Assert.Equal(shown, tween.isShow);
        Assert.Equal(!shown, tween.isHide);
        Assert.Equal(shown, other.isShow);
    }
}
