namespace VelvetDune.Assets.Screens;

/// <summary>Which canvas lies over which.</summary>
public enum CanvasLayer
{
    Backdrop = -20,
    Joystick = -10,
    Blackout = -6,
    Hud = 0,
    FloatingTexts = 3,
    Banner = 5,
    Tutorial = 10,
    Scene = 20,
    Popups = 30,
    Confetti = 35,
    Overlay = 40,
    Dialogs = 50,
    Debug = 60,
    System = 70,
}

/// <summary>The kit from which every screen is assembled. Measures are units of the 640 x 1136 canvas.</summary>
public static partial class Theme
{
    public const float Margin = 16;
    public const float Gap = 16;
    public const float TightGap = 8;

    /// <summary>The width that a modal has room for.</summary>
    public const float ContentWidth = 480;

    public const float SmallIcon = 44, MediumIcon = 72, LargeIcon = 120, HeroIcon = 200;

    /// <summary>A canvas that shows at least the whole reference area on a screen of any shape.</summary>
    public static Canvas NewScreen(string name, CanvasLayer layer)
    {
        var canvas = Canvas.Create(name, (int)layer);
        canvas.Node.Add(new WideScreenResize());
        return canvas;
    }

    /// <summary>An unseen rectangle: a holder, or a space in a row or column.</summary>
    public static RectNode Box(float width = 0, float height = 0) => new(nameof(Box), width, height);

    /// <summary>Fills its parent, and fades or mutes all that it holds.</summary>
    public static CanvasGroup Group(params IElement[] children) => Box().Stretched().With(children).Add(new CanvasGroup());

    public static RectNode SafeArea(params IElement[] children) =>
        Box().Stretched().With(children).Add(new SafeAreaBounds()).Node;

    public static RectNode Column(params IElement[] items) => Column(Gap, items);

    public static RectNode Column(float gap, params IElement[] items) =>
        Arranged(Box().With(items), new StackLayout(Orientation.Vertical) { Spacing = gap });

    public static RectNode Row(params IElement[] items) => Row(Gap, items);

    public static RectNode Row(float gap, params IElement[] items) =>
        Arranged(Box().With(items), new StackLayout(Orientation.Horizontal) { Spacing = gap });

    public static RectNode Grid(int columns, params IElement[] items) =>
        Arranged(Box().With(items), new GridLayout(columns) { Spacing = TightGap });

    /// <summary>An icon or a portrait, kept in proportion inside a square.</summary>
    public static Image Picture(Sprite? sprite, float size = MediumIcon) =>
        new RectNode(nameof(Picture), size, size).Add(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>One of the <see cref="Surfaces"/>, at any size.</summary>
    public static Image Surface(Sprite? sprite, float width = 0, float height = 0) =>
        new RectNode(nameof(Surface), width, height).Add(new Image { Sprite = sprite });

    /// <summary>One line, which shrinks to fit its width.</summary>
    public static Label Text(string text, TextStyle style, float width = ContentWidth, Vector2? alignment = null) =>
        new RectNode(nameof(Text), width, style.Size * style.LineHeight)
            .Add(new Label(style) { Text = text, Alignment = alignment ?? Anchor.Center });

    /// <summary>Wrapped text. With a height it shrinks to fit that; without, it grows as high as it needs.</summary>
    public static Label Paragraph(
        string text, TextStyle? style = null, float width = ContentWidth, float? height = null, Vector2? alignment = null)
    {
        var label = new RectNode(nameof(Paragraph), width, height ?? 0).Add(new Label(style ?? Lettering.Body)
        {
            Wraps = true,
            GrowsWithText = height is null,
            Alignment = alignment ?? Anchor.Center,
        });
        label.Text = text;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes a graphic swallow the touches that land on it.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.IsTouchTarget = true;
        return graphic;
    }

    private static RectNode Arranged(RectNode node, Layout layout)
    {
        node.Add(layout).Arrange();
        return node;
    }
}
