namespace VelvetDune.Game.Battle;

/// <summary>What shapes a race. Durations are in seconds, and progress is a share of the lane.</summary>
public sealed record RaceBalance
{
    /// <summary>How long the lane takes without a tap, and how many times faster a full sprint is.</summary>
    public required (float IdleDuration, float TopSpeed) Winning { get; init; }

    public required (float IdleDuration, float TopSpeed) Losing { get; init; }

    /// <summary>How long a tap takes to bring on a full sprint, and how long that takes to wear off.</summary>
    public required (float Rise, float Fall) Sprint { get; init; }

    public required float ReachAtZeroPower { get; init; }

    /// <summary>The stretch over which a boss who will lose stays ahead, and by how much at most.</summary>
    public required (float Span, float Height) EnemyLead { get; init; }

    /// <summary>The higher, the later the boss's pace starts to answer the player's.</summary>
    public required float BlendExponent { get; init; }

    /// <summary>The share of his top pace at which a boss who will win sets off.</summary>
    public required float EnemyStartShare { get; init; }

    /// <summary>Above 1, a racer is shown gathering speed.</summary>
    public required (float Enemy, float Player) ShownExponent { get; init; }
}

/// <summary>Moves both racers along their lanes. Whoever is to lose is kept just short of the goal.</summary>
public abstract class RaceInputCalculator(RaceBalance balance)
{
    private const float JustShort = 0.999f;

    private float _powerRatio, _t, _enemyProgress, _playerProgress, _accelerationRate;
    private bool _isAccelerating;

    /// <summary>How much of the lane the player has in him: all of it on the winning side.</summary>
    protected float Reach => Mathf.Lerp(balance.ReachAtZeroPower, 1, _powerRatio);

    protected virtual float PaceFactor => 1;
    protected virtual float ShownFactor => 1;

    public void StartFighting(float powerRatio) =>
        (_powerRatio, _t, _enemyProgress, _playerProgress, _accelerationRate) = (powerRatio, 0, 0, 0, 0);

    public void Tap() => _isAccelerating = true;

    public void Advance(float deltaTime)
    {
        _t += deltaTime;
        var change = deltaTime / (_isAccelerating ? balance.Sprint.Rise : -balance.Sprint.Fall);
        _accelerationRate = Mathf.Clamp01(_accelerationRate + change);
        _isAccelerating &= _accelerationRate < 1;

        var isWinning = _powerRatio >= 1;
        var (idleDuration, topSpeed) = isWinning ? balance.Winning : balance.Losing;
        var pace = PaceFactor / idleDuration;
        var progress = Mathf.Clamp01(_playerProgress + pace * deltaTime * float.Lerp(1, topSpeed, _accelerationRate));
        var (idleProgress, blend) = (pace * _t, MathF.Pow(progress, balance.BlendExponent));

        _playerProgress = isWinning ? progress : MathF.Min(progress, JustShort);
        _enemyProgress = isWinning
            ? MathF.Min(Mathf.Lerp(WithLead(idleProgress), WithLead(progress), blend), JustShort)
            : topSpeed * idleProgress / Reach * Mathf.Lerp(Mathf.Clamp01(balance.EnemyStartShare), 1, blend);
    }

    public float GetCurrentPlayerProgress() => MathF.Pow(_playerProgress * ShownFactor, balance.ShownExponent.Player);

    public float GetCurrentEnemyProgress() => MathF.Pow(Mathf.Clamp01(_enemyProgress), balance.ShownExponent.Enemy);

    public float GetCurrentAccelerationRate() => _accelerationRate;

    /// <summary>The boss's share of all the way that is left to go.</summary>
    public float GetWinRate()
    {
        var (mine, his) = (1 - GetCurrentPlayerProgress(), 1 - GetCurrentEnemyProgress());
        return his > 0 ? his / (mine + his) : 0;
    }

    private float WithLead(float progress)
    {
        var fromMiddle = 2 * progress / balance.EnemyLead.Span - 1;
        return progress + (1 - fromMiddle * fromMiddle) * balance.EnemyLead.Height;
    }
}

/// <summary>A weaker runner keeps up the pace but is shown on only a part of the lane.</summary>
public sealed class RunnerBattleInputCalculator(ParametersData data) : RaceInputCalculator(new()
{
    Winning = (data.BattleRunnerDurationIdleWin, data.BattleRunnerMaxAccelerationWin),
    Losing = (data.BattleRunnerDurationIdleLose, data.BattleRunnerMaxAccelerationLose),
    Sprint = (data.BattleRunnerTapApplyDuration, data.BattleRunnerAccelerationDuration),
    ReachAtZeroPower = data.BattleRunnerPlayerMaxProgressZeroPower,
    EnemyLead = (data.BattleRunnerCalcParameter1, data.BattleRunnerCalcParameter2),
    BlendExponent = data.BattleRunnerCalcParameter3,
    EnemyStartShare = data.BattleRunnerCalcParameter4,
    ShownExponent = (data.BattleRunnerCalcParameter5, data.BattleRunnerCalcParameter6),
})
{
    protected override float ShownFactor => Reach;
}

/// <summary>A weaker hauler has the whole lane before him but moves more slowly.</summary>
public sealed class TruckPullBattleInputCalculator(ParametersData data) : RaceInputCalculator(new()
{
    Winning = (data.BattleTruckPullDurationIdleWin, data.BattleTruckPullMaxAccelerationWin),
    Losing = (data.BattleTruckPullDurationIdleLose, data.BattleTruckPullMaxAccelerationLose),
    Sprint = (data.BattleTruckPullTapApplyDuration, data.BattleTruckPullAccelerationDuration),
    ReachAtZeroPower = data.BattleTruckPullPlayerMaxProgressZeroPower,
    EnemyLead = (data.BattleTruckPullCalcParameter1, data.BattleTruckPullCalcParameter2),
    BlendExponent = data.BattleTruckPullCalcParameter3,
    EnemyStartShare = data.BattleTruckPullCalcParameter4,
    ShownExponent = (data.BattleTruckPullCalcParameter5, data.BattleTruckPullCalcParameter6),
})
{
    protected override float PaceFactor => Reach;
}
