using System.Diagnostics;
using System.Text.Json;

namespace VelvetDune.Playtest;

/// <summary>Kills the game's process without warning, and checks each time that the next start plays and has lost nothing.</summary>
public sealed class Killer(string dataDirectory, int seed)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly Option Times = new("--times", "N", "how many runs are killed");
    private static readonly Option VictimOption = new("--victim", "MOMENT", "is one of those runs (used by the verb itself)");

    // A kill during start-up needs a new player, and the run after it shows that he can play.
    private static readonly Moment[] Round = [Moment.FirstStart, Moment.Play, Moment.Import, Moment.Payment, Moment.Purchase];

    private readonly Random _random = new(seed);
    private readonly SaveJournal _journal = new(dataDirectory);
    private Holdings _saved;

    internal static Verb Verb { get; } = new("kill", "kills the game at random moments and restarts it", [Times, VictimOption], Run);

    /// <summary>The moments in which the kills fell.</summary>
    public SortedDictionary<Moment, int> Kills { get; } = [];

    /// <summary>How many of them cut a write short.</summary>
    public int MidWrite { get; private set; }

    /// <summary>The data folder is emptied whenever a new player is needed.</summary>
    public void Kill(int times)
    {
        for (var kill = 0; kill < times; kill++)
        {
            var moment = Round[kill % Round.Length];
            if (moment < Moment.Play)
                StartAfresh();
            var fellIn = RunUntilKilled(moment, aim: () => Aim(moment));
            Kills[fellIn] = Kills.GetValueOrDefault(fellIn) + 1;
            MidWrite += _journal.EndsInTornWrite() ? 1 : 0;
            if (kill == times - 1 || Round[(kill + 1) % Round.Length] < Moment.Play)
                RunUntilKilled(Moment.Play, aim: () => { });
        }
    }

    private static void Run(CommandLine line)
    {
        var options = DriverOptions.From(line);
        if (Enum.TryParse<Moment>(line.Text(VictimOption), out var goal))
        {
            Victim.Live(options, goal);
            return;
        }

        // Never the folder of --data-dir, whose save would be wiped. After a failure it is left to be looked at.
        var scratch = Directory.CreateTempSubdirectory("velvet-dune-");
        var killer = new Killer(scratch.FullName, options.Seed);
        killer.Kill(line.Number(Times));
        scratch.Delete(recursive: true);
        Console.WriteLine(JsonSerializer.Serialize(killer, JsonSerializerOptions.Web));
    }

    private void StartAfresh()
    {
        Directory.CreateDirectory(dataDirectory).Delete(recursive: true);
        _saved = default;
    }

    private Moment RunUntilKilled(Moment goal, Action aim)
    {
        string[] arguments =
        [
            typeof(Victim).Assembly.Location, Verb.Name, VictimOption.Name, $"{goal}", Option.DataDir.Name, dataDirectory,
            "--seed", $"{_random.Next()}",
        ];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        List<string> said = [];
        while (said.LastOrDefault() != $"{goal}" && victim.StandardOutput.ReadLine() is { } line)
            said.Add(line);
        if (said.LastOrDefault() == $"{goal}")
            aim();
        if (victim.HasExited || said.LastOrDefault() != $"{goal}")
            throw new PlaytestException($"The game in {dataDirectory} ended on its way to {goal}: {string.Join(", ", said)}.");

        victim.Kill();
        said.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine));
        victim.WaitForExit();
        foreach (var holdings in said.Select(Holdings.Parse).OfType<Holdings>())
        {
            _saved = holdings.Covers(_saved)
                ? holdings
                : throw new PlaytestException($"The save in {dataDirectory} fell from {_saved} to {holdings}.");
        }
        return Enum.Parse<Moment>(said.Last(Enum.GetNames<Moment>().Contains));
    }

    /// <summary>
    /// Lets a part of the moment pass. Chance alone would seldom fall near a write, so half the kills lie in wait for one
    /// and strike as soon as it shows.
    /// </summary>
    private void Aim(Moment moment)
    {
        var roughMilliseconds = moment switch { Moment.FirstStart => 1200, Moment.Play => 400, _ => 100 };
        Thread.Sleep(_random.Next(roughMilliseconds));
        if (_random.Next(2) == 0)
            return;
        var before = _journal.Mark;
        for (var clock = Stopwatch.StartNew(); _journal.Mark == before && clock.ElapsedMilliseconds < roughMilliseconds;)
            Thread.Yield();
    }
}
