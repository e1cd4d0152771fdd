namespace VelvetDune.Game.Battle;

/// <summary>The strip with the two trucks.</summary>
public sealed class TruckPullBattleField : RaceBattleField
{
    private TruckHitch? _playerHitch, _enemyHitch;

    public required TruckPullBattleTruck PlayerTruck { get; init; }
    public required TruckPullBattleTruck EnemyTruck { get; init; }

    /// <summary>Carries the start points; the further along x, the longer the lanes.</summary>
    public required Node StartPositionsMoveXContainer { get; init; }

    public override BattleType BattleType => BattleType.TruckPull;

    private TruckHitch PlayerHitch => _playerHitch ?? throw new InvalidOperationException("The arena has not been initialised.");
    private TruckHitch EnemyHitch => _enemyHitch ?? throw new InvalidOperationException("The arena has not been initialised.");

    /// <summary>The ropes are measured here, before the lanes are stretched to the race's length.</summary>
    public override void Init(StageEnemyDTO boss)
    {
        base.Init(boss);
        var margin = Parameters.Required.Data.BattleTruckPullRopeMargin;
        _playerHitch = new(PlayerLane, PlayerTruck, margin);
        _enemyHitch = new(EnemyLane, EnemyTruck, margin);
    }

    /// <summary>A longer race is run on a longer strip, so that it is walked at the same pace.</summary>
    public void SetFieldLengthByBattleDuration(float battleDuration) => StartPositionsMoveXContainer.LocalPosition =
        Vector3.Right * (Parameters.Required.Data.BattleTruckPullFieldLengthPerDuration * battleDuration);

    public void UpdatePlayerTruckPositionByHandPosition(Vector3 handPosition) =>
        PlayerHitch.UpdateTruckPositionByHandPosition(handPosition);

    public void UpdateEnemyTruckPositionByHandPosition(Vector3 handPosition) =>
        EnemyHitch.UpdateTruckPositionByHandPosition(handPosition);

    protected override BaseBattleStrategy CreateStrategy(InGameModel model, Fighter player) =>
        new TruckPullBattleStrategy(model, player, this);
}
