using SkiaSharp;

namespace VelvetDune.Assets.Icons;

/// <summary>A closed figure to paint, with y pointing down. Figures add, subtract and intersect like sets.</summary>
public readonly record struct Shape(SKPath Path)
{
    /// <summary>A figure in SVG path notation.</summary>
    public static Shape Figure(string data) => new(SKPath.ParseSvgPathData(data));

    /// <summary>A round-ended stroke along a path in SVG notation.</summary>
    public static Shape Line(string data, float width) => Figure(data).Edge(width);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Polygon(params float[] coordinates) =>
        Build(path => path.AddPoly([.. coordinates.Chunk(2).Select(point => new SKPoint(point[0], point[1]))]));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).SelectMany(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        })]);

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    /// <summary>The band of the given width that follows this figure's edge.</summary>
    public Shape Edge(float width)
    {
        using var stroke = Pen.Stroke(width);
        return new(stroke.GetFillPath(Path, resScale: 8));
    }

    /// <summary>This figure fattened all round, which also rounds its corners.</summary>
    public Shape Grown(float by) => this + Edge(by * 2);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise, by default about the middle of an icon.</summary>
    public Shape Turned(float degrees, float x = 50, float y = 50) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Mirrored(float x = 50) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Copies of this figure at even steps round a centre.</summary>
    public Shape Around(int count, float x = 50, float y = 50)
    {
        var first = this;
        return Enumerable.Range(1, count - 1).Aggregate(first, (all, step) => all + first.Turned(360f * step / count, x, y));
    }

    private static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new(builder.Detach());
    }

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"The {operation} of two figures failed."));

    private Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new(copy);
    }
}
