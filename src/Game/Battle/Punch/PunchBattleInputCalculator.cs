namespace VelvetDune.Game.Battle;

/// <summary>Both fighters' hit points, from 1 down to 0. Only the stronger side can take the other's last ones.</summary>
public sealed class PunchBattleInputCalculator(ParametersData data, ISceneMember owner)
{
    private const float HpAfterFirstBlow = 0.66f, HpAfterSecondBlow = 0.33f, DisplayDuration = 0.2f;

    private readonly EasedValue _enemyHp = new(owner, 1), _playerHp = new(owner, 1);
    private float _powerRatio;
    private double _lastTappedTime;

    private float EnemyFloor => _powerRatio >= 1 ? 0 : data.BattlePunchCounterAttackHpThreshold;
    private float PlayerFloor => _powerRatio >= 1 ? data.BattlePunchCounterAttackHpThreshold : 0;

    public void StartFighting(float powerRatio)
    {
        (_powerRatio, _lastTappedTime) = (powerRatio, Time.Now);
        _enemyHp.Reset(1);
        _playerHp.Reset(1);
    }

    /// <summary>A punch is worth the time since the last one, up to a cap, so flurries and pauses gain nothing.</summary>
    public float PlayerAttack()
    {
        var credit = MathF.Min(data.BattleTapIntervalMin, (float)(Time.Now - _lastTappedTime));
        var damage = credit / data.BattlePunchDurationWin * Mathf.Lerp(data.BattlePunchMaxDamageZeroPower, 1, _powerRatio);
        _lastTappedTime = Time.Now;
        return Set(_enemyHp, MathF.Max(EnemyFloor, _enemyHp.Actual - damage));
    }

    public float PlayerFinishAttack() => Set(_enemyHp, MathF.Min(_enemyHp.Actual, EnemyFloor));

    public float EnemyAttack1() => Set(_playerHp, HpAfterFirstBlow);

    public float EnemyAttack2() => Set(_playerHp, HpAfterSecondBlow);

    public float EnemyFinishAttack() => Set(_playerHp, MathF.Min(_playerHp.Actual, PlayerFloor));

    public float GetCurrentEnemyHp() => _enemyHp.Shown;

    public float GetCurrentPlayerHp() => _playerHp.Shown;

    // The boss's blows set fixed values, so a late one would put a fallen player back on his feet.
    private static float Set(EasedValue hp, float value)
    {
        if (hp.Actual > 0) hp.MoveTo(value, DisplayDuration);
        return hp.Actual;
    }
}
