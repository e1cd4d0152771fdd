namespace VelvetDune.Game.Services;

/// <summary>Each stage's boss and the contest it is met in.</summary>
public sealed class EnemyService : Singleton<EnemyService>
{
    // Only a built battle field knows its kind, and the map asks about the same few again and again.
    private readonly Dictionary<string, BattleType> _battleTypes = [];
    private Dictionary<int, StageEnemyDTO> _stageEnemyDTOs = [];

    public void RefreshCache() => _stageEnemyDTOs = DBModel.I.Game.StageEnemy.Values
        .Where(row => PrefabsLoader.ExistsCharaView(row.EnemyName))
        .ToDictionary(row => row.StageNumber);

    public StageEnemyDTO? GetStageEnemyDTO(int stageNumber) => _stageEnemyDTOs.OwnOrAny(stageNumber);

    /// <summary>The boss of the stage being played, which a stage's load makes ready.</summary>
    public StageEnemyDTO? GetCurrentStageEnemyDTO() => GetStageEnemyDTO(StageService.I.GetCurrentStageDTO().StageNumber);

    public BattleType GetBattleType(int stageNumber)
    {
        if (GetStageEnemyDTO(stageNumber)?.BattleFieldName is not { } field) return BattleType.None;

        if (!_battleTypes.TryGetValue(field, out var type))
            _battleTypes[field] = type = PrefabsLoader.LoadBattleField(field)?.Invoke().BattleType ?? BattleType.None;
        return type;
    }
}
