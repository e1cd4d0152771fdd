namespace VelvetDune.Game.Battle;

/// <summary>The root of an arena. Its class decides which contest is held there.</summary>
public abstract class BaseBattleField : Component
{
    public abstract BattleType BattleType { get; }
}
