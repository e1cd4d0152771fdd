namespace VelvetDune.Assets.Props;

/// <summary>Pieces that many models share, each as cheap in triangles as it can be.</summary>
internal static class Parts
{
    private static readonly Vector3 FacingFront = new(-90, 0, 0);

    /// <summary>A flat dot that faces -z, unless it is tipped upwards or turned about y.</summary>
    public static MeshBuilder Dot(
        this MeshBuilder b, Vector3 centre, float radius, float tip = 0, float turn = 0, int sides = 6) =>
        b.At(centre, FacingFront + new Vector3(tip, turn, 0), b => b.Patch(Outline.Arc(default, radius, 0, 360, sides)[1..]));

    /// <summary>A flat, convex shape that faces up, from anticlockwise (x, z) corners.</summary>
    public static MeshBuilder Patch(this MeshBuilder b, Vector2[] corners, float height = 0) =>
        b.Polygon([.. Enumerable.Reverse(corners).Select(corner => new Vector3(corner.X, height, corner.Y))]);

    /// <summary>A flat rectangle that faces -z.</summary>
    public static MeshBuilder Pane(this MeshBuilder b, Vector3 centre, float width, float height) =>
        b.Surface(1, 1, (u, v) => centre + new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A flat, round-topped door or window that faces -z.</summary>
    public static MeshBuilder Arch(this MeshBuilder b, Vector3 foot, float width, float height)
    {
        Vector2[] top = Outline.Arc(new(0, height - width / 2), width / 2, 180, 0, 4);
        Vector2[] corners = [new(-width / 2, 0), .. top, new(width / 2, 0)];
        return b.Polygon([.. corners.Select(corner => foot + new Vector3(corner, 0))]);
    }

    /// <summary>A leg, a pole or a handle with open ends: two triangles a side.</summary>
    public static MeshBuilder Rod(this MeshBuilder b, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        var along = Vector3.Normalize(to - from);
        var tilt = Quaternion.LookRotation(along, Math.Abs(along.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        return b.Within(Matrix4x4.CreateFromQuaternion(tilt) * Matrix4x4.CreateTranslation(from), b => b.Smooth(100)
            .Lathe(Vector3.Zero, [new(radius, 0), new(radius, Vector3.Distance(from, to))], sides, new(90, 0, 0)));
    }

    /// <summary>A wheel on the +x side of a vehicle.</summary>
    public static MeshBuilder Wheel(this MeshBuilder b, Vector3 centre, float radius, float width, Color hub) => b
        .Paint(Paints.Ink).Cylinder(centre - Vector3.UnitX * width / 2, centre + Vector3.UnitX * width / 2, radius, sides: 8)
        .Paint(hub).Dot(centre + Vector3.UnitX * (width / 2 + 0.01f), radius * 0.55f, turn: -90);

    /// <summary>Two slabs that meet in a ridge along z.</summary>
    public static MeshBuilder Roof(this MeshBuilder b, Vector3 eaves, float width, float rise, float depth, float thickness)
    {
        float x = width / 2;
        Vector2[] gable = [new(-x, 0), new(0, rise), new(x, 0), new(x, thickness), new(0, rise + thickness), new(-x, thickness)];
        return b.Extrude(eaves, gable, depth);
    }

    /// <summary>The walls of a house whose gable faces -z.</summary>
    public static MeshBuilder House(this MeshBuilder b, float width, float height, float rise, float depth)
    {
        float x = width / 2;
        return b.Extrude(default, [new(-x, 0), new(x, 0), new(x, height), new(0, height + rise), new(-x, height)], depth);
    }

    /// <summary>A pennant on a pole.</summary>
    public static MeshBuilder Pennant(this MeshBuilder b, Vector3 foot, float height, Color color) =>
        b.At(foot, default, new(height), b => b
            .Paint(Paints.Cream).Rod(Vector3.Zero, Vector3.Up, 0.05f, sides: 3)
            .Paint(color).Extrude(Vector3.Zero, [new(0, 0.5f), new(0.8f, 0.75f), new(0, 1)], 0.06f));
}
