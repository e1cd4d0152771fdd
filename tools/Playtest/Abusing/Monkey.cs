using System.Text.Json;

namespace VelvetDune.Playtest;

/// <summary>Does to the game what no sensible player would, and checks every so often that it can still be played.</summary>
public sealed class Monkey
{
    private const float SecondsBetweenChecks = 90, SecondsToFinishAnAttempt = 400, SecondsBetweenPokes = 1.5f;
    private const int MostAttempts = 30;

    private static readonly Option Minutes = new("--minutes", "N", "how long it goes on, in game time");
    private static readonly Option LastPicture = new("--picture", "FILE", "where to put a PNG of the screen if it breaks");

    // Each asks other questions at the start, and offers other privacy settings.
    private static readonly DeviceFacts[] Homes =
    [
        new(),
        new() { Locale = "de-DE", TimeZoneId = "Europe/Berlin" },
        new() { Locale = "tr-TR", TimeZoneId = "Europe/Istanbul" },
        new() { Locale = "ja-JP", TimeZoneId = "Asia/Tokyo" },
    ];

    private static readonly (int Width, int Height)[] Shapes = [(540, 960), (540, 960), (400, 900), (768, 1024), (1280, 720)];

    private readonly Robot _robot;
    private readonly Antics _antics;

    /// <summary>The game must have booted.</summary>
    public Monkey(GameDriver game, int seed)
    {
        _robot = new Robot(game);
        _antics = new Antics(game, _robot, new Random(seed));
        game.Stepped += CheckFrame;
    }

    internal static Verb Verb { get; } =
        new("monkey", "plays at random, then checks that a stage can be won", [Minutes, LastPicture], Run);

    private bool IsCollecting =>
        Time.Scale > 0 && _robot.Attempt?.Model.CollectPhase is { IsStarted.Value: true, IsPhaseEnded.Value: false };

    /// <summary>Ends by winning a stage.</summary>
    public void Rampage(float seconds)
    {
        try
        {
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

    private static void Run(CommandLine line)
    {
        var (minutes, options) = (line.Number(Minutes), DriverOptions.From(line));
        using var game = new GameDriver(options with
        {
            Facts = Homes[options.Seed % Homes.Length],
            Size = line.Size(Option.Size) ?? Shapes[options.Seed % Shapes.Length],
        });
        game.Boot();
        var monkey = new Monkey(game, options.Seed);
        try
        {
            monkey.Rampage(minutes * 60);
        }
        catch (PlaytestException) when (line.Text(LastPicture) is { } path)
        {
            game.Screenshot().Save(path);
            throw;
        }
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            seed = options.Seed,
            minutes = Math.Round(Time.UnscaledNow / 60, 1),
            cumulative = ProgressService.I.CumulativeStageNumber,
            skins = SkinService.I.GetPlayerSkinListCount(),
            tapped = monkey._antics.Tapped,
        }));
    }

    private void WinStage()
    {
        var stage = ProgressService.I.CumulativeStageNumber;
        for (var attempts = 0; ProgressService.I.CumulativeStageNumber == stage; attempts++)
        {
            if (attempts == MostAttempts)
                throw new PlaytestException($"Stage {stage} was not won in {MostAttempts} attempts.");
            FinishAttempt();
        }
    }

    /// <summary>The robot knows no way out of the menus, so the monkey lends a hand wherever it stands idle.</summary>
    private void FinishAttempt()
    {
        Antics.MendAds();
        var (before, limit) = (AttemptsEnded(), Time.UnscaledNow + SecondsToFinishAnAttempt);
        while (AttemptsEnded() == before)
        {
            if (Time.UnscaledNow > limit)
                throw new PlaytestException($"A dead end: no attempt ended in {SecondsToFinishAnAttempt} s.");
            var poke = Time.UnscaledNow + SecondsBetweenPokes;
            _robot.PlayUntil(() => AttemptsEnded() != before || (Time.UnscaledNow > poke && !IsCollecting));
            if (AttemptsEnded() == before)
                _antics.TapWayOut();
        }

        static (int Stage, int Attempt) AttemptsEnded() =>
            DBModel.I.IsInitialize ? (ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount) : (1, 1);
    }

    private void CheckFrame()
    {
        if (Application.IsQuitting)
            throw new PlaytestException("The game quit by itself.");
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
            if (balance < 0 || !float.IsFinite(balance))
                throw new PlaytestException($"The {name} stands at {balance}.");
        }
    }
}
