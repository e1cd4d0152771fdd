namespace VelvetDune.Assets.Characters;

/// <summary>
/// Dresses the stage's boss and builds his arena while the field is played. Making either as the battle begins held that
/// frame up by a tenth of a second, and dressing him as the stage opened slowed its first frames.
/// </summary>
internal sealed class BossCall : Component
{
    // Long after the stage has become playable, and long before its battle can begin.
    private const float Delay = 3;

    protected override void Start() => Call().Forget();

    private async Task Call()
    {
        await Wait.UnscaledSeconds(Delay, Lifetime);
        if (EnemyService.I.GetStageEnemyDTO(StageService.I.GetCurrentStageDTO().StageNumber) is { } boss)
        {
            Cast.Prepare(boss.EnemyName);
            Arena.Prepare(boss.BattleFieldName);
        }
    }
}
