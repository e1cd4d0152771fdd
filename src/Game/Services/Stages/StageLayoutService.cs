/*
 * Resolves which objects a layout holds and which template each one uses. RefreshCache groups the
 * layout rows by layout number and builds three number-to-name tables; GetFieldObjectPrefabName
 * then picks the table by the row's type. Layouts are unsorted and keep table order.
 */
namespace VelvetDune.Game.Services;

/// <summary>The objects that each layout places on a field.</summary>
public sealed class StageLayoutService : Singleton<StageLayoutService>
{
    private Dictionary<int, IReadOnlyList<StageLayoutDTO>> _layoutDTOs = [];
    private Dictionary<int, string> _itemNames = [], _wallNames = [], _otherNames = [];

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        _layoutDTOs = game.StageLayout.Values.ToLists(row => row.LayoutNumber);
        // ToDictionary throws on a repeated key, so a prefab number must be unique within its own
        // table, though the other two tables may reuse it.
        _itemNames = game.ItemPrefab.Values.ToDictionary(row => row.PrefabNumber, row => row.PrefabName);
        _wallNames = game.WallPrefab.Values.ToDictionary(row => row.PrefabNumber, row => row.PrefabName);
        _otherNames = game.FieldObjectPrefab.Values.ToDictionary(row => row.PrefabNumber, row => row.PrefabName);
    }

    public IReadOnlyList<StageLayoutDTO> GetLayout(int layoutNumber) => _layoutDTOs.GetValueOrDefault(layoutNumber, []);

    /// <summary>The name of the row's template, or null when this build has no such template.</summary>
    public string? GetFieldObjectPrefabName(StageLayoutDTO row)
    {
        var type = (FieldObjectType)row.PrefabType;
        // Types other than Item and Wall share the last table, so a new type resolves there
        // without a change here.
        var names = type switch
        {
            FieldObjectType.Item => _itemNames,
            FieldObjectType.Wall => _wallNames,
            _ => _otherNames,
        };
        // Null covers both an unknown number and a name without a template, so callers must be
        // ready to skip the row.
        return names.TryGetValue(row.PrefabNumber, out var name) && PrefabsLoader.ExistsFieldObject(type, name) ? name : null;
    }
}
