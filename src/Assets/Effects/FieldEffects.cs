using static VelvetDune.Assets.Effects.Sparks;

namespace VelvetDune.Assets.Effects;

/// <summary>Effects that mark things on the field and on the map.</summary>
public static class FieldEffects
{
    /// <summary>Draws the eye to a pick-up about a unit wide that hovers over the origin.</summary>
    public static EffectsContainer ItemGlow(Color color) => Effect.Switched("Item Glow", startsOn: true,
        Pool(Specks.Glow, color, size: 2.8f),
        Shockwave(color.Lighter(0.7f), size: 2.6f, life: 1.2f) with { Every = 0.9f },
        Twinkles(White, Lemon));

    /// <summary>Shows how far the magnet reaches: one unit, before it is scaled.</summary>
    public static ParticleSystem MagnetRing()
    {
        var floor = new Vector3(0, 0.015f, 0);
        var pull = Pool(Specks.Ring, Blue, size: 2) with { Origin = floor, Life = 0.9f, Every = 0.45f, SizeOverLife = Dwindle };

        // Each ring turns by exactly one dash before the next takes over, so the two always coincide.
        var reach = Pool(Specks.Dashes, White, size: 2) with { Origin = floor, Spin = 45, Life = 0.8f, Every = 0.4f };
        return new Node("Magnet Ring").Add(new ParticleSystem(pull, reach) { PlayOnAwake = false });
    }

    /// <summary>The cloud and chips of a wall that stands on the origin and runs along x.</summary>
    public static EffectsContainer WallDust(float width, Color color)
    {
        var wall = Spawn.Box(new Vector3(width, 1, 0.6f), Vector3.UnitY);
        var middle = new Vector3(0, 0.7f, 0);
        int count = (int)Math.Clamp(4 * width, 8, 32);
        return Effect.Switched("Wall Dust", startsOn: false,
            Shockwave(Cream, size: 2 + width, life: 0.4f),
            Dust(count, reach: 0.45f, size: 1.3f, Cream, Color.Lerp(Cream, color, 0.15f)) with { Origin = middle, Shape = wall },
            Dust(count / 2, reach: 0.8f + 0.4f * width, size: 0.8f, Cream),
            Streaks(middle, count: 10, reach: 2.4f, White) with { Shape = Spawn.Cone(10, 80, 0.5f) },
            Scatter(Specks.Gem, middle, count, reach: 1.6f, size: 0.42f, color) with
            {
                Shape = Spawn.Cone(10, 60, 0.5f),
                Facing = Facing.Tumbling,
                Spin = (300, 700),
                Drag = 1,
                Gravity = 16,
            });
    }

    /// <summary>Marks the map's stage in hand, a cell about two units across.</summary>
    public static EffectsContainer CurrentStage() => Effect.Switched("Current Stage", startsOn: false,
        Pool(Specks.Glow, Lemon, size: 4),
        Shockwave(Gold, size: 4.2f, life: 1.4f) with { Every = 0.7f },
        Twinkles(White, Lemon) with { Shape = Spawn.Circle(1.1f), Every = 0.14f });

    private static Emitter Pool(Material speck, Color color, float size) => new(speck)
    {
        Origin = Floor,
        Facing = Facing.Ground,
        Every = 0.25f,
        Life = 0.5f,
        Size = size,
        Colors = [color],
        AlphaOverLife = Breathe,
    };

    private static Emitter Twinkles(params Color[] colors) => new(Specks.Sparkle)
    {
        Origin = new(0, 0.6f, 0),
        Every = 0.2f,
        Shape = Spawn.Cone(30, 110, radius: 0.85f),
        Push = new(0, 0.7f, 0),
        Life = (0.6f, 0.9f),
        Size = (0.4f, 0.7f),
        Colors = colors,
        SizeOverLife = Swell,
    };
}
