/*
 * Runs a mix of random antics against a live game and proves at intervals that play can still go
 * on. The static entry point picks a device locale and window shape from the seed, prepares a data
 * folder, plays one session, then restarts the game in a second process and compares its holdings
 * with those last seen. Within a session, batches of antics alternate with attempts that the robot
 * has to bring to an end, and a won stage closes it. A check hooked to the game's step event
 * guards invariants throughout. Failures travel as PlaytestException, gaining the trail of antics
 * on the way.
 */
using System.Globalization;
using System.Text.Json;

namespace VelvetDune.Playtest;

/// <summary>Does to the game what no sensible player would, and checks every so often that it can still be played.</summary>
public sealed class Monkey
{
    private const float SecondsBetweenChecks = 90, SecondsToFinishAnAttempt = 400, SecondsBetweenPokes = 1.5f;
    private const int MostAttempts = 30;

    private static readonly Option Minutes = new("--minutes", "N", "how long it goes on, in game time");
    private static readonly Option LastPicture = new("--picture", "FILE", "where to put a PNG of the screen if it breaks");

    // Each asks other questions at the start, and offers other privacy settings. The system speaks its language too.
    private static readonly DeviceFacts[] Homes =
    [
        new() { Locale = "en-US" },
        new() { Locale = "de-DE", TimeZoneId = "Europe/Berlin" },
        new() { Locale = "tr-TR", TimeZoneId = "Europe/Istanbul" },
        new() { Locale = "ja-JP", TimeZoneId = "Asia/Tokyo" },
        new() { Locale = "fr-FR", TimeZoneId = "Europe/Paris" },
        new() { Locale = "ar-SA", TimeZoneId = "Asia/Riyadh" },
    ];

    /// <summary>
    /// The first shape stands twice, so two seeds in five get it. With six homes and five shapes,
    /// the pairings repeat only after 30 consecutive seeds.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (540, 960), (400, 900), (768, 1024), (1280, 720)];

    private readonly Robot _robot;
    private readonly Antics _antics;

    /// <summary>The game must have booted. Without a disk of its own, the disk never fills up.</summary>
    public Monkey(GameDriver game, int seed, SmallDisk? disk = null)
    {
        _robot = new Robot(game);
        _antics = new Antics(game, _robot, new Random(seed), disk);
        // A broken invariant throws out of whichever antic or robot move stepped the game, and so
        // reaches the catch in Rampage.
        game.Stepped += CheckFrame;
    }

    internal static Verb Verb { get; } =
        new("monkey", "plays at random, then checks that a stage can be won", [Minutes, LastPicture], Run);

    /// <summary>
    /// A collect phase that is paused does not count, so the monkey may still tap its way out of
    /// whatever stopped the clock.
    /// </summary>
    private bool IsCollecting =>
        Time.Scale > 0 && _robot.Attempt?.Model.CollectPhase is { IsStarted.Value: true, IsPhaseEnded.Value: false };

