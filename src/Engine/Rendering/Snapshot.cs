namespace VelvetDune.Engine.Rendering;

/// <summary>
/// A still of things that are in no scene, for an icon or a thumbnail. The host takes it when a screen first shows it, so
/// a game without a window never pays for it.
/// </summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="stage">Builds a dormant tree, and returns the camera in it that is to film the rest.</param>
public sealed class Snapshot(int width, int height, Func<Camera> stage) : RenderTexture(width, height)
{
    private const float FieldOfView = 22, Margin = 1.08f;

    /// <summary>A square picture that the subject's meshes just fill, from a camera turned by the angles.</summary>
    public static Snapshot Of(Func<Node> subject, int size, Vector3 euler) => new(size, size, () =>
    {
        var root = new Node(nameof(Snapshot));
        var camera = root.AddChild(new Node("Camera") { LocalEulerAngles = euler }).Add(new Camera { FieldOfView = FieldOfView });
        var seen = Bounds.Of(
        [
            .. from renderer in root.AddChild(subject()).GetAllInChildren<MeshRenderer>()
               from point in renderer.Mesh.Positions
               select camera.Node.InverseTransformPoint(renderer.Node.TransformPoint(point)),
        ]);
        var distance = Margin * MathF.Max(seen.Extents.X, seen.Extents.Y) / float.TanPi(FieldOfView / 360) + seen.Extents.Z / 2;
        camera.Node.Position = camera.Node.TransformPoint(seen.Center + Vector3.Back * distance);
        return camera;
    });

    public CameraView Film()
    {
        var camera = Rng.Aside(stage);
        (camera.Target, camera.Clear) = (this, CameraClear.Color);
        var root = camera.Node;
        while (root.Parent is { } parent)
            root = parent;

        var view = new CameraView(camera);
        view.FilmAlone(root);
        return view;
    }
}
