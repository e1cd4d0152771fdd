/*
 * Plays rewarded videos and interstitials in a booted game, with the SDK's static Trouble deciding
 * how an ad goes wrong. Trouble set before Start already meets the first load; set later, it meets
 * what comes next. Both kinds of request hand their callbacks to Record, which notes the outcome
 * and checks the state of the game at that moment. AssertEndedOnce then runs on, to catch a second
 * outcome and to see time, sound and touch restored.
 */
namespace VelvetDune.Tests;

public sealed class AdTests : IDisposable
{
    private readonly Installation _install = new();
    /// <summary>
    /// Outcomes in the order they arrived; a request that ends twice shows up as two entries.
    /// </summary>
    private readonly List<string> _outcomes = [];

    private static Vector2 Middle => new Vector2(Screen.Width, Screen.Height) / 2;

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// The reward is earned between 2.8 and 3.1 seconds. Leaving after that still pays, and leaving
    /// before it fails.
    /// </summary>
    [Theory]
    [InlineData(3.1f, "Claim", "success")]
    [InlineData(3.1f, "Leave", "success")]
    [InlineData(2.8f, "Leave", "failed")]
    public void A_video_freezes_the_game_and_ends_once_as_its_card_closes(
        float seconds, string button, string outcome) => Isolated.Run(() =>
    {
        using var game = Start();
        PlayVideo();
        game.Run(seconds);
        // With the card still open, time and music are stopped and neither callback has run.
        Assert.Equal((0, 0, 0), (Time.Scale, BAM.I.BgmVolume, _outcomes.Count));
        Assert.Equal(1, AnalyticsService.I.WatchedRewardedAdCount);
        Assert.Single(_install.Events, "analytics Unique_Ads:Reward");

        // From here on a load fails, which must not touch the outcome of the ad already shown.
        MediationSdk.Rewarded.Trouble = AdTrouble.FailsToLoad;
        game.Tap(button, limitSeconds: 0.1f);
        // The outcome must be there right after the tap, before the ten seconds that
        // AssertEndedOnce adds.
        Assert.Equal([outcome], _outcomes);
        AssertEndedOnce(game, outcome);
    });

    [Fact]
    public void A_video_that_fails_to_show_ends_as_a_failure_and_counts_as_unseen() => Isolated.Run(() =>
    {
        using var game = Start();
        MediationSdk.Rewarded.Trouble = AdTrouble.FailsToShow;
        // Drops what the boot reported, so that the check for ad events sees this request alone.
        _install.ForgetEvents();
        PlayVideo();
        AssertEndedOnce(game, "failed");
        // The failed show must not use up the supply: ten seconds later another video is ready.
        Assert.True(AdService.I.IsRewardReady());
        AssertNothingWasSeen();
    });

    [Fact]
    public void An_ad_that_never_comes_leaves_the_game_running_until_a_tap_and_its_late_reward_is_ignored() => Isolated.Run(() =>
    {
        using var game = Start();
        MediationSdk.Rewarded.Trouble = AdTrouble.NeverAnswers;
        _install.ForgetEvents();
        PlayVideo();
        game.Run(6);
        // After six seconds without an answer, time and sound are on and no callback has run, yet
        // something still covers the middle of the screen and waits for the tap.
        Assert.Equal((1, 1, 0), (Time.Scale, BAM.I.SeVolume, _outcomes.Count));
        Assert.NotNull(HitTest.At(Middle));
        AssertNothingWasSeen();

        game.Tap(Middle);
        MediationSdk.Rewarded.Trouble = AdTrouble.None;
        // Shows the late ad straight from the SDK, with no request behind it. Claiming it must not
        // add a success to the failure already recorded, though it does count as watched.
        MediationSdk.Rewarded.Show();
        Assert.Equal(1, Time.Scale);
        game.Tap("Claim");
        AssertEndedOnce(game, "failed");
        Assert.Equal(1, AnalyticsService.I.WatchedRewardedAdCount);
    });

    [Fact]
    public void Failed_loads_back_off_and_meanwhile_a_request_is_refused_with_a_notice() => Isolated.Run(() =>
    {
        // Set before the boot, so that the very first load fails as well.
        MediationSdk.Rewarded.Trouble = AdTrouble.FailsToLoad;
        List<double> failures = [];
        MediationSdk.Rewarded.LoadFailed += () => failures.Add(Time.UnscaledNow);
        var notices = 0;
        R3.ObservableSubscribeExtensions.Subscribe(MessageBroker.Receive<AdIsNotReadyMessage>(), _ => notices++);
        using var game = Start();

        PlayVideo();
        game.Run(195);

        // The wait doubles up to 64 seconds and stays there. These gaps add up to 190 seconds, so
        // the run of 195 covers them and ends before another 64 have passed.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));
        Assert.Equal(1, notices);
        AssertEndedOnce(game, "failed");
    });

