/*
 * Assembles the hits, dust, wind and victory show of a fight from the emitter recipes in Sparks
 * and Confetti, changing single settings with record copies. Hits pass through Impact and, like
 * the dust, end in Effect.OneShot, which removes them once they are done. SprintWind starts
 * switched off and waits for its owner. Victory builds its own node and sets no such removal, so
 * whoever shows it must also take it away.
 */
using static VelvetDune.Assets.Effects.Sparks;

namespace VelvetDune.Assets.Effects;

/// <summary>Effects of the arenas, sized for fighters 1.8 units tall.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Time between two shots of the same firework. The delays in Victory, 0.1 to 1.8, are all
    /// shorter, so the four go off in turn before the first repeats.
    /// </summary>
    private const float FireworkRound = 2.4f;

    public static ParticleSystem PunchHit() => Impact("Punch Hit",
        Bang(Orange, size: 1.2f, life: 0.22f),
        Bang(Cream, size: 0.7f, life: 0.2f),
        Halo(Vector3.Zero, White, size: 1.8f, life: 0.25f),
        Streaks(Vector3.Zero, count: 10, reach: 1.4f, White, Lemon));

    /// <summary>
    /// Three bangs are nested, and the smaller ones end sooner: white at 0.26, gold at 0.28, red at
    /// 0.3. Sunburst lies on the ground by default, so it is turned to the camera here.
    /// </summary>
    public static ParticleSystem FinishingHit() => Impact("Finishing Hit",
        Bang(Red, size: 1.9f, life: 0.3f),
        Bang(Gold, size: 1.3f, life: 0.28f),
        Bang(White, size: 0.7f, life: 0.26f),
        Sunburst(Lemon, size: 4, life: 0.45f) with { Facing = Facing.Camera },
        Halo(Vector3.Zero, White, size: 3),
        Streaks(Vector3.Zero, count: 20, reach: 2.1f, White, Gold),
        Scatter(Specks.Star, Vector3.Zero, count: 9, reach: 1.5f, size: 0.4f, Gold, Lemon) with { Gravity = 3 });

    /// <summary>Where something heavy meets the ground.</summary>
    public static ParticleSystem DustPuff() => Effect.OneShot("Dust Puff",
        Shockwave(Cream, size: 3, life: 0.35f),
        Dust(count: 14, reach: 1.2f, size: 0.55f, Cream, White));

    /// <summary>Air tearing past a runner who stands at the origin and heads along z.</summary>
    public static EffectsContainer SprintWind() => Effect.Switched("Sprint Wind", startsOn: false,
        new Emitter(Specks.Streak)
        {
            Origin = new(0, 1.1f, 0.9f),
            Every = 0.015f,
            Shape = Spawn.Box(new Vector3(1.7f, 1.8f, 0.8f), -Vector3.UnitZ),
            Speed = (8, 12),
            Life = 0.3f,
            Facing = Facing.Motion,
            Size = (0.06f, 0.1f),
            Stretch = 0.17f,
            Colors = [White, Ice],
            SizeOverLife = Swell,
        },
        Dust(count: 1, reach: 0.2f, size: 0.45f, Cream) with { Every = 0.05f, Push = new(0, 1, -5) });

    /// <summary>Confetti cannons, then fireworks and falling paper for as long as it shows, around the origin.</summary>
    public static Node Victory()
    {
        // One particle system holds the whole show. The cannons set a count but no interval, while
        // the paper and fireworks have an interval and no duration, which keeps them going.
        var node = new Node("Victory");
        node.Add(new ParticleSystem(
        [
            Cannon(side: -1),
            Cannon(side: 1),
            Confetti.Paper(size: 0.24f) with
            {
                Origin = new(0, 4.5f, 0),
                Every = 0.035f,
                Shape = Spawn.Box(new Vector3(6, 1.5f, 5), -Vector3.UnitY),
                Speed = (0, 2),
                Gravity = 3.5f,
                Life = 3,
            },
            .. Firework(new(-1.3f, 3.6f, 1.5f), delay: 0.1f, Pink),
            .. Firework(new(1.4f, 4.2f, 2), delay: 0.6f, Gold),
            .. Firework(new(-0.5f, 4.8f, 2.5f), delay: 1.3f, Blue),
            .. Firework(new(0.9f, 3.5f, 1.5f), delay: 1.8f, Green),
        ]));
        return node;
    }

    // A blow lands between two bodies, which would hide it.
    private static ParticleSystem Impact(string name, params Emitter[] emitters) =>
        Effect.OneShot(name, [.. emitters.Select(emitter => emitter with { Nearer = 1 })]);

    /// <summary>
    /// Pop reaches full size a fifth of the way through, so a bang with a life of 0.22 has sprung
    /// open after about 0.044.
    /// </summary>
    private static Emitter Bang(Color color, float size, float life) =>
        new(Specks.Bang) { Life = life, Size = size, Spin = 60, Colors = [color], SizeOverLife = Pop };

    /// <summary>
    /// Side is -1 or 1 and flips both the position and the push, so either cannon stands 1.8 out
    /// and its paper is driven back towards the middle.
    /// </summary>
    private static Emitter Cannon(int side) => Confetti.Paper(size: 0.25f) with
    {
        Origin = new(1.8f * side, 0.2f, 0),
        Count = 45,
        Shape = Spawn.Cone(0, 30),
        Speed = (6, 15),
        Push = new(-2.5f * side, 0, 0),
        Gravity = 4,
    };

    private static IEnumerable<Emitter> Firework(Vector3 at, float delay, Color color)
    {
        // Streaks gets a fixed speed in place of the range derived from reach, but reach still
        // sets the rest: size 0.08 * 1.6 = 0.128 and a spawn radius of 0.24.
        Emitter[] shell =
        [
            Halo(at, color, size: 2.4f) with { Material = Specks.Glow },
            Streaks(at, count: 50, reach: 1.6f, color, color, White) with { Speed = 5, Drag = 3.2f, Life = 1, Gravity = 1.5f },
            Scatter(Specks.Sparkle, at, count: 24, reach: 1.6f, size: 0.4f, color, White) with { Life = (1, 1.4f), Gravity = 2 },
        ];
        // Flash, streaks and sparkles share one delay and one interval; if these differed, the
        // parts of a shell would drift apart.
        return shell.Select(emitter => emitter with { Delay = delay, Every = FireworkRound });
    }
}
