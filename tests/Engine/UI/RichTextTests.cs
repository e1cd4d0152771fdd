/*
 * Checks how marked-up text is read into letters, set into lines and fitted to a box. Read turns a
 * string into letters that carry their own markup, and Typesetter.Set then gives them pen
 * positions. The last tests go through whole labels, measuring their size and asking which link
 * lies under a point.
 */
using static VelvetDune.Assets.Screens.Theme;
using static VelvetDune.Tests.TestCanvas;

namespace VelvetDune.Tests;

public class RichTextTests
{
    /// <summary>
    /// A sprite stands as # here. Tags closed out of order still vanish, while a size that is no
    /// number or a sprite name that is not found leaves the tag as plain text.
    /// </summary>
    [Theory]
    [InlineData("a<size=80%><sprite name=money></size> 5", "a# 5")]
    [InlineData("<color=#ff0000>a<b>b</color></b></size>c<br>d", "abc\nd")]
    [InlineData("1 < 2 > <3> <size=big><sprite name=none><", "1 < 2 > <3> <size=big><sprite name=none><")]
    public void Tags_vanish_and_all_else_is_shown_as_written(string text, string shown) => Isolated.Run(() =>
        Assert.Equal(shown, string.Concat(Read(text).Select(letter => letter.Sprite is null ? (char)letter.CodePoint : '#'))));

    [Fact]
    public void Tags_nest_and_end() => Isolated.Run(() =>
    {
        var letters = Read("<size=50%>a<color=#00ff00><voffset=6px>b</voffset></color></size>c");
        // Half of the base size 20 is 10. The inner letter keeps that size and adds its offset and
        // colour, and c is back at 20 with neither.
        Assert.Equal([new(10), new(10, 6, new Color(0, 1, 0)), new(20)], letters.Select(letter => letter.Markup));
    });

    [Theory]
    [InlineData("aaa bbb ccc", 8, "aaa bbb |ccc")]
    [InlineData("aaaaaaa", 3, "aaa|aaa|a")]
    [InlineData("a\n\nb", 9, "a\n|\n|b")]
    [InlineData("aaa/aaa", 5, "aaa/|aaa")]
    [InlineData("aaaa-aaaa", 7, "aaaa-|aaaa")]
    [InlineData("aaa -aa", 5, "aaa |-aa")]
    [InlineData("あいうえ。お", 4, "あいう|え。お")]
    [InlineData("あいう・えお", 3, "あい|う・え|お")]
    [InlineData("あい（うえ）", 3, "あい|（う|え）")]
    [InlineData("あいう(え)", 4, "あいう|(え)")]
    public void Lines_break_where_a_reader_expects(string text, int lettersWide, string lines) => Isolated.Run(() =>
    {
        var letters = Read(text).ToArray();
        // The width is counted in advances of the first letter, and the extra 0.01 keeps rounding
        // from breaking a line that fits exactly.
        Typesetter.Set(letters, letters[0].Advance * lettersWide + 0.01f, 1, 0);
        // Letters with the same pen height form a line; a newline stays at the end of the line it
        // closes.
        Assert.Equal(lines, string.Join('|', letters.GroupBy(letter => letter.Pen.Y)
            .Select(line => string.Concat(line.Select(letter => (char)letter.CodePoint)))));
    });

    [Fact]
    public void Text_shrinks_into_its_box_or_makes_its_box_grow() => Isolated.Run(() =>
    {
        var words = string.Join(' ', Enumerable.Repeat("dune", 30));
        Assert.Equal(100, Text(words, Lettering.Body, 100).TextRect.Width, 0.1f);

        var boxed = Paragraph(words, width: 200, height: 100).TextRect;
        // The lower bounds catch text that shrinks further than its box requires.
        Assert.InRange(boxed.Width, 150, 200.1f);
        Assert.InRange(boxed.Height, 70, 100.1f);
        Assert.Equal(3 * 27 * 1.2f, Paragraph("a\nb\nc").Node.Height, 0.1f);
    });

    [Fact]
    public void A_link_is_found_only_under_its_own_words() => Isolated.Run(() =>
    {
        var label = Paragraph("<link=\"https://a.example/?x=1\">first line</link>\nsecond line");
        Show(label);
        // Lines are about 32 high, so 16 above the middle is the first line and 16 below is the
        // second. At 200 to the side the point is past the words.
        Assert.Equal("https://a.example/?x=1", label.LinkAt(Middle + new Vector2(0, 16)));
        Assert.Null(label.LinkAt(Middle + new Vector2(0, -16)));
        Assert.Null(label.LinkAt(Middle + new Vector2(200, 16)));
    });

    private static List<Letter> Read(string text)
    {
        var richText = new RichText();
        richText.Read(text, Lettering.Body with { Size = 20 }, readTags: true);
        return richText.Letters;
    }
}
