namespace VelvetDune.Tests;

internal static class MeshEdges
{
    /// <summary>
    /// How many triangles use each edge, by its two corners, the lower first: 2 everywhere on a closed surface.
    /// </summary>
    public static Dictionary<(int, int), int> EdgeUses(Mesh mesh)
    {
        var uses = new Dictionary<(int, int), int>();
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % 3]);
                var key = a < b ? (a, b) : (b, a);
                uses[key] = uses.GetValueOrDefault(key) + 1;
            }
        }
        return uses;
    }
}
