namespace VelvetDune.Assets.Worlds;

/// <summary>A piece of the stage map: a zigzag of stages between two jetties, among the things of one world.</summary>
internal sealed class Island
{
    private const int Stages = 5;
    private const float FirstStage = 3.8f, Stride = 4.5f, Sway = 1.75f, LastStretch = 3.4f;
    private const float Length = FirstStage + (Stages - 1) * Stride + LastStretch;

    private static readonly Lazy<Mesh> Cloud = new(() => new MeshBuilder().Glow(0.45f).Smooth()
        .Paint(point => Color.Lerp(Color.Hex(0xD9D2FA), Color.White, point.Y + 0.4f))
        .Ellipsoid(default, new(0.85f, 0.68f, 0.75f), 12).Ellipsoid(new(-0.9f, -0.18f, -0.1f), new(0.62f, 0.46f, 0.55f))
        .Ellipsoid(new(0.9f, -0.14f, 0.05f), new(0.66f, 0.5f, 0.58f)).Ellipsoid(new(0.25f, -0.25f, -0.55f), new(0.6f, 0.4f, 0.5f))
        .Build());

    private readonly Lazy<Mesh> _land, _shallows;
    private readonly Vector3[] _stages;

    /// <param name="side">Which way the path leans first: -1 or 1.</param>
    public Island(string name, Soil soil, int side, Func<Mesh[]> things)
    {
        Name = name;
        _stages = [.. Enumerable.Range(0, Stages).Select(i => new Vector3(side * float.CosPi(i) * Sway, 0, FirstStage + i * Stride))];
        var coast = new Coast(new(0, Length / 2), new(4.5f, Length / 2 + 0.6f), wobble: side * 0.42f, waves: 5.2f);
        var islet = new Coast(new(-side * 7.4f, Length + 1.6f), new(1.9f), wobble: 0.12f, waves: 1.5f);
        _shallows = new(() => islet.Shallows(coast.Shallows(new MeshBuilder())).Build());
        _land = new(() => Furnish(islet.Land(coast.Land(new MeshBuilder(), soil), soil), soil, things(), islet.Centre).Build());
    }

    public string Name { get; }

    public MapPieceView Build()
    {
        var root = new Node(Name);
        root.AddChild(new Node("Land")).Add(new MeshRenderer(_land.Value));
        root.AddChild(new Node("Shallows")).Add(new MeshRenderer(_shallows.Value, Sea.Shallows));

        // Whatever is knocked towards the shore should drop into the sea, not lie on the air beside the cliff.
        root.AddChild(new Node("Ground")).Add(new BoxCollider { Center = new(0, -1, Length / 2), Size = new(7.6f, 2, Length) });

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
        new Node(nameof(Cloud)) { LocalPosition = stage + new Vector3(MathF.Sign(stage.X) * 2.7f, 0.9f, -0.9f) }
            .Add(new MeshRenderer(Cloud.Value));

    private static void Stand(MeshBuilder b, Mesh thing, Vector3 spot, float size)
    {
        var bounds = thing.Bounds.Size;
        var scale = size / MathF.Max(MathF.Max(bounds.X, bounds.Z), bounds.Y / 1.2f);
        b.At(spot, new(0, MathF.Sign(spot.X) * 24, 0), new(scale), b => b.Add(thing));
    }

    /// <summary>The things come smallest first. The larger half stand across from the stages, the largest on the islet.</summary>
    private MeshBuilder Furnish(MeshBuilder b, Soil soil, Mesh[] things, Vector3 islet)
    {
        MapPath.Jetty(b, Vector3.Zero, _stages[0]);
        MapPath.Jetty(b, Vector3.Forward * Length, _stages[^1]);
        if (things.Length == 0) return b;

        Stand(b, things[^1], islet, size: 2.9f);
        foreach (var (i, stage) in _stages.Index())
        {
            var across = -MathF.Sign(stage.X);
            b.Paint(soil.Patch).Disc(stage.WithY(0.02f), 1.95f, sides: 24);
            Stand(b, things[^(2 + (i * 3 + 2) % Stages)], stage + new Vector3(across * 4.3f, 0, -0.2f), size: 2.4f);
            Stand(b, things[i % 4], stage + new Vector3(across * 4.9f, 0, -2.3f + (i == 0 ? 4.2f : 0)), size: 0.9f);
        }
        return b;
    }
}
