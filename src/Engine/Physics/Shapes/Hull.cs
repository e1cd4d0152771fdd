/*
 * Holds a solid's corners in local space and finds the one farthest along a direction, on which
 * Convex builds its collision tests. Convex adds the placement and radius, so one hull serves many
 * colliders. Hulls are either the fixed forms below or made by Around from a mesh's points.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace VelvetDune.Engine.Physics;

/// <summary>The corners of a convex solid, shared by every collider of that form.</summary>
internal sealed class Hull
{
    public static readonly Hull Point = new([Vector3.Zero]);
    public static readonly Hull Segment = new([-Vector3.UnitY, Vector3.UnitY]);
    /// <summary>
    /// Of the 27 lattice points, the 8 without a zero coordinate are the corners, at -1 and 1, so
    /// BoxCollider scales by half its size.
    /// </summary>
    public static readonly Hull Cube = new([.. Lattice(1).Where(p => p.X * p.Y * p.Z != 0)]);

    private VertexSupportMap _corners;

    private Hull(Vector3[] corners)
    {
        _corners = new VertexSupportMap(corners.Select(corner => (JVector)corner));
        // The mean of the corners lies within their convex solid, as Convex.Overlaps needs.
        Inside = corners.Aggregate(Vector3.Add) / corners.Length;
        Bounds = Bounds.Of(corners);
    }

    public Vector3 Inside { get; }
    public Bounds Bounds { get; }

    /// <summary>Wraps a cloud of any size, keeping only the points that stand out in one of a hundred directions.</summary>
    public static Hull Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return Point;

        var corners = new List<Vector3>();
        // Reach 2 gives 5 * 5 * 5 = 125 directions; the zero one simply keeps points[0].
        foreach (var direction in Lattice(2))
        {
            var farthest = points[0];
            foreach (var point in points)
                if (Vector3.Dot(point - farthest, direction) > 0) farthest = point;
            if (!corners.Contains(farthest)) corners.Add(farthest);
        }
        return new Hull([.. corners]);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        _corners.SupportMap(direction, out var corner);
        return corner;
    }

    private static IEnumerable<Vector3> Lattice(int reach)
    {
        for (var x = -reach; x <= reach; x++)
            for (var y = -reach; y <= reach; y++)
                for (var z = -reach; z <= reach; z++)
                    yield return new Vector3(x, y, z);
    }
}
