using SkiaSharp;

namespace VelvetDune.Tests;

public class AtlasTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_page_is_made_before_the_frame_that_fills_the_last_one(bool largePictureBetween) => Isolated.Run(() =>
    {
        Screen.Resize(540, 960);
        var atlas = new Atlas();
        // With their gutters, sixteen of these fill a page: four to a shelf, four shelves.
        Texture PaintSquare() => atlas.Find(new Sprite(new(500), canvas => canvas.Clear(SKColors.White)), density: 1).Texture;

        var first = PaintSquare();
        // A large picture takes a page of its own, which then lies after the page that is filling.
        if (largePictureBetween)
            Assert.NotSame(first, atlas.Find(new Sprite(new(1000), canvas => canvas.Clear(SKColors.White)), density: 1).Texture);
        for (var i = 1; i < 16; i++)
            Assert.Same(first, PaintSquare());

        var second = default(Texture);
        var bytes = Allocation.Of(() => second = PaintSquare());
        Assert.NotSame(first, second);
        Assert.InRange(bytes, 0, second!.Pixels.Length / 100);
    });

    [Fact]
    public void A_large_picture_gives_its_page_back_once_it_has_gone_unshown_and_keeps_it_while_shown() => Isolated.Run(() =>
    {
        Screen.Resize(540, 960);
        var atlas = new Atlas();
        Sprite Large() => new(new(800), canvas => canvas.Clear(SKColors.White));
        var (shown, gone) = (Large(), Large());
        var (shownPage, gonePage) = (atlas.Find(shown, density: 1).Texture, atlas.Find(gone, density: 1).Texture);

        // Long enough for two sweeps: the first forgets what was shown before it, the second gives back what went unshown.
        for (var frame = 0; frame < 120; frame++)
        {
            Time.Advance(0.1f);
            atlas.Trim();
            atlas.Find(shown, density: 1);
        }

        Assert.Same(shownPage, atlas.Find(shown, density: 1).Texture);
        Assert.NotSame(gonePage, atlas.Find(gone, density: 1).Texture);
    });

    [Fact]
    public void A_picture_painted_ahead_outlasts_the_large_page_that_held_it_finer() => Isolated.Run(() =>
    {
        Screen.Resize(540, 960);
        var atlas = new Atlas();
        var rays = new Sprite(new(100), canvas => canvas.Clear(SKColors.White));
        // Shown huge behind one screen, it has a page of its own; a hidden screen shows it at five times its size.
        var huge = atlas.Find(rays, density: 8).Texture;
        atlas.IsPaintingAhead = true;
        var ahead = atlas.Find(rays, density: 5).Texture;
        atlas.IsPaintingAhead = false;

        // Long enough for the huge one's page to be given back.
        for (var frame = 0; frame < 120; frame++)
        {
            Time.Advance(0.1f);
            atlas.Trim();
        }

        Assert.NotSame(huge, ahead);
        Assert.Same(ahead, atlas.Find(rays, density: 5).Texture);
    });
}
