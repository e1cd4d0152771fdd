namespace VelvetDune.Game.Data;

/// <summary>A reward that a video can earn.</summary>
public sealed class RewardDTO : MasterVO
{
    public int Id;
    [Key, Codes(typeof(RewardService), nameof(RewardService.RewardCodes))] public string RewardType = "";
}

public sealed class RewardDAO() : MasterDAO<RewardDTO>("reward");

/// <summary>When a video may be offered.</summary>
public sealed class RewardConditionDTO : MasterVO
{
    public int Id;
    [Key] public int StageNumber;
    [Key, Codes(typeof(RewardService), nameof(RewardService.RewardCodes))] public string RewardType = "";
    public float RequiredPlayTime;
    public int RequiredAttemptCount;
}

public sealed class RewardConditionDAO() : MasterDAO<RewardConditionDTO>("reward_condition");

/// <summary>The time that a revive adds from a progress rate upwards.</summary>
public sealed class ReviveRewardDTO : MasterVO
{
    public int Id;
    [Key] public int StageNumber;
    [Key] public float ProgressRate;
    public float ReviveDuration;
}

public sealed class ReviveRewardDAO() : MasterDAO<ReviveRewardDTO>("revive_reward");

/// <summary>Whether an interstitial may follow time-up.</summary>
public sealed class StageInterAdDTO : MasterVO
{
    public int Id;
    [Key] public int CumulativeStageNumber;
    public int ShowOnTimeup;
}

public sealed class StageInterAdDAO() : MasterDAO<StageInterAdDTO>("stage_inter_ad");

/// <summary>A segment of the result's multiplier gauge.</summary>
public sealed class RouletteConfigDTO : MasterVO
{
    public int Id;
    public string Name = "";
    public float MagnifyRate;
    [Positive] public float DisplayRate;
    public string Color = "";
}

public sealed class RouletteConfigDAO() : MasterDAO<RouletteConfigDTO>("roulette_config");

/// <summary>A turn of the prize wheel and the slot it stops on.</summary>
[NeverEmpty]
public sealed class SpinDTO : MasterVO
{
    public int Id;
    [Key] public int Count;
    [References("spin_item", "group_name")] public string SpinGroupName = "";
    [References("spin_item", "item_number")] public int ChoiceNumber;
}

public sealed class SpinDAO() : MasterDAO<SpinDTO>("spin");

/// <summary>A slot of a prize wheel.</summary>
public sealed class SpinItemDTO : MasterVO
{
    public int Id;
    [Key] public string GroupName = "";
    [Key] public int ItemNumber;
    [Codes(typeof(SpinService), nameof(SpinService.SpinItemCodes))] public string ItemType = "";
    public float Value;
    public string Color = "";
}

public sealed class SpinItemDAO() : MasterDAO<SpinItemDTO>("spin_item");
