namespace VelvetDune.Engine.UI;

/// <summary>Breaks letters into lines and gives each its place.</summary>
internal static class Typesetter
{
    /// <summary>Half the height of a capital, in ems: lines are centred on their capitals.</summary>
    public const float Waist = 0.35f;

    private const string NeverStartsALine = "、。，．・！？）」』】)ーぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndsALine = "（「『【(";
    private const int FirstIdeograph = 0x2E80;

    /// <summary>Sets the letters and gives the block's size. At x = 0, lines start (align 0), centre or end (align 1).</summary>
    public static Vector2 Set(Span<Letter> letters, float maxWidth, float lineHeight, float align)
    {
        var block = Vector2.Zero;
        while (!letters.IsEmpty)
        {
            var line = letters[..LineLength(letters, maxWidth)];
            letters = letters[line.Length..];

            float pen = 0, width = 0, size = 0;
            foreach (ref var letter in line)
            {
                letter.Pen.X = pen;
                pen += letter.Advance;
                size = MathF.Max(size, letter.Markup.Size);
                if (letter.CodePoint is not (' ' or '\n'))
                    width = pen;
            }

            var baseline = -block.Y - size * (lineHeight / 2 + Waist);
            foreach (ref var letter in line)
                letter.Pen = new(letter.Pen.X - width * align, baseline + letter.Markup.Rise);
            block = new(MathF.Max(block.X, width), block.Y + size * lineHeight);
        }

        return block;
    }

    private static int LineLength(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].CodePoint == '\n')
                return i + 1;
            if (i > 0 && MayBreak(letters[..(i + 1)]))
                lastBreak = i;
            width += letters[i].Advance;
            if (width > maxWidth && i > 0 && letters[i].CodePoint != ' ')
                return lastBreak > 0 ? lastBreak : i;
        }

        return letters.Length;
    }

    // Japanese has no spaces, and breaks between almost any two letters. A path or an address breaks after a slash, and
    // a word after a hyphen that joins it to the next; a minus sign stays with its number.
    private static bool MayBreak(ReadOnlySpan<Letter> upToNext)
    {
        var (before, after) = (upToNext[^2].CodePoint, upToNext[^1].CodePoint);
        var isJoiningHyphen = before == '-' && upToNext.Length > 2 && char.IsLetterOrDigit((char)upToNext[^3].CodePoint);
        return after is not (' ' or '/')
            && !NeverStartsALine.Contains((char)after) && !NeverEndsALine.Contains((char)before)
            && (before is ' ' or '/' || isJoiningHyphen || Math.Max(before, after) >= FirstIdeograph);
    }
}
