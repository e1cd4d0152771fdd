/*
 * Scans the rows on every call; the first match wins and a missing keyword gives 0.
 */
namespace VelvetDune.Game.Services;

/// <summary>Numeric settings by keyword.</summary>
public sealed class ParameterService : Singleton<ParameterService>
{
    public float GetParam(string key) => DBModel.I.Game.Parameter.Values.FirstOrDefault(row => row.Keyword == key)?.Number ?? 0;
}
