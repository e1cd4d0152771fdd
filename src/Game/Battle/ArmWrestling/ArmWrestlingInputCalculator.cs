namespace VelvetDune.Game.Battle;

/// <summary>Turns taps into the win rate. A rate about to run out at the wrong end is carried to the right one instead.</summary>
public sealed class ArmWrestlingInputCalculator(ParametersData data)
{
    private float _powerRatio, _consumableEnergy, _t;
    private double _lastTappedTime;
    private bool _forceWinInProgress, _forceLoseInProgress;

    private float IdleFall => 0.5f / data.BattleArmWrestlingDurationIdle;
    private float Rise => 0.5f / data.BattleArmWrestlingDurationWin;

    public void StartFighting(float powerRatio, double now)
    {
        (_powerRatio, _lastTappedTime, _consumableEnergy, _t) = (powerRatio, now, 0, 0);
        _forceWinInProgress = _forceLoseInProgress = false;
    }

    /// <summary>A tap earns the time since the last one, up to a cap, so frantic tapping is no better than steady.</summary>
    public void Tap(double now)
    {
        _consumableEnergy += MathF.Min(data.BattleTapIntervalMin, (float)(now - _lastTappedTime));
        _lastTappedTime = now;
    }

    public float UpdateWinRate(float currentWinRate, float deltaTime)
    {
        _t += deltaTime;
        if (_forceWinInProgress) return Surge(currentWinRate, deltaTime);
        if (_forceLoseInProgress) return 1 - Surge(1 - currentWinRate, deltaTime);

        var spendingRate = MathF.Max(1, data.BattleTapIntervalMin / data.BattleTapApplyDuration);
        var spent = MathF.Min(spendingRate * deltaTime, _consumableEnergy);
        _consumableEnergy -= spent;

        var isStronger = _powerRatio >= 1;
        var (fall, push) = isStronger ? (IdleFall, Rise) : WeakerPace(currentWinRate);
        var next = currentWinRate + push * spent - fall * (deltaTime - spent);

        _forceWinInProgress = isStronger && next <= 0;
        _forceLoseInProgress = !isStronger && next >= 1;
        return _forceWinInProgress || _forceLoseInProgress ? currentWinRate : Mathf.Clamp01(next);
    }

    // The fall aims at a deadline, and as the boss counters, a tap's push turns into that same fall.
    private (float Fall, float Push) WeakerPace(float winRate)
    {
        var deadline = Mathf.Lerp(data.BattleArmWrestlingDurationZeroPower, data.BattleArmWrestlingDurationLose, _powerRatio);
        var needed = deadline > _t ? winRate / (deadline - _t) : float.PositiveInfinity;
        var fall = needed < IdleFall ? IdleFall : MathF.Min(1 / data.BattleForceWinDuration, needed);
        return (fall, Mathf.Lerp(Rise, -fall, _t / (deadline * data.BattleCounterFactor)));
    }

    private float Surge(float rate, float deltaTime) =>
        Mathf.Clamp01(MathF.Pow(MathF.Pow(rate, 0.25f) + deltaTime / data.BattleForceWinDuration, 4));
}
