/*
 * Builds the pop-up's object tree and wires it to one ModeBuyPop on the root, which receives the
 * panel, the message text and the price text in its fields and handles both buttons. The texts
 * start as an empty message and a price of "0".
 */
using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Menus;

/// <summary>The key pop-up "ModeBuyPop": the question and the coin price for the missing keys, buy or cancel.</summary>
internal static class ModeBuyPopBuilder
{
    public static GameObject Build()
    {
        var root = (RectTransform)new GameObject(ModeBuyPop.TemplatePath, typeof(RectTransform)).transform;
        root.Stretch();
        // Added before the panel, so the dimming lies behind it.
        Ui.Dim(root);
        var panel = Ui.Panel(root, 560, 320);
        var pop = root.gameObject.AddComponent<ModeBuyPop>();
        pop.body = panel;
        Ui.Icon(panel, GarageIcons.Key, 52, GarageIcons.KeyTint).rectTransform.Place(UiAnchor.Top, 0, 24, 52, 52);
        var info = MenuLook.Label(panel, "", UiTextStyle.Body, UiAnchor.Top, 0, 86, 480, 64);
        info.horizontalOverflow = HorizontalWrapMode.Wrap;
        pop.info = info;
        var price = Ui.Rect("Price", panel).Place(UiAnchor.Top, 0, 160, 170, 44);
        pop.cashText = Ui.PriceBadge(price, "0", 170);
        MenuLook.Root(pop.cashText).Place(UiAnchor.Center, 0, 0, 170, 40);
        var buy = Ui.Button(panel, "Buy", UiButtonStyle.Primary, 200, 62);
        // Offsets of 110 to either side with widths of 200 leave a gap of 20 between the two
        // buttons.
        buy.rectTransform.Place(UiAnchor.Bottom, 110, 28, 200, 62);
        buy.onClick.AddPersistent(pop, p => p.OnBuy());
        var cancel = Ui.Button(panel, "Cancel", UiButtonStyle.Quiet, 200, 62);
        cancel.rectTransform.Place(UiAnchor.Bottom, -110, 28, 200, 62);
        cancel.onClick.AddPersistent(pop, p => p.Close());
        return root.gameObject;
    }
}
