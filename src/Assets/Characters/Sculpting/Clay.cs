using System.Runtime.CompilerServices;

namespace VelvetDune.Assets.Characters;

/// <summary>The smooth union of some forms and their mirror images across x = 0.</summary>
internal sealed class Clay(Form[] forms)
{
    private const float Probe = 0.004f;

    public IReadOnlyList<Form> Forms => forms;

    // Sculpting runs once, at start-up, and cannot wait for the runtime to notice that this is hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        var nearest = 1e3f;
        foreach (var form in forms)
        {
            var distance = form.Distance(point);
            var overlap = MathF.Max(form.Melt - MathF.Abs(nearest - distance), 0);
            nearest = MathF.Min(nearest, distance) - overlap * overlap / (4 * form.Melt);
        }
        return nearest;
    }

    public Vector3 Normal(Vector3 point, float probe = Probe)
    {
        var (x, y, z) = (Vector3.UnitX * probe, Vector3.UnitY * probe, Vector3.UnitZ * probe);
        return Vector3.Normalize(new(
            Distance(point + x) - Distance(point - x),
            Distance(point + y) - Distance(point - y),
            Distance(point + z) - Distance(point - z)));
    }

    public Vector3 OntoSurface(Vector3 point)
    {
        var normal = Normal(point);
        for (var i = 0; i < 2; i++) point -= normal * Distance(point);
        return point;
    }

    /// <summary>How much of a surface point each form made. The shares add up to 1, and change over the softness.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Shares(Vector3 point, float softness, Span<float> shares)
    {
        var total = 0f;
        for (var i = 0; i < forms.Length; i++) total += shares[i] = MathF.Exp(-forms[i].Distance(point) / softness);
        foreach (ref var share in shares) share /= total;
    }

    /// <summary>Where a point of this surface lies on another clay of the same forms.</summary>
    public Vector3 Carry(Vector3 point, Clay other)
    {
        Span<float> shares = stackalloc float[forms.Length];
        Shares(point, 0.02f, shares);
        var shift = Vector3.Zero;
        for (var i = 0; i < forms.Length; i++)
            if (shares[i] > 1e-3f) shift += (forms[i].Carry(point, other.Forms[i]) - point) * shares[i];
        if (point.X == 0) shift.X = 0;
        return other.OntoSurface(point + shift);
    }

    /// <summary>1 in the open, less in the creases between muscles.</summary>
    public float Openness(Vector3 point, Vector3 normal)
    {
        const float near = 0.025f, far = 0.07f;
        return Math.Clamp((Distance(point + normal * near) / near + Distance(point + normal * far) / far) / 2, 0, 1);
    }
}
