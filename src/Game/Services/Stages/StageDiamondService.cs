/*
 * Indexes the diamond rows by stage, attempt and position in RefreshCache, and answers from that
 * index whether a diamond is out.
 */
namespace VelvetDune.Game.Services;

/// <summary>Which of a field's diamonds are out, by stage and attempt.</summary>
public sealed class StageDiamondService : Singleton<StageDiamondService>
{
    private Placements<int, StageDiamondDTO> _stageDiamondDTOs = new();

    public void RefreshCache() =>
        _stageDiamondDTOs =
            new(DBModel.I.Game.StageDiamond.Values, row => (row.StageNumber, row.AttemptCount, row.PositionNumber));

    public StageDiamondDTO? GetDiamondDTO(int stageNumber, int attemptCount, int positionNumber) =>
        _stageDiamondDTOs.Find(stageNumber, attemptCount, positionNumber);

    /// <summary>
    /// The pattern fails on null too, so a position without a row shows no diamond.
    /// </summary>
    public bool ShouldShowDiamond(int stageNumber, int attemptCount, int positionNumber) =>
        GetDiamondDTO(stageNumber, attemptCount, positionNumber) is { Enabled: not 0 };
}
