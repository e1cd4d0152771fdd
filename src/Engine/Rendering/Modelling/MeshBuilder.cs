namespace VelvetDune.Engine.Rendering;

/// <summary>Models a mesh from simple solids. Paint and shading hold for all that follows, until their scope ends.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Brush _brush = new(Matrix4x4.Identity, _ => Color.White, Crease: 62, Glow: 0, UvAt: null);

    public MeshBuilder Paint(Color color) => PaintWith(_ => color);

    public MeshBuilder Paint(uint hex) => Paint(Color.Hex(hex));

    /// <summary>Colours each vertex by its place in the finished mesh.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt) => PaintWith(spot => colorAt(spot.Point));

    /// <summary>Colours each face by the place of its middle in the finished mesh, with crisp edges.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> colorAt) => PaintWith(spot => colorAt(spot.FaceCentre));

    /// <summary>Fades each solid from its lowest point to its highest.</summary>
    public MeshBuilder Gradient(Color bottom, Color top) => PaintWith(spot => Color.Lerp(bottom, top, spot.Height));

    /// <summary>Takes turns around a round solid, like the panels of a parasol.</summary>
    public MeshBuilder Wedges(params Color[] colors) => PaintWith(spot => colors[spot.Face.Column % colors.Length]);

    /// <summary>Takes turns along a round solid, one for each step of its profile or path, like a lighthouse.</summary>
    public MeshBuilder Bands(params Color[] colors) => PaintWith(spot => colors[spot.Face.Row % colors.Length]);

    /// <summary>Makes what follows shine by itself; 0 hands it back to the sun.</summary>
    public MeshBuilder Glow(float amount = 1) => With(_brush with { Glow = amount });

    public MeshBuilder Flat() => Smooth(0);

    /// <summary>Rounds off the light across edges that bend by less than the angle. A new builder starts at 62.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 180) => With(_brush with { Crease = creaseDegrees });

    public MeshBuilder MapUvs(Func<Vector3, Vector2> uvAt) => With(_brush with { UvAt = uvAt });

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> model) => Within(Matrix4x4.CreateTranslation(position), model);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> model) => At(position, euler, Vector3.One, model);

    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> model) =>
        Within(Matrix4x4.CreateScale(scale) * Placement(position, euler), model);

    public MeshBuilder Scaled(float scale, Action<MeshBuilder> model) => Within(Matrix4x4.CreateScale(scale), model);

    public MeshBuilder MirrorX(Action<MeshBuilder> model) =>
        Within(Matrix4x4.Identity, model).Within(Matrix4x4.CreateScale(-1, 1, 1), model);

    public MeshBuilder MirrorZ(Action<MeshBuilder> model) =>
        Within(Matrix4x4.Identity, model).Within(Matrix4x4.CreateScale(1, 1, -1), model);

    /// <summary>Repeats a model evenly around the y axis.</summary>
    public MeshBuilder Radial(int count, Action<MeshBuilder> model) => Radial(count, (builder, _) => model(builder));

    public MeshBuilder Radial(int count, Action<MeshBuilder, int> model) =>
        Each(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count), model);

    /// <summary>Repeats a model in a row, each a step further than the last.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> model) =>
        Repeat(count, step, (builder, _) => model(builder));

    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> model) =>
        Each(count, i => Matrix4x4.CreateTranslation(step * i), model);

    public MeshBuilder Within(Matrix4x4 transform, Action<MeshBuilder> model)
    {
        var outer = _brush;
        _brush = outer with { Transform = transform * outer.Transform };
        model(this);
        return With(outer);
    }

    /// <summary>Copies a finished mesh in, with its own colours and shading.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        Matrix4x4.Invert(_brush.Transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        var order = _brush.Transform.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Indices) : mesh.Indices;
        _indices.AddRange(order.Select(index => index + _vertices.Count));
        _vertices.AddRange(mesh.Positions.Select((position, i) => new Vertex(
            Vector3.Transform(position, _brush.Transform),
            Vector3.TransformNormal(mesh.Normals[i], normalTransform).Normalized,
            mesh.Colors?[i] ?? Color.White,
            mesh.Uvs?[i] ?? default,
            mesh.Glow?[i] ?? 0)));
        return this;
    }

    public Mesh Build() => new()
    {
        Positions = [.. _vertices.Select(vertex => vertex.Position)],
        Normals = [.. _vertices.Select(vertex => vertex.Normal)],
        Colors = [.. _vertices.Select(vertex => vertex.Color)],
        Uvs = _vertices.Exists(vertex => vertex.Uv != default) ? [.. _vertices.Select(vertex => vertex.Uv)] : null,
        Glow = _vertices.Exists(vertex => vertex.Glow > 0) ? [.. _vertices.Select(vertex => vertex.Glow)] : null,
        Indices = [.. _indices],
    };

    private static Matrix4x4 Placement(Vector3 position, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler.X, euler.Y, euler.Z)) * Matrix4x4.CreateTranslation(position);

    private MeshBuilder Each(int count, Func<int, Matrix4x4> placeOf, Action<MeshBuilder, int> model)
    {
        foreach (var i in Enumerable.Range(0, count))
            Within(placeOf(i), builder => model(builder, i));
        return this;
    }

    private MeshBuilder PaintWith(Func<Spot, Color> paint) => With(_brush with { Paint = paint });

    private MeshBuilder With(Brush brush)
    {
        _brush = brush;
        return this;
    }

    private MeshBuilder Emit(Shape local, Matrix4x4 placement)
    {
        var shape = local.Transformed(placement * _brush.Transform);
        var shading = new Shading(shape, _brush.Crease);
        var bottom = shape.Points.Min(point => point.Y);
        var height = Math.Max(shape.Points.Max(point => point.Y) - bottom, 1e-6f);
        var known = new Dictionary<Vertex, int>();

        foreach (var (index, face) in shape.Faces.Index())
        {
            var centre = face.Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + shape.Points[corner]) / face.Corners.Length;
            var corners = Array.ConvertAll(face.Corners, corner =>
            {
                var point = shape.Points[corner];
                var color = _brush.Paint(new Spot(point, (point.Y - bottom) / height, face, centre));
                var uv = _brush.UvAt?.Invoke(point) ?? default;
                var vertex = new Vertex(point, shading.NormalAt(index, corner), color, uv, _brush.Glow);
                if (known.TryAdd(vertex, _vertices.Count))
                    _vertices.Add(vertex);
                return known[vertex];
            });
            for (var i = 2; i < corners.Length; i++)
                _indices.AddRange(corners[0], corners[i - 1], corners[i]);
        }
        return this;
    }

    private readonly record struct Brush(
        Matrix4x4 Transform, Func<Spot, Color> Paint, float Crease, float Glow, Func<Vector3, Vector2>? UvAt);

    private readonly record struct Spot(Vector3 Point, float Height, Face Face, Vector3 FaceCentre);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Glow);
}
