/*
 * Answers what an upgrade row holds and how many levels a stage has, from dictionaries that
 * RefreshCache rebuilds out of the game tables. RefreshCache has to run first: until then the
 * dictionaries are empty and the getters fall back to null or 0. A lookup picks the stage's list
 * through OwnOrAny, then a row by level or the list's length.
 */
namespace VelvetDune.Game.Services;

/// <summary>The levels of the three upgrades at each stage: size, time and spirit (shown as power).</summary>
public sealed class GradeService : Singleton<GradeService>
{
    private Dictionary<int, IReadOnlyList<SizeGradeDTO>> _sizeDTOs = [], _sizesOnSale = [];
    private Dictionary<int, IReadOnlyList<TimerGradeDTO>> _timerDTOs = [];
    private Dictionary<int, IReadOnlyList<SpiritGradeDTO>> _spiritDTOs = [];

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        // Rows are sorted before they are grouped, so that a stage's list runs from its lowest
        // level up.
        _sizeDTOs = game.SizeGrade.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
        // A stage whose rows all have CanUpgradeInitially at 0 still keeps its key, with an empty
        // list.
        _sizesOnSale = _sizeDTOs.ToDictionary(
            stage => stage.Key,
            IReadOnlyList<SizeGradeDTO> (stage) => [.. stage.Value.Where(row => row.CanUpgradeInitially != 0)]);
        _timerDTOs = game.TimerGrade.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
        _spiritDTOs = game.SpiritGrade.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
    }

    public SizeGradeDTO? GetSizeGradeDTO(int stageNumber, int level) => _sizeDTOs.OwnOrAny(stageNumber)?.AtLevel(level);

    public TimerGradeDTO? GetTimerGradeDTO(int stageNumber, int level) => _timerDTOs.OwnOrAny(stageNumber)?.AtLevel(level);

    public SpiritGradeDTO? GetSpiritGradeDTO(int stageNumber, int level) => _spiritDTOs.OwnOrAny(stageNumber)?.AtLevel(level);

    /// <summary>
    /// This counts rows, so it equals the top level only while levels run from 1 without gaps or
    /// duplicates.
    /// </summary>
    public int GetMaxSizeLevel(int stageNumber) => _sizeDTOs.OwnOrAny(stageNumber)?.Count ?? 0;

    public int GetMaxTimerLevel(int stageNumber) => _timerDTOs.OwnOrAny(stageNumber)?.Count ?? 0;

    public int GetMaxSpiritLevel(int stageNumber) => _spiritDTOs.OwnOrAny(stageNumber)?.Count ?? 0;

    public int GetMaxInitialSizeLevel(int stageNumber) => _sizesOnSale.OwnOrAny(stageNumber)?.Count ?? 0;

    /// <summary>Each threshold passed after the first adds one level to the level the hero started at.</summary>
    public SizeGradeDTO? GetSizeGradeDTOByPower(int stageNumber, float power, int initialLevel)
    {
        var sizes = _sizeDTOs.OwnOrAny(stageNumber);
        // From initial level 3, one threshold reached gives 3 + 1 - 1 = 3, and three reached give
        // 5.
        return sizes?.AtLevel(initialLevel + sizes.CountReached(row => row.RequiredPower, power) - 1);
    }
}
