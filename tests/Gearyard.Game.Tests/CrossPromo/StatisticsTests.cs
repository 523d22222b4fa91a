/*
 * Checks the statistics that the cross-promo manager sends: batches of clicks and displays, single
 * reports of first and later clicks, and installs of games clicked before. Tests start the manager
 * with its lists, click games or broadcasts through it, and read what the scripted server recorded
 * for each address. Clicks wait in a queue that is sent at most once a minute, so the tests move
 * time with Wait to get past that limit. First-click and install records are kept in the stored
 * preferences, which is why some tests restart or start the manager again halfway.
 */
using System.Text.Json;
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>
/// Expected values come from the sample catalog: G101 to G105 and G201 are games, A7 is the account
/// sent with ordinary game clicks, and B1 to B3 are broadcasts.
/// </summary>
public class StatisticsTests : CrossPromoTest
{
    private const string Clicks = ServerConnector.sendResourceClickEventApi;
    private const string FirstClick = ServerConnector.sendGameInnerFirstClickEventApi;
    private const string EachClick = ServerConnector.sendGameInnerEachClickEventApi;
    private const string InstallOther = ServerConnector.sendGameInnerInstallOtherEventApi;

    private VorbinSystemManagers Ready()
    {
        var manager = StartManagerWithLists();
        Settle();
        return manager;
    }

    /// <summary>
    /// Looks through both game lists, because a clicked game may be in either; First throws if the
    /// id is in neither.
    /// </summary>
    private static VorbinResponseGameInfoAndResource Game(VorbinSystemManagers m, string id) => m.vorbinGames.Concat(m.unVorbinGames).First(g => g.game_id == id);

    /// <summary>
    /// Reports only the game's first resource, so G101 is clicked with 101000.
    /// </summary>
    private static void Click(VorbinSystemManagers m, string id) => m.AddClickEvent(Game(m, id), new[] { Game(m, id).resources[0].resource_id! });

    /// <summary>
    /// The order is game, account, promoting game, broadcast. A field that is absent reads as
    /// "null", which keeps it apart from one sent as an empty string.
    /// </summary>
    private static (string, string, string, string) Ids(StatisticRecord s)
        => (s.Text("game_id") ?? "null", s.Text("vorbin_account_id") ?? "null", s.Text("vorbin_game_id") ?? "null", s.Text("vorbin_broadcast_id") ?? "null");

    private static string[] BatchGames(StatisticRecord s) => s.Body.GetProperty("info").EnumerateArray().Select(e => e.GetProperty("game_id").GetString()!).ToArray();

    [Fact]
    public void Click_batches_go_out_at_once_then_at_most_once_a_minute()
    {
        var m = Ready();
        // With no earlier batch to wait for, the first click leaves at once.
        Click(m, "G101");
        Until(() => Server.StatisticsOf(Clicks).Count == 1, "the first batch");
        var first = Server.StatisticsOf(Clicks)[0];
        Assert.Equal(DeviceInfo.GetUniqueIdentifier(), first.Text("device_id"));
        Assert.Equal("101000", first.Body.GetProperty("info")[0].GetProperty("resource_ids")[0].GetString());

        Wait(10);
        // The caller's list is changed after the event was added. The batch checked below must
        // still hold 102000, so the manager has to keep its own copy of the ids.
        var shown = new List<string> { "102000" };
        m.AddClickEvent(Game(m, "G102"), shown);
        shown[0] = "refilled by the view";
        Settle();
        Assert.Single(Server.StatisticsOf(Clicks));
        // This makes 65 seconds since the first batch, so the click on G103 may send again and
        // takes the waiting G102 along, in click order.
        Wait(55);
        Click(m, "G103");
        Until(() => Server.StatisticsOf(Clicks).Count == 2, "the second batch");
        Assert.Equal(new[] { "G102", "G103" }, BatchGames(Server.StatisticsOf(Clicks)[1]));
        Assert.Equal("102000", Server.StatisticsOf(Clicks)[1].Body.GetProperty("info")[0].GetProperty("resource_ids")[0].GetString());

        Wait(5);
        // About 55 seconds after the second batch G104 must still be waiting. After 70 more it
        // leaves without another click, because the queue is also looked at as frames pass.
        Click(m, "G104");
        Wait(50);
        Settle();
        Assert.Equal(2, Server.StatisticsOf(Clicks).Count);
        Wait(70);
        Until(() => Server.StatisticsOf(Clicks).Count == 3, "the per-frame catch-up");
        Assert.Equal(new[] { "G104" }, BatchGames(Server.StatisticsOf(Clicks)[2]));

        // Displays have a batch of their own, so this one does not wait for the click batch sent
        // just before.
        m.AddDisplayedEvent(Game(m, "G105"), new[] { "105000" }, true);
        Until(() => Server.StatisticsOf(ServerConnector.sendResourceDisplayedEventApi).Count == 1, "the show batch");
        // An event without resource ids leaves a log line that names the game.
        m.AddDisplayedEvent(Game(m, "G105"), Array.Empty<string>(), true);
        Assert.True(Logs.Contains("Snowplough Rally -> Null Vorbin Event Resource Ids of Snowplough Rally, "));
    }

