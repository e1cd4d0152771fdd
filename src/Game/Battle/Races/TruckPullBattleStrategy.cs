/*
 * Dresses the shared race as two fighters hauling trucks, and keeps trucks and ropes in line with
 * their hands. The base class moves the fighters in each physics step and then calls AfterStep,
 * which drags the trucks and ties the ropes; LateUpdate ties the ropes once more to the drawn
 * hands. Both stop once the battle is decided, and EndFight drops the ropes. Init has to stretch
 * the lanes before WalkIn, which reads the start points.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The truck pull: a slow race in which every tap is a heave on the rope.</summary>
public sealed class TruckPullBattleStrategy(InGameModel model, Fighter player, TruckPullBattleField arena)
    : RaceBattleStrategy(model, player, arena, new TruckPullBattleInputCalculator(Data)), ILateUpdate
{
    private readonly TruckPullBattleField _field = arena;

    protected override BattleTunables Tunables => new(
        Data.BattleTruckPullCharacterMoveSpeed, Data.BattleTruckPullStartDelay,
        Data.BattleTruckPullAddForceBodyWhenLosingBattle, Data.BattleTruckPullLoseCam.SwitchDelay, VictoryMotion: 4);

    /// <summary>
    /// Half of the stride comes from effort: at progress 0.4 and full effort the rate is 0.4 + 0.5
    /// * (1 - 0.4) = 0.7.
    /// </summary>
    protected override RaceStride Stride => new(CharaAnimParameter.WalkSpeed,
        Data.BattleTruckPullCharacterWalkAnimationSpeedDefault, Data.BattleTruckPullCharacterWalkAnimationSpeedAccelerating,
        TapShare: 0.5f);

    public override void Init()
    {
        base.Init();
        Phase.PlayerProgress.Value = Phase.EnemyProgress.Value = 0;
        // The length follows the winning side's idle duration, whichever side is going to win.
        _field.SetFieldLengthByBattleDuration(Data.BattleTruckPullDurationIdleWin);
    }

    // From the time-up on, through the walk-in, the trucks trail the hands; once the race is decided they stay where they are.
    protected override void AfterStep()
    {
        if (IsDecided) return;

        var (his, mine) = (Enemy.Animator.GetHandsCenterPosition(), Player.Animator.GetHandsCenterPosition());
        // The trucks move before the ropes are tied, because each rope's far end sits on its truck
        // and would otherwise be measured from the truck's previous place.
        _field.UpdateEnemyTruckPositionByHandPosition(his);
        _field.UpdatePlayerTruckPositionByHandPosition(mine);
        _field.EnemyTruck.ConnectRopeWithHand(his);
        _field.PlayerTruck.ConnectRopeWithHand(mine);
    }

    // The hands are posed after the physics steps: the ropes are tied to them again, or they would trail them by a frame.
    public void LateUpdate()
    {
        if (IsDecided) return;

        _field.EnemyTruck.ConnectRopeWithDrawnHand(Enemy.HandsCenter);
        _field.PlayerTruck.ConnectRopeWithDrawnHand(Player.HandsCenter);
    }

    protected override async Task WalkIn()
    {
        // The lanes were stretched after he was put at his start.
        Enemy.Root.Position = _field.EnemyLane.StartPoint.Position;
        // The boss is set facing his goal at once, while the player, who has just walked in, turns
        // over a set duration.
        Enemy.Face(_field.EnemyLane.Heading);
        TakeRope(Enemy);
        _field.EnemyTruck.ShowRope(withMotion: false);

        await Walk(Player, _field.PlayerLane.StartPoint);
        Player.Turn(_field.PlayerLane.Heading, Data.BattleTruckPullBodyRotationMotionDuration);
        TakeRope(Player);
        After(Data.BattleTruckPullShowRopeDelay, () => _field.PlayerTruck.ShowRope(withMotion: true));
    }

    protected override void SetOff(Fighter racer, Lane lane)
    {
        racer.Shiver(Data.BattleTruckPullShiveringWeight);
        racer.Animator.SetTrigger(CharaAnimParameter.TruckPullBattle_Walk);
    }

    protected override void ShowEffort(float effort)
    {
        Player.Sweat(effort > Data.BattleTruckPullSweatEffectThreshold);
        // The flush deepens up to the threshold rather than up to full effort: with a threshold of
        // 0.8, an effort of 0.4 paints half of the maximum alpha.
        var flush = Mathf.InverseLerp(0, Data.BattleTruckPullCharaRedThreshold, effort);
        Player.View.PaintRed(Data.BattleTruckPullCharaRedMaxAlpha * flush);
        // Effort describes the player alone, so the boss simply sweats for as long as the fight
        // lasts.
        Enemy.Sweat(IsFighting);
    }

    protected override void EndFight()
    {
        DropRope(Player, _field.PlayerTruck);
        DropRope(Enemy, _field.EnemyTruck);
    }

    protected override async Task Triumph()
    {
        // The boss's fall is not awaited, so the cheer starts with it and the camera delay counts
        // from the same moment.
        KnockDown(Enemy).Forget();
        Cheer(Player);
        await Wait.Seconds(Data.BattleTruckPullWinCamSwitchDelay, Lifetime);
        SwitchToWinCamera();
    }

    protected override Task Celebrate(Fighter winner)
    {
        Cheer(winner);
        return Task.CompletedTask;
    }

    private static void TakeRope(Fighter hauler)
    {
        hauler.Animator.SetBool(CharaAnimParameter.IsPullingTruck, true);
        hauler.Animator.SetTrigger(CharaAnimParameter.TruckPullBattle_Idle);
        hauler.View.Grab();
    }

    private static void DropRope(Fighter hauler, TruckPullBattleTruck truck)
    {
        truck.HideRope(withMotion: true);
        hauler.Animator.SetBool(CharaAnimParameter.IsPullingTruck, false);
        // Undoes the shiver that SetOff gave the hauler.
        hauler.Shiver(0);
    }
}