    /// <summary>Ends by winning a stage.</summary>
    public void Rampage(float seconds)
    {
        try
        {
            // FinishAttempt uses up the same clock: with 120 seconds, if antics end at 90 and the
            // attempt takes 40, the loop stops at 130 without a second batch.
            for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; FinishAttempt())
            {
                var nextCheck = Math.Min(end, Time.UnscaledNow + SecondsBetweenChecks);
                while (Time.UnscaledNow < nextCheck)
                    _antics.DoAny();
            }
            WinStage();
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"The monkey broke the game. Its last antics:\n{_antics.Trail}", failure);
        }
    }

    /// <summary>
    /// In a folder of its own, on a small disk where it may mount one, so that the disk can fill up. Once a stage has been
    /// won, the game ends, and a new start must find just what the last frame showed.
    /// </summary>
    private static void Run(CommandLine line)
    {
        var (minutes, options) = (line.Number(Minutes), DriverOptions.From(line));
        var home = Homes[options.Seed % Homes.Length];
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentCulture =
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(home.Locale);

        // A folder of the player's own is never mounted over.
        var (scratch, disk, whyNot) = (default(DirectoryInfo), default(SmallDisk), "the data folder is the player's own");
        // Scratch is assigned only here, so the cleanup below can never delete a folder that was
        // passed in by option.
        if (options.DataDirectory is null)
            disk = SmallDisk.TryMount((scratch = Directory.CreateTempSubdirectory("velvet-dune-")).FullName, out whyNot);
        if (disk is null)
            Console.Error.WriteLine($"Playtest: the disk never fills up in this run: {whyNot}.");
        var folder = options.DataDirectory ?? scratch!.FullName;
        try
        {
            var (shown, antics, played) = Rampage(options with
            {
                DataDirectory = folder,
                Facts = home,
                Size = line.Size(Option.Size) ?? Shapes[options.Seed % Shapes.Length],
            }, minutes, disk, line.Text(LastPicture));
            // The session has disposed its game by now, so the two processes do not share the
            // save. The match must be exact: a gain fails as well as a loss.
            if (Killer.Reopen(folder, options.Seed) is var found && found != shown)
                throw new PlaytestException($"The game ended showing {shown}, and started again with {found}.");
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                seed = options.Seed,
                locale = home.Locale,
                minutes = Math.Round(played / 60, 1),
                cumulative = shown.Stage,
                skins = shown.Skins,
                troubles = antics.Troubles,
                tapped = antics.Tapped,
            }));
        }
        catch (PlaytestException) when (disk is not null)
        {
            // This has to come before the finally block, which disposes of the disk and deletes
            // the scratch folder.
            Console.Error.WriteLine($"Playtest: the data folder is kept in {disk.CopyOut()}.");
            throw;
        }
        finally
        {
            disk?.Dispose();
            scratch?.Delete(recursive: true);
        }
    }

    private static (Holdings Shown, Antics Antics, double Seconds) Rampage(
        DriverOptions options, int minutes, SmallDisk? disk, string? picture)
    {
        using var game = new GameDriver(options);
        game.Boot();
        var monkey = new Monkey(game, options.Seed, disk);
        try
        {
            monkey.Rampage(minutes * 60);
        }
        catch (PlaytestException) when (picture is not null)
        {
            // The picture is taken here because the game is disposed as soon as the exception
            // leaves this method.
            game.Screenshot().Save(picture);
            throw;
        }
        return (Holdings.Saved, monkey._antics, Time.UnscaledNow);
    }

    private void WinStage()
    {
        var stage = ProgressService.I.CumulativeStageNumber;
        for (var attempts = 0; ProgressService.I.CumulativeStageNumber == stage; attempts++)
        {
            // Tested before each attempt, so 30 are played in full, and it throws only if the last
            // of them left the stage number unchanged.
            if (attempts == MostAttempts)
                throw new PlaytestException($"Stage {stage} was not won in {MostAttempts} attempts.");
            FinishAttempt();
        }
    }

    /// <summary>The robot knows no way out of the menus, so the monkey lends a hand wherever it stands idle.</summary>
    private void FinishAttempt()
    {
        // Troubles are lifted before the count and the time limit are read, since putting the
        // clock right steps the game, and a failure after this should not be put down to a trouble
        // still in force.
        Antics.MendAds();
        _antics.MendPhone();
        var (before, limit) = (AttemptsEnded(), Time.UnscaledNow + SecondsToFinishAnAttempt);
        while (AttemptsEnded() == before)
        {
            if (Time.UnscaledNow > limit)
                throw new PlaytestException($"A dead end: no attempt ended in {SecondsToFinishAnAttempt} s.");
            var poke = Time.UnscaledNow + SecondsBetweenPokes;
            // The robot gets 1.5 seconds before a tap on a way out, but a running collect phase is
            // left undisturbed however long it lasts.
            _robot.PlayUntil(() => AttemptsEnded() != before || (Time.UnscaledNow > poke && !IsCollecting));
            if (AttemptsEnded() == before)
                _antics.TapWayOut();
        }

        // A change in either number ends the wait, so a win and a further try both count. Until
        // the data model is initialised, a fixed pair stands in for the progress.
        static (int Stage, int Attempt) AttemptsEnded() =>
            DBModel.I.IsInitialize ? (ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount) : (1, 1);
    }

    private void CheckFrame()
    {
        if (Application.IsQuitting)
            throw new PlaytestException("The game quit by itself.");
        // Without an attempt there is no model to compare, as in the menus before play, so the
        // remaining checks are skipped.
        if (_robot.Attempt?.Model is not { } model)
            return;
        if (model.CollectPhase.IsStarted.Value && SceneManager.IsLoaded(GlobalSceneName.Skin))
            throw new PlaytestException("The stage runs on behind the skin list.");
        if (Time.Scale > 0 && AdService.I.MediationVideoAdInstance.IsShow && SceneManager.Find<AdCard>() is not null)
            throw new PlaytestException("The game runs on behind a video.");
        var saved = ProgressService.I.GetCurrentProgress();
        Check("money", model.Money.Value);
        Check("diamonds", model.Diamond.Value);
        Check("saved money", saved.Money);
        Check("saved diamonds", saved.Diamond);
        Check("power", model.PlayerPower.CurrentValue);

        static void Check(string name, float balance)
        {
            // NaN is not less than zero, so the finite test is needed to catch it, along with
            // positive infinity. A balance of exactly zero passes.
            if (balance < 0 || !float.IsFinite(balance))
                throw new PlaytestException($"The {name} stands at {balance}.");
        }
    }
}
