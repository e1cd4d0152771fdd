/*
 * Builds the effects that play on the hero for upgrades, invincibility, a diamond, a change of
 * skin and sweat. Methods combine recipes from Sparks and the local Flames, then override settings
 * with record copies. Those that go through Effect.OneShot play once and remove themselves;
 * InvincibleAura and Sweat go through Effect.Switched, start off, and run until their owner stops
 * them. Origins and sizes are fixed numbers that assume the body height given below.
 */
using static VelvetDune.Assets.Effects.Sparks;

namespace VelvetDune.Assets.Effects;

/// <summary>Effects that play on a character 1.8 units tall who stands at the origin.</summary>
public static class HeroEffects
{
    /// <summary>
    /// Overhead is 0.1 above the top of a body 1.8 tall.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 1.1f, 0), Overhead = new(0, 1.9f, 0);

    public static ParticleSystem SizeUp() => Effect.OneShot("Size Up",
        Shockwave(Gold, size: 5.5f),
        Shockwave(White, size: 3.8f) with { Delay = 0.12f },
        Sunburst(Lemon, size: 7),
        Dust(count: 12, reach: 2.1f, size: 0.75f, Cream),
        Rising(Specks.Arrow, seconds: 0.36f, every: 0.055f, size: 0.9f, Green),
        Scatter(Specks.Star, Chest, count: 10, reach: 2.1f, size: 0.62f, Gold, Lemon) with { Shape = Spawn.Cone(20, 95, 0.5f) });

    public static ParticleSystem PowerUp() => Effect.OneShot("Power Up",
        Shockwave(Red, size: 4.5f),
        Shockwave(Gold, size: 3.2f) with { Delay = 0.12f },
        Sunburst(Lemon, size: 5.5f),
        Flames(seconds: 0.45f, every: 0.012f, Red, Orange, Gold),
        Scatter(Specks.Sparkle, Chest, count: 12, reach: 1.8f, size: 0.5f, Lemon, White));

    /// <summary>
    /// The white ring is repeated every 0.12 for 0.4 and pushed upwards, so a short stack of rings
    /// climbs the body instead of spreading on the floor.
    /// </summary>
    public static ParticleSystem SpeedUp() => Effect.OneShot("Speed Up",
        Shockwave(Blue, size: 4.5f),
        Shockwave(White, size: 2.4f, life: 0.4f) with { Every = 0.12f, Duration = 0.4f, Push = new(0, 4.5f, 0) },
        Rising(Specks.Chevron, seconds: 0.45f, every: 0.055f, size: 0.8f, Blue),
        Flames(seconds: 0.45f, every: 0.025f, White, Ice) with { Size = 0.11f, Shape = Spawn.Circle(1.2f) });

    /// <summary>
    /// The rings start 0.08 apart, largest first (7, 5.6, 4.2), so they stay nested and their
    /// colours remain apart.
    /// </summary>
    public static ParticleSystem InvincibleBurst() => Effect.OneShot("Invincible Burst",
        Shockwave(Pink, size: 7),
        Shockwave(Gold, size: 5.6f) with { Delay = 0.08f },
        Shockwave(Blue, size: 4.2f) with { Delay = 0.16f },
        Sunburst(White, size: 8),
        Streaks(Chest, count: 18, reach: 3, White, Lemon),
        Scatter(Specks.Star, Chest, count: 21, reach: 2.8f, size: 0.62f, Rainbow) with { Shape = Spawn.Cone(10, 100, 0.5f) });

    /// <summary>
    /// An infinite number of seconds becomes the emitter's duration, so flames and stars never run
    /// out by themselves. The rings last 0.6 and come every 0.18, so three or four overlap at a
    /// time.
    /// </summary>
    public static EffectsContainer InvincibleAura() => Effect.Switched("Invincible Aura", startsOn: false,
        Shockwave(White, size: 3.6f, life: 0.6f) with { Every = 0.18f, Colors = Rainbow },
        Sunburst(Lemon, size: 4.4f, life: 0.8f) with { Every = 0.4f },
        Flames(float.PositiveInfinity, every: 0.04f, Lemon, White) with { Size = 0.14f },
        Rising(Specks.Star, float.PositiveInfinity, every: 0.06f, size: 0.6f, Rainbow) with
        {
            InWorldSpace = true,
            Orbit = 200,
            Spin = (-200, 200),
        });

    /// <summary>
    /// Scatter spins its particles by up to 200 either way; the sparkles set this to 0 to stay
    /// upright, and start slightly after the gems.
    /// </summary>
    public static ParticleSystem Diamond() => Effect.OneShot("Diamond",
        Halo(Chest, Ice, size: 3),
        Scatter(Specks.Gem, Chest, count: 10, reach: 2.1f, size: 0.75f, Blue, Ice) with { Shape = Spawn.Cone(35, 100, 0.4f) },
        Scatter(Specks.Sparkle, Overhead, count: 8, reach: 1.5f, size: 0.7f, White) with { Spin = 0, Delay = 0.06f });

    /// <summary>A cloud that hides the change. Its origin is a third of the way up the body.</summary>
    public static ParticleSystem ChangeSkin()
    {
        // With the origin a third of the way up, at about 0.6, this lands near 1.1 above the feet,
        // the same height as Chest. Using Chest here would put the cloud too high.
        var middle = new Vector3(0, 0.5f, 0);
        // The stars wait 0.06 so that the puffs are already out when they appear.
        return Effect.OneShot("Change Skin",
            Halo(middle, White, size: 3.6f) with { Nearer = 1.5f },
            Scatter(Specks.Puff, middle, count: 20, reach: 1.05f, size: 1.3f, White, Cream) with { Spin = (-50, 50) },
            Scatter(Specks.Star, middle, count: 12, reach: 2.2f, size: 0.55f, Gold, Pink, Blue) with { Delay = 0.06f });
    }

    /// <summary>Its origin is the top of the head.</summary>
    public static EffectsContainer Sweat() => Effect.Switched("Sweat", startsOn: false, new Emitter(Specks.Drop)
    {
        Origin = new(0, -0.15f, 0),
        Count = 3,
        Every = 0.16f,
        Shape = Spawn.Cone(35, 65, radius: 0.2f),
        Speed = (2, 2.6f),
        Gravity = 7,
        Life = (0.45f, 0.6f),
        Facing = Facing.Motion,
        Size = (0.17f, 0.25f),
        Stretch = 0.02f,
        Colors = [Ice, Color.Hex(0x5CCDFF)],
        SizeOverLife = Pop,
    });

    /// <summary>
    /// Streaks on top of Rising, which still supplies the origin, the duration, the upward gravity
    /// and a size range of 0.182 to 0.26. The narrower circle, 0.7 against 0.95, keeps them closer
    /// to the body. Callers that want another size or circle override it on the result, and a
    /// change to Rising shows up here too.
    /// </summary>
    private static Emitter Flames(float seconds, float every, params Color[] colors) =>
        Rising(Specks.Streak, seconds, every, size: 0.26f, colors) with
        {
            Shape = Spawn.Circle(0.7f),
            Facing = Facing.Motion,
            Push = new(0, 3, 0),
            Stretch = 0.16f,
            Life = (0.3f, 0.55f),
        };
}
