namespace VelvetDune.Game.Services;

/// <summary>The rules by which master rows are indexed and chosen.</summary>
internal static class MasterRows
{
    /// <summary>The stage or attempt number of rows that apply wherever there are no others.</summary>
    public const int Any = -1;

    public static T? OwnOrAny<T>(this Dictionary<int, T> byStage, int stage) where T : class =>
        byStage.GetValueOrDefault(stage) ?? byStage.GetValueOrDefault(Any);

    /// <summary>One list for each key, in the order the rows came.</summary>
    public static Dictionary<TKey, IReadOnlyList<T>> ToLists<TKey, T>(this IEnumerable<T> rows, Func<T, TKey> key)
        where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, IReadOnlyList<T> (group) => [.. group]);

    public static T AtClamped<T>(this IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];

    /// <summary>The row of a level counted from 1; a level off either end gets the nearest row.</summary>
    public static T AtLevel<T>(this IReadOnlyList<T> rows, int level) => rows.AtClamped(level - 1);

    /// <summary>How many rows, ascending by threshold, the value has reached.</summary>
    public static int CountReached<T>(this IReadOnlyList<T> rows, Func<T, float> threshold, float value) =>
        MiscUtil.SearchSorted(rows, i => threshold(rows[i]) > value);

    /// <summary>The last row whose threshold the value has reached, or the first when it has reached none.</summary>
    public static T LastReached<T>(this IReadOnlyList<T> rows, Func<T, float> threshold, float value) =>
        rows.AtLevel(rows.CountReached(threshold, value));
}
