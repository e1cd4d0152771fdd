namespace VelvetDune.Game.Battle;

// The exchange of blows. Several are under way at once, so each looks again after every wait whether it still counts.
public sealed partial class PunchBattleStrategy
{
    private const int EnemyBlowCount = 3;

    private bool _isPlayingPlayerDamageAnimation, _isPlayingEnemyAttackAnimation, _isWaitingForPunch;
    private bool _enemyFinishAttackIsStarted, _playerFinishAttackIsStarted, _isKnockedOut;
    private double _lastPunchStartTime;

    private bool IsEnding => _enemyFinishAttackIsStarted || _playerFinishAttackIsStarted || _isKnockedOut;

    private async Task PlayPlayerAttack()
    {
        if (_isWaitingForPunch) return;

        if (Data.BattlePunchIgnoreTapInterval - (float)(Time.Now - _lastPunchStartTime) is > 0 and var tooSoonBy)
        {
            _isWaitingForPunch = true;
            await Wait.Seconds(tooSoonBy, Lifetime);
            _isWaitingForPunch = false;
        }
        if (IsEnding || (_isPlayingPlayerDamageAnimation && !IsPlayerStronger)) return;

        _lastPunchStartTime = Time.Now;
        var blow = Rng.Value < 0.5f ? Blow.Jab : Blow.Hook;
        await blow.Throw(Player, Lifetime);
        if (IsEnding) return;

        HapticsUtil.Play(VibrateType.Selection);
        var isShruggedOff = _isPlayingEnemyAttackAnimation && !IsPlayerStronger;
        Land(blow, Enemy, _punchBattle.PlayerAttack(), blow.HandOf(Player), staggers: !isShruggedOff);
    }

    private async Task PlayEnemyAttacks()
    {
        var interval = Data.BattlePunchDurationLose / EnemyBlowCount;
        await Wait.Seconds(interval, Lifetime);
        await PlayEnemyAttack(Blow.Jab, _punchBattle.EnemyAttack1);
        await Wait.Seconds(interval, Lifetime);
        await PlayEnemyAttack(Blow.Hook, _punchBattle.EnemyAttack2);
        await Wait.Seconds(interval, Lifetime);
        await PlayEnemyFinishAttack();
    }

    private async Task PlayEnemyAttack(Blow blow, Func<float> hurt)
    {
        if (IsEnding) return;

        _isPlayingEnemyAttackAnimation = true;
        await blow.Throw(Enemy, Lifetime);
        if (_isKnockedOut) return;

        _isPlayingPlayerDamageAnimation = true;
        Land(blow, Player, hurt(), blow.HandOf(Enemy));
        await Wait.Seconds(Data.BattlePunchHitAnimationDuration + Data.BattlePunchHitAnimationPlayerAdditionalDuration, Lifetime);
        _isPlayingEnemyAttackAnimation = _isPlayingPlayerDamageAnimation = false;
    }

    private async Task PlayEnemyFinishAttack()
    {
        if (_enemyFinishAttackIsStarted) return;

        _enemyFinishAttackIsStarted = true;
        await Uppercut(Enemy, Player, Data.BattlePunchEnemyFinishAttackDelay, _punchBattle.EnemyFinishAttack);
    }

    private async Task PlayPlayerFinishAttack()
    {
        if (_playerFinishAttackIsStarted) return;

        _playerFinishAttackIsStarted = true;
        await Uppercut(Player, Enemy, Data.BattlePunchPlayerFinishAttackDelay, _punchBattle.PlayerFinishAttack);
    }

    private async Task Uppercut(Fighter attacker, Fighter victim, float delay, Func<float> hurt)
    {
        await Wait.Seconds(delay, Lifetime);
        if (_isKnockedOut) return;

        await Blow.Uppercut.Throw(attacker, Lifetime);
        Land(Blow.Uppercut, victim, hurt(), Blow.Uppercut.HandOf(victim));
    }

    private void Land(Blow blow, Fighter victim, float hpLeft, Vector3 impact, bool staggers = true)
    {
        SEUtil.PlayIfDefied(Data.BattlePunchSEName);
        var effect = hpLeft > 0 ? Parameters.I.Prefabs.PunchHitEffect1 : Parameters.I.Prefabs.PunchHitEffect2;
        effect.Instantiate(impact, Quaternion.Identity, Node);

        if (hpLeft <= 0) KnockOut(victim).Forget();
        else if (staggers) blow.Stagger(victim);
    }

    private async Task KnockOut(Fighter loser)
    {
        _isKnockedOut = true;
        KnockDown(loser).Forget();
        CameraController.I.GenerateImpulse();

        var (delay, rate, duration) = loser == Enemy
            ? (Data.BattlePunchSlowdownDelayWin, Data.BattlePunchSlowdownRateWin, Data.BattlePunchSlowdownDurationWin)
            : (Data.BattlePunchSlowdownDelayLose, Data.BattlePunchSlowdownRateLose, Data.BattlePunchSlowdownDurationLose);
        await Wait.UnscaledSeconds(delay, Lifetime);
        await InGameUtility.SlowdownTemporarily(rate, duration, Lifetime);
    }
}
