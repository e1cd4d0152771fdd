namespace VelvetDune.Game.Data;

/// <summary>
/// A rule that the content tool holds a column to, declared on the field that the column fills, so that a new column
/// brings its own check. On a record, <see cref="Field"/> names an inherited field whose rule differs between the
/// records that share it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public abstract class ColumnRuleAttribute : Attribute
{
    public string? Field { get; init; }
}

/// <summary>A table that the game cannot start without a row of.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeverEmptyAttribute : Attribute;
