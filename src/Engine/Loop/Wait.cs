using System.Runtime.CompilerServices;

namespace VelvetDune.Engine.Loop;

/// <summary>
/// What a task can wait for. A wait never ends on the spot: it is first tested when its point of the frame next comes
/// round. If the token is cancelled by then, the task ends there.
/// </summary>
public static class Wait
{
    public static FrameWait Seconds(float seconds, CancellationToken token) =>
        new(WaitList.Update, token) { GameTime = Time.Now + seconds };

    public static FrameWait UnscaledSeconds(float seconds, CancellationToken token) =>
        new(WaitList.Update, token) { UnscaledTime = Time.UnscaledNow + seconds };

    public static FrameWait NextFrame(CancellationToken token) => Frames(1, token);

    public static FrameWait Frames(int count, CancellationToken token) =>
        new(WaitList.Update, token) { Frame = Time.Frame + count };

    public static FrameWait Until(Func<bool> condition, CancellationToken token) =>
        new(WaitList.Update, token) { Condition = condition };

    /// <summary>Resumes at the end of a physics step, after the simulation and the triggers.</summary>
    public static FrameWait PhysicsStep(CancellationToken token) => new(WaitList.PhysicsStep, token);

    /// <summary>Resumes when everything has moved, just before destruction and drawing.</summary>
    public static FrameWait EndOfFrame(CancellationToken token) => new(WaitList.EndOfFrame, token);
}

/// <summary>One wait on the frame loop. It is its own awaiter, so waiting allocates nothing.</summary>
public readonly struct FrameWait : INotifyCompletion
{
    private readonly WaitList _list;
    private readonly CancellationToken _token;

    internal FrameWait(WaitList list, CancellationToken token) => (_list, _token) = (list, token);

    public bool IsCompleted => false;

    internal double GameTime { get; init; }
    internal double UnscaledTime { get; init; }
    internal long Frame { get; init; }
    internal Func<bool>? Condition { get; init; }

    internal bool IsOver =>
        _token.IsCancellationRequested
        || (Time.Now >= GameTime && Time.UnscaledNow >= UnscaledTime && Time.Frame >= Frame && Condition?.Invoke() != false);

    public FrameWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _list.Add(this, continuation);

    public void GetResult() => _token.ThrowIfCancellationRequested();
}
