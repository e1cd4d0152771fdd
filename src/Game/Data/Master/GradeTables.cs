namespace VelvetDune.Game.Data;

/// <summary>A level of the size upgrade, and the hero at that size.</summary>
public sealed class SizeGradeDTO : MasterVO
{
    public int Id;
    [Key, CoversEveryStage] public int StageNumber;
    [Key, CountsFromOne(Per = "stage_number")] public int Level;
    public float RequiredPower, Price;
    public int CanUpgradeInitially;
    [Positive] public float Scale;
    public float MuscleRate, ColliderRadius, MagnetRadius, MagnetPower, MoveSpeed, RunAnimationSpeed;
    public float Mass;
}

public sealed class SizeGradeDAO() : MasterDAO<SizeGradeDTO>("size_grade");

/// <summary>A level of the time upgrade.</summary>
public sealed class TimerGradeDTO : MasterVO
{
    public int Id;
    [Key, CoversEveryStage] public int StageNumber;
    [Key, CountsFromOne(Per = "stage_number")] public int Level;
    [Positive] public float Time;
    public float Price;
}

public sealed class TimerGradeDAO() : MasterDAO<TimerGradeDTO>("timer_grade");

/// <summary>A level of the power upgrade.</summary>
public sealed class SpiritGradeDTO : MasterVO
{
    public int Id;
    [Key, CoversEveryStage] public int StageNumber;
    [Key, CountsFromOne(Per = "stage_number")] public int Level;
    [Positive] public float MultiplyPower;
    public float Price;
}

public sealed class SpiritGradeDAO() : MasterDAO<SpiritGradeDTO>("spirit_grade");

/// <summary>The attack played on a wall from a difference in level upwards.</summary>
public sealed class AttackMotionLevelDTO : MasterVO
{
    public int Id;
    public string MotionType = "";
    public int MotionNumber, LevelDifference;
}

public sealed class AttackMotionLevelDAO() : MasterDAO<AttackMotionLevelDTO>("attack_motion_level");
