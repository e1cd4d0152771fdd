using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace VelvetDune.Engine.UI;

/// <summary>Where a picture lies on a page or a texture, from its lower left corner to its upper right.</summary>
internal readonly record struct Patch(Texture Texture, Vector2 UvMin, Vector2 UvMax)
{
    public Vector2 Uv(Vector2 fraction) => UvMin + (UvMax - UvMin) * fraction;
}

/// <summary>
/// Paints each sprite once for each sharpness asked of it, onto shared pages, which keeps batches few. A sprite gets its
/// place when it is found, and its pixels when the frame's list is done, side by side with the others found in that frame.
/// </summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int LargestSide = 4096;
    private const int Gutter = 2;
    private const int PixelBudget = 6 * PageSize * PageSize;
    private const float StepsPerDoubling = 3;

    // A picture with a page of its own is large art of one screen, such as an ad's rays: once that screen has been gone
    // for a few seconds, its megabytes are given back rather than kept until it is next shown, minutes later if ever.
    private const double SecondsBetweenSweeps = 5;

    // Shown at up to half its painted size, a picture loses nothing that bilinear filtering would keep.
    private const int FinerStepsShown = 3;

    // Small things rarely sit on whole pixels, and stay crisp only if painted a little finer than they are shown.
    private const float Oversampling = 1.25f;
    private const float SmallSide = 256;

    private readonly Dictionary<(Sprite, int Step), (Patch Patch, AtlasPage Page)> _patches = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<AtlasPage> _ownPages = [];
    private readonly List<(AtlasPage Page, SKRectI Area, Sprite Sprite, Vector2 Size)> _unpainted = [];
    private Task<AtlasPage>? _spare;
    private long _pixels;
    private double _lastSweep;

    /// <summary>Sprites found now are for a hidden screen, to be shown later.</summary>
    public bool IsPaintingAhead { get; set; }

    /// <param name="sprite">What to show.</param>
    /// <param name="density">Screen pixels to one of the sprite's units.</param>
    public Patch Find(Sprite sprite, float density)
    {
        if (sprite.Texture is { } texture)
            return new(texture, Vector2.UnitY, Vector2.UnitX);

        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        if (side * density < SmallSide)
            density *= Oversampling;

        // Nothing is seen larger than the screen, so nothing is painted larger: a picture that zooms far past it would
        // take a page of its own at every step, and keep them all.
        density = MathF.Min(density, Math.Max(Screen.Width, Screen.Height) / side);
        var step = (int)MathF.Ceiling(MathF.Log2(MathF.Max(density, 0.01f)) * StepsPerDoubling);
        if (!TryFindAtOrFiner(sprite, step, out var found))
            _patches[(sprite, step)] = found = Place(sprite, MathF.Pow(2, step / StepsPerDoubling));
        found.Page.WasShown = true;
        return found.Patch;
    }

    /// <summary>
    /// Paints every sprite placed since the last call. Each touches only its own area of a page, so they are painted on
    /// as many threads as there are: a screen shown for the first time has dozens, and the first frame waits for them all.
    /// </summary>
    public void PaintPlaced()
    {
        if (_unpainted.Count == 0)
            return;
        try
        {
            Parallel.ForEach(_unpainted, job => job.Page.Paint(job.Area, canvas =>
            {
                canvas.Translate(Gutter, Gutter);
                canvas.Scale(job.Size.X / job.Sprite.Size.X, job.Size.Y / job.Sprite.Size.Y);
                job.Sprite.Paint?.Invoke(canvas);
            }));
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
        finally
        {
            foreach (var (page, area, _, _) in _unpainted)
                page.Texture.MarkDirty(area.Top, area.Height);
            _unpainted.Clear();
        }
    }

    /// <summary>
    /// Gives back the pages of large pictures that have not been shown for a while, and starts afresh once resizing the
    /// window has left too many pictures behind. Call once a frame, between frames.
    /// </summary>
    public void Trim()
    {
        if (Time.UnscaledNow - _lastSweep >= SecondsBetweenSweeps)
        {
            _lastSweep = Time.UnscaledNow;
            ReleaseUnshownOwnPages();
        }
        if (_pixels <= PixelBudget)
            return;
        _pages.Clear();
        _ownPages.Clear();
        _patches.Clear();
        _pixels = 0;
    }

    // The sweep falls in frames of play, so it makes no delegate and asks no comparer, which the first sweep would make.
    private void ReleaseUnshownOwnPages()
    {
        foreach (var (key, (_, page)) in _patches)
        {
            if (!page.WasShown && IsOwn(page))
                _patches.Remove(key);
        }
        var kept = 0;
        for (var i = 0; i < _ownPages.Count; i++)
        {
            var page = _ownPages[i];
            if (page.WasShown)
                (_ownPages[kept++], page.WasShown) = (page, false);
            else
                _pixels -= page.Texture.Width * page.Texture.Height;
        }
        _ownPages.RemoveRange(kept, _ownPages.Count - kept);
    }

    private bool IsOwn(AtlasPage page)
    {
        foreach (var own in _ownPages)
        {
            if (own == page)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A picture already painted finer is shown smaller instead of painted again, so that the labels of a camera that
    /// pulls back are not repainted at every step of its way.
    /// </summary>
    /// <remarks>
    /// A large picture's own page goes once it is unshown for a while, so a sprite painted ahead for a hidden screen does not
    /// lean on a finer one there: that one may be gone by the time the screen shows.
    /// </remarks>
    private bool TryFindAtOrFiner(Sprite sprite, int step, out (Patch Patch, AtlasPage Page) found)
    {
        for (var finer = step; finer <= step + FinerStepsShown; finer++)
        {
            if (_patches.TryGetValue((sprite, finer), out found) && (finer == step || LastsTillShown(found.Page)))
                return true;
        }
        found = default;
        return false;
    }

    private bool LastsTillShown(AtlasPage page) => !IsPaintingAhead || !IsOwn(page);

    private (Patch, AtlasPage) Place(Sprite sprite, float density)
    {
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * density), Vector2.One, new(LargestSide - 2 * Gutter));
        var (page, area) = Reserve((int)size.X + 2 * Gutter, (int)size.Y + 2 * Gutter);
        _unpainted.Add((page, area, sprite, size));

        var pageSize = new Vector2(page.Texture.Width, page.Texture.Height);
        var lowerLeft = new Vector2(area.Left + Gutter, area.Bottom - Gutter);
        return (new(page.Texture, lowerLeft / pageSize, (lowerLeft + size with { Y = -size.Y }) / pageSize), page);
    }

    private (AtlasPage, SKRectI) Reserve(int width, int height)
    {
        // A large picture gets a page of its own, or it would push the small ones apart and split their batches.
        if (Math.Max(width, height) > PageSize / 4)
        {
            var own = new AtlasPage(width, height);
            _ownPages.Add(own);
            _pixels += width * height;
            // Made to the picture's size, it always has room for it.
            return (own, own.Reserve(width, height)!.Value);
        }

        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
            {
                _pages.Add(NextPage());
                _pixels += PageSize * PageSize;
            }

            if (_pages[i].Reserve(width, height) is { } area)
                return (_pages[i], area);
        }
    }

    /// <remarks>
    /// A new page is tens of megabytes to clear, so the one after it is always being made on another thread, and the frame
    /// that fills a page takes the next at no cost. Kept from the first page on, the spare's room is a fixed cost of the
    /// game, not one that comes late in a run at a moment that depends on what has been shown.
    /// </remarks>
    private AtlasPage NextPage()
    {
        var page = _spare?.Result ?? new AtlasPage(PageSize, PageSize);
        _spare = Task.Run(() => new AtlasPage(PageSize, PageSize));
        return page;
    }
}
