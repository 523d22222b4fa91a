/*
 * Checks that rewards reach the balance at once while the numbers on screen catch up later.
 * MakeReceiver builds a RewardResponses on the stage, with its rising number if asked, and the
 * tests compare the user's money with the texts before and after time passes. The last two tests
 * cover the reading of reward texts and the balance counter.
 */
namespace Gearyard.Game.Tests.Menus;

public class RewardResponsesTests : MenuTest
{
    private RewardResponses MakeReceiver(bool withAnim)
    {
        var go = new GameObject("Rewards", typeof(RectTransform));
        go.transform.SetParent(StageCanvas, false);
        var r = go.AddComponent<RewardResponses>();
        if (!withAnim) return r;
        var animGo = new GameObject("CashAnim", typeof(RectTransform));
        animGo.transform.SetParent(go.transform, false);
        var anim = animGo.AddComponent<GetRewardAnim>();
        r.cashAnimText = MakeText(animGo.transform, "Plus");
        anim.targetText = r.cashAnimText.transform;
        r.cashAnim = animGo;
        return r;
    }

    [Fact]
    public void Coins_are_paid_at_once_so_leaving_during_the_rising_number_loses_nothing()
    {
        OpenStage();
        User.money = 100;
        var r = MakeReceiver(withAnim: true);
        Frames(1);
        r.CoinReward(500);
        // No frame has run since the reward, so the payment cannot depend on the animation.
        Assert.Equal(600, User.money);
        Assert.Equal("+500", r.cashAnimText!.text);

        // Leaves the scene mid-animation; both the live record and the one looked up by key must
        // still hold 600.
        Runtime.LoadSceneNow("Cover");
        Frames(200);
        Assert.Equal(600, Main.Sington().GetUserData().money);
        Assert.Equal(600, GameDataExtensions.TryGetCustom<UserDataRecord>("UserData")!.money);
    }

    [Fact]
    public void A_counted_reward_adds_at_once_then_counts_the_panel_up_and_raises_the_multiplier()
    {
        OpenStage();
        User.money = 0;
        var r = MakeReceiver(withAnim: true);
        r.TargetText = MakeText(r.transform, "Reward");
        r.TargetText.text = "200";
        r.TargetMultiText = MakeText(r.transform, "Multi");
        r.TargetMultiText.text = "x2";
        Frames(1);

        // The first number is what the panel already shows and the second is what is added: money
        // goes from 0 to 100, the panel from 200 to 300.
        r.CoinCountRewardWithAnim(200, 100, 0.5f);
        Assert.Equal(100, User.money);
        Seconds(5);
        Assert.Equal("300", r.TargetText.text);
        Assert.Equal("x3", r.TargetMultiText.text);
        // Read again after the count, to show that its end does not pay a second time.
        Assert.Equal(100, User.money);
    }

    /// <summary>
    /// Separators and a leading plus are accepted; empty or wordy text gives 0 instead of an error.
    /// </summary>
    [Theory]
    [InlineData("1,200", 1200)]
    [InlineData("+500", 500)]
    [InlineData("", 0)]
    [InlineData("lots", 0)]
    public void Reward_texts_read_as_numbers_or_nothing(string text, int value) => Assert.Equal(value, NumberText.Read(text));

    [Fact]
    public void A_counter_shows_the_balance_at_once_and_counts_to_a_new_one_in_a_second()
    {
        OpenStage();
        User.money = 100;
        var go = new GameObject("Counter", typeof(RectTransform));
        go.transform.SetParent(StageCanvas, false);
        // The object stays inactive until its text is assigned, so the counter does not wake
        // without one.
        go.SetActive(false);
        var counter = go.AddComponent<Coins>();
        counter.text = MakeText(go.transform);
        go.SetActive(true);
        Frames(1);
        Assert.Equal("100", counter.text.text);

        User.money = 1100;
        // At 0.7 seconds the one-second count is still running, so FreshFlag is off; it returns
        // once the text has reached the balance.
        Seconds(0.7);
        Assert.False(counter.FreshFlag, "counting");
        Seconds(1.2);
        Assert.Equal("1100", counter.text.text);
        Assert.True(counter.FreshFlag);
    }
}