    [Fact]
    public void A_failed_batch_goes_back_and_leaves_with_the_next_one()
    {
        // Only the first click batch meets this error. The failed batch is not among the server's
        // recorded statistics, so the count below reaches 1 with the second batch.
        Server.Script(Clicks, ScriptedReply.ErrorStatus(500));
        var m = Ready();
        Click(m, "G101");
        Until(() => Logs.Contains("SendClickEventFail:"), "the failed batch");
        // The failed attempt also counts for the one-minute limit, so time has to pass before the
        // next batch. G101 then stands ahead of G102, which shows that returned events keep their
        // place in front.
        Wait(61);
        Click(m, "G102");
        Until(() => Server.StatisticsOf(Clicks).Count == 1, "the next batch");
        Assert.Equal(new[] { "G101", "G102" }, BatchGames(Server.StatisticsOf(Clicks)[0]));
    }

    [Fact]
    public void A_game_click_reports_its_first_click_once_and_every_click_with_the_ids_of_its_kind()
    {
        var m = Ready();
        // Three clicks on two games give three click reports but only two first-click reports,
        // since the second click on G101 finds its record.
        Click(m, "G101");
        Click(m, "G101");
        Click(m, "G201");
        Until(() => Server.StatisticsOf(EachClick).Count == 3, "the click reports");
        Settle();
        Assert.Equal(new[] { ("G101", "A7", "", ""), ("G201", "A7", "", "") }, Server.StatisticsOf(FirstClick).Select(Ids));
        Assert.Equal(("G101", "A7", "", ""), Ids(Server.StatisticsOf(EachClick)[0]));
        Assert.True(VorbinPreferences.CheckHasRecordInnerFirstClickEvent("G101")!.hasSendInnerFirstClick);
        // Each click also sends the clicked game's tags, and the report names this app rather than
        // the clicked game.
        var tags = Server.StatisticsOf(ServerConnector.sendGameFavoriteTagEventApi);
        Assert.Equal(3, tags.Count);
        Assert.Equal(SampleCatalog.OwnGameId, tags[0].Text("game_id"));
        Assert.Equal(new[] { "T1", "T4" }, tags[0].Body.GetProperty("tags").EnumerateArray().Select(t => t.GetString()));
    }

    [Fact]
    public void A_special_game_click_names_this_app_and_no_account()
    {
        // The catalog must be changed before the manager starts, because the lists are loaded
        // during Ready.
        Server.Catalog.UseSpecialGames("G103");
        var m = Ready();
        Click(m, "G103");
        Until(() => Server.StatisticsOf(FirstClick).Count == 1, "the first click");
        // For a special game the account stays empty and this app's id takes its place as the
        // promoting game.
        Assert.Equal(("G103", "", SampleCatalog.OwnGameId, ""), Ids(Server.StatisticsOf(FirstClick)[0]));
    }

    [Fact]
    public void Broadcast_clicks_report_this_app_and_the_broadcast_and_each_first_click_is_marked_alone()
    {
        var m = Ready();
        var byId = m.vorbinBroadcasts.result.ToDictionary(b => b.id!);
        // The three clicks are made without a frame between them, so their first-click reports are
        // under way together and each reply has to mark the record of its own broadcast.
        m.SendBroadcastClickEvent(byId["B1"]);
        m.SendBroadcastClickEvent(byId["B2"]);
        m.SendBroadcastClickEvent(byId["B3"]);
        Until(() => Server.StatisticsOf(EachClick).Count == 3, "the click reports");
        Settle();
        Assert.Equal(new[]
        {
            (SampleCatalog.OwnGameId, "", "", "B1"), (SampleCatalog.OwnGameId, "", "", "B2"), (SampleCatalog.OwnGameId, "", "", "B3"),
        }, Server.StatisticsOf(FirstClick).Select(Ids));
        Assert.True(VorbinPreferences.CheckHasRecordBroadcastFirstClickEvent("B1")!.hasSendInnerFirstClick);
        Assert.True(VorbinPreferences.CheckHasRecordBroadcastFirstClickEvent("B2")!.hasSendInnerFirstClick);
        m.SendBroadcastDisplayEvent(byId["B2"]);
        Until(() => Server.StatisticsOf(ServerConnector.sendBroadcastDisplayedEventApi).Count == 1, "the shown broadcast");
        Assert.Equal("B2", Server.StatisticsOf(ServerConnector.sendBroadcastDisplayedEventApi)[0].Text("vorbin_broadcast_id"));
    }

