using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using VelvetDune.Engine.Physics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace VelvetDune.Desktop;

/// <summary>
/// Gives the solver's own lists their room when its world and bodies are made. The solver keeps them from step to step,
/// but its public face cannot size them, and it grows each one the first time a field needs more: left to itself, it
/// would grow them in quiet frames, one at a time, for the whole of the first attempts. Each list here was seen to grow
/// without its room, in the densest stage or in a pile of boxes that comes to rest.
/// </summary>
internal sealed class SolverRoom : ISolverRoom
{
    /// <summary>Fast bodies swept at once, and what each sweep may hit before the nearest is chosen.</summary>
    public const int Sweeps = 64, HitsPerSweep = 8;

    /// <summary>Touching pairs, and those in each of the solver's shards of them.</summary>
    public const int Pairs = 512, PairsPerShard = 64;

    /// <summary>Groups of touching bodies, and the bodies in each.</summary>
    public const int Islands = 256, BodiesPerIsland = 16;

    /// <summary>Awake bodies and their contacts, sorted into islands every step, and put to sleep by islands.</summary>
    public const int AwakeBodies = 1024, Contacts = 1024;

    /// <summary>Places in the tree of shapes that obstacles leave free when a loose body moves away from them.</summary>
    public const int FreedTreeNodes = 1024;

    /// <summary>Touches that a body keeps without growing its set of them: a hero's parts on a wall, say.</summary>
    public const int TouchesPerBody = 8;

    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
    private const BindingFlags Shared = BindingFlags.Static | BindingFlags.NonPublic;

    private World? _world;
    // An obstacle cannot move, so it keeps room for every loose body there may be; doubled as they come, so that a wall
    // of many bricks grows the obstacles a few times rather than once for each brick.
    private int _touchesPerObstacle = TouchesPerBody;

    public void Furnish(World world)
    {
        _world = world;
        var sweeps = (IList)Field(world, "ccdQueries");
        var sweep = sweeps.GetType().GetGenericArguments()[0];
        while (sweeps.Count < Sweeps)
        {
            var query = Activator.CreateInstance(sweep, world)!;
            Grow(Field(query, "Hits"), HitsPerSweep);
            sweeps.Add(query);
        }
        foreach (var swept in (string[])["ccdBodies", "ccdBodySet", "ccdPairs", "ccdContacts", "ccdShapes"])
            Grow(Field(world, swept), Sweeps);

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
        foreach (var pairs in (string[])["deferredArbiters", "brokenArbiters", "dispatchArbiters"])
            Grow(Field(world, pairs), Pairs);
        foreach (var shard in (IEnumerable)Field(Field(world, "arbiters"), "dictionaries"))
            Grow(shard, PairsPerShard);
        Grow(Field(world, "sortedContacts"), Contacts);
        foreach (var awake in (string[])["handleToIsland", "islandRanges", "inactivateIslands"])
            Grow(Field(world, awake), AwakeBodies);
        Grow(Field(world.DynamicTree, "movedProxies"), AwakeBodies);
        Grow(Field(world.DynamicTree, "freeNodes"), FreedTreeNodes);
    }

    /// <summary>The solver makes a body's set of touches at its first one, which falls in a quiet frame of the field.</summary>
    public void Furnish(SolverBody body) =>
        ContactsOf(body).EnsureCapacity(body.MotionType == MotionType.Static ? _touchesPerObstacle : TouchesPerBody);

    /// <summary>
    /// The solver keeps the lists with which it searches its tree, splits islands and finds overlaps for each thread apart,
    /// and makes them on a thread's first use. A world readied on another thread would have this one make them in the
    /// middle of play, at the first fast body or the first pile that falls apart.
    /// </summary>
    public void TakeOver(World world)
    {
        _ = typeof(DynamicTree).GetProperty("QueryStack", Shared)?.GetValue(null)
            ?? throw new MissingMemberException(typeof(DynamicTree).FullName, "QueryStack");

        var islands = typeof(World).Assembly.GetType("Jitter2.Collision.IslandHelper")
            ?? throw new TypeLoadException("Jitter2.Collision.IslandHelper");
        foreach (var search in (string[])["LeftSearchQueue", "RightSearchQueue", "VisitedBodiesLeft", "VisitedBodiesRight"])
            Grow(islands.GetProperty(search, Shared)?.GetValue(null)
                ?? throw new MissingMemberException(islands.FullName, search), AwakeBodies);

        var cube = new BoxShape(1);
        NarrowPhase.Collision(cube, cube, JQuaternion.Identity, JVector.Zero, out _, out _, out _, out _);

        FurnishObstacles(world);
    }

    public void Expect(int looseBodies)
    {
        if (looseBodies <= _touchesPerObstacle) return;
        _touchesPerObstacle = looseBodies * 2;
        if (_world is { } world) FurnishObstacles(world);
    }

    private void FurnishObstacles(World world)
    {
        var all = world.RigidBodies;
        for (var i = 0; i < all.Count; i++)
            if (all[i].MotionType == MotionType.Static) Furnish(all[i]);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(SolverBody body);

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, Own)?.GetValue(owner)
        ?? throw new MissingFieldException(owner.GetType().FullName, name);

    /// <summary>Lists, stacks, sets, dictionaries and the solver's own bags all answer to the same method.</summary>
    private static void Grow(object collection, int capacity) =>
        (collection.GetType().GetMethod("EnsureCapacity", Own, [typeof(int)])
            ?? throw new MissingMethodException(collection.GetType().FullName, "EnsureCapacity"))
        .Invoke(collection, [capacity]);
}
