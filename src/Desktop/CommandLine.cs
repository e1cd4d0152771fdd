/*
 * Sorts a program's arguments into options and their text once, in the constructor, and then
 * answers typed questions about them. Required, Number and Size build on Text and parse only when
 * asked, so a malformed number or size is reported at that call and not during construction. Bad
 * input ends in a StartException whose message fits on one line.
 */
namespace VelvetDune.Desktop;

/// <summary>Something that keeps a program from starting, told in one line.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>A switch, or with the name of a value, an option that takes one.</summary>
public sealed record Option(string Name, string? Value, string Help)
{
    public static Option DataDir { get; } = new("--data-dir", "DIR", "where the save is kept");
    public static Option Settings { get; } = new("--settings", "FILE", "overrides the keys of settings.json that it names");
    public static Option Size { get; } = new("--size", "WxH", "the size of the window, such as 540x960");
    public static Option DebugMenu { get; } = new("--debug-menu", null, "switches the debug menu on");

    /// <summary>
    /// The negative width pads on the right, so the help texts line up: "--size WxH" has 10
    /// characters and gets 8 spaces.
    /// </summary>
    public override string ToString() => $"{$"{Name} {Value}",-18} {Help}";
}

/// <summary>The options given to a program, checked against the ones that it knows.</summary>
public sealed class CommandLine
{
    private const int ShortestSide = 100, LongestSide = 8192;

    /// <summary>
    /// Option is a record, so keys are compared by their contents and not by reference.
    /// </summary>
    private readonly Dictionary<Option, string> _given = [];

    public CommandLine(IEnumerable<string> arguments, IReadOnlyList<Option> known)
    {
        var left = new Queue<string>(arguments);
        while (left.TryDequeue(out var name))
        {
            var option = known.FirstOrDefault(option => option.Name == name)
                ?? throw new StartException($"Unknown option '{name}'. Try --help.");
            // Peeks before taking, so that "--size --debug-menu" is refused and the second option
            // is not swallowed as a value. A single dash passes: "-5" is stored, and only Number
            // turns it down.
            if (option.Value is not null && (!left.TryPeek(out var value) || value is "" or ['-', '-', ..]))
                throw new StartException($"{name} needs a value: {name} {option.Value}.");
            // An option given twice keeps its last value.
            _given[option] = option.Value is null ? "" : left.Dequeue();
        }
    }

    public bool Has(Option option) => _given.ContainsKey(option);

    public string? Text(Option option) => _given.GetValueOrDefault(option);

    public string Required(Option option) =>
        Text(option) ?? throw new StartException($"{option.Name} {option.Value} is required.");

    /// <summary>
    /// The fallback stands in only for an absent option; a value that is given but malformed or
    /// negative still throws. Without a fallback, an absent option throws in Required.
    /// </summary>
    public int Number(Option option, int? fallback = null)
    {
        if (!Has(option) && fallback is { } number)
            return number;
        return int.TryParse(Required(option), out number) && number >= 0
            ? number
            : throw new StartException($"{option.Name} takes a whole number, not '{Text(option)}'.");
    }

    /// <summary>
    /// Null means that the option was not given. "540x960" gives (540, 960), while "540",
    /// "540x960x2" and "50x960" throw: the first two do not split into two parts, and 50 is below
    /// the shortest side.
    /// </summary>
    public (int Width, int Height)? Size(Option option)
    {
        if (Text(option) is not { } text)
            return null;
        return text.Split('x') is [var across, var up] && IsSide(across, out var width) && IsSide(up, out var height)
            ? (width, height)
            : throw new StartException($"{option.Name} takes WxH, each from {ShortestSide} to {LongestSide}, not '{text}'.");

        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= ShortestSide and <= LongestSide;
    }
}
