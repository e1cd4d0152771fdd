namespace VelvetDune.Game.Data;

/// <summary>A table of the player's that holds exactly one row.</summary>
public abstract class PlayerRowDAO<T>(string tableName) : PlayerBaseDAO<T>(tableName, isSingleCol: true)
    where T : PlayerBaseDTO, new()
{
    /// <summary>
    /// The row. Opening the save leaves it in memory whatever the disk allows, even when the save cannot be read at all,
    /// so only a read before the save is opened finds none.
    /// </summary>
    /// <exception cref="InvalidOperationException">The save has not been opened.</exception>
    public T Row => Value ?? throw new InvalidOperationException($"{TableName} has no row: the save has not been opened.");
}
