using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDune.Engine.UI;

/// <summary>One sheet of painted sprites and letters, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int pageWidth, int pageHeight)
{
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];

    public Texture Texture { get; } = new(pageWidth, pageHeight);

    public SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = Math.Min((height + ShelfStep - 1) / ShelfStep * ShelfStep, Math.Max(Texture.Height, height));
        var index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            var free = _shelves.Sum(shelf => shelf.Height);
            if (free + shelfHeight > Texture.Height || width > Texture.Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((free, shelfHeight, 0));
        }

        var (top, _, used) = _shelves[index];
        _shelves[index] = (top, shelfHeight, used + width);
        return SKRectI.Create(used, top, width, height);
    }

    /// <summary>Safe beside paintings of other areas on other threads. The caller marks the area dirty.</summary>
    public void Paint(SKRectI area, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(Texture.Pixels, 0));
        surface.Canvas.ClipRect(area);
        surface.Canvas.Translate(area.Left, area.Top);
        paint(surface.Canvas);
    }
}
