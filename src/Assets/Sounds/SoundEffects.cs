/*
 * Synthesizes effects from formulas of time, drums and short scores, mixed on a Tape that is new
 * for each call. Oscillators take their phase in turns, so Sine(880 * t) is 880 Hz, and Slide
 * supplies the phase of a gliding pitch. The public methods finish with Master, each giving its
 * own peak.
 */
using static VelvetDune.Assets.Sounds.Drums;
using static VelvetDune.Assets.Sounds.Instruments;
using static VelvetDune.Assets.Sounds.Wave;

namespace VelvetDune.Assets.Sounds;

/// <summary>The sounds of things happening. Those with a pitch are in the key of the music they are heard over.</summary>
internal static class SoundEffects
{
    public static float[] PickUp() => new Tape(0.16f)
        .Add(0, Of(0.14f, t => Saw(Slide(t, 380, 1047, 0.018f), 0.2f) * Rise(t, 0.005f) * Decay(t, 0.032f)))
        .Add(0, Tom(220), gain: 0.15f)
        .Master(peak: 0.36f);

    /// <summary>
    /// Sine(t / 0.8f) serves as the envelope: in 0.4 s it makes half a turn, from zero up and back
    /// to zero, so the growl starts and ends without a click. The 17 Hz sine is added to the phase
    /// and makes the pitch wobble.
    /// </summary>
    public static float[] SizeUp() => new Tape(1)
        .Add(0, Of(0.4f, t => Saw(Slide(t, 90, 349, 0.12f) + 0.5f * Sine(17 * t), 0.6f) * Sine(t / 0.8f)), gain: 0.6f)
        .Add(0.04f, Marimba, "F4 A4 C5 F5", step: 0.06f, gain: 0.6f)
        .Add(0.28f, Bell, "A5+C6", step: 0.3f, gain: 0.35f)
        .Reverb(0.12f).Master(peak: 0.55f);

    public static float[] PowerUp() => new Tape(0.9f)
        .Add(0, Whoosh(0.2f, 400, 2500), gain: 0.4f)
        .Add(0, Brass, "C4+G4 F4+C5+F5 - -", step: 0.09f, gain: 0.4f)
        .Add(0.09f, Kick())
        .Reverb(0.15f).Master(peak: 0.6f);

    public static float[] TimerUp() => new Tape(1.1f)
        .Add(0, Block(1050), pan: -0.3f)
        .Add(0.08f, Block(790), pan: 0.3f)
        .Add(0.16f, Bell, "C6 F6", step: 0.08f, gain: 0.6f)
        .Reverb(0.1f).Master(peak: 0.45f);

    public static float[] WallBreak() => Rubble().Master(peak: 0.65f);

    public static float[] BonusWallBreak() => Rubble()
        .Add(0.04f, Bell, "C6 F6 A6 C7", step: 0.045f, gain: 0.25f)
        .Master(peak: 0.65f);

    public static float[] Punch()
    {
        var slap = new Noise();
        // Tanh flattens the loud start of the thump, which is driven 2.5 times over, and keeps it
        // within 1.
        return new Tape(0.3f)
            .Add(0, Of(0.28f, t => MathF.Tanh(2.5f * Sine(Slide(t, 300, 70, 0.025f)) * Decay(t, 0.05f))))
            .Add(0, Of(0.15f, t => slap.Next(500 + 1800 * Decay(t, 0.02f)) * Decay(t, 0.028f)), gain: 1.1f)
            .Master(peak: 0.65f);
    }

    public static float[] BattleStart()
    {
        // Higher partials die sooner, so a stroke starts bright and ends on 880 Hz. One rendering
        // serves both strokes.
        float[] ringside = Of(1.4f, t =>
            Sine(880 * t) * Decay(t, 0.3f) + 0.5f * Sine(2094 * t) * Decay(t, 0.2f) + 0.25f * Sine(3530 * t) * Decay(t, 0.09f));
        return new Tape(1.7f)
            .Add(0, Tom(73), gain: 1.3f)
            .Add(0, Cymbal(), gain: 0.15f)
            .Add(0, ringside, gain: 0.6f)
            .Add(0.2f, ringside, gain: 0.7f)
            .Reverb(0.12f).Master(peak: 0.6f);
    }

    /// <summary>
    /// Returns the tape unmastered, so that the bonus version can add its bell first.
    /// </summary>
    private static Tape Rubble()
    {
        var dust = new Noise(width: 1.4f);
        var tape = new Tape(0.75f)
            .Add(0, Tom(75))
            .Add(0, Of(0.5f, t => dust.Next(300 + 1500 * Decay(t, 0.05f)) * Decay(t, 0.09f)), gain: 0.9f);

        float[] bricks = [520, 340, 690, 430, 810, 370, 610, 470, 740];
        // The gaps widen from 31 to 73 ms while the sides alternate. The ninth brick falls at
        // 0.446 s with a gain of 0.14; a thirteenth would get a negative gain.
        foreach (var (i, hertz) in bricks.Index())
            tape.Add(0.03f + 0.028f * i + 0.003f * i * i, Block(hertz), gain: 0.5f - 0.045f * i, pan: i % 2 - 0.5f);
        return tape;
    }
}
