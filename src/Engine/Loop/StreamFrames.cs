/*
 * Beat hands the registered items the same count, drops an item whose MoveNext returns false, and
 * raises the count only afterwards. Streams keeps one instance for frames and another for physics
 * steps.
 */
using R3;

namespace VelvetDune.Engine.Loop;

/// <summary>Drives R3's frame operators from one point of the loop.</summary>
internal sealed class StreamFrames : FrameProvider
{
    private readonly ActiveSet<IFrameRunnerWorkItem> _work = new();
    private readonly Action<IFrameRunnerWorkItem> _run;
    private long _beats;

    public StreamFrames() => _run = item =>
    {
        if (!item.MoveNext(_beats))
            _work.Remove(item);
    };

    public override long GetFrameCount() => _beats;

    public override void Register(IFrameRunnerWorkItem item) => _work.Add(item);

    public void Beat()
    {
        _work.ForEach(_run);
        _beats++;
    }
}
