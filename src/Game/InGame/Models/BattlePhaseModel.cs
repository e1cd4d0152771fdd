namespace VelvetDune.Game.InGame;

/// <summary>How the boss battle stands. The battle writes it; its HUD and the result read it.</summary>
public sealed class BattlePhaseModel
{
    public BattleType BattleType { get; private set; }

    public ReactiveProperty<bool> IsStarted { get; } = new();
    public ReactiveProperty<bool> IsStandBy { get; } = new();
    public ReactiveProperty<bool> IsFighting { get; } = new();
    public ReactiveProperty<bool> IsPhaseEnded { get; } = new();

    /// <summary>At 1 the player has won, at 0 the boss.</summary>
    public ReactiveProperty<float> WinRate { get; } = new(0.5f);

    public ReactiveProperty<float> PlayerHp { get; } = new(1);
    public ReactiveProperty<float> EnemyHp { get; } = new(1);
    public ReactiveProperty<float> PlayerProgress { get; } = new();
    public ReactiveProperty<float> EnemyProgress { get; } = new();

    public void SetBattleType(BattleType battleType) => BattleType = battleType;

    public void StartPhase() => IsStarted.Value = true;

    public void StandBy() => IsStandBy.Value = true;

    public void StartFight()
    {
        IsStandBy.Value = false;
        IsFighting.Value = true;
    }

    public void EndFight()
    {
        IsStandBy.Value = false;
        IsFighting.Value = false;
    }

    public void EndPhase()
    {
        EndFight();
        IsPhaseEnded.Value = true;
    }

    /// <summary>Flattens the middle and steepens the ends, so that a bout looks close until it is nearly decided.</summary>
    public float ConvertWinRateToPositionRate(float winRate)
    {
        var lead = 2 * (winRate - 0.5f);
        var amplifier = Math.Clamp(Parameters.Required.Data.BattleArmWrestlingPositionRateAmplifier, 0, 1);
        return float.Lerp(lead, lead * lead * lead, amplifier) * 0.5f + 0.5f;
    }
}
