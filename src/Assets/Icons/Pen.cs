using SkiaSharp;

namespace VelvetDune.Assets.Icons;

/// <summary>The few strokes that all of the game's flat art is made of.</summary>
public readonly struct Pen(SKCanvas canvas)
{
    /// <summary>A sprite of the given size in canvas units. A border makes it stretch by its middle only.</summary>
    public static Sprite Paint(float width, float height, Action<Pen> paint, Insets border = default) =>
        new(new Vector2(width, height), canvas => paint(new Pen(canvas))) { Border = border };

    public void Fill(Shape shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = Convert(color) };
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills with colours that run evenly from the figure's top to its bottom.</summary>
    public void Shade(Shape shape, params Color[] colors)
    {
        var bounds = shape.Path.TightBounds;
        Fill(shape, SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), Convert(colors), default));
    }

    /// <summary>Fills with colours that run evenly from the figure's middle outwards.</summary>
    public void Radiate(Shape shape, params Color[] colors)
    {
        var bounds = shape.Path.TightBounds;
        Fill(shape, SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2, Convert(colors), default));
    }

    /// <summary>Fills the figure and a margin round it, as the backing that becomes its outline.</summary>
    public void Outline(Shape shape, float width, Color? color = null)
    {
        using var paint = Stroke(width * 2);
        paint.ColorF = Convert(color ?? Palette.Ink);
        canvas.DrawPath(shape.Path, paint);
        Fill(shape, color ?? Palette.Ink);
    }

    /// <summary>Fills a figure so that it looks thick: lit from above, with a shaded lip below.</summary>
    public void Emboss(Shape shape, Tone tone, float lip)
    {
        var pen = this;
        Fill(shape, tone.Dark);
        Inside(shape, () =>
        {
            var face = shape.Moved(0, -lip);
            pen.Shade(face, tone.Light, tone.Base, tone.Base);
            pen.Outside(shape.Moved(0, lip * 0.4f), () => pen.Fill(face, Color.White.WithAlpha(0.55f)));
        });
    }

    public void Inside(Shape shape, Action paint) => Clipped(shape, SKClipOperation.Intersect, paint);

    public void Outside(Shape shape, Action paint) => Clipped(shape, SKClipOperation.Difference, paint);

    internal static SKPaint Stroke(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColorF Convert(Color color) => new(color.R, color.G, color.B, color.A);

    private static SKColor[] Convert(Color[] colors) => [.. colors.Select(color => (SKColor)Convert(color))];

    private void Fill(Shape shape, SKShader gradient)
    {
        using var owned = gradient;
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient };
        canvas.DrawPath(shape.Path, paint);
    }

    private void Clipped(Shape shape, SKClipOperation operation, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, operation, antialias: true);
        paint();
        canvas.Restore();
    }
}
