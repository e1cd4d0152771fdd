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

    // Shown at up to half its painted size, a picture loses nothing that bilinear filtering would keep.
    private const int FinerStepsShown = 3;

    // A new page is tens of megabytes to clear; made on another thread ahead of need, it costs no frame.
    private const float FullEnoughForASpare = 0.75f;

    // Small things rarely sit on whole pixels, and stay crisp only if painted a little finer than they are shown.
    private const float Oversampling = 1.25f;
    private const float SmallSide = 256;

    private readonly Dictionary<(Sprite, int Step), Patch> _patches = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<(AtlasPage Page, SKRectI Area, Sprite Sprite, Vector2 Size)> _unpainted = [];
    private Task<AtlasPage>? _spare;
    private AtlasPage? _newestShared;
    private long _pixels;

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
        if (!TryFindAtOrFiner(sprite, step, out var patch))
            _patches[(sprite, step)] = patch = Place(sprite, MathF.Pow(2, step / StepsPerDoubling));
        return patch;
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

    /// <summary>Starts afresh once resizing the window has left too many pictures behind. Call between frames.</summary>
    public void Trim()
    {
        if (_pixels <= PixelBudget)
            return;
        _pages.Clear();
        _patches.Clear();
        _newestShared = null;
        _pixels = 0;
    }

    /// <summary>
    /// A picture already painted finer is shown smaller instead of painted again, so that the labels of a camera that
    /// pulls back are not repainted at every step of its way.
    /// </summary>
    private bool TryFindAtOrFiner(Sprite sprite, int step, out Patch patch)
    {
        for (var finer = step; finer <= step + FinerStepsShown; finer++)
        {
            if (_patches.TryGetValue((sprite, finer), out patch))
                return true;
        }
        patch = default;
        return false;
    }

    private Patch Place(Sprite sprite, float density)
    {
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * density), Vector2.One, new(LargestSide - 2 * Gutter));
        var (page, area) = Reserve((int)size.X + 2 * Gutter, (int)size.Y + 2 * Gutter);
        _unpainted.Add((page, area, sprite, size));

        var pageSize = new Vector2(page.Texture.Width, page.Texture.Height);
        var lowerLeft = new Vector2(area.Left + Gutter, area.Bottom - Gutter);
        return new(page.Texture, lowerLeft / pageSize, (lowerLeft + size with { Y = -size.Y }) / pageSize);
    }

    private (AtlasPage, SKRectI) Reserve(int width, int height)
    {
        // A large picture gets a page of its own, or it would push the small ones apart and split their batches.
        var isLarge = Math.Max(width, height) > PageSize / 4;
        for (var i = isLarge ? _pages.Count : 0; ; i++)
        {
            if (i == _pages.Count)
            {
                _pages.Add(isLarge ? new AtlasPage(width, height) : NextPage());
                _pixels += _pages[i].Texture.Width * _pages[i].Texture.Height;
            }

            if (_pages[i].Reserve(width, height) is { } area)
            {
                if (!isLarge)
                    MakeSpareIfFilling(_pages[i]);
                return (_pages[i], area);
            }
        }
    }

    private AtlasPage NextPage()
    {
        var page = _spare?.Result ?? new AtlasPage(PageSize, PageSize);
        _spare = null;
        return _newestShared = page;
    }

    private void MakeSpareIfFilling(AtlasPage page)
    {
        // A large picture's own page may lie after the shared page that is filling, so that page is kept, not taken to be the last.
        if (_spare is null && page == _newestShared && page.Filled >= FullEnoughForASpare)
            _spare = Task.Run(() => new AtlasPage(PageSize, PageSize));
    }
}
