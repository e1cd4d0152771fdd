namespace VelvetDune.Assets.Screens;

/// <summary>The parts of a popup that its behaviour needs.</summary>
/// <param name="Node">Fills its parent; the popup's component goes here.</param>
/// <param name="Dimmer">Darkens the screen and swallows its touches.</param>
/// <param name="Group">Fades and mutes everything but the dimmer.</param>
/// <param name="Container">Fills the screen too, so that moving its anchors slides the content.</param>
public record PopupParts(RectNode Node, Image Dimmer, CanvasGroup Group, RectNode Container) : IElement;

/// <summary>A popup whose content stands on a panel under a title.</summary>
public sealed record ModalParts(PopupParts Popup, RectNode Panel, Label Title) : PopupParts(Popup);

/// <summary>Words on a picture of their own.</summary>
public sealed record Sign(Image Image, Label Label) : IElement
{
    public RectNode Node => Image.Node;
}

public static partial class Theme
{
    private const float RibbonHeight = 108;

    private static Insets PanelPadding => new(42, 42, 42, 54);

    public static Image Dimmer() => Surface(null).Named(nameof(Dimmer)).Stretched().Tinted(Palette.Dimmer).Solid();

    /// <summary>A popup whose content stands straight on the dimmer, as a celebration does.</summary>
    public static PopupParts Popup(string name, params IElement[] content)
    {
        var (dimmer, container) = (Dimmer(), Box().Stretched().With(content));
        var group = Group(container);
        return new(new RectNode(name).Stretched().With(dimmer, group), dimmer, group, container);
    }

    /// <summary>A titled panel that wraps round its content, with a close button on its corner if it is given one.</summary>
    public static ModalParts Modal(string title, IElement content, Button? close = null)
    {
        var ribbon = Ribbon(title, close is null ? 520 : 460).At(Anchor.Top, 0, -14).OutsideLayout();
        var panel = Panel(Box(ContentWidth, 18), content).With(ribbon);
        if (close is not null)
            panel.With(close.At(Anchor.TopRight, -16, -16).OutsideLayout());
        return new(Popup(title, panel), panel, ribbon.Label);
    }

    /// <summary>A framed sheet that wraps round a column of content.</summary>
    public static RectNode Panel(params IElement[] content) => Arranged(
        Surface(Surfaces.Panel).Named(nameof(Panel)).Solid().With(content).Node,
        new StackLayout(Orientation.Vertical) { Spacing = Gap, Padding = PanelPadding });

    public static Sign Ribbon(string title, float width = 520, Tone? tone = null)
    {
        var label = Text(title, Lettering.Title, width - 124).At(Anchor.Center, 0, 14);
        return new(Surface(Surfaces.Ribbon(tone ?? Palette.Apricot), width, RibbonHeight).With(label), label);
    }

    /// <summary>A hollow in a panel, for a picture or a group of controls.</summary>
    public static Image Well(float width, float height) => Surface(Surfaces.Well, width, height);

    /// <summary>One entry of a list.</summary>
    public static Image Card(float width = ContentWidth - 24, float height = 112) => Surface(Surfaces.Card, width, height);

    /// <summary>A short notice that reads against any scene.</summary>
    public static Sign Toast(string text, Sprite icon)
    {
        var label = Text(text, Lettering.Caption, 410).Docked(Anchor.Right, 30);
        return new(Surface(Surfaces.Groove, 540, 84).With(Picture(icon, 64).Docked(Anchor.Left, 22), label), label);
    }

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static RectNode Sunburst(float size = 460, Color? color = null) => Box(size, size).With(
        Picture(Surfaces.Rays, size).Tinted(color ?? Palette.Yellow.Light).Spinning(18),
        Picture(Surfaces.Glow, size * 0.8f).Tinted(color ?? Palette.Yellow.Light));
}
