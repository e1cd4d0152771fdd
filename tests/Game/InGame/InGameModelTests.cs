/*
 * Checks the rules of one attempt's model with no hero on the field: prices, saving, the collect
 * clock, buffs, collected power and the arm-wrestling position. Each test builds a Playground,
 * whose Load makes the model, then changes levels or settings and, where time matters, lets it
 * pass through Frames. The expected numbers follow from the grades and settings that Playground
 * registers, so a change there has to be carried over here.
 */
namespace VelvetDune.Tests;

public class InGameModelTests
{
    [Fact]
    public void Prices_follow_the_levels_up_to_the_last_that_can_be_bought() => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        var model = yard.Model;
        (float, float, float) Prices() =>
            (model.TimerPrice.CurrentValue, model.SizePrice.CurrentValue, model.SpiritPrice.CurrentValue);
        (bool, bool, bool) Affordable() =>
            (model.CanUpgradeTimerWithEnoughMoney, model.CanUpgradeSizeWithEnoughMoney, model.CanUpgradeSpiritWithEnoughMoney);

        model.Money.Value = 40;
        // A price is that of the next level: at timer level 1 it is 10 * 2 = 20. The size costs
        // exactly the 40 in hand and still counts as affordable.
        Assert.Equal((20, 40, 60), Prices());
        Assert.Equal((true, true, false), Affordable());

        model.UpgradeTimer();
        model.UpgradeSize();
        model.UpgradeSpirit();
        // The next size would be level 3, whose CanUpgradeInitially is 0, so its price is infinite
        // and out of reach. The spirit rose although its 60 exceeded the 40 in hand, and the money
        // stayed: these upgrade methods neither check nor take payment.
        Assert.Equal((30, float.PositiveInfinity, 90), Prices());
        Assert.Equal((true, false, false), Affordable());
        Assert.Equal(40, model.Money.Value);
    });

    [Fact]
    public void What_is_saved_comes_back_in_the_next_attempt() => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        // The two models share the database and no values, and the numbers within each group
        // differ so that swapped fields would show.
        var (first, next) = (yard.Model, new InGameModel());
        (first.Money.Value, first.Diamond.Value, first.AttemptCount.Value, first.BestCollectedPower.Value) = (7.5f, 6, 5, 4.5f);
        (first.TimerLevel.Value, first.InitialSizeLevel.Value, first.SpiritLevel.Value) = (3, 2, 4);

        first.Save();
        next.LoadFromDB();

        Assert.Equal((7.5f, 6, 5, 4.5f),
            (next.Money.Value, next.Diamond.Value, next.AttemptCount.Value, next.BestCollectedPower.Value));
        Assert.Equal((3, 2, 4), (next.TimerLevel.Value, next.InitialSizeLevel.Value, next.SpiritLevel.Value));
    });

    [Fact]
    public void The_timed_save_writes_a_change_however_small() => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        var model = yard.Model;
        // Saving once beforehand leaves the owed sums and the spirit level as the change that the
        // second call has to notice.
        model.SaveIfChanged();

        (model.MoneyOwed, model.DiamondsOwed, model.SpiritLevel.Value) = (0.5, 1, 2);
        model.SaveIfChanged();
        var next = new InGameModel();
        next.LoadFromDB();

        // Sums still owed are saved as if already paid, while the model's own Money does not take
        // them in; otherwise the expected value would count the 0.5 twice.
        Assert.Equal((model.Money.Value + 0.5f, model.Diamond.Value + 1, 2),
            (next.Money.Value, next.Diamond.Value, next.SpiritLevel.Value));
    });

    [Fact]
    public void The_clock_waits_for_the_start_stops_at_zero_and_runs_again_after_a_revive() => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        var clock = yard.Model.CollectPhase;
        void After(float seconds, float remaining)
        {
            Frames.RunFor(seconds);
            Assert.Equal(remaining, clock.RemainingTime.CurrentValue, 0.02f);
        }

        After(1, remaining: 30);
        yard.Model.UpgradeTimer();
        clock.StartTimer();
        // The upgrade came before the start, so the clock ran from the 35 s of level 2: 35 - 5 =
        // 30.
        After(5, remaining: 30);
        yard.Model.TimerUpReward.Activate();
        yard.Model.TimerUpReward.Activate();
        // The second reward adds nothing: 30 + 10 - 1 = 39, not 49.
        After(1, remaining: 39);
        After(45, remaining: 0);
        clock.Revive(5.3f);
        After(1, remaining: 4.3f);
        clock.EndPhase();
        After(1, remaining: 4.3f);
    });

    [Fact]
    public void A_buff_restarts_when_taken_again_and_ends_with_the_phase() => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        var (invincible, speedUp) = (yard.Model.Invincible, yard.Model.SpeedUpReward);
        Frames.Run();
        Assert.False(invincible.IsOngoing);

        speedUp.Activate();
        invincible.Activate();
        Frames.RunFor(1.5f);
        invincible.Activate();
        Frames.RunFor(1.5f);
        Assert.True(invincible.IsOngoing);
        // Taking the buff again at 1.5 s sets its 2 s back to full instead of adding to them: 2 -
        // 1.5 = 0.5 s left, a rate of 0.25.
        Assert.Equal(0.25f, invincible.RemainingRate.CurrentValue, 0.02f);

        Frames.RunFor(0.6f);
        Assert.Equal((false, true), (invincible.IsOngoing, speedUp.IsOngoing));
        yard.Model.CollectPhase.EndPhase();
        Assert.False(speedUp.IsOngoing);
    });

    /// <summary>
    /// Falling 0.0005 short of 1000 passes and 0.01 short does not; a field with no power on it
    /// counts as collected.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(999.9995f, 1000, true)]
    [InlineData(999.99f, 1000, false)]
    public void Everything_is_collected_to_within_a_rounding_error(float power, float total, bool isAll) => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        yard.Model.CollectPhase.TotalPowerOnField.Value = total;
        yard.Model.Chara.SetPowerOnField(power);

        Assert.Equal(isAll, yard.Model.CollectPhase.CollectedAllItems.CurrentValue);
    });

    [Theory]
    [InlineData(1, 0.5625f)]
    [InlineData(3, 0.5625f)]
    [InlineData(-2, 0.75f)]
    public void The_amplifier_holds_a_lead_back_near_the_middle(float amplifier, float shown) => Isolated.Run(() =>
    {
        using var yard = new Playground().Load();
        // Set after Load, so the phase has to read the value when it converts. An amplifier of 3
        // pulls no harder than 1, and a negative one leaves 0.75 where it was.
        yard.Data.BattleArmWrestlingPositionRateAmplifier = amplifier;

        Assert.Equal(shown, yard.Model.BattlePhase.ConvertWinRateToPositionRate(0.75f));
    });
}
