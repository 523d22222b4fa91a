/*
 * Follows a reward through the two histories of the static VorbinOfferWallList. A click adds a
 * record to the click history, a package in Installed makes it claimable, and
 * TryClaimOfferWallReward moves it to the reward history and raises a register's event with the
 * sum. Tests call Ready before Click, because Game reads the manager set there, and need a
 * Register before a claim can pay. After Restart both are called again, while the histories are
 * expected to persist.
 */
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The offer wall: clicks recorded once, a claim paid once into the coins, across restarts and reinstalls.</summary>
public class OfferWallTests : CrossPromoTest
{
    private VorbinSystemManagers manager = null!;

    private VorbinSystemManagers Ready()
    {
        manager = StartManagerWithLists();
        return manager;
    }

    /// <summary>The game from the featured list, or as the server describes it when the list left it out (installed).</summary>
    private VorbinResponseGameInfoAndResource Game(string id)
    {
        var listed = manager.vorbinGames.FirstOrDefault(g => g.game_id == id);
        if (listed is not null) return listed;
        // The id must be one from the sample catalog; an unknown one ends in a null reference
        // here.
        var sample = SampleCatalog.Find(id)!;
        return new VorbinResponseGameInfoAndResource
        {
            game_id = id, name = sample.Name, gtoken = sample.Reward, gtoken_desc = "Install it", url = sample.StoreUrl,
            resources = { new VorbinResponseResourceInfo { resource_id = sample.ResourceId(0), resource_type = VorbinResourceType.Icon } },
        };
    }

    /// <summary>A click on an offer-wall view of the game, as its install button makes it.</summary>
    private void Click(string id)
    {
        var view = new GameObject("Offer " + id, typeof(RectTransform)).AddComponent<VorbinDetailFillItem>();
        view.isOfferWallRewardItem = true;
        // Only an icon is asked for, since that is the one picture the fallback in Game supplies.
        view.imageInfos.Add(new VorbinDetailFillItem.ImageInfo { resourceType = VorbinResourceType.Icon });
        view.FillInfo(Game(id));
        view.SendClickVorbinEvent();
    }

    /// <summary>
    /// The list takes one entry per event, so its length shows how often a reward was raised and
    /// its values show how much. The coins component beside it does the real payment.
    /// </summary>
    private static (VorbinOfferWallRewardRegister register, List<int> paid) Register()
    {
        var go = new GameObject("Register");
        var register = go.AddComponent<VorbinOfferWallRewardRegister>();
        var coins = go.AddComponent<OfferWallCoins>();
        var paid = new List<int>();
        register.OnOfferWallRewardEvent.AddListener(v =>
        {
            paid.Add(v);
            coins.AddCoins(v);
        });
        return (register, paid);
    }

    /// <summary>
    /// Read afresh on each use; tests note the balance before a claim and compare the difference.
    /// </summary>
    private static int Coins => Main.Sington().GetUserData().money;

