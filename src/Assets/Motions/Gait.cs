namespace VelvetDune.Assets.Motions;

/// <summary>How feet cycle. A planted foot moves back at a steady rate, so that it stands still on passing ground.</summary>
/// <param name="Stride">How far a planted foot travels, in leg lengths.</param>
/// <param name="Planted">The share of the cycle that a foot is down.</param>
/// <param name="Behind">How far behind the hips the middle of the stride lies.</param>
internal readonly record struct Gait(float Stride, float Planted, float Lift, float Kick, float Behind = 0)
{
    private const float UsualLeg = 0.66f;

    /// <summary>The ground covered in one cycle.</summary>
    public Vector3 Travel => Vector3.Forward * (Stride * UsualLeg / Planted);

    /// <summary>The right foot lands at 0 and the left at 0.5.</summary>
    public void Step(float t, ref Stance pose) => (pose.RightFoot, pose.LeftFoot) = (FootAt(t), FootAt((t + 0.5f) % 1));

    private Foot FootAt(float t)
    {
        const float landing = -12, pushing = 38;
        if (t < Planted)
        {
            var down = t / Planted;
            var roll = landing * Mathf.InverseLerp(0.25f, 0, down) + pushing * Mathf.InverseLerp(0.6f, 1, down);
            return new(Stride * (0.5f - down) - Behind, Pitch: roll, Yaw: 6);
        }

        var swing = (t - Planted) / (1 - Planted);
        var arc = MathF.Sin(MathF.PI * MathF.Pow(swing, 0.8f));
        var ahead = Stride * (Ease.InOutSine.Evaluate(swing) - 0.5f) - Kick * Cycle.Sin(swing);
        var pitch = float.Lerp(pushing, landing, swing) + Kick * 140 * Cycle.Sin(swing);
        return new(ahead - Behind, Lift * MathF.Max(arc, 0), pitch, Yaw: 6);
    }
}
