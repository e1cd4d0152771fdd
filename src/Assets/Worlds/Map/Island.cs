namespace VelvetDune.Assets.Worlds;

/// <summary>A piece of the stage map: a zigzag of stages between two jetties, among the things of one world.</summary>
internal sealed class Island
{
    public const int Stages = 6;
    private const int Trinkets = 3;
    private const float FirstStage = 3.8f, Stride = 5.3f, Sway = 1.75f, LastStretch = 3.4f;
    private const float Length = FirstStage + (Stages - 1) * Stride + LastStretch;

    private static readonly Vector3[] Spots =
        [.. Enumerable.Range(0, Stages).Select(i => new Vector3(i % 2 == 0 ? -Sway : Sway, 0, FirstStage + i * Stride))];

    // The shore swings with the path, bulging across from each stage to make room for a landmark.
    private static readonly Coast Shore = new(new(0, Length / 2), new(4.5f, Length / 2 + 0.6f), wobble: 0.4f, bayLength: Stride);
    private static readonly Coast Islet = new(new(-6, Length + 2.4f), new(2.1f, 2.2f), wobble: 0.1f, bayLength: 2);
    private static readonly Lazy<Mesh> Shallows = new(() => Islet.Shallows(Shore.Shallows(new MeshBuilder())).Build());

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshBuilder().Glow(0.55f).Smooth()
        .Paint(point => Color.Lerp(Color.Hex(0xD9D2FA), Color.White, point.Y + 0.5f))
        .Ellipsoid(default, new(0.85f, 0.68f, 0.75f), 12).Ellipsoid(new(-0.9f, -0.18f, -0.1f), new(0.62f, 0.46f, 0.55f))
        .Ellipsoid(new(0.9f, -0.14f, 0.05f), new(0.66f, 0.5f, 0.58f)).Ellipsoid(new(0.25f, -0.25f, -0.55f), new(0.6f, 0.4f, 0.5f))
        .Build());

    private readonly World _world;
    private readonly Lazy<Mesh> _land;

    /// <param name="world">Lends its name and its props.</param>
    /// <param name="soil">The colours of the land.</param>
    /// <param name="decal">A mark of radius 1 to strew over the ground.</param>
    public Island(World world, Soil soil, Action<MeshBuilder, int> decal)
    {
        _world = world;
        _land = new(() =>
        {
            var land = Islet.Land(Shore.Land(new MeshBuilder(), soil), soil);
            Pattern(land, soil, decal);
            Furnish(land);
            return land.Build();
        });
    }

    public string Name => _world.Name;

    public void Prepare() => Task.Run(() => _land.Value);

    public MapPieceView Build()
    {
        var root = new Node(Name);
        root.AddChild(new Node("Land")).Add(new MeshRenderer(_land.Value));
        root.AddChild(new Node("Shallows")).Add(new MeshRenderer(Shallows.Value, Sea.Shallows));

        // Narrower than the land, so that nothing knocked towards the shore comes to rest on the air beside a bay.
        root.AddChild(new Node("Ground"))
            .Add(new BoxCollider { Center = new(0, -1, Length / 2), Size = new(7.6f, 2, Length - 2) });

        return root.Add(new MapPieceView
        {
            Cells = [.. Spots.Select(spot => root.AddChild(MapCell.Build(spot)))],
            LockFloorRenderers = [.. Spots.Skip(1).Select(spot => root.AddChild(CloudBeside(spot)))],
            Entrance = root.AddChild(new Node("Entrance")),
            Exit = root.AddChild(new Node("Exit") { LocalPosition = Vector3.Forward * Length }),
        });
    }

    // Each stage lies under a cloud until the one before it is cleared.
    private static MeshRenderer CloudBeside(Vector3 stage) =>
        new Node(nameof(Cloud)) { LocalPosition = Beside(stage, 2.6f, -1.3f).WithY(0.6f) }.Add(new MeshRenderer(Cloud.Value));

    /// <summary>Outwards is towards the nearer shore.</summary>
    private static Vector3 Beside(Vector3 stage, float outwards, float ahead) =>
        stage + new Vector3(MathF.Sign(stage.X) * outwards, 0, ahead);

    private static void Pattern(MeshBuilder b, Soil soil, Action<MeshBuilder, int> decal)
    {
        Vector2[] marks = [new(1.1f, 2.2f), new(0.2f, 2.9f), new(1.5f, -1.8f), new(-2.3f, 0), new(-3.7f, -2.1f)];
        foreach (var (i, stage) in Spots.Index())
        {
            b.At(Beside(stage, -4.4f, 0).WithY(0.02f), b => b.Paint(soil.Patch).Blob(i, radius: 2));
            b.Paint(soil.Patch).Disc(stage.WithY(0.02f), 1.9f, sides: 24);
            foreach (var (j, mark) in marks.Index().Skip(i == Stages - 1 ? 2 : 0))
            {
                var size = j % 2 == 0 ? 0.26f : 0.36f;
                b.At(Beside(stage, mark.X, mark.Y).WithY(0.05f), default, new(size, 1, size), b => decal(b, i + j));
            }
        }
    }

    /// <summary>A world's props come smallest first: trinkets, a landmark for each stage, and one for the islet.</summary>
    private void Furnish(MeshBuilder b)
    {
        MapPath.Jetty(b, Vector3.Zero, Spots[0]);
        MapPath.Jetty(b, Vector3.Forward * Length, Spots[^1]);
        Stand(b, _world.Props[^1], Islet.Centre, size: 3.3f);
        foreach (var (i, stage) in Spots.Index())
        {
            Stand(b, _world.Props[Trinkets + i], Beside(stage, -4.75f, 0), size: 2.3f);
            if (i > 0) Stand(b, _world.Props[i % Trinkets], Beside(stage, -5.5f, -1.9f), size: 0.85f);
        }
    }

    private static void Stand(MeshBuilder b, Prop prop, Vector3 spot, float size)
    {
        var bounds = prop.Mesh.Bounds.Size;
        var scale = size / MathF.Max(MathF.Max(bounds.X, bounds.Z), bounds.Y / 1.25f);
        b.At(spot, new(0, MathF.Sign(spot.X) * 24, 0), new(scale), b => b.Add(prop.Mesh));
    }
}
