namespace VelvetDune.Engine.UI;

/// <summary>
/// Places its node's active children every frame and sizes the node round them. To move a child freely, wrap it in a box.
/// </summary>
public abstract class Layout : Widget
{
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The node never gets smaller than this; spare room is shared out by <see cref="Alignment"/>.</summary>
    public Vector2 MinSize { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public abstract void Arrange();

    protected override void OnEnable() => Arrange();

    protected RectNode? Item(int index) =>
        Node.Children[index] is RectNode { ActiveSelf: true, IgnoresLayout: false } child ? child : null;

    /// <summary>Sizes the node round its content and gives the content's top left corner, measured from the node's.</summary>
    protected Vector2 Enclose(Vector2 content)
    {
        var needed = content + Padding.Total;
        var size = Vector2.Max(needed, MinSize);
        if (Node.AnchorMin.X == Node.AnchorMax.X)
            Node.Width = size.X;
        if (Node.AnchorMin.Y == Node.AnchorMax.Y)
            Node.Height = size.Y;
        return new Vector2(Padding.Left, Padding.Top) + Slack(Node.Size - needed);
    }

    /// <summary>The share of spare room that goes to the left and above.</summary>
    protected Vector2 Slack(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    protected static void Put(RectNode child, Vector2 fromTopLeft) => child.At(
        Anchor.TopLeft, fromTopLeft.X + child.Width * child.Pivot.X, -fromTopLeft.Y - child.Height * (1 - child.Pivot.Y));
}

public enum Orientation { Horizontal, Vertical }

/// <summary>A row, left to right, or a column, top to bottom.</summary>
public sealed class StackLayout(Orientation orientation) : Layout
{
    public override void Arrange()
    {
        var along = orientation == Orientation.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;

        var content = -along * Spacing;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { } child)
                content = (content + child.Size + new Vector2(Spacing)) * along + Vector2.Max(content, child.Size) * across;
        }

        var next = Enclose(Vector2.Max(content, Vector2.Zero));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not { } child)
                continue;
            Put(child, next + Slack(content - child.Size) * across);
            next += (child.Size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>Equal cells, as large as the largest child, filled row by row.</summary>
public sealed class GridLayout(int columns) : Layout
{
    public override void Arrange()
    {
        var (cell, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { } child)
                (cell, count) = (Vector2.Max(cell, child.Size), count + 1);
        }

        var step = cell + new Vector2(Spacing);
        var rows = (count + columns - 1) / columns;
        var first = Enclose(Vector2.Max(step * new Vector2(columns, rows) - new Vector2(Spacing), Vector2.Zero));
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is { } child)
                Put(child, first + step * new Vector2(placed % columns, placed++ / columns) + (cell - child.Size) / 2);
        }
    }
}
