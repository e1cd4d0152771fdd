/*
 * Tests what UI changes cost in bytes, which vertices a UIDrawList holds and which pixels an Atlas
 * paints. The allocation tests share one order: show a screen, build the list so that letters are
 * painted and buffers have grown, then measure a change. Where one change is measured,
 * BytesOfAFrameAfter counts it together with the next frame and the rebuilt list. The other tests
 * compare vertices or pixels with the expected shape. Each body runs in Isolated.Run and makes its
 * own list or atlas.
 */
using System.Globalization;
using static VelvetDune.Assets.Screens.Theme;
using static VelvetDune.Tests.TestCanvas;

namespace VelvetDune.Tests;

public class UIDrawingTests
{
    [Fact]
    public void A_screen_with_a_running_number_is_one_batch_and_allocates_nothing() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var (counter, list) = (Counter(Icon.Coin), new UIDrawList());
            var column = Column(counter, VideoButton("Claim"), ProgressRing(), Theme.Toggle(), Sunburst(300));
            Show(Modal("Title", column, CloseButton()));

            // This unmeasured round takes the label through 0 to 29, so that its digits and the
            // list's room exist before the same numbers are measured. Without it, first-time work
            // would be counted too.
            Count();
            var bytes = Allocation.Of(Count);

            Assert.Equal(1, list.Batches.Length);

