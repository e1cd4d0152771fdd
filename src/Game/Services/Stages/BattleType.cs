namespace VelvetDune.Game.Services;

/// <summary>The contest in which a stage's boss is met.</summary>
public enum BattleType { None, ArmWrestling, Runner, TruckPull, WeightLifting, Punch }
