namespace VelvetDune.Assets.Characters;

/// <summary>A thumbnail of each skin, taken of the skin itself.</summary>
internal static class Portraits
{
    private const int Size = 320;

    public static void Register()
    {
        foreach (var look in Cast.Skins)
            ResourceStore.Add($"{ResourcesData.SkinThumbPath}/{look.Name}", () => Of(look));
    }

    // A list asks for all its thumbnails before it draws any, so they are dressed side by side.
    private static Sprite Of(Look look)
    {
        look.PrepareStatue();
        return new Sprite(new Snapshot(Size, Size, () => Stage(look)));
    }

    private static Camera Stage(Look look)
    {
        var studio = new Node("Studio");
        studio.AddChild(look.CreateStatue()).LocalEulerAngles = new(0, 164, 0);
        var camera = new Node("Camera") { LocalPosition = new(0, 1.75f, -6), LocalEulerAngles = new(3.4f, 0, 0) };
        return studio.AddChild(camera).Add(new Camera { FieldOfView = 16 });
    }
}