    [Fact]
    public void After_a_reboot_a_video_pays_and_is_reported_once() => Isolated.Run(() =>
    {
        using var game = Start();
        BM.I.Reboot();
        game.BootToInGame();
        game.Step(2);

        PlayVideo();
        game.Tap("Claim");

        AssertEndedOnce(game, "success");
        // Events are not forgotten here, so the count spans both boots. A listener left over from
        // the first would report the impression twice.
        Assert.Single(_install.Events, "analytics adImpression=rewarded");
        Assert.Single(SceneManager.All.SelectMany(scene => scene.Root.GetAllInChildren<BXPopupManager>()));
    });

    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_and_from_each_other() => Isolated.Run(() =>
    {
        using var game = Start();
        // Two seconds short of the distance from the start, an interstitial is still refused; the
        // skip of two seconds below makes it due.
        Assert.False(IsDueAfter("fullscreen_ad_show_game_start_time", -2));
        var refused = ShowInterstitial();
        Assert.Equal(["failed"], _outcomes);
        // The failure callback has already run, but the task itself finishes a little later.
        Assert.False(refused.IsCompleted);
        _outcomes.Clear();

        game.Calendar.Skip(TimeSpan.FromSeconds(2));
        var shown = ShowInterstitial();
        game.Run(0.9f);
        // At 0.9 seconds the ad is up, with time stopped and no way to close it yet.
        Assert.Equal((true, false, 0), (refused.IsCompleted, game.CanTap("Leave") || game.CanTap("Continue"), Time.Scale));
        game.Tap("Continue");

        Assert.False(IsDueAfter("fullscreen_ad_interval", -2));
        AssertEndedOnce(game, "success");
        // The two seconds missing from the interval passed while AssertEndedOnce ran its ten, so
        // the next ad is due.
        Assert.Equal(
            (true, true, 1), (shown.IsCompleted, AdService.I.CanShowFullScreenAd(), AnalyticsService.I.WatchedInterAdCount));

        // Moves the calendar by the parameter's value plus the given seconds; a negative number
        // stops short of it. The skips add up from call to call.
        bool IsDueAfter(string parameter, int seconds)
        {
            game.Calendar.Skip(TimeSpan.FromSeconds(ParameterService.I.GetParam(parameter) + seconds));
            return AdService.I.CanShowFullScreenAd();
        }
    });

    [Theory]
    [InlineData("FailsToLoad")]
    [InlineData("FailsToShow")]
    [InlineData("NeverAnswers")]
    public void An_interstitial_in_trouble_lets_the_game_go_on(string trouble) => Isolated.Run(() =>
    {
        MediationSdk.Interstitial.Trouble = Enum.Parse<AdTrouble>(trouble);
        using var game = Start();
        // Puts the distance from the start well behind, so that a failure comes from the ad and
        // not from a refusal.
        game.Calendar.Skip(TimeSpan.FromHours(1));

        var request = ShowInterstitial();
        game.Run(5);
        // An ad that never answers is given up by a tap; the other two troubles end without one.
        if (MediationSdk.Interstitial.Trouble == AdTrouble.NeverAnswers) game.Tap(Middle);

        AssertEndedOnce(game, "failed");
        // An ad that was not shown leaves its time at 0, so it does not start the interval to the
        // next.
        Assert.Equal((true, 0), (request.IsCompleted, DBModel.I.Player.PlayerInfo.Row.LastFullScreenAdWatchedAt));
        AssertNothingWasSeen();
    });

    private GameDriver Start()
    {
        var game = _install.OpenShell();
        game.BootToInGame();
        game.Step(2);
        return game;
    }

    private void PlayVideo() => InGameUtility.PlayInGameRewardVideoAd(() => Record("success"), () => Record("failed"));

    private Task ShowInterstitial() => InGameUtility.ShowFullScreenAdAsync(() => Record("success"), () => Record("failed"));

    private void Record(string outcome)
    {
        // Time must already run again when a callback is called, and on success the ad card must
        // be gone. For a failure the card is not checked.
        Assert.Equal((1, null), (Time.Scale, outcome == "success" ? SceneManager.Find<AdCard>() : null));
        _outcomes.Add(outcome);
    }

    /// <summary>An ad that never reached the screen is neither counted, nor reported, nor allowed its first-time event.</summary>
    private void AssertNothingWasSeen()
    {
        Assert.Equal((0, 0), (AnalyticsService.I.WatchedRewardedAdCount, AnalyticsService.I.WatchedInterAdCount));
        Assert.DoesNotContain(_install.Events, line => line.Contains("Ads:") || line.Contains("Ads_"));
        Assert.False(
            AnalyticsSentEventService.I.HasSent("Ads:Reward") || AnalyticsSentEventService.I.HasSent("Ads:Interstitial"));
    }

    /// <summary>
    /// Ten more seconds give a second callback the chance to arrive. Nothing may be left over the
    /// middle of the screen, where it would swallow touches.
    /// </summary>
    private void AssertEndedOnce(GameDriver game, string outcome)
    {
        game.Run(10);
        Assert.Equal([outcome], _outcomes);
        Assert.Equal((1, PlayerService.I.BgmVolume, PlayerService.I.SeVolume), (Time.Scale, BAM.I.BgmVolume, BAM.I.SeVolume));
        Assert.Null(HitTest.At(Middle));
    }
}
