namespace VelvetDune.Game.Services;

/// <summary>The texts that stand for an enumeration's members in master data and in the save, in both directions.</summary>
public sealed class CodeTable<T> where T : struct, Enum
{
    private const string NoneCode = "-";

    private readonly Dictionary<T, string> _codes = new() { [default] = NoneCode };
    private readonly Dictionary<string, T> _types = new() { [NoneCode] = default };

    /// <summary>The zero member, None, is always in the table and need not be listed.</summary>
    public CodeTable(params IEnumerable<(T Type, string Code)> entries)
    {
        foreach (var (type, code) in entries)
        {
            _codes.Add(type, code);
            _types.Add(code, type);
        }
    }

    /// <summary>A table in which each member's code is its own name.</summary>
    public static CodeTable<T> OfNames() => new(Enum.GetValues<T>().Skip(1).Select(type => (type, type.ToString())));

    public IReadOnlyCollection<string> Codes => _types.Keys;

    public bool Contains(string code) => _types.ContainsKey(code);

    public T TypeOf(string code) => _types[code];

    public string CodeOf(T type) => _codes[type];
}
