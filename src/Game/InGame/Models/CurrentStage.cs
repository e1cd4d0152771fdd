/*
 * Looks up master rows for whichever stage Parameters holds at that moment; the number is read at
 * each call, so a change of stage needs no reset. Grades that are missing throw, while items and
 * walls are handed on as ItemService returns them. Code that can manage without a grade asks
 * GradeService directly, as InGameModel.GetSpiritDTO does.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The master rows that the stage being played cannot do without.</summary>
internal static class CurrentStage
{
    private static int Number => Parameters.Required.Stage.StageNumber;

    public static int MaxSizeLevel => GradeService.I.GetMaxSizeLevel(Number);

    public static SizeGradeDTO SizeGrade(int level) => Required(GradeService.I.GetSizeGradeDTO(Number, level));

    public static SizeGradeDTO SizeGradeByPower(float power, int initialLevel) =>
        Required(GradeService.I.GetSizeGradeDTOByPower(Number, power, initialLevel));

    public static TimerGradeDTO TimerGrade(int level) => Required(GradeService.I.GetTimerGradeDTO(Number, level));

    public static SpiritGradeDTO SpiritGrade(int level) => Required(GradeService.I.GetSpiritGradeDTO(Number, level));

    public static StageItemDTO Item(int level) => ItemService.I.GetItemDTO(Number, level);

    public static StageWallDTO Wall(int level) => ItemService.I.GetWallDTO(Number, level);

    /// <summary>
    /// Fails at the lookup, naming row type and stage, so callers can read Price or Time without a
    /// null check.
    /// </summary>
    private static T Required<T>(T? row) =>
        row ?? throw new InvalidOperationException($"The master data hold no {typeof(T).Name} for stage {Number}.");
}
