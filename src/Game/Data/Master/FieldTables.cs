namespace VelvetDune.Game.Data;

/// <summary>What a block of one level is worth and weighs.</summary>
public sealed class StageItemDTO : MasterVO
{
    public int Id;
    [Key, CoversEveryStage] public int StageNumber;
    [Key] public int Level;
    public float Power;
    [Positive] public float Mass;
}

public sealed class StageItemDAO() : MasterDAO<StageItemDTO>("stage_item");

/// <summary>What a wall of one level is worth and how it breaks.</summary>
public sealed class StageWallDTO : MasterVO
{
    public int Id;
    [Key, CoversEveryStage] public int StageNumber;
    [Key] public int Level;
    public float Power, BreakSpeed;
}

public sealed class StageWallDAO() : MasterDAO<StageWallDTO>("stage_wall");

/// <summary>Whether one of the buff items on a field is out.</summary>
public sealed class StageBuffItemDTO : MasterVO
{
    public int Id;
    [Key] public int StageNumber, AttemptCount;
    [Key, Codes(typeof(StageBuffItemService), nameof(StageBuffItemService.ItemTypeCodes))] public string ItemType = "";
    [Key] public int PositionNumber;
    public int Enabled;
    [Codes(typeof(StageBuffItemService), nameof(StageBuffItemService.ActivationTypeCodes))] public string ActivationType = "";
}

public sealed class StageBuffItemDAO() : MasterDAO<StageBuffItemDTO>("stage_buff_item");

/// <summary>Whether one of the diamonds on a field is out.</summary>
public sealed class StageDiamondDTO : MasterVO
{
    public int Id;
    [Key] public int StageNumber, AttemptCount, PositionNumber;
    public int Enabled;
}

public sealed class StageDiamondDAO() : MasterDAO<StageDiamondDTO>("stage_diamond");

/// <summary>Whether one of the skin boxes on a field is out.</summary>
public sealed class StageSkinDTO : MasterVO
{
    public int Id;
    [Key] public int StageNumber, AttemptCount, PositionNumber;
    public int Enabled;
}

public sealed class StageSkinDAO() : MasterDAO<StageSkinDTO>("stage_skin");
