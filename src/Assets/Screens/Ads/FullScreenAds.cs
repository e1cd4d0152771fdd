/*
 * Builds the two full-screen ads as AdCard components. Each public method lays out its own picture
 * and passes it to Card, which adds the dimmer, logo, ad mark and two buttons. Card also stores a
 * callback that takes the watched share and the seconds left; the film redraws the hero and the
 * bar from those two values alone, while the poster ignores them.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The two house ads that cover the screen: a poster with a tip, and a three-second film of the hero growing.</summary>
internal static class FullScreenAds
{
    /// <summary>
    /// The rays, the glow and the icon share this height, which keeps them centred on one another.
    /// </summary>
    private const float StageHeight = 600;

    public static AdCard Interstitial()
    {
        var tip = Tip.Next();
        var poster = Box().Stretched().With(
            Surface(null).Tinted(tip.Tone.Dark).Stretched(),
            Picture(Surfaces.Rays, 1500).Tinted(tip.Tone.Base).At(Anchor.Bottom, 0, StageHeight).Spinning(6),
            Picture(Surfaces.Glow, 560).Tinted(tip.Tone.Light).At(Anchor.Bottom, 0, StageHeight),
            Picture(tip.Icon, 280).At(Anchor.Bottom, 0, StageHeight).Pulsing(),
            Text(tip.Headline, Lettering.Prize, 560).At(Anchor.Bottom, 0, 390),
            Paragraph(tip.Advice, Lettering.Caption, height: 80).At(Anchor.Bottom, 0, 300));
        return Card(poster, "Continue", isVideo: false, (_, _) => { });
    }

    public static AdCard Video()
    {
        var hero = Whole(Strongman.Sprite).Docked(Anchor.Bottom, 0, 280);
        var bar = ProgressBar(ContentWidth, 48, Palette.Yellow).At(Anchor.Bottom, 0, 216);
        var film = Box().Stretched().With(
            Surface(SunsetArt.Sky).Stretched(),
            Picture(Surfaces.Rays, 1100).Tinted(Palette.Yellow.Light.WithAlpha(0.4f)).At(Anchor.Bottom, 0, 490).Spinning(14),
            Whole(SunsetArt.Sun).At(Anchor.Bottom, 0, 490),
            Whole(SunsetArt.Dunes).Docked(Anchor.Bottom),
            hero,
            bar);
        return Card(film, "Claim", isVideo: true, (watched, secondsLeft) =>
        {
            hero.Node.LocalScale = new(GrowthSpurts(watched));
            bar.Fill.FillAmount = watched;
            bar.Label.Text = secondsLeft > 0 ? $"Reward in {secondsLeft}" : "Reward earned!";
        });
    }

    private static AdCard Card(RectNode picture, string goOnText, bool isVideo, Action<float, int> showCountdown)
    {
        var leave = RoundButton("Leave", Icon.Close, Palette.Red, 72).Docked(Anchor.TopRight, Margin, Margin);
        var goOn = GoButton(goOnText).At(Anchor.Bottom, 0, 116);
        var logo = Picture(Logo.Sprite, 400).At(Anchor.Top, 0, -220);
        // Later parts lie over earlier ones, so the buttons come last to stay clear of the picture
        // that fills the screen.
        return NewScreen(nameof(AdCard), CanvasLayer.System)
            .With(Dimmer(), picture, logo, HouseAds.AdMark().Docked(Anchor.TopLeft, Margin, 30), leave, goOn)
            .Node.Add(new AdCard { IsVideo = isVideo, Leave = leave, Continue = goOn, ShowCountdown = showCountdown });
    }

    /// <summary>One springy step up in size for each second of the film.</summary>
    private static float GrowthSpurts(float watched)
    {
        // Watched runs from 0 to 1, and each third holds one step of 0.3. The step is eased over
        // the first 40% of its third and then holds. At 0.5, spurts is 1.5: the floor gives 1, and
        // 0.5 * 2.5 is capped at 1, so the scale is 0.35 + 0.3 * 2 = 0.95. Where a third ends, the
        // floor rises by one as the ease falls back to 0, so the size does not jump.
        var spurts = watched * 3;
        return 0.35f + 0.3f * (MathF.Floor(spurts) + Ease.OutBack.Evaluate(MathF.Min(1, spurts % 1 * 2.5f)));
    }

    private static Image Whole(Sprite sprite) => Surface(sprite, sprite.Size.X, sprite.Size.Y);
}
