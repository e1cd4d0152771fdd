/*
 * Dresses the shared race as a sprint; the base class moves the runners and calls the hooks here.
 * WalkIn and StandBy bring both to their marks, SetOff starts the run, and ShowEffort drives sweat
 * and wind from the acceleration rate every frame. Celebrate serves both outcomes, called from
 * Triumph here or from the base's Collapse.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The sprint: every tap is a burst of speed, and the winner walks on to the winner's spot.</summary>
public sealed class RunnerBattleStrategy(InGameModel model, Fighter player, RunnerBattleField arena)
    : RaceBattleStrategy(model, player, arena, new RunnerBattleInputCalculator(Data))
{
    private const float StartTurnDuration = 0.15f, StartFadeDuration = 0.2f;

    private readonly RunnerBattleField _field = arena;

    protected override BattleTunables Tunables => new(
        Data.BattleRunnerCharacterMoveSpeed, Data.BattleRunnerStartDelay,
        Data.BattleRunnerAddForceBodyWhenLosingBattle, Data.BattleRunnerLoseCam.SwitchDelay, VictoryMotion: 3);

    /// <summary>
    /// With a tap share of 0.3, a player halfway along at full effort strides at 0.5 + 0.3 * (1 -
    /// 0.5) = 0.65 of the range.
    /// </summary>
    protected override RaceStride Stride => new(CharaAnimParameter.RunSpeed,
        Data.BattleRunnerCharacterRunAnimationSpeedDefault, Data.BattleRunnerCharacterRunAnimationSpeedAccelerating,
        TapShare: 0.3f);

    protected override async Task WalkIn()
    {
        WarmUp(Enemy);
        await Walk(Player, _field.PlayerLane.StartPoint);
        WarmUp(Player);
    }

    protected override void StandBy() => Enemy.Turn(_field.EnemyLane.Heading, Data.BattleRunnerBodyRotationMotionDuration);

    protected override void SetOff(Fighter racer, Lane lane)
    {
        racer.Turn(lane.Heading, StartTurnDuration);
        racer.Animator.CrossFadeInFixedTime(CharaAnimName.RunnerBattle_Run, StartFadeDuration);
    }

    protected override void ShowEffort(float effort)
    {
        Player.Sweat(effort > Data.BattleRunnerSweatEffectThreshold);
        // Runs per frame while the player is moved in physics steps, so the wind follows the drawn
        // position.
        _field.UpdateWindPositionByPlayerPosition(Player.Root.DrawPosition);
        if (effort > Data.BattleRunnerWindEffectThreshold) _field.AccelerationWind.Play();
        else _field.AccelerationWind.Stop();
    }

    protected override Task Triumph()
    {
        // Neither the fall nor the walk is awaited, so both run side by side and Triumph completes
        // at once.
        KnockDown(Enemy).Forget();
        Celebrate(Player).Forget();
        return Task.CompletedTask;
    }

    protected override async Task Celebrate(Fighter winner)
    {
        await Walk(winner, _field.WinnerPoint);
        Cheer(winner);
        // After a defeat the base class has the camera follow the player's ragdoll, so a winning
        // boss leaves it alone.
        if (winner == Player) SwitchToWinCamera();
    }

    private static void WarmUp(Fighter runner)
    {
        runner.Animator.Play(CharaAnimName.ArmStretching);
        runner.View.Grab();
    }
}
