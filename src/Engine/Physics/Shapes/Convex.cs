using Jitter2.Collision;
using Jitter2.LinearMath;

namespace VelvetDune.Engine.Physics;

/// <summary>
/// A placed hull with a rounded skin. Every shape is one of these: a sphere is a skinned point, a capsule a skinned segment.
/// </summary>
internal readonly record struct Convex(Hull Hull, Matrix4x4 Placement, float Radius = 0) : ISupportMappable
{
    public static Convex Sphere(Vector3 center, float radius) => new(Hull.Point, Matrix4x4.CreateTranslation(center), radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius)
    {
        var placement = Matrix4x4.CreateTranslation((from + to) / 2);
        placement.Y = new Vector4((to - from) / 2, 0);
        return new Convex(Hull.Segment, placement, radius);
    }

    public Vector3 Inside => Vector3.Transform(Hull.Inside, Placement);

    public Bounds Bounds => Hull.Bounds.Transformed(Placement).Grown(Radius);

    /// <summary>The same solid under a further turn and shift.</summary>
    public Convex Then(in Matrix4x4 motion) => this with { Placement = Placement * motion };

    public Vector3 Farthest(Vector3 direction)
    {
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(Placement));
        var corner = Vector3.Transform(Hull.Farthest(local), Placement);
        var length = direction.Length();
        return Radius > 0 && length > 0 ? corner + direction * (Radius / length) : corner;
    }

    /// <summary>The space between two solids, negative where only their skins overlap; false if their hulls do.</summary>
    public bool TryMeasureGap(in Convex other, out float gap, out Vector3 towardsOther)
    {
        // Bare hulls have corners, so the search ends exactly and soon, where on a curved surface it would only converge.
        var apart = NarrowPhase.Distance(this with { Radius = 0 }, other with { Radius = 0 }, JQuaternion.Identity, JVector.Zero,
            out _, out _, out var normal, out var distance);
        gap = distance - Radius - other.Radius;
        towardsOther = normal;
        return apart;
    }

    public bool Overlaps(in Convex other)
    {
        var reach = Radius + other.Radius;
        if (Vector3.DistanceSquared(Inside, other.Inside) <= reach * reach) return true;
        return !TryMeasureGap(other, out var gap, out _) || gap <= 0;
    }

    public Vector3 ClosestPoint(Vector3 point) =>
        Sphere(point, 0).TryMeasureGap(this, out var gap, out var direction) && gap > 0 ? point + direction * gap : point;

    /// <summary>A ray that starts inside the solid misses it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Hull == Hull.Cube && Radius == 0) return RaycastCube(origin, direction, out distance, out normal);

        var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var surface);
        normal = surface;
        return hit && distance > 0;
    }

    // Ground is made of very wide boxes, on which an iterative search is too coarse to stand a character still.
    private bool RaycastCube(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (!Matrix4x4.Invert(Placement, out var toLocal)) return false;

        var (from, along) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > 1) return false;
                continue;
            }
            var side = MathF.Sign(along[axis]);
            exit = MathF.Min(exit, (side - from[axis]) / along[axis]);
            var entry = (-side - from[axis]) / along[axis];
            if (entry <= distance) continue;

            distance = entry;
            normal = Vector3.Normalize(new Vector3(toLocal[0, axis], toLocal[1, axis], toLocal[2, axis])) * -side;
        }
        return distance > 0 && distance <= exit;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Inside;
}
