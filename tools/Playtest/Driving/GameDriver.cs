using System.Runtime.CompilerServices;

namespace VelvetDune.Playtest;

/// <summary>The game went wrong: it reported a fault, or stopped responding.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Runs the real game on a manual clock. Without a window, a frame is only drawn when a picture is asked for.</summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameLength = 1 / 60f;

    private readonly DirectoryInfo? _scratch;
    private readonly GameHost _host;
    private GameWindow? _window;
    private Exception? _fault;

    /// <summary>One to a process. The scene is empty until <see cref="Boot"/> or <see cref="Stage"/>.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        options ??= new DriverOptions();
        _scratch = options.DataDirectory is null ? Directory.CreateTempSubdirectory("velvet-dune-") : null;
        ShowsFrames = options.Window;
        Precompiles = options.Precompiles;
        Time.WallClock = Calendar = new ManualCalendar(options.StartTime);
        Rng.Seed(Seed = options.Seed);
        Screen.Resize(options.Size.Width, options.Size.Height);
        Faults.Handler = fault => _fault ??= fault;
        GameHost.ReadySolver(options.Rehearses, options.ReservesSolverRoom);

        _host = new GameHost(new PhoneOptions
        {
            DataDirectory = options.DataDirectory ?? _scratch?.FullName,
            SettingsFile = options.SettingsFile,
            DebugMenu = options.DebugMenu,
            Facts = options.Facts,
        });
        if (options.Precompiles)
            GameHost.PrecompileInBackground(options.KeepsCompileList);
        _window = options.Window ? GameWindow.Open(options.Size) : null;
    }

    /// <summary>
    /// Before the game's frame; where its draw lists are built, before the frame ends; once it has ended; and once a window
    /// has shown it, with a draw list of its own.
    /// </summary>
    public event Action? Stepping, Drawing, Stepped, Shown;

    public ManualCalendar Calendar { get; }
    public int Seed { get; }
    public bool ShowsFrames { get; }
    public bool Precompiles { get; }

    /// <summary>Starts the game as a player would find it, at its loading scene.</summary>
    public void Boot()
    {
        _host.Boot();
        Step();
    }

    /// <summary>Replaces whatever is loaded with a scene of the caller's own.</summary>
    public void Stage(Action<Node> build)
    {
        SceneManager.Register(nameof(Stage), build);
        SceneManager.Load(nameof(Stage));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameLength);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        Stepping?.Invoke();
        GameLoop.Step(seconds);
        ThrowIfFaulted();
        Drawing?.Invoke();
        GameLoop.EndFrame();
        Stepped?.Invoke();
        if (ShowsFrames && _window is not null)
            Show(_window);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    public void RunUntil(Func<bool> done, float limitSeconds = 60, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var left = limitSeconds / FrameLength; !done(); left--)
        {
            if (left <= 0)
                throw new PlaytestException($"The game stopped responding: still waiting for {what} after {limitSeconds} s.");
            Step();
        }
    }

    /// <summary>Runs until a component of the kind is on an active node.</summary>
    public T WaitFor<T>(float limitSeconds = 60) where T : class
    {
        RunUntil(() => SceneManager.Find<T>() is not null, limitSeconds, typeof(T).Name);
        return SceneManager.Find<T>()!;
    }

    /// <summary>
    /// Until the skins seen small have the lighter meshes that other threads make for them, while the full ones stand in,
    /// so that a picture does not depend on how busy the machine was.
    /// </summary>
    public void WaitForLighterMeshes()
    {
        // Drawing is what asks for them and then takes them, and without a window nothing has been drawn.
        new DrawList().Build();
        var making = SceneManager.FindAll<SkinnedMeshRenderer>().Select(skin => skin.Lightening).OfType<Task>().ToArray();
        if (!Task.WaitAll(making, TimeSpan.FromMinutes(1)))
            throw new PlaytestException("The game stopped responding: the lighter meshes of its skins were never made.");
        new DrawList().Build();
    }

    public Picture Screenshot()
    {
        _window ??= GameWindow.OpenUnseen();
        _window.Draw();
        ThrowIfFaulted();
        return new Picture(_window.ReadPicture());
    }

    /// <summary>Pictures taken at even intervals, side by side, for judging motion.</summary>
    public Picture Strip(int count, float secondsApart, float scale = 0.5f)
    {
        List<Picture> frames = [];
        for (var i = 0; i < count; i++)
        {
            Run(i == 0 ? 0 : secondsApart);
            frames.Add(Screenshot());
        }
        return Picture.Sheet(frames, columns: count, scale);
    }

    public void Dispose()
    {
        _host.Dispose();
        _window?.Dispose();
        _scratch?.Delete(recursive: true);
        ThrowIfFaulted();
    }

    private void Show(GameWindow window)
    {
        window.Show();
        Shown?.Invoke();
        if (window.IgnoreInput())
            throw new PlaytestException("The window was closed.");
    }

    private void ThrowIfFaulted()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            throw new PlaytestException($"The game reported a fault in frame {Time.Frame}.", fault);
    }
}
