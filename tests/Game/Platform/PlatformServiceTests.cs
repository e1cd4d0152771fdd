/*
 * Checks the services that talk to the outside of the game: analytics, the review prompt and the
 * region lookup. Installation stands for one installed app and collects the events sent from it; a
 * shell opened on it is one start of that app. Tests that need several starts open a shell in
 * separate Isolated.Run calls on the same installation, so what carries over is what the
 * installation keeps. Start boots a game for the simple cases, while LookUp opens a shell with its
 * own settings for the region cases.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VelvetDune.Tests;

public sealed class PlatformServiceTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so no case sees the events of
    /// another.
    /// </summary>
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void An_event_gets_its_unique_copy_once_in_the_life_of_an_installation()
    {
        for (var start = 0; start < 2; start++)
        {
            Isolated.Run(() =>
            {
                using var game = Start();
                AnalyticsService.I.SendStartEventIfNotYet(2, 3);
                AnalyticsService.I.SendStartEventIfNotYet(2, 3);
            });
        }

        // Two starts with two sends each make 4 plain events, but the unique copy goes out on the
        // first send alone, so the record of it has to outlive the first start.
        Assert.Equal(4, _install.Events.Count(line => line == "analytics Start:0002_0003"));
        Assert.Single(_install.Events, "analytics Unique_Start:0002_0003");
    }

    [Fact]
    public void A_first_time_event_thrown_away_while_the_player_did_not_share_is_sent_once_sharing_is_back() => Isolated.Run(() =>
    {
        using var game = Start();
        PrivacySettingService.I.SetIsDoNotSellOrShare(true);
        AnalyticsService.I.SendClearEvent(4, 1);
        // The event is not marked as sent while sharing is off; a mark here would hold back the
        // unique copy later on.
        Assert.False(AnalyticsSentEventService.I.HasSent("Clear:0004_0001"));

        PrivacySettingService.I.SetIsDoNotSellOrShare(false);
        AnalyticsService.I.SendClearEvent(4, 1);
        AnalyticsService.I.SendClearEvent(4, 1);

        Assert.Single(_install.Events, "analytics Unique_Clear:0004_0001");
        Assert.Single(DBModel.I.Player.PlayerAnalyticsSentEvent.Values, row => row.EventName == "Clear:0004_0001");
    });

    [Fact]
    public void Event_names_cap_their_numbers_and_rewards_are_counted_within_the_stage() => Isolated.Run(() =>
    {
        using var game = Start();
        var analytics = AnalyticsService.I;
        // Starts above the cap of 10. The retry below raises the stored count to 13, while the
        // event name still says 0010.
        analytics.DataInStage.RetryCount = 12;
        // Booting sends events too; they are dropped so that the list below holds what this test
        // sends.
        _install.ForgetEvents();

        analytics.SendGaugeStageEvent(-3, 14, 70);
        analytics.SendRetryEvent(9999);
        analytics.SendPopupRewardEvent(1, RewardType.Revive, 7);
        analytics.SendPopupRewardEvent(1, RewardType.Revive, 8);
        analytics.SendSideButtonRewardEvent(1, RewardType.Revive);
        analytics.SendBuffItemRewardEvent(1, FieldBuffItemType.Magnet);
        // Stages 5 and 20 reach attribution and 7 does not.
        foreach (var stage in (int[])[5, 7, 20]) analytics.SendAttributionClearEvent(stage);

        // Stage -3 is raised to 0001 and 14 is lowered to 0010, while stage 9999 becomes one past
        // the last stage. The two revive popups give one event between them, the side button gives
        // none, and the buff item is reported without raising MagnetCount.
        Assert.Equal(
            [
                "analytics Gauge:0001_0010:Gauge_70", $"analytics Retry:{StageService.I.GetMaxStageNumber() + 1:D4}_0010",
                "analytics Reward0001:Popup_Revive_8", "analytics Reward0001:BuffItem_Magnet",
                "attribution Stage_Clear_5", "attribution Stage_Clear_20",
            ],
            _install.Events.Where(line => !line.Contains("Unique_")));
        Assert.Equal(
            (13, 1, 0), (analytics.DataInStage.RetryCount, analytics.DataInStage.Revive8Count, analytics.DataInStage.MagnetCount));

        analytics.ClearAnalyticsCountsInStage();
        // Clearing resets the counts but leaves a row with Id 1.
        Assert.Equal((1, 0, 0), (analytics.DataInStage.Id, analytics.DataInStage.RetryCount, analytics.DataInStage.Revive8Count));
    });

    [Fact]
    public void The_review_is_asked_for_once_when_enough_stages_are_won() => Isolated.Run(() =>
    {
        using var game = Start();
        var needed = (int)ParameterService.I.GetParam("clear_count_for_review");
        // Goes one win past the number needed, to show that a further win does not ask again.
        for (var wins = 1; wins <= needed + 1; wins++)
        {
            ReviewService.I.IncreaseClearCountForReview();
            // The task must already be finished when it returns, so nothing has to be awaited
            // before the events are counted.
            Assert.True(ReviewService.I.ShowReviewPopup().IsCompletedSuccessfully);
            Assert.Equal(wins < needed ? 0 : 1, _install.Events.Count(line => line == "review launch"));
        }
    });

    [Fact]
    public void A_new_version_of_the_app_may_ask_for_the_review_once_more()
    {
        // Each run asks twice at the end of a game; the wins needed were all counted in the first run.
        (int Run, string Version, int Asked)[] runs = [(0, "1.0.0", 1), (1, "1.0.0", 1), (2, "1.1.0", 2), (3, "1.1.0", 2)];
        // Asked is the total over the runs so far, since the installation keeps its events. Run 2
        // brings a new version and asks again without a further win; run 3 repeats that version
        // and adds nothing.
        foreach (var (run, version, asked) in runs)
        {
            Isolated.Run(() =>
            {
                using var game = _install.OpenShell(new() { AppVersion = version });
                game.BootToInGame();
                for (var wins = 0; run == 0 && wins < ParameterService.I.GetParam("clear_count_for_review"); wins++)
                    ReviewService.I.IncreaseClearCountForReview();

                Assert.True(ReviewService.I.ShowReviewPopup().IsCompletedSuccessfully);
                Assert.True(ReviewService.I.ShowReviewPopup().IsCompletedSuccessfully);
                Assert.Equal(asked, _install.Events.Count(line => line == "review launch"));
            });
        }
    }

    /// <summary>
    /// A numeric region is read as text, and a null country does not spoil the region beside it. A
    /// reply that lacks the region is treated like no reply at all, whereas one that is no JSON
    /// object gives a pair of nulls.
    /// </summary>
    [Theory]
    [InlineData("""{"c":"US","r":"CA"}""", "US", "CA")]
    [InlineData("""{"c":"JP","r":13}""", "JP", "13")]
    [InlineData("""{"c":null,"r":"CA"}""", null, "CA")]
    [InlineData("""{"c":"US"}""", "", "")]
    [InlineData("[1]", null, null)]
    [InlineData("<html>", null, null)]
    [InlineData(null, "", "")]
    public void The_region_comes_from_the_service_when_one_is_set(
        string? reply, string? country, string? region) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer();
        if (reply is not null) server.Files["api/gkeae"] = Encoding.UTF8.GetBytes(reply);

        Assert.Equal(new RegionService.RegionPair(country, region), LookUp(server.Root));
    });

    [Fact]
    public void A_region_service_that_never_answers_counts_as_failed() => Isolated.Run(() =>
    {
        // Listens on a free port chosen by the system but neither accepts nor answers, so a
        // connection can open and then hang; the lookup has to give up by itself.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        Assert.Equal(new RegionService.RegionPair("", ""), LookUp($"http://{silent.LocalEndpoint}/"));
    });

    /// <summary>
    /// An entry is a country and a region joined by an underscore, and a star stands for any value,
    /// even a missing region. A bare country, as in the last case, does not cover its regions.
    /// </summary>
    [Theory]
    [InlineData("US_CA,FR_*", "US", "CA", true)]
    [InlineData("US_CA,FR_*", "US", "NY", false)]
    [InlineData("US_CA,FR_*", "FR", null, true)]
    [InlineData("*_*", "", "", true)]
    [InlineData("US,", "US", "", false)]
    public void A_rule_reaches_the_regions_that_its_row_lists(
        string entries, string country, string? region, bool matches) => Isolated.Run(() =>
    {
        DBModel.I.Game.Region.Cache.Add(new() { Keyword = "ccpa", Params = entries });

        Assert.Equal(matches, RegionService.I.IsMatchRegion("ccpa", country, region));
        // This keyword has no row, so it matches no region.
        Assert.False(RegionService.I.IsMatchRegion("gdpr", country, region));
    });

    private RegionService.RegionPair LookUp(string host)
    {
        // The host is written before the shell opens, so the service finds it in the settings. The
        // doubled dollar sign keeps the JSON's single braces literal.
        _install.UseSettings($$"""{ "regionHost": "{{host}}" }""");
        using var game = _install.OpenShell(new() { Locale = "fr-FR" });
        // The lookup runs on a pool thread because this one blocks until it ends; continuations
        // tied to the blocked thread could otherwise never run. GetResult also rethrows a failure
        // as it was, not wrapped in an AggregateException.
        return Task.Run(() => RegionService.I.GetCurrentRegion(default)).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The caller owns the returned driver and disposes it to end this start of the app.
    /// </summary>
    private GameDriver Start()
    {
        var game = _install.OpenShell();
        game.BootToInGame();
        return game;
    }
}
