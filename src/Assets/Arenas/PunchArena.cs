/*
 * Builds the boxing ring around a fight that stays on the world's x axis. Floor and Trimmings are
 * modelled about the ring's own middle and then moved by Centre and Turn, and Build gives the same
 * placing to the node that holds the colliders. The fighters' points hang on the root instead, so
 * they are neither moved nor turned. The canvas is at y = 0 and the land lies one Height below it.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A raised boxing ring under floodlights. The fight lies along x, with the hero on the left.</summary>
internal static class PunchArena
{
    private const float StandOff = 1.55f, Entrance = 4.6f, Half = 7, Height = 1, TopRope = 2.2f;

    // Turns a side of the ring to the camera, so that no post stands between it and the fighters.
    private static readonly Vector3 Turn = new(0, 40, 0);

    // The fight is held upstage, which leaves the near ropes under the picture.
    private static readonly Vector3 Centre = Quaternion.Euler(Turn) * new Vector3(0, 0, -2.8f);

    private static readonly Tone[] Corners = [Palette.Red, Palette.White, Palette.Blue, Palette.White];
    private static readonly Tone[] Ropes = [Palette.Blue, Palette.White, Palette.Red];

    /// <summary>
    /// Fields are set in written order: Centre reads Turn, and this one reads both, so the three
    /// have to keep their order or the later ones would see zeros.
    /// </summary>
    private static readonly Venue Venue = new()
    {
        Land = Palette.Night.Base,
        LandLevel = -Height,
        Floor = Arena.Model(b => b.At(Centre, Turn, Floor)),
        Trimmings = Arena.Model(b => b.At(Centre, Turn, Trimmings)),
        Stands = [Grandstand.Curve(Palette.Night, Palette.Plum, Centre, radius: 12.5f, blocks: 7, bearing: Turn.Y)],
        Spotlight = new(-StandOff, 0, 0),
        Backdrop = Turn.Y,
    };

    public static IEnumerable<Lazy<Mesh>> Meshes => Venue.Meshes;

    public static PunchBattleField Build()
    {
        var root = new Node("Punch");
        var ring = root.AddChild(new Node("Ring") { LocalPosition = Centre, LocalEulerAngles = Turn });
        // The top of this box is at y = 0, where the fighters stand; it reaches 0.7 past the
        // canvas on each side.
        ring.Add(new BoxCollider { Center = new(0, -Height / 2, 0), Size = new(2 * Half + 1.4f, Height, 2 * Half + 1.4f) });
        // One wall is turned by 0, 90, 180 and 270 degrees. Its inner face is at 7 + 0.2 - 0.25 =
        // 6.95 from the middle. The boss enters at about (3.5, 5.8) in the ring's own x and z,
        // which is still inside.
        for (var side = 0; side < 4; side++)
        {
            ring.AddChild(new Node("Ropes") { LocalEulerAngles = new(0, 90 * side, 0) })
                .Add(new BoxCollider { Center = new(0, TopRope / 2, Half + 0.2f), Size = new(2 * Half, TopRope, 0.5f) });
        }

        return root.Add(new PunchBattleField
        {
            WinEffectsContainer = Venue.PutUp(root),
            PlayerEnterPoint = root.Point("Player Enter", -Entrance, 0, 0),
            PlayerStandPoint = root.Point("Player Stand", -StandOff, 0, 0),
            NpcEnterPoint = root.Point("Boss Enter", Entrance, 0, 0),
            NpcStandPoint = root.Point("Boss Stand", StandOff, 0, 0),
        });
    }

    private static void Floor(MeshBuilder b)
    {
        const float width = 2 * Half + 1.4f;
        var canvas = Color.Hex(0xD9EAF7);
        b.Gradient(Palette.Night.Base, Palette.Blue.Dark)
            .Box(new(0, -Height / 2 - 0.1f, 0), new(width - 0.2f, Height, width - 0.2f));
        b.Paint(Palette.Blue.Dark).Box(new(0, -0.16f, 0), new(width, 0.3f, width), bevel: 0.1f);
        b.Patch(Vector3.Zero, 2 * Half, 2 * Half, canvas);
        // Circle and star sit 1.6 towards the fighters, who meet 2.8 from the ring's middle, and
        // 0.01 up to clear the canvas.
        b.Ring(new(0, 0.01f, 1.6f), 3.5f, 3.8f, Palette.Blue.Base);
        b.FloorStar(new(0, 0.01f, 1.6f), 3.1f, Color.Lerp(canvas, Palette.Blue.Base, 0.35f));
        // Five stars 2.2 apart, from -4.4 to 4.4, on each side. The wall below the apron is at
        // 7.6, so 7.62 puts them just proud of it.
        b.Radial(4, side => side.Repeat(5, new(2.2f, 0, 0), star => star
            .Paint(Palette.Yellow.Base).Extrude(new(-4.4f, -0.65f, width / 2 - 0.08f), Outline.Star(5, 0.3f, 0.14f), 0.04f)));
    }

    private static void Trimmings(MeshBuilder b)
    {
        b.Radial(4, (side, corner) =>
        {
            side.Paint(Palette.Grey.Base)
                .Cylinder(new(Half + 0.3f, 0, Half + 0.3f), new(Half + 0.3f, TopRope + 0.5f, Half + 0.3f), 0.16f, 8);
            // The index of the quarter turn picks the colour, which sets red opposite blue and
            // white opposite white.
            side.Gradient(Corners[corner].Dark, Corners[corner].Base)
                .Box(new(Half, TopRope / 2 + 0.3f, Half), new(0.75f, TopRope, 0.55f), bevel: 0.2f, euler: new(0, 45, 0));
            foreach (var (i, rope) in Ropes.Index())
            {
                // Ropes hang at 0.73, 1.47 and 2.2, so the last is at TopRope, the height of the
                // colliders. The middle point is 0.06 lower, for the sag.
                var y = TopRope * (i + 1) / Ropes.Length;
                side.Paint(rope.Base).Tube([new(-Half, y, Half), new(0, y - 0.06f, Half), new(Half, y, Half)], 0.075f);
            }
        });
        // The masts stand on the land outside, hence a foot at -Height.
        b.MirrorX(side => side.At(Vector3.Zero, new(0, 15, 0), mast => mast.Floodlight(new(0, -Height, 20), height: 13)));
    }
}
