using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDune.Engine.UI;

/// <summary>One sheet of painted sprites and letters, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int pageWidth, int pageHeight)
{
    private const int ShelfStep = 16;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _shelved;

    public Texture Texture { get; } = new(pageWidth, pageHeight);

    /// <summary>Whether a picture on it has been asked for since the last sweep.</summary>
    public bool WasShown { get; set; }

    public SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = Math.Min((height + ShelfStep - 1) / ShelfStep * ShelfStep, Math.Max(Texture.Height, height));
        var index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            if (_shelved + shelfHeight > Texture.Height || width > Texture.Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((_shelved, shelfHeight, 0));
            _shelved += shelfHeight;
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
