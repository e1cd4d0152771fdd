/*
 * Turns tap effort into the height of a bar and decides the battle through the win rate. While the
 * fight is on, Update passes the calculator's progress to Lift, which poses the pull, declares a
 * loss when a weaker lifter's effort is spent, or starts PressUp when the bar is up. LateUpdate
 * carries the bar, first reaching for the hands and then held in them, until LetGo hands it over
 * to physics.
 */
namespace VelvetDune.Game.Battle;

/// <summary>Weight lifting: every tap raises the bar a little, and a weaker lifter is spent before it is up.</summary>
public sealed class WeightLiftingBattleStrategy : BaseBattleStrategy, IUpdate, ILateUpdate
{
    private const float RecoveryDuration = 0.2f;

    private readonly WeightLiftingBattleField _field;
    private readonly WeightLiftingBattleInputCalculator _weightLiftingBattle;
    /// <summary>
    /// Negative infinity keeps the sweat off until the first tap, whatever the clock reads.
    /// </summary>
    private double _lastTappedTime = double.NegativeInfinity;
    private bool _isReachingForDumbbell, _isLiftingDumbbell;

    public WeightLiftingBattleStrategy(InGameModel model, Fighter player, WeightLiftingBattleField arena)
        : base(model, player, arena) => (_field, _weightLiftingBattle) = (arena, new(Data, this));

    protected override BattleTunables Tunables => new(
        Data.BattleWeightLiftingCharacterMoveSpeed, Data.BattleWeightLiftingStartDelay,
        Data.BattleWeightLiftingAddForceBodyWhenLosingBattle, Data.BattleWeightLiftingLoseCam.SwitchDelay, VictoryMotion: 1);

    private static float PullTop => Data.BattleWeightLiftingAnimation1BeginFadeTime;

    public void Update()
    {
        Player.Sweat(IsFighting && Time.Now < _lastTappedTime + Data.BattleWeightLiftingTapApplyDuration);
        if (IsFighting) Lift(_weightLiftingBattle.GetProgress());
    }

    // After the pose, or the bar would trail the hands by a frame.
    public void LateUpdate()
    {
        var dumbbell = _field.Dumbbell;
        // Lifting is tested first because the reaching flag stays set after the fight starts.
        // Neither flag is cleared on release; the bar stops following because EnablePhysics makes
        // it non-kinematic.
        if (_isLiftingDumbbell)
            dumbbell.SetPositionIfKinematic(Player.HandsCenter);
        else if (_isReachingForDumbbell)
            dumbbell.SetPositionIfKinematic(Vector3.MoveTowards(
                dumbbell.Node.Position, Player.HandsCenter, Data.BattleWeightLiftingStandByDumbbellSpeed * Time.Delta));
    }

    public override void OnTap()
    {
        HapticsUtil.Play(VibrateType.Selection);
        _weightLiftingBattle.Tap();
        _lastTappedTime = Time.Now;
    }

    protected override async Task WalkIn()
    {
        await Walk(Player, _field.PlayerStandPoint);
        // Set ahead of the trigger, so that the pull is entered at its opening pose.
        SetPullTime(Data.BattleWeightLiftingAnimation1BeginTime);
        Player.Animator.SetTrigger(CharaAnimParameter.StartWeightLiftingBattle);
        Player.View.Grab();
        After(Data.BattleWeightLiftingStandByDumbbellDelay, () => _isReachingForDumbbell = true);
    }

    protected override void StartFight()
    {
        _isLiftingDumbbell = true;
        Player.Shiver(Data.BattleWeightLiftingShiveringWeight);
        _weightLiftingBattle.StartFighting(PowerRatio);
    }

    protected override Task Triumph()
    {
        SwitchToWinCamera();
        After(Data.BattleWeightLiftingWinDropDumbbellDelay, () =>
        {
            LetGo();
            Cheer(Player);
        });
        return Task.CompletedTask;
    }

    protected override async Task Collapse()
    {
        // The bar stays with the hands during the knock-down, and is let go only when that has
        // finished.
        await KnockDown(Player);
        LetGo();
    }

    private void Lift(float effort)
    {
        // Read before the new height overwrites it: effort stays at 1 while PressUp plays, and
        // this keeps the press from starting again every frame.
        var wasUp = Phase.PlayerProgress.Value >= 1;
        // Lack of power lowers the ceiling. With 0.6 at zero power and a ratio of 0.5, full effort
        // raises the bar to 0.8 and no further, and the branch below then sets the win rate to 0.
        var height = effort * Mathf.Lerp(Data.BattleWeightLiftingPlayerMaxProgressZeroPower, 1, PowerRatio);
        Phase.PlayerProgress.Value = height;
        Player.View.PaintRed(Data.BattleWeightLiftingCharaRedMaxAlpha * effort);

        if (effort >= 1 && PowerRatio < 1)
            Phase.WinRate.Value = 0;
        else if (height < 1)
            SetPullTime(float.Lerp(Data.BattleWeightLiftingAnimation1BeginTime, PullTop, height));
        else if (!wasUp)
            PressUp().Forget();
    }

    /// <summary>
    /// Plays the press and the hold, and only then declares the win: with a delay of 0.5 and a hold
    /// of 0.3, the win rate becomes 1 after 0.8 seconds.
    /// </summary>
    private async Task PressUp()
    {
        var press = Data.BattleWeightLiftingAnimation2TransitionDuration;
        var hold = Data.BattleWeightLiftingAnimation3TransitionDuration;
        Player.Animator.CrossFadeInFixedTime(CharaAnimName.WeightLiftingBattle_Pull2, press);

        // The pull moves on while it fades out.
        _ = Tween.Value(this, PullTop, Data.BattleWeightLiftingAnimation1EndTime, press, SetPullTime).SetEase(Ease.Linear);

        await Wait.Seconds(Data.BattleWeightLiftingAnimation3TransitionDelay, Lifetime);
        Player.Animator.CrossFadeInFixedTime(CharaAnimName.WeightLiftingBattle_Pull3, hold);
        await Wait.Seconds(hold, Lifetime);
        Phase.WinRate.Value = 1;
    }

    private void LetGo()
    {
        _field.Dumbbell.EnablePhysics();
        Player.Shiver(0);
        // Both outcomes that Lift leads to come at full effort, when the paint is at its maximum
        // alpha, so the fade starts there without a jump.
        Tween.Value(this, Data.BattleWeightLiftingCharaRedMaxAlpha, 0, RecoveryDuration, Player.View.PaintRed)
            .SetEase(Ease.Linear);
    }

    private void SetPullTime(float time) => Player.Animator.SetFloat(CharaAnimParameter.WeightLiftingBattle_Pull1Time, time);
}
