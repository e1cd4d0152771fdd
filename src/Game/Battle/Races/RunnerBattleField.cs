/*
 * Adds to the race arena the spot that the winner walks to and the wind effect, which the strategy
 * keeps at an offset from the player, and creates the strategy for the running race.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The running track.</summary>
public sealed class RunnerBattleField : RaceBattleField
{
    public required Node WinnerPoint { get; init; }
    public required EffectsContainer AccelerationWind { get; init; }

    public override BattleType BattleType => BattleType.Runner;

    public void UpdateWindPositionByPlayerPosition(Vector3 playerPosition) =>
        AccelerationWind.Node.Position = playerPosition + Parameters.Required.Data.BattleRunnerWindEffectPositionOffset;

    protected override BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player) =>
        new RunnerBattleStrategy(model, player, this);
}
