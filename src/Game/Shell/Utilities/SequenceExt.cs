namespace VelvetDune.Game.Shell;

/// <summary>Splits a sequence into pages.</summary>
public static class SequenceExt
{
    public static IEnumerable<T[]> Chunks<T>(this IEnumerable<T> list, int size) => list.Chunk(size);
}
