using static VelvetDune.Assets.Effects.Sparks;

namespace VelvetDune.Assets.Effects;

/// <summary>Coloured paper for screens, in canvas units.</summary>
public static class Confetti
{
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
}
