using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace VelvetDune.Game.Data;

/// <summary>Marks a field whose column is not simply its name in snake case with a default of 0.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute : Attribute
{
    public string? Name { get; init; }
    public string? Default { get; init; }
}

/// <summary>The types that columns are declared with.</summary>
public static class AttrType
{
    public const string PrimaryKey = "INTEGER PRIMARY KEY NOT NULL";
    public const string Integer = "INTEGER NOT NULL", Real = "REAL NOT NULL", Text = "TEXT NOT NULL";
}

/// <summary>A column of a table, derived from a field of its record.</summary>
public sealed partial class Column
{
    private readonly FieldInfo _field;
    private readonly Type _record;

    public Column(FieldInfo field, Type record)
    {
        _record = record;
        var declared = field.GetCustomAttribute<ColumnAttribute>();
        _field = field;
        Name = declared?.Name ?? WordStart().Replace(field.Name, "_").ToLowerInvariant();
        Default = declared?.Default ?? (IsPrimaryKey ? "1" : "0");
        Kind = Type.GetTypeCode(field.FieldType);
    }

    public string Name { get; }
    public string Default { get; }
    public TypeCode Kind { get; }
    public bool IsPrimaryKey => Name == "id";

    /// <summary>What the content must hold to, as the field and its record declare it. Read only by the content tool.</summary>
    public IEnumerable<ColumnRuleAttribute> Rules =>
    [
        .. _field.GetCustomAttributes<ColumnRuleAttribute>(),
        .. _record.GetCustomAttributes<ColumnRuleAttribute>().Where(rule => rule.Field == _field.Name),
    ];

    /// <summary>The value that the file gives a row that was inserted without this column.</summary>
    public object StoredDefault => Kind == TypeCode.String
        ? Default is ['\'', .. var text, '\''] ? text : Default
        : double.Parse(Default, CultureInfo.InvariantCulture);

    public string Definition => Kind switch
    {
        _ when IsPrimaryKey => $"{Name} {AttrType.PrimaryKey}",
        TypeCode.String => $"{Name} {AttrType.Text} DEFAULT {Default}",
        TypeCode.Single => $"{Name} {AttrType.Real} DEFAULT {Default}",
        _ => $"{Name} {AttrType.Integer} DEFAULT {Default}",
    };

    public object? Read(BaseDTO record) => _field.GetValue(record);

    public void Write(BaseDTO record, object? value) => _field.SetValue(record, ToFieldType(value));

    /// <exception cref="InvalidDataException">The value does not fit the column.</exception>
    public object ToFieldType(object? value)
    {
        try
        {
            value ??= Kind == TypeCode.String ? "" : 0;
            return Convert.ChangeType(value, Kind, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            throw new InvalidDataException($"'{value}' does not fit the column {Name}.", error);
        }
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();
}
