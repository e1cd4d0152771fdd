using System.Collections;
using System.Reflection;
using Jitter2;
using Jitter2.Dynamics;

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

    /// <summary>Awake bodies and their contacts, sorted into islands every step.</summary>
    public const int AwakeBodies = 1024, Contacts = 1024, Joints = 64;

    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    public static void Reserve(World world)
    {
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
    }

    private static object Field(object owner, string name) =>
        owner.GetType().GetField(name, Own)?.GetValue(owner)
        ?? throw new MissingFieldException(owner.GetType().FullName, name);

    /// <summary>Lists, stacks, sets, dictionaries and the solver's own bags all answer to the same method.</summary>
    private static void Grow(object collection, int capacity) =>
        (collection.GetType().GetMethod("EnsureCapacity", Own, [typeof(int)])
            ?? throw new MissingMethodException(collection.GetType().FullName, "EnsureCapacity"))
        .Invoke(collection, [capacity]);
}
