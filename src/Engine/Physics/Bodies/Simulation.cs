using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace VelvetDune.Engine.Physics;

/// <summary>
/// Steps the loose bodies. The solver is told only of them and of the obstacles they come near, and is not run at all while
/// they all rest.
/// </summary>
internal static class Simulation
{
    private const float LookAhead = 0.25f, Friction = 0.6f;
    private const int SubstepsForJoints = 3;

    // Obstacles are fixed to bodies of their own as loose bodies come near them, which is in the middle of play: a stock
    // of such anchors is made with the world, and an obstacle that goes gives its anchor back.
    private const int Anchors = 64;

    private static readonly Stack<SolverBody> SpareAnchors = new(Anchors);
    private static readonly List<RigidBody> Bodies = [];
    // Emptied after each use, or it would hold the last scene's colliders, and the scene, after it ends.
    private static readonly List<Collider> Nearby = new(256);
    private static Task<World>? _preparing;
    private static World? _world;

    // The world may be readied on another thread, but it is stepped on this one.
    public static World World => _world ??= ReadyHere(_preparing?.Result ?? Stocked(CreateWorld()));

    /// <summary>True while nodes are being moved to their bodies, which must not be mistaken for the game moving them.</summary>
    public static bool IsPosingNodes { get; private set; }

    public static void Prepare()
    {
        if (_preparing is not null)
            return;
        _preparing = Task.Run(() =>
        {
            PhysicsWorld.Rehearsal?.Invoke();
            return Stocked(CreateWorld());
        });
        SceneManager.ReadyAtEachLoad(ReadyIfPrepared);
    }

    /// <summary>Whether the world has been readied on the game's thread.</summary>
    internal static bool IsReady => _world is not null;

    internal static Task? Preparation => _preparing;

    /// <summary>
    /// The game's thread readies the world at its first loose body, which in a stage is the boss's fall at the end of his
    /// battle: it made that frame 2-3 ms longer. A load readies it in the load's own frame instead, once the other thread
    /// is done.
    /// </summary>
    private static void ReadyIfPrepared()
    {
        if (_preparing is { IsCompletedSuccessfully: true })
            _ = World;
    }

    public static SolverBody CreateBody() => CreateBody(World);

    /// <summary>A body that cannot move, for an obstacle to be fixed to.</summary>
    public static SolverBody TakeAnchor() => SpareAnchors.TryPop(out var anchor) ? anchor : CreateAnchor(World);

    /// <summary>Takes back an anchor whose obstacle has gone; it stays in the world, with nothing on it.</summary>
    public static void ReturnAnchor(SolverBody anchor) => SpareAnchors.Push(anchor);

    public static void Add(RigidBody body)
    {
        // Parents are posed before their children, or they would drag the children out of place again.
        var firstChild = Bodies.FindIndex(other => other.Node.IsWithin(body.Node));
        Bodies.Insert(firstChild < 0 ? Bodies.Count : firstChild, body);
    }

    public static void Remove(RigidBody body) => Bodies.Remove(body);

    public static void WakeAll() => Bodies.ForEach(body => body.KeepAwake());

    /// <summary>Counts the loose bodies as they join, which is before any of them land.</summary>
    public static void Expect(int looseBodies) => PhysicsWorld.SolverRoom?.Expect(looseBodies);

    public static void Step(float seconds)
    {
        foreach (var body in RigidBody.Running) body.PrepareStep(seconds);
        foreach (var joint in Joint.Running) joint.ConnectIfReady();
        if (!Bodies.Exists(static body => body.IsAwake)) return;

        foreach (var body in Bodies)
            if (body.IsAwake) FixObstaclesAround(body, seconds);
        World.Gravity = PhysicsWorld.Gravity;
        World.SubstepCount = Joint.Running.Count > 0 ? SubstepsForJoints : 1;
        World.Step(seconds, multiThread: false);

        IsPosingNodes = true;
        foreach (var body in Bodies) body.PoseNode();
        PhysicsWorld.CatchUp();
        IsPosingNodes = false;
    }

    private static SolverBody CreateBody(World world, MotionType motion = MotionType.Dynamic)
    {
        var body = world.CreateRigidBody();
        (body.Friction, body.MotionType) = (Friction, motion);
        PhysicsWorld.SolverRoom?.Furnish(body);
        return body;
    }

    private static SolverBody CreateAnchor(World world) => CreateBody(world, MotionType.Static);

    private static World ReadyHere(World world)
    {
        PhysicsWorld.SolverRoom?.TakeOver(world);
        return world;
    }

    private static World Stocked(World world)
    {
        while (SpareAnchors.Count < Anchors) SpareAnchors.Push(CreateAnchor(world));
        return world;
    }

    private static World CreateWorld()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (6, 2),
            BroadPhaseFilter = new ContactFilter(),
        };
        PhysicsWorld.SolverRoom?.Furnish(world);
        return world;
    }

    private static void FixObstaclesAround(RigidBody body, float seconds)
    {
        var reach = LookAhead + body.Velocity.Length() * seconds;
        foreach (var part in body.Parts)
        {
            PhysicsWorld.Find(part.Bounds.Grown(reach), LayerMatrix.MaskOf(part.Node.Layer), Nearby);
            foreach (var other in Nearby)
                if (other.IsObstacle && !other.SolverShape.IsAttached) other.SolverShape.Fix(TakeAnchor());
        }
        Nearby.Clear();
    }

    private sealed class ContactFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
        {
            var (a, b) = (((SolverShape)first).Collider, ((SolverShape)second).Collider);
            return a.IsObstacle && b.IsObstacle && LayerMatrix.Meet(a.Node.Layer, b.Node.Layer) && !AreJoined(a.Body, b.Body);
        }

        private static bool AreJoined(RigidBody? a, RigidBody? b) =>
            a is not null && b is not null && (a.JoinedTo == b || b.JoinedTo == a);
    }
}
