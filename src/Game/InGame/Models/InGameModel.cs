/*
 * Ties one attempt together: it creates the buffs, the hero and the collect phase, each of which
 * keeps a reference back to it and reads shared state through it. Levels and field power are the
 * sources; prices and PlayerPower are derived from them. LoadFromDB fills the sources from the
 * saved row, and Save writes them back together with what is still owed. An upgrade raises a
 * level, which refreshes its price, then reports to the missions and saves.
 */
namespace VelvetDune.Game.InGame;

/// <summary>One attempt at a stage: the wallet, the upgrades, the power gathered, the two phases and the buffs.</summary>
public sealed class InGameModel : Model, IDisposable
{
    private readonly CompositeDisposable _disposable = [];

    /// <summary>
    /// The derived values are computed as soon as they are subscribed to, so Parameters must
    /// already hold the stage when the model is created.
    /// </summary>
    public InGameModel()
    {
        TimerUpReward = new TimerUpRewardModel(this);
        MagnetReward = new MagnetRewardModel(this);
        SpeedUpReward = new SpeedUpRewardModel(this);
        Invincible = new InvincibleModel(this);
        Vehicle = new VehicleModel(this);
        Chara = new CharaModel(this);
        CollectPhase = new CollectPhaseModel(this);

        var grades = GradeService.I;
        TimerPrice = PriceAfter(TimerLevel, grades.GetMaxTimerLevel, next => CurrentStage.TimerGrade(next).Price);
        SizePrice = PriceAfter(InitialSizeLevel, grades.GetMaxInitialSizeLevel, next => CurrentStage.SizeGrade(next).Price);
        SpiritPrice = PriceAfter(SpiritLevel, grades.GetMaxSpiritLevel, next => CurrentStage.SpiritGrade(next).Price);
        // Comes after Chara, because the first value is computed right here and the multiplier
        // reads the hero's skin. The multiplier is sampled whenever the field power changes.
        PlayerPower = Derive(PlayerPowerWithoutSpirit.Select(power => power * PlayerSpiritMultiplier));
    }

    public CharaModel Chara { get; }
    public CollectPhaseModel CollectPhase { get; }
    public BattlePhaseModel BattlePhase { get; } = new();

    public TimerUpRewardModel TimerUpReward { get; }
    public MagnetRewardModel MagnetReward { get; }
    public SpeedUpRewardModel SpeedUpReward { get; }
    public InvincibleModel Invincible { get; }
    public VehicleModel Vehicle { get; }

    public ReactiveProperty<float> Money { get; } = new();
    public ReactiveProperty<int> Diamond { get; } = new();
    public ReactiveProperty<int> AttemptCount { get; } = new(1);
    public ReactiveProperty<float> BestCollectedPower { get; } = new();

    /// <summary>Won, but still to reach its counter. A save holds it already. So it does the diamonds below.</summary>
    public double MoneyOwed { get; set; }
    public int DiamondsOwed { get; set; }

    public ReactiveProperty<int> TimerLevel { get; } = new(1);
    public ReactiveProperty<int> InitialSizeLevel { get; } = new(1);
    public ReactiveProperty<int> SpiritLevel { get; } = new(1);
    /// <summary>
    /// Nothing in the model sets this back, not even LoadFromDB; a new attempt starts with a new
    /// model.
    /// </summary>
    public bool HasUpgradedByButtonInThisAttempt { get; private set; }

    /// <summary>The price of the next level; infinite when there is none. So are the two below.</summary>
    public ReadOnlyReactiveProperty<float> TimerPrice { get; }
    public ReadOnlyReactiveProperty<float> SizePrice { get; }
    public ReadOnlyReactiveProperty<float> SpiritPrice { get; }

    public ReactiveProperty<float> PlayerPowerWithoutSpirit { get; } = new();
    public ReadOnlyReactiveProperty<float> PlayerPower { get; }

    public StageData Stage => Parameters.Required.Stage;
    public int StageNumber => Stage.StageNumber;
    public float EnemyPower => GetEnemyDTO()?.Power ?? 0;
    /// <summary>
    /// Undoes the multiplier: an enemy of 300 against a multiplier of 1.5 asks for 200 on the
    /// field. A stage without an enemy asks for 0.
    /// </summary>
    public float RequiredPowerOnFieldToWin => EnemyPower / PlayerSpiritMultiplier;

    /// <summary>
    /// A stage without a spirit row counts as 1, leaving only the skin's factor.
    /// </summary>
    public float PlayerSpiritMultiplier =>
        (GetSpiritDTO()?.MultiplyPower ?? 1) * SkinEffectService.I.GetMultiplePowerValueOfSkin(Chara.CurrentSkin);

    public bool CanUpgradeTimer => TimerLevel.Value < GradeService.I.GetMaxTimerLevel(StageNumber);
    public bool CanUpgradeInitialSize => InitialSizeLevel.Value < GradeService.I.GetMaxInitialSizeLevel(StageNumber);
    public bool CanUpgradeSpirit => SpiritLevel.Value < GradeService.I.GetMaxSpiritLevel(StageNumber);

