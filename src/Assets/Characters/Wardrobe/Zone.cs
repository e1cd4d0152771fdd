namespace VelvetDune.Assets.Characters;

/// <summary>A region of the body: where all of its edges' values are negative. <c>a &amp; b</c> is the overlap of two.</summary>
internal sealed record Zone(params Func<Spot, float>[] Edges)
{
    /// <summary>Everything but the arms.</summary>
    public static readonly Zone Trunk = new(spot => spot.Arm + 0.6f);

    public static readonly Zone Flanks = new(spot => 0.3f - spot.Outwards);

    public static readonly Zone Front = new(spot => -spot.Front);

    public static Zone Height(float from, float to) => Band(spot => spot.Height, from, to);

    public static Zone Arms(float from, float to) => Band(spot => spot.Arm, from, to);

    public static Zone Band(Func<Spot, float> measure, float from, float to) =>
        new(spot => from - measure(spot), spot => measure(spot) - to);

    public static Zone operator &(Zone a, Zone b) => new([.. a.Edges, .. b.Edges]);

    public bool Holds(Spot spot)
    {
        foreach (var edge in Edges)
            if (edge(spot) >= 0) return false;
        return true;
    }
}
