namespace VelvetDune.Game.Services;

/// <summary>The pieces of the stage map, in order.</summary>
public sealed class MapLayoutService : Singleton<MapLayoutService>
{
    private IReadOnlyList<MapLayoutDTO> _pieces = [];

    public void RefreshCache() =>
        _pieces = [.. DBModel.I.Game.MapLayout.Values.Where(row => PrefabsLoader.ExistsMapPieceView(row.PieceName))];

    public IReadOnlyList<MapLayoutDTO> GetMapLayoutDTOs() => _pieces;
}
