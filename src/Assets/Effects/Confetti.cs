/*
 * Throws paper confetti on a canvas, and supplies the paper recipe that the arena's victory show
 * reuses at its own scale. Burst and Blast adapt CanvasPaper and hand the emitters to OnCanvas,
 * which pairs a particle system with a canvas drawer on one node.
 */
using static VelvetDune.Assets.Effects.Sparks;

namespace VelvetDune.Assets.Effects;

/// <summary>Coloured paper for screens, in canvas units.</summary>
public static class Confetti
{
    private static readonly Sprite Scrap = new(Specks.Paper.Texture!);

    /// <summary>A popper that goes off at its origin.</summary>
    public static ParticleSystem Burst() => OnCanvas("Confetti Burst",
        CanvasPaper(count: 70) with { Shape = Spawn.Fan(-65, 65), Speed = (250, 1300), Life = (1.4f, 2.2f) },
        CanvasPaper(count: 30) with { Shape = Spawn.Fan(0, 360), Speed = (200, 700), Life = (1, 1.6f) });

    /// <summary>Two cannons that fill the screen from its lower corners. Its origin is the middle of the screen.</summary>
    public static ParticleSystem Blast() => OnCanvas("Confetti Blast", Cannon(side: -1), Cannon(side: 1));

    /// <summary>
    /// Scraps keep full size for four fifths of their life and then shrink to nothing: at 0.9 the
    /// factor is 0.5.
    /// </summary>
    internal static Emitter Paper(float size) => new(Specks.Paper)
    {
        Facing = Facing.Tumbling,
        Size = (0.7f * size, size),
        Angle = (0, 360),
        Spin = (300, 720),
        Drag = 2.6f,
        Life = (2.2f, 3.2f),
        Colors = [.. Rainbow, White],
        SizeOverLife = t => Math.Min(1, 5 * (1 - t)),
    };

    private static Emitter CanvasPaper(int count) => Paper(size: 30) with { Count = count, Gravity = 650 };

    /// <summary>
    /// Side is -1 or 1; it mirrors both the corner and the fan, so the paper flies inwards.
    /// </summary>
    private static Emitter Cannon(int side) => CanvasPaper(count: 22) with
    {
        Origin = new(340 * side, -380, 0),
        Every = 0.05f,
        Duration = 0.18f,
        Shape = Spawn.Fan(-4 * side, -40 * side),
        Speed = (900, 3000),
    };

    private static ParticleSystem OnCanvas(string name, params Emitter[] emitters)
    {
        var node = new RectNode(name);
        // Ignoring the time scale keeps the paper moving while the game is slowed or paused.
        var particles = node.Add(new ParticleSystem(emitters) { DestroyWhenDone = true, IgnoresTimeScale = true });
        node.Add(new CanvasParticles { Particles = particles, Sprite = Scrap });
        return particles;
    }
}
