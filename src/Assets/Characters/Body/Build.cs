/*
 * Makes the bare body's meshes, one Build for each of three adjoining ranges of muscle rate, and
 * keeps them for reuse through Of. The constructor meshes only the right half, surveys its
 * vertices, slims them to the lean end, softens their bone shares and locates them on the body.
 * These steps fill in one SkinPoint array, and Locate needs both the lean positions and the
 * softened shares. Mirror comes last, so that the left half receives finished points.
 */
using static VelvetDune.Engine.Animation.HumanBone;

namespace VelvetDune.Assets.Characters;

/// <summary>
/// The bare body for one stretch of muscle rates. It is meshed at the full end, and the same vertices are carried to the lean
/// end, where the build below takes over with the very same shape.
/// </summary>
internal sealed class Build
{
    public const int Count = 3;

    /// <summary>
    /// Each Full must equal the next row's Lean, or the shape would jump where one build hands over
    /// to the next. Triangles counts the whole body, hence the halving for the half mesh.
    /// </summary>
    private static readonly (float Lean, float Full, float Cell, int Triangles)[] Recipes =
        [(0, 0.25f, 0.017f, 3600), (0.25f, 0.75f, 0.019f, 5000), (0.75f, 1, 0.022f, 5200)];

    private static readonly Lazy<Build>[] All =
        [.. Enumerable.Range(0, Count).Select(level => new Lazy<Build>(() => new(level)))];

    private Build(int level)
    {
        var recipe = Recipes[level];
        (Lean, Full) = (new(recipe.Lean), new(recipe.Full));
        var clay = Anatomy.Sculpt(Full);
        var shell = Decimator.Reduce(
            SurfaceNet.Mesh(clay, new(0, -0.05f, -0.4f), new(1.4f, 1.8f, 0.4f), recipe.Cell), recipe.Triangles / 2);

        // Reducing the mesh can leave vertices off the clay, so they are put back on it before
        // being measured.
        var half = Array.ConvertAll(shell.Points, point => Survey(clay, clay.OntoSurface(point)));
        Slim(half, clay);
        for (var pass = 0; pass < 2; pass++) SoftenShares(half, shell.Triangles);
        Locate(half);
        (Points, Triangles) = Mirror(half, shell.Triangles);
    }

    public Physique Lean { get; }
    public Physique Full { get; }
    public SkinPoint[] Points { get; }
    public int[] Triangles { get; }

    public static Build Of(int level) => All[level].Value;

    private SkinPoint Survey(Clay clay, Vector3 position)
    {
        var normal = clay.Normal(position, probe: 0.012f);
        var point = new SkinPoint { Position = position, Normal = normal, LeanPosition = position };
        point.Openness = clay.Openness(position, normal);

        Span<float> shares = stackalloc float[clay.Forms.Count];
        clay.Shares(position, Full.Of(0.008f, 0.011f, 0.018f), shares);
        // Added rather than assigned, because several forms can belong to one bone.
        for (var i = 0; i < shares.Length; i++) point.Shares[clay.Forms[i].Bone.Index] += shares[i];
        return point;
    }

    // In small steps, so that each vertex sinks with its own muscle instead of landing on a neighbour.
    private void Slim(SkinPoint[] points, Clay clay)
    {
        // The middle build spans 0.5 and takes four steps; the others span 0.25 and take two. The
        // last step lands exactly on the lean rate.
        var steps = (int)MathF.Round((Full.Rate - Lean.Rate) / 0.125f);
        for (var step = 1; step <= steps; step++)
        {
            var thinner = Anatomy.Sculpt(new(float.Lerp(Full.Rate, Lean.Rate, (float)step / steps)));
            foreach (ref var point in points.AsSpan()) point.LeanPosition = clay.Carry(point.LeanPosition, thinner);
            // Only now may the clay change, since Carry starts from the shape that the points
            // still lie on.
            clay = thinner;
        }
        foreach (ref var point in points.AsSpan()) point.LeanNormal = clay.Normal(point.LeanPosition, probe: 0.012f);
    }

    private static void SoftenShares(SkinPoint[] points, int[] triangles)
    {
        var (blurred, counts) = (Array.ConvertAll(points, point => point.Shares), new int[points.Length]);
        for (var corner = 0; corner < triangles.Length; corner++)
        {
            var (vertex, neighbour) = (triangles[corner], triangles[corner - corner % 3 + (corner + 1) % 3]);
            // The falling weights, 1/3, 1/4, 1/5 and so on, add up to a plain mean in which the
            // vertex itself counts twice: with six neighbours it keeps 2/8 and each of them gives
            // 1/8.
            blurred[vertex] = Poses.Lerp(blurred[vertex], points[neighbour].Shares, 1f / (++counts[vertex] + 2));
        }
        for (var i = 0; i < points.Length; i++) points[i].Shares = blurred[i];
    }

    private void Locate(SkinPoint[] points)
    {
        var body = new Physique((Lean.Rate + Full.Rate) / 2);
        // Listed from the ground up, because Between needs rising marks.
        HumanBone[] landmarks = [RightFoot, RightLowerLeg, RightUpperLeg, Spine, Chest, Neck, Head];
        var heights = Array.ConvertAll(landmarks, bone => body.BindPose(bone).Translation.Y);
        Matrix4x4.Invert(body.BindPose(RightUpperArm), out var toArm);

        foreach (ref var point in points.AsSpan())
        {
            var place = (point.Position + point.LeanPosition) / 2;
            var onArm = point.Shares[Bone.RightDeltoid.Index] + point.Shares[Bone.RightBiceps.Index]
                + point.Shares[(int)RightUpperArm] + point.Shares[(int)RightLowerArm];
            // In the arm's space the limb runs down -y, so the negated y is the distance from the
            // shoulder: 0 there, 1 at the elbow, 2 at the wrist. Vertices without any arm share
            // get -1 instead.
            var alongArm = Between([0, body.UpperArm, body.UpperArm + body.Forearm], -Vector3.Transform(place, toArm).Y);
            point.Spot = new(
                Between(heights, place.Y), float.Lerp(-1, alongArm, onArm),
                place.X / body.Ribs.X, place.Z / body.Ribs.Z, point.Normal.X);
        }
    }

    /// <summary>A value's place among rising marks: 1.5 is halfway from the second to the third.</summary>
    private static float Between(ReadOnlySpan<float> marks, float value)
    {
        var i = 0;
        while (i < marks.Length - 2 && value > marks[i + 1]) i++;
        // Values outside the marks are extended, not clamped: with marks 0, 1, 2 a value of 3
        // gives 3.
        return i + (value - marks[i]) / (marks[i + 1] - marks[i]);
    }

    private static (SkinPoint[], int[]) Mirror(SkinPoint[] half, int[] triangles)
    {
        var (points, twins) = (half.ToList(), new int[half.Length]);
        for (var i = 0; i < half.Length; i++)
        {
            // Only an exact zero counts as the seam. Such a vertex is shared by both halves and
            // averaged with its own mirror image; any other gets a twin at the end of the list.
            twins[i] = half[i].Position.X == 0 ? i : points.Count;
            if (twins[i] == i) points[i] = Poses.Lerp(half[i], half[i].Mirrored(), 0.5f);
            else points.Add(half[i].Mirrored());
        }
        // Mirroring turns triangles inside out. Reversing the whole index list reverses each
        // triangle's corners too, which turns them back.
        return ([.. points], [.. triangles, .. Enumerable.Reverse(triangles).Select(i => twins[i])]);
    }
}
