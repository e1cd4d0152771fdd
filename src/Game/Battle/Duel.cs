/*
 * Spawns the boss at his enter point while the arena is initialised, looking towards his stand
 * point, and later walks both fighters into place. WalkIn runs one StepUp for each side by side
 * and ends with the slower, so what follows waits for both. Each fighter takes the subclass's
 * stance as soon as he himself arrives.
 */
namespace VelvetDune.Game.Battle;

/// <summary>An arena in which the hero and the boss walk up to each other.</summary>
public abstract class DuelBattleField : BossBattleField
{
    public required Node PlayerStandPoint { get; init; }
    public required Node NpcEnterPoint { get; init; }
    public required Node NpcStandPoint { get; init; }

    public override void Init(StageEnemyDTO boss)
    {
        base.Init(boss);
        SpawnEnemy(boss, NpcEnterPoint.Position, facing: NpcStandPoint.Position - NpcEnterPoint.Position);
    }
}

/// <summary>A battle fought face to face.</summary>
public abstract class DuelBattleStrategy(InGameModel model, Fighter player, DuelBattleField arena)
    : BaseBattleStrategy(model, player, arena)
{
    private readonly DuelBattleField _field = arena;

    protected Fighter Enemy => _field.Enemy;

    protected sealed override Task WalkIn() =>
        Task.WhenAll(StepUp(Player, _field.PlayerStandPoint), StepUp(Enemy, _field.NpcStandPoint));

    protected abstract void TakeStance(Fighter fighter);

    /// <summary>
    /// The line to the centre is flattened before the offset turns it: an offset of (0, 30, 0)
    /// leaves the body 30 degrees off that line.
    /// </summary>
    protected static void SquareUp(Fighter fighter, Vector3 center, Vector3 bodyRotationOffset, float duration) =>
        fighter.Turn(Quaternion.Euler(bodyRotationOffset) * (center - fighter.Root.Position).WithY(0), duration);

    private async Task StepUp(Fighter fighter, Node standPoint)
    {
        await Walk(fighter, standPoint);
        TakeStance(fighter);
        fighter.View.Grab();
    }
}
