namespace VelvetDune.Assets.Screens;

/// <summary>A bar or a ring whose <see cref="Fill"/> shows a share, with room for words on it.</summary>
public sealed record Gauge(RectNode Node, Image Fill, Label Label) : IElement;

/// <summary>An amount beside the icon of what it counts.</summary>
public sealed record Tally(RectNode Node, Image Icon, Label Label) : IElement;

public static partial class Theme
{
    public static Gauge ProgressBar(float width = 400, float height = 40, Tone? tone = null)
    {
        var fill = Filling(tone ?? Palette.Green, height);
        var label = Text("", height < 44 ? Lettering.Tiny : Lettering.Caption, width - height).At(Anchor.Center, 0, 1);
        return new(Surface(Surfaces.Groove, width, height).With(fill, label).Node, fill, label);
    }

    /// <summary>A ring that fills clockwise from the top. Its fill is white under a tint, so it can change colour.</summary>
    public static Gauge ProgressRing(float size = 96, Color? color = null)
    {
        var fill = Picture(Surfaces.Ring, size * 0.9f).Tinted(color ?? Palette.Green.Base);
        fill.FillMethod = FillMethod.Radial;
        var label = Text("", Lettering.Caption, size * 0.6f);
        var track = Picture(Surfaces.Ring, size * 0.9f).Tinted(Palette.Night.Light);
        return new(Picture(Surfaces.Disc, size).Tinted(Palette.Ink).With(track, fill, label).Node, fill, label);
    }

    /// <summary>Its amount changes as the game plays, and each new digit is painted with the first one shown.</summary>
    public static Tally Counter(Sprite icon, float width = 176)
    {
        var picture = Picture(icon, 62).At(Anchor.Left, 22);
        var label = Text("0", Lettering.Caption, width - 76).Docked(Anchor.Right, 18, 1);
        label.PaintsAhead = "0123456789.kMBT";
        return new(Surface(Surfaces.Groove, width, 50).With(picture, label).Node, picture, label);
    }

    /// <summary>A few words on a lozenge: dark, or in a tone that calls out.</summary>
    public static Sign Pill(string text, float width = 140, Tone? tone = null)
    {
        const float height = 42;
        var label = Text(text, Lettering.Tiny, width - 28).At(Anchor.Center, 0, 1);
        IElement[] content = tone is { } colored ? [Filling(colored, height), label] : [label];
        return new(Surface(Surfaces.Groove, width, height).With(content), label);
    }

    /// <summary>The red dot that says there is something new, placed on its parent's top right corner.</summary>
    public static Image Badge() => Surface(Surfaces.Knob(Palette.Red), 38, 38).Named(nameof(Badge))
        .With(Text("!", Lettering.Tiny, 24).At(Anchor.Center, 0, 2)).At(Anchor.TopRight, -8, -8).OutsideLayout().Pulsing(0.09f);

    /// <summary>One of the dots under a paged view; tint it to mark the page.</summary>
    public static Image PageDot() => Surface(Surfaces.Knob(Palette.White), 22, 22);

    private static Image Filling(Tone tone, float grooveHeight)
    {
        var fill = Surface(Surfaces.Bar(tone)).Stretched(MathF.Min(grooveHeight * 0.1f, 5));
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }
}
