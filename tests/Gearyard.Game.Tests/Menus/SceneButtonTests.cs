/*
 * Checks buying and choosing a map on a SceneButton. MakeButton opens the stage and hangs a button
 * with its own record under the canvas; the tests then set User.money or User.nowScene, call the
 * button's handlers directly, and read the results back from User, the record and Loading.
 */
namespace Gearyard.Game.Tests.Menus;

/// <summary>The shipped data file holds no maps, so these give a button a map record of their own.</summary>
public class SceneButtonTests : MenuTest
{
    private SceneButton MakeButton(string key, int price, bool unlocked)
    {
        OpenStage();
        var go = new GameObject("Map " + key, typeof(RectTransform));
        go.transform.SetParent(StageCanvas, false);
        var button = go.AddComponent<SceneButton>();
        button.buyButton = new GameObject("Buy", typeof(RectTransform));
        button.data = new SceneDataRecord(key) { money = price, isunlcok = unlocked, sceneShowName = "Harbour" };
        return button;
    }

    [Fact]
    public void A_map_is_bought_for_its_coins_and_chosen_and_too_few_coins_offer_the_shop()
    {
        var button = MakeButton("MapA", 500, false);
        // One coin short of the 500 price, so the purchase is refused and neither the coins nor
        // the lock may change.
        User.money = 499;
        button.BuyYes();
        Assert.Equal(SceneButton.NotEnoughCash, OpenDialogText);
        Assert.Equal(499, User.money);
        Assert.False(button.data!.isunlcok);

        User.money = 800;
        button.BuyYes();
        Assert.Equal(300, User.money);
        Assert.True(button.data!.isunlcok);
        Assert.Equal("MapA", User.nowScene);
        Assert.Equal("", Loading.loadName);
    }

    [Fact]
    public void Tapping_another_map_only_chooses_it_and_tapping_the_chosen_open_map_goes_on_to_the_garage()
    {
        var button = MakeButton("MapB", 0, true);
        User.nowScene = "MapA";
        // The first tap finds MapA chosen, so it only moves the choice to MapB; the second finds
        // MapB chosen and open, and loads the garage.
        button.OnClick();
        Assert.Equal("MapB", User.nowScene);
        Assert.Equal("", Loading.loadName);
        button.OnClick();
        Assert.Equal("Garage", Loading.loadName);
    }
}
