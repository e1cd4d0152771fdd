/*
 * Builds notes from sines or from saws whose second argument sets their brightness, shaped by
 * attack, decay and release. Song keeps each rendered note by instrument, key and length and plays
 * it again, so a result must depend on the arguments alone.
 */
using static VelvetDune.Assets.Sounds.Wave;

namespace VelvetDune.Assets.Sounds;

/// <summary>Renders one note, held for <paramref name="length"/> seconds, with its ring-out.</summary>
internal delegate float[] Instrument(float hertz, float length);

/// <summary>The pitched half of the band.</summary>
internal static class Instruments
{
    /// <summary>
    /// The length is ignored because a struck bar rings out by itself; a held step in a marimba
    /// score only spaces the notes.
    /// </summary>
    public static float[] Marimba(float hertz, float _) => Of(1, t =>
        Sine(hertz * t) * Decay(t, 0.2f)
        + 0.35f * Sine(4 * hertz * t) * Decay(t, 0.04f)
        + 0.08f * Sine(9.2f * hertz * t) * Decay(t, 0.012f));

    public static float[] Bell(float hertz, float _) => Of(1.3f, t =>
        Sine(hertz * t) * Decay(t, 0.26f)
        + 0.3f * Sine(2 * hertz * t) * Decay(t, 0.14f)
        + 0.12f * Sine(4.2f * hertz * t) * Decay(t, 0.05f));

    public static float[] Ukulele(float hertz, float length) => Of(length + 0.15f, t =>
        Saw(hertz * t, 0.3f + 0.5f * Decay(t, 0.06f)) * Decay(t, 0.22f) * Hold(t, length, 0.03f));

    public static float[] Flute(float hertz, float length)
    {
        // A new Noise for each note keeps the breath the same whatever was played before.
        var breath = new Noise(width: 0.3f);
        return Of(length + 0.2f, t =>
            (Saw(Vibrato(t, hertz), 0.3f) + 0.08f * breath.Next(2 * hertz) * Decay(t, 0.12f))
            * Rise(t, 0.035f) * Hold(t, length - 0.03f, 0.04f));
    }

    public static float[] Brass(float hertz, float length) => Of(length + 0.2f, t =>
    {
        // Brightness opens from 0.3 with the attack and settles at 0.64, which gives the note its
        // bite.
        float brightness = 0.3f + Rise(t, 0.03f) * (0.34f + 0.14f * Decay(t, 0.15f));
        float section = Saw(Vibrato(t, hertz), brightness) + 0.45f * Saw(1.005f * hertz * t, brightness);
        return 0.65f * section * Rise(t, 0.012f) * Hold(t, length - 0.03f, 0.035f);
    });

    /// <summary>
    /// The two side saws are slightly out of tune and start at other phases, so they drift against
    /// the first like several players. The weights 1, 0.5 and 0.5 are halved to add up to 1.
    /// </summary>
    public static float[] Strings(float hertz, float length) => Of(length + 0.5f, t =>
        (Saw(hertz * t, 0.55f) + 0.5f * Saw(1.004f * hertz * t + 0.3f, 0.5f) + 0.5f * Saw(0.997f * hertz * t + 0.7f, 0.5f))
        * 0.5f * Rise(t, 0.18f) * Hold(t, length, 0.1f));

    // Both basses carry overtones, which are all that a small speaker plays of them.
    public static float[] RoundBass(float hertz, float length) => Of(length + 0.1f, t =>
        Saw(hertz * t, 0.45f + 0.3f * Decay(t, 0.08f)) * Decay(t, 0.6f) * Rise(t, 0.006f) * Hold(t, length - 0.02f, 0.02f));

    /// <summary>
    /// The release starts at three quarters of the length, which leaves a gap between repeated
    /// notes.
    /// </summary>
    public static float[] GrowlBass(float hertz, float length) => Of(length + 0.06f, t =>
        Saw(hertz * t, 0.62f + 0.3f * Decay(t, 0.07f)) * Rise(t, 0.004f) * Hold(t, 0.75f * length, 0.018f));
}
