namespace VelvetDune.Engine.Particles;

/// <summary>An effect made of emitters that play together. It moves, turns and scales with its node.</summary>
public sealed class ParticleSystem(params Emitter[] emitters) : InstanceRenderer, IUpdate
{
    private readonly Swarm[] _swarms = [.. emitters.Select(emitter => new Swarm(emitter))];
    private bool _hasPlayed;

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlayOnAwake { get; init; } = true;

    /// <summary>Destroys its node once it has played and the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Keeps going while game time is slowed or stopped.</summary>
    public bool IgnoresTimeScale { get; init; }

    public bool IsEmitting => Array.Exists(_swarms, static swarm => swarm.IsEmitting);

    internal ReadOnlySpan<Swarm> Swarms => _swarms;

    public void Play()
    {
        _hasPlayed = true;
        foreach (var swarm in _swarms)
            swarm.Play();
    }

    /// <summary>Stops emitting; the particles already born live out their lives.</summary>
    public void Stop()
    {
        foreach (var swarm in _swarms)
            swarm.Stop();
    }

    public void Update()
    {
        float seconds = IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        bool isDone = _hasPlayed;
        foreach (var swarm in _swarms)
        {
            if (swarm.IsIdle)
                continue;
            swarm.Advance(seconds, Node.DrawMatrix);
            isDone = false;
        }

        if (isDone && DestroyWhenDone)
            Node.Destroy();
    }

    public override void Draw(CameraView view)
    {
        // On a canvas, the drawing is left to CanvasParticles.
        if (Node is RectNode)
            return;

        var effect = Node.DrawMatrix;
        float scale = Node.WorldScale.X;
        var viewpoint = new Viewpoint(view.Position, Quaternion.LookRotation(view.Forward, view.Up));
        foreach (var swarm in _swarms)
        {
            var particles = swarm.Particles;
            var emitter = swarm.Emitter;
            if (particles.IsEmpty || !(emitter.InWorldSpace || view.Sees(effect.Translation, swarm.Reach * scale)))
                continue;

            var slots = view.AddInstances(emitter.Mesh, emitter.Material, particles.Length, effect.Translation);
            for (int i = 0; i < particles.Length; i++)
                slots[i] = new Instance(particles[i].Pose(emitter, effect, viewpoint), particles[i].ColorOf(emitter));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var swarm in _swarms)
            swarm.Clear();
    }
}
