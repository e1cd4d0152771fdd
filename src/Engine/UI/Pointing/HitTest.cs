namespace VelvetDune.Engine.UI;

/// <summary>Answers what a touch would land on, as things stand on the screen now.</summary>
public static class HitTest
{
    // The middle first, then outwards.
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The topmost touch target or pointer handler under a point of the screen.</summary>
    public static RectNode? At(Vector2 point)
    {
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
            return null;
        for (var i = Canvas.BackToFront.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.BackToFront[i].Node, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a touch there lands on the element, or on a part of it that takes no touches of its own.</summary>
    public static bool Reaches(IElement element, Vector2 point)
    {
        for (Node? node = At(point); node is not null; node = node.Parent)
        {
            if (node == element.Node)
                return true;
            if (node.Running<IPointerHandler>() is not null)
                return false;
        }

        return false;
    }

    /// <summary>A screen point at which a touch reaches the element; none when it is hidden, covered or off screen.</summary>
    public static Vector2? FindTouchPoint(IElement element)
    {
        if (!element.Node.IsActive)
            return null;
        var box = element.Node.ScreenRect;
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                if (box.Min + box.Size * new Vector2(x, y) is var point && Reaches(element, point))
                    return point;
            }
        }

        return null;
    }

    private static RectNode? Search(Node node, Vector2 point)
    {
        if (node.Running<CanvasGroup>() is { BlocksTouches: false })
            return null;

        var isMaskedOut = node.Running<Mask>()?.Node.Covers(point) == false;
        for (var i = node.Children.Count - 1; i >= 0 && !isMaskedOut; i--)
        {
            if (node.Children[i].BelongsToParentCanvas() && Search(node.Children[i], point) is { } hit)
                return hit;
        }

        return node is RectNode rect && Catches(rect, point) ? rect : null;
    }

    private static bool Catches(RectNode node, Vector2 point) =>
        node.Running<Graphic>()?.Catches(point) == true || (node.Running<IPointerHandler>() is not null && node.Covers(point));
}
