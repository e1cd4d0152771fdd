/*
 * Runs the game from the parsed command line until it quits: Run prepares signals, host, window
 * and sound, boots the game and stays in Play's loop. A signal only asks Application to quit, and
 * the loop checks for that between frames. Run then returns normally and disposes in reverse
 * order: speaker, window, host, and the signal registrations last, so they still cover the host's
 * final save.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace VelvetDune.Desktop;

/// <summary>The game as a player runs it: in a window, in real time, until it is closed.</summary>
internal static class DesktopGame
{
    private const int BackgroundWaitMilliseconds = 100;

    public static void Run(CommandLine line)
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        // Read before the host exists, so that a bad size throws before anything is started.
        var size = line.Size(Option.Size);
        var gamepad = new Gamepad();
        using var host = new GameHost(new PhoneOptions
        {
            DataDirectory = line.Text(Option.DataDir),
            SettingsFile = line.Text(Option.Settings),
            DebugMenu = line.Has(Option.DebugMenu),
            OpenAddress = address => SDL_OpenURL(address),
            SetClipboard = text => SDL_SetClipboardText(text),
            Rumble = gamepad.Rumble,
            Abort = () => Environment.FailFast(null),
        });
        // Needs the host first: the path of the compile list comes from Phone.DataFolder, and the
        // host's constructor starts the phone.
        GameHost.PrecompileInBackground();
        GameHost.ReadySolver();
        CrashReports.Install();
        using var window = GameWindow.Open(size);
        using var speaker = new Speaker();
        host.Boot();
        Play(window, new WindowInput(window, gamepad));
    }

    private static void Play(GameWindow window, WindowInput input)
    {
        var clock = new FrameClock();
        while (!Application.IsQuitting)
        {
            if (Application.IsPaused)
            {
                var mustRedraw = WindowInput.Wait(BackgroundWaitMilliseconds);
                // Restarted after each wait, so that time spent in the background does not reach
                // GameLoop.Step as one long frame.
                clock.Restart();
                if (!mustRedraw)
                    continue;
            }

            input.Poll();
            window.FitScreen();
            GameLoop.Step(clock.Tick());
            window.Show();
            GameLoop.EndFrame();
            // The higher rate wins: a target of 60 on a window that refreshes at 120 is paced at
            // 120.
            clock.RestUntilDue(Math.Max(Application.TargetFrameRate, window.RefreshRate));
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        context.Cancel = !Application.IsQuitting;
        // Must follow the line that sets Cancel: if Quit came first, IsQuitting could already be
        // true and the first signal would end the process without a save.
        Application.Quit();
    });
}
