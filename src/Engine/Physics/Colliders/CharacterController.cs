namespace VelvetDune.Engine.Physics;

/// <summary>
/// An upright body that slides along whatever is in its way. Its head is round but its feet are flat, so it meets low things
/// at its full radius and never rides up on them. Obstacles only ever push it sideways: its height is the caller's business.
/// </summary>
public sealed class CharacterController : Collider
{
    private const float StepHeight = 0.02f, Slack = 0.0005f, SteepestFloor = 0.3f, ShortestStride = 0.05f;
    private const int EscapeDirections = 32;

    private readonly List<Collider> _nearby = new(256), _reported = new(64);
    private readonly Barriers _barriers = new();

    public Vector3 Center { get; set => Change(ref field, value); } = Vector3.UnitY;
    public float Height { get; set => Change(ref field, value); } = 2;
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The gap kept to obstacles, so that loose bodies are not shoved by merely being touched.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether loose bodies bounce off this one.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>The speed that the last move achieved.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Raised once a move for each obstacle touched. One that the listener switches off does not slow it.</summary>
    public event Action<Collider>? Hit;

    internal override bool IsObstacle => DetectCollisions;

    // Standing still, a character still has to feel what is brought up against it.
    internal override bool NoticesSolids => true;

    // A trigger that lies flush with an obstacle's surface must still notice a character held off by its skin.
    internal override float TriggerMargin => SkinWidth + 0.01f;

    public void Move(Vector3 motion)
    {
        var start = Node.Position;
        var body = ShapeAt(Node.WorldMatrix);
        body = body with { Radius = body.Radius + SkinWidth };
        PhysicsWorld.Find(body.Bounds.Grown(motion.Length() + body.Radius), LayerMatrix.MaskOf(Node.Layer), _nearby);
        _reported.Clear();

        // Strides shorter than the radius cannot carry the centre through even the thinnest wall.
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / MathF.Max(body.Radius / 2, ShortestStride)));
        var moved = Vector3.Zero;
        for (var i = 0; i < strides; i++) moved = Stride(body, moved, motion / strides);

        Node.Position = start + moved;
        Velocity = moved / Time.PhysicsStep;
    }

    internal override Convex ShapeAt(in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        var (center, half) = (Vector3.Transform(Center, world), Height * scale.Y / 2);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var feet = StepHeight - half;
        return Convex.Capsule(center + Vector3.UnitY * feet, center + Vector3.UnitY * MathF.Max(feet, half - radius), radius);
    }

    // The deepest overlap is undone first: along a row of boxes that is the face, which leaves no seam to catch on.
    private Vector3 Stride(in Convex body, Vector3 from, Vector3 stride)
    {
        var (wanted, to) = (from + stride, from + stride);
        _barriers.Clear();
        while (Deepest(body, to, out var push) is { } obstacle)
        {
            Report(obstacle);
            if (!obstacle.IsRunning) continue;

            _barriers.Add(to + push, Vector3.Normalize(push));
            if (!_barriers.IsFull && _barriers.TryFindNearestFree(wanted, out to)) continue;

            // Grown too wide for a gap, the character may move along it but no deeper into either side.
            _barriers.Admit(from);
            return _barriers.TryFindNearestFree(wanted, out to) ? to : from;
        }
        return to;
    }

    private void Report(Collider obstacle)
    {
        if (_reported.Contains(obstacle)) return;
        _reported.Add(obstacle);
        Hit?.Invoke(obstacle);
    }

    private Collider? Deepest(in Convex resting, Vector3 offset, out Vector3 push)
    {
        var body = resting.Then(Matrix4x4.CreateTranslation(offset));
        var bounds = body.Bounds;
        Collider? deepest = null;
        push = Vector3.Zero;
        foreach (var other in _nearby)
        {
            var isUnderfoot = other.Bounds.Max.Y <= bounds.Min.Y + body.Radius;
            if (isUnderfoot || !other.Bounds.Intersects(bounds)) continue;
            if (!other.IsRunning || !other.IsObstacle || other.Node.IsWithin(Node)) continue;

            var wayOut = WayOut(body, other.Shape);
            if (wayOut.Length() > MathF.Max(push.Length(), Slack)) (deepest, push) = (other, wayOut);
        }
        return deepest;
    }

    /// <summary>The level shift that frees the body from one obstacle; zero when it is free already.</summary>
    private static Vector3 WayOut(in Convex body, in Convex obstacle)
    {
        if (!body.TryMeasureGap(obstacle, out var gap, out var inwards)) return WayOutFromDeepInside(body, obstacle);
        if (gap >= 0) return Vector3.Zero;

        var level = inwards with { Y = 0 };
        var steepness = level.Length();
        return steepness < SteepestFloor ? Vector3.Zero : level * (gap / (steepness * steepness));
    }

    private static Vector3 WayOutFromDeepInside(in Convex body, in Convex obstacle)
    {
        var (best, shortest) = (Vector3.Zero, float.MaxValue);
        for (var i = 0; i < EscapeDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / EscapeDirections);
            var direction = new Vector3(sin, 0, cos);
            var distance = Vector3.Dot(obstacle.Farthest(direction) - body.Farthest(-direction), direction);
            if (distance < shortest) (best, shortest) = (direction, distance);
        }
        return best * shortest;
    }
}
