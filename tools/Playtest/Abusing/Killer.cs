using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace VelvetDune.Playtest;

/// <summary>
/// Kills the game's process without warning, and checks each time that the next start plays and has lost nothing. The
/// runs differ in the system's language and the phone's calendar, and in some another program locks the save, or the
/// disk fills up, for a few seconds while a result is paid out.
/// </summary>
public sealed class Killer(string dataDirectory, int seed, SmallDisk? disk = null)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly Option Times = new("--times", "N", "how many runs are killed");
    private static readonly Option VictimOption = new("--victim", "MOMENT", "is one of those runs (used by the verb itself)");
    private static readonly Option ClockOption =
        new("--clock", "DAYS", "moves the phone's calendar on, or back (used by the verb itself)");

    private static readonly string[] Locales = ["en_US", "de_DE", "tr_TR", "fr_FR", "ar_SA", "ja_JP"];
    private static readonly int[] ClockDays = [0, 0, 1, 8, 3650, -1, -400];

    // A kill during start-up needs a new player, and the run after it shows that he can play.
    private static readonly Moment[] Round = [Moment.FirstStart, Moment.Play, Moment.Import, Moment.Payment, Moment.Purchase];

    private readonly Random _random = new(seed);
    private readonly SaveJournal _journal = new(dataDirectory);
    private Holdings _saved;

    private enum Trouble { None, LockedSave, FullDisk }

    internal static Verb Verb { get; } =
        new("kill", "kills the game at random moments and restarts it", [Times, VictimOption, ClockOption], Run);

    /// <summary>The moments in which the kills fell.</summary>
    public SortedDictionary<Moment, int> Kills { get; } = [];

    /// <summary>How many runs had the save locked, or the disk full, for a while.</summary>
    public SortedDictionary<string, int> Troubles { get; } = [];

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
            var fellIn = RunUntilKilled(moment, aim: () => Aim(moment), moment == Moment.Payment ? AnyTrouble() : Trouble.None);
            Kills[fellIn] = Kills.GetValueOrDefault(fellIn) + 1;
            MidWrite += _journal.EndsInTornWrite() ? 1 : 0;
            if (kill == times - 1 || Round[(kill + 1) % Round.Length] < Moment.Play)
                RunUntilKilled(Moment.Play, aim: () => { }, Trouble.None);
        }
    }

    private static void Run(CommandLine line)
    {
        var options = DriverOptions.From(line);
        if (Enum.TryParse<Moment>(line.Text(VictimOption), out var goal))
        {
            var days = int.Parse(line.Text(ClockOption) ?? "0", CultureInfo.InvariantCulture);
            Victim.Live(options with { StartTime = options.StartTime.AddDays(days) }, goal);
            return;
        }

        // Never the folder of --data-dir, whose save would be wiped. After a failure it is left to be looked at: copied
        // off the small disk, which takes what it holds with it.
        var scratch = Directory.CreateTempSubdirectory("velvet-dune-");
        using (var disk = SmallDisk.TryMount(scratch.FullName, out var whyNot))
        {
            if (whyNot is not null)
                Console.Error.WriteLine($"Playtest: the disk never fills up in this run: {whyNot}.");
            var killer = new Killer(scratch.FullName, options.Seed, disk);
            try
            {
                killer.Kill(line.Number(Times));
            }
            catch (PlaytestException) when (disk is not null)
            {
                Console.Error.WriteLine($"Playtest: the data folder is kept in {disk.CopyOut()}.");
                throw;
            }
            Console.WriteLine(JsonSerializer.Serialize(killer, JsonSerializerOptions.Web));
        }
        scratch.Delete(recursive: true);
    }

    /// <summary>What a new start of the game finds in the folder, before anything is played.</summary>
    internal static Holdings Reopen(string dataDirectory, int seed)
    {
        using var victim = StartVictim(dataDirectory, Moment.Play, seed, locale: null, clockDays: 0);
        List<string> said = [];
        while (said.LastOrDefault() != $"{Moment.Play}" && victim.StandardOutput.ReadLine() is { } line)
            said.Add(line);
        victim.Kill();
        victim.WaitForExit();
        return said.Select(Holdings.Parse).FirstOrDefault(holdings => holdings is not null)
            ?? throw new PlaytestException($"The game in {dataDirectory} did not start again: {string.Join(", ", said)}.");
    }

    // The folder may be the top of a file system of its own, which stays.
    private void StartAfresh()
    {
        foreach (var entry in Directory.CreateDirectory(dataDirectory).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        _saved = default;
    }

    private static Process StartVictim(string dataDirectory, Moment goal, int seed, string? locale, int clockDays)
    {
        string[] arguments =
        [
            typeof(Victim).Assembly.Location, Verb.Name, VictimOption.Name, $"{goal}", Option.DataDir.Name, dataDirectory,
            "--seed", $"{seed}", ClockOption.Name, $"{clockDays}",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        if (locale is not null)
            start.Environment["LC_ALL"] = start.Environment["LANG"] = $"{locale}.UTF-8";
        return Process.Start(start)!;
    }

    private Trouble AnyTrouble() => _random.Next(disk is null ? 2 : 3) switch
    {
        1 => Trouble.LockedSave,
        2 => Trouble.FullDisk,
        _ => Trouble.None,
    };

    /// <summary>
    /// A trouble starts with the moment, while the result is paid out, and lasts a few seconds. The run is then killed
    /// when the moment comes again, an attempt later, so that what the game could not save meanwhile has had its
    /// chance to be written since.
    /// </summary>
    private Moment RunUntilKilled(Moment goal, Action aim, Trouble trouble)
    {
        var (locale, days) = (Locales[_random.Next(Locales.Length)], ClockDays[_random.Next(ClockDays.Length)]);
        using var victim = StartVictim(dataDirectory, goal, _random.Next(), locale, days);
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        List<string> said = [];
        Action? clear = null;
        for (var comings = trouble == Trouble.None ? 1 : 2; comings > 0 && victim.StandardOutput.ReadLine() is { } line;)
        {
            said.Add(line);
            if (line == $"{goal}" && --comings > 0)
                clear = Begin(trouble);
        }
        clear?.Invoke();
        if (said.LastOrDefault() == $"{goal}")
            aim();
        if (victim.HasExited || said.LastOrDefault() != $"{goal}")
        {
            var run = $"{locale}, {days} days on, {trouble}";
            throw new PlaytestException($"The game in {dataDirectory} ({run}) ended on its way to {goal}: {string.Join(", ", said)}.");
        }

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

    /// <summary>Starts the trouble, and gives back what ends it, unless a few seconds have ended it first.</summary>
    private Action Begin(Trouble trouble)
    {
        IDisposable? held = null;
        if (trouble == Trouble.LockedSave)
            held = SaveLock.Take(dataDirectory);
        else
            disk!.Fill();
        if (held is not null || trouble == Trouble.FullDisk)
            Troubles[$"{trouble}"] = Troubles.GetValueOrDefault($"{trouble}") + 1;

        var gate = new Lock();
        var isOver = false;
        void End()
        {
            lock (gate)
            {
                if (isOver)
                    return;
                isOver = true;
                held?.Dispose();
                if (trouble == Trouble.FullDisk)
                    disk!.Free();
            }
        }

        var timer = new Timer(_ => End(), null, _random.Next(500, 5000), Timeout.Infinite);
        return () =>
        {
            timer.Dispose();
            End();
        };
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
