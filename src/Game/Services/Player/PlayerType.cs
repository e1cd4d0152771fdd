namespace VelvetDune.Game.Services;

/// <summary>Who steers a character.</summary>
public enum PlayerType { None, Player1, Player2, NPC }
