namespace VelvetDune.Assets.Sounds;

/// <summary>The raw stuff of every sound: oscillators and envelopes as functions of time in seconds.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    private const float FadeIn = 0.002f, FadeOut = 0.02f;

    /// <summary>Samples <paramref name="signal"/> in order, rounding off both ends so that neither clicks.</summary>
    public static float[] Of(float seconds, Func<float, float> signal)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            samples[i] = signal(t) * Rise(t, FadeIn) * Rise(seconds - t, FadeOut);
        }
        return samples;
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles % 1));

    /// <summary>The cycles completed by a pitch that slides from one frequency towards another.</summary>
    public static float Slide(float t, float from, float to, float seconds) =>
        to * t + (from - to) * seconds * (1 - Decay(t, seconds));

    /// <summary>The cycles completed by a held pitch that starts to waver, as a player's would.</summary>
    public static float Vibrato(float t, float hertz) => hertz * (t + 0.00018f * Rise(t, 0.35f) * Sine(5.5f * t));

    /// <summary>A sawtooth built from its overtones, each <paramref name="brightness"/> (0 to 1) times weaker still.</summary>
    public static float Saw(float cycles, float brightness)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (cycles % 1));
        return MathF.Atan2(brightness * sin, 1 - brightness * cos) / brightness;
    }

    public static float Decay(float t, float seconds) => MathF.Exp(-t / seconds);

    public static float Rise(float t, float seconds) => t >= seconds ? 1 : 0.5f - 0.5f * MathF.Cos(MathF.PI * t / seconds);

    /// <summary>Full until a note of <paramref name="length"/> ends, then dying away.</summary>
    public static float Hold(float t, float length, float release) => t < length ? 1 : Decay(t - length, release);
}
