using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>Where the skin on show is modelled: a podium in a blaze of light.</summary>
internal static class SkinStage
{
    private static readonly Lazy<Mesh> Podium = new(() => new MeshBuilder()
        .Paint(Palette.Plum.Base).Cylinder(new(0, -0.34f, 0), new(0, -0.06f, 0), 1.12f, sides: 40, bevel: 0.04f)
        .Paint(Palette.Yellow.Base).Cylinder(new(0, -0.09f, 0), new(0, -0.01f, 0), 1.17f, sides: 40, bevel: 0.03f)
        .Paint(Palette.Cream.Base).Disc(Vector3.Zero, 1.04f, sides: 40)
        .Glow().Paint(Palette.Yellow.Light).Radial(20, b => b.Sphere(new(0, -0.2f, 1.12f), 0.04f, sides: 6))
        .Build());

    public static ModelPreview Preview()
    {
        var preview = PopUpKit.Preview(size: 0);
        preview.Set.AddChild(new Node(nameof(Podium))).Add(new MeshRenderer(Podium.Value));
        (preview.Camera.Node.LocalPosition, preview.Camera.Node.LocalEulerAngles) = (new(0, 2, -6.2f), new(10.5f, 0, 0));
        return preview;
    }

    public static RectNode Build(ModelPreview preview) => Surface(null).Stretched().Tinted(Palette.Night.Base).Solid().With(
        Picture(Surfaces.Glow, 1300).Tinted(Palette.Pink.Dark),
        PopUpKit.Showcase(Box(), height: 0, blaze: 760, Palette.Apricot.Light),
        preview.Stretched(new Insets(0, 30, 0, 30))).Node;
}
