using static VelvetDune.Assets.Motions.Cycle;

namespace VelvetDune.Assets.Motions;

/// <summary>Small motions that are added to whatever else the body does.</summary>
internal static class Tics
{
    public static readonly Clip<Stance> Blink = new(3.7f, (float t, ref Stance pose) =>
        pose.Mood.Squint = MathF.Max(pose.Mood.Squint, 1 - MathF.Abs(t - 0.9f) / 0.025f), Loops: true);

    /// <summary>Huge, because battles play it at a weight of a few hundredths.</summary>
    public static readonly Clip<Stance> Shiver = new(1, (float t, ref Stance pose) =>
    {
        pose.Hips += new Vector3(Sin(t * 11), Sin(t * 14), 0) * 0.22f;
        pose.Chest += new Vector3(Sin(t * 13), Sin(t * 9), Sin(t * 12)) * 32;
        pose.Head += new Vector3(Sin(t * 10), Sin(t * 14), Sin(t * 13)) * 55;
    }, Loops: true);
}
