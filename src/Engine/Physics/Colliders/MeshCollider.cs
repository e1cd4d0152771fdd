using System.Runtime.CompilerServices;

namespace VelvetDune.Engine.Physics;

/// <summary>The convex wrapping of a mesh, worked out once for each mesh however many colliders use it.</summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, Hull> Hulls = [];

    private Hull? _hull;

    public required Mesh Mesh { get; init; }

    internal override Convex ShapeAt(in Matrix4x4 world) =>
        new(_hull ??= Hulls.GetValue(Mesh, static mesh => Hull.Around(mesh.Positions)), world);
}
