/*
 * Models one length of wall for each level of a masonry and builds break walls from the models.
 * AllOf makes a design per trim colour, and each design works out its sizes from its level alone.
 * Bricks and coping are meshed first as loose pieces, and the whole wall is put together from
 * those same pieces with posts and plaques added, so both fill the same space. The meshes are made
 * once, on first use or in Prepare, and every wall that Build makes from a design shares them.
 */
using static VelvetDune.Assets.Props.Paints;

namespace VelvetDune.Assets.Worlds;

/// <summary>What a world's walls are made of. A finial is modelled on the origin, for a post one unit wide.</summary>
public sealed record Masonry(string Name, uint[] Bricks, Color Post, Func<MeshBuilder, MeshBuilder> Finial);

/// <summary>A length of wall between two posts. Its height, its coping's colour and its number tell its level.</summary>
internal sealed class WallDesign
{
    public const float Length = 4;

    /// <summary>
    /// Level 1 takes the first colour, and the number of colours is also the number of levels.
    /// </summary>
    private static readonly Color[] Trims = [Lime, Green, Teal, Blue, Navy, Violet, Pink, Red, Orange, Ink];

    private readonly Masonry _masonry;
    private readonly int _level;
    private readonly Lazy<(Vector3 Centre, Mesh Mesh)[]> _pieces;
    private readonly Lazy<Mesh> _whole;

    private WallDesign(Masonry masonry, int level)
    {
        (_masonry, _level) = (masonry, level);
        // Field initialisers cannot call instance methods, so both are set here. Nothing is
        // modelled until a value is read.
        _pieces = new(() => [.. Bricks(), .. Trimmings()]);
        _whole = new(Whole);
    }

    public string Name => _masonry.Name + _level;

    private float Height => 0.9f + 0.3f * _level;
    private float Thickness => 0.5f + 0.06f * _level;
    private float CopingHeight => 0.16f + 0.02f * _level;
    private Color Trim => Trims[_level - 1];

    /// <summary>
    /// Each pass over this sequence makes new designs with unbuilt meshes, so keep the results
    /// before preparing them.
    /// </summary>
    public static IEnumerable<WallDesign> AllOf(Masonry masonry) =>
        Enumerable.Range(1, Trims.Length).Select(level => new WallDesign(masonry, level));

    public void Prepare() => _ = _whole.Value;

    public BreakWall Build()
    {
        var root = FieldRig.WallRoot(Name, new(Length, Height, Thickness));
        MeshRenderer Show(string name, Vector3 at, Mesh mesh) =>
            root.AddChild(new Node(name) { LocalPosition = at }).Add(new MeshRenderer(mesh));
        // The two coping halves follow the bricks in the pieces, so they count as bricks here too.
        return root.Add(new BreakWall
        {
            Level = _level,
            WholeWall = Show("Whole", Vector3.Zero, _whole.Value).Node,
            Bricks = Array.ConvertAll(_pieces.Value, piece => Show("Brick", piece.Centre, piece.Mesh)),
            EffectsContainer = root.AddChild(FieldEffects.WallDust(Length, Color.Hex(_masonry.Bricks[0]))),
            IsSizeSmallFade = true,
        });
    }

    private Mesh Whole()
    {
        var whole = new MeshBuilder();
        foreach (var (centre, mesh) in _pieces.Value) whole.At(centre, b => b.Add(mesh));

        // Neighbouring walls put their posts on the same spot, which also closes a corner.
        float post = Thickness + 0.2f, radius = Math.Min(0.34f + 0.06f * _level, 0.42f * Height);
        // Posts reach 0.12 above the wall, where the finial sits, scaled to the post's width.
        // Radial repeats the plaque on the other face.
        return whole
            .MirrorX(b => b.At(new(Length / 2, 0, 0), b => b
                .Gradient(_masonry.Post.Darker(0.1f), _masonry.Post)
                .Box(new(0, Height / 2 + 0.06f, 0), new(post, Height + 0.12f, post))
                .At(new(0, Height + 0.12f, 0), default, new(post), b => _masonry.Finial(b))))
            .Radial(2, b => b
                .At(new(0, Height * 0.55f, -Thickness / 2 - 0.14f), new(8, 0, 0), new(radius), b => b.Plaque(_level, Trim)))
            .Build();
    }

    /// <summary>Courses of three and two bricks in turn, so that the joints are staggered.</summary>
    private IEnumerable<(Vector3, Mesh)> Bricks()
    {
        // Levels 1 to 3 get 3 + 2 = 5 bricks, higher ones 3 + 2 + 3 = 8.
        int courses = _level < 4 ? 2 : 3, laid = 0;
        float height = (Height - CopingHeight) / courses, span = Length - Thickness;
        for (var course = 0; course < courses; course++)
        {
            int count = 3 - course % 2;
            for (var i = 0; i < count; i++)
            {
                // At level 1 the span is 3.44, so three bricks centre on -1.15, 0 and 1.15, and
                // two on -0.86 and 0.86.
                var centre = new Vector3(span * ((i + 0.5f) / count - 0.5f), height * (course + 0.5f), 0);
                var color = Color.Hex(_masonry.Bricks[laid++ % _masonry.Bricks.Length]);
                yield return (centre, Block(new(span / count, height, Thickness), color));
            }
        }
    }

    private IEnumerable<(Vector3, Mesh)> Trimmings()
    {
        float span = Length - Thickness;
        var half = Block(new(span / 2, CopingHeight, Thickness * 0.7f), Trim);
        return [(new(-span / 4, Height - CopingHeight / 2, 0), half), (new(span / 4, Height - CopingHeight / 2, 0), half)];
    }

    private static Mesh Block(Vector3 size, Color color)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        // The bevel stays within a quarter of the block's height: a coping 0.18 high gets 0.045,
        // not 0.09.
        return new MeshBuilder().Flat().Gradient(color.Darker(0.06f), color.Lighter(0.1f))
            .Extrude(default, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)], size.Z, bevel: Math.Min(0.09f, y / 2)).Build();
    }
}
