namespace VelvetDune.Game.UI;

/// <summary>What the map knows of a piece without building it, which would make its land.</summary>
public sealed record MapPieceOutline(int CellCount);

/// <summary>One island of the map: its stages in order, the paths between them, and the cover over what is not yet won.</summary>
public sealed class MapPieceView : Component
{
    private readonly List<MapCellEdge> _mapCellEdges = [];

    public required IReadOnlyList<MapCellView> Cells { get; init; }

    /// <summary>One more of these fades away with each stage that is cleared.</summary>
    public required IReadOnlyList<Renderer> LockFloorRenderers { get; init; }

    public required Node Entrance { get; init; }
    public required Node Exit { get; init; }

    public Vector3 EnterPosition => Entrance.Position;
    public Vector3 ExitPosition => Exit.Position;
    public int UnlockedCount { get; private set; }
    public IReadOnlyList<MapCellEdge> Edges => _mapCellEdges;

    public void Init(IReadOnlyList<MapCellViewData> cellsData)
    {
        if (cellsData.Count != Cells.Count) throw new ArgumentException("MapPieceView: 初期化データのカウント不一致");

        foreach (var (cell, data) in Cells.Zip(cellsData))
            cell.Init(data);
        foreach (var (from, to) in Cells.Zip(Cells.Skip(1)))
        {
            _mapCellEdges.Add(Parameters.Required.Prefabs.MapCellEdge.Instantiate(Node));
            _mapCellEdges[^1].Init(from, to, isUnlocked: to.Data.CellType != MapCellType.Forward);
        }

        // The covers share their materials until now, and each must fade by itself.
        foreach (var renderer in LockFloorRenderers)
            renderer.Materials = Array.ConvertAll(renderer.Materials, material => material.Copy());
        SetUnlockedCount(cellsData.Count(data => data.CellType == MapCellType.Back), withMotion: false);
    }

    public MapCellEdge? EdgeFrom(MapCellView? cell) => Edges.Where((_, i) => Cells[i] == cell).FirstOrDefault();

    public void SetUnlockedCount(int unlockedCellCount, bool withMotion)
    {
        foreach (var (index, renderer) in LockFloorRenderers.Index())
            foreach (var material in renderer.Materials)
                Fade(renderer, material, index < unlockedCellCount ? 0 : 1, withMotion);
        UnlockedCount = unlockedCellCount;
    }

    private static void Fade(Renderer renderer, Material material, float alpha, bool withMotion)
    {
        var data = Parameters.Required.Data;
        if (withMotion && material.Alpha != alpha)
            Tween.Value(renderer, material.Alpha, alpha, data.MapFloorFadeDuration, value => material.Alpha = value)
                .SetEase(data.MapFloorFadeEase);
        else material.Alpha = alpha;
    }
}
