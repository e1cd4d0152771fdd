/*
 * Checks that MeshSimplifier reaches the share of triangles asked for without harming what it
 * keeps. Closed solids are judged by their edges and volume, open ones by their area and outline,
 * and the data on vertices by looking each kept vertex up in the source mesh. The share is an
 * upper goal: at 0 the mesh thins until only what must stay is left. Two more tests bound the
 * memory spent, after a first run has set up the working data that later runs use again.
 */
using System.Runtime.CompilerServices;
using static VelvetDune.Tests.MeshEdges;

namespace VelvetDune.Tests;

public class MeshSimplifierTests
{
    [Fact]
    public void A_smooth_solid_keeps_its_shape_and_stays_closed_on_a_quarter_of_its_triangles()
    {
        var mesh = new MeshBuilder().Smooth().Sphere(default, 1, sides: 48).Build();
        var coarse = MeshSimplifier.Simplify(mesh, 0.25f);

        // A quarter is the most that may remain, and the lower bound of a fifth catches thinning
        // that goes too far.
        Assert.InRange(coarse.TriangleCount, mesh.TriangleCount / 5, mesh.TriangleCount / 4);
        Assert.All(EdgeUses(coarse).Values, uses => Assert.Equal(2, uses));

        // A sphere of radius 1 holds 4.19; a hole, a fold or a flipped face would lose a good part of it.
        Assert.InRange(Volume(coarse), 0.95f * Volume(mesh), 1.01f * Volume(mesh));
        // Kept vertices stay on the sphere, since thinning picks among the source's points and
        // makes no new ones between them.
        Assert.All(coarse.Positions, point => Assert.InRange(point.Length(), 0.999f, 1.001f));
    }

    [Fact]
    public void Each_part_thins_by_itself_and_a_small_one_can_be_kept_whole()
    {
        var mesh = new MeshBuilder().Smooth().Sphere(default, 1, sides: 48).Sphere(new(3, 0, 0), 0.5f, sides: 24).Build();
        // The large sphere ends at x 1 and the small one begins at 2.5, so x 2 tells their
        // vertices apart.
        int Small(Mesh m) => m.Positions.Count(point => point.X > 2);
        int Large(Mesh m) => m.Positions.Length - Small(m);

        var thinned = MeshSimplifier.Simplify(mesh, 0.25f);
        // Both parts must land near a quarter. If the budget were shared over the whole mesh, one
        // sphere could lose nearly everything while the other stayed fine.
        Assert.InRange(Small(thinned), Small(mesh) / 5, Small(mesh) / 3);
        Assert.InRange(Large(thinned), Large(mesh) / 5, Large(mesh) / 3);

        // The small sphere falls under this limit and keeps all its vertices, while the large one
        // still thins enough to halve the total.
        var kept = MeshSimplifier.Simplify(mesh, 0.25f, smallestPart: 2000);
        Assert.Equal(Small(mesh), Small(kept));
        Assert.True(kept.TriangleCount < mesh.TriangleCount / 2);
    }

    [Fact]
    public void Every_vertex_that_is_kept_keeps_its_colour_weights_and_shapes()
    {
        // The colour drifts slowly with x, from 0.375 to 0.625, so neighbours differ without
        // forming a seam that would block the thinning.
        var source = new MeshBuilder().Smooth().Paint(point => new Color(point.X / 8 + 0.5f, 0.5f, 0.5f))
            .Sphere(default, 1, sides: 32).Build();
        // Gives each vertex weights and deltas computed from its own position: at y 0.6 the
        // weights are 0.8 and 0.2, which sum to 1. Data mixed up between vertices would therefore
        // show.
        var mesh = Skinned(source);
        var coarse = MeshSimplifier.Simplify(mesh, 0.33f);

        Assert.True(coarse.TriangleCount < mesh.TriangleCount / 2);
        for (var i = 0; i < coarse.Positions.Length; i++)
        {
            // Finds the source vertex by exact position, which works because a smooth sphere has
            // one vertex at each place.
            var original = Array.IndexOf(mesh.Positions, coarse.Positions[i]);
            Assert.True(original >= 0, "A vertex was moved.");
            Assert.Equal(mesh.Normals[original], coarse.Normals[i]);
            Assert.Equal(mesh.Colors![original], coarse.Colors![i]);
            Assert.Equal(mesh.Weights![original], coarse.Weights![i]);
            Assert.Equal(mesh.BlendShapes[0].PositionDeltas[original], coarse.BlendShapes[0].PositionDeltas[i]);
            Assert.Equal(mesh.BlendShapes[0].NormalDeltas[original], coarse.BlendShapes[0].NormalDeltas[i]);
        }
        // The bind poses belong to the bones and not to the vertices, so the thinned mesh can
        // share the array.
        Assert.Same(mesh.BindPoses, coarse.BindPoses);
    }

    [Fact]
    public void Thinning_in_dozens_of_sweeps_takes_no_more_memory_than_in_a_few()
    {
        // Barely thinned, the sphere takes a handful of sweeps and keeps nearly all of itself; thinned to nothing, it takes
        // dozens of sweeps and keeps little, so only memory taken in each sweep could make the second cost more.
        var mesh = new MeshBuilder().Smooth().Sphere(default, 1, sides: 96).Build();
        long Spent(float share) => Allocation.Of(() => MeshSimplifier.Simplify(mesh, share));
        // The result is dropped: this run only pays for what is set up once, so that it does not
        // count against the few sweeps.
        Spent(0.99f);
        var (few, dozens) = (Spent(0.99f), Spent(0));
        Assert.True(dozens < 1.2 * few, $"{dozens} bytes in dozens of sweeps, {few} in a few");
    }

