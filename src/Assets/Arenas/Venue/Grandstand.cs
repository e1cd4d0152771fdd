/*
 * Works out where the blocks of a stand go, and puts them up with a mesh, a collider and a Crowd
 * apiece. Curve and Straight reduce their shape to a front width, a flare and a list of positions
 * and yaws; a straight stand is one with no flare. The blocks of a stand share one Lazy mesh.
 * Model and Seats both take their sizes from WidthAt and the tier constants, which keeps the
 * people on the steps.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A run of blocks of seats, each with its own people. A block faces -z from its origin at the front.</summary>
internal sealed class Grandstand
{
    private const int Tiers = 4;
    private const float Rise = 1.05f, Tread = 1.5f, FirstFloor = 0.9f, Fence = 1.55f, SeatWidth = 1.3f;
    /// <summary>
    /// Depth is 6 and Top is 0.9 + 4.2 + 0.7 = 5.8, the height of the back wall.
    /// </summary>
    private const float Depth = Tiers * Tread, Top = FirstFloor + Tiers * Rise + 0.7f;

    private readonly (Vector3 Position, float Yaw)[] _blocks;
    private readonly float _width, _flare;
    private readonly Tone _livery;
    private readonly Lazy<Mesh> _mesh;

    /// <summary>
    /// The model callback reads _width and _flare, which is fine here because it doesn't run until
    /// the mesh is first asked for, after they are set.
    /// </summary>
    private Grandstand(Tone livery, Tone trim, float width, float flare, IEnumerable<(Vector3, float)> blocks) =>
        (_livery, _width, _flare, _blocks, _mesh) = (livery, width, flare, [.. blocks], Arena.Model(b => Model(b, livery, trim)));

    internal Lazy<Mesh> Mesh => _mesh;

    /// <summary>Curves round a centre, with its middle towards a bearing (0 is +z).</summary>
    public static Grandstand Curve(
        Tone livery, Tone trim, Vector3 centre, float radius, int blocks, float bearing = 0, float step = 30)
    {
        // The width gained per unit of depth, which makes neighbours' sides meet all the way back.
        // With a step of 30 it is about 0.54: at a radius of 10.5 a block is 5.6 wide in front and
        // 8.8 at a depth of 6.
        var flare = 2 * MathF.Tan(float.DegreesToRadians(step / 2));
        return new(livery, trim, radius * flare, flare, Enumerable.Range(0, blocks)
            .Select(i => bearing + (i - (blocks - 1) / 2f) * step)
            .Select(yaw => (centre + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * radius, yaw)));
    }

    /// <summary>Runs from left to right, as seen from the front.</summary>
    public static Grandstand Straight(Tone livery, Tone trim, Vector3 left, Vector3 right, int blocks) =>
        new(livery, trim, Vector3.Distance(left, right) / blocks, flare: 0, Enumerable.Range(0, blocks).Select(i =>
            (Vector3.Lerp(left, right, (i + 0.5f) / blocks),
                float.RadiansToDegrees(MathF.Atan2(left.Z - right.Z, right.X - left.X)))));

    /// <summary>
    /// The victory node goes to each crowd, which leaps while that node is active.
    /// </summary>
    public void PutUp(Node parent, Node victory)
    {
        foreach (var (position, yaw) in _blocks)
        {
            var block = parent.AddChild(new Node("Stand") { LocalPosition = position, LocalEulerAngles = new(0, yaw, 0) });
            block.Add(new MeshRenderer(_mesh.Value) { CastsShadows = false });
            block.Add(new BoxCollider { Center = new(0, Top / 2, Depth / 2), Size = new(_width, Top, Depth) });
            // The count already includes this block, so blocks under one parent get different
            // seeds, and the same layout gives the same people again. Adding children to the
            // parent earlier changes how the crowd looks.
            block.Add(new Crowd(Seats(), _livery, seed: parent.Children.Count) { CheersWith = victory });
        }
    }

    private float WidthAt(float depth) => _width + _flare * depth;

    /// <summary>In loops of its own: the seats are counted as a battle begins, where a query would be compiled first.</summary>
    private IEnumerable<Vector3> Seats()
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            var depth = (tier + 0.55f) * Tread;
            // Odd tiers have one seat fewer and are centred too, so their people sit in the gaps
            // of the row in front. A straight block 8.25 wide seats 6, 5, 6, 5. A count of zero or
            // less leaves the row empty.
            var count = (int)(WidthAt(depth) / SeatWidth) - tier % 2;
            for (var seat = 0; seat < count; seat++)
                yield return new Vector3((seat - (count - 1) / 2f) * SeatWidth, FirstFloor + tier * Rise, depth);
        }
    }

    private void Model(MeshBuilder b, Tone livery, Tone trim)
    {
        // The slabs stand on the ground and grow taller towards the back, which makes the steps.
        // Their tops are at FirstFloor + tier * Rise, the height Seats uses, and the lower ones
        // are blended further into the night colour.
        for (var tier = 0; tier < Tiers; tier++)
            Slab(b.Paint(Color.Lerp(livery.Dark, Palette.Night.Base, 0.6f - tier * 0.1f)), tier * Tread, Tread,
                FirstFloor + tier * Rise);
        Slab(b.Paint(livery.Dark), Depth, 0.4f, Top);
        b.Paint(trim.Base).Box(new(0, Top, Depth + 0.2f), new(WidthAt(Depth + 0.5f), 0.35f, 0.7f));

        b.Gradient(livery.Dark, livery.Base).Box(new(0, Fence / 2, 0), new(_width, Fence, 0.25f));
        b.Paint(trim.Base).Box(new(0, Fence, 0), new(_width, 0.22f, 0.45f), bevel: 0.06f);
        // A post at the right edge alone: the next block begins there, and a post on its left
        // would coincide with this one.
        b.Box(new(_width / 2, Fence / 2 + 0.1f, 0), new(0.5f, Fence + 0.3f, 0.6f), bevel: 0.1f);
        b.Repeat(3, new(_width * 0.28f, 0, 0), (star, i) => star.Paint(i == 1 ? trim.Light : livery.Light)
            .Extrude(new(-_width * 0.28f, Fence * 0.45f, -0.15f),
                Outline.Star(5, i == 1 ? 0.58f : 0.38f, i == 1 ? 0.27f : 0.18f), 0.06f));

        var pole = new Vector3(WidthAt(Depth) / 2, Top, Depth);
        b.Flag(pole, height: 4, livery.Base);
        // Strung from the left back corner to the right at one height. The pole on the left is the
        // neighbour's, where there is one.
        b.Bunting(pole.WithX(-pole.X) + Vector3.Up * 2.4f, pole + Vector3.Up * 2.4f, sag: 0.9f);
    }

    /// <summary>
    /// The outline is drawn with depth as y, and the turn of 90 about x lays it down so that y
    /// becomes z. The extrusion is centred, hence half the height to rest it on the ground. Without
    /// flare the outline is a plain rectangle.
    /// </summary>
    private void Slab(MeshBuilder b, float front, float depth, float height)
    {
        float near = WidthAt(front) / 2, far = WidthAt(front + depth) / 2, back = front + depth;
        b.Extrude(new(0, height / 2, 0), [new(-near, front), new(near, front), new(far, back), new(-far, back)], height,
            euler: new(90, 0, 0));
    }
}
