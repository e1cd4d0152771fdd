using System.Globalization;

namespace VelvetDune.Game.Data;

/// <summary>
/// A limit on a number that master data gives, which a formula relies on. The content tool refuses a value outside it,
/// because the game would take it without complaint and then get the play wrong.
/// </summary>
public abstract class ValueBoundAttribute : ColumnRuleAttribute
{
    public abstract bool Holds(double value);

    /// <summary>What the value must be, to follow "must be".</summary>
    public abstract string Demand { get; }
}

/// <summary>A divisor, or a share of something that must not vanish.</summary>
public sealed class PositiveAttribute : ValueBoundAttribute
{
    public override bool Holds(double value) => value > 0;
    public override string Demand => "above 0";
}

/// <summary>A ceiling that must stay short of the limit, as the most that a weaker fighter can reach.</summary>
public sealed class BelowAttribute(double limit) : ValueBoundAttribute
{
    public override bool Holds(double value) => value < limit;
    public override string Demand => $"below {limit.ToString(CultureInfo.InvariantCulture)}";
}

/// <summary>A ceiling that may reach the limit but not pass it.</summary>
public sealed class AtMostAttribute(double limit) : ValueBoundAttribute
{
    public override bool Holds(double value) => value <= limit;
    public override string Demand => $"{limit.ToString(CultureInfo.InvariantCulture)} or less";
}
