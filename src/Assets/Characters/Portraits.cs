namespace VelvetDune.Assets.Characters;

/// <summary>A thumbnail of each skin, taken of the skin itself.</summary>
internal static class Portraits
{
    private const int Size = 320;

    public static void Register()
    {
        foreach (var look in Cast.Skins)
            ResourceStore.Add($"{ResourcesData.SkinThumbPath}/{look.Name}", () => new Sprite(new Snapshot(Size, Size, () => Stage(look))));
    }

    private static Camera Stage(Look look)
    {
        var studio = new Node("Studio");
        var model = studio.AddChild(look.CreateView());
        model.Node.LocalEulerAngles = new(0, 164, 0);
        model.ChangeSize(level: -1, scale: 1, muscleRate: 1, withMotion: false);
        foreach (var build in model.SkinnedMeshByLevel)
            build.SetBlendShape(CharaBlendShape.Grab, 100);
        model.Node.GetInChildren<Body>()?.PoseAt(CharaAnimName.Idle, normalizedTime: 0);

        var camera = new Node("Camera") { LocalPosition = new(0, 1.75f, -6), LocalEulerAngles = new(2.9f, 0, 0) };
        return studio.AddChild(camera).Add(new Camera { FieldOfView = 15.5f });
    }
}
