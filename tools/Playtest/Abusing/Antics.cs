namespace VelvetDune.Playtest;

/// <summary>The things that the monkey does. Most aim at real controls, because blind taps would seldom get anywhere.</summary>
internal sealed class Antics(GameDriver game, Robot robot, Random random, SmallDisk? disk = null)
{
    private const int TrailLength = 20, TroubleTrailLength = 4;

    // The seconds of game time for which the save cannot be written, as a backup runs or a disk fills.
    private static readonly float[] Spells = [0.5f, 3, 10, 45];

    // The phone's clock set wrong while the game runs, and later put right.
    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromDays(365 * 10), TimeSpan.FromDays(8), TimeSpan.FromHours(25), TimeSpan.FromMinutes(-30),
        TimeSpan.FromDays(-2), TimeSpan.FromDays(-365 * 3),
    ];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromMinutes(2), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(32),
        TimeSpan.FromHours(-1), TimeSpan.FromDays(-365), TimeSpan.FromDays(400),
    ];

    private static readonly Key[] SteeringKeys = [Key.Up, Key.Up, Key.Left, Key.Right, Key.Down, Key.W];
    private static readonly string[] WaysOut = ["Close", "Back", "Done", "No thanks"];
    private static readonly string[] Texts = ["30", "7", "-1", "99999999999", "<b>", "İß日本", " "];

    private readonly Queue<string> _trail = [];
    private readonly Queue<string> _troubleTrail = [];
    private readonly Vector2 _firstSize = Screen.Size;
    private (double Ends, Action Clear)? _saveTrouble;
    private TimeSpan _clockError;

    /// <summary>How often each control was tapped, by its name.</summary>
    public SortedDictionary<string, int> Tapped { get; } = [];

    /// <summary>How often the save was locked, the disk filled, and the clock set wrong.</summary>
    public SortedDictionary<string, int> Troubles { get; } = [];

    /// <summary>The latest antics, and before them the latest troubles, which may lie further back than the antics.</summary>
    public string Trail => string.Join('\n', [.. _troubleTrail.Except(_trail), "  ...", .. _trail]);

    private (int Weight, Action Do)[] Repertoire => field ??=
    [
        (40, TapControl), (12, TapWayOut), (20, HammerControls), (3, HoldControl), (2, TapAndSteer), (5, TapAnywhere),
        (2, Drag), (2, Scroll), (1, PressKey), (12, Idle), (3, Stall), (3, Leave), (1, Resize), (2, TroubleAds),
        (3, LetRobotPlay), (2, HoldSaveLock), (disk is null ? 0 : 2, FillDisk), (2, JumpClock),
    ];

    public void DoAny()
    {
        if (_saveTrouble is { } trouble && Time.UnscaledNow > trouble.Ends)
            EndSaveTrouble();
        var roll = random.Next(Repertoire.Sum(antic => antic.Weight));
        Repertoire.First(antic => (roll -= antic.Weight) < 0).Do();
    }

    public void TapWayOut()
    {
        if (!game.TryAnswerNotice() && !WaysOut.Any(game.TryTap))
            TapControl();
    }

    public void MendAds() => MediationSdk.Rewarded.Trouble = MediationSdk.Interstitial.Trouble = AdTrouble.None;

    /// <summary>Lets the save be written again, and puts the clock right, as the player would once he noticed.</summary>
    public void MendPhone()
    {
        EndSaveTrouble();
        if (_clockError != TimeSpan.Zero)
            JumpClock();
    }

    private void TapControl()
    {
        if (AnyControl() is { } point)
            game.Tap(point);
        else
            TapAnywhere();
        if (Keyboard.IsTyping)
            Retype();
        if (SceneManager.Find<AdCard>() is { IsVideo: true } video && random.Next(2) == 0)
            game.RunUntil(() => video.IsOver);
        game.Step(random.Next(30));
    }

    /// <summary>Taps places that held controls a moment ago, faster than the screen can answer.</summary>
    private void HammerControls()
    {
        Vector2?[] points = [AnyControl(), AnyControl()];
        for (var taps = random.Next(2, 8); taps > 0; taps--)
        {
            game.Tap(Any(points) ?? AnyPoint());
            game.Step(random.Next(Any([3, 20])));
        }
    }

    private void TapAndSteer()
    {
        game.Tap(AnyControl() ?? AnyPoint());
        game.HoldKey(Note("steer", Any(SteeringKeys)), 0.2f);
    }

    /// <summary>The screen has time to change under the finger, and the keys are free to start the stage.</summary>
    private void HoldControl()
    {
        game.Press(AnyControl() ?? AnyPoint());
        Any<Action>([Idle, Leave, Resize, PressKey])();
        game.Release();
    }

    private void TapAnywhere() => game.Tap(Note("tap at", AnyPoint()));

    private void Drag() => game.Drag(Note("drag from", AnyPoint()), AnyPoint() * 3 - Screen.Size, random.NextSingle());

    private void Scroll()
    {
        InputQueue.MovePointer(AnyPoint());
        InputQueue.Scroll(Note("scroll", random.Next(-20, 21)));
        game.Step();
    }

    private void PressKey() =>
        game.HoldKey(Note("key", Any(random.Next(2) == 0 ? SteeringKeys : Enum.GetValues<Key>())), random.NextSingle());

    private void Retype()
    {
        for (var letters = random.Next(6); letters > 0; letters--)
            game.HoldKey(Key.Backspace);
        game.Type(Note("type", Any(Texts)));
        game.HoldKey(Key.Enter);
    }

    private void Idle() => game.Run(Note("idle", 3.5f * random.NextSingle() * random.NextSingle()));

    private void Stall()
    {
        for (var frames = Note("slow frames", random.Next(1, 10)); frames > 0; frames--)
            game.StepBy(Any([0, 0.001f, 0.1f, 0.1f, 5]));
    }

    private void Leave() => game.LeaveFor(Note("leave for", Any(Absences)));

    /// <summary>Whatever is done to the window, the picture keeps the proportions that it was opened with.</summary>
    private void Resize()
    {
        var size = _firstSize * Note("resize by", Any([0.1f, 0.33f, 1, 1, 4]));
        Screen.Resize((int)size.X, (int)size.Y);
        game.Step();
    }

    private void TroubleAds() =>
        Any([MediationSdk.Rewarded, MediationSdk.Interstitial]).Trouble = Note("ads", Any(Enum.GetValues<AdTrouble>()));

    /// <summary>Another program begins to write to the save and keeps at it, while the monkey goes on.</summary>
    private void HoldSaveLock()
    {
        if (_saveTrouble is null && SaveLock.Take(Phone.DataFolder.FullPath) is { } held)
            _saveTrouble = (Time.UnscaledNow + Trouble("lock the save for", Any(Spells)), held.Dispose);
    }

    private void FillDisk()
    {
        if (_saveTrouble is not null || disk is null)
            return;
        disk.Fill();
        _saveTrouble = (Time.UnscaledNow + Trouble("fill the disk for", Any(Spells)), disk.Free);
    }

    private void EndSaveTrouble()
    {
        if (_saveTrouble is not { } trouble)
            return;
        trouble.Clear();
        _saveTrouble = null;
        Trouble("the save can be written", "again");
    }

    /// <summary>The clock moves while the game runs, with no pause to notice it by. The next jump puts it right.</summary>
    private void JumpClock()
    {
        var jump = _clockError == TimeSpan.Zero ? Any(ClockJumps) : -_clockError;
        game.Calendar.Skip(Trouble("clock jumps by", jump));
        _clockError += jump;
        game.Step();
    }

    private void LetRobotPlay()
    {
        var end = Time.UnscaledNow + Note("robot", random.Next(1, 10));
        robot.WatchesVideos = random.Next(2) == 0;
        robot.PlayUntil(() => Time.UnscaledNow > end);
        robot.WatchesVideos = false;
    }

    /// <summary>Of two at random, the one that has had fewer taps: rare screens are looked into before they are closed.</summary>
    private Vector2? AnyControl()
    {
        if (game.UsableControls().Where(control => control is not Joystick).ToArray() is not [_, ..] controls)
            return null;
        var control = new[] { Any(controls), Any(controls) }.MinBy(control => Tapped.GetValueOrDefault(control.Node.Name))!;
        Tapped[Note("tap", control.Node.Name)] = Tapped.GetValueOrDefault(control.Node.Name) + 1;
        return HitTest.FindTouchPoint(control);
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    private T Trouble<T>(string antic, T detail)
    {
        Troubles[antic] = Troubles.GetValueOrDefault(antic) + 1;
        Note(antic, detail);
        _troubleTrail.Enqueue(_trail.Last());
        if (_troubleTrail.Count > TroubleTrailLength)
            _troubleTrail.Dequeue();
        return detail;
    }

    private T Note<T>(string antic, T detail)
    {
        _trail.Enqueue($"  frame {Time.Frame}: {antic} {detail}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
        return detail;
    }
}
