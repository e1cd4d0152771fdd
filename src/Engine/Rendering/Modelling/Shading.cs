/*
 * Gathers the area vector of each face and the faces around each point once, in the constructor;
 * NormalAt then only sums them. Later changes to the shape do not reach it.
 */
namespace VelvetDune.Engine.Rendering;

/// <summary>A shape's normals. Large faces outweigh small ones, so a bevel looks round while its sides stay flat.</summary>
internal sealed class Shading
{
    private readonly Vector3[] _areas;
    private readonly Vector3[] _normals;
    private readonly ILookup<int, int> _facesAtPoint;
    private readonly float _leastAgreement;

    public Shading(Shape shape, float creaseDegrees)
    {
        _areas = [.. shape.Faces.Select(face => shape.AreaVector(face.Corners))];
        _normals = Array.ConvertAll(_areas, Direction);
        _facesAtPoint = shape.Faces
            .SelectMany((face, index) => face.Corners.Select(point => (point, index)))
            .ToLookup(pair => pair.point, pair => pair.index);
        // The slack lets faces that meet at exactly the crease angle, or a face and itself at 0
        // degrees, pass despite rounding.
        _leastAgreement = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-4f;
    }

    public Vector3 NormalAt(int face, int point)
    {
        var sum = Vector3.Zero;
        foreach (var neighbour in _facesAtPoint[point])
        {
            if (Vector3.Dot(_normals[face], _normals[neighbour]) >= _leastAgreement)
                sum += _areas[neighbour];
        }
        return Direction(sum);
    }

    /// <summary>
    /// A face without area gets +y, where normalizing would give NaN.
    /// </summary>
    private static Vector3 Direction(Vector3 area) => area.LengthSquared() > 1e-30f ? Vector3.Normalize(area) : Vector3.UnitY;
}
