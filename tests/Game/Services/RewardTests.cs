/*
 * Checks the rules for revives, rewarded offers, the free first reward and the spin wheel. Tests
 * that need master rows add them to a table's Cache and then call RefreshCache on the service,
 * because the lookups answer from what that call prepared. Tests that depend on progress or
 * elapsed time also start a ServiceBench and move its clock by hand, which lets them probe the
 * exact second at which an answer changes.
 */
namespace VelvetDune.Tests;

public class RewardTests
{
    private static RewardService Rewards => RewardService.I;

    [Fact]
    public void A_revive_lasts_by_how_close_the_player_came() => Isolated.Run(() =>
    {
        // The rows are added out of order, so a lookup that relied on insertion order would fail.
        foreach (var (rate, seconds) in new[] { (0.9f, 5), (0.3f, 15), (0.6f, 10) })
            DBModel.I.Game.ReviveReward.Cache.Add(new() { StageNumber = 1, ProgressRate = rate, ReviveDuration = seconds });
        Rewards.RefreshCache();

        // The row with the highest rate not above the given one applies: 0.59 still gets the 15
        // seconds of 0.3, and 5 gets those of 0.9. A rate below the lowest row, such as 0.1, takes
        // that lowest row.
        float[] rates = [0.1f, 0.3f, 0.59f, 0.6f, 5];
        Assert.Equal([15, 15, 15, 10, 5], rates.Select(rate => Rewards.FindReviveDurationByProgressRate(1, rate)));
        Assert.Equal(0, Rewards.FindReviveDurationByProgressRate(2, 0.6f));
    });

    [Fact]
    public void An_offer_waits_for_its_attempt_and_play_time_and_a_stages_own_rule_wins() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        // A StageNumber of -1 marks the shared row. Stage 1 has no row of its own and waits for
        // attempt 2, while stage 5 follows only its own row and waits for 60 seconds of play.
        bench.Master.RewardCondition.Cache.Add(new() { StageNumber = -1, RewardType = "magnet", RequiredAttemptCount = 2 });
        bench.Master.RewardCondition.Cache.Add(new() { StageNumber = 5, RewardType = "magnet", RequiredPlayTime = 60 });
        Rewards.RefreshCache();
        bench.Player.SaveGameStartTime();
        // Revive has no condition row at all, so it is offered at once.
        Assert.True(Rewards.CanShowRewardedAdUI(5, RewardType.Revive));

        bench.Now = bench.Now.AddSeconds(59);
        Assert.Equal((false, false), (Offered(1), Offered(5)));
        // This completes the 60 seconds, and the limit is inclusive. Stage 1 stays closed because
        // time does not count towards its attempt rule.
        bench.Now = bench.Now.AddSeconds(1);
        Assert.Equal((false, true), (Offered(1), Offered(5)));
        ProgressService.I.UpdateProgress(row => row.AttemptCount = 2);
        Assert.True(Offered(1));

        static bool Offered(int stage) => Rewards.CanShowRewardedAdUI(stage, RewardType.Magnet);
    });

    /// <summary>
    /// The ad is skipped only when the named reward matches, the attempt is the first, and both the
    /// speed-up and retry counters are 0. Each false case breaks one of these conditions.
    /// </summary>
    [Theory]
    [InlineData("speed_up", 1, 0, 0, true)]
    [InlineData("speed_up", 2, 0, 0, false)]
    [InlineData("speed_up", 1, 1, 0, false)]
    [InlineData("speed_up", 1, 0, 1, false)]
    [InlineData("magnet", 1, 0, 0, false)]
    [InlineData("-", 1, 0, 0, false)]
    public void The_free_reward_is_for_the_first_try_only(string free, int attempt, int watched, int retries, bool skipped) =>
        Isolated.Run(() =>
        {
            using var bench = ServiceBench.Start();
            bench.Master.CumulativeStage.Cache.Add(new() { CumulativeStageNumber = -1, FirstSkipAdReward = free });
            StageService.I.RefreshCache();
            ProgressService.I.UpdateProgress(row => row.AttemptCount = attempt);
            var inStage = DBModel.I.Player.PlayerAnalyticsInStage.Row;
            (inStage.SpeedUpCount, inStage.RetryCount) = (watched, retries);
            Assert.Equal(skipped, Rewards.ShouldSkipAd(7, RewardType.SpeedUp));
        });

    [Fact]
    public void Spins_come_in_order_and_repeat() => Isolated.Run(() =>
    {
        DBModel.I.Game.Spin.Cache.AddRange(new[] { 3, 1, 2 }.Select(count => new SpinDTO { Count = count }));
        SpinService.I.RefreshCache();
        // The arguments run from -1 to 3. The row taken is the count plus one, wrapped at three
        // rows: -1 gives the first row (3), 2 wraps back to it, and 3 gives the second (1).
        Assert.Equal([3, 1, 2, 3, 1], Enumerable.Range(-1, 5).Select(n => SpinService.I.GetSpinDTOByCurrentCount(n).Count));
    });

    [Fact]
    public void A_rewarded_spin_does_not_put_off_the_next_free_one() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        var wheel = SpinService.I;
        bench.Tunables.SpinFreeInterval = 600;
        // With no free spin played yet there is nothing to wait for.
        Assert.True(wheel.CanPlayFreeSpin());

        bench.Player.SavePlayedSpin(isFree: true);
        bench.Now = bench.Now.AddSeconds(599);
        // At 599 of 600 seconds one second is left. The gift opens the combined check but must
        // leave the free-spin wait as it is.
        bench.Player.GiveRewardedSpin();
        Assert.Equal((1, false), (wheel.GetFreeSpinWaitTime(), wheel.CanPlayFreeSpin()));
        Assert.True(wheel.CanPlayFreeSpinOrRewardedSpin());

        // Playing with isFree false uses up the gift without restarting the interval, so the free
        // spin returns 600 seconds after the first one. Both kinds raise SpinPlayedCount, hence 2.
        bench.Player.SavePlayedSpin(isFree: false);
        Assert.False(wheel.CanPlayFreeSpinOrRewardedSpin());
        bench.Now = bench.Now.AddSeconds(1);
        Assert.Equal((true, 2), (wheel.CanPlayFreeSpin(), bench.Player.SpinPlayedCount));
    });
}
