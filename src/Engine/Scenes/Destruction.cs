namespace VelvetDune.Engine.Scenes;

/// <summary>Holds doomed nodes until the end of the frame, so that nothing vanishes from under a running step.</summary>
internal static class Destruction
{
    // Made ahead with room for a burst of leftovers, and with an ordering of its own: the default one for a pair builds
    // comparers the first time that a node is doomed, which is in the middle of play.
    private const int Room = 64;

    private static readonly PriorityQueue<Node, (double Time, long Order)> Doomed = new(Room, new DueFirst());
    private static long _order;

    public static void Schedule(Node node, float delay) => Doomed.Enqueue(node, (Time.Now + delay, _order++));

    public static void Run()
    {
        while (Doomed.TryPeek(out _, out var due) && due.Time <= Time.Now)
            Doomed.Dequeue().DestroyNow();
    }

    private sealed class DueFirst : IComparer<(double Time, long Order)>
    {
        public int Compare((double Time, long Order) x, (double Time, long Order) y) =>
            x.Time != y.Time ? x.Time.CompareTo(y.Time) : x.Order.CompareTo(y.Order);
    }
}
