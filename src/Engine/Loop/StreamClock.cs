/*
 * Turns a function that gives seconds into a time source whose timers fire only inside
 * FireDueTimers. CreateTimer arms a timer through Change, which puts it in the clock's set, and
 * later calls test it there, so a clock that stands still holds its timers back.
 */
namespace VelvetDune.Engine.Loop;

/// <summary>Drives R3's timers from one of the engine's clocks. A timer fires at most once a frame.</summary>
internal sealed class StreamClock(Func<double> now) : TimeProvider
{
    private readonly ActiveSet<Timer> _timers = new();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private TimeSpan Now => TimeSpan.FromSeconds(now());

    public override long GetTimestamp() => Now.Ticks;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    public void FireDueTimers() => _timers.ForEach(static timer => timer.FireIfDue());

    private sealed class Timer(StreamClock clock, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan _due;
        private TimeSpan _period;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (_due, _period) = (clock.Now + dueTime, period);
            if (_isDisposed || dueTime == Timeout.InfiniteTimeSpan)
                clock._timers.Remove(this);
            else
                clock._timers.Add(this);
            return !_isDisposed;
        }

        public void FireIfDue()
        {
            if (clock.Now < _due)
                return;
            // The next due time counts from the last one, so late frames cause no drift: with a
            // period of 0.05, a timer due at 1.00 but tested at 1.12 is next due at 1.05. A
            // one-shot timer leaves the set before its callback, which can therefore arm it again.
            if (_period > TimeSpan.Zero)
                _due += _period;
            else
                clock._timers.Remove(this);
            callback(state);
        }

        public void Dispose()
        {
            _isDisposed = true;
            clock._timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
