using static SDL.SDL3;

namespace VelvetDune.Desktop;

/// <summary>Measures frames, and keeps them from racing where the display does not hold them back.</summary>
internal sealed class FrameClock
{
    private const double NanosecondsPerSecond = 1e9;

    // Waking a little early leaves the last word to the display, where it has one.
    private const double RestingShare = 0.97;

    private ulong _frameStart = SDL_GetTicksNS();

    public void Restart() => _frameStart = SDL_GetTicksNS();

    /// <summary>Begins a frame, and returns the seconds since the last one began.</summary>
    public float Tick()
    {
        var before = _frameStart;
        Restart();
        return (float)((_frameStart - before) / NanosecondsPerSecond);
    }

    public void RestUntilDue(float framesPerSecond)
    {
        var left = RestingShare * NanosecondsPerSecond / framesPerSecond - (SDL_GetTicksNS() - _frameStart);
        if (left > 0)
            SDL_DelayPrecise((ulong)left);
    }
}
