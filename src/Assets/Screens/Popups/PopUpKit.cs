using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The pieces that the game's own popups share.</summary>
public static class PopUpKit
{
    /// <summary>Far enough to the side for no other camera to see it.</summary>
    private static readonly Vector3 PreviewSpot = new(-3000, 0, 0);

    extension(PopupParts parts)
    {
        public PopUpFrame Frame => new(parts.Dimmer, parts.Group, parts.Container);
    }

    public static MainPopUpManager BuildManager() => NewScreen("Popups", CanvasLayer.Popups).Node.Add(new MainPopUpManager());

    public static NoThanks DelayedNoThanks()
    {
        var button = QuietButton("No thanks");
        return button.Node.Add(new NoThanks { Button = button, Group = button.Node.Add(new CanvasGroup()) });
    }

    /// <summary>A prize in a blaze of rays and twinkles. The rays spill out of the box that it takes up.</summary>
    public static RectNode Showcase(IElement prize, float height, float blaze, Color? color = null) => Box(ContentWidth, height).With(
        Sunburst(blaze, color),
        prize,
        Twinkle(new Vector2(-0.3f, 0.2f) * blaze, 46, 0),
        Twinkle(new Vector2(0.32f, 0.12f) * blaze, 36, 0.35f),
        Twinkle(new Vector2(0.24f, -0.16f) * blaze, 28, 0.6f),
        Twinkle(new Vector2(-0.26f, -0.1f) * blaze, 24, 0.8f));

    /// <summary>A window in a panel, with a night sky behind what it shows.</summary>
    public static RectNode Window(float height, params IElement[] content)
    {
        var view = Surface(null).Stretched(3).Tinted(Palette.Night.Base).With(content).Node;
        view.Add(new Mask { CornerRadius = 19 });
        return Box(ContentWidth, height).With(view, Surface(Surfaces.Frame).Stretched().Tinted(Palette.Ink));
    }

    /// <summary>Frames a hero who stands at the origin of its set with his arms raised.</summary>
    public static ModelPreview Preview(float size)
    {
        var set = new Node("Preview Set") { LocalPosition = PreviewSpot };
        var camera = set.AddChild(new Node("Camera") { LocalPosition = new(0, 1.7f, -6.4f), LocalEulerAngles = new(5, 0, 0) })
            .Add(new Camera { OnlyIntoTexture = true, Clear = CameraClear.Color, FieldOfView = 26, Far = 20, ShadowDistance = 9 });
        var picture = Picture(null, size);
        return picture.Node.Add(new ModelPreview { Picture = picture, Set = set, Camera = camera });
    }

    private static Image Twinkle(Vector2 spot, float size, float phase) =>
        Picture(Surfaces.Sparkle, size).At(Anchor.Center, spot.X, spot.Y)
            .Animated((node, time) => node.LocalScale = new(0.6f + 0.5f * IdleMotion.Wave(time / 1.6f + phase)));
}
