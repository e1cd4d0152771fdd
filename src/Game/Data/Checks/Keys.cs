namespace VelvetDune.Game.Data;

/// <summary>A column of the key that no two rows share. A key of several columns is declared on each, in order.</summary>
public sealed class KeyAttribute : ColumnRuleAttribute;

/// <summary>Numbers that run 1, 2, 3... without a gap; within each value of <see cref="Per"/>, if that names a column.</summary>
public sealed class CountsFromOneAttribute : ColumnRuleAttribute
{
    public string? Per { get; init; }
}

/// <summary>A stage number under which every stage finds rows: its own, or the -1 rows, which serve every other stage.</summary>
public sealed class CoversEveryStageAttribute : ColumnRuleAttribute;

/// <summary>A number whose -1 row must be there, for every number that has no row of its own.</summary>
public sealed class HasFallbackAttribute : ColumnRuleAttribute;
