namespace VelvetDune.Engine.Maths;

/// <summary>The summed squared distances from some planes. In doubles, as they are tiny differences of large terms.</summary>
public readonly record struct Quadric(
    double XX, double YY, double ZZ, double XY, double XZ, double YZ, double X, double Y, double Z, double Constant)
{
    /// <summary>A plane through a point, plus <paramref name="pull"/> times the squared distance from the point itself.</summary>
    public static Quadric OfPlane(Vector3 point, Vector3 normal, double pull)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, px = point.X, py = point.Y, pz = point.Z;
        var d = x * px + y * py + z * pz;
        return new(x * x + pull, y * y + pull, z * z + pull, x * y, x * z, y * z,
            -d * x - pull * px, -d * y - pull * py, -d * z - pull * pz, d * d + pull * (px * px + py * py + pz * pz));
    }

    public static Quadric operator +(in Quadric a, in Quadric b) => new(
        a.XX + b.XX, a.YY + b.YY, a.ZZ + b.ZZ, a.XY + b.XY, a.XZ + b.XZ, a.YZ + b.YZ,
        a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant);

    public double At(Vector3 p) =>
        p.X * (XX * p.X + 2 * (XY * p.Y + XZ * p.Z + X)) + p.Y * (YY * p.Y + 2 * (YZ * p.Z + Y))
        + p.Z * (ZZ * p.Z + 2 * Z) + Constant;
}
