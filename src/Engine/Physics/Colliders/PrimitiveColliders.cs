namespace VelvetDune.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex ShapeAt(in Matrix4x4 world) =>
        new(Hull.Cube, Matrix4x4.CreateScale(Size / 2) * Matrix4x4.CreateTranslation(Center) * world);
}

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex ShapeAt(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Convex.Sphere(Vector3.Transform(Center, world), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>Everything within a radius of the line between two local points.</summary>
public sealed class CapsuleCollider : Collider
{
    public required Vector3 From { get; init; }
    public required Vector3 To { get; init; }
    public required float Radius { get; init; }

    internal override Convex ShapeAt(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Convex.Capsule(Vector3.Transform(From, world), Vector3.Transform(To, world), Radius * MathF.Max(scale.X, scale.Z));
    }
}
