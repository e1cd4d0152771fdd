namespace VelvetDune.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// Three ends of an attempt, then one more in the next run of the app; "x" is an end followed by an interstitial. A win or a loss counts
    /// from the start of the app, a retry counts before itself and, without the reset, over every start.
    /// </summary>
    [Theory]
    [InlineData("win", 0, true, "---", "-")]
    [InlineData("win", 1, true, "xxx", "x")]
    [InlineData("win", 2, true, "-xx", "-")]
    [InlineData("win", 2, false, "-xx", "-")]
    [InlineData("loss", 0, true, "---", "-")]
    [InlineData("loss", 1, true, "xxx", "x")]
    [InlineData("loss", 2, true, "-xx", "-")]
    [InlineData("retry", 0, false, "---", "-")]
    [InlineData("retry", 1, true, "-xx", "-")]
    [InlineData("retry", 2, true, "--x", "-")]
    [InlineData("retry", 1, false, "-xx", "x")]
    [InlineData("retry", 2, false, "--x", "x")]
    public void Interstitials_follow_the_ends_of_attempts_from_their_threshold_on(
        string end, int threshold, bool resetByReboot, string beforeReboot, string afterReboot)
    {
        foreach (var (run, expected) in ((int, string)[])[(0, beforeReboot), (1, afterReboot)])
        {
            Isolated.Run(() =>
            {
                using var game = _install.Open();
                // Each run's calendar starts on the same morning; the later run must not live before the earlier one's ads.
                game.Calendar.Skip(TimeSpan.FromDays(run));
                game.BootToInGame();
                var ends = Enumerable.Range(0, expected.Length).Select(_ => EndAttempt(game, end, threshold, resetByReboot));
                Assert.Equal(expected, string.Concat(ends));
            });
        }
    }

    [Fact]
    public void A_reward_multiplied_by_a_video_is_never_followed_by_an_interstitial() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        game.BootToInGame();

        var win = EndAttempt(game, "win", 1, true, isAfterRewardedAd: true);
        var loss = EndAttempt(game, "loss", 1, true, isAfterRewardedAd: true);
        Assert.Equal(('-', '-'), (win, loss));
    });

    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(null, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, null, true)]
    [InlineData(null, null, false)]
    public void The_time_up_interstitial_is_the_stage_rows_call_or_else_that_of_the_row_for_every_stage(
        int? stageRow, int? everyStageRow, bool isShown) => Isolated.Run(() =>
    {
        var rows = DBModel.I.Game.StageInterAd.Cache;
        if (stageRow is { } own)
            rows.Add(new() { CumulativeStageNumber = 7, ShowOnTimeup = own });
        if (everyStageRow is { } every)
            rows.Add(new() { CumulativeStageNumber = -1, ShowOnTimeup = every });
        rows.Add(new() { CumulativeStageNumber = 8, ShowOnTimeup = 1 - (stageRow ?? 0) });
        InterAdService.I.RefreshCache();

        Assert.Equal(isShown, InterAdService.I.GetStageInterAdDTO(7)?.ShowOnTimeup == 1);
    });

    [Fact]
    public void At_time_up_the_battle_waits_for_the_interstitial() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages().Start(game);
        var rows = DBModel.I.Game.StageInterAd.Cache;
        rows.Clear();
        rows.Add(new() { CumulativeStageNumber = -1, ShowOnTimeup = 1 });
        InterAdService.I.RefreshCache();
        game.Calendar.Skip(TimeSpan.FromHours(1));

        var model = robot.Attempt!.Model;
        robot.PlayUntil(() => SceneManager.Find<AdCard>() is not null);
        game.Run(5);
        Assert.Equal((true, false, 0), (model.CollectPhase.IsPhaseEnded.Value, model.BattlePhase.IsStarted.Value, Time.Scale));
        // The battle's music has not begun to come in: nothing after the interstitial has started.
        Assert.False(BAM.I.BgmFadeProcess is { IsActive: true });

        game.Tap("Continue");
        game.RunUntil(() => model.BattlePhase.IsStarted.Value, 5);
        Assert.Equal(1, AnalyticsService.I.WatchedInterAdCount);
    });

    private static char EndAttempt(
        GameDriver game, string end, int threshold, bool resetByReboot, bool isAfterRewardedAd = false)
    {
        var attempt = game.WaitFor<InGamePresenter>();
        var data = Parameters.Required.Data;
        (data.ShowAdAfterWinCount, data.ShowAdAfterLoseCount, data.ShowAdAfterRetryCount) = (threshold, threshold, threshold);
        data.ShowAdAfterRetryCountResetByReboot = resetByReboot;
        // Past the waits since the start and since the last interstitial, the pacing leaves only the threshold to decide.
        game.Calendar.Skip(TimeSpan.FromHours(1));

        if (end == "retry")
            MessageBroker.Publish(new RetryGameMessage());
        else
            MessageBroker.Publish(new EndGameMessage(IsWin: end == "win", isAfterRewardedAd, GoToMap: false));
        game.RunUntil(() => SceneManager.Find<AdCard>() is not null || attempt.IsDestroyed, 10);

        var isShown = SceneManager.Find<AdCard>() is not null;
        if (isShown)
            game.Tap("Continue");
        game.RunUntil(() => attempt.IsDestroyed && SceneManager.Find<InGamePresenter>() is not null, 10);
        return isShown ? 'x' : '-';
    }
}