    [Fact]
    public void A_clicked_game_is_paid_once_when_installed_also_after_a_restart_or_a_reinstall()
    {
        Ready();
        Click("G101");
        Click("G101");
        var record = Assert.Single(VorbinOfferWallList.offerWallClickHistory);
        Assert.Equal(("G101", 50, SampleCatalog.Featured[0].StoreUrl), (record.gameId, record.rewardValue, record.gameUrl));
        Assert.Single(Logs.Messages, m => m.Contains("offer wall Ignore already exist item. containedInClickHistory:(True)", StringComparison.Ordinal));

        var (_, paid) = Register();
        // The register is already there, so the refusal comes from the game not being installed.
        Assert.False(VorbinOfferWallList.CheckNeedClaimReward(true));
        Installed.Add(SampleCatalog.Featured[0].PackageId);
        Assert.True(VorbinOfferWallList.CheckNeedClaimReward(true));
        var before = Coins;
        VorbinOfferWallList.TryClaimOfferWallReward();
        // The second claim finds the click history empty and pays nothing.
        VorbinOfferWallList.TryClaimOfferWallReward();
        Assert.Equal(new[] { 50 }, paid);
        Assert.Equal(before + 50, Coins);
        Assert.Empty(VorbinOfferWallList.offerWallClickHistory);
        Assert.Single(VorbinOfferWallList.offerWallRewardHistory);
        Frames(2);

        Restart();
        Ready();
        // A new list for the new register: anything in it would be a second payment.
        var (_, again) = Register();
        Assert.Single(VorbinOfferWallList.offerWallRewardHistory);
        VorbinOfferWallList.TryClaimOfferWallReward();
        // Uninstalled and clicked again: the game was paid for good.
        Installed.Remove(SampleCatalog.Featured[0].PackageId);
        // If the list left the game out as installed at the restart, Game describes it from the
        // catalog, so the click is still made.
        Click("G101");
        Installed.Add(SampleCatalog.Featured[0].PackageId);
        VorbinOfferWallList.TryClaimOfferWallReward();
        Assert.Empty(again);
        Assert.Empty(VorbinOfferWallList.offerWallClickHistory);
    }

    [Fact]
    public void Installed_games_are_paid_in_one_sum_and_two_registers_grant_it_once()
    {
        Ready();
        Click("G101");
        Click("G103");
        // G102 is clicked like the others but leaves no record; it is also missing from the games
        // the wall offers in the last test.
        Click("G102");
        Assert.Equal(new[] { "G101", "G103" }, VorbinOfferWallList.offerWallClickHistory.Select(r => r.gameId));
        var (_, first) = Register();
        var (_, second) = Register();
        Installed.Add(SampleCatalog.Featured[0].PackageId);
        Installed.Add(SampleCatalog.Featured[2].PackageId);
        var before = Coins;
        VorbinOfferWallList.TryClaimOfferWallReward();
        // G101 brings 50 and G103 80, raised as one event of 130. Joining both lists shows that
        // just one of the two registers received it.
        Assert.Equal(new[] { 130 }, first.Concat(second));
        Assert.Equal(before + 130, Coins);
    }

    [Fact]
    public void Without_a_register_nothing_is_claimed_and_the_wall_shows_only_games_with_a_reward()
    {
        Ready();
        Click("G101");
        Installed.Add(SampleCatalog.Featured[0].PackageId);
        // Clicked and installed, yet not claimable, because nobody is there to receive the reward.
        Assert.False(VorbinOfferWallList.CheckNeedClaimReward(true));
        VorbinOfferWallList.TryClaimOfferWallReward();
        // The record stays in the click history, so the failed claim does not lose the reward.
        Assert.Single(VorbinOfferWallList.offerWallClickHistory);
        Assert.Contains(Logs.Errors, e => e.Contains("Didn't Add VorbinOfferWallList.OnOfferWallReward Events", StringComparison.Ordinal));

        // The description is filled in, so it is the reward text, which is no number, that rules
        // the game out.
        Assert.False(VorbinOfferWallList.CheckAllowOfferWall(new VorbinResponseGameInfo { gtoken = "lots", gtoken_desc = "Install it" }));
        VorbinOfferWallList.ShowOfferWall();
        var wall = VorbinOfferWallList.Instance()!;
        Assert.True(wall.IsInShowing());
        var list = wall.GetComponentInChildren<VorbinScrollList>()!;
        // The list is not relied on to be filled as soon as the wall shows, hence the wait.
        Until(() => list.infos.Count > 0, "the offers");
        Assert.Equal(new[] { "G101", "G103", "G105" }, list.infos.Select(g => g.game_id));
        // The item list can hold empty places and inactive items, which are left out of the check.
        Assert.All(list.items.Where(i => i != null && i.gameObject.activeSelf), i => Assert.True(i!.isOfferWallRewardItem));
    }
}
