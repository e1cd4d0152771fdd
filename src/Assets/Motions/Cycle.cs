namespace VelvetDune.Assets.Motions;

/// <summary>Waves that repeat once as their argument runs from 0 to 1.</summary>
internal static class Cycle
{
    public static float Sin(float t) => MathF.Sin(t * MathF.Tau);

    public static float Cos(float t) => MathF.Cos(t * MathF.Tau);
}
