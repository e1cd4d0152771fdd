/*
 * Renders short tunes by adding scores, drums and raw samples to a Tape at times in seconds, then
 * adding reverb and mastering to a peak. There are no bars to line the parts up as in a Song: each
 * score has its own start and step, and parts meet only where those numbers agree.
 */
using static VelvetDune.Assets.Sounds.Drums;
using static VelvetDune.Assets.Sounds.Instruments;

namespace VelvetDune.Assets.Sounds;

/// <summary>The little tunes that mark a win, a loss or a prize.</summary>
internal static class Jingles
{
    /// <summary>
    /// The parts meet on an F chord at 0.855 s, which is nine brass steps of 0.095 or three bass
    /// steps of 0.285. A change of pace must move the bell, kick and cymbal as well.
    /// </summary>
    public static float[] Win() => new Tape(2.4f)
        .Add(0, Brass, "C5 C5 C5 D5 - - E5 - - F5 - - - - - - -", step: 0.095f)
        .Add(0, Brass, "E4+G4 - - F4+Bb4 - - G4+C5 - - F4+A4+C5 - - - - - - -", step: 0.095f, gain: 0.45f, pan: -0.3f)
        .Add(0, RoundBass, "C3 Bb2 C3 F2 - -", step: 0.285f, gain: 0.8f)
        .Add(0.855f, Bell, "F5 A5 C6 F6 A6", step: 0.06f, gain: 0.35f, pan: 0.4f)
        .Add(0.855f, Kick())
        .Add(0.855f, Cymbal(), gain: 0.35f)
        .Reverb(0.15f).Master(peak: 0.75f);

    public static float[] Lose() => new Tape(2)
        .Add(0, Tom(70))
        .Add(0.1f, Brass, "A3 - . G3 - . F3 - E3 - D3 - - - - - -", step: 0.09f)
        .Add(0.1f, Flute, "F4 - . E4 - . D4 - C#4 - D4 - - - - - -", step: 0.09f, gain: 0.5f)
        .Reverb(0.12f).Master(peak: 0.42f);

    /// <summary>
    /// The bell joins the marimba's last chord, at 0.06 + 5 * 0.075 = 0.435 s.
    /// </summary>
    public static float[] Result() => new Tape(1.5f)
        .Add(0, Popper(), gain: 0.8f)
        .Add(0.06f, Marimba, "F5 A5 C6 . A5 C6+F6", step: 0.075f, gain: 0.6f)
        .Add(0.435f, Bell, "F5+A5", step: 0.3f, gain: 0.3f)
        .Reverb(0.14f).Master(peak: 0.55f);

    public static float[] NewItem() => new Tape(1.6f)
        .Add(0, Popper(), gain: 0.6f)
        .Add(0.05f, Bell, "C5 F5 G5 C6 . A5+F6", step: 0.08f, gain: 0.5f)
        .Reverb(0.18f).Master(peak: 0.5f);

    public static float[] ClaimSkin() => new Tape(1.8f)
        .Add(0, Popper(), gain: 0.7f)
        .Add(0, Bell, "F5 G5 A5 C6 D6 F6 G6 A6", step: 0.04f, gain: 0.28f, pan: 0.3f)
        .Add(0.26f, Brass, "G4+C5+E5 A4+C5+F5 - - - -", step: 0.1f, gain: 0.3f, pan: -0.2f)
        .Reverb(0.18f).Master(peak: 0.6f);

    private static float[] Popper()
    {
        // The filter carries state from sample to sample, so a pop needs a new Noise to come out
        // the same each time.
        var paper = new Noise();
        return Wave.Of(0.3f, t =>
            Wave.Sine(Wave.Slide(t, 700, 200, 0.012f)) * Wave.Decay(t, 0.025f) + 0.35f * paper.Next(3000) * Wave.Decay(t, 0.05f));
    }
}
