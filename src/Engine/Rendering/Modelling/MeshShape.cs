using System.Runtime.InteropServices;

namespace VelvetDune.Engine.Rendering;

/// <summary>
/// What a shadow or a figure in one colour shows of a mesh: its shape alone. Colours and creases split a mesh into patches
/// with vertices of their own along every seam, where a simplifier has to stop; welded, the surface is whole again and
/// thins far further.
/// </summary>
public static class MeshShape
{
    // The two faces of a thin sheet lie together too, and must not be welded into a vertex that faces neither way.
    private const float WidestCrease = -0.5f;

    /// <summary>
    /// Without colours, glow or texture places. Vertices that lie together, face roughly the same way, move with the same
    /// bones and take the same shapes become one, facing the average of their ways.
    /// </summary>
    public static Mesh Of(Mesh mesh)
    {
        var (into, kept) = Weld(mesh);
        var counts = new int[kept.Count];
        var normals = new Vector3[kept.Count];
        var normalDeltas = Array.ConvertAll(mesh.BlendShapes, _ => new Vector3[kept.Count]);
        for (var vertex = 0; vertex < into.Length; vertex++)
        {
            counts[into[vertex]]++;
            normals[into[vertex]] += mesh.Normals[vertex];
            for (var shape = 0; shape < mesh.BlendShapes.Length; shape++)
                normalDeltas[shape][into[vertex]] += mesh.BlendShapes[shape].NormalDeltas[vertex];
        }

        // A shader scales a normal to length 1 after its shapes are added, so the sums need only be shared out alike.
        for (var vertex = 0; vertex < kept.Count; vertex++)
        {
            normals[vertex] /= counts[vertex];
            foreach (var deltas in normalDeltas)
                deltas[vertex] /= counts[vertex];
        }

        T[]? Keep<T>(T[]? values) => values is null ? null : [.. kept.Select(vertex => values[vertex])];
        return new Mesh
        {
            Positions = Keep(mesh.Positions)!,
            Normals = normals,
            Indices = Array.ConvertAll(mesh.Indices, vertex => into[vertex]),
            Weights = Keep(mesh.Weights),
            BindPoses = mesh.BindPoses,
            BlendShapes = [.. mesh.BlendShapes.Select((shape, i) =>
                shape with { PositionDeltas = Keep(shape.PositionDeltas)!, NormalDeltas = normalDeltas[i] })],
        };
    }

    /// <summary>For each vertex, the one it becomes; and for each of those, the first vertex that became it.</summary>
    /// <remarks>
    /// The kept vertices at one place are chained in the order they were kept, through one table: a list for each place
    /// would be thousands of small objects, alive in the middle of play while the field's shadows are welded.
    /// </remarks>
    private static (int[] Into, List<int> Kept) Weld(Mesh mesh)
    {
        var count = mesh.Positions.Length;
        var (into, kept, next) = (new int[count], new List<int>(count), new int[count]);
        var firstAt = new Dictionary<Vector3, int>(count);
        for (var vertex = 0; vertex < count; vertex++)
        {
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, mesh.Positions[vertex], out var placed);
            var (match, last) = (-1, -1);
            for (var other = placed ? first : -1; other >= 0 && match < 0; other = next[other])
                (match, last) = Alike(mesh, vertex, kept[other]) ? (other, last) : (-1, other);
            if (match >= 0)
            {
                into[vertex] = match;
                continue;
            }
            into[vertex] = kept.Count;
            next[kept.Count] = -1;
            if (placed)
                next[last] = kept.Count;
            else
                first = kept.Count;
            kept.Add(vertex);
        }
        return (into, kept);
    }

    private static bool Alike(Mesh mesh, int a, int b) =>
        Vector3.Dot(mesh.Normals[a], mesh.Normals[b]) > WidestCrease
        && (mesh.Weights is null || mesh.Weights[a] == mesh.Weights[b])
        && Array.TrueForAll(mesh.BlendShapes, shape => shape.PositionDeltas[a] == shape.PositionDeltas[b]);
}
