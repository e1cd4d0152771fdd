using System.Runtime.CompilerServices;

namespace VelvetDune.Assets.Characters;

/// <summary>One muscle: an ellipsoid swept from one point of a bone to another, melting into the rest over a distance.</summary>
internal sealed class Form(Bone bone, Matrix4x4 toBody, Vector3 from, Vector3 fromRadii, Vector3 to, Vector3 toRadii, float melt)
{
    private readonly Matrix4x4 _toBone = Matrix4x4.Invert(toBody, out var inverse) ? inverse : Matrix4x4.Identity;
    private readonly Vector3 _axis = (to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-8f);

    public Bone Bone => bone;

    public float Melt => melt;

    /// <summary>Roughly how far a point is outside the form; negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Distance(Vector3 point)
    {
        var (unit, _, radii) = Locate(point);
        var length = unit.Length();
        return length * (length - 1) / MathF.Max((unit / radii).Length(), 1e-6f);
    }

    /// <summary>Where a point near this form lies on the same muscle of another physique.</summary>
    public Vector3 Carry(Vector3 point, Form other)
    {
        var (unit, along, _) = Locate(point);
        return other.Place(unit, along);
    }

    private Vector3 Place(Vector3 unit, float along) =>
        Vector3.Transform(Vector3.Lerp(from, to, along) + unit * Vector3.Lerp(fromRadii, toRadii, along), toBody);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector3 Unit, float Along, Vector3 Radii) Locate(Vector3 point)
    {
        var local = Vector3.Transform(point, _toBone);
        var along = Math.Clamp(Vector3.Dot(local - from, _axis), 0, 1);
        var radii = Vector3.Lerp(fromRadii, toRadii, along);
        return ((local - Vector3.Lerp(from, to, along)) / radii, along, radii);
    }
}
