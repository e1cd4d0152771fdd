/*
 * Keeps one emitter's particles packed at the front of an array of fixed size and decides when new
 * ones are born. Play arms the timers, and each Advance first ages and removes the old, then runs
 * the firings that have fallen due. Stop ends the births only, while Clear also forgets the
 * living. A swarm is idle once it neither emits nor holds a particle.
 */
namespace VelvetDune.Engine.Particles;

/// <summary>The living particles of one emitter, oldest first.</summary>
internal sealed class Swarm(Emitter emitter)
{
    private const float GoldenTurn = 0.618034f;

    // A source of their own keeps the look of an effect from changing how a seeded game plays out.
    private static readonly Random Random = new(1);
    private static readonly SpawnShape AnyDirection = Spawn.Sphere(0);

    private readonly Particle[] _particles = new Particle[emitter.Capacity];
    private int _count;
    private float _untilFiring, _durationLeft, _turn;

    public Emitter Emitter => emitter;
    /// <summary>
    /// A view of the live array, so it is only good until the next Advance or Clear.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);
    public bool IsEmitting { get; private set; }
    public bool IsIdle => !IsEmitting && _count == 0;

    /// <summary>No particle so far has come further than this from the effect's origin.</summary>
    public float Reach { get; private set; }

    /// <summary>
    /// Restarts the timers but leaves particles from an earlier play alive.
    /// </summary>
    public void Play()
    {
        IsEmitting = true;
        _untilFiring = emitter.Delay;
        _durationLeft = emitter.Duration;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => (_count, IsEmitting) = (0, false);

    public void Advance(float seconds, in Matrix4x4 effect)
    {
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            // Survivors slide down in order; alive never passes the particle being read, so none
            // is overwritten unread.
            if (particle.Age < particle.Life)
                _particles[alive++] = particle;
        }
        _count = alive;

        // A long frame can hold several firings, each born at the age it has missed. With Every
        // 0.1, 0.05 left and a frame of 0.2, two fire, aged 0.15 and 0.05. When Every is 0,
        // IsEmitting turns false after one firing and ends the loop.
        for (_untilFiring -= seconds; IsEmitting && _untilFiring <= 0; _untilFiring += emitter.Every)
        {
            for (int i = 0; i < emitter.Count && _count < _particles.Length; i++)
                Emit(age: -_untilFiring, effect);
            _durationLeft -= emitter.Every;
            IsEmitting = emitter.Every > 0 && _durationLeft > 0;
        }
    }

    private void Emit(float age, in Matrix4x4 effect)
    {
        float life = emitter.Life.Draw(Random);
        // Also turns away a life of zero, which keeps Age / Life from dividing by zero.
        if (age >= life)
            return;

        _turn = (_turn + GoldenTurn) % 1;
        var (position, direction) = emitter.Shape(_turn, Random);
        _particles[_count++] = new Particle
        {
            Age = age,
            Life = life,
            Start = position,
            Velocity = direction * emitter.Speed.Draw(Random) + emitter.Push,
            Size = emitter.Size.Draw(Random),
            Angle = emitter.Angle.Draw(Random),
            Spin = emitter.Spin.Draw(Random),
            Axis = AnyDirection(Random.NextSingle(), Random).Direction,
            Color = emitter.Colors[Random.Next(emitter.Colors.Length)],
            Birthplace = effect,
        };
        // Only ever grows, even across Clear and a new Play.
        Reach = Math.Max(Reach, _particles[_count - 1].Reach(emitter));
    }
}
