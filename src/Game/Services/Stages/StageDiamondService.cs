namespace VelvetDune.Game.Services;

/// <summary>Which of a field's diamonds are out, by stage and attempt.</summary>
public sealed class StageDiamondService : Singleton<StageDiamondService>
{
    private Placements<int, StageDiamondDTO> _diamonds = new();

    public void RefreshCache() =>
        _diamonds = new(DBModel.I.Game.StageDiamond.Values, row => (row.StageNumber, row.AttemptCount, row.PositionNumber));

    public StageDiamondDTO? GetDiamondDTO(int stageNumber, int attemptCount, int positionNumber) =>
        _diamonds.Find(stageNumber, attemptCount, positionNumber);

    public bool ShouldShowDiamond(int stageNumber, int attemptCount, int positionNumber) =>
        GetDiamondDTO(stageNumber, attemptCount, positionNumber) is { Enabled: not 0 };
}
