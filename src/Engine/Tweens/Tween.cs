using System.Runtime.CompilerServices;

namespace VelvetDune.Engine.Tweens;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopType { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over, and ends with
/// its owner. Awaiting it waits until it completes or is killed; if its owner is destroyed, the task ends too.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private static readonly ActiveSet<Tween> Playing = new();

    private Ease _ease;
    private int _loops = 1;
    private LoopType _loopType;
    private double _elapsed;
    private int _loop;
    private bool _isFinished, _isPaused;
    private Action? _onStart, _onUpdate, _onComplete;
    private TaskCompletionSource? _ended;

    private protected Tween(ISceneMember owner, float duration, Ease ease = Ease.OutQuad)
    {
        (Owner, Duration, _ease) = (owner, duration, ease);
        Playing.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal ISceneMember Owner { get; }
    internal float Delay { get; private set; }
    internal bool HasBegun { get; private set; }
    internal float Length => _loops == Forever ? float.PositiveInfinity : Duration * _loops;

    public Tween SetEase(Ease ease) => With(_ease = ease);
    public Tween SetDelay(float seconds) => With(Delay = seconds);

    /// <summary>With <see cref="LoopType.Yoyo"/>, there and back count as two.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) =>
        With((_loops, _loopType) = (count < 0 ? Forever : Math.Max(count, 1), type));

    /// <summary>Holds the tween where it is, delay and all, until <see cref="Play"/>. It still ends with its owner.</summary>
    public Tween Pause() => With(_isPaused = true);

    public Tween Play() => With(_isPaused = false);

    public Tween OnStart(Action action) => With(_onStart += action);
    public Tween OnUpdate(Action action) => With(_onUpdate += action);
    public Tween OnComplete(Action action) => With(_onComplete += action);

    /// <summary>Stops where it is, or with <paramref name="complete"/>, jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        IsActive = false;
        Playing.Remove(this);
        if (complete && _loops != Forever)
            Faults.Guard(this, static tween => tween.Seek(tween.Length));
        ReleaseWaiters();
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>For waiting on several tweens at once.</summary>
    public Task AsTask()
    {
        _ended ??= new();
        if (!IsActive)
            ReleaseWaiters();
        return _ended.Task;
    }

    /// <summary>Kills the tweens of this very owner; those of a node's components are not the node's.</summary>
    public static void KillAll(ISceneMember owner, bool complete = false)
    {
        foreach (var tween in Playing)
        {
            if (tween.Owner == owner)
                tween.Kill(complete);
        }
    }

    internal static void AdvanceAll() => Playing.ForEach(static tween => tween.Advance());

    /// <summary>Hands the playing over to a sequence.</summary>
    internal void Detach() => Playing.Remove(this);

    /// <summary>Shows the tween as it is at a time after its delay. Before that time, it shows its start.</summary>
    internal void Seek(double time)
    {
        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
            Faults.Guard(_onStart);
        }

        var wasFinished = _isFinished;
        _isFinished = time >= Length;
        var loops = _isFinished ? _loops : Duration > 0 ? Math.Max(time, 0) / Duration : 0;
        var loop = _isFinished ? _loops - 1 : (int)loops;
        if (loop > _loop && _loopType == LoopType.Restart)
            Restart();
        _loop = loop;

        var progress = (float)(loops - loop);
        Apply(_ease.Evaluate(_loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - progress : progress));
        Faults.Guard(_onUpdate);
        if (_isFinished && !wasFinished)
            Faults.Guard(_onComplete);
    }

    private protected virtual void Begin() { }

    private protected virtual void Restart() { }

    private protected abstract void Apply(float progress);

    private void Advance()
    {
        if (_isPaused && !Owner.IsDestroyed)
            return;
        _elapsed += Time.Delta;
        var time = _elapsed - Delay;
        if (Owner.IsDestroyed || time >= Length)
            Kill(complete: !Owner.IsDestroyed);
        else if (time >= 0)
            Seek(time);
    }

    private void ReleaseWaiters()
    {
        if (Owner.IsDestroyed)
            _ended?.TrySetCanceled();
        else
            _ended?.TrySetResult();
    }

    private Tween With<T>(T _) => this;
}
