namespace VelvetDune.Game.Shell;

/// <summary>Reports the seconds left at once and then at every interval, and completes when none are.</summary>
public sealed class CountDownTimer
{
    private IDisposable? _ticking;

    public bool IsPlaying => _ticking is not null;

    public void Start(float sec, Action<float>? onProgress, Action? onComplete, float interval)
    {
        Stop();
        _ticking = Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(interval)).Index().Subscribe(tick =>
        {
            var left = sec - interval * tick;
            if (left > 0)
            {
                onProgress?.Invoke(left);
                return;
            }
            Stop();
            onComplete?.Invoke();
        });
    }

    public void Stop()
    {
        _ticking?.Dispose();
        _ticking = null;
    }
}
