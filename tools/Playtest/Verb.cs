/*
 * Lists the verbs of the command line and builds the usage text from that same list and from each
 * verb's options, so a verb added to All appears in the help without further work.
 */
namespace VelvetDune.Playtest;

/// <summary>One thing that Playtest can be asked to do. It fails by throwing.</summary>
internal sealed record Verb(string Name, string Help, Option[] Options, Action<CommandLine> Run)
{
    public static Verb[] All { get; } =
    [
        Bench.Verb,
        Play.Verb,
        Tour.Verb,
        Monkey.Verb,
        Killer.Verb,
    ];

    public static string Usage =>
        "Usage: playtest.sh VERB [options]\n\n"
        + string.Concat(All.Select(verb => $"{verb.Name}: {verb.Help}\n{List(verb.Options)}\n"))
        + $"Every verb takes:\n{List(DriverOptions.Known)}";

    private static string List(Option[] options) => string.Concat(options.Select(option => $"  {option}\n"));
}
