namespace VelvetDune.Engine.Loop;

/// <summary>The tasks that wait at one point of the frame, resumed in the order in which they began to wait.</summary>
internal sealed class WaitList
{
    public static readonly WaitList PhysicsStep = new(), Update = new(), EndOfFrame = new();

    private readonly List<(FrameWait Wait, Action Resume)> _waiting = [];

    public void Add(FrameWait wait, Action resume) => _waiting.Add((wait, resume));

    public void Resume()
    {
        var (tested, kept) = (_waiting.Count, 0);
        for (var i = 0; i < tested; i++)
        {
            var waiter = _waiting[i];
            try
            {
                if (waiter.Wait.IsOver)
                    waiter.Resume();
                else
                    _waiting[kept++] = waiter;
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }
        _waiting.RemoveRange(kept, tested - kept);
    }
}