    [Fact]
    public void A_clicked_game_that_gets_installed_is_reported_once_also_across_a_restart()
    {
        var m = Ready();
        Click(m, "G102");
        Click(m, "G201");
        Settle();
        // Featured[1] is G102. Loading a scene makes the manager look for installs, and G201,
        // clicked but not installed, is not reported.
        Installed.Add(SampleCatalog.Featured[1].PackageId);
        SceneManager.LoadScene("Cover");
        Until(() => Server.StatisticsOf(InstallOther).Count == 1, "the install report");
        Assert.Equal(("G102", "A7", "", ""), Ids(Server.StatisticsOf(InstallOther)[0]));
        // Regaining focus makes it look again, but G102 is already marked as sent.
        EngineRuntime.Current.SendApplicationFocus(true);
        Settle();
        Assert.Single(Server.StatisticsOf(InstallOther));

        // Others[0] is G201. It was clicked before the restart only, so its report depends on the
        // stored click record.
        Restart();
        Installed.Add(SampleCatalog.Others[0].PackageId);
        m = StartManager();
        // Focus comes only after the flag has arrived, so the manager is enabled when it looks for
        // installs.
        Until(() => m.enableVorbin, "the flag");
        EngineRuntime.Current.SendApplicationFocus(true);
        Until(() => Server.StatisticsOf(InstallOther).Count == 2, "the install of the game clicked in the last run");
        Assert.Equal("G201", Server.StatisticsOf(InstallOther)[1].Text("game_id"));
        Wait(61);
        Settle();
        Assert.Equal(2, Server.StatisticsOf(InstallOther).Count);
    }

    [Fact]
    public void A_look_for_installs_while_a_report_is_on_its_way_sends_no_second_one()
    {
        var m = Ready();
        Click(m, "G101");
        Settle();
        // The slow reply keeps the report unanswered while three looks follow, two direct and one
        // through focus. The record is not yet marked as sent, so something else has to hold back
        // the repeats.
        Server.Script(InstallOther, ScriptedReply.Delayed(0.3));
        Installed.Add(SampleCatalog.Featured[0].PackageId);
        m.CheckSendInnerInstallOtherEvent();
        m.CheckSendInnerInstallOtherEvent();
        EngineRuntime.Current.SendApplicationFocus(true);
        Until(() => Server.StatisticsOf(InstallOther).Count == 1, "the install report");
        Settle();
        Assert.Single(Server.StatisticsOf(InstallOther));
    }

    [Fact]
    public void A_start_up_while_reports_are_on_their_way_loses_none_and_blocks_none()
    {
        var m = Ready();
        Server.Script(Clicks, ScriptedReply.Delayed(0.3));
        Server.Script(FirstClick, ScriptedReply.Delayed(0.3));
        Click(m, "G101");
        // CountRequests sees the request as soon as it reaches the server, which lets the new
        // start-up fall before the delayed reply.
        Until(() => Server.CountRequests(FirstClick) == 1, "the first click on its way");
        m.Init(false);
        Until(() => m.vorbinGames.Count > 0, "the lists again");
        Click(m, "G102");
        Until(() => Server.StatisticsOf(FirstClick).Count(s => s.Text("game_id") == "G102") == 1, "the next game's first click");
        // G101 may arrive more than once, because its first request can still reach the server
        // after the start-up has queued it again. The checks for it therefore ask for at least
        // one, while G102's first click must come exactly once.
        Until(() => BatchesOf("G101") >= 1 && BatchesOf("G102") >= 1, "both clicks in batches");
        Until(() => Server.StatisticsOf(FirstClick).Count(s => s.Text("game_id") == "G101") >= 1, "the first click sent again");
        Settle();
        // However the two attempts ended, the stored record has to finish as sent, or the next
        // launch would report it again.
        Assert.True(VorbinPreferences.CheckHasRecordInnerFirstClickEvent("G101")!.hasSendInnerFirstClick);
    }

    private int BatchesOf(string gameId) => Server.StatisticsOf(Clicks).Count(s => BatchGames(s).Contains(gameId));
}
