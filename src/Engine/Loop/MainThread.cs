using System.Collections.Concurrent;

namespace VelvetDune.Engine.Loop;

/// <summary>Brings a task that awaited another thread, a download say, back to the frame's update point.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private static readonly MainThread Instance = new();
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = [];

    public static void Claim() => SetSynchronizationContext(Instance);

    public static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var work); waiting--)
            Faults.Guard(work, static work => work.Callback(work.State));
    }

    public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue((callback, state));
}
