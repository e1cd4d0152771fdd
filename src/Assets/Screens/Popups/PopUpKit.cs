using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The pieces that the game's own popups share.</summary>
public static class PopUpKit
{
    private const float DeepDimmerAlpha = 0.93f;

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

    /// <summary>A popup without a panel. Its dimmer is deeper than a modal's, because words stand straight on it.</summary>
    public static PopupParts Spotlit(string name, IElement content)
    {
        var popup = Popup(name, content);
        popup.Dimmer.Alpha = DeepDimmerAlpha;
        return popup;
    }

    /// <summary>A column under a title, which is drawn last so that no rays fall across it.</summary>
    public static RectNode Titled(IElement title, params IElement[] content) =>
        Column([Box(0, title.Node.Height - Gap), .. content]).With(title.Docked(Anchor.Top).OutsideLayout());

    /// <summary>A prize in a blaze of rays and twinkles. The rays spill out of the box that it takes up.</summary>
    public static RectNode Showcase(IElement prize, float height, float blaze, Color? color = null) =>
        Box(ContentWidth, height).With(
            Sunburst(blaze, color),
            Twinkle(-0.3f * blaze, 0.3f * height, 46, 0),
            Twinkle(0.32f * blaze, 0.22f * height, 36, 0.35f),
            Twinkle(0.27f * blaze, -0.3f * height, 30, 0.6f),
            Twinkle(-0.28f * blaze, -0.2f * height, 26, 0.8f),
            prize);

    /// <summary>A window in a panel, with a night sky behind what it shows.</summary>
    public static RectNode Window(float height, params IElement[] content)
    {
        var view = Box().Stretched(3).With(Surface(null).Stretched().Tinted(Palette.Night.Base)).With(content);
        view.Add(new Mask { CornerRadius = 19 });
        return Box(ContentWidth, height).With(view, Surface(Surfaces.Frame).Stretched().Tinted(Palette.Ink));
    }

    /// <summary>Frames a hero who stands at the origin of its set with his arms raised.</summary>
    public static ModelPreview Preview(float size)
    {
        var set = new Node("Preview Set") { LocalPosition = PreviewSpot };
        var tripod = set.AddChild(new Node("Camera") { LocalPosition = new(0, 1.7f, -6.4f), LocalEulerAngles = new(5, 0, 0) });
        var camera = tripod.Add(
            new Camera { OnlyIntoTexture = true, Clear = CameraClear.Color, FieldOfView = 26, Far = 20, ShadowDistance = 9 });
        var picture = Picture(null, size);
        return picture.Node.Add(new ModelPreview { Picture = picture, Set = set, Camera = camera });
    }

    private static Image Twinkle(float x, float y, float size, float phase) =>
        Picture(Surfaces.Sparkle, size).At(Anchor.Center, x, y)
            .Animated((node, time) => node.LocalScale = new(0.6f + 0.5f * IdleMotion.Wave(time / 1.6f + phase)));
}
