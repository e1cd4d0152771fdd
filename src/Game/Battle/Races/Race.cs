namespace VelvetDune.Game.Battle;

/// <summary>The straight that one racer has to cover.</summary>
public sealed record Lane(Node StartPoint, Node GoalPoint)
{
    public Vector3 Heading => (GoalPoint.Position - StartPoint.Position).Normalized;

    public Vector3 PositionAt(float progress) => Vector3.Lerp(StartPoint.Position, GoalPoint.Position, Mathf.Clamp01(progress));
}

/// <summary>An arena with a lane each, where the boss waits at the start with his back to the goal.</summary>
public abstract class RaceBattleField : BossBattleField
{
    public required Lane PlayerLane { get; init; }
    public required Lane EnemyLane { get; init; }

    public override void Init(StageEnemyDTO boss)
    {
        base.Init(boss);
        SpawnEnemy(boss, EnemyLane.StartPoint.Position, facing: -EnemyLane.Heading);
    }
}

/// <summary>How a race's stride quickens: the animator's parameter, its range, and the share that taps have in it.</summary>
public readonly record struct RaceStride(string Parameter, float Slowest, float Fastest, float TapShare);

/// <summary>A battle won by the first to reach the goal.</summary>
public abstract class RaceBattleStrategy(InGameModel model, Fighter player, RaceBattleField arena, RaceInputCalculator race)
    : BaseBattleStrategy(model, player, arena), IFixedUpdate, IUpdate
{
    private readonly RaceBattleField _field = arena;

    protected abstract RaceStride Stride { get; }

    protected Fighter Enemy => _field.Enemy;

    public void FixedUpdate()
    {
        if (IsFighting) Advance();
        AfterStep();
    }

    public void Update()
    {
        var effort = IsFighting ? race.GetCurrentAccelerationRate() : 0;
        ShowEffort(effort);
        if (!IsFighting) return;

        SetStride(Enemy, Phase.EnemyProgress.Value);
        SetStride(Player, float.Lerp(Phase.PlayerProgress.Value, effort, Stride.TapShare));
    }

    public sealed override void OnTap()
    {
        race.Tap();
        HapticsUtil.Play(VibrateType.Selection);
    }

    protected sealed override void StartFight()
    {
        HapticsUtil.Play(VibrateType.Selection);
        race.StartFighting(PowerRatio);
        SetOff(Player, _field.PlayerLane);
        SetOff(Enemy, _field.EnemyLane);
    }

    protected sealed override async Task Collapse()
    {
        Celebrate(Enemy).Forget();
        var ragdoll = await KnockDown(Player);
        CameraController.Required.SetMainFollowingTarget(ragdoll[HumanBone.Hips].Node);
    }

    /// <summary>Runs in every physics step, after the racers have moved.</summary>
    protected virtual void AfterStep() { }

    protected abstract void SetOff(Fighter racer, Lane lane);

    /// <param name="effort">How hard the player is going, from 0 to 1; it is 0 outside the fight.</param>
    protected abstract void ShowEffort(float effort);

    protected abstract Task Celebrate(Fighter winner);

    private void Advance()
    {
        race.Advance(Time.Delta);
        Phase.EnemyProgress.Value = race.GetCurrentEnemyProgress();
        Phase.PlayerProgress.Value = race.GetCurrentPlayerProgress();
        Phase.WinRate.Value = race.GetWinRate();
        Player.Root.Position = _field.PlayerLane.PositionAt(Phase.PlayerProgress.Value);
        Enemy.Root.Position = _field.EnemyLane.PositionAt(Phase.EnemyProgress.Value);
    }

    private void SetStride(Fighter racer, float rate) =>
        racer.Animator.SetFloat(Stride.Parameter, Mathf.Lerp(Stride.Slowest, Stride.Fastest, rate));
}
