namespace VelvetDune.Assets.Scenes;

/// <summary>
/// The set of the break-wall demonstration: a corner of the first world, far from the field that is being played.
/// </summary>
public static class WallDemo
{
    private const int PictureSide = 512;

    private static readonly Vector3 OutOfSight = new(3000, 0, 0);

    public static BreakWallTutorial Build()
    {
        var root = new Node("Wall Demo") { LocalPosition = OutOfSight };
        root.AddChild(Dunes.World.BuildField(FieldSize.All[0]));
        return root.Add(new BreakWallTutorial
        {
            PlayerPlaceholder = root.AddChild(new Node("Start")),
            Camera = root.AddChild(new Node("Camera"))
                .Add(new Camera { Target = new RenderTexture(PictureSide, PictureSide), Sky = Dunes.World.Sky, Far = 400 }),
        });
    }

    public static BreakWall Wall() => PrefabsLoader.LoadWall("Sandstone2")!();
}
