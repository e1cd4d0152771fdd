namespace VelvetDune.Game.Data;

/// <summary>A row of a table. Its public fields are the columns, in order, starting with <c>Id</c>.</summary>
public abstract class BaseDTO;

/// <summary>A downloaded row, which the game never edits.</summary>
public abstract class MasterVO : BaseDTO;

/// <summary>A row of the player's, edited in place and then saved.</summary>
public abstract class PlayerBaseDTO : BaseDTO;
