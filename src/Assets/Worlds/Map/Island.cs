namespace VelvetDune.Assets.Worlds;

/// <summary>A piece of the stage map: a zigzag of stages between two jetties, among the things of one world.</summary>
internal sealed class Island
{
    private const int Stages = 5;
    private const float FirstStage = 3.8f, Stride = 5.3f, Sway = 1.75f, LastStretch = 3.4f;
    private const float Length = FirstStage + (Stages - 1) * Stride + LastStretch;

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshBuilder().Glow(0.55f).Smooth()
        .Paint(point => Color.Lerp(Color.Hex(0xD9D2FA), Color.White, point.Y + 0.5f))
        .Ellipsoid(default, new(0.85f, 0.68f, 0.75f), 12).Ellipsoid(new(-0.9f, -0.18f, -0.1f), new(0.62f, 0.46f, 0.55f))
        .Ellipsoid(new(0.9f, -0.14f, 0.05f), new(0.66f, 0.5f, 0.58f)).Ellipsoid(new(0.25f, -0.25f, -0.55f), new(0.6f, 0.4f, 0.5f))
        .Build());

    private readonly World _world;
    private readonly Lazy<Mesh> _land, _shallows;
    private readonly Vector3[] _stages;

    /// <param name="world">Lends its name and its props.</param>
    /// <param name="soil">The colours of the land.</param>
    /// <param name="side">Which way the path leans first: -1 or 1.</param>
    /// <param name="decal">A mark of radius 1 to strew over the ground.</param>
    public Island(World world, Soil soil, int side, Action<MeshBuilder, int> decal)
    {
        _world = world;
        _stages = [.. Enumerable.Range(0, Stages).Select(i => new Vector3(side * float.CosPi(i) * Sway, 0, FirstStage + i * Stride))];

        // The shore swings with the path, bulging across from each stage to make room for a landmark.
        var coast = new Coast(new(0, Length / 2), new(4.5f, Length / 2 + 0.6f), wobble: side * 0.4f, waves: Length / 2 / Stride);
        var islet = new Coast(new(side * 6.6f, Length + 3.4f), new(2.1f, 2.2f), wobble: 0.1f, waves: 1);
        _shallows = new(() => islet.Shallows(coast.Shallows(new MeshBuilder())).Build());
        _land = new(() =>
        {
            var land = islet.Land(coast.Land(new MeshBuilder(), soil), soil);
            Pattern(land, soil, decal);
            Furnish(land, islet.Centre);
            return land.Build();
        });
    }

    public string Name => _world.Name;

    public MapPieceView Build()
    {
        var root = new Node(Name);
        root.AddChild(new Node("Land")).Add(new MeshRenderer(_land.Value));
        root.AddChild(new Node("Shallows")).Add(new MeshRenderer(_shallows.Value, Sea.Shallows));

        // Narrower than the land, so that nothing knocked towards the shore comes to rest on the air beside a bay.
        root.AddChild(new Node("Ground")).Add(new BoxCollider { Center = new(0, -1, Length / 2), Size = new(7.6f, 2, Length - 2) });

        return root.Add(new MapPieceView
        {
            Cells = [.. _stages.Select(spot => root.AddChild(MapCell.Build(spot)))],
            LockFloorRenderers = [.. _stages.Skip(1).Select(spot => root.AddChild(CloudBeside(spot)))],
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

    private void Pattern(MeshBuilder b, Soil soil, Action<MeshBuilder, int> decal)
    {
        Vector2[] marks = [new(1.1f, 2.2f), new(0.2f, 2.9f), new(1.5f, -1.8f), new(-2.3f, 0), new(-3.7f, -2.1f)];
        foreach (var (i, stage) in _stages.Index())
        {
            b.At(Beside(stage, -4.4f, 0).WithY(0.02f), b => b.Paint(soil.Patch).Blob(i, radius: 2));
            b.Paint(soil.Patch).Disc(stage.WithY(0.02f), 1.9f, sides: 24);
            foreach (var (j, mark) in marks.Index().Skip(i == Stages - 1 ? 2 : 0))
                b.At(Beside(stage, mark.X, mark.Y).WithY(0.05f), default, new(0.26f + j % 2 * 0.1f, 1, 0.26f + j % 2 * 0.1f), b => decal(b, i + j));
        }
    }

    /// <summary>A world's props come smallest first: four trinkets, five landmarks, and the grandest for the islet.</summary>
    private void Furnish(MeshBuilder b, Vector3 islet)
    {
        MapPath.Jetty(b, Vector3.Zero, _stages[0]);
        MapPath.Jetty(b, Vector3.Forward * Length, _stages[^1]);
        Stand(b, _world.Props[^1], islet, size: 3.3f);
        foreach (var (i, stage) in _stages.Index())
        {
            Stand(b, _world.Props[^(2 + (i * 2 + 3) % Stages)], Beside(stage, -4.75f, 0), size: 2.3f);
            if (i > 0) Stand(b, _world.Props[i - 1], Beside(stage, -5.5f, -1.9f), size: 0.85f);
        }
    }

    private static void Stand(MeshBuilder b, Prop prop, Vector3 spot, float size)
    {
        var bounds = prop.Mesh.Bounds.Size;
        var scale = size / MathF.Max(MathF.Max(bounds.X, bounds.Z), bounds.Y / 1.25f);
        b.At(spot, new(0, MathF.Sign(spot.X) * 24, 0), new(scale), b => b.Add(prop.Mesh));
    }
}
