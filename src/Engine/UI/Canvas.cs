namespace VelvetDune.Engine.UI;

/// <summary>The root of a tree of widgets: it covers the screen and scales canvas units to pixels.</summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> Shown = [];
    private static readonly List<Canvas> WaitingHidden = [];

    /// <summary>Higher canvases are drawn later and touched first; of two equals, the one shown later is on top.</summary>
    public int SortOrder { get; init; }

    public Vector2 ReferenceResolution { get; init; } = new(640, 1136);

    /// <summary>0 keeps the reference width on every screen, 1 the reference height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>
    /// A screen that stays hidden until a moment of play, such as a battle's, has its pictures painted while it waits, so
    /// that the frame that shows it paints nothing. Set before the canvas joins its scene.
    /// </summary>
    public bool IsPaintedWhileHidden { get; set; }

    internal static List<Canvas> BackToFront => Shown;

    internal static List<Canvas> PaintedWhileHidden => WaitingHidden;

    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = new RectNode(name).Add(new Canvas { SortOrder = sortOrder });
        canvas.Fit();
        return canvas;
    }

    /// <summary>Fits every canvas to the screen and runs its layouts.</summary>
    internal static void ArrangeAll()
    {
        foreach (var canvas in Shown)
        {
            canvas.Fit();
            Arrange(canvas.Node);
        }
    }

    protected override void Awake()
    {
        if (IsPaintedWhileHidden)
            WaitingHidden.Add(this);
    }

    protected override void OnDestroy() => WaitingHidden.Remove(this);

    /// <summary>
    /// Goes after every canvas that does not sort above it, found by hand: a screen shown in play makes nothing.
    /// </summary>
    protected override void OnEnable()
    {
        var place = Shown.Count;
        while (place > 0 && Shown[place - 1].SortOrder > SortOrder)
            place--;
        Shown.Insert(place, this);
        Fit();
    }

    protected override void OnDisable() => Shown.Remove(this);

    private static void Arrange(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Arrange(node.Children[i]);
        }

        node.Running<Layout>()?.Arrange();
    }

    private void Fit()
    {
        var ratio = Screen.Size / ReferenceResolution;
        ScaleFactor = MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        Node.Size = Screen.Size / ScaleFactor;
        Node.LocalScale = new(ScaleFactor / (Node.Parent?.WorldScale.X ?? 1));
        Node.Position = new(Screen.Size / 2, 0);
    }
}
