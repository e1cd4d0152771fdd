namespace VelvetDune.Game.Data;

/// <summary>Something about the save file that the player should be told.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Detail">Where the old save is now, or what the system said.</param>
public sealed record SaveProblem(SaveProblemKind Kind, string Detail);

public enum SaveProblemKind
{
    /// <summary>The save was unreadable. It is kept under another name, and the game starts afresh.</summary>
    MovedAside,

    /// <summary>The save is locked or out of reach, and untouched.</summary>
    CannotOpen,

    /// <summary>The disk is full or read-only.</summary>
    CannotWrite,
}
