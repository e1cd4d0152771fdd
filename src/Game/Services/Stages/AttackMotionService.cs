namespace VelvetDune.Game.Services;

/// <summary>Picks the blow that breaks a wall by how far the hero has outgrown it.</summary>
public sealed class AttackMotionService : Singleton<AttackMotionService>
{
    private IReadOnlyList<AttackMotionLevelDTO> _motions = [];

    public void RefreshCache() =>
        _motions = [.. DBModel.I.Game.AttackMotionLevel.Values.OrderBy(row => row.LevelDifference).ThenBy(row => row.Id)];

    public int FindAttackMotionNumberByDifference(int levelDifference) =>
        _motions.Count == 0 ? 0 : _motions.LastReached(row => row.LevelDifference, levelDifference).MotionNumber;
}
