/*
 * Checks sound effects, background music and haptics on a bare bench without a stage. Start
 * registers tiny ready-made clips and spawns the audio manager, and Frames moves the clock so that
 * fades and minimum gaps can pass. Effects are judged by the samples that Heard mixes, music by
 * the state of BgmSource, and haptics by a counter put in place of the phone's rumble.
 */
namespace VelvetDune.Tests;

public class SoundAndHapticsTests
{
    private static BXAudioManager Audio => BXAudioManager.Required;

    [Fact]
    public void An_effect_plays_once_an_instant_and_only_with_sound_on() => Isolated.Run(() =>
    {
        using var bench = Start();
        Mixer.Main.HasSpeaker = true;

        // Clips a and b hold samples of 0.1, so 0.2 means that each sounded once: the second a in
        // the same instant and the three names without a clip add nothing.
        Assert.Equal(0.2f, Heard("a", "a", "b", "-", "", "missing"));
        Assert.Equal(0, Heard("a"));
        Frames.Run(2);
        Assert.Equal(0.1f, Heard("a"));
        Frames.Run(2);
        bench.Player.SwitchEnableSound();
        Assert.Equal(0, Heard("a"));
    });

    [Fact]
    public void New_music_takes_over_at_its_own_volume_once_the_old_has_faded() => Isolated.Run(() =>
    {
        using var bench = Start();
        BGMUtil.PlayIfDefied("a", 0.8f);
        BGMUtil.PlayIfDefied("b", 0.4f);

        Frames.RunFor(0.1f);
        Assert.Equal("a", Audio.BgmSource.Clip?.Name);
        Assert.InRange(Audio.BgmSource.Volume, 0.1f, 0.7f);
        Frames.RunFor(1);
        Assert.Equal(("b", 0.4f, 0.4f), (Audio.BgmSource.Clip?.Name, Audio.BgmSource.Volume, bench.Player.BgmVolume));
    });

    [Fact]
    public void The_music_asked_for_last_wins_even_in_the_middle_of_a_fade() => Isolated.Run(() =>
    {
        using var bench = Start();
        BGMUtil.PlayIfDefied("a");
        BGMUtil.PlayIfDefied("b");
        Frames.RunFor(0.1f);

        // The fade from a to b is still under way here, so this request must win over the b that
        // is waiting to come in.
        BGMUtil.PlayIfDefied("a", 1);
        Frames.RunFor(1);

        Assert.Equal(("a", 1), (Audio.BgmSource.Clip?.Name, Audio.BgmSource.Volume));
    });

    [Fact]
    public void A_fade_overrides_neither_a_muting_nor_the_sound_switch() => Isolated.Run(() =>
    {
        using var bench = Start();
        Audio.FadeInBGM("a", 1);
        Audio.SetBgmVolume(0);
        Frames.RunFor(0.5f);
        Assert.Equal(0, Audio.BgmSource.Volume);

        // Asked for just before the sound goes off, b must be remembered in silence, since it has
        // to be playing as soon as the switch goes back.
        BGMUtil.PlayIfDefied("b");
        bench.Player.SwitchEnableSound();
        Frames.RunFor(1);
        Assert.False(Audio.IsBGMPlaying);

        bench.Player.SwitchEnableSound();
        Assert.Equal(("b", true), (Audio.BgmSource.Clip?.Name, Audio.IsBGMPlaying));
    });

    [Fact]
    public void Haptics_keep_their_distance_and_obey_the_switch() => Isolated.Run(() =>
    {
        using var bench = Start();
        int knocks = 0;
        var options = Phone.Options;
        Phone.Stop();
        Phone.Start(options with { Rumble = (_, _) => knocks++ });
        Frames.Spawn(new BXVibrateManager());
        bench.Tunables.HapticsIntervalMin = 0.1f;

        int KnocksAfter(float seconds)
        {
            Frames.RunFor(seconds);
            HapticsUtil.Play(VibrateType.Selection);
            return knocks;
        }

        // The gap counts from the last knock that went through: the call 0.05 s after it is
        // dropped, and the next one, at 0.11 s, is past the minimum of 0.1 s.
        Assert.Equal([1, 1, 2], [KnocksAfter(1), KnocksAfter(0.05f), KnocksAfter(0.06f)]);
        bench.Player.SwitchEnableVibe();
        Assert.Equal(2, KnocksAfter(1));
    });

    private static ServiceBench Start()
    {
        foreach (string path in new[] { "SE/a", "SE/b", "BGM/a", "BGM/b" })
        {
            var clip = new AudioClip(Path.GetFileName(path), () => [0.1f, 0.1f]);
            // Waiting here makes sure that the samples exist before anything plays them.
            clip.Render().Wait();
            ResourceStore.Add(BXResource.PathOf(path), () => clip);
        }

        var bench = ServiceBench.Start();
        Frames.Spawn(new BXAudioManager());
        return bench;
    }

    private static float Heard(params string[] effects)
    {
        Array.ForEach(effects, SEUtil.PlayIfDefied);
        var output = new float[2];
        Mixer.Main.Mix(output);
        return output[0];
    }
}
