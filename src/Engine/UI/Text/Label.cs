using System.Runtime.InteropServices;

namespace VelvetDune.Engine.UI;

/// <summary>Rich text that always stays inside its rectangle: it wraps if allowed to, and then shrinks.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestWrappedScale = 0.3f;

    // A label told of letters ahead shows text that changes as it plays, such as a number that gains digits; with room for
    // this many letters from the start, it does not grow its lists in the frame in which the text first gets longer.
    private const int RoomAhead = 16;

    private readonly RichText _richText = new();
    private readonly List<char> _characters = [];
    private string? _text;
    private Vector2? _setFor;
    private Vector2 _block;
    private float _scale;
    private float _paintedAheadAt;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public string Text
    {
        get => _text ??= new string(CollectionsMarshal.AsSpan(_characters));
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public TextStyle Style { get; }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => (field, _setFor) = (value, null); } = Anchor.Center;

    public bool Wraps { get; set => (field, _setFor) = (value, null); }

    /// <summary>Makes the rectangle as high as its wrapped text whenever the text changes.</summary>
    public bool GrowsWithText { get; init; }

    /// <summary>
    /// Letters that the label will show later, such as the digits of a number that grows. They are painted with its first
    /// text, at its size, so that no later frame stops to paint a letter that it has not shown before.
    /// </summary>
    public string PaintsAhead
    {
        get;
        set
        {
            field = value;
            _characters.EnsureCapacity(RoomAhead);
            _richText.Letters.EnsureCapacity(RoomAhead);
        }
    } = "";

    /// <summary>Off for text that the player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>The box that the letters take up, in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            Typeset();
            var min = Node.Rect.Min + (Node.Size - _block * _scale) * Alignment;
            return Rect.Between(min, min + _block * _scale);
        }
    }

    private Span<Letter> Letters => CollectionsMarshal.AsSpan(_richText.Letters);

    private Vector2 Origin => TextRect.Min + TextRect.Size * Alignment with { Y = 1 };

    /// <summary>Changes the text without making a string, for numbers that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(_characters)))
            return;
        _characters.Clear();
        _characters.AddRange(text);
        (_text, _setFor) = (null, null);
        _richText.Read(text, Style, ReadsTags);
        if (GrowsWithText)
            Node.Height = Set(Node.Width).Y;
        if (IsOnNode && !Node.IsActive)
            PaintAheadAgain();
    }

    /// <summary>
    /// Hidden words are painted while they wait, so that the frame that shows them stops for no letter. Words given while
    /// they wait, such as the banner that will tell of this stage, are painted ahead again at the next draw.
    /// </summary>
    private void PaintAheadAgain()
    {
        for (Node? node = Node; node is not null; node = node.Parent)
        {
            if (node is RectNode { ActiveSelf: false } hidden)
                hidden.IsPaintedAhead = false;
        }
    }

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = (Node.ScreenToLocal(screenPoint) - Origin) / _scale;
        foreach (var letter in Letters)
        {
            var (middle, height) = (letter.Pen.Y + letter.Markup.Size * Typesetter.Waist, letter.Markup.Size * Style.LineHeight);
            var cell = new Rect(letter.Pen.X, middle - height / 2, letter.Advance, height);
            if (letter.Markup.Link is { } link && cell.Contains(point))
                return link;
        }

        return null;
    }

    internal override void Draw(in Brush brush)
    {
        var origin = Origin;
        PaintAhead(brush);
        if (Style.Outline > 0)
        {
            foreach (ref readonly var letter in Letters)
                Stamp(brush, letter, origin, Style.Outline, Style.Drop, Faded(Style.OutlineColor));
        }

        foreach (ref readonly var letter in Letters)
        {
            var color = letter.Markup.Color is { } own ? Faded(own) : Color;
            Stamp(brush, letter, origin, 0, 0, color);

            var (pen, size, width) = (origin + letter.Pen * _scale, letter.Markup.Size * _scale, letter.Advance * _scale);
            if (letter.Markup.Underline)
                brush.Draw(Sprite.Blank, new(pen.X, pen.Y - size * 0.18f, width, size * 0.08f), color);
            if (letter.Sprite is { } sprite)
            {
                var (middle, height) = (pen.Y + Style.Size * _scale * Typesetter.Waist, size * Letter.SpriteHeight);
                brush.Draw(sprite, new(pen.X, middle - height / 2, width, height), Faded(Color.White));
            }
        }
    }

    private void Stamp(in Brush brush, in Letter letter, Vector2 origin, float outline, float drop, Color color)
    {
        if (letter.Glyph is not { IsBlank: false } glyph)
            return;
        var (sprite, area) = glyph.Stamp(outline, drop);
        var (pen, size) = (origin + letter.Pen * _scale, letter.Markup.Size * _scale);
        brush.Draw(sprite, Rect.Between(pen + area.Min * size, pen + area.Max * size), color);
    }

    private void PaintAhead(in Brush brush)
    {
        var size = Style.Size * _scale;
        if (PaintsAhead.Length == 0 || size == _paintedAheadAt)
            return;
        _paintedAheadAt = size;
        foreach (var letter in PaintsAhead)
        {
            if (Style.Font.Find(letter) is not { IsBlank: false } glyph)
                continue;
            if (Style.Outline > 0)
                Paint(brush, glyph.Stamp(Style.Outline, Style.Drop), size);
            Paint(brush, glyph.Stamp(0, 0), size);
        }
    }

    private static void Paint(in Brush brush, (Sprite Sprite, Rect Area) stamp, float size) =>
        brush.Find(stamp.Sprite, stamp.Area.Size * size);

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private Vector2 Set(float width) => Typesetter.Set(Letters, Wraps ? width : float.MaxValue, Style.LineHeight, Alignment.X);

    private void Typeset()
    {
        if (_setFor == Node.Size)
            return;
        _setFor = Node.Size;

        var room = Vector2.Max(Node.Size, Vector2.One);
        (_scale, _block) = (1, Set(room.X));
        while (Wraps && _block.Y * _scale > room.Y && _scale > SmallestWrappedScale)
        {
            _scale *= ShrinkStep;
            _block = Set(room.X / _scale);
        }

        _scale = MathF.Min(_scale, MathF.Min(room.X / _block.X, room.Y / _block.Y));
    }
}
