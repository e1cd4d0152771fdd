/*
 * Checks the mixer by pulling samples out of it and comparing the numbers. Clips of known samples
 * are rendered by Ready, played by an AudioSource and heard through Mix, which moves the sounds on
 * by as many samples as it asks for. xUnit makes a new instance for each test, so no sound carries
 * over in the mixer field.
 */
namespace VelvetDune.Tests;

public class MixerTests
{
    private const int Tenth = AudioClip.SampleRate / 10 * AudioClip.Channels;

    private readonly Mixer _mixer = new() { HasSpeaker = true };

    [Fact]
    public async Task One_shots_overlap_under_their_sources_volume_and_then_end()
    {
        var clip = await Ready(Level(0.4f, Tenth));
        var source = new AudioSource(_mixer) { Volume = 0.5f };

        source.PlayOneShot(clip);
        Assert.Equal(0.2f, Mix(Tenth / 2)[^1]);
        source.PlayOneShot(clip);
        // The calls run from left to right: both shots overlap at 0.2 each, then only the second
        // is left, then neither.
        Assert.Equal([0.4f, 0.2f, 0], [Mix(Tenth / 2)[^1], Mix(Tenth / 2)[^1], Mix(2)[0]]);
    }

    [Fact]
    public async Task A_loop_wraps_without_a_gap()
    {
        new AudioSource(_mixer).Play(await Ready([0.1f, -0.1f, 0.2f, -0.2f]), loop: true);
        Mix(Tenth);

        Assert.Equal([0.1f, -0.1f, 0.2f, -0.2f, 0.1f, -0.1f], Mix(6));
    }

    [Fact]
    public async Task Pausing_resuming_and_stopping_do_not_click_and_a_pause_keeps_the_place()
    {
        var source = new AudioSource(_mixer);
        source.Play(await Ready(Level(0.8f, 4 * Tenth)), loop: false);
        List<float> heard = [.. Mix(Tenth)];

        source.IsPaused = true;
        // The pause lasts ten tenths while only three of the clip's four remain, so a clip that
        // ran on unheard would be over and could not come back at 0.8.
        heard.AddRange(Mix(10 * Tenth));
        Assert.Equal(0, heard[^1]);

        source.IsPaused = false;
        heard.AddRange(Mix(Tenth));
        Assert.Equal(0.8f, heard[^1]);

        source.Stop();
        heard.AddRange(Mix(Tenth));
        Assert.Equal(0, heard[^1]);
        // A fade over 0.8 in steps below 0.005 has to take more than 160 samples.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.005f);
    }

    [Fact]
    public async Task A_pile_up_is_turned_down_and_the_level_comes_back()
    {
        var source = new AudioSource(_mixer);
        source.Play(await Ready(Level(0.5f, Tenth)), loop: true);
        var bang = await Ready(Level(0.9f, Tenth));
        for (int i = 0; i < 50; i++)
            source.PlayOneShot(bang);

        // Without limiting, the sum would be 50 * 0.9 + 0.5 = 45.5. The bangs end with this tenth,
        // which leaves only the loop at 0.5.
        Assert.InRange(Mix(Tenth).Max(), 0.9f, 0.96f);
        Assert.Equal(0.5f, Mix(15 * Tenth)[^1], tolerance: 0.01f);
    }

    [Fact]
    public void Without_a_speaker_music_counts_as_playing_but_is_never_rendered()
    {
        var source = new AudioSource(new Mixer());
        var clip = new AudioClip("music", () => []);

        source.Play(clip, loop: true);
        source.PlayOneShot(clip);

        Assert.True(source.IsPlaying);
        Assert.False(clip.IsRequested);
    }

    private static float[] Level(float level, int samples) => [.. Enumerable.Repeat(level, samples)];

    private static async Task<AudioClip> Ready(float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        await clip.Render();
        return clip;
    }

    private float[] Mix(int samples)
    {
        var output = new float[samples];
        _mixer.Mix(output);
        return output;
    }
}
