/*
 * Synthesises every effect and piece of music and checks its level, its edges and its loop, then
 * tests how scores and note names are read. Samples of the two channels alternate, which is why
 * neighbouring moments are compared two places apart.
 */
namespace VelvetDune.Tests;

public class SoundTests
{
    public static TheoryData<string> Effects => [.. SoundLibrary.Effects.Keys];
    public static TheoryData<string> Music => [.. SoundLibrary.Music.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_leaves_headroom_and_begins_and_ends_in_silence(string name)
    {
        float[] samples = SoundLibrary.Effects[name]();

        Assert.InRange(Loudness(samples), 0.05f, 0.2f);
        Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.8f);
        // These are the first and last sample of both channels; a jump there would be heard as a
        // click.
        Assert.All([.. samples[..2], .. samples[^2..]], (float sample) => Assert.InRange(sample, -0.001f, 0.001f));
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_has_no_silent_second_and_runs_smoothly_from_its_end_into_its_start(string name)
    {
        float[] samples = SoundLibrary.Music[name]();

        var seconds = samples.Chunk(AudioClip.SampleRate * AudioClip.Channels);
        Assert.All(seconds, second => Assert.InRange(Loudness(second), 0.04f, 0.25f));
        // The last index is Length - 3, whose partner is the final sample. The loop's seam may be
        // at most half as steep again as the steepest step found here.
        float steepestNearby = Enumerable.Range(samples.Length - 200, 198).Max(i => Math.Abs(samples[i + 2] - samples[i]));
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 1.5f * steepestNearby);
    }

    /// <summary>
    /// A bar lasts 1. Four steps give 0.25 each, so E4 starts at 0.75 and holds through half of the
    /// next, two-step bar: 0.25 + 0.5 = 0.75. The line break ends a bar too.
    /// </summary>
    [Fact]
    public void A_score_shares_each_bar_among_its_steps_and_holds_across_bar_lines() =>
        Assert.Equal(
            [new Note("C4", 0, 0.5f), new Note("E4", 0.75f, 0.75f), new Note("G4", 2, 1)],
            Score.Read("C4 - . E4 | - .\nG4"));

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.54)]
    [InlineData("C#5", 554.37)]
    public void Notes_are_in_tune(string note, float hertz) => Assert.Equal(hertz, Pitch.Hertz(Pitch.Of(note)), tolerance: 0.01f);

    /// <summary>
    /// The root mean square, so one loud peak barely raises it.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
