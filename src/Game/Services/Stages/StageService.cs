/*
 * Holds the stages, their clear bonuses and the rule for which stage follows which. RefreshCache
 * fills the lookups and must run before the current or next stage is asked for. Stage numbers are
 * expected to run from 1 without gaps, since the row count doubles as the highest number.
 */
namespace VelvetDune.Game.Services;

/// <summary>The stages, the order they are played in, and what clearing one is worth.</summary>
public sealed class StageService : Singleton<StageService>
{
    private Dictionary<int, StageDTO> _stageDTOs = [];
    private IReadOnlyList<int> _repeatableStageNumbers = [];
    private Dictionary<int, CumulativeStageDTO> _cumulativeStageDTOs = [];
    private Dictionary<int, IReadOnlyList<StageClearBonusDTO>> _sortedClearBonusDTOs = [];

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        _stageDTOs = game.Stage.Values.ToDictionary(row => row.StageNumber);
        _repeatableStageNumbers =
            [.. _stageDTOs.Values.Where(row => row.IsRepeatable != 0).Select(row => row.StageNumber).Order()];
        _cumulativeStageDTOs = game.CumulativeStage.Values.ToDictionary(row => row.CumulativeStageNumber);
        _sortedClearBonusDTOs = game.StageClearBonus.Values.OrderBy(row => row.ProgressRate).ToLists(row => row.StageNumber);
    }

    /// <summary>
    /// Reads the table directly, so it gives the rows in table order and does not depend on
    /// RefreshCache.
    /// </summary>
    public IReadOnlyList<StageDTO> GetStageDTOs() => DBModel.I.Game.Stage.Values;

    public StageDTO? GetStageDTO(int stageNumber) => _stageDTOs.GetValueOrDefault(stageNumber);

    /// <summary>
    /// The clamp keeps a player's number past the last stage on the last one. An empty stage table
    /// makes it throw, as the upper bound falls below 1.
    /// </summary>
    public StageDTO GetCurrentStageDTO() => _stageDTOs[Math.Clamp(PlayerService.I.CurrentStageNum, 1, GetMaxStageNumber())];

    public int GetMaxStageNumber() => _stageDTOs.Count;

    /// <summary>Stages come in order until all have been played; after that only the repeatable ones come round.</summary>
    public int GetNextStageNumberOf(int stageNumber, int cumulativeStageNumber)
    {
        // With 10 stages, stage 4 leads to 5 and stage 10 wraps to 1. The same path serves as the
        // fallback when no stage is repeatable.
        if (cumulativeStageNumber < _stageDTOs.Count || _repeatableStageNumbers.Count == 0)
            return stageNumber % _stageDTOs.Count + 1;

        // With repeatable stages 3, 5 and 8, stage 5 has passed two and leads to 8; stage 8 has
        // passed three, and 3 % 3 = 0 leads back to 3. This needs the ascending order set in
        // RefreshCache.
        var passed = _repeatableStageNumbers.CountReached(number => number, stageNumber);
        return _repeatableStageNumbers[passed % _repeatableStageNumbers.Count];
    }

    public List<int> GetNextStageNumbersOf(int stageNumber, int cumulativeStageNumber, int count)
    {
        var numbers = new List<int>();
        while (numbers.Count < count)
        {
            // Both numbers advance together, so a preview can cross into the repeatable stages:
            // with 10 stages, starting from 9 and 9 gives stage 10, then a repeatable one.
            stageNumber = GetNextStageNumberOf(stageNumber, cumulativeStageNumber++);
            numbers.Add(stageNumber);
        }
        return numbers;
    }

    /// <summary>
    /// The 0 stands for a stage without any bonus list.
    /// </summary>
    public float FindBonusRatioByProgressRate(int stageNumber, float progressRate) =>
        _sortedClearBonusDTOs.OwnOrAny(stageNumber)?.LastReached(row => row.ProgressRate, progressRate).BonusRatio ?? 0;

    public CumulativeStageDTO? GetCumulativeStageDTO(int cumulativeStageNumber) =>
        _cumulativeStageDTOs.OwnOrAny(cumulativeStageNumber);
}
