/*
 * Fights with hit points that the input calculator works out: Update reads both sides each frame,
 * publishes them to the phase and turns them into the win rate. StartFight gives the calculator
 * the power ratio and sets the boss's attacks going under a token of their own, which EndFight
 * cancels. When the stronger side's own hit points get down to the counter-attack threshold,
 * Update launches that side's finishing blow.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The punch fight: the player strikes with every tap, the boss by the clock, until an uppercut ends it.</summary>
public sealed partial class PunchBattleStrategy : DuelBattleStrategy, IUpdate
{
    // The shown hit points only ease towards the floor.
    private const float FloorMargin = 0.01f;

    private readonly PunchBattleInputCalculator _punchBattle;
    private CancellationTokenSource? _enemyAttacks;

    public PunchBattleStrategy(InGameModel model, Fighter player, PunchBattleField arena) : base(model, player, arena) =>
        _punchBattle = new(Data, this);

    protected override BattleTunables Tunables => new(
        Data.BattlePunchCharacterMoveSpeed, Data.BattlePunchStartDelay,
        Data.BattlePunchAddForceBodyWhenLosingBattle, Data.BattlePunchLoseCam.SwitchDelay, VictoryMotion: 2);

    /// <summary>
    /// Equal power counts as stronger, so at a ratio of exactly 1 the finishing blow is the
    /// player's.
    /// </summary>
    private bool IsPlayerStronger => PowerRatio >= 1;

    public void Update()
    {
        if (!IsFighting) return;

        var mine = Phase.PlayerHp.Value = _punchBattle.GetCurrentPlayerHp();
        var his = Phase.EnemyHp.Value = _punchBattle.GetCurrentEnemyHp();
        // The player's share of what both have left: 30 against 10 gives 0.75. The test on his own
        // points also keeps 0 / 0 out when both are at zero.
        Phase.WinRate.Value = mine > 0 ? mine / (mine + his) : 0;

        // The side that cannot lose strikes back from the brink.
        if ((IsPlayerStronger ? mine : his) > Data.BattlePunchCounterAttackHpThreshold + FloorMargin) return;
        (IsPlayerStronger ? PlayPlayerFinishAttack() : PlayEnemyFinishAttack()).Forget();
    }

    public override void OnTap() => PlayPlayerAttack().Forget();

    protected override void TakeStance(Fighter fighter) => fighter.Animator.SetTrigger(
        fighter == Player ? CharaAnimParameter.StartPunchBattle_Idle1 : CharaAnimParameter.StartPunchBattle_Idle2);

    protected override void StandBy()
    {
        var middle = (Player.Root.Position + Enemy.Root.Position) / 2;
        foreach (var fighter in (Fighter[])[Player, Enemy])
            SquareUp(fighter, middle, fighter.Config.PunchBattleBodyRotationOffset, Data.BattlePunchBodyRotationMotionDuration);
    }

    protected override void StartFight()
    {
        _punchBattle.StartFighting(PowerRatio);
        // Linked to Lifetime, so the boss's attacks stop with the fight or with the strategy,
        // whichever ends first.
        _enemyAttacks = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        PlayEnemyAttacks(_enemyAttacks.Token).Forget();
    }

    protected override void EndFight() => _enemyAttacks?.Cancel();

    protected override Task Triumph()
    {
        SwitchToWinCamera();
        return Celebrate(Player);
    }

    protected override Task Collapse() => Celebrate(Enemy);

    // The loser is down already, from the last blow.
    private Task Celebrate(Fighter winner)
    {
        // The cheer is only scheduled, so the returned task is complete before it begins.
        After(Data.BattlePunchWinMotionDelay, () => Cheer(winner));
        return Task.CompletedTask;
    }
}
