namespace VelvetDune.Assets.Characters;

/// <summary>
/// Dresses the stage's boss and builds his arena while the field is played. Making either as the battle begins held that
/// frame up by a tenth of a second, and dressing him as the stage opened slowed its first frames.
/// </summary>
internal sealed class BossCall : Component, IUpdate
{
    // Long after the stage has become playable, and long before its battle can begin.
    private const float Delay = 3;

    private Task?[] _work = [];
    private double _due = double.PositiveInfinity;

    // The boss is looked up and his work made as the stage opens, so that the frame that starts it, in the middle of the
    // field, only hands it to other threads. It is started from the frame's update rather than from an awaiting method,
    // whose first resumption would make its callback in that frame.
    protected override void Start()
    {
        if (EnemyService.I.GetStageEnemyDTO(StageService.I.GetCurrentStageDTO().StageNumber) is not { } boss)
            return;
        _work = [Cast.Preparation(boss.EnemyName), Arena.Preparation(boss.BattleFieldName)];
        foreach (var task in _work)
            task?.Forget();
        _due = Time.UnscaledNow + Delay;
    }

    public void Update()
    {
        if (Time.UnscaledNow < _due)
            return;
        _due = double.PositiveInfinity;
        foreach (var task in _work)
            task?.Start();
    }
}
