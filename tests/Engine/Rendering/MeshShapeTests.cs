/*
 * Checks MeshShape, which welds vertices that differ only in ways a silhouette does not show, and
 * the way a Mesh hands its welded copy out. Shape answers at once, with the mesh itself until the
 * copy is made in the background, and Shaping is the task to await. Welded returns the copy itself
 * to a caller who needs it now. The tests on these read the properties in a set order, since
 * reading Shape is what starts the work.
 */
using static VelvetDune.Tests.MeshEdges;

namespace VelvetDune.Tests;

public class MeshShapeTests
{
    [Fact]
    public void A_creased_box_becomes_one_closed_solid_of_eight_corners()
    {
        var box = new MeshBuilder().Flat().Paint(point => point.Y > 0 ? Color.White : Color.Black)
            .Box(default, new(2, 1, 3)).Build();
        var shape = MeshShape.Of(box);

        // Six faces with four corners of their own make 24 vertices. The weld joins the three at
        // each corner, across both the creases and the change of colour.
        Assert.Equal(24, box.Positions.Length);
        Assert.Equal(8, shape.Positions.Length);
        Assert.Equal(box.TriangleCount, shape.TriangleCount);
        Assert.Null(shape.Colors);
        Assert.All(EdgeUses(shape).Values, uses => Assert.Equal(2, uses));

        // Three faces meet at each corner, which now faces out along the diagonal.
        Assert.All(shape.Positions.Zip(shape.Normals), corner =>
            Near.Equal(Diagonal(corner.First), corner.Second.Normalized, 0.001f));
    }

    [Fact]
    public void Vertices_that_move_apart_or_face_apart_stay_apart()
    {
        var quad = Mesh.Quad;
        // Two quads in the same place, back to back: the second has its triangles reversed and its
        // indices shifted by 4. The parameters decide in which single respect its vertices differ
        // from the first quad's.
        Mesh Twice(Func<int, BoneWeights> weights, Vector3 backNormal, float backShape) => new()
        {
            Positions = [.. quad.Positions, .. quad.Positions],
            Normals = [.. quad.Normals, .. quad.Normals.Select(_ => backNormal)],
            Indices = [.. quad.Indices, .. quad.Indices.Reverse().Select(i => i + 4)],
            Weights = [.. Enumerable.Range(0, 8).Select(weights)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            BlendShapes = [new("mass", [.. Enumerable.Range(0, 8).Select(i => Vector3.UnitX * (i < 4 ? 0 : backShape))],
                new Vector3[8])],
        };

        var (same, forward) = (BoneWeights.Rigid(0), -Vector3.UnitZ);
        // With equal weights, normals and shapes the 8 vertices become 4. Each line below changes
        // one of these, in turn the bone, the blend shape and the normal, and all 8 must stay.
        Assert.Equal(4, MeshShape.Of(Twice(_ => same, forward, 0)).Positions.Length);
        Assert.Equal(8, MeshShape.Of(Twice(i => BoneWeights.Rigid(i / 4), forward, 0)).Positions.Length);
        Assert.Equal(8, MeshShape.Of(Twice(_ => same, forward, 0.1f)).Positions.Length);
        Assert.Equal(8, MeshShape.Of(Twice(_ => same, Vector3.UnitZ, 0)).Positions.Length);
    }

    /// <summary>
    /// A sheet of shared corners has no seams to weld, so the shadow pass's copy is dropped once it is made. A thinner that
    /// asked for the copy while it was being made still gets it.
    /// </summary>
    [Fact]
    public async Task A_weld_not_worth_keeping_is_still_handed_to_whoever_waited_for_it()
    {
        const int Side = 150;
        var corners = Enumerable.Range(0, Side * Side).Select(i => new Vector3(i % Side, 0, i / Side)).ToArray();
        int[] indices = [.. Enumerable.Range(0, (Side - 1) * (Side - 1)).SelectMany(cell =>
        {
            // Turns a cell number into the index of its first corner, skipping the last column,
            // which starts no cell. With 149 cells to a row, cell 150 is row 1, column 1, and so
            // corner 151.
            var at = cell / (Side - 1) * Side + cell % (Side - 1);
            return (int[])[at, at + Side, at + 1, at + 1, at + Side, at + Side + 1];
        })];
        var sheets = Enumerable.Range(0, 40)
            .Select(_ => new Mesh { Positions = corners, Normals = [.. corners.Select(_ => Vector3.UnitY)], Indices = indices })
            .ToList();

        var handed = sheets.Select(sheet =>
        {
            // Reading Shape starts the background weld, and Welded is asked for right after it,
            // while that may still be running. Forty large sheets make it likely that some
            // requests overlap.
            _ = sheet.Shape;
            return sheet.Welded;
        }).ToList();

        Assert.DoesNotContain(null, handed);
        await Task.WhenAll(sheets.Select(sheet => sheet.Shaping!)).WaitAsync(Patience.HangGuard);
        // Once the work is done, Shape is the sheet itself, so the needless copy is not held.
        Assert.All(sheets, sheet => Assert.Same(sheet, sheet.Shape));
    }

    [Fact]
    public async Task The_weld_that_a_thinner_asks_for_is_the_one_that_the_shadow_pass_then_takes()
    {
        var box = new MeshBuilder().Flat().Box(default, new(1, 1, 1)).Build();
        var welded = box.Welded;

        Assert.Equal(8, welded.Positions.Length);
        // Although the copy exists already, the first read of Shape still answers with the box and
        // sets Shaping, so the order of these lines matters.
        Assert.Same(box, box.Shape);
        await box.Shaping!.WaitAsync(Patience.HangGuard);
        Assert.Same(welded, box.Shape);
    }

    [Fact]
    public void Welded_a_two_coloured_surface_thins_past_its_seam()
    {
        var ground = new MeshBuilder().Paint(point => point.X < 0 ? Color.Black : Color.White)
            .Ground(default, new(4), 16, 16).Build();

        // A share of 0 asks for as few triangles as the simplifier's rules allow. The colour seam
        // at x 0 must stay in the first mesh, while the welded one has lost its colours and may
        // thin across it.
        var kept = MeshSimplifier.Simplify(ground, 0).TriangleCount;
        var thinned = MeshSimplifier.Simplify(MeshShape.Of(ground), 0).TriangleCount;
        Assert.True(thinned < kept * 3 / 4, $"{thinned} triangles, against {kept} with the seam.");
    }

    /// <summary>
    /// Box corners have no coordinate at 0, so each sign is 1 or -1 and the result points along the
    /// diagonal whatever the box's proportions.
    /// </summary>
    private static Vector3 Diagonal(Vector3 corner) =>
        new Vector3(MathF.Sign(corner.X), MathF.Sign(corner.Y), MathF.Sign(corner.Z)).Normalized;
}
