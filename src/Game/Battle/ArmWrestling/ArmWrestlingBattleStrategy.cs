/*
 * Runs the bout from stance to throw, with the win rate in Phase as the shared state. Taps go to
 * the input calculator, Update lets it move the win rate while the fight is on, and the rate is
 * turned into a tilt that places both right hands by IK. At the end Triumph or Collapse calls
 * Throw, which loosens the winner's grip and pushes the loser's ragdoll.
 */
namespace VelvetDune.Game.Battle;

/// <summary>Arm wrestling: the clasped hands tilt with the win rate, and the loser is thrown by the arm.</summary>
public sealed class ArmWrestlingBattleStrategy(InGameModel model, Fighter player, ArmWrestlingBattleField arena)
    : DuelBattleStrategy(model, player, arena), IUpdate
{
    private const float LetGoDuration = 0.2f;

    private readonly ArmWrestlingBattleField _field = arena;
    private readonly ArmWrestlingInputCalculator _armWrestling = new(Data);

    protected override BattleTunables Tunables => new(
        Data.BattleArmWrestlingCharacterMoveSpeed, Data.BattleArmWrestlingStartDelay,
        Data.BattleArmWrestlingAddForceBodyWhenLosingBattle, Data.BattleLoseCam.SwitchDelay, VictoryMotion: 1);

    public void Update()
    {
        // The hands are placed even when no fight is on, since the grip also shows during the
        // stance and the end. They use the rate from before this frame's change.
        UpdateIKPositions(Phase.WinRate.Value);
        if (IsFighting) Phase.WinRate.Value = _armWrestling.UpdateWinRate(Phase.WinRate.Value, Time.Delta);
    }

    public override void OnTap()
    {
        _armWrestling.Tap(Time.Now);
        HapticsUtil.Play(VibrateType.Selection);
    }

    protected override void TakeStance(Fighter fighter)
    {
        fighter.Animator.SetTrigger(CharaAnimParameter.StartArmWrestling);
        fighter.Shiver(Data.BattleArmWrestlingShiveringWeight);
        StandByArm(fighter);
    }

    protected override void StandBy()
    {
        // HandsCenter is taken before any tilt, so both fighters turn to the same fixed point.
        foreach (var fighter in (Fighter[])[Player, Enemy])
            SquareUp(fighter, FindIKPositions(0.5f).HandsCenter, fighter.Config.ArmWrestlingBodyRotationOffset,
                Data.BattleArmWrestlingBodyRotationMotionDuration);
    }

    protected override void StartFight() => _armWrestling.StartFighting(CurrentPowerRatio, Time.Now);

    protected override async Task Triumph()
    {
        // The table gets the same push as the loser's arm, and only once the throw has knocked the
        // loser down. Collapse ignores the push, so the table stays still when the player loses.
        _field.AddForceToTable(await Throw(winner: Player, loser: Enemy));
        SwitchToWinCamera();
    }

    protected override Task Collapse() => Throw(winner: Enemy, loser: Player);

    /// <summary>Returns the push that the loser's arm was given.</summary>
    private async Task<Vector3> Throw(Fighter winner, Fighter loser)
    {
        TweenGrip(winner, 1, 0, LetGoDuration);
        Cheer(winner);

        var ragdoll = await KnockDown(loser);
        // The configured push is in the loser's own space and is turned into world space here.
        var push = loser.Root.Rotation * Data.BattleArmWrestlingAddForceArmWhenLosingBattle;
        ragdoll[HumanBone.RightUpperArm].AddForce(push, ForceMode.VelocityChange);
        ragdoll[HumanBone.RightLowerArm].AddForce(push, ForceMode.VelocityChange);
        return push;
    }

    private void TweenGrip(Fighter fighter, float from, float to, float duration) =>
        Tween.Value(this, from, to, duration, fighter.Animator.SetRightHandIKWeight).SetEase(Ease.Linear);

    /// <summary>The hands close on each other only once the arm is up, and follow their motion until then.</summary>
    private void StandByArm(Fighter fighter) => TweenGrip(fighter, 0, 1, Data.BattleArmWrestlingShakeHandsMotionDuration);

    private void UpdateIKPositions(float playerWinRate)
    {
        var lead = Phase.ConvertWinRateToPositionRate(playerWinRate);
        var hands = FindIKPositions(lead);
        Player.Animator.SetFloat(CharaAnimParameter.ArmWrestlingLead, lead);
        // The two leads mirror each other: 0.7 for the player is 0.3 for the enemy.
        Enemy.Animator.SetFloat(CharaAnimParameter.ArmWrestlingLead, 1 - lead);
        Player.Animator.SetRightHandIK(hands.PlayerPosition, hands.PlayerRotation, _field.PlayerElbowPoint.Position);
        Enemy.Animator.SetRightHandIK(hands.EnemyPosition, hands.EnemyRotation, _field.NpcElbowPoint.Position);
    }

    /// <summary>
    /// Where the clasped hands are at a position rate, 0.5 being upright. They swing about a point between the elbows that
    /// the longer forearm pushes away from its own.
    /// </summary>
    private ClaspedHands FindIKPositions(float positionRate)
    {
        var (mine, his) = (_field.PlayerElbowPoint.Position, _field.NpcElbowPoint.Position);
        var (myReach, hisReach) = (Player.Animator.GetRightArmLength(), Enemy.Animator.GetRightArmLength());
        // With reaches of 0.6 and 0.4, the pivot lies 0.6 of the way from the player's elbow to
        // the enemy's.
        var pivot = Vector3.Lerp(mine, his, Mathf.Clamp01(myReach / (myReach + hisReach)));
        var across = his - mine;
        // Rates of 0, 0.5 and 1 give minus BattleWinAngle, no tilt and plus BattleWinAngle, about
        // the line between the elbows.
        var tilt = Quaternion.AngleAxis((positionRate - 0.5f) * 2 * Data.BattleWinAngle, across);
        var center = pivot + Vector3.Up * Data.BattleHandsHeight;

        (Vector3, Quaternion) Hand(Fighter fighter, Vector3 facing)
        {
            var offsets = fighter.Config.ArmWrestlingHandsPositionOffsetByLevel;
            // Models past the end of the list use its last offset, so the list needs at least one
            // entry.
            var offset = fighter.Root.Rotation * offsets[Math.Min(fighter.View.GetCurrentModelIndex(), offsets.Count - 1)];
            // The offset is added while the arm is upright and then swung with it, so both hands
            // keep their places in the clasp at any tilt.
            return (pivot + tilt * (center - pivot + offset),
                tilt * Quaternion.LookRotation(facing) * Quaternion.Euler(fighter.Config.ArmWrestlingHandsRotation));
        }

        var (playerPosition, playerRotation) = Hand(Player, across);
        // The enemy faces back along the line between the elbows, so the palms meet.
        var (enemyPosition, enemyRotation) = Hand(Enemy, -across);
        return new(playerPosition, playerRotation, enemyPosition, enemyRotation, center);
    }

    private readonly record struct ClaspedHands(
        Vector3 PlayerPosition, Quaternion PlayerRotation, Vector3 EnemyPosition, Quaternion EnemyRotation, Vector3 HandsCenter);
}
