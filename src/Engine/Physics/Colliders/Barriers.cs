namespace VelvetDune.Engine.Physics;

/// <summary>
/// The upright planes that hem a character in. They are met all at once, because bouncing from one to the next would make
/// it tremble in a corner.
/// </summary>
internal sealed class Barriers
{
    private const int Most = 8;
    private const float Slack = 0.0001f, LongestSlide = 1;

    private readonly List<Plane> _planes = new(Most);

    public bool IsFull => _planes.Count == Most;

    public void Clear() => _planes.Clear();

    public void Add(Vector3 point, Vector3 outwards) => _planes.Add(new(outwards, -Vector3.Dot(outwards, point)));

    /// <summary>Moves back every plane that has the point on its wrong side.</summary>
    public void Admit(Vector3 point)
    {
        for (var i = 0; i < _planes.Count; i++)
            _planes[i] = _planes[i] with { D = _planes[i].D - MathF.Min(0, Plane.DotCoordinate(_planes[i], point)) };
    }

    /// <summary>False when the planes leave no room at all.</summary>
    public bool TryFindNearestFree(Vector3 wanted, out Vector3 free)
    {
        free = wanted;
        for (var i = 0; i < _planes.Count; i++)
            if (Plane.DotCoordinate(_planes[i], free) < 0 && !TrySlideAlong(i, wanted, out free)) return false;
        return true;
    }

    /// <summary>Finds the point on one plane that is nearest to the wanted one and free of the planes before it.</summary>
    private bool TrySlideAlong(int index, Vector3 wanted, out Vector3 free)
    {
        var plane = _planes[index];
        var foot = wanted - plane.Normal * Plane.DotCoordinate(plane, wanted);
        var along = Vector3.Cross(Vector3.Up, plane.Normal);
        var (least, most) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var i = 0; i < index; i++)
        {
            var (room, gain) = (Plane.DotCoordinate(_planes[i], foot) + Slack, Vector3.Dot(_planes[i].Normal, along));
            if (gain >= 0) least = MathF.Max(least, -room / MathF.Max(gain, float.Epsilon));
            else most = MathF.Min(most, -room / gain);
        }

        var slide = MathF.Min(MathF.Max(0, least), most);
        free = foot + along * slide;
        // Two planes that are all but parallel do meet, but too far off to be a way out.
        return least <= most && MathF.Abs(slide) <= LongestSlide;
    }
}
