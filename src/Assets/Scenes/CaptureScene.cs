/*
 * Registers a scene that lines up a figure for each name in Cast, in rows of nine, on a wide
 * floor. The camera's place depends on the number of rows, so a larger cast moves it up and back.
 */
namespace VelvetDune.Assets.Scenes;

/// <summary>A photographer's studio in which the whole cast poses at full muscle. Players never come here.</summary>
public static class CaptureScene
{
    public const string Name = "Capture";

    private const int Columns = 9;
    private const float ColumnWidth = 2.4f, RowDepth = 3.8f;

    private static readonly Lazy<Mesh> Floor = new(() => new MeshBuilder().Paint(0x9C6FB8).Disc(Vector3.Zero, 400).Build());

    public static void Register() => SceneManager.Register(Name, root =>
    {
        var floor = root.AddChild(new Node("Floor"));
        floor.Add(new MeshRenderer(Floor.Value) { CastsShadows = false });
        // Centre -1 and height 2 put the top of the box at 0, level with the visible floor.
        floor.Add(new BoxCollider { Center = new(0, -1, 0), Size = new(100, 2, 100) });

        // The division is between integers and gives the last row's index: 21 names give 20 / 9 =
        // 2, so a depth of 7.6.
        var depth = (Cast.Names.Count() - 1) / Columns * RowDepth;
        var camera = root.AddChild(new Node("Camera") { LocalPosition = new(0, 9 + depth, -15 - depth) });
        camera.Add(new Camera { FieldOfView = 24 });
        camera.LookAt(new(0, 0.9f, depth / 2));

        foreach (var (i, name) in Cast.Names.Index())
        {
            var view = root.AddChild(Cast.Create(name));
            // Subtracting 4 centres the nine columns, from x = -9.6 to 9.6.
            view.Node.LocalPosition = new((i % Columns - (Columns - 1) / 2f) * ColumnWidth, 0, i / Columns * RowDepth);
            view.ChangeSize(1, 1, muscleRate: 1, withMotion: false);
        }
        root.AddChild(TouchMarker.Build());
        root.Add(new CaptureSceneBehaviour { RotationY = 180 });
    });
}
