/*
 * Checks the solids that a MeshBuilder makes by measuring the finished mesh rather than by
 * comparing vertices. Solids pairs each recipe with its volume, and one theory runs through them
 * by name. The remaining tests cover how nested scopes place and paint their contents and how the
 * crease angle splits vertices.
 */
namespace VelvetDune.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square without one quarter, so extruding it by 2 gives the 6
    /// expected below.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    // Four sides at radius 1 make a square of area 2.
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3), euler: new(10, 20, 30)), 6),
        ["box bevelled to an octahedron"] = (b => b.Box(default, new(2), bevel: 1), 1.41f),
        ["sphere"] = (b => b.Sphere(default, 1, sides: 96), 4.18f),
        ["dome"] = (b => b.Dome(default, Vector3.One, sides: 96), 2.09f),
        ["capsule"] = (b => b.Capsule(default, new(0, 0, -1), 1, sides: 96), 7.32f),
        ["cylinder"] = (b => b.Cylinder(default, new(3, 0, 0), 1, sides: 4), 6),
        ["cone pointing down"] = (b => b.Cone(default, new(0, -3, 0), 1, sides: 4), 2),
        ["torus"] = (b => b.Torus(default, 2, 0.5f, sides: 96, tubeSides: 4), 6.28f),
        ["tube"] = (b => b.Tube([default, new(0, 3, 4), new(0, 6, 8)], 1, sides: 4), 20),
        ["concave outline"] = (b => b.Extrude(default, ClockwiseL, 2), 6),
        ["bevelled outline"] = (b => b.Extrude(default, [new(0, 0), new(2, 0), new(2, 2), new(0, 2)], 2, bevel: 0.5f), 6.33f),
        ["mirrored"] = (b => b.MirrorX(side => side.Box(new(2, 0, 0), Vector3.One)), 2),
        ["mirrored copy"] = (b => b.MirrorZ(side => side.Add(new MeshBuilder().Box(new(0, 0, 2), Vector3.One).Build())), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_faces_outwards_and_holds_its_volume(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Model(builder);
        var mesh = builder.Build();

        // Measured from far off, a hole or a flipped face changes the volume greatly.
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the triangle and a far point. On a
            // closed surface the point cancels out, whichever it is.
            volume += Vector3.Dot(a - new Vector3(7, 11, 13), front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0));
        }
        Assert.Equal(Solids[name].Volume, volume, 0.02f);
    }

    [Fact]
    public void Scopes_nest_and_give_back_the_place_and_the_paint()
    {
        var mesh = new MeshBuilder().Paint(Color.White)
            .At(new(10, 0, 0), new(0, 90, 0), a => a.Paint(Color.Black).Scaled(2, b => b.Box(new(0, 0, 3), Vector3.One)))
            .Box(default, Vector3.One)
            .Build();

        Vector3 CentreOf(Color color) => Bounds.Of([.. mesh.Positions.Where((_, i) => mesh.Colors![i] == color)]).Center;
        // The inner scope applies first: z 3 is scaled to 6, the quarter turn about y takes it to
        // x 6, and the shift makes it 16. The second box is white and at the origin, so leaving
        // the scopes restored both.
        Assert.True(Vector3.Distance(new(16, 0, 0), CentreOf(Color.Black)) < 1e-4f);
        Assert.Equal(Vector3.Zero, CentreOf(Color.White));
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(62, 34)]
    [InlineData(180, 18)]
    public void Vertices_split_only_at_edges_sharper_than_the_crease(float crease, int vertices)
    {
        // At 180 only the two rims of 8 and the two cap centres remain, 18. At 62 the 45 degree
        // side edges stay smooth but the 90 degree rims split, 16 + 18 = 34. At 0 the eight sides
        // split too, 32 + 18 = 50.
        var mesh = new MeshBuilder().Smooth(crease).Cylinder(default, Vector3.Up, 1, sides: 8).Build();
        Assert.Equal(vertices, mesh.Positions.Length);
    }
}