    /// <summary>
    /// Money equal to the price is enough. The same holds for size and spirit.
    /// </summary>
    public bool CanUpgradeTimerWithEnoughMoney => CanUpgradeTimer && Money.Value >= TimerPrice.CurrentValue;
    public bool CanUpgradeSizeWithEnoughMoney => CanUpgradeInitialSize && Money.Value >= SizePrice.CurrentValue;
    public bool CanUpgradeSpiritWithEnoughMoney => CanUpgradeSpirit && Money.Value >= SpiritPrice.CurrentValue;

    public StageEnemyDTO? GetEnemyDTO() => EnemyService.I.GetStageEnemyDTO(StageNumber);

    /// <summary>
    /// Null when the stage has no such row, unlike CurrentStage.SpiritGrade, which throws.
    /// </summary>
    public SpiritGradeDTO? GetSpiritDTO() => GradeService.I.GetSpiritGradeDTO(StageNumber, SpiritLevel.Value);

    /// <summary>What a save holds of the attempt, in the order of <see cref="Save"/>.</summary>
    private (float, int, int, int, int, int, float) Progress => (Money.Value + (float)MoneyOwed, Diamond.Value + DiamondsOwed,
        AttemptCount.Value, TimerLevel.Value, InitialSizeLevel.Value, SpiritLevel.Value, BestCollectedPower.Value);

    /// <summary>
    /// Dispose walks this list too, so a new buff has to be added here or its subscriptions outlive
    /// the attempt.
    /// </summary>
    public List<BaseBuffModel> GetBuffModels() => [TimerUpReward, MagnetReward, SpeedUpReward, Invincible, Vehicle];

    /// <summary>
    /// Meant for a model that owes nothing, since the saved sums already include what was owed.
    /// With 100 in hand and 20 owed the row holds 120; loading that while the 20 still stands would
    /// make the next save 140.
    /// </summary>
    public void LoadFromDB()
    {
        var row = ProgressService.I.GetCurrentProgress();
        Money.Value = row.Money;
        Diamond.Value = row.Diamond;
        AttemptCount.Value = row.AttemptCount;
        TimerLevel.Value = row.TimerLevel;
        InitialSizeLevel.Value = row.InitialSizeLevel;
        SpiritLevel.Value = row.SpiritLevel;
        BestCollectedPower.Value = row.BestCollectedPower;
    }

    /// <summary>
    /// Fields are matched by position alone. The five in the middle are all integers, so swapping
    /// two of them on one side would still compile and would mix up the save.
    /// </summary>
    public void Save() => ProgressService.I.UpdateProgress(row =>
        (row.Money, row.Diamond, row.AttemptCount, row.TimerLevel, row.InitialSizeLevel, row.SpiritLevel, row.BestCollectedPower) =
        Progress);

    /// <summary>For the save on a timer: writing what the save already holds would stall a frame and leave garbage.</summary>
    public void SaveIfChanged()
    {
        // What is owed counts as saved: 100 in hand and 20 owed match a row of 120, and so do 105
        // and 15 while the counter is filling, so nothing is written. The comparison is exact.
        var row = ProgressService.I.GetCurrentProgress();
        if ((row.Money, row.Diamond, row.AttemptCount, row.TimerLevel, row.InitialSizeLevel, row.SpiritLevel, row.BestCollectedPower)
            != Progress)
            Save();
    }

    public void UpgradeTimer() => Upgrade(TimerLevel, ChallengeType.UpgradeTimeCount, ChallengeType.UpgradeTimeLevel);

    public void UpgradeSize() => Upgrade(InitialSizeLevel, ChallengeType.UpgradeSizeCount, ChallengeType.UpgradeSizeLevel);

    public void UpgradeSpirit() => Upgrade(SpiritLevel, ChallengeType.UpgradePowerCount, ChallengeType.UpgradePowerLevel);

    public void Dispose()
    {
        _disposable.Dispose();
        Chara.Dispose();
        CollectPhase.Dispose();
        foreach (var buff in GetBuffModels()) buff.Dispose();
    }

    // Takes no money: an upgrade may as well be paid for with a video.
    private void Upgrade(ReactiveProperty<int> level, ChallengeType timesBought, ChallengeType levelReached)
    {
        // No maximum is checked here, so callers ask the matching CanUpgrade property first.
        // Raising the level before the rest lets the missions and the save see the new one.
        level.Value++;
        HasUpgradedByButtonInThisAttempt = true;
        PlayerSave.Together(() =>
        {
            // The first count gets one more purchase, the second the level itself: going from 3 to
            // 4 passes 1 and then 4.
            MissionChallengeService.I.UpdateProgressCounts(timesBought, 1);
            MissionChallengeService.I.UpdateProgressCounts(levelReached, level.Value);
            Save();
        });
    }

    /// <summary>
    /// Recomputed on each change of level: with a maximum of 5, level 3 shows the price of grade 4
    /// and level 5 shows infinity. Checking the maximum first also avoids asking CurrentStage for a
    /// grade past the end, which could throw.
    /// </summary>
    private ReadOnlyReactiveProperty<float> PriceAfter(Observable<int> level, Func<int, int> maxOf, Func<int, float> priceOf) =>
        Derive(level.Select(current => current < maxOf(StageNumber) ? priceOf(current + 1) : float.PositiveInfinity));

    private ReadOnlyReactiveProperty<float> Derive(Observable<float> values) =>
        values.ToReadOnlyReactiveProperty().AddTo(_disposable);
}
