/*
 * Checks that TopPanel opens the shop when it starts, if ModeScelectSceneNowPanel remembers the
 * shop. The shared singleton is set first, then OpenWithShop builds an inactive shop and the panel
 * that may open it.
 */
namespace Gearyard.Game.Tests.Menus;

public class TopPanelTests : MenuTest
{
    /// <summary>A top panel over a shop that fades in through its tween; the panel starts with the stage.</summary>
    private ShopPanel OpenWithShop()
    {
        var shop = new GameObject("Shop", typeof(RectTransform)).AddComponent<ShopPanel>();
        shop.transform.SetParent(StageCanvas, false);
        var tween = shop.gameObject.AddComponent<UITween>();
        tween.tweenType = UITweenType.uiScale;
        tween.tweenName = "ShopProbe";
        shop.gameObject.SetActive(false);
        var top = new GameObject("TopPanel", typeof(RectTransform)).AddComponent<TopPanel>();
        top.shopPanel = shop;
        Frames(2);
        return shop;
    }

    [Theory]
    [InlineData(ModeScelectSceneNowPanel.NowPanel.Shop, true)]
    [InlineData(ModeScelectSceneNowPanel.NowPanel.CareerMode, false)]
    public void The_top_panel_opens_the_shop_at_once_when_the_mode_list_was_left_for_it(ModeScelectSceneNowPanel.NowPanel remembered, bool opens)
    {
        OpenStage();
        // Has to come before OpenWithShop, since the panel acts on this value within the two
        // frames run there.
        ModeScelectSceneNowPanel.GetSington().nowPanel = remembered;
        var shop = OpenWithShop();
        Assert.Equal(opens, shop.gameObject.activeSelf);
        // An active object does not prove that its tween was told to show, so both are checked.
        Assert.Equal(opens, shop.GetComponent<UITween>()!.isShow);
    }
}
