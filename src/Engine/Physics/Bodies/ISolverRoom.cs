using Jitter2;

namespace VelvetDune.Engine.Physics;

/// <summary>
/// Makes room in the solver's own lists ahead of play. The solver works the same without it, but grows each list the
/// first time a field needs more, which is in the middle of play: a fast body's first sweep, a new pair of touching
/// bodies, one more island, an obstacle's first touch.
/// </summary>
public interface ISolverRoom
{
    /// <summary>A world has been made, on the thread that prepares it.</summary>
    void Furnish(World world);

    /// <summary>A body has been made, and told whether it can move.</summary>
    void Furnish(SolverBody body);

    /// <summary>The game's thread takes over the world that another thread prepared, and is about to step it.</summary>
    void TakeOver(World world);

    /// <summary>
    /// So many loose bodies are in play now, and may all come to rest on one obstacle at once: the floor under a burst
    /// wall is touched by most of its bricks.
    /// </summary>
    void Expect(int looseBodies);
}
