namespace VelvetDune.Game.Services;

/// <summary>Which row governs a spot on the field at a given stage and attempt.</summary>
internal sealed class Placements<TSpot, TRow> where TSpot : struct where TRow : class
{
    private readonly Dictionary<(int Stage, int Attempt, TSpot Spot), TRow> _rows;
    private readonly HashSet<int> _configuredStageNumbers;

    public Placements()
    {
        _rows = [];
        _configuredStageNumbers = [];
    }

    public Placements(IEnumerable<TRow> rows, Func<TRow, (int Stage, int Attempt, TSpot Spot)> key)
    {
        _rows = rows.ToDictionary(key);
        _configuredStageNumbers = [.. _rows.Keys.Select(placement => placement.Stage)];
    }

    /// <summary>A stage with any row of its own never uses the shared rows: what it does not list is absent.</summary>
    public TRow? Find(int stage, int attempt, TSpot spot)
    {
        var owner = _configuredStageNumbers.Contains(stage) ? stage : MasterRows.Any;
        return _rows.GetValueOrDefault((owner, attempt, spot)) ?? _rows.GetValueOrDefault((owner, MasterRows.Any, spot));
    }
}
