/*
 * Builds the dialog shown for a finished free mode task and returns its root. FreemodePanelW
 * receives the reward text and the animation that moves it, while the congratulation line has a
 * named tween of its own.
 */
using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>The free mode's reward panel "FreemodeRewardPanel": the task's coin reward rising over a coin.</summary>
internal static class FreemodeRewardBuilder
{
    public const string Path = "Ui/Menus/FreemodeRewardPanel";

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<FreemodePanelW>("FreemodeRewardPanel", 520, 320, "Task complete!", UiMotion.Pop);
        var congratulation = Ui.Rect("Congratulation", panel).Place(UiAnchor.Top, 0, 84, 440, 40);
        MenuLook.Label(congratulation, "Well done! The next task is on its way.", UiTextStyle.Body, UiAnchor.Center, 0, 0, 440, 40);
        // The tween sits on the holder around the label, under its own name, so it can be played
        // apart from the dialog's opening.
        GarageLook.Pop(congratulation.gameObject, FreemodePanelW.CongratulationTween, false);
        Ui.Icon(panel, GarageIcons.Coin, 72, Color.White).rectTransform.Place(UiAnchor.Top, -90, 150, 72, 72);
        var reward = MenuLook.Label(panel, "+0", UiTextStyle.Title, UiAnchor.Top, 40, 156, 220, 60, TextAnchor.MiddleLeft);
        reward.color = UiPalette.Coin;
        w.rewardText = reward;
        var anim = reward.gameObject.AddComponent<GetRewardAnim>();
        // Only the number moves, by 60; the coin is a separate child of the panel and stays where
        // it is.
        anim.targetText = reward.transform;
        anim.moveDistance = 60;
        w.anims = new GetRewardAnim?[] { anim };
        return w.gameObject;
    }
}
