using R3;

namespace VelvetDune.Engine.Loop;

/// <summary>What the game and its host tell each other about the process as a whole.</summary>
public static class Application
{
    private static readonly Subject<bool> PauseSubject = new();

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>In the background the game stands still and is silent.</summary>
    public static bool IsPaused { get; private set; }

    public static Observable<bool> PauseChanged => PauseSubject;

    public static bool IsQuitting { get; private set; }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        PauseSubject.OnNext(paused);
    }

    /// <summary>Asks the host to pause the game and close once this frame is over.</summary>
    public static void Quit() => IsQuitting = true;
}
