namespace VelvetDune.Engine.Scenes;

/// <summary>Holds doomed nodes until the end of the frame, so that nothing vanishes from under a running step.</summary>
internal static class Destruction
{
    private static readonly PriorityQueue<Node, (double Time, long Order)> Doomed = new();
    private static long _order;

    public static void Schedule(Node node, float delay) => Doomed.Enqueue(node, (Time.Now + delay, _order++));

    public static void Run()
    {
        while (Doomed.TryPeek(out _, out var due) && due.Time <= Time.Now)
            Doomed.Dequeue().DestroyNow();
    }
}
