namespace VelvetDune.Game.Shell;

/// <summary>Particle effects that start and stop together. Asking again, even every frame, restarts nothing.</summary>
public sealed class EffectsContainer : Component
{
    public required ParticleSystem[] Particles { get; init; }

    public void Play()
    {
        foreach (var particles in Particles)
        {
            if (!particles.IsEmitting)
                particles.Play();
        }
    }

    public void Stop()
    {
        foreach (var particles in Particles)
            particles.Stop();
    }
}
