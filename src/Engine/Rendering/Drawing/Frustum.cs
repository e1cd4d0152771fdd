namespace VelvetDune.Engine.Rendering;

/// <summary>The space that a projection shows, as planes that face inwards.</summary>
internal sealed class Frustum
{
    private readonly Plane[] _planes = new Plane[5];

    // There is no near plane: a camera's sides meet just behind it, and the sun must see whatever stands in its way.
    public void Set(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y, clip.W - clip.Z];
        for (var i = 0; i < planes.Length; i++)
            _planes[i] = new Plane(planes[i] / planes[i].AsVector3().Length());
    }

    public bool Touches(Vector4 sphere)
    {
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, sphere.AsVector3()) < -sphere.W)
                return false;
        }
        return true;
    }

    /// <summary>Whether a box that is square with the axes touches the volume.</summary>
    public bool Touches(Vector3 min, Vector3 max)
    {
        var (centre, extents) = ((min + max) / 2, (max - min) / 2);
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }
        return true;
    }

    /// <summary>Whether a box, placed and turned and stretched as the instance is, touches the volume.</summary>
    public bool Touches(in Instance placement, Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Center, 1), box.Extents);
        foreach (var plane in _planes)
        {
            // The plane's normal seen from inside the box, where the box is square with the axes.
            var normal = plane.Normal.X * placement.X + plane.Normal.Y * placement.Y + plane.Normal.Z * placement.Z;
            var reach = Vector3.Dot(Vector3.Abs(normal.AsVector3()), extents);
            if (Vector4.Dot(normal, centre) + plane.D < -reach)
                return false;
        }
        return true;
    }

    /// <summary>Whether the sphere touches the volume anywhere on its way from where it is to the end of the sweep.</summary>
    public bool Touches(Vector4 sphere, Vector3 sweep)
    {
        foreach (var plane in _planes)
        {
            var distance = Plane.DotCoordinate(plane, sphere.AsVector3());
            if (Math.Max(distance, distance + Vector3.Dot(plane.Normal, sweep)) < -sphere.W)
                return false;
        }
        return true;
    }

    public Vector<int> Touches(Vector<float> x, Vector<float> y, Vector<float> z, Vector<float> radius)
    {
        var inside = Vector<int>.AllBitsSet;
        foreach (var plane in _planes)
        {
            var distance = x * plane.Normal.X + y * plane.Normal.Y + z * plane.Normal.Z + radius;
            inside &= Vector.GreaterThanOrEqual(distance, new Vector<float>(-plane.D));
        }
        return inside;
    }
}
