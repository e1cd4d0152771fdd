namespace VelvetDune.Assets.Characters;

/// <summary>
/// Dresses the stage's boss and builds his arena while the field is played. Making either as the battle begins held that
/// frame up by a tenth of a second, and dressing him as the stage opened slowed its first frames.
/// </summary>
internal sealed class BossCall : Component
{
    // Long after the stage has become playable, and long before its battle can begin.
    private const float Delay = 3;

    // The boss is looked up and his work made as the stage opens, so that the frame that starts it, in the middle of the
    // field, only hands it to other threads.
    protected override void Start()
    {
        if (EnemyService.I.GetStageEnemyDTO(StageService.I.GetCurrentStageDTO().StageNumber) is not { } boss)
            return;
        Task?[] work = [Cast.Preparation(boss.EnemyName), Arena.Preparation(boss.BattleFieldName)];
        foreach (var task in work)
            task?.Forget();
        Call(work).Forget();
    }

    private async Task Call(Task?[] work)
    {
        await Wait.UnscaledSeconds(Delay, Lifetime);
        foreach (var task in work)
            task?.Start();
    }
}
