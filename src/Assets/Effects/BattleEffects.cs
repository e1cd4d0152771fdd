using static VelvetDune.Assets.Effects.Sparks;

namespace VelvetDune.Assets.Effects;

/// <summary>Effects of the arenas, sized for fighters 1.8 units tall.</summary>
public static class BattleEffects
{
    private const float FireworkRound = 2.4f;

    public static ParticleSystem PunchHit() => Effect.OneShot("Punch Hit",
        Bang(Orange, size: 0.85f, life: 0.2f),
        Bang(Cream, size: 0.55f, life: 0.18f) with { Material = Specks.Sparkle, Size = 0.8f },
        Halo(Vector3.Zero, White, size: 1.3f, life: 0.22f),
        Streaks(Vector3.Zero, count: 10, reach: 1, White, Lemon));

    public static ParticleSystem FinishingHit() => Effect.OneShot("Finishing Hit",
        Bang(Red, size: 1.7f, life: 0.3f),
        Bang(Lemon, size: 1.5f, life: 0.28f) with { Material = Specks.Sparkle },
        Sunburst(Vector3.Zero, Lemon, size: 4, life: 0.45f),
        Halo(Vector3.Zero, White, size: 3),
        Streaks(Vector3.Zero, count: 20, reach: 1.9f, White, Gold),
        Scatter(Specks.Star, Vector3.Zero, count: 9, reach: 1.4f, size: 0.34f, Gold, Lemon) with { Gravity = 3 });

    /// <summary>Where something heavy meets the ground.</summary>
    public static ParticleSystem DustPuff() => Effect.OneShot("Dust Puff",
        Shockwave(Cream, size: 3, life: 0.35f),
        Dust(count: 14, reach: 1.2f, size: 0.55f, Cream, White));

    /// <summary>Air tearing past a runner who stands at the origin and heads along z.</summary>
    public static EffectsContainer SprintWind() => Effect.Switched("Sprint Wind", startsOn: false,
        new Emitter(Specks.Streak)
        {
            Origin = new(0, 1.1f, 0.9f),
            Every = 0.02f,
            Shape = Spawn.Box(new Vector3(1.7f, 1.8f, 0.8f), -Vector3.UnitZ),
            Speed = (8, 12),
            Life = 0.3f,
            Facing = Facing.Motion,
            Size = (0.04f, 0.07f),
            Stretch = 0.13f,
            Colors = [White, Ice],
            SizeOverLife = Swell,
        },
        Dust(count: 1, reach: 0.2f, size: 0.45f, Cream) with { Every = 0.05f, Push = new(0, 0.6f, -3) });

    /// <summary>Two confetti cannons, then fireworks and falling paper for as long as it is shown. The winner is at the origin.</summary>
    public static Node Victory()
    {
        var node = new Node("Victory");
        node.Add(new ParticleSystem(
        [
            Cannon(side: -1),
            Cannon(side: 1),
            Confetti.Paper(size: 0.15f) with
            {
                Origin = new(0, 4.5f, 0),
                Every = 0.025f,
                Shape = Spawn.Box(new Vector3(6, 1.5f, 5), -Vector3.UnitY),
                Speed = (0, 2),
                Gravity = 3.5f,
                Life = 3,
            },
            .. Firework(new(-1.3f, 3.1f, 1.5f), delay: 0.1f, Pink),
            .. Firework(new(1.4f, 3.5f, 2), delay: 0.6f, Gold),
            .. Firework(new(-0.5f, 4, 2.5f), delay: 1.3f, Blue),
            .. Firework(new(0.9f, 2.9f, 1.5f), delay: 1.8f, Green),
        ]));
        return node;
    }

    private static Emitter Bang(Color color, float size, float life) =>
        new(Specks.Bang) { Life = life, Size = size, Angle = (-30, 30), Colors = [color], SizeOverLife = Pop };

    private static Emitter Cannon(int side) => Confetti.Paper(size: 0.16f) with
    {
        Origin = new(1.8f * side, 0.2f, 0),
        Count = 60,
        Shape = Spawn.Cone(0, 30),
        Speed = (4, 12),
        Push = new(-2.5f * side, 0, 0),
        Gravity = 4,
    };

    private static IEnumerable<Emitter> Firework(Vector3 at, float delay, Color color)
    {
        Emitter[] shell =
        [
            Halo(at, color, size: 2.4f) with { Material = Specks.Glow },
            Streaks(at, count: 40, reach: 1.3f, color, color, White) with { Life = (0.7f, 0.9f), Stretch = 0.3f, Gravity = 1.5f },
            Scatter(Specks.Sparkle, at, count: 24, reach: 1.3f, size: 0.3f, color, White) with { Life = (0.9f, 1.3f), Gravity = 2 },
        ];
        return shell.Select(emitter => emitter with { Delay = delay, Every = FireworkRound });
    }
}
