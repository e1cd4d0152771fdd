/*
 * Runs both sides' blows as overlapping tasks that meet in shared flags and in _punchBattle, which
 * keeps the hit points. PlayPlayerAttack throws one punch, PlayEnemyAttacks a timed series, and
 * either side's finishing blow goes through Uppercut. Each waits for its impact before it takes
 * hit points, and a lethal one leads to KnockOut. Once a finishing blow has begun, IsEnding shuts
 * out further player punches.
 */
namespace VelvetDune.Game.Battle;

// The exchange of blows. Several are under way at once, so each looks again after every wait whether it still counts.
public sealed partial class PunchBattleStrategy
{
    private const int EnemyBlowCount = 3;

    private bool _isPlayingPlayerDamageAnimation, _isPlayingEnemyAttackAnimation, _isWaitingForPunch;
    private bool _enemyFinishAttackIsStarted, _playerFinishAttackIsStarted, _isEnemyKilled, _isPlayerKilled;
    private double _lastPunchStartTime;

    private bool IsEnding => _enemyFinishAttackIsStarted || _playerFinishAttackIsStarted || _isEnemyKilled;

    private async Task PlayPlayerAttack()
    {
        if (_isWaitingForPunch) return;

        // A tap too soon after the last punch is held back until it may follow, and one held back is enough.
        if (Data.BattlePunchIgnoreTapInterval - (float)(Time.Now - _lastPunchStartTime) is > 0 and var tooSoonBy)
        {
            // With an ignore interval of 0.3 s, a tap 0.1 s after the last punch began waits 0.2
            // s, and taps made meanwhile return above.
            _isWaitingForPunch = true;
            await Wait.Seconds(tooSoonBy, Lifetime);
            _isWaitingForPunch = false;
        }
        // Checked after the wait, as a finishing blow may have begun during it. Being hurt holds
        // back only a weaker player.
        if (IsEnding || (_isPlayingPlayerDamageAnimation && !IsPlayerStronger)) return;

        _lastPunchStartTime = Time.Now;
        var blow = Rng.Value < 0.5f ? Blow.Jab : Blow.Hook;
        await PlayPunchOrHitAnimation(blow.Punch, Player);
        // A finishing blow that began while the arm was moving voids this punch: no sound, no
        // damage.
        if (IsEnding) return;

        SEUtil.PlayIfDefied(Data.BattlePunchSEName);
        HapticsUtil.Play(VibrateType.Selection);
        // For a weaker player the damage stops at the counter-attack threshold, so while that is
        // above zero only a stronger one gets in here.
        if (_punchBattle.PlayerAttack() <= 0)
        {
            KillEnemyIfNotYet();
            PlayPunchHitEffect(blow.HandOf(Player), isFinishAttack: true);
            return;
        }
        PlayPunchHitEffect(blow.HandOf(Player), isFinishAttack: false);

        // A weaker player's punch does not stop the boss's.
        if (!_isPlayingEnemyAttackAnimation || IsPlayerStronger) await PlayPunchOrHitAnimation(blow.Reaction, Enemy);
    }

    /// <summary>The boss's blows come by the clock, and stop with the fight.</summary>
    private async Task PlayEnemyAttacks(CancellationToken token)
    {
        // A duration of 6 s gives waits of 2 s, but the first two blows' own animations come on
        // top, so the finishing blow starts later than 6 s.
        var interval = Data.BattlePunchDurationLose / EnemyBlowCount;
        await Wait.Seconds(interval, token);
        await PlayEnemyAttack(Blow.Jab, _punchBattle.EnemyAttack1, token);
        await Wait.Seconds(interval, token);
        await PlayEnemyAttack(Blow.Hook, _punchBattle.EnemyAttack2, token);
        await Wait.Seconds(interval, token);
        await PlayEnemyFinishAttack();
    }

    private async Task PlayEnemyAttack(Blow blow, Func<float> hurt, CancellationToken token)
    {
        _isPlayingEnemyAttackAnimation = true;
        // This wait runs on Lifetime, not on the token, so a blow already thrown when the token is
        // cancelled still lands.
        await PlayPunchOrHitAnimation(blow.Punch, Enemy);

        // A boss who went down while his arm was still coming has nothing to land it with.
        if (_isEnemyKilled) return;

        PlayPunchHitEffect(blow.HandOf(Enemy), isFinishAttack: false);
        // The result is not needed: these blows set 0.66 and 0.33, and neither fells the player.
        hurt();
        SEUtil.PlayIfDefied(Data.BattlePunchSEName);
        _isPlayingPlayerDamageAnimation = true;
        await PlayPunchOrHitAnimation(blow.Reaction, Player);
        await Wait.Seconds(Data.BattlePunchHitAnimationPlayerAdditionalDuration, token);
        _isPlayingEnemyAttackAnimation = _isPlayingPlayerDamageAnimation = false;
    }

