/*
 * Keeps the map pieces whose view exists in the build, in table order; RefreshCache replaces the
 * whole list, which is empty before that.
 */
namespace VelvetDune.Game.Services;

/// <summary>The pieces of the stage map, in order.</summary>
public sealed class MapLayoutService : Singleton<MapLayoutService>
{
    private IReadOnlyList<MapLayoutDTO> _mapLayoutDTOs = [];

    public void RefreshCache() =>
        _mapLayoutDTOs = [.. DBModel.I.Game.MapLayout.Values.Where(row => PrefabsLoader.ExistsMapPieceView(row.PieceName))];

    public IReadOnlyList<MapLayoutDTO> GetMapLayoutDTOs() => _mapLayoutDTOs;
}
