using SkiaSharp;

namespace VelvetDune.Engine.UI;

/// <summary>A typeface, read from its file when first needed, with a fallback for the letters that it lacks.</summary>
public sealed class Font(string path)
{
    /// <summary>Letters are measured and outlined at this size, and scaled from it.</summary>
    internal const float DesignSize = 100;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Lazy<SKFont> _face = new(() => new SKFont(
        SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing or unreadable.", path), DesignSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    });

    public Font? Fallback { get; init; }

    /// <summary>The pictures that a text can call up with the sprite tag, by name.</summary>
    public Dictionary<string, Sprite> Sprites { get; } = [];

    // Pictures that letter their words are painted on several threads at once.
    private SKFont Face => _face.Value;

    /// <summary>The outline of a word, for lettering that is painted into a picture. Its baseline starts at the origin.</summary>
    public SKPath Trace(string word, float size)
    {
        var outline = Face.GetTextPath(word);
        outline.Transform(SKMatrix.CreateScale(size / DesignSize, size / DesignSize));
        return outline;
    }

    internal Glyph Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = Face.GetGlyph(codePoint);
        return _glyphs[codePoint] = id == 0 && Fallback is not null
            ? Fallback.Find(codePoint)
            : new Glyph(Face.GetGlyphPath(id), Face.GetGlyphWidths([id])[0] / DesignSize);
    }
}
