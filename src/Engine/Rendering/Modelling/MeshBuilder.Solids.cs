namespace VelvetDune.Engine.Rendering;

// The solids. Each stands around its centre unless it says otherwise, and euler turns it about that point.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, Vector3 euler = default) =>
        Emit(Solids.Box(size / 2, bevel), Placement(centre, euler));

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10, Vector3 euler = default) => Emit(
        Solids.Lathe(Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, (sides + 2) / 2)), sides),
        Matrix4x4.CreateScale(radii) * Placement(centre, euler));

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 10, Vector3 euler = default) => Emit(
        Solids.Lathe([Vector2.Zero, .. Outline.Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, (sides + 2) / 4))], sides),
        Matrix4x4.CreateScale(radii) * Placement(foot, euler));

    /// <summary>Runs between the centres of its two round ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        var top = new Vector2(0, Vector3.Distance(from, to));
        return Turn(from, to, sides, [.. Outline.Arc(default, radius, -90, 0, steps), .. Outline.Arc(top, radius, 0, 90, steps)]);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float bevel = 0) =>
        Cone(from, to, radius, radius, sides, bevel);

    /// <summary>Comes to a point, unless the far end is given a radius.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 10, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        Vector2 foot = new(radius, 0), head = new(endRadius, length);
        var slope = (head - foot) * (bevel / Vector2.Distance(foot, head));
        Vector2[] profile =
        [
            Vector2.Zero, new(Math.Max(0, radius - bevel), 0), foot + slope,
            head - slope, new(Math.Max(0, endRadius - bevel), length), new(0, length),
        ];
        return Turn(from, to, sides, [.. profile.Distinct()]);
    }

    /// <summary>Lies flat. The radius reaches the middle of the tube, and thickness is the tube's own radius.</summary>
    public MeshBuilder Torus(
        Vector3 centre, float radius, float thickness, int sides = 12, int tubeSides = 6, Vector3 euler = default) =>
        Lathe(centre, Outline.Arc(new Vector2(radius, 0), thickness, -180, 180, tubeSides), sides, euler);

    /// <summary>Spins (radius, height) points about y. List them up the outside; radius 0 closes an end.</summary>
    public MeshBuilder Lathe(Vector3 foot, Vector2[] profile, int sides = 10, Vector3 euler = default) =>
        Emit(Solids.Lathe(profile, sides), Placement(foot, euler));

    /// <summary>Gives an (x, y) outline, which may be concave, a depth along z. A pitch of 90 lays y along z.</summary>
    public MeshBuilder Extrude(Vector3 centre, Vector2[] outline, float depth, float bevel = 0, Vector3 euler = default) =>
        Emit(Solids.Extrusion(outline, depth, bevel), Placement(centre, euler));

    /// <summary>Follows a path with closed ends, tapering if the far end is given its own radius.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, float? endRadius = null, int sides = 6) =>
        Tube(path, along => float.Lerp(radius, endRadius ?? radius, along), sides);

    public MeshBuilder Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 6) =>
        Emit(Solids.Tube(path, radiusAt, sides), Matrix4x4.Identity);

    /// <summary>Land seen from above, with its height asked for at each (x, z).</summary>
    public MeshBuilder Ground(Vector3 centre, Vector2 size, int columns, int rows, Func<float, float, float>? heightAt = null) =>
        Surface(columns, rows, (u, v) =>
        {
            float x = centre.X + (u - 0.5f) * size.X, z = centre.Z + (v - 0.5f) * size.Y;
            return new Vector3(x, centre.Y + (heightAt?.Invoke(x, z) ?? 0), z);
        });

    /// <summary>Any one-sided sheet. Seen from the front, u runs right and v runs up, both from 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Emit(Shape.Grid(columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows)), Matrix4x4.Identity);

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 16, Vector3 euler = default) =>
        Lathe(centre, [new(radius, 0), Vector2.Zero], sides, euler);

    /// <summary>One convex face, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(params Vector3[] corners)
    {
        var shape = new Shape();
        shape.Points.AddRange(corners);
        shape.Faces.Add(new Face([.. Enumerable.Range(0, corners.Length)]));
        return Emit(shape, Matrix4x4.Identity);
    }

    private MeshBuilder Turn(Vector3 from, Vector3 to, int sides, Vector2[] profile)
    {
        var axis = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var right = Solids.Across(axis);
        var forward = Vector3.Cross(right, axis);
        var placement = Matrix4x4.Create(new Vector4(right, 0), new(axis, 0), new(forward, 0), new(from, 1));
        return Emit(Solids.Lathe(profile, sides), placement);
    }
}
