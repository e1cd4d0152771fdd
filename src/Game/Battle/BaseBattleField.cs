/*
 * Prepares an arena and hands it a battle to run. Init has to come first: it hides the win
 * effects, and in a boss arena an override also has to call SpawnEnemy, since Enemy throws until
 * then. InitStrategy then takes the subclass's strategy and adds it to the arena's own node, where
 * a second call would find it and throw.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The root of an arena. Its class decides which contest is held there.</summary>
public abstract class BaseBattleField : Component
{
    public required Node PlayerEnterPoint { get; init; }
    public required Node WinEffectsContainer { get; init; }

    public abstract BattleType BattleType { get; }

    public virtual void Init(StageEnemyDTO boss) => WinEffectsContainer.SetActive(false);

    public BaseBattleStrategy InitStrategy(InGameModel model, Fighter player)
    {
        if (Node.Get<BaseBattleStrategy>() is not null) throw new InvalidOperationException("既に初期化済みです");

        var strategy = Node.Add(CreateStrategy(model, player));
        strategy.Init();
        return strategy;
    }

    public void ActivateWinEffects() => WinEffectsContainer.SetActive(true);

    protected abstract BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player);
}

/// <summary>An arena in which the boss appears in person.</summary>
public abstract class BossBattleField : BaseBattleField
{
    private Fighter? _enemy;

    public Fighter Enemy => _enemy ?? throw new InvalidOperationException("The arena has not been initialised.");

    /// <summary>
    /// The facing is flattened, so the boss stands upright even where its two points differ in
    /// height.
    /// </summary>
    protected void SpawnEnemy(StageEnemyDTO boss, Vector3 position, Vector3 facing) =>
        _enemy = Parameters.Required.Prefabs.BattleEnemy.Instantiate(position, Quaternion.LookRotation(facing.WithY(0)), Node)
            .Init(boss);
}
