namespace VelvetDune.Engine.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>The wedge that a radial fill sweeps: degrees clockwise from straight up, about a point of the image.</summary>
public readonly record struct FillArc(float Start, float Sweep, Vector2 Centre)
{
    public static readonly FillArc Clockwise = new(0, 360, Anchor.Center);
    public static readonly FillArc Anticlockwise = new(0, -360, Anchor.Center);

    /// <summary>A half disc standing on the image's lower edge, filled from its left end.</summary>
    public static readonly FillArc Gauge = new(-90, 180, Anchor.Bottom);
}

/// <summary>Shows a sprite, whole or partly filled; without one, a block of plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    public FillArc FillArc { get; set; } = FillArc.Clockwise;

    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>A look-alike on a node of its own, without this one's children.</summary>
    public Image Copy() => new RectNode(Node.Name, Node.Width, Node.Height)
        .Add(new Image { Sprite = Sprite, Color = Color, PreserveAspect = PreserveAspect });

    internal override void Draw(in Brush brush)
    {
        var sprite = Sprite ?? Sprite.Blank;
        var area = Area(sprite);
        if (FillMethod == FillMethod.None || FillAmount >= 1)
            brush.Draw(sprite, area, Color);
        else if (FillMethod == FillMethod.Radial)
            DrawWedge(brush, brush.Find(sprite, area.Size), area);
        else
            DrawBar(brush, sprite, area);
    }

    private Rect Area(Sprite sprite)
    {
        if (!PreserveAspect)
            return Node.Rect;
        var room = Node.Size / sprite.Size;
        var half = sprite.Size * MathF.Min(room.X, room.Y) / 2;
        return Rect.Between(Node.Rect.Center - half, Node.Rect.Center + half);
    }

    private void DrawBar(in Brush brush, Sprite sprite, Rect area)
    {
        var part = FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var filled = Rect.Between(area.Min, area.Min + area.Size * part);
        if (sprite.IsSliced)
            brush.Draw(sprite, filled, Color);
        else
            brush.Draw(brush.Find(sprite, area.Size), filled, Rect.Between(Vector2.Zero, part), Color);
    }

    /// <summary>A fan from the arc's centre to the image's edge, which takes a new triangle at every corner it passes.</summary>
    private void DrawWedge(in Brush brush, in Patch patch, Rect area)
    {
        var (turn, sweep) = (MathF.Sign(FillArc.Sweep), MathF.Abs(FillArc.Sweep) * FillAmount);
        Span<float> stops = [0, sweep, 0, 0, 0, 0];
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = (new Vector2(corner % 2, corner / 2) - FillArc.Centre) * area.Size;
            var angle = (float.RadiansToDegrees(MathF.Atan2(ray.X, ray.Y)) - FillArc.Start) * turn;
            stops[corner + 2] = MathF.Min(Mathf.Repeat(angle, 360), sweep);
        }

        // Six stops are put in order by hand: the library's sort builds itself a sorter the first time it is asked, in play.
        for (var i = 1; i < stops.Length; i++)
        {
            for (var j = i; j > 0 && stops[j - 1] > stops[j]; j--)
                (stops[j - 1], stops[j]) = (stops[j], stops[j - 1]);
        }
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1] * turn, stops[i] * turn);
            if (from != to)
                brush.DrawTriangle(patch, area, FillArc.Centre, Rim(from, area), Rim(to, area), Color);
        }
    }

    private Vector2 Rim(float degrees, Rect area)
    {
        var (sin, cos) = float.SinCosPi((FillArc.Start + degrees) / 180);
        var ray = Vector2.Normalize(new Vector2(sin, cos) / area.Size);
        return FillArc.Centre + ray * MathF.Min(Reach(FillArc.Centre.X, ray.X), Reach(FillArc.Centre.Y, ray.Y));

        static float Reach(float from, float step) =>
            MathF.Abs(step) < 1e-4f ? float.MaxValue : ((step > 0 ? 1 : 0) - from) / step;
    }
}
