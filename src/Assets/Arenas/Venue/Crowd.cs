namespace VelvetDune.Assets.Arenas;

/// <summary>The people in one block of seats. They bob and sway, each to a beat of their own, and leap at a win.</summary>
internal sealed class Crowd : InstanceRenderer, IUpdate
{
    private const float Radius = 9, CalmHop = 0.2f, WildHop = 0.75f;

    private static readonly Tone[] Shirts =
        [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Green, Palette.Pink, Palette.Plum, Palette.Apricot, Palette.White];

    private readonly (Mesh Mesh, Fan[] Fans)[] _kinds;
    private float _time, _hop = CalmHop;

    /// <remarks>
    /// A source of its own, so that dressing an arena leaves the game's luck alone. The fans are sorted by kind in plain
    /// loops, kinds in the order they first sit down: a crowd is made as a battle begins, where a query over its fans
    /// would be compiled first.
    /// </remarks>
    public Crowd(IEnumerable<Vector3> seats, Tone livery, int seed)
    {
        var random = new Random(seed);
        var fansOfKind = new List<Fan>?[Spectator.Kinds.Length];
        var kinds = new List<int>();
        foreach (var seat in seats)
        {
            var shirt = Spectator.Muted(Color.Lerp(Shirts[random.Next(Shirts.Length)].Base, livery.Light, 0.25f));
            var fan = new Fan(seat, shirt, 0.88f + 0.2f * random.NextSingle(), random.NextSingle());
            var kind = random.Next(Spectator.Kinds.Length);
            if (fansOfKind[kind] is null)
                kinds.Add(kind);
            (fansOfKind[kind] ??= []).Add(fan);
        }
        _kinds = new (Mesh, Fan[])[kinds.Count];
        for (var i = 0; i < kinds.Count; i++)
            _kinds[i] = (Spectator.Kinds[kinds[i]].Value, fansOfKind[kinds[i]]!.ToArray());
    }

    public required Node CheersWith { get; init; }

    public void Update()
    {
        _time += Time.Delta;
        _hop = Mathf.MoveTowards(_hop, CheersWith.IsActive ? WildHop : CalmHop, 2 * Time.Delta);
    }

    public override void Draw(CameraView view)
    {
        var centre = Node.TransformPoint(new(0, 3, 3));
        if (!view.Sees(centre, Radius)) return;

        foreach (var (mesh, fans) in _kinds)
        {
            var slots = view.AddInstances(mesh, Material.Matte, fans.Length, centre);
            for (var i = 0; i < fans.Length; i++)
                slots[i] = new Instance(Pose(fans[i]) * Node.WorldMatrix, fans[i].Shirt);
        }
    }

    private Matrix4x4 Pose(in Fan fan)
    {
        var swing = MathF.Sin(_time * (5 + 2.5f * fan.Temper) + fan.Temper * 100);
        var hop = MathF.Abs(swing);
        var pose = Matrix4x4.CreateScale(fan.Size, fan.Size * (0.94f + 0.1f * hop), fan.Size)
            * Matrix4x4.CreateRotationZ(0.09f * swing);
        pose.Translation = fan.Seat + Vector3.Up * (hop * _hop * (0.4f + fan.Temper));
        return pose;
    }

    private readonly record struct Fan(Vector3 Seat, Color Shirt, float Size, float Temper);
}
