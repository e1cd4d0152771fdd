/*
 * Gathers the stops of all areas and visits those that the command line picks. A full stop name is
 * visited in this process; anything else is taken as a prefix, and each match is visited in a
 * child process started with that stop's full name. A failing stop does not end the tour: the
 * failures are collected and thrown together at the end.
 */
using System.Diagnostics;

namespace VelvetDune.Playtest;

/// <summary>Takes a named picture of everything that there is to see.</summary>
internal static class Tour
{
    private static readonly Option Out = new("--out", "DIR", "where the pictures go");
    private static readonly Option Only = new("--only", "NAME", "visits this stop, or else those whose names begin so");

    public static Verb Verb { get; } = new("tour", "takes a named PNG of everything there is to see", [Out, Only], Run);

    private static Stop[] Stops =>
    [
        .. StartUpStops.All,
        .. HudStops.All,
        .. DebugStops.All,
        .. PopUpStops.All,
        .. EffectStops.All,
        .. BattleStops.All,
        .. CharacterStops.All,
        .. CastStops.All,
        .. MapStops.All,
        .. SkinStops.All,
        .. WorldStops.All,
        .. StageStops.All,
    ];

    private static void Run(CommandLine line)
    {
        var (directory, only) = (line.Required(Out), line.Text(Only) ?? "");
        // A full name wins over a prefix: "map" visits that stop alone, while "map-" picks
        // "map-ahead" and "map-moves".
        if (Array.Find(Stops, stop => stop.Name == only) is { } single)
        {
            var options = DriverOptions.From(line);
            using var game = new GameDriver(options with { DebugMenu = options.DebugMenu || single.WithDebugMenu });
            single.Visit(game, new Album(game, directory, single.Name));
            return;
        }

        var chosen = Array.FindAll(Stops, stop => stop.Name.StartsWith(only, StringComparison.Ordinal));
        if (chosen.Length == 0)
            throw new StartException($"No stop begins with '{only}'. There are: {string.Join(", ", Stops.Select(s => s.Name))}.");

        // ToList runs the visits here, one after another, and goes on past a failure.
        var failed = chosen.Where(stop => !VisitInOwnProcess(stop)).Select(stop => stop.Name).ToList();
        if (failed.Count > 0)
            throw new PlaytestException($"These stops failed: {string.Join(", ", failed)}.");
    }

    // The game's services live as long as their process, so this is the one way to give each stop a fresh game.
    private static bool VisitInOwnProcess(Stop stop)
    {
        // The arguments begin with the program's own path, which dotnet needs. The appended name
        // must win over an earlier --only, or the child would start children in its turn.
        var arguments = Environment.GetCommandLineArgs();
        using var visit = Process.Start("dotnet", [.. arguments, Only.Name, stop.Name]);
        visit.WaitForExit();
        return visit.ExitCode == 0;
    }
}
