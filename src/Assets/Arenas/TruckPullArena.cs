/*
 * Builds the truck-pulling road, where both sides haul towards -x. Whatever belongs to the start,
 * namely line, trucks and start points, hangs on one node that is handed to the battle field, so
 * it can be shifted along x as a whole. The goals hang on the root and stay put. Floor is modelled
 * along z and turned, while Trimmings works mostly in world directions.
 */
namespace VelvetDune.Assets.Arenas;

/// <summary>A strip of tarmac with tyres. The haul runs down x, towards the camera, with the hero in the far lane.</summary>
internal static class TruckPullArena
{
    private const float LaneZ = 2.15f, GoalX = -1.5f, TruckBehind = 7.8f, RoadEnd = 24;

    private static readonly Color Tarmac = Color.Hex(0x77708F);

    /// <summary>
    /// Kept out of Floor because it has to move with the starts; a line baked into the floor could
    /// not.
    /// </summary>
    private static readonly Lazy<Mesh> StartLine = Arena.Model(b =>
        b.Patch(new(-1.2f, 0.01f, 0), 0.35f, 4 * LaneZ, Palette.Cream.Base));

    /// <summary>
    /// The stands form a U that is open towards -x. The one at z = -8 begins at x = 5.6, which
    /// leaves the near side of the goal clear.
    /// </summary>
    private static readonly Venue Venue = new()
    {
        Land = Palette.Sand.Dark,
        Floor = Arena.Model(Floor),
        Trimmings = Arena.Model(Trimmings),
        Stands =
        [
            Grandstand.Straight(Palette.Apricot, Palette.Night, new(-16, 0, 8), new(RoadEnd - 4, 0, 8), blocks: 5),
            Grandstand.Curve(Palette.Apricot, Palette.Night, new(RoadEnd - 4, 0, 0), radius: 8, blocks: 4, bearing: 90, step: 45),
            Grandstand.Straight(Palette.Apricot, Palette.Night, new(RoadEnd - 4, 0, -8), new(5.6f, 0, -8), blocks: 2),
        ],
        Spotlight = new(GoalX, 0, LaneZ),
        Backdrop = 90,
    };

    /// <summary>
    /// StartLine and the truck's meshes are not part of the Venue, so they are added here to be
    /// made ahead with the rest.
    /// </summary>
    public static IEnumerable<Lazy<Mesh>> Meshes => [.. Venue.Meshes, StartLine, .. Truck.Meshes];

    public static TruckPullBattleField Build()
    {
        var root = new Node("Truck Pull");
        var starts = root.AddChild(new Node("Starts"));
        starts.Add(new MeshRenderer(StartLine.Value) { CastsShadows = false });
        return root.Add(new TruckPullBattleField
        {
            WinEffectsContainer = Venue.PutUp(root),
            StartPositionsMoveXContainer = starts,
            PlayerEnterPoint = starts.Point("Player Enter", 3.4f, 0, LaneZ + 1),
            PlayerLane = new(starts.Point("Player Start", 0, 0, LaneZ), root.Point("Player Goal", GoalX, 0, LaneZ)),
            EnemyLane = new(starts.Point("Boss Start", 0, 0, -LaneZ), root.Point("Boss Goal", GoalX, 0, -LaneZ)),
            PlayerTruck = Park(starts, Palette.Blue, LaneZ),
            EnemyTruck = Park(starts, Palette.Red, -LaneZ),
        });
    }

    /// <summary>
    /// A yaw of -90 turns the nose from +z to -x, towards the goal. The hitch, 3.7 ahead of the
    /// truck's middle, then comes to x = 7.8 - 3.7 = 4.1.
    /// </summary>
    private static TruckPullBattleTruck Park(Node starts, Tone paint, float z)
    {
        var truck = starts.AddChild(Truck.Build(paint.Base));
        (truck.Node.LocalPosition, truck.Node.LocalEulerAngles) = (new(TruckBehind, 0, z), new(0, -90, 0));
        return truck;
    }

    // Modelled along z, which is how the road markings point.
    private static void Floor(MeshBuilder b) => b.At(Vector3.Zero, new(0, -90, 0), road =>
    {
        // After the turn, z on the road is -x in the world. The finish at 0.4 + 1.5 = 1.9
        // therefore lies at x = -1.9, just past GoalX.
        const float length = 2 * RoadEnd;
        road.Patch(new(0, -0.01f, 0), 4 * LaneZ + 0.6f, length, Tarmac);
        road.Repeat(16, new(0, 0, 3), dash => dash.Patch(new(0, 0, 1 - RoadEnd), 0.2f, 1.6f, Palette.Yellow.Base));
        // Twelve squares of a third of LaneZ span 4 * LaneZ = 8.6, both lanes.
        road.FinishLine(new(0, 0.01f, 0.4f - GoalX), squares: 12, size: LaneZ / 3);
        road.MirrorX(side => side
            .Repeat(3, new(0, 0, 2.4f), mark => mark.Chevron(new(LaneZ, 0, -5.6f), 0.9f, Tarmac.Lighter(0.25f)))
            .Repeat(32, new(0, 0, 1.5f), (kerb, i) =>
                kerb.Patch(new(2 * LaneZ + 0.5f, 0, 0.75f - RoadEnd), 0.7f, 1.5f,
                    i % 2 == 0 ? Palette.Red.Base : Palette.Cream.Base)));
    });

    private static void Trimmings(MeshBuilder b)
    {
        // Seven stacks of tyres, two and three high in turn, with the second tyre cream. They are
        // 0.48 apart but 0.54 thick, so they sink into each other a little and show no gap.
        b.Repeat(7, new(4, 0, 0), (row, i) => row.Repeat(2 + i % 2, new(0, 0.48f, 0), (tyre, level) => tyre
            .Paint(level == 1 ? Palette.Cream.Base : Palette.Night.Base)
            .Torus(new(-6, 0.25f, 6.6f), 0.52f, 0.27f, sides: 10, tubeSides: 5)));
        b.Repeat(4, new(5, 0, 0), row => row.TrafficCone(new(-1.5f, 0, -5.7f)));
        b.Flag(new(GoalX, 0, 5.5f), height: 5.5f, Palette.Yellow.Base);
        // A yaw of 90 takes z to +x, so the masts stand at x = 35, with z = 3 and 13.
        b.At(Vector3.Zero, new(0, 90, 0), far =>
            far.Repeat(2, new(-10, 0, 0), mast => mast.Floodlight(new(-3, 0, RoadEnd + 11), 12)));
    }
}
