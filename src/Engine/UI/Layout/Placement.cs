namespace VelvetDune.Engine.UI;

/// <summary>The nine places of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chained calls that place an element while a screen is being put together.</summary>
public static class Placement
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>Puts the element's centre at an offset from an anchor of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var (node, size) = (element.Node, element.Node.Size);
            node.AnchorMin = node.AnchorMax = anchor;
            node.Size = size;
            node.AnchoredPosition = new(x, y);
            return element;
        }

        /// <summary>Lays the element against a side or corner of its parent, a margin inside it.</summary>
        public T Docked(Vector2 anchor, float marginX = 0, float marginY = 0) =>
            element.Pivoted(anchor).At(anchor, anchor.X > 0.5f ? -marginX : marginX, anchor.Y > 0.5f ? -marginY : marginY);

        public T Stretched(Insets margin = default)
        {
            (element.Node.AnchorMin, element.Node.AnchorMax) = (Vector2.Zero, Vector2.One);
            element.Node.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.Size = new(width, height);
            return element;
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        public T Tilted(float degrees)
        {
            element.Node.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T OutsideLayout()
        {
            element.Node.IgnoresLayout = true;
            return element;
        }

        public T Hidden()
        {
            element.Node.SetActive(false);
            return element;
        }

        /// <summary>Adds children, each drawn over the one before.</summary>
        public T With(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                element.Node.AddChild(child.Node);
            return element;
        }
    }
}
