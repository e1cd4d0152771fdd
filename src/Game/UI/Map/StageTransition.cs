/*
 * Plays the scene of a win in a fixed order: the hero goes to the won cell and strikes what stands
 * there, the path on opens, the next stage lights up, and one more floor cover fades. Init must
 * run before Play, because it builds the map and puts the hero at his start. The walk starts the
 * strike by a callback shortly before he arrives, so the two overlap and Play does not wait for
 * the strike. Update keeps the camera target level with the hero all the while.
 */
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
        // Without motion the method returns before its first await, so the hero is already in
        // place on the next line.
        MoveCharaTo(Map.PlayerInitialPosition, Map.Player, false, withMotion: false, null, CancellationToken.None).Forget();
        // Looks at a point at standing height, so that he turns without tilting.
        Hero.LookAt(Level((Map.PrevCell ?? Map.CurrentCell).Node.Position));
        // Called by hand so that the target is in place before the camera begins to follow it.
        Update();
        MapCameraController.I?.SetMainFollowingTarget(PlayerCameraTarget);
    }

    public async Task Play(CancellationToken token)
    {
        await Wait.Seconds(Data.MapGamePlayAnimationDelay, token);
        if (Map.PrevCell is { } won) await Conquer(won, token);
        // At the last cell of a piece there is no edge, and the step is passed over.
        if (Map.PrevEdge is { } edge) await edge.Unlock(token);
        LightNextStage();
        // The count so far takes in the Back cells at opening, and the won cell opened as Current.
        // With the third cell of a piece just won it goes from 2 to 3, and the third cover fades.
        Map.PrevCellPiece?.SetUnlockedCount(Map.PrevCellPiece.UnlockedCount + 1, withMotion: true);
        await Wait.Seconds(Data.MapGamePlayAnimationInterval2, token);
    }

    public void Update() => UpdateCameraTargetPositionByWorldPosition(PlayerCameraTarget, Hero.Position);

    // The path zigzags; a camera that followed it sideways would sway.
    public static void UpdateCameraTargetPositionByWorldPosition(Node cameraTarget, Vector3 playerPosition) =>
        cameraTarget.Position = new(0, 0, playerPosition.Z);

    private static Vector3 Level(Vector3 point) => point.WithY(Data.MapCharaPosition.Y);

    /// <summary>
    /// The axis is square to both the direction and up, so a positive angle lifts: a level
    /// direction turned by 30 degrees rises by half its length.
    /// </summary>
    private static Vector3 TiltedUp(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(degrees, Vector3.Cross(direction, Vector3.Up)) * direction;

    private async Task Conquer(MapCellView cell, CancellationToken token)
    {
        // Taken before the walk; once he stands on the cell there would be no direction left to
        // strike in.
        var direction = (cell.Node.Position - Hero.Position).Normalized;
        // The first cell of a piece is reached by a jump from the piece before. Stage 1 has none
        // before it, so he walks there from the entrance.
        var liesOverTheSea = cell.Data.CumulativeStageNumber != 1 && cell == Map.PrevCellPiece?.Cells[0];

        Map.Player.PlayRunMotion(isOnVehicle: false);
        void OnTouch() => Strike(cell, direction, token).Forget();
        await MoveCharaTo(cell.Node.Position, Map.Player, liesOverTheSea, withMotion: true, OnTouch, token);
        Map.Player.PlayIdleMotion();
        await Wait.Seconds(Data.MapGamePlayAnimationInterval1, token);
    }

    /// <summary>
    /// Walks a character to a point, at the height at which the map's characters stand; or jumps and rolls most of the way
    /// and walks the rest. Without motion it is there at once.
    /// </summary>
    public async Task MoveCharaTo(
        Vector3 targetPosition, CharaView chara, bool isJump, bool withMotion, Action? onTouch, CancellationToken token)
    {
        var (node, target) = (chara.Node, Level(targetPosition));
        // Closer than this there is no heading to turn to, so he keeps the one he has.
        if (Vector3.Distance(node.Position, target) > 1e-5f)
            node.LookAt(target);
        if (!withMotion)
        {
            node.Position = target;
            return;
        }
        if (isJump)
            await JumpTowards(chara, target, token);

        // Measured from where he stands now, so after a jump it covers just the rest of the way.
        var duration = Vector3.Distance(node.Position, target) / Data.MapCharaSpeed;
        // With a walk of 2 seconds and a touch time of 0.3 the callback comes at 1.7; a walk
        // shorter than the touch time gives 0, not a negative delay.
        if (onTouch is not null) _ = Tween.After(this, Math.Max(0, duration - Data.MapCharaTouchCallbackTime), onTouch);
        await node.TweenPosition(target, duration).SetEase(Ease.Linear);
        // The token does not reach the tween, so a cancellation during the walk shows up here,
        // once the tween has ended.
        token.ThrowIfCancellationRequested();
    }

    private async Task JumpTowards(CharaView chara, Vector3 target, CancellationToken token)
    {
        var node = chara.Node;
        // With 10 to go, a begin distance of 2 and an end distance of 3, he walks 2, jumps 5, and
        // leaves the last 3 to the caller's walk.
        var takeOff = Vector3.MoveTowards(node.Position, target, Data.MapCharaJumpBeginDistance);
        var landing = Vector3.MoveTowards(target, node.Position, Data.MapCharaJumpEndDistance);
        await MoveCharaTo(takeOff, chara, isJump: false, withMotion: true, onTouch: null, token);

        var duration = Vector3.Distance(takeOff, landing) / Data.MapCharaJumpSpeed;
        SetRolling(chara, true);
        // Rolling ends ahead of the landing, or at once if the jump is shorter than that lead.
        _ = Tween.After(this, Math.Max(0, duration - Data.MapCharaJumpRollingEndDuration), () => SetRolling(chara, false));
        _ = node.TweenSpin(Vector3.Right * 360 * Data.MapCharaJumpRollingCount, duration).SetEase(Data.MapCharaJumpRollingEase);
        await node.TweenJump(landing, Data.MapCharaJumpPower, duration);
        token.ThrowIfCancellationRequested();
    }

    private static void SetRolling(CharaView chara, bool isRolling) =>
        chara.Animator.SetBool(CharaAnimParameter.IsRolling, isRolling);

    private async Task Strike(MapCellView cell, Vector3 direction, CancellationToken token)
    {
        Map.Player.PlayAttackMotion(0);
        if (Map.PrevCellEnemy?.Animator.EnableRagdoll() is { } boss)
        {
            boss.Kill();
            // The push and the change of cell below wait for this step; with no boss the cell
            // changes at once.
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
        // A bonus or weight lifting stage has no boss, and there is nothing more to uncover.
        if (Map.CurrentCellEnemy is not { } boss) return;

        CharaBlackPainter.I?.ClearPaint(boss);
        boss.Animator.Play(CharaAnimName.ArmStretching);
    }
}
