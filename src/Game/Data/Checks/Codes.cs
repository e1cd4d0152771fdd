using System.Reflection;

namespace VelvetDune.Game.Data;

/// <summary>
/// A column that holds one of a set of codes: those of a code table that a type keeps in a static field, or the numbers
/// of an enumeration's members but for its zero.
/// </summary>
public sealed class CodesAttribute : ColumnRuleAttribute
{
    private readonly Func<IEnumerable<string>> _codes;

    public CodesAttribute(Type owner, string table) => _codes = () =>
        owner.GetField(table, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) is { } codeTable &&
        codeTable.GetType().GetProperty(nameof(CodeTable<>.Codes))?.GetValue(codeTable) is IEnumerable<string> codes
            ? codes
            : throw new ArgumentException($"{owner.Name}.{table} is no code table.");

    public CodesAttribute(Type enumeration) => _codes = () =>
        Enum.GetValuesAsUnderlyingType(enumeration).Cast<object>().Select(value => $"{value}").Where(code => code != "0");

    public IEnumerable<string> Codes => _codes();
}
