/*
 * Names the animator's states, parameters and layers and the mesh's blend shapes as string
 * constants, so that each spelling stands in one place. The strings must match the character
 * assets to the letter, and the compiler cannot check that: a wrong one still builds and fails to
 * find its target at run time.
 */
namespace VelvetDune.Game.InGame;

/// <summary>The states of every character's animator.</summary>
public static class CharaAnimName
{
    public const string Idle = "Idle", Walk = "Walk", Run = "Run", ArmStretching = "ArmStretching";
    public const string Victory1 = "Victory1", Victory2 = "Victory2", Victory3 = "Victory3";
    /// <summary>
    /// The battle states' strings leave out the "Battle" of their constants, so nameof would give
    /// the wrong name here.
    /// </summary>
    public const string PunchBattle_Taunt = "Punch_Taunt", PunchBattle_FightIdle = "Punch_FightIdle";
    public const string PunchBattle_Punch = "Punch_Punch", PunchBattle_CrossPunch = "Punch_CrossPunch";
    public const string PunchBattle_Hook = "Punch_Hook", PunchBattle_Uppercut = "Punch_Uppercut";
    public const string PunchBattle_Hit = "Punch_Hit", PunchBattle_KidneyHit = "Punch_KidneyHit";
    public const string RunnerBattle_Run = "Runner_Run";
    public const string WeightLiftingBattle_Pull1 = "WeightLifting_Pull1", WeightLiftingBattle_Pull2 = "WeightLifting_Pull2";
    public const string WeightLiftingBattle_Pull3 = "WeightLifting_Pull3";
}

/// <summary>The parameters of every character's animator.</summary>
public static class CharaAnimParameter
{
    /// <summary>
    /// With nameof the constant's name is the string itself. Renaming one in code therefore changes
    /// which parameter is asked for, and the animator has to be renamed with it.
    /// </summary>
    public const string RunSpeed = nameof(RunSpeed), WalkSpeed = nameof(WalkSpeed);
    public const string IsOnScooter = nameof(IsOnScooter), IsRolling = nameof(IsRolling);
    public const string Attack = nameof(Attack), AttackMotionNumber = nameof(AttackMotionNumber);
    public const string Victory = nameof(Victory), VictoryMotionNumber = nameof(VictoryMotionNumber);
    public const string StartArmWrestling = nameof(StartArmWrestling), ArmWrestlingLead = nameof(ArmWrestlingLead);
    public const string StartPunchBattle_Idle1 = nameof(StartPunchBattle_Idle1);
    public const string StartPunchBattle_Idle2 = nameof(StartPunchBattle_Idle2);
    public const string IsPullingTruck = nameof(IsPullingTruck);
    public const string TruckPullBattle_Idle = nameof(TruckPullBattle_Idle), TruckPullBattle_Walk = nameof(TruckPullBattle_Walk);
    public const string StartWeightLiftingBattle = nameof(StartWeightLiftingBattle);
    /// <summary>
    /// Unlike the state "WeightLifting_Pull1", this parameter does keep "Battle" in its string.
    /// </summary>
    public const string WeightLiftingBattle_Pull1Time = nameof(WeightLiftingBattle_Pull1Time);
}

/// <summary>The layers of every character's animator that the game weighs.</summary>
public static class CharaAnimLayer
{
    public const string ShiverMotionLayer = "Shiver Motion Layer";
}

/// <summary>The blend shapes of a character's mesh: the first takes muscle away, the second closes the hands.</summary>
public static class CharaBlendShape
{
    /// <summary>
    /// The two differ in case, "mass" and "Grab", so nameof would not do for the first.
    /// </summary>
    public const string Mass = "mass", Grab = "Grab";
}