            void Count()
            {
                // The largest number is 29, so two of the eight places are used. Formatting on the
                // stack and passing a slice makes no string that would count as a cost.
                Span<char> digits = stackalloc char[8];
                for (var number = 0; number < 30; number++)
                {
                    number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
                    counter.Label.SetText(digits[..length]);
                    Frames.Run();
                    list.Build();
                }
            }
            return bytes;
        })));

    [Fact]
    public void A_label_paints_the_letters_that_it_is_told_of_with_its_first_text() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var (label, list) = (Text("+1111.1", Lettering.Title), new UIDrawList());
            // Neither text shown before the measurement holds 0, 4, 8 or 5, so those letters have
            // to come from this set. Painting them at the change would show up as bytes.
            label.PaintsAhead = "+0123456789.";
            Show(label);
            list.Build();
            label.SetText("+1111.2");
            Frames.Run();
            list.Build();

            // A text written out in the change would be made when the change first runs.
            var longer = "+2048.5";
            return BytesOfAFrameAfter(() => label.SetText(longer), list);
        })));

    [Fact]
    public void A_label_told_of_letters_ahead_takes_a_longer_number_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var (label, list) = (Text("9.5", Lettering.Caption), new UIDrawList());
            label.PaintsAhead = "0123456789.";
            // The measured text grows from three letters to seven. This label first makes the list
            // hold 27 more and is then hidden, so the list's own growth is not charged to the
            // change.
            var others = Text("Room in the list for more letters", Lettering.Caption);
            Show(label, others);
            list.Build();
            others.Node.SetActive(false);
            label.SetText("9.6");
            Frames.Run();
            list.Build();

            // A text written out in the change would be made when the change first runs.
            var longer = "10240.5";
            return BytesOfAFrameAfter(() => label.SetText(longer), list);
        })));

    [Fact]
    public void What_a_screen_hides_is_painted_with_it_and_costs_nothing_when_shown() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var list = new UIDrawList();
            var used = Box(200, 200).With(Picture(Icon.Done, 64), Box(200, 40).With(Text("Used", Lettering.Tiny))).Hidden();
            var others = Text("Room in the list for more letters", Lettering.Caption);
            Show(Surface(null, 300, 300).With(used), others);
            list.Build();
            others.Node.SetActive(false);
            Frames.Run();
            list.Build();
            // The surface is the one quad left: the hidden box puts nothing in the list, though
            // its content must already be painted.
            Assert.Equal(1, list.Vertices.Length / 4);

            var bytes = BytesOfAFrameAfter(() => used.SetActive(true), list);
            // One quad for the surface, one for the icon and two for each of the four letters make
            // 10, or 40 vertices. The plain boxes add none.
            Assert.Equal(1 + 1 + 2 * 4, list.Vertices.Length / 4);
            return bytes;
        })));

    /// <summary>
    /// The second row is the control: with the flag off the same change must allocate, which shows
    /// that the flag is what makes the first row free.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_screen_painted_while_hidden_costs_nothing_when_shown(bool paintedWhileHidden, bool free) =>
        Assert.Equal(free, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var list = new UIDrawList();
            var others = Text("Room in the list for more letters", Lettering.Caption);
            Show(Picture(Icon.Power, 90), others);
            var battle = Theme.NewScreen("Battle", CanvasLayer.Hud).With(Picture(Icon.Star, 76), Text("VS", Lettering.Huge));
            battle.IsPaintedWhileHidden = paintedWhileHidden;
            battle.Node.SetActive(false);
            SceneManager.Active.Root.AddChild(battle);
            list.Build();
            others.Node.SetActive(false);
            Frames.Run();
            list.Build();

            return BytesOfAFrameAfter(() => battle.Node.SetActive(true), list);
        })) == 0);

    [Fact]
    public void Words_given_to_a_hidden_banner_are_painted_before_it_is_shown() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            var (line, list) = (Text("", Lettering.Tiny), new UIDrawList());
            var banner = Box(300, 60).With(line).Hidden();
            var others = Text("Room in the list for more letters", Lettering.Caption);
            Show(Surface(null, 300, 300).With(banner), others);
            list.Build();
            others.Node.SetActive(false);
            // Set while the banner is off, so the next frame and build must paint these letters;
            // painting them on showing would count as bytes.
            line.Text = "Quiz of the Jumbo Wharf";
            Frames.Run();
            list.Build();

            return BytesOfAFrameAfter(() => banner.SetActive(true), list);
        })));

    /// <summary>
    /// The 200 by 100 surface lies round (320, 568). Clockwise starts at the top, so a quarter is
    /// the upper right one, centred at 320 + 50 and 568 + 25. At 0.75 the upper left is missing,
    /// and x is (320 x 20000 - 270 x 5000) / 15000 = 336.7. The gauge swings half a circle about
    /// the middle of the lower edge, from the left: 0.25 is 45 degrees, a triangle up to the upper
    /// left corner, centred at (253.3, 551.3).
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 5000, 370, 593)]
    [InlineData(false, 0.75f, 15000, 337, 560)]
    [InlineData(true, 0.25f, 5000, 253, 551)]
    [InlineData(true, 0.5f, 10000, 270, 568)]
    public void A_radial_fill_covers_its_share(bool gauge, float amount, float area, float x, float y) => Isolated.Run(() =>
    {
        var (image, list) = (Surface(null, 200, 100), new UIDrawList());
        (image.FillMethod, image.FillAmount) = (FillMethod.Radial, amount);
        image.FillArc = gauge ? FillArc.Gauge : FillArc.Clockwise;
        Show(image);
        list.Build();

        // Each four vertices are read as one triangle by their first three corners: half the cross
        // product is the area, whichever way the corners run.
        var triangles = list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(4).Select(corners => (
            Area: MathF.Abs(Vector3.Cross(new(corners[1] - corners[0], 0), new(corners[2] - corners[0], 0)).Z) / 2,
            Centre: (corners[0] + corners[1] + corners[2]) / 3)).ToArray();
        Assert.Equal(area, triangles.Sum(triangle => triangle.Area), 1f);
        Assert.Equal(x, triangles.Sum(triangle => triangle.Area * triangle.Centre.X) / area, 1f);
        Assert.Equal(y, triangles.Sum(triangle => triangle.Area * triangle.Centre.Y) / area, 1f);
    });

    [Fact]
    public void Every_icon_paints_something_that_stays_inside_its_square() => Isolated.Run(() =>
    {
        foreach (var icon in typeof(Icon).GetFields())
        {
            using var bitmap = new SkiaSharp.SKBitmap(104, 104);
            using var canvas = new SkiaSharp.SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(2, 2);
            ((Sprite)icon.GetValue(null)!).Paint!(canvas);

            var solid = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128).Select(pixel => pixel.Index).ToArray();
            Assert.True(solid.Length > 2000, $"{icon.Name} is nearly empty.");
            // The index counts along rows of 104, so 209 is column 1 of row 2. No solid pixel may
            // lie in the outermost ring, which allows one pixel of overrun round the 100 by 100
            // square.
            Assert.True(solid.All(at => at % 104 is > 0 and < 103 && at / 104 is > 0 and < 103), $"{icon.Name} is cut off.");
        }
    });

    [Fact]
    public void Sprites_painted_side_by_side_each_fill_their_own_place_and_no_more() => Isolated.Run(() =>
    {
        Screen.Resize(540, 960);
        var atlas = new Atlas();
        // Red and green change with i without wrapping round, so no two patches share a colour and
        // a swapped place is noticed.
        var colours = Enumerable.Range(1, 60).Select(i => new SkiaSharp.SKColor((byte)(i * 4), (byte)(255 - i), 90)).ToArray();
        var patches = colours.Select((colour, i) =>
        {
            var size = new Vector2(8 + i % 7 * 9, 6 + i % 5 * 13);
            return atlas.Find(new Sprite(size, canvas =>
            {
                using var paint = new SkiaSharp.SKPaint { Color = colour };
                canvas.DrawRect(0, 0, size.X, size.Y, paint);
            }), 1);
        }).ToArray();
        atlas.PaintPlaced();

        var texture = patches[0].Texture;
        Assert.All(patches, patch => Assert.Same(texture, patch.Texture));
        var dirty = texture.TakeDirtyRows();
        for (var i = 0; i < patches.Length; i++)
        {
            // The patch's (0, 1) corner has the lowest column and row in the texture and (1, 0)
            // the highest, as v runs against the rows.
            var min = patches[i].Uv(Vector2.UnitY) * new Vector2(texture.Width, texture.Height);
            var max = patches[i].Uv(Vector2.UnitX) * new Vector2(texture.Width, texture.Height);
            Assert.InRange(min.Y, dirty.Top, dirty.Top + dirty.Count - (max.Y - min.Y));
            // One pixel more is read on every side and must be empty. A patch from column 10 to 18
            // is read from 9 to 18, with 10 to 17 inside.
            for (var y = (int)min.Y - 1; y <= (int)max.Y; y++)
            {
                for (var x = (int)min.X - 1; x <= (int)max.X; x++)
                {
                    var at = (y * texture.Width + x) * 4;
                    var inside = x >= min.X && x < max.X && y >= min.Y && y < max.Y;
                    var expected = inside ? colours[i] : SkiaSharp.SKColors.Empty;
                    Assert.Equal((expected.Red, expected.Green, expected.Blue, expected.Alpha),
                        (texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2], texture.Pixels[at + 3]));
                }
            }
        }
    });

    [Fact]
    public void A_painter_that_fails_fails_the_frame_with_its_own_fault() => Isolated.Run(() =>
    {
        Screen.Resize(540, 960);
        var atlas = new Atlas();
        atlas.Find(new Sprite(new Vector2(10), canvas => canvas.Clear(SkiaSharp.SKColors.Red)), 1);
        atlas.Find(new Sprite(new Vector2(10), _ => throw new InvalidOperationException("No paint")), 1);
        Assert.Equal("No paint", Assert.Throws<InvalidOperationException>(atlas.PaintPlaced).Message);
        // A second call must go through: if the faulty painter ran again, its exception would fail
        // the test here.
        atlas.PaintPlaced();
    });

    /// <summary>What a change costs, with the frame that follows it and the list built again.</summary>
    private static long BytesOfAFrameAfter(Action change, UIDrawList list) => Allocation.Of(() =>
    {
        change();
        Frames.Run();
        list.Build();
    });
}
