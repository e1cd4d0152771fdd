/*
 * Lays out one tab's cells as pages and keeps the dots and each page's scroll position in step
 * with the scroller. UpdateData comes first, as it fills the pages and rebuilds the dots;
 * SelectCell then jumps to a page. After that the scroller's own events, subscribed in Awake,
 * drive the same two updates.
 */
namespace VelvetDune.Game.UI;

/// <summary>The pages of one tab, and the dots that tell which of them is showing.</summary>
public sealed class SkinScrollView : Widget
{
    private static readonly Color OtherPage = new(0.5f, 0.5f, 0.5f);

    // Pages are filled again and not made again, so that a cell outlives the tap that buys its skin.
    private readonly List<SkinList> _pages = [];
    private readonly List<Image> _pageList = [];

    public required PagedView Scroller { get; init; }
    public required Template<SkinList> CellPrefab { get; init; }
    public required Template<Image> SkinIndex { get; init; }
    public required RectNode PageGroup { get; init; }

    public void UpdateData(IReadOnlyList<SkinListData> pages)
    {
        // The pool only grows. After a tab of three pages, a tab of two hides the third page and
        // keeps it for later.
        while (_pages.Count < pages.Count)
        {
            _pages.Add(CellPrefab());
            Scroller.Place(_pages[^1], _pages.Count - 1);
        }
        foreach (var (index, page) in _pages.Index())
        {
            page.Node.SetActive(index < pages.Count);
            if (index < pages.Count) page.UpdateContent(pages[index]);
        }

        Scroller.PageCount = pages.Count;
        DestroyIndex();
        GenerateIndex(pages.Count);
    }

    public void SelectCell(int index)
    {
        Scroller.JumpTo(index);
        // Both updates are made here directly, so the view is right without waiting for a scroller
        // event.
        UpdatePosition(Scroller.Page);
        UpdateSelection(index);
    }

    public void UpdateSelection(int index)
    {
        foreach (var (page, dot) in _pageList.Index())
            dot.Color = page == index ? Color.White : OtherPage;
    }

    public void DestroyIndex()
    {
        _pageList.ForEach(dot => dot.Node.DestroyNow());
        _pageList.Clear();
    }

    public void GenerateIndex(int count)
    {
        // A single page gets no dots.
        for (var i = 0; count > 1 && i < count; i++)
            _pageList.Add(SkinIndex.Instantiate(PageGroup));
    }

    protected override void Awake()
    {
        Scroller.OnPositionChanged.Subscribe(UpdatePosition).AddTo(this);
        Scroller.OnPageChanged.Subscribe(UpdateSelection).AddTo(this);
    }

    private void UpdatePosition(float scrolled)
    {
        // The page in view gets 0.5, its left neighbour 0 and its right one 1; halfway between
        // pages 0 and 1 they get 0.25 and 0.75.
        for (var i = 0; i < _pages.Count; i++)
            _pages[i].UpdatePosition(Mathf.InverseLerp(-1, 1, i - scrolled));
    }
}
