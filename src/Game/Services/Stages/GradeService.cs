namespace VelvetDune.Game.Services;

/// <summary>The levels of the three upgrades at each stage: size, time and spirit (shown as power).</summary>
public sealed class GradeService : Singleton<GradeService>
{
    private Dictionary<int, IReadOnlyList<SizeGradeDTO>> _sizes = [], _sizesOnSale = [];
    private Dictionary<int, IReadOnlyList<TimerGradeDTO>> _timers = [];
    private Dictionary<int, IReadOnlyList<SpiritGradeDTO>> _spirits = [];

    public void RefreshCache()
    {
        var game = DBModel.I.Game;
        _sizes = game.SizeGrade.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
        _sizesOnSale = _sizes.ToDictionary(
            stage => stage.Key,
            IReadOnlyList<SizeGradeDTO> (stage) => [.. stage.Value.Where(row => row.CanUpgradeInitially != 0)]);
        _timers = game.TimerGrade.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
        _spirits = game.SpiritGrade.Values.OrderBy(row => row.Level).ToLists(row => row.StageNumber);
    }

    public SizeGradeDTO? GetSizeGradeDTO(int stageNumber, int level) => _sizes.OwnOrAny(stageNumber)?.AtLevel(level);

    public TimerGradeDTO? GetTimerGradeDTO(int stageNumber, int level) => _timers.OwnOrAny(stageNumber)?.AtLevel(level);

    public SpiritGradeDTO? GetSpiritGradeDTO(int stageNumber, int level) => _spirits.OwnOrAny(stageNumber)?.AtLevel(level);

    public int GetMaxSizeLevel(int stageNumber) => _sizes.OwnOrAny(stageNumber)?.Count ?? 0;

    public int GetMaxTimerLevel(int stageNumber) => _timers.OwnOrAny(stageNumber)?.Count ?? 0;

    public int GetMaxSpiritLevel(int stageNumber) => _spirits.OwnOrAny(stageNumber)?.Count ?? 0;

    public int GetMaxInitialSizeLevel(int stageNumber) => _sizesOnSale.OwnOrAny(stageNumber)?.Count ?? 0;

    /// <summary>Each threshold passed after the first adds one level to the level the hero started at.</summary>
    public SizeGradeDTO? GetSizeGradeDTOByPower(int stageNumber, float power, int initialLevel)
    {
        var sizes = _sizes.OwnOrAny(stageNumber);
        return sizes?.AtLevel(initialLevel + sizes.CountReached(row => row.RequiredPower, power) - 1);
    }
}
