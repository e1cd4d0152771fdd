using R3;

namespace VelvetDune.Engine.UI;

/// <summary>Pages side by side, each as wide as the view, which always comes to rest on one of them.</summary>
public sealed class PagedView() : Scroller(Orientation.Horizontal)
{
    private const float Snap = 13;
    private const float FlickSpeed = 350;

    private readonly ReactiveProperty<int> _page = new();
    private readonly ReactiveProperty<float> _position = new();

    public int PageCount { get; set; }

    /// <summary>The page at rest, or being moved to.</summary>
    public int Page => _page.Value;

    /// <summary>The present page at once, then every change.</summary>
    public Observable<int> OnPageChanged => _page;

    /// <summary>The position in pages, with fractions while it moves.</summary>
    public Observable<float> OnPositionChanged => _position;

    protected override float MaxOffset => Math.Max(0, PageCount - 1) * Node.Width;

    /// <summary>Puts a page, as large as the view, in its place in the row.</summary>
    public void Place(IElement page, int index)
    {
        page.Node.SetParent(Content);
        (page.Node.AnchorMin, page.Node.AnchorMax) = (new(index, 0), new(index + 1, 1));
        page.Node.SetOffsets(Vector2.Zero, Vector2.Zero);
        PageCount = Math.Max(PageCount, index + 1);
    }

    public void ScrollTo(int page) => _page.Value = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    public void JumpTo(int page)
    {
        ScrollTo(page);
        Offset = Page * Node.Width;
    }

    public override void OnWheel(float notches)
    {
        if (AcceptsInput)
            ScrollTo(Page - MathF.Sign(notches));
    }

    protected override void Settle() => Offset = Approach(Offset, Page * Node.Width, Snap);

    protected override void OnLetGo() => ScrollTo((int)(Speed switch
    {
        > FlickSpeed => MathF.Ceiling(_position.Value),
        < -FlickSpeed => MathF.Floor(_position.Value),
        _ => MathF.Round(_position.Value),
    }));

    protected override void OnScrolled() => _position.Value = Offset / MathF.Max(Node.Width, 1);
}