    private async Task PlayEnemyFinishAttack()
    {
        if (_enemyFinishAttackIsStarted) return;

        // Set before the uppercut's delay, so that IsEnding already holds while it runs.
        _enemyFinishAttackIsStarted = true;
        await Uppercut(Enemy, Player, Data.BattlePunchEnemyFinishAttackDelay, _punchBattle.EnemyFinishAttack);
    }

    private async Task PlayPlayerFinishAttack()
    {
        if (_playerFinishAttackIsStarted) return;

        _playerFinishAttackIsStarted = true;
        await Uppercut(Player, Enemy, Data.BattlePunchPlayerFinishAttackDelay, _punchBattle.PlayerFinishAttack);
    }

    // Its spark is at the hand of the one it hits, not at the fist that throws it.
    private async Task Uppercut(Fighter attacker, Fighter victim, float delay, Func<float> hurt)
    {
        await Wait.Seconds(delay, Lifetime);
        // Both finishing blows can be waiting at once, and the other may have felled someone
        // during this delay.
        if (_isEnemyKilled || _isPlayerKilled) return;

        await PlayPunchOrHitAnimation(Blow.Uppercut.Punch, attacker);
        SEUtil.PlayIfDefied(Data.BattlePunchSEName);
        // Depends on who is stronger: at a power ratio of 0.8 the boss's uppercut takes the player
        // to 0, at 1.2 it brings him no lower than the threshold and he only reacts.
        var isLethal = hurt() <= 0;
        if (isLethal && victim == Enemy) KillEnemyIfNotYet();
        else if (isLethal) KillPlayerIfNotYet();
        else PlayPunchOrHitAnimation(Blow.Uppercut.Reaction, victim).Forget();
        PlayPunchHitEffect(Blow.Uppercut.HandOf(victim), isLethal);
    }

    /// <summary>Ends as the punch lands, or as the reaction shows the blow: either is entered part-way for that.</summary>
    private async Task PlayPunchOrHitAnimation(PunchMotion motion, Fighter fighter)
    {
        var animator = fighter.Animator;
        var length = animator.Animator.LengthOf(motion.State);
        if (motion.IsPunch)
        {
            var leadIn = Data.BattlePunchPunchAnimationDuration;
            var fade = Mathf.Clamp01(Data.BattlePunchPunchAnimationCrossFadeRate);
            var share = leadIn / length;
            // For a 1 s clip, a lead-in of 0.2 s and a fade rate of 0.5, the fade is 0.1 and a jab
            // enters at 0.478 - 0.2 * 0.75 = 0.328. At normal speed the wait then ends half a fade
            // past the hit time. The clamp keeps a long lead-in from starting before the clip
            // does.
            animator.CrossFade(motion.State, share * fade, Mathf.Clamp01(motion.HitTime - share * (1 - fade / 2)));
            await Wait.Seconds(leadIn, Lifetime);
            return;
        }
        var reaction = Data.BattlePunchHitAnimationDuration;
        // A 1 s head hit with a reaction of 0.1 s enters at 0.051 and reaches its hit time, 0.151,
        // as the wait ends.
        animator.Play(motion.State, Animator.AnyLayer, Mathf.Clamp01(motion.HitTime - reaction / length));
        await Wait.Seconds(reaction, Lifetime);
    }

    private void PlayPunchHitEffect(Vector3 hand, bool isFinishAttack)
    {
        var effect = isFinishAttack ? Parameters.Required.Prefabs.PunchHitEffect2 : Parameters.Required.Prefabs.PunchHitEffect1;
        effect.Instantiate(hand, Quaternion.Identity, Node);
    }

    private void KillEnemyIfNotYet()
    {
        if (_isEnemyKilled) return;

        // Hit points stay at zero once there, so a later blow can also count as lethal; the flag
        // lets only the first knock him down.
        _isEnemyKilled = true;
        KnockOut(Enemy, Data.BattlePunchSlowdownDelayWin, Data.BattlePunchSlowdownRateWin, Data.BattlePunchSlowdownDurationWin);
    }

    private void KillPlayerIfNotYet()
    {
        if (_isPlayerKilled) return;

        _isPlayerKilled = true;
        KnockOut(Player,
            Data.BattlePunchSlowdownDelayLose, Data.BattlePunchSlowdownRateLose, Data.BattlePunchSlowdownDurationLose);
    }

    private void KnockOut(Fighter loser, float slowdownDelay, float rate, float duration)
    {
        // Neither task is awaited, so the fall and the slowdown overlap and the caller goes
        // straight on to its spark.
        KnockDown(loser).Forget();
        SlowDown().Forget();
        CameraController.Required.GenerateImpulse();

        async Task SlowDown()
        {
            // Counted in unscaled time, so a change of time scale does not stretch the delay.
            await Wait.UnscaledSeconds(slowdownDelay, Lifetime);
            await InGameUtility.SlowdownTemporarily(rate, duration, Lifetime);
        }
    }
}
