/*
 * Gives read-only access to one stage row and turns its raw columns into handier types: three
 * coordinates become a vector, and numeric flags become booleans. The getters keep no values of
 * their own but read the row on each call, so a single Init switches them all together.
 */
namespace VelvetDune.Game.Services;

/// <summary>The settings of the stage being played, or of the last one between stages.</summary>
public sealed class StageData
{
    /// <summary>
    /// Starts as a fresh row, so a getter read before the first Init has a row to read from.
    /// </summary>
    private StageDTO _row = new();

    public int StageNumber => _row.StageNumber;
    public string FieldTemplate => _row.FieldTemplate;
    public int LayoutNumber => _row.LayoutNumber;
    public Vector3 InitialPosition => new(_row.InitialX, _row.InitialY, _row.InitialZ);
    public string CutInMessage1 => _row.CutInMessage1;
    public string CutInMessage2 => _row.CutInMessage2;

    public int ClearRewardMoneyBase => _row.ClearRewardMoneyBase;
    public int ClearRewardDiamond => _row.ClearRewardDiamond;
    public string RouletteConfig => _row.RouletteConfig;
    /// <summary>
    /// A flag is set by any number but 0, so 1, 2 and -1 all give true.
    /// </summary>
    public bool IsRepeatable => _row.IsRepeatable != 0;
    public bool IsBonusStage => _row.IsBonusStage != 0;

    public bool ShowUpgradeButtons => _row.ShowUpgradeButtons != 0;
    public bool ShowTimer => _row.ShowTimer != 0;
    public bool ShowRetryButton => _row.ShowRetryButton != 0;
    public bool ShowSkinButton => _row.ShowSkinButton != 0;
    public bool ShowSpinButton => _row.ShowSpinButton != 0;
    public bool ShowMissionButton => _row.ShowMissionButton != 0;
    public bool ShowDiamondBalance => _row.ShowDiamondBalance != 0;
    public bool ShowMapAfterWin => _row.ShowMapAfterWin != 0;

    public void Init(StageDTO stage) => _row = stage;
}
