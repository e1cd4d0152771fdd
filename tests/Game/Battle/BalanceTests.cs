/*
 * Checks the battle calculators against worked figures, using the fixed Tunables instead of the
 * game's own parameters. The race and arm wrestling tests advance a calculator by hand in steps of
 * 0.02 s. The punch tests let frames pass instead, because that calculator is given a node and no
 * step. In each test StartFighting comes first, as it sets the power ratio that decides who may
 * win.
 */
namespace VelvetDune.Tests;

public class BalanceTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// Each read makes a new object, so no calculator shares its parameters with another.
    /// </summary>
    private static ParametersData Tunables => new()
    {
        BattleRunnerDurationIdleWin = 10,
        BattleRunnerDurationIdleLose = 10,
        BattleRunnerPlayerMaxProgressZeroPower = 0.5f,
        BattleRunnerMaxAccelerationWin = 2,
        BattleRunnerMaxAccelerationLose = 2,
        BattleRunnerTapApplyDuration = 0.2f,
        BattleRunnerAccelerationDuration = 1,

        BattleTruckPullDurationIdleWin = 10,
        BattleTruckPullDurationIdleLose = 10,
        BattleTruckPullPlayerMaxProgressZeroPower = 0.5f,
        BattleTruckPullMaxAccelerationWin = 2,
        BattleTruckPullMaxAccelerationLose = 2,
        BattleTruckPullTapApplyDuration = 0.2f,
        BattleTruckPullAccelerationDuration = 1,

        BattleTapIntervalMin = 0.25f,
        BattleTapApplyDuration = 0.25f,
        BattleForceWinDuration = 1,
        BattleCounterFactor = 0.5f,
        BattleArmWrestlingDurationIdle = 8,
        BattleArmWrestlingDurationWin = 4,
        BattleArmWrestlingDurationZeroPower = 2,
        BattleArmWrestlingDurationLose = 6,

        BattlePunchDurationWin = 5,
        BattlePunchMaxDamageZeroPower = 0.2f,
    };

    /// <summary>
    /// Equal power wins an idle race in 10 s. The last row runs 501 steps, one past that time, when
    /// the player is at 1 and the boss still short of it.
    /// </summary>
    [Theory]
    [InlineData(BattleType.Runner, 1, 5, 0.4353, 0.5631, 0.4362)]
    [InlineData(BattleType.TruckPull, 1, 5, 0.3536, 0.5631, 0.4033)]
    [InlineData(BattleType.Runner, 0.5, 5, 0.3082, 0.8840, 0.1436)]
    [InlineData(BattleType.TruckPull, 0.5, 5, 0.2296, 0.5578, 0.3647)]
    [InlineData(BattleType.Runner, 1, 10.02, 1, 0.9682, 1)]
    public void An_idle_race_stands_where_the_figures_say(
        BattleType type, float ratio, float seconds, float player, float boss, float winRate)
    {
        RaceInputCalculator race =
            type == BattleType.Runner ? new RunnerBattleInputCalculator(Tunables) : new TruckPullBattleInputCalculator(Tunables);
        race.StartFighting(ratio);
        Advance(race, seconds);

        Assert.Equal(player, race.GetCurrentPlayerProgress(), 0.0002f);
        Assert.Equal(boss, race.GetCurrentEnemyProgress(), 0.0002f);
        Assert.Equal(winRate, race.GetWinRate(), 0.0002f);
    }

    [Fact]
    public void One_tap_brings_on_a_full_sprint_which_wears_off_until_the_next()
    {
        var race = new RunnerBattleInputCalculator(Tunables);
        race.StartFighting(1);
        (bool, float, float)[] steps = [(true, 0.1f, 0.5f), (true, 0.1f, 1), (false, 0.5f, 0.5f), (true, 0.04f, 0.7f)];
        // A tap lifts the rate by 5 a second, as it takes 0.2 s to apply, and the rate then falls
        // by 1 a second. So 0.1 s gives 0.5, another 0.1 s the full 1, half a second without taps
        // 0.5 again, and two steps after a new tap 0.7. The tolerance is just over one step of the
        // fall.
        foreach (var (taps, seconds, rate) in steps)
        {
            if (taps) race.Tap();
            Advance(race, seconds);
            Assert.Equal(rate, race.GetCurrentAccelerationRate(), 0.021f);
        }
    }

    // An idle but stronger player sinks for 8 s and surges back within 1; a weaker one is out by 2 + 4 x ratio.
    [Theory]
    [InlineData(1, 0.1, 1, 4.15)]
    [InlineData(1, 0.24, 1, 4.36)]
    [InlineData(1, 100, 1, 9)]
    [InlineData(0, 100, 0, 2)]
    [InlineData(0.5, 100, 0, 4)]
    [InlineData(0.5, 0.1, 0, 4)]
    public void Arm_wrestling_takes_its_time(float ratio, double tapInterval, float outcome, double seconds)
    {
        var bout = new ArmWrestlingInputCalculator(Tunables);
        var (rate, now, nextTap) = (0.5f, 0.0, tapInterval);
        bout.StartFighting(ratio, now);
        // The caller keeps the rate and passes it back in at each step. Leaving the open range
        // from 0 to 1 ends the bout, so the time at the end is its length; the limit of 20 s stops
        // a bout that never settles, and keeps an interval of 100 from ever bringing a tap.
        for (; rate is > 0 and < 1 && now < 20; now += Step)
        {
            // The sum of float steps falls just short of the decimal times, and without this slack
            // a tap could come a step late.
            if (now >= nextTap - 1e-4)
            {
                bout.Tap(now);
                nextTap += tapInterval;
            }
            rate = bout.UpdateWinRate(rate, Step);
        }

        Assert.Equal(outcome, rate);
        Assert.Equal(seconds, now, 0.1);
    }

    // At ratio 0.5 the push of a full tap's credit, less the boss's early counter, would carry 0.999 past the top. The forced
    // loss then runs from the fourth root of the 0.001 left: 0.1778 + t in a second, so at 0.5 s the rate is
    // 1 - 0.6778^4 = 0.7889, and it is out in the 42nd step, whatever is tapped meanwhile.
    [Fact]
    public void A_weaker_player_pushed_to_the_top_is_carried_down_to_a_loss()
    {
        var bout = new ArmWrestlingInputCalculator(Tunables);
        bout.StartFighting(0.5f, 0);
        bout.Tap(0.25);
        // The rate comes back unchanged instead of reaching 1, and from here on the forced loss
        // runs.
        Assert.Equal(0.999f, bout.UpdateWinRate(0.999f, Step));

        var (rate, steps) = (0.999f, 0);
        for (; rate is > 0 and < 1 && steps < 100; steps++)
        {
            if (steps % 5 == 0) bout.Tap(0.25 + steps * Step);
            rate = bout.UpdateWinRate(rate, Step);
            // Step 24 is the 25th update, so 25 x 0.02 = 0.5 s have passed.
            if (steps == 24) Assert.Equal(0.7889f, rate, 0.0002f);
        }
        Assert.Equal((0f, 42), (rate, steps));
    }

    [Fact]
    public void A_punch_is_worth_the_time_since_the_last_and_the_weaker_side_cannot_finish() => Isolated.Run(() =>
    {
        var fight = new PunchBattleInputCalculator(Tunables, Frames.Spawn(new Node()));
        fight.StartFighting(0.5f);
        Frames.RunFor(2);

        // An attack returns what is left to the other side. The second blow follows with no time
        // in between, so it takes nothing more off.
        Assert.Equal(0.97f, fight.PlayerAttack(), 0.0001f);
        Assert.Equal(0.97f, fight.PlayerAttack(), 0.0001f);
        // At 0.5 the player is the weaker side, so even the finishing blow leaves the boss 0.01,
        // and a later blow cannot take that.
        Assert.Equal(0.01f, fight.PlayerFinishAttack());
        Frames.RunFor(1);
        Assert.Equal(0.01f, fight.PlayerAttack());

        fight.StartFighting(1);
        // At equal power it is the boss who cannot finish. The array is filled from left to right,
        // so the blows fall in their order.
        Assert.Equal([0.66f, 0.33f, 0.01f], new[] { fight.EnemyAttack1(), fight.EnemyAttack2(), fight.EnemyFinishAttack() });
        Assert.Equal(0, fight.PlayerFinishAttack());
    });

    [Fact]
    public void A_late_blow_does_not_revive_a_fallen_player() => Isolated.Run(() =>
    {
        var fight = new PunchBattleInputCalculator(Tunables, Frames.Spawn(new Node()));
        fight.StartFighting(0.5f);
        fight.EnemyFinishAttack();
        Frames.Run(3);
        // On a standing player these two blows leave 0.66 and 0.33, so they would lift a fallen
        // one from 0 if they simply set his health.
        fight.EnemyAttack1();
        fight.EnemyAttack2();
        Frames.RunFor(0.2f);

        Assert.Equal(0, fight.GetCurrentPlayerHp());
    });

    private static void Advance(RaceInputCalculator race, float seconds)
    {
        // Rounding keeps a quotient such as 4.9999 from losing a step.
        for (var i = 0; i < MathF.Round(seconds / Step); i++) race.Advance(Step);
    }
}
