namespace VelvetDune.Game.UI;

/// <summary>The hero's step along the map: onto the stage just won, through whatever stood there, and the way on opens.</summary>
public sealed class StageTransition : Component, IUpdate
{
    public required MapPresenter Map { get; init; }
    public required Node PlayerCameraTarget { get; init; }

    private static ParametersData Data => Parameters.Required.Data;
    private Node Hero => Map.Player.Node;

    public void Init()
    {
        Map.Init();
        Hero.Position = Level(Map.PlayerInitialPosition);
        Hero.LookAt(Level((Map.PrevCell ?? Map.CurrentCell).Node.Position));
        Update();
        MapCameraController.I?.SetMainFollowingTarget(PlayerCameraTarget);
    }

    public async Task Play(CancellationToken token)
    {
        await Wait.Seconds(Data.MapGamePlayAnimationDelay, token);
        if (Map.PrevCell is { } won) await Conquer(won, token);
        if (Map.PrevEdge is { } edge) await edge.Unlock(token);
        LightNextStage();
        Map.PrevCellPiece?.SetUnlockedCount(Map.PrevCellPiece.UnlockedCount + 1, withMotion: true);
        await Wait.Seconds(Data.MapGamePlayAnimationInterval2, token);
    }

    // The path zigzags; a camera that followed it sideways would sway.
    public void Update() => PlayerCameraTarget.Position = new(0, 0, Hero.Position.Z);

    private static Vector3 Level(Vector3 point) => point.WithY(Data.MapCharaPosition.Y);

    private static Vector3 TiltedUp(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(degrees, Vector3.Cross(direction, Vector3.Up)) * direction;

    private async Task Conquer(MapCellView cell, CancellationToken token)
    {
        var direction = (cell.Node.Position - Hero.Position).Normalized;
        var liesOverTheSea = cell.Data.CumulativeStageNumber != 1 && cell == Map.PrevCellPiece?.Cells[0];

        Map.Player.PlayRunMotion(isOnVehicle: false);
        if (liesOverTheSea) await JumpTowards(Level(cell.Node.Position), token);
        await WalkTo(Level(cell.Node.Position), () => Strike(cell, direction, token).Forget(), token);
        Map.Player.PlayIdleMotion();
        await Wait.Seconds(Data.MapGamePlayAnimationInterval1, token);
    }

    private async Task WalkTo(Vector3 target, Action? onTouch, CancellationToken token)
    {
        var duration = Vector3.Distance(Hero.Position, target) / Data.MapCharaSpeed;
        if (duration > 0) Hero.LookAt(target);
        if (onTouch is not null) _ = Tween.After(this, Math.Max(0, duration - Data.MapCharaTouchCallbackTime), onTouch);
        await Hero.TweenPosition(target, duration).SetEase(Ease.Linear);
        token.ThrowIfCancellationRequested();
    }

    private async Task JumpTowards(Vector3 target, CancellationToken token)
    {
        var takeOff = Vector3.MoveTowards(Hero.Position, target, Data.MapCharaJumpBeginDistance);
        var landing = Vector3.MoveTowards(target, Hero.Position, Data.MapCharaJumpEndDistance);
        await WalkTo(takeOff, onTouch: null, token);

        var duration = Vector3.Distance(takeOff, landing) / Data.MapCharaJumpSpeed;
        SetRolling(true);
        _ = Tween.After(this, Math.Max(0, duration - Data.MapCharaJumpRollingEndDuration), () => SetRolling(false));
        _ = Hero.TweenSpin(Vector3.Right * 360 * Data.MapCharaJumpRollingCount, duration).SetEase(Data.MapCharaJumpRollingEase);
        await Hero.TweenJump(landing, Data.MapCharaJumpPower, duration);
        token.ThrowIfCancellationRequested();
    }

    private void SetRolling(bool isRolling) => Map.Player.Animator.SetBool(CharaAnimParameter.IsRolling, isRolling);

    private async Task Strike(MapCellView cell, Vector3 direction, CancellationToken token)
    {
        Map.Player.PlayAttackMotion(0);
        if (Map.PrevCellEnemy?.Animator.EnableRagdoll() is { } boss)
        {
            boss.Kill();
            await Wait.PhysicsStep(token);
            boss[HumanBone.Hips].AddForce(
                TiltedUp(direction, Data.MapCharaAttackAngle) * Data.MapCharaAttackForce, ForceMode.VelocityChange);
        }

        if (cell.Data.IsBonusStage)
            cell.BonusObject.Scatter(TiltedUp(direction, Data.MapBonusObjectAttackAngle), Data.MapBonusObjectAttackForceRandomMin,
                Data.MapBonusObjectAttackForceRandomMax, Data.MapBonusObjectAttackTorque);
        if (cell.Data.IsWeightLiftingStage)
            cell.WeightLiftingObject.Scatter(TiltedUp(direction, Data.MapWeightLiftingObjectAttackAngle),
                Data.MapWeightLiftingObjectAttackForceRandomMin, Data.MapWeightLiftingObjectAttackForceRandomMax,
                Data.MapWeightLiftingObjectAttackTorque);

        cell.UpdateCellType(MapCellType.Back, withMotion: true);
        HapticsUtil.Play(VibrateType.Selection);
    }

    private void LightNextStage()
    {
        Map.CurrentCell.UpdateCellType(MapCellType.Current, withMotion: true);
        HapticsUtil.Play(VibrateType.Selection);
        Map.CurrentCell.SetEffectActive(true);
        Map.CurrentCell.SetScalingActive(true);
        if (Map.CurrentCellEnemy is not { } boss) return;

        CharaBlackPainter.I?.ClearPaint(boss);
        boss.Animator.Play(CharaAnimName.ArmStretching);
    }
}
