/*
 * Turns a marked-up string into a flat list of letters, each carrying the markup in force where it
 * stands. Read walks the text once: Apply tries each bracketed piece as a tag, and whatever it
 * refuses goes on as plain letters. Opened works out the markup inside a tag, while Open and Close
 * keep a stack of what to return to. The list is reused, so each Read replaces the letters of the
 * last.
 */
using System.Globalization;
using System.Text;

namespace VelvetDune.Engine.UI;

/// <summary>A letter or an inline sprite, with what the tags round it ask for.</summary>
internal record struct Letter(int CodePoint, Glyph? Glyph, Sprite? Sprite, Markup Markup, float Tracking = 0)
{
    /// <summary>Inline sprites are this many ems high.</summary>
    public const float SpriteHeight = 1.25f;

    /// <summary>Where the pen stands for it, from the top left of the text before any shrinking.</summary>
    public Vector2 Pen;

    /// <summary>
    /// A line break has neither sprite nor glyph, so the sum is null and the advance 0. At size 40,
    /// a sprite of 64 by 32 advances 40 * 1.25 * 2 = 100.
    /// </summary>
    public readonly float Advance =>
        Markup.Size * (Sprite is { } sprite ? SpriteHeight * sprite.Size.X / sprite.Size.Y : Glyph?.Advance + Tracking ?? 0);
}

/// <summary>The tags in force at one point of a text.</summary>
internal readonly record struct Markup(
    float Size, float Rise = 0, Color? Color = null, string? Link = null, bool Underline = false);

/// <summary>Reads the tags size, color, voffset, sprite, link, u, b and br. Anything else is shown as it is written.</summary>
internal sealed class RichText
{
    private enum Tag { Size, Color, VOffset, Link, U, B, Br, Sprite }

    /// <summary>
    /// Outside is the markup from before the tag opened, which closing it restores.
    /// </summary>
    private readonly List<(Tag Tag, Markup Outside)> _open = [];
    private Markup _markup;

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool readTags)
    {
        Letters.Clear();
        _open.Clear();
        _markup = new(style.Size);
        while (!text.IsEmpty)
        {
            // A refused tag costs only its opening bracket, which is shown as a letter; reading
            // resumes at the very next character, so a real tag further on still works.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && Apply(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair takes two chars, and a broken one decodes to the replacement
            // character, so the text shrinks on every pass.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var tracking = style.Tracking + (rune.Value == ' ' ? style.Outline : 0);
            if (rune.Value == '\n')
                Letters.Add(new('\n', null, null, _markup));
            else if (!Rune.IsControl(rune))
                Letters.Add(new(rune.Value, style.Font.Find(rune.Value), null, _markup, tracking));
        }
    }

    private bool Apply(ReadOnlySpan<char> written, TextStyle style)
    {
        var closes = written[0] == '/';
        var name = written[(closes ? 1 : 0)..(written.IndexOfAny('=', ' ') is > 0 and var stop ? stop : written.Length)];
        // Enum.TryParse also accepts numbers, so without the letter check a bracketed 3 would
        // count as a tag.
        if (name.IsEmpty || !char.IsLetter(name[0]) || !Enum.TryParse<Tag>(name, ignoreCase: true, out var tag))
            return false;
        if (closes)
        {
            Close(tag);
            return true;
        }

        // With no equals sign, IndexOf gives -1 and the value is the whole tag, which u, b and br
        // ignore.
        var value = written[(written.IndexOf('=') + 1)..].Trim("\"' ");
        var sprites = style.Font.Sprites.GetAlternateLookup<ReadOnlySpan<char>>();
        if (tag == Tag.Br)
            Letters.Add(new('\n', null, null, _markup));
        else if (tag == Tag.Sprite && sprites.TryGetValue(value, out var sprite))
            Letters.Add(new(0, null, sprite, _markup));
        else if (Opened(tag, value, style) is { } inside)
            Open(tag, inside);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Lengths are measured against the style's size, not the enclosing tag's, so nested
    /// percentages do not multiply.
    /// </summary>
    private Markup? Opened(Tag tag, ReadOnlySpan<char> value, TextStyle style) => tag switch
    {
        Tag.Size when Length(value, style.Size) is > 0 and var size => _markup with { Size = size },
        Tag.VOffset when Length(value, style.Size) is { } rise => _markup with { Rise = rise },
        Tag.Color when Color.TryParse(value, out var color) => _markup with { Color = color },
        Tag.Link => _markup with { Link = value.ToString(), Color = _markup.Color ?? style.LinkColor, Underline = true },
        Tag.U => _markup with { Underline = true },
        Tag.B => _markup,
        _ => null,
    };

    private void Open(Tag tag, Markup inside)
    {
        _open.Add((tag, _markup));
        _markup = inside;
    }

    /// <summary>Closing a tag also closes any left open inside it.</summary>
    private void Close(Tag tag)
    {
        // With b and then u open, closing b drops both entries, and a later closing u finds
        // nothing and changes nothing.
        var index = _open.Count - 1;
        while (index >= 0 && _open[index].Tag != tag)
            index--;
        if (index < 0)
            return;
        _markup = _open[index].Outside;
        _open.RemoveRange(index, _open.Count - index);
    }

    private static float? Length(ReadOnlySpan<char> value, float em)
    {
        // With an em of 40, 50% gives 20, 1.5em gives 60 and 20px gives 20.
        var unit = value.EndsWith("%") ? em / 100 : value.EndsWith("em") ? em : 1;
        return float.TryParse(value.TrimEnd("%empx"), CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number * unit
            : null;
    }
}
