/*
 * Holds the elbow points and the table pieces, and creates the strategy that uses them. Each piece
 * freezes itself in Awake and registers with the field above it; AddForceToTable later frees and
 * pushes the registered pieces together.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The arena with the table.</summary>
public sealed class ArmWrestlingBattleField : DuelBattleField
{
    private readonly List<ArmWrestlingTable> _tables = [];

    public required Node PlayerElbowPoint { get; init; }
    public required Node NpcElbowPoint { get; init; }

    public override BattleType BattleType => BattleType.ArmWrestling;

    public void RegisterTable(ArmWrestlingTable table) => _tables.Add(table);

    public void AddForceToTable(Vector3 force)
    {
        foreach (var table in _tables)
        {
            // A kinematic body does not respond to forces, so it must be freed before the push.
            table.Rigidbody.IsKinematic = false;
            table.Rigidbody.AddForce(force, ForceMode.VelocityChange);
        }
    }

    protected override BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player) =>
        new ArmWrestlingBattleStrategy(model, player, this);
}

/// <summary>A piece of the table, which holds still until the boss is thrown.</summary>
public sealed class ArmWrestlingTable : Component
{
    public required RigidBody Rigidbody { get; init; }

    protected override void Awake()
    {
        Rigidbody.IsKinematic = true;
        // A piece with no field above it is not registered and stays frozen.
        Node.GetInParents<ArmWrestlingBattleField>()?.RegisterTable(this);
    }
}
