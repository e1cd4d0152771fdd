/*
 * Finds what one collider touches after each solver step and raises events for the differences.
 * Each running watch swaps its two lists, searches the grid anew and compares. The owner's
 * OnEnable and OnDisable resume and suspend it.
 */
namespace VelvetDune.Engine.Physics;

/// <summary>Tracks what overlaps one collider. Only colliders with a listener have one, so an unheard trigger is free.</summary>
internal sealed class OverlapWatch
{
    private const int Room = 512;

    private static readonly ActiveSet<OverlapWatch> Running = new();
    // Emptied after each poll, or they would hold the last scene's colliders, and the scene, after it ends.
    private static readonly List<Collider> Nearby = new(Room), Arrivals = new(Room);
    private static long _poll;

    private readonly Collider _owner;
    private List<Collider> _inside = new(Room), _wasInside = new(Room);

    public OverlapWatch(Collider owner)
    {
        _owner = owner;
        // The first listener may come after the owner's OnEnable, which then cannot start this
        // watch.
        if (owner.IsRunning) Resume();
    }

    public event Action<Collider>? Entered, Exited;

    public static void PollAll() => Running.ForEach(static watch => watch.Poll());

    public void Resume() => Running.Add(this);

    public void Suspend()
    {
        Running.Remove(this);
        // After a resume, whatever still overlaps enters again.
        _inside.Clear();
    }

    private void Poll()
    {
        (_wasInside, _inside) = (_inside, _wasInside);
        // The stamps sit on the colliders, which many watches share, so each poll takes two fresh
        // numbers. From 6, stamp 7 marks what was inside and 8 what is; one left at 7 has gone.
        var (before, now) = (++_poll, ++_poll);
        foreach (var other in _wasInside) other.LastPoll = before;

        // Find catches up too, but only after the owner's shape has been read.
        PhysicsWorld.CatchUp();
        var shape = _owner.Shape with { Radius = _owner.Shape.Radius + _owner.TriggerMargin };
        PhysicsWorld.Find(shape.Bounds, LayerMatrix.MaskOf(_owner.Node.Layer), Nearby);
        _inside.Clear();
        Arrivals.Clear();
        foreach (var other in Nearby)
        {
            if (other.Node == _owner.Node || !(other.IsTrigger || _owner.NoticesSolids) || !shape.Overlaps(other.Shape)) continue;
            if (other.LastPoll != before) Arrivals.Add(other);
            other.LastPoll = now;
            _inside.Add(other);
        }

        foreach (var other in _wasInside)
            if (other.LastPoll != now) Exited?.Invoke(other);
        // An earlier listener may have switched it off.
        foreach (var other in Arrivals)
            if (other.IsRunning) Entered?.Invoke(other);
        Nearby.Clear();
        Arrivals.Clear();
    }
}
