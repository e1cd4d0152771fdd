/*
 * Builds the arm-wrestling field: floor, stands and trimmings come from Venue, and the table is
 * put together here from loose pieces. Build places a barrel, three planks and two pads through
 * Piece, then the points for entering, standing and resting an elbow. The shapes are Lazy meshes,
 * and Meshes has to list those that Build reads, so that they can be made ahead of the battle.
 * Heights are counted from TableTop, so the table and the elbows move together.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A fairground ring with a plank table on a barrel. The bout lies along x, with the hero on the left.</summary>
internal static class ArmWrestlingArena
{
    private const float StandOff = 1.7f, Entrance = 6.5f, TableTop = 1.9f;
    private const float PlankWidth = 0.5f, PlankLength = 2.9f, PlankHeight = 0.22f;
    private const float RingRadius = 4.4f, DeckRadius = 13;

    private static readonly Tone Wood = new(0xE3A666, 0xC4824A, 0x8F5434), Paintwork = new(0x7FE0C8, 0x3CC0A6, 0x1E7F7A);

    private static readonly Color Deck = Color.Hex(0x7FA3C9);

    private static readonly Lazy<Mesh> Plank = Arena.Model(b => b
        .Gradient(Paintwork.Dark, Paintwork.Base)
        .Box(Vector3.Zero, new(PlankWidth - 0.02f, PlankHeight, PlankLength), bevel: 0.05f)
        .Paint(Palette.Grey.Dark).MirrorZ(end => end.Dome(new(0, PlankHeight / 2, 1.25f), new(0.06f, 0.03f, 0.06f), sides: 6)));

    private static readonly Lazy<Mesh> Pad = Arena.Model(b => b
        .Paint(Palette.Yellow.Base).Box(Vector3.Zero, new(0.7f, 0.16f, 0.55f), bevel: 0.07f));

    /// <summary>
    /// The barrel ends where the planks begin, at 1.9 - 0.22 = 1.68.
    /// </summary>
    private static readonly Lazy<Mesh> Stand = Arena.Model(b => Barrel(b, Vector3.Zero, TableTop - PlankHeight));

    /// <summary>
    /// Static fields are set in the order they are written, and Land reads Deck at once, so Deck
    /// has to stay above this field.
    /// </summary>
    private static readonly Venue Venue = new()
    {
        Land = Deck.Darker(0.25f),
        Floor = Arena.Model(Floor),
        Trimmings = Arena.Model(Trimmings),
        Stands = [Grandstand.Curve(Palette.Red, Palette.Cream, Vector3.Zero, radius: 10.5f, blocks: 8, bearing: 45)],
        Spotlight = new(-StandOff, 0, 0),
        Backdrop = 30,
    };

    public static IEnumerable<Lazy<Mesh>> Meshes => [.. Venue.Meshes, Plank, Pad, Stand];

    public static ArmWrestlingBattleField Build()
    {
        var root = new Node("Arm Wrestling");
        Piece(root, Vector3.Zero, Stand, mass: 12);
        // The planks lie side by side at x = -0.5, 0 and 0.5. Their centres are half a thickness
        // down, at 1.79, which brings their tops to TableTop. The mesh is 0.02 narrower than the
        // pitch, and that leaves a gap between them.
        for (var i = -1; i <= 1; i++)
            Piece(root, new(i * PlankWidth, TableTop - PlankHeight / 2, 0), Plank, mass: 3);
        // A pad is 0.16 thick, so 0.08 rests it on the planks; the elbow points use the same
        // height.
        foreach (var side in (float[])[-1, 1])
            Piece(root, new(0, TableTop + 0.08f, side * 0.85f), Pad, mass: 1);

        return root.Add(new ArmWrestlingBattleField
        {
            WinEffectsContainer = Venue.PutUp(root),
            PlayerEnterPoint = root.Point("Player Enter", -Entrance, 0, 0),
            PlayerStandPoint = root.Point("Player Stand", -StandOff, 0, 0),
            PlayerElbowPoint = root.Point("Player Elbow", -0.45f, TableTop + 0.08f, 0),
            NpcEnterPoint = root.Point("Boss Enter", Entrance, 0, 0),
            NpcStandPoint = root.Point("Boss Stand", StandOff, 0, 0),
            NpcElbowPoint = root.Point("Boss Elbow", 0.45f, TableTop + 0.08f, 0),
        });
    }

    /// <summary>
    /// Gives a piece its own collider and body, so that the table is held together by contact and
    /// not by a joint made here. The body is added before the ArmWrestlingTable that is handed it.
    /// </summary>
    private static void Piece(Node root, Vector3 position, Lazy<Mesh> mesh, float mass)
    {
        var piece = root.AddChild(new Node("Table Piece") { LocalPosition = position }).Show(mesh);
        piece.Add(new MeshCollider { Mesh = mesh.Value });
        piece.Add(new ArmWrestlingTable { Rigidbody = piece.Add(new RigidBody { Mass = mass }) });
    }

    private static void Floor(MeshBuilder b)
    {
        const int boards = 30;
        const float pitch = 2 * DeckRadius / boards;
        // Thirty boards fill the 26 units across. The lightening runs 0, 2, 4, 1, 3 thirty-seconds
        // and repeats, so neighbours differ without a random source. They lie at -0.01, under the
        // ring at 0 and the yellow line at 0.01, because faces at one height would flicker.
        for (var i = 0; i < boards; i++)
            b.Patch(new((i + 0.5f) * pitch - DeckRadius, -0.01f, -3), pitch - 0.05f, 30, Deck.Lighter(i * 7 % 5 / 32f));

        b.Ring(Vector3.Zero, RingRadius - 0.35f, RingRadius, Palette.Cream.Base);
        b.Wedges(Palette.Plum.Dark, Palette.Plum.Dark, Palette.Plum.Base, Palette.Plum.Base)
            .Disc(Vector3.Zero, RingRadius - 0.35f, sides: 48);
        b.Ring(new(0, 0.01f, 0), RingRadius - 0.75f, RingRadius - 0.6f, Palette.Yellow.Base);
        b.Radial(12, rim => rim.FloorStar(new(0, 0.01f, RingRadius + 0.8f), 0.42f, Palette.Cream.Base));
    }

    private static void Trimmings(MeshBuilder b)
    {
        foreach (var bearing in (float[])[-8, 68, 110])
        {
            b.At(Vector3.Zero, new(0, bearing, 0), corner =>
            {
                Barrel(corner, new(0, 0, 9.2f), 1.6f);
                Barrel(corner, new(1.3f, 0, 9.1f), 1.2f);
                corner.Balloons(new(0, 1.6f, 9.2f), height: 3.4f);
            });
        }
    }

    /// <summary>
    /// Drawn one unit tall and scaled evenly, so a taller barrel is also a wider one: at 1.68 its
    /// belly has a radius of 0.39 * 1.68, about 0.66. The hoops are a little wider than the staves
    /// at their height, or they would be hidden.
    /// </summary>
    private static void Barrel(MeshBuilder b, Vector3 foot, float height) => b.At(foot, default, new(height), barrel => barrel
        .Wedges(Wood.Base, Color.Lerp(Wood.Base, Wood.Dark, 0.4f))
        .Lathe(Vector3.Zero, [new(0, 0), new(0.3f, 0), new(0.39f, 0.33f), new(0.39f, 0.67f), new(0.3f, 1), new(0, 1)], sides: 14)
        .Paint(Palette.Night.Light)
        .Repeat(2, new(0, 0.56f, 0), hoop => hoop.Cylinder(new(0, 0.18f, 0), new(0, 0.26f, 0), 0.385f, sides: 14)));
}
