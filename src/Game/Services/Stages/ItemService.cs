/*
 * Groups the item, wall and new-item rows by stage in RefreshCache, which must run before the
 * getters are of use. Worth lookups take a stage's list through OwnOrAny and let RoundUp choose
 * the row, so they depend on the lists being sorted by level.
 */
namespace VelvetDune.Game.Services;

/// <summary>What blocks and walls are worth at each stage, and which items a stage introduces.</summary>
public sealed class ItemService : Singleton<ItemService>
{
    private Dictionary<int, IReadOnlyList<StageItemDTO>> _stageItemDTOs = [];
    private Dictionary<int, IReadOnlyList<StageWallDTO>> _stageWallDTOs = [];
    private Dictionary<int, IReadOnlyList<NewItemDTO>> _newItemDTOs = [];

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        _stageItemDTOs = game.StageItem.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
        _stageWallDTOs = game.StageWall.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
        // Rows whose icon is not in the build are dropped here, so callers can load the icon of
        // what they get.
        _newItemDTOs =
            game.NewItem.Values.Where(row => PrefabsLoader.ExistsItemIcon(row.IconName)).ToLists(row => row.StageNumber);
    }

    public IReadOnlyList<StageItemDTO>? GetItemsOfStage(int stageNumber) => _stageItemDTOs.OwnOrAny(stageNumber);

    public IReadOnlyList<StageWallDTO>? GetWallsOfStage(int stageNumber) => _stageWallDTOs.OwnOrAny(stageNumber);

    /// <summary>
    /// With rows at levels 1, 3 and 5, level 2 counts one row up to level 1 and takes index 1, the
    /// level 3 row; level 9 counts three and is clamped to the level 5 row. Without a list it
    /// throws.
    /// </summary>
    public StageItemDTO GetItemDTO(int stageNumber, int level) => RoundUp(GetItemsOfStage(stageNumber), row => row.Level, level);

    public StageWallDTO GetWallDTO(int stageNumber, int level) => RoundUp(GetWallsOfStage(stageNumber), row => row.Level, level);

    /// <summary>
    /// Unlike items and walls, this has no shared fallback: a stage without rows of its own
    /// introduces nothing.
    /// </summary>
    public IReadOnlyList<NewItemDTO> GetNewItemsOfStage(int stageNumber) => _newItemDTOs.GetValueOrDefault(stageNumber, []);

    /// <summary>A level without a row is worth as much as the next one up, or as the highest.</summary>
    private static T RoundUp<T>(IReadOnlyList<T>? rows, Func<T, float> levelOf, int level) => rows is null
        ? throw new InvalidOperationException($"There is no {typeof(T).Name} for this stage, nor a shared one.")
        : rows.AtClamped(rows.CountReached(levelOf, level - 1));
}
