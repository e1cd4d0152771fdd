namespace VelvetDune.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The space that all colliders share: its gravity, its step, and the questions that can be asked of it.</summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    private static readonly ColliderGrid Grid = new();
    // Candidates are emptied after each use, or they would hold the last scene's colliders, and the scene, after it ends.
    private static readonly List<Collider> Changed = new(256), Candidates = new(256);

    public static Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            Simulation.WakeAll();
        }
    } = new(0, -9.81f, 0);

    /// <summary>Readies the solver in the background; otherwise the first loose body stalls its frame.</summary>
    public static void Prepare() => Simulation.Prepare();

    /// <summary>
    /// Run by <see cref="Prepare"/> on the thread that prepares the solver, before the game's world is made: a host's
    /// throwaway tumble through what the solver makes at the first run of its rarer paths.
    /// </summary>
    public static Action? Rehearsal { get; set; }

    /// <summary>A host's room in the solver's own lists, made as the world and its bodies are.</summary>
    public static ISolverRoom? SolverRoom { get; set; }

    /// <summary>Finds the nearest solid collider along a ray of unit direction.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int layerMask, out RaycastHit hit)
    {
        var end = origin + direction * length;
        Find(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end)), layerMask, Candidates);

        hit = default;
        foreach (var collider in Candidates)
        {
            if (collider.IsTrigger || !collider.Shape.Raycast(origin, direction, out var distance, out var normal)) continue;
            if (distance > length) continue;

            length = distance;
            hit = new RaycastHit(collider, origin + direction * distance, normal, distance);
        }
        Candidates.Clear();
        return hit.Collider is not null;
    }

    /// <summary>Lists the colliders, triggers included, that touch a capsule.</summary>
    public static List<Collider> OverlapCapsule(Vector3 from, Vector3 to, float radius, int layerMask)
    {
        var capsule = Convex.Capsule(from, to, radius);
        Find(capsule.Bounds, layerMask, Candidates);
        var touching = Candidates.FindAll(collider => capsule.Overlaps(collider.Shape));
        Candidates.Clear();
        return touching;
    }

    internal static void Step(float seconds)
    {
        CatchUp();
        Simulation.Step(seconds);
        OverlapWatch.PollAll();
    }

    internal static void Find(in Bounds box, int layerMask, List<Collider> found)
    {
        CatchUp();
        Grid.Find(box, layerMask, found);
    }

    internal static void NoteChange(Collider collider) => Changed.Add(collider);

    internal static void Remove(Collider collider) => Grid.Remove(collider);

    /// <summary>Brings the colliders that were added, moved or resized since the last question up to date.</summary>
    internal static void CatchUp()
    {
        foreach (var collider in Changed)
            if (collider.Reshape()) Grid.Place(collider);
        Changed.Clear();
    }
}
