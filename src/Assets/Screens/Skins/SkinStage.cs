/*
 * Makes the lit podium on which a skin is shown, in two steps. Preview creates the 3D picture with
 * its podium and camera, and Build then sets that same preview before a glow and a blaze, as the
 * backdrop of the screen.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>Where the skin on show is modelled: a podium in a blaze of light.</summary>
internal static class SkinStage
{
    /// <summary>
    /// Built on first use and then shared by later previews. The top disc lies at height 0, so a
    /// model standing at the origin stands on it.
    /// </summary>
    private static readonly Lazy<Mesh> Podium = new(() => new MeshBuilder()
        .Paint(Palette.Blue.Dark).Cylinder(new(0, -0.24f, 0), new(0, -0.06f, 0), 0.92f, sides: 40, bevel: 0.04f)
        .Paint(Palette.Yellow.Base).Cylinder(new(0, -0.09f, 0), new(0, -0.01f, 0), 0.97f, sides: 40, bevel: 0.03f)
        .Paint(Palette.Cream.Base).Disc(Vector3.Zero, 0.85f, sides: 40)
        .Glow().Paint(Palette.Yellow.Light).Radial(20, b => b.Sphere(new(0, -0.16f, 0.92f), 0.032f, sides: 6))
        .Build());

    public static ModelPreview Preview()
    {
        // The size is 0 because Build stretches the picture. The resolution it comes with is the
        // upper limit below, and must be at least 256 or Clamp throws. A screen 1000 high asks for
        // about 650.
        var preview = PopUpKit.Preview(size: 0);

        // The picture takes about half the screen's height, and is redrawn in every frame.
        preview.Resolution = Math.Clamp((int)(Screen.Height * 0.65f), 256, preview.Resolution);
        preview.Set.AddChild(new Node(nameof(Podium))).Add(new MeshRenderer(Podium.Value));
        (preview.Camera.Node.LocalPosition, preview.Camera.Node.LocalEulerAngles) = (new(0, 1.9f, -6), new(9.3f, 0, 0));
        return preview;
    }

    public static RectNode Build(ModelPreview preview) => Surface(null).Stretched().Tinted(Palette.Night.Base).Solid().With(
        Picture(Surfaces.Glow, 1500).Tinted(Palette.Pink.Dark),
        PopUpKit.Showcase(Box(), height: 380, blaze: 760, Palette.Pink.Light.WithAlpha(0.55f)),
        preview.Stretched(new Insets(0, 52, 0, 46))).Node;
}
