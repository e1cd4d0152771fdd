/*
 * Turns a particle's birth values and its age into the matrix and colour it is drawn with. Nothing
 * is integrated from frame to frame: Pose gets the place from PositionAt, carries it through the
 * effect's matrix or the one kept from the birth, and turns the mesh as the emitter's Facing asks.
 * Swarm fills the fields, advances Age and drops a particle once Age reaches Life, so Age / Life
 * stays below 1.
 */
namespace VelvetDune.Engine.Particles;

/// <summary>Where particles are seen from.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Straight along z, from too far away for any perspective.</summary>
    public static Viewpoint Flat { get; } = new(new Vector3(0, 0, -1e7f), Quaternion.Identity);
}

/// <summary>What a particle was born with. Its place follows from its age alone, whatever the frame rate.</summary>
internal struct Particle
{
    public float Age, Life, Size, Angle, Spin;
    public Vector3 Start, Velocity, Axis;
    public Color Color;

    /// <summary>Where the effect stood at the birth.</summary>
    public Matrix4x4 Birthplace;

    public readonly Color ColorOf(Emitter emitter) => Color with { A = Color.A * emitter.AlphaOverLife(Age / Life) };

    /// <summary>
    /// Drag only shortens the travel and the orbit keeps the distance from Origin, so neither needs
    /// a term here.
    /// </summary>
    public readonly float Reach(Emitter emitter) =>
        emitter.Origin.Length() + Start.Length() + Size + (Velocity.Length() + Math.Abs(emitter.Gravity) * Life / 2) * Life;

    public readonly Matrix4x4 Pose(Emitter emitter, in Matrix4x4 effect, in Viewpoint view)
    {
        var space = emitter.InWorldSpace ? Birthplace : effect;
        // Read from the x row alone, which takes the effect to be scaled evenly.
        float scale = new Vector3(space.M11, space.M12, space.M13).Length();
        var size = new Vector3(Size * emitter.SizeOverLife(Age / Life) * scale);
        float angle = float.DegreesToRadians(Angle + Spin * Age);
        var position = Vector3.Transform(PositionAt(Age, emitter), space);
        var lineOfSight = (position - view.Position).Normalized;

        if (emitter.Facing == Facing.Motion)
        {
            const float Instant = 0.01f;
            // The heading is taken from the place a moment later, so gravity, drag and orbit all
            // bend it. It replaces Angle and Spin.
            var step = Vector3.Transform(PositionAt(Age + Instant, emitter), space) - position;
            var across = step - lineOfSight * Vector3.Dot(step, lineOfSight);
            var seen = Vector3.Transform(across / Instant, Quaternion.Conjugate(view.Rotation));
            // Zero leaves the tip up the view; movement to the right gives -90 degrees, which
            // swings the tip from y to x.
            angle = MathF.Atan2(-seen.X, seen.Y);
            size.Y += float.Hypot(seen.X, seen.Y) * emitter.Stretch * emitter.SizeOverLife(Age / Life);
        }

        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        var rotation = emitter.Facing switch
        {
            Facing.Tumbling => Quaternion.CreateFromAxisAngle(Axis, angle),
            Facing.Ground => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) * roll,
            _ => view.Rotation * roll,
        };
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position - lineOfSight * (emitter.Nearer * scale);
        return pose;
    }

    private readonly Vector3 PositionAt(float age, Emitter emitter)
    {
        float drag = emitter.Drag;
        // Velocity decays exponentially under drag. With a drag of 2 at age 1, coasted is about
        // 0.43 and fallen 0.28, against 1 and 0.5 without; zero drag has its own case because it
        // would divide by zero.
        float coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        float fallen = drag > 0 ? (age - coasted) / drag : age * age / 2;
        var offset = Start + Velocity * coasted - Vector3.UnitY * (emitter.Gravity * fallen);
        var orbit = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(emitter.Orbit * age));
        return emitter.Origin + Vector3.Transform(offset, orbit);
    }
}
