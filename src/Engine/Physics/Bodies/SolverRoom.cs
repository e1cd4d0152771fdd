using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace VelvetDune.Engine.Physics;

/// <summary>
/// Gives the solver's own lists their room when a world is made. The solver keeps them from step to step, but grows each
/// one the first time a field needs more: a fast body's first sweep, a new pair of touching bodies, one more island. Left
/// to itself it would grow them in quiet frames, one at a time, for the whole of the first attempts.
/// </summary>
internal static class SolverRoom
{
    /// <summary>Fast bodies swept at once, and what each sweep may hit before the nearest is chosen.</summary>
    public const int Sweeps = 64, HitsPerSweep = 8;

    /// <summary>Touching pairs, and those in each of the solver's shards of them.</summary>
    public const int Pairs = 512, PairsPerShard = 64;

    /// <summary>Groups of touching bodies, and the bodies in each.</summary>
    public const int Islands = 256, BodiesPerIsland = 16;

    /// <summary>Awake bodies and their contacts, sorted into islands every step.</summary>
    public const int AwakeBodies = 1024, Contacts = 1024, Joints = 64;

    /// <summary>Places in the tree of shapes that obstacles leave free when a loose body moves away from them.</summary>
    public const int FreedTreeNodes = 1024;

    /// <summary>
    /// Touches, and bodies touched, that a body keeps without growing its lists: a hero's parts on a wall, say.
    /// </summary>
    public const int TouchesPerBody = 8;

    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
    private const BindingFlags Shared = BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>
    /// Off, the solver grows its lists itself as it needs them, which is how a benchmark shows what the room buys.
    /// </summary>
    public static bool IsOn { get; set; } = true;

    public static void Reserve(World world)
    {
        if (!IsOn) return;
        var sweeps = (IList)Field(world, "ccdQueries");
        var sweep = sweeps.GetType().GetGenericArguments()[0];
        while (sweeps.Count < Sweeps)
        {
            var query = Activator.CreateInstance(sweep, world)!;
            Grow(Field(query, "Hits"), HitsPerSweep);
            sweeps.Add(query);
        }

        Grow(Field(world, "ccdBodies"), Sweeps);
        Grow(Field(world, "ccdBodySet"), Sweeps);
        Grow(Field(world, "ccdPairs"), Sweeps);
        Grow(Field(world, "ccdContacts"), Sweeps);
        Grow(Field(world, "ccdShapes"), Sweeps);

        // Touching bodies share an island, which is split again when they part.
        var islands = (Stack<Island>)Field(world, "islandPool");
        while (islands.Count < Islands)
        {
            var island = new Island();
            Grow(Field(island, "InternalBodies"), BodiesPerIsland);
            islands.Push(island);
        }

        var spare = (Stack<Arbiter>)Field(world, "arbiterPool");
        while (spare.Count < Pairs) spare.Push(new Arbiter());
        foreach (var pairs in (string[])["deferredArbiters", "brokenArbiters", "dispatchArbiters", "retiredArbiters"])
            Grow(Field(world, pairs), Pairs);
        foreach (var shard in (IEnumerable)Field(Field(world, "arbiters"), "dictionaries"))
            Grow(shard, PairsPerShard);
        Grow(Field(world, "handleToIsland"), AwakeBodies);
        Grow(Field(world, "sortedContacts"), Contacts);
        Grow(Field(world, "islandRanges"), AwakeBodies);
        Grow(Field(world, "sortedSmallConstraints"), Joints);
        Grow(Field(world, "sortedConstraints"), Joints);
        Grow(Field(world, "inactivateIslands"), AwakeBodies);
        Grow(Field(world.DynamicTree, "movedProxies"), AwakeBodies);
        Grow(Field(world.DynamicTree, "freeNodes"), FreedTreeNodes);
    }

    /// <summary>
    /// The solver makes a body's room for contacts at its first touch, which falls in a quiet frame of the field.
    /// </summary>
    public static void Reserve(SolverBody body)
    {
        if (!IsOn) return;
        ContactsOf(body).EnsureCapacity(TouchesPerBody);
        ConnectionsOf(body).EnsureCapacity(TouchesPerBody);
    }

    /// <summary>An anchor cannot move, so it is never connected to what touches it; it only keeps the touches.</summary>
    public static void ReserveTouches(SolverBody anchor, int touches)
    {
        if (IsOn) ContactsOf(anchor).EnsureCapacity(touches);
    }

    /// <summary>
    /// The solver keeps the lists with which it searches its tree and splits islands for each thread apart, and makes
    /// them on a thread's first use. A world readied on another thread would have this one make them in the middle of play,
    /// at the first fast body or the first pile that falls apart.
    /// </summary>
    public static void ReserveForThisThread(World world)
    {
        if (!IsOn) return;
        _ = typeof(DynamicTree).GetProperty("QueryStack", Shared)?.GetValue(null)
            ?? throw new MissingMemberException(typeof(DynamicTree).FullName, "QueryStack");

        var islands = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?? throw new TypeLoadException("Jitter2.Collision.IslandHelper");
        foreach (var search in (string[])["LeftSearchQueue", "RightSearchQueue", "VisitedBodiesLeft", "VisitedBodiesRight"])
            Grow(islands.GetProperty(search, Shared)?.GetValue(null)
                ?? throw new MissingMemberException(islands.FullName, search), AwakeBodies);

        // The search for how deep two shapes overlap keeps its working space per thread as well, made at its first use.
        var cube = new BoxShape(1);
        NarrowPhase.Collision(cube, cube, JQuaternion.Identity, JVector.Zero, out _, out _, out _, out _);

        foreach (var deferred in (string[])["deferredContacts", "deferredConstraints", "deferredSmallConstraints"])
        {
            var perThread = Field(world, deferred);
            perThread.GetType().GetProperty("Value")!.GetValue(perThread);
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(SolverBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<SolverBody> ConnectionsOf(SolverBody body);

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, Own)?.GetValue(owner)
        ?? throw new MissingFieldException(owner.GetType().FullName, name);

    /// <summary>Lists, stacks, sets, dictionaries and the solver's own bags all answer to the same method.</summary>
    private static void Grow(object collection, int capacity) =>
        (collection.GetType().GetMethod("EnsureCapacity", Own, [typeof(int)])
            ?? throw new MissingMethodException(collection.GetType().FullName, "EnsureCapacity"))
        .Invoke(collection, [capacity]);
}
