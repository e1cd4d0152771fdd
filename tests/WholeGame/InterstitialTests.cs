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

    private static char EndAttempt(
        GameDriver game, string end, int threshold, bool resetByReboot, bool isAfterRewardedAd = false)
    {
        var attempt = game.WaitFor<InGamePresenter>();
        var data = Parameters.I.Data;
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
