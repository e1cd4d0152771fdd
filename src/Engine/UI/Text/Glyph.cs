/*
 * Turns one font outline into white sprites, one for each pair of outline and drop, so that a
 * label can tint them as it draws. Stamp looks in the cache first; on a miss, Cut sizes the sprite
 * and gives it a painting callback that calls Stroke.
 */
using SkiaSharp;

namespace VelvetDune.Engine.UI;

/// <summary>One letter of a font. Its measures are in ems.</summary>
internal sealed class Glyph(SKPath? path, float advance)
{
    private const float Margin = 3;

    private readonly Dictionary<(float Outline, float Drop), (Sprite, Rect)> _stamps = [];

    public float Advance => advance;

    public bool IsBlank { get; } = path is null || path.IsEmpty;

    /// <summary>The letter in white, fattened by an outline and smeared down by a drop, and its place about the pen.</summary>
    public (Sprite Sprite, Rect Area) Stamp(float outline, float drop)
    {
        if (!_stamps.TryGetValue((outline, drop), out var stamp))
            _stamps[(outline, drop)] = stamp = Cut(outline * Font.DesignSize, drop * Font.DesignSize);
        return stamp;
    }

    private (Sprite, Rect) Cut(float outline, float drop)
    {
        // Skia's y runs down, so the drop extends Bottom, and the returned area flips y. A letter
        // from -70 to 0 with no outline or drop gets an area from -0.03 to 0.73 ems.
        var box = SKRect.Inflate(path?.Bounds ?? default, outline + Margin, outline + Margin);
        box.Bottom += drop;
        var sprite = new Sprite(new(box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.Translate(-box.Left, -box.Top);
            Stroke(canvas, paint, outline);
            if (drop <= 0)
                return;
            canvas.Translate(0, drop);
            Stroke(canvas, paint, outline);
        });
        return (sprite, Rect.Between(
            new Vector2(box.Left, -box.Bottom) / Font.DesignSize, new Vector2(box.Right, -box.Top) / Font.DesignSize));
    }

    private void Stroke(SKCanvas canvas, SKPaint paint, float outline)
    {
        // The same paint serves the dropped copy, and an outlined pass leaves it set to stroke.
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
        if (outline <= 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, outline * 2, SKStrokeJoin.Round);
        // A stroke is centred on the path, so twice the width leaves one outline's worth outside
        // the letter.
        canvas.DrawPath(path, paint);
    }
}
