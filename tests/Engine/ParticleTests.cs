/*
 * Checks particle emitters at two levels. Some tests drive a Swarm directly, with Advance for time
 * and Pose for the result; the others spawn a ParticleSystem and let the frame loop run it. A
 * swarm is played before it is advanced, which Playing takes care of, and Speck is the plain
 * emitter that the tests vary.
 */
namespace VelvetDune.Tests;

public class ParticleTests
{
    private static Emitter Speck => new(Material.Matte);

    /// <summary>
    /// After one second without drag, x is 2 and y is -10 / 2 = -5. With a drag of 2, x is 2 * (1 -
    /// e^-2) / 2 = 0.8647. One long step must give the same as fifty short ones, so plain stepwise
    /// integration would fail here.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, -5)]
    [InlineData(50, 0, 2, -5)]
    [InlineData(50, 2, 0.8647, -2.8383)]
    public void A_thrown_particle_falls_and_slows_the_same_at_any_frame_rate(int frames, float drag, float x, float y)
    {
        var swarm = Playing(Speck with { Life = 2, Push = new(2, 0, 0), Gravity = 10, Drag = drag });

        for (int i = 0; i < frames; i++)
            swarm.Advance(1f / frames, Matrix4x4.Identity);

        Assert.Equal(0, Vector3.Distance(new(x, y, 0), PoseOfFirst(swarm, Matrix4x4.Identity).Translation), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(false, 10, 3)]
    [InlineData(true, 0, 1)]
    public void Particles_move_and_grow_with_their_effect_unless_they_are_in_world_space(bool inWorld, float x, float scale)
    {
        var swarm = Playing(Speck with { Origin = Vector3.UnitY, Size = 0.5f, InWorldSpace = inWorld });
        swarm.Advance(0.1f, Matrix4x4.Identity);

        var pose = PoseOfFirst(swarm, Matrix4x4.CreateScale(3) * Matrix4x4.CreateTranslation(10, 0, 0));

        // In world space the particle keeps the place and size it had when emitted under the
        // identity matrix. Otherwise its origin (0, 1, 0) is scaled to (0, 3, 0) and moved to (10,
        // 3, 0).
        Assert.Equal(new Vector3(x, scale, 0), pose.Translation);
        Assert.Equal(0.5f * scale, pose.M11);
    }

    [Fact]
    public void An_emitter_waits_for_its_delay_and_fires_for_its_duration_even_within_one_long_frame()
    {
        var swarm = Playing(Speck with { Delay = 1, Count = 2, Every = 0.25f, Duration = 1, Life = 10 });

        swarm.Advance(0.9f, Matrix4x4.Identity);
        Assert.Equal(0, swarm.Particles.Length);

        swarm.Advance(5, Matrix4x4.Identity);
        // Bursts of two come at 0, 0.25, 0.5 and 0.75 s after the delay; one more at the very end
        // of the duration would make ten.
        Assert.Equal(8, swarm.Particles.Length);
        Assert.False(swarm.IsEmitting);
    }

    [Fact]
    public void A_one_shot_removes_itself_after_its_last_particle() => Isolated.Run(() =>
    {
        Emitter brief = Speck with { Life = 0.2f }, late = Speck with { Delay = 0.5f };
        var effect = Frames.Spawn(new ParticleSystem(brief, late) { DestroyWhenDone = true });

        Frames.RunFor(1.4f);
        Assert.False(effect.IsDestroyed);
        Frames.RunFor(0.2f);
        Assert.True(effect.Node.IsDestroyed);
    });

    [Fact]
    public void A_container_played_every_frame_does_not_restart_and_when_stopped_lets_its_particles_die() => Isolated.Run(() =>
    {
        var effect = Frames.Spawn(new ParticleSystem(Speck with { Every = 0.4f }) { PlayOnAwake = false });
        var container = new EffectsContainer { Particles = [effect] };
        for (int i = 0; i < 30; i++)
        {
            container.Play();
            Frames.Run();
        }

        container.Stop();
        Frames.RunFor(0.4f);
        // Had each Play restarted the emitter, the 0.4 s to its second burst would never have
        // passed.
        Assert.Equal(2, effect.Swarms[0].Particles.Length);
        Frames.RunFor(0.6f);
        Assert.True(effect.Swarms[0].IsIdle);
    });

    [Fact]
    public void A_running_effect_allocates_nothing()
    {
        var swarm = Playing(Speck with { Every = 0.01f, Speed = (1, 2), Facing = Facing.Motion });
        long Run() => Allocation.Of(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                swarm.Advance(Frames.Length, Matrix4x4.Identity);
                PoseOfFirst(swarm, Matrix4x4.Identity);
            }
        });

        Run();
        Assert.Equal(0, Allocation.Fewest(Run));
    }

    private static Swarm Playing(Emitter emitter)
    {
        var swarm = new Swarm(emitter);
        swarm.Play();
        return swarm;
    }

    private static Matrix4x4 PoseOfFirst(Swarm swarm, Matrix4x4 effect) =>
        swarm.Particles[0].Pose(swarm.Emitter, effect, Viewpoint.Flat);
}
