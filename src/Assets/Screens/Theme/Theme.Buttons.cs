namespace VelvetDune.Assets.Screens;

/// <summary>The sizes that a button with words on it comes in.</summary>
public sealed record ButtonSize(float Width, float Height, TextStyle Style)
{
    public static readonly ButtonSize Small = new(140, 64, Lettering.Caption);
    public static readonly ButtonSize Medium = new(232, 84, Lettering.Heading);
    public static readonly ButtonSize Large = new(360, 104, Lettering.Title);

    /// <summary>For a menu of several choices, each as wide as the panel.</summary>
    public static readonly ButtonSize Wide = new(Theme.ContentWidth, 78, Lettering.Caption);
}

// Green goes on, yellow with the video mark costs a video, and a button that cannot be used turns grey by itself.
public static partial class Theme
{
    public const float RoundButtonSize = 80;
    public const float TileButtonSize = 100;

    /// <summary>The share of a slab's height that its lip takes, and that what stands on it must keep clear of.</summary>
    private const float LipShare = 0.12f;

    public static Button GoButton(string text, ButtonSize? size = null) => TextButton(text, Palette.Green, size);

    public static Button VideoButton(string text, ButtonSize? size = null) => TextButton(text, Palette.Yellow, size, Icon.Video);

    public static Button PlainButton(string text, ButtonSize? size = null) => TextButton(text, Palette.Plum, size);

    public static Button DangerButton(string text, ButtonSize? size = null) => TextButton(text, Palette.Red, size);

    public static Button DisabledButton(string text, ButtonSize? size = null)
    {
        var button = TextButton(text, Palette.Grey, size);
        (button.Interactable, button.GreysOut) = (false, false);
        return button;
    }

    /// <summary>The choice that should not draw the eye: words alone, on a panel or on a dimmer.</summary>
    public static Button QuietButton(string text) =>
        Pressable(text, Surface(null, 320, 60).Tinted(Color.Clear), Text(text, Lettering.Caption, 300));

    public static Button TextButton(string text, Tone tone, ButtonSize? size = null, Sprite? icon = null)
    {
        var (width, height, style) = size ?? ButtonSize.Large;
        var (inset, lift) = (height * 0.22f, height * LipShare / 2);
        var iconSize = icon is null ? 0 : height * 0.6f;
        var label = Text(text, style, width - 2 * inset - iconSize * 1.05f).Docked(Anchor.Right, inset, lift);
        IElement[] content = icon is null
            ? [label]
            : [Picture(icon, iconSize).Docked(Anchor.Left, inset * 0.9f, lift * 0.8f), label];
        return Pressable(text, Surface(Surfaces.Slab(tone), width, height), content);
    }

    public static Button RoundButton(string name, Sprite icon, Tone? tone = null, float size = RoundButtonSize) => Pressable(
        name,
        Surface(Surfaces.Knob(tone ?? Palette.Plum), size, size),
        Picture(icon, size * 0.58f).At(Anchor.Center, 0, size * 0.04f));

    public static Button CloseButton() => RoundButton("Close", Icon.Close, Palette.Red, 72);

    /// <summary>A square button with a large icon and a word across its foot.</summary>
    public static Button TileButton(string caption, Sprite icon, Tone? tone = null, float size = TileButtonSize) => Pressable(
        caption,
        Surface(Surfaces.Slab(tone ?? Palette.Plum), size, size),
        Picture(icon, size * 0.72f).At(Anchor.Center, 0, size * 0.1f),
        Text(caption, Lettering.Tiny, size - TightGap).At(Anchor.Bottom, 0, size * 0.17f));

    /// <summary>Makes a button of any picture, with whatever stands on it. The name is what a robot finds it by.</summary>
    public static Button Pressable(string name, Image shape, params IElement[] content)
    {
        var node = new RectNode(name, shape.Node.Width, shape.Node.Height);
        var face = Group(shape.Stretched()).With(content);
        return node.With(face).Add(new Button { Face = face, Image = shape });
    }

    extension(Button button)
    {
        /// <summary>The words on a button of the theme.</summary>
        public Label Caption => button.Node.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"The button '{button.Node}' has no words on it.");

        /// <summary>Adds parts that sink and grey with the button.</summary>
        public Button WithOnFace(params IElement[] parts)
        {
            (button.Face?.Node ?? button.Node).With(parts);
            return button;
        }
    }
}