    [Fact]
    public void A_thinning_after_the_first_makes_little_beyond_the_mesh_it_returns()
    {
        // Its working data is several copies of the mesh, which a thinning borrows and gives back for the next.
        var mesh = Skinned(new MeshBuilder().Smooth().Sphere(default, 1, sides: 64).Build());
        MeshSimplifier.Simplify(mesh, 0.25f);
        Mesh? coarse = null;
        var spent = Allocation.Fewest(() => Allocation.Of(() => coarse = MeshSimplifier.Simplify(mesh, 0.25f)));

        // Counts the bytes of the elements alone. An array that the mesh lacks is null and counts
        // as 0.
        long Size<T>(T[]? values) => values is null ? 0 : (long)values.Length * Unsafe.SizeOf<T>();
        var made = Size(coarse!.Positions) + Size(coarse.Normals) + Size(coarse.Indices) + Size(coarse.Colors)
            + Size(coarse.Weights) + coarse.BlendShapes.Sum(shape => Size(shape.PositionDeltas) + Size(shape.NormalDeltas));
        // Half as much again as the returned arrays leaves room for small extras, but not for
        // working data that is several times the mesh.
        Assert.True(spent < 1.5 * made, $"{spent} bytes spent on a mesh of {made}");
    }

    public static TheoryData<string> Keepers => ["flat box", "open ground", "two colours"];

    [Theory]
    [MemberData(nameof(Keepers))]
    public void Outlines_creases_and_colour_seams_stay_where_they_were(string name)
    {
        var mesh = name switch
        {
            "flat box" => new MeshBuilder().Flat().Box(default, new(2, 1, 3)).Build(),
            "open ground" => new MeshBuilder().Ground(default, new(4), 16, 16).Build(),
            _ => new MeshBuilder().Paint(point => point.X < 0 ? Color.Black : Color.White)
                .Ground(default, new(4), 16, 16).Build(),
        };
        var coarse = MeshSimplifier.Simplify(mesh, 0);

        // Compares distinct places, not vertices, because one place may hold several: the box has
        // 24 vertices at 8 corners. Sorting makes the order of vertices irrelevant.
        var keptEdge = mesh.Positions.Where(point => IsOnEdge(name, point)).Distinct().Order(ByPlace).ToArray();
        Assert.NotEmpty(keptEdge);
        Assert.Equal(keptEdge, coarse.Positions.Where(point => IsOnEdge(name, point)).Distinct().Order(ByPlace));
        // A flat surface keeps its area only if no triangle is lost, folded over or pulled in from
        // the rim: 22 for the box and 16 for the ground, to three decimals.
        Assert.Equal(Area(mesh), Area(coarse), 3);
    }

    /// <summary>
    /// Compares all three coordinates, so different places never tie and both sorted lists line up.
    /// </summary>
    private static readonly Comparer<Vector3> ByPlace =
        Comparer<Vector3>.Create((a, b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)));

    // A box is all creases; the ground's outline is its rim, and the seam between its colours runs down the middle.
    private static bool IsOnEdge(string name, Vector3 point) => name switch
    {
        "flat box" => true,
        "open ground" => MathF.Abs(point.X) > 1.999f || MathF.Abs(point.Z) > 1.999f,
        _ => MathF.Abs(point.X) < 0.001f || MathF.Abs(point.X) > 1.999f || MathF.Abs(point.Z) > 1.999f,
    };

    /// <summary>The mesh with bones and a shape whose values tell which vertex they belong to.</summary>
    private static Mesh Skinned(Mesh mesh) => new()
    {
        Positions = mesh.Positions,
        Normals = mesh.Normals,
        Indices = mesh.Indices,
        Colors = mesh.Colors,
        Weights = Array.ConvertAll(mesh.Positions, point => new BoneWeights(new(point.X > 0 ? 1 : 0, 0, 0, 0),
            new(point.Y / 2 + 0.5f, 0.5f - point.Y / 2, 0, 0))),
        BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        BlendShapes = [new("mass", Array.ConvertAll(mesh.Positions, point => point * 0.1f),
            Array.ConvertAll(mesh.Positions, point => new Vector3(point.Z, point.X, point.Y)))],
    };

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle, which gives the volume only
    /// for a closed mesh. The absolute value makes the result independent of the winding.
    /// </summary>
    private static float Volume(Mesh mesh) => MathF.Abs(mesh.Indices.Chunk(3).Sum(corners =>
        Vector3.Dot(mesh.Positions[corners[0]], Vector3.Cross(mesh.Positions[corners[1]], mesh.Positions[corners[2]])) / 6));

    /// <summary>
    /// Half the length of the cross product is a triangle's area whichever way it faces, so
    /// triangles folded over add to the sum instead of cancelling.
    /// </summary>
    private static float Area(Mesh mesh) => mesh.Indices.Chunk(3).Sum(corners =>
    {
        var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
        return Vector3.Cross(b - a, c - a).Length() / 2;
    });
}
