namespace VelvetDune.Engine.Particles;

/// <summary>Shows the particle system of its node on a canvas, in canvas units, each particle as <see cref="Sprite"/>.</summary>
public sealed class CanvasParticles : Graphic
{
    private static readonly Rect UnitSquare = new(-0.5f, -0.5f, 1, 1);

    public required ParticleSystem Particles { get; init; }
    public required Sprite Sprite { get; init; }

    internal override void Draw(in Brush brush)
    {
        foreach (var swarm in Particles.Swarms)
        {
            foreach (ref readonly var particle in swarm.Particles)
            {
                var pose = particle.Pose(swarm.Emitter, Matrix4x4.Identity, Viewpoint.Flat);
                var flat = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
                var placed = brush with { ToScreen = flat * brush.ToScreen };
                placed.Draw(Sprite, UnitSquare, particle.ColorOf(swarm.Emitter) * Color);
            }
        }
    }
}
