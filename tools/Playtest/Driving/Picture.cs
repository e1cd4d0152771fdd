using SkiaSharp;

namespace VelvetDune.Playtest;

/// <summary>A screenshot, or several of them laid out together.</summary>
public sealed class Picture
{
    private const int Gap = 4;

    private readonly SKImage _image;

    internal Picture(Texture pixels) => _image = SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), pixels.Pixels);

    private Picture(SKImage image) => _image = image;

    public int Width => _image.Width;
    public int Height => _image.Height;

    /// <summary>A contact sheet, filled row by row, with cells the size of the first picture times the scale.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> pictures, int columns, float scale = 0.5f)
    {
        int width = (int)(pictures[0].Width * scale), height = (int)(pictures[0].Height * scale);
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(Format(columns * (width + Gap) - Gap, rows * (height + Gap) - Gap));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (i, picture) in pictures.Index())
        {
            var cell = SKRect.Create(i % columns * (width + Gap), i / columns * (height + Gap), width, height);
            sheet.Canvas.DrawImage(picture._image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        return new Picture(sheet.Snapshot());
    }

    /// <summary>The colour at a screen point, counted from the lower left as the pointer is.</summary>
    public Color At(Vector2 point)
    {
        using var pixels = _image.PeekPixels();
        return Color.Hex((uint)pixels.GetPixelColor((int)point.X, Height - 1 - (int)point.Y));
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var png = _image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
}
