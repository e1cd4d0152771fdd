namespace VelvetDune.Game.Data;

/// <summary>A stage: its field, its rewards and what its screen shows.</summary>
[NeverEmpty]
public sealed class StageDTO : MasterVO
{
    public int Id;
    [Key, CountsFromOne] public int StageNumber;
    [Asset(PrefabsLoader.FieldFolder)] public string FieldTemplate = "";
    [References("stage_layout", "layout_number", None = "0")] public int LayoutNumber;
    public float InitialX, InitialY, InitialZ;
    public int ClearRewardMoneyBase, ClearRewardDiamond;
    [References("roulette_config", "name", None = "-")] public string RouletteConfig = "";
    public int IsRepeatable, IsBonusStage, ShowUpgradeButtons, ShowTimer, ShowRetryButton, ShowSkinButton;
    public int ShowSpinButton, ShowDiamondBalance, ShowMapAfterWin, ShowMissionButton;
    public string CutInMessage1 = "", CutInMessage2 = "";
}

public sealed class StageDAO() : MasterDAO<StageDTO>("stage");

/// <summary>The tutorials of the n-th stage played, counted over all loops.</summary>
public sealed class CumulativeStageDTO : MasterVO
{
    public int Id;
    [Key, HasFallback] public int CumulativeStageNumber;
    public int FirstButtonTutorialEnabled, ButtonTutorialEnabled, BreakWallTutorialEnabled;
    [Codes(typeof(RewardService), nameof(RewardService.RewardCodes))] public string FirstSkipAdReward = "";
}

public sealed class CumulativeStageDAO() : MasterDAO<CumulativeStageDTO>("cumulative_stage");

/// <summary>A stage's boss and the arena it is fought in.</summary>
public sealed class StageEnemyDTO : MasterVO
{
    public int Id;
    [Key, CoversEveryStage] public int StageNumber;
    [Asset(PrefabsLoader.BattleFieldFolder)] public string BattleFieldName = "";
    [Asset("Materials/Skybox/")] public string BattleFieldSkybox = "";
    [Asset(PrefabsLoader.CharaViewFolder)] public string EnemyName = "";
    public string EnemyColor = "";
    [Positive] public float Power;
    public float BattleDurationIdle, BattleDurationZeroPower, BattleDurationLose, BattleDurationWin;
}

public sealed class StageEnemyDAO() : MasterDAO<StageEnemyDTO>("stage_enemy");

/// <summary>The bonus paid from a progress rate upwards.</summary>
public sealed class StageClearBonusDTO : MasterVO
{
    public int Id;
    [Key] public int StageNumber;
    [Key] public float ProgressRate;
    public float BonusRatio;
}

public sealed class StageClearBonusDAO() : MasterDAO<StageClearBonusDTO>("stage_clear_bonus");

/// <summary>A prop announced as new when a stage is reached.</summary>
public sealed class NewItemDTO : MasterVO
{
    public int Id, StageNumber;
    [Asset(PrefabsLoader.ItemIconFolder)] public string IconName = "";
}

public sealed class NewItemDAO() : MasterDAO<NewItemDTO>("new_item");

/// <summary>A piece of the stage map.</summary>
public sealed class MapLayoutDTO : MasterVO
{
    public int Id;
    [Asset(PrefabsLoader.MapPieceFolder)] public string PieceName = "";
    public float DistanceToNext;
}

public sealed class MapLayoutDAO() : MasterDAO<MapLayoutDTO>("map_layout");
