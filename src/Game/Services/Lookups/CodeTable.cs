namespace VelvetDune.Game.Services;

/// <summary>The texts that stand for an enumeration's members in master data and in the save, in both directions.</summary>
public sealed class CodeTable<T> where T : struct, Enum
{
    private const string NoneCode = "-";

    private readonly Dictionary<T, string> _codes = new() { [default] = NoneCode };
    private readonly Dictionary<string, T> _types = new() { [NoneCode] = default };

    /// <summary>The zero member, None, is always in the table and need not be listed.</summary>
    /// <remarks>
    /// A span, because a table is made with its service, often in the middle of play, and walking a sequence of pairs of
    /// the game's own would compile a walker over them there.
    /// </remarks>
    public CodeTable(params ReadOnlySpan<(T Type, string Code)> entries)
    {
        foreach (var (type, code) in entries)
        {
            _codes.Add(type, code);
            _types.Add(code, type);
        }
    }

    /// <summary>A table in which each member's code is its own name.</summary>
    public static CodeTable<T> OfNames() => new(Array.ConvertAll(Enum.GetValues<T>()[1..], type => (type, type.ToString())));

    public IReadOnlyCollection<string> Codes => _types.Keys;

    public bool Contains(string code) => _types.ContainsKey(code);

    public T TypeOf(string code) => _types[code];

    public string CodeOf(T type) => _codes[type];
}
