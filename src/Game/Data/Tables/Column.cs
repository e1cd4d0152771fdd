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

/// <summary>A column of a table, derived from a field of its record.</summary>
public sealed partial class Column
{
    private readonly FieldInfo _field;

    public Column(FieldInfo field)
    {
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

    public string Definition => Kind switch
    {
        _ when IsPrimaryKey => $"{Name} INTEGER PRIMARY KEY NOT NULL",
        TypeCode.String => $"{Name} TEXT NOT NULL DEFAULT {Default}",
        TypeCode.Single => $"{Name} REAL NOT NULL DEFAULT {Default}",
        _ => $"{Name} INTEGER NOT NULL DEFAULT {Default}",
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
