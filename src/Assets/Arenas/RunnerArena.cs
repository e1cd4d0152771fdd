/*
 * Builds the running track, with the start at z = 0 and the goal at z = Length. Build lays out a
 * lane for either runner at x = LaneX and -LaneX, adds the wind and leaves the scenery to Venue.
 * Floor and Trimmings run when their Lazy meshes are first read and place things by the same
 * constants, so a change of Length or LaneWidth carries through most of the scene.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A two-lane track between stands. The race runs along z, with the hero on the right.</summary>
internal static class RunnerArena
{
    private const float Length = 48, LaneWidth = 3.4f, LaneX = LaneWidth / 2, RunUp = 24, RunOff = 12;
    private const float StandX = 6.5f, WindScale = 1.6f;

    private static readonly Color Track = Color.Hex(0x5B8FDB), Grass = Color.Hex(0x6FBF5A);

    /// <summary>
    /// Grass has to stay above this field, as Land reads it at once. A straight stand is given its
    /// ends from left to right as seen from its front, so the two run in opposite directions to
    /// face the track. The curve has four blocks of 45 degrees, a half circle that joins them
    /// behind the goal.
    /// </summary>
    private static readonly Venue Venue = new()
    {
        Land = Grass,
        Floor = Arena.Model(Floor),
        Trimmings = Arena.Model(Trimmings),
        Stands =
        [
            Grandstand.Straight(Palette.Plum, Palette.Yellow, new(-StandX, 0, -8), new(-StandX, 0, Length + 10), blocks: 8),
            Grandstand.Straight(Palette.Plum, Palette.Yellow, new(StandX, 0, Length + 10), new(StandX, 0, -8), blocks: 8),
            Grandstand.Curve(Palette.Plum, Palette.Yellow, new(0, 0, Length + 10), StandX, blocks: 4, step: 45),
        ],
        Spotlight = new(0, 0, Length + 4.6f),
    };

    public static IEnumerable<Lazy<Mesh>> Meshes => Venue.Meshes;

    public static RunnerBattleField Build()
    {
        var root = new Node("Runner");
        var wind = root.AddChild(BattleEffects.SprintWind());
        wind.Node.LocalScale = new(WindScale);
        return root.Add(new RunnerBattleField
        {
            WinEffectsContainer = Venue.PutUp(root),
            PlayerEnterPoint = root.Point("Player Enter", LaneX, 0, -7),
            PlayerLane = new(root.Point("Player Start", LaneX, 0, 0), root.Point("Player Goal", LaneX, 0, Length)),
            EnemyLane = new(root.Point("Boss Start", -LaneX, 0, 0), root.Point("Boss Goal", -LaneX, 0, Length)),
            WinnerPoint = root.AddChild(new Node("Winner") { LocalPosition = Venue.Spotlight }),
            AccelerationWind = wind,
        });
    }

    private static void Floor(MeshBuilder b)
    {
        // The tarmac is 24 + 48 + 12 = 84 long, and a middle at 42 - 24 = 18 makes it run from z =
        // -24 to 60.
        const float whole = RunUp + Length + RunOff, middle = whole / 2 - RunUp, stripe = 4;
        b.Patch(new(0, -0.01f, middle), 2 * LaneWidth + 0.6f, whole, Track);
        b.Repeat(3, new(LaneWidth, 0, 0), line => line.Patch(new(-LaneWidth, 0, middle), 0.14f, whole, Palette.Cream.Base));
        b.Patch(new(0, 0, 1.1f), 2 * LaneWidth, 0.35f, Palette.Cream.Base);
        // Ten squares of 0.68 make 6.8, the width of both lanes.
        b.FinishLine(new(0, 0.01f, Length), squares: 10, size: LaneWidth / 5);
        b.FloorStar(new(0, 0.01f, Length + 4.6f), 1.9f, Palette.Yellow.Base);

        // Arrows and mown stripes are what shows the speed.
        b.MirrorX(side => side
            .Repeat(7, new(0, 0, 6), mark => mark.Chevron(new(LaneX, 0, 6), 0.9f, Track.Lighter(0.3f)))
            .Repeat(10, new(0, 0, 2 * stripe), mown =>
                mown.Patch(new(LaneWidth + 3.3f, -0.01f, -16), 6, stripe, Grass.Lighter(0.14f))));
    }

    private static void Trimmings(MeshBuilder b)
    {
        const float span = LaneWidth + 1.3f, legs = 3.6f;
        // The arch is a half circle of radius 4.7 on legs 3.6 high. Its first and last points lend
        // their x to the legs, which get a point at the foot and one halfway up.
        Vector3[] bow = [.. Outline.Arc(new(0, legs), span, 0, 180, 14).Select(point => new Vector3(point, Length))];
        b.Bands(Palette.Red.Base, Palette.White.Base).Tube([bow[0].WithY(0), bow[0].WithY(legs / 2), .. bow,
            bow[^1].WithY(legs / 2), bow[^1].WithY(0)], 0.6f, sides: 10);
        // Hung 0.6 before the arch, the thickness of its tube, so that the oncoming runners see
        // it.
        b.Gradient(Palette.Yellow.Dark, Palette.Yellow.Light)
            .Extrude(new(0, legs + span + 0.2f, Length - 0.6f), Outline.Star(5, 1.6f, 0.8f), 0.5f, bevel: 0.15f);

        b.Trophy(new(0, 0, Length + 14), height: 3.6f);
        b.MirrorX(side => side
            .Balloons(new(3.6f, 0, Length + 12.5f), height: 4)
            .Repeat(6, new(0, 0, 8), cone => cone.TrafficCone(new(LaneWidth + 1.1f, 0, 2))));
    }
}
