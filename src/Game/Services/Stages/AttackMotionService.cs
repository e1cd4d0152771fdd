namespace VelvetDune.Game.Services;

/// <summary>Picks the blow that breaks a wall by how far the hero has outgrown it.</summary>
public sealed class AttackMotionService : Singleton<AttackMotionService>
{
    private IReadOnlyList<AttackMotionLevelDTO> _sortedAttackMotionLevelDTOs = [];

    public void RefreshCache() =>
        _sortedAttackMotionLevelDTOs =
            [.. DBModel.I.Game.AttackMotionLevel.Values.OrderBy(row => row.LevelDifference).ThenBy(row => row.Id)];

    public int FindAttackMotionNumberByDifference(int levelDifference) => _sortedAttackMotionLevelDTOs.Count == 0
        ? 0
        : _sortedAttackMotionLevelDTOs.LastReached(row => row.LevelDifference, levelDifference).MotionNumber;
}
