using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>A shop panel that moves the coin adder out of the way while it is shown.</summary>
public class ShopW : Widget
{
    public const string CoinAdderTween = "CoinAdder";

    protected override void OnCreate()
    {
        base.OnCreate();
        OnShow.AddListener(() => UITween.HideTween(CoinAdderTween));
        OnHide.AddListener(() => UITween.ShowTween(CoinAdderTween));
    }
}
