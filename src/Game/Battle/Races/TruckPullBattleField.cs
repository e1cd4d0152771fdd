namespace VelvetDune.Game.Battle;

/// <summary>The strip with the two trucks.</summary>
public sealed class TruckPullBattleField : RaceBattleField
{
    public required TruckPullBattleTruck PlayerTruck { get; init; }
    public required TruckPullBattleTruck EnemyTruck { get; init; }

    /// <summary>Carries the start points; the further along x, the longer the lanes.</summary>
    public required Node StartPositionsMoveXContainer { get; init; }

    public override BattleType BattleType => BattleType.TruckPull;

    public override void Init(StageEnemyDTO boss)
    {
        // A longer race is walked at the same pace.
        var data = Parameters.I.Data;
        StartPositionsMoveXContainer.LocalPosition =
            Vector3.Right * (data.BattleTruckPullFieldLengthPerDuration * data.BattleTruckPullDurationIdleWin);

        base.Init(boss);
        PlayerTruck.LineUp(PlayerLane);
        EnemyTruck.LineUp(EnemyLane);
    }

    protected override BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player) =>
        new TruckPullBattleStrategy(model, player, this);
}
