/*
 * Supplies the punch battle's type and strategy, and leaves the boss and the walk-in points to
 * DuelBattleField.
 */
namespace VelvetDune.Game.Battle;

/// <summary>The boxing ring.</summary>
public sealed class PunchBattleField : DuelBattleField
{
    public override BattleType BattleType => BattleType.Punch;

    protected override BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player) =>
        new PunchBattleStrategy(model, player, this);
}
