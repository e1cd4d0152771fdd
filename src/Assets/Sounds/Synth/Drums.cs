/*
 * Computes percussion as arrays of samples from formulas of time in seconds, using sines for
 * pitched knocks and filtered noise for rattle and hiss. Noise is created inside each call because
 * it carries state, so equal arguments give equal samples.
 */
using static VelvetDune.Assets.Sounds.Wave;

namespace VelvetDune.Assets.Sounds;

/// <summary>Everything that is struck, shaken or swung.</summary>
internal static class Drums
{
    public static float[] Kick() => Of(0.3f, t => Sine(Slide(t, 190, 52, 0.022f)) * Decay(t, 0.075f));

    public static float[] Tom(float hertz) => Of(0.35f, t => Sine(Slide(t, 1.7f * hertz, hertz, 0.03f)) * Decay(t, 0.08f));

    public static float[] Block(float hertz) => Of(0.11f, t =>
        Sine(hertz * t) * Decay(t, 0.02f) + 0.4f * Sine(2.7f * hertz * t) * Decay(t, 0.008f));

    public static float[] Snare()
    {
        var wires = new Noise();
        return Of(0.28f, t => wires.Next(2800) * Decay(t, 0.055f) + 0.6f * Sine(Slide(t, 280, 185, 0.02f)) * Decay(t, 0.04f));
    }

    public static float[] Clap()
    {
        const float Apart = 0.011f;
        var hands = new Noise(width: 0.6f);
        // The remainder restarts the short decay at 0 and 11 ms, and a longer one starts at 22 ms:
        // three hands, the last with the tail.
        return Of(0.22f, t => hands.Next(1400) * (t < 2 * Apart ? Decay(t % Apart, 0.005f) : Decay(t - 2 * Apart, 0.035f)));
    }

    public static float[] Shaker() => Hiss(6500, attack: 0.012f, decay: 0.022f);

    public static float[] HiHat() => Hiss(8500, attack: 0.002f, decay: 0.022f);

    public static float[] Cymbal() => Hiss(6000, attack: 0.004f, decay: 0.3f);

    public static float[] Hiss(float hertz, float attack, float decay)
    {
        var noise = new Noise(width: 0.6f);
        // Five decay times give the tail room to fade: 0.112 s in all for the hi-hat, 1.504 s for
        // the cymbal.
        return Of(attack + 5 * decay, t => noise.Next(hertz) * Rise(t, attack) * Hold(t, attack, decay));
    }

    public static float[] Whoosh(float seconds, float fromHertz, float toHertz)
    {
        var air = new Noise(width: 0.35f);
        // The sweep covers equal intervals in equal times, so from 400 to 2500 Hz it passes 1000
        // halfway.
        return Of(seconds, t => air.Next(fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds)) * Sine(0.5f * t / seconds));
    }
}
