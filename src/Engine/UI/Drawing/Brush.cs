namespace VelvetDune.Engine.UI;

/// <summary>Turns a graphic's own rectangles into screen quads, under the fades and masks of the nodes above it.</summary>
internal readonly record struct Brush(UIDrawList List, float CanvasScale, ClipArea Clip)
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public Matrix3x2 ToScreen { get; init; }

    public float Alpha { get; init; } = 1;

    public float Grey { get; init; }

    public Brush Within(Rect box, float radius)
    {
        var min = Vector2.Max(box.Min, Clip.Box.Min);
        var max = Vector2.Max(min, Vector2.Min(box.Max, Clip.Box.Max));
        return this with { Clip = new(Rect.Between(min, max), radius * CanvasScale) };
    }

    /// <summary>The sprite as sharp as its place needs. Node scale is left out, so a pulsing button is painted once.</summary>
    public Patch Find(Sprite sprite, Vector2 shownSize)
    {
        var stretch = sprite.IsSliced || sprite == Sprite.Blank ? Vector2.One : shownSize / sprite.Size;
        return List.Atlas.Find(sprite, MathF.Max(stretch.X, stretch.Y) * CanvasScale);
    }

    public void Draw(Sprite sprite, Rect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (sprite.IsSliced)
            DrawSliced(sprite, area, color);
        else
            Draw(Find(sprite, area.Size), area, Whole, color);
    }

    /// <summary>Shows the given part of a patch, in fractions of it, over an area.</summary>
    public void Draw(in Patch patch, Rect area, Rect part, Color color)
    {
        var tint = Pack(color);
        List.Add(patch.Texture, Clip,
            Vertex(area.Min, patch.Uv(part.Min), tint),
            Vertex(new(area.Max.X, area.Min.Y), patch.Uv(new(part.Max.X, part.Min.Y)), tint),
            Vertex(area.Max, patch.Uv(part.Max), tint),
            Vertex(new(area.Min.X, area.Max.Y), patch.Uv(new(part.Min.X, part.Max.Y)), tint));
    }

    /// <summary>Shows one triangle of a patch that is spread over an area; its corners are fractions of both.</summary>
    public void DrawTriangle(in Patch patch, Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var tint = Pack(color);
        var last = Vertex(area.Min + area.Size * c, patch.Uv(c), tint);
        List.Add(patch.Texture, Clip,
            Vertex(area.Min + area.Size * a, patch.Uv(a), tint), Vertex(area.Min + area.Size * b, patch.Uv(b), tint), last, last);
    }

    private void DrawSliced(Sprite sprite, Rect area, Color color)
    {
        var patch = Find(sprite, area.Size);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // A frame too large for its area shrinks evenly, so that round ends stay round.
        var room = area.Size / sprite.Border.Total;
        var fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            if (Cell(cuts, slice) is { Width: > 0, Height: > 0 } cell)
                Draw(patch, cell, Cell(parts, slice), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int slice) => Rect.Between(
            new(lines[slice % 3].X, lines[slice / 3].Y), new(lines[slice % 3 + 1].X, lines[slice / 3 + 1].Y));
    }

    private UIVertex Vertex(Vector2 point, Vector2 uv, uint tint) => new(Vector2.Transform(point, ToScreen), uv, tint, Grey);

    private uint Pack(Color color)
    {
        var straight = Vector4.Clamp(new(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One);
        var bytes = straight * (Math.Clamp(color.A * Alpha, 0, 1) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
