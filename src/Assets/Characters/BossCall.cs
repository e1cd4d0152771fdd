namespace VelvetDune.Assets.Characters;

/// <summary>
/// Dresses the stage's boss and builds his arena while the stage loads, and has the load wait for both. Made as the battle
/// began, they held its first frame up by a tenth of a second; made in the first seconds of play, they slowed its frames,
/// and a collection in play then copied all that they keep.
/// </summary>
internal sealed class BossCall : Component
{
    protected override void Awake()
    {
        if (EnemyService.I.GetCurrentStageEnemyDTO() is not { } boss)
            return;
        foreach (var work in (Task?[])[Cast.Prepare(boss.EnemyName), Arena.Prepare(boss.BattleFieldName)])
        {
            if (work is null)
                continue;
            work.Forget();
            SceneManager.LoadWaitsFor(work);
        }
    }
}
