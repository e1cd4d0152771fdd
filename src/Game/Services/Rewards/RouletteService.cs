/*
 * Groups gauge rows by configuration name in RefreshCache. A name without rows gives an empty
 * list, not null, and ShouldShowRoulette is false for it, as for all names before the first
 * refresh.
 */
namespace VelvetDune.Game.Services;

/// <summary>The segments of the gauge that multiplies a stage's money.</summary>
public sealed class RouletteService : Singleton<RouletteService>
{
    private Dictionary<string, IReadOnlyList<RouletteConfigDTO>> _rouletteConfigDTOs = [];

    public void RefreshCache() => _rouletteConfigDTOs = DBModel.I.Game.RouletteConfig.Values.ToLists(row => row.Name);

    public IReadOnlyList<RouletteConfigDTO> GetRouletteConfigs(string configName) =>
        _rouletteConfigDTOs.GetValueOrDefault(configName, []);

    public bool ShouldShowRoulette(string configName) => _rouletteConfigDTOs.ContainsKey(configName);
}
