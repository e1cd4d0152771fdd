/*
 * Indexes interstitial rows by cumulative stage number; RefreshCache must run first, since the
 * table starts empty, and two rows for one stage make it throw.
 */
namespace VelvetDune.Game.Services;

/// <summary>Says at which stages an interstitial follows time-up.</summary>
public sealed class InterAdService : Singleton<InterAdService>
{
    private Dictionary<int, StageInterAdDTO> _stageInterAdDTOs = [];

    public void RefreshCache() =>
        _stageInterAdDTOs = DBModel.I.Game.StageInterAd.Values.ToDictionary(row => row.CumulativeStageNumber);

    public StageInterAdDTO? GetStageInterAdDTO(int cumulativeStageNumber) => _stageInterAdDTOs.OwnOrAny(cumulativeStageNumber);
}
