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

    /// <summary>The point between the elbows that the hands swing about. The longer forearm pushes it away.</summary>
    private Vector3 Pivot
    {
        get
        {
            var (mine, his) = (Player.Animator.GetRightArmLength(), Enemy.Animator.GetRightArmLength());
            return Vector3.Lerp(_field.PlayerElbowPoint.Position, _field.NpcElbowPoint.Position, mine / (mine + his));
        }
    }

    public void Update()
    {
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
        TweenGrip(fighter, 0, 1, Data.BattleArmWrestlingShakeHandsMotionDuration);
    }

    protected override void StandBy()
    {
        foreach (var fighter in (Fighter[])[Player, Enemy])
            SquareUp(fighter, Pivot, fighter.Config.ArmWrestlingBodyRotationOffset,
                Data.BattleArmWrestlingBodyRotationMotionDuration);
    }

    protected override void StartFight() => _armWrestling.StartFighting(CurrentPowerRatio, Time.Now);

    protected override async Task Triumph()
    {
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
        var push = loser.Root.Rotation * Data.BattleArmWrestlingAddForceArmWhenLosingBattle;
        ragdoll[HumanBone.RightUpperArm].AddForce(push, ForceMode.VelocityChange);
        ragdoll[HumanBone.RightLowerArm].AddForce(push, ForceMode.VelocityChange);
        return push;
    }

    private void TweenGrip(Fighter fighter, float from, float to, float duration) =>
        Tween.Value(this, from, to, duration, fighter.Animator.SetRightHandIKWeight).SetEase(Ease.Linear);

    private void UpdateIKPositions(float playerWinRate)
    {
        var (mine, his) = (_field.PlayerElbowPoint.Position, _field.NpcElbowPoint.Position);
        var lead = Phase.ConvertWinRateToPositionRate(playerWinRate);
        Grip(Player, mine, across: his - mine, lead);
        Grip(Enemy, his, across: mine - his, 1 - lead);
    }

    private void Grip(Fighter fighter, Vector3 elbow, Vector3 across, float lead)
    {
        fighter.Animator.SetFloat(CharaAnimParameter.ArmWrestlingLead, lead);

        var tilt = Quaternion.AngleAxis((lead - 0.5f) * 2 * Data.BattleWinAngle, across);
        var offsets = fighter.Config.ArmWrestlingHandsPositionOffsetByLevel;
        var offset = fighter.Root.Rotation * offsets[Math.Min(fighter.View.GetCurrentModelIndex(), offsets.Count - 1)];
        fighter.Animator.SetRightHandIK(
            Pivot + tilt * (Vector3.Up * Data.BattleHandsHeight + offset),
            tilt * Quaternion.LookRotation(across) * Quaternion.Euler(fighter.Config.ArmWrestlingHandsRotation),
            elbow);
    }
}
