using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The title picture: the logo over the dunes at sunset, and a hero flexing against the sun.</summary>
public static class LoadingScreen
{
    private const float SunHeight = 490;
    private const int StarCount = 22;

    public static Canvas Build() => Theme.NewScreen(nameof(LoadingScreen), CanvasLayer.Backdrop).With(
        Surface(SunsetArt.Sky).Stretched(),
        Stars(),
        Picture(Surfaces.Rays, 1100).Tinted(Palette.Yellow.Light.WithAlpha(0.4f)).At(Anchor.Bottom, 0, SunHeight).Spinning(3),
        Whole(SunsetArt.Cloud).At(Anchor.Bottom, -275, 625).Swaying(26, 0, 13),
        Whole(SunsetArt.Cloud).Sized(210, 56).At(Anchor.Bottom, 275, 560).Swaying(20, 0, 11, 0.4f),
        Whole(SunsetArt.Sun).At(Anchor.Bottom, 0, SunHeight),
        Whole(SunsetArt.Dunes).Docked(Anchor.Bottom),
        MirroredDunes(-1),
        MirroredDunes(1),
        Whole(Strongman.Sprite).Docked(Anchor.Bottom, 0, 280).Animated(Flex),
        Whole(Logo.Sprite).At(new Vector2(0.5f, 0.78f)).Swaying(0, 7, 3.2f),
        Row(TightGap, [Text("Loading", Lettering.Heading, 150), .. Enumerable.Range(0, 3).Select(Dot)]).At(Anchor.Bottom, 0, 50));

    private static Image Whole(Sprite sprite) => Surface(sprite, sprite.Size.X, sprite.Size.Y);

    // On a window wider than the picture the dunes go on, mirrored, so that their edges meet.
    private static Image MirroredDunes(int side)
    {
        var dunes = Whole(SunsetArt.Dunes).Docked(Anchor.Bottom, side * SunsetArt.Dunes.Size.X);
        dunes.Node.LocalScale = new(-1, 1, 1);
        return dunes;
    }

    private static void Flex(RectNode hero, float time)
    {
        var swell = MathF.Pow(MathF.Max(0, IdleMotion.Wave(time / 1.6f)), 2);
        hero.LocalScale = new(1 + 0.045f * swell, 1 + 0.025f * swell, 1);
    }

    private static RectNode Dot(int index) => Box(16, 30).With(
        Surface(Surfaces.Knob(Palette.Apricot), 20, 20).At(Anchor.Center, 0, -3).Swaying(0, 5, 0.9f, -index * 0.17f));

    // Steps of the golden ratio scatter the stars evenly, and leave the game's random source alone.
    private static RectNode Stars() => Box().Stretched().With(Enumerable.Range(1, StarCount).Select(star =>
        Picture(Surfaces.Sparkle, 10 + star % 4 * 5).Tinted(Palette.Cream.Base.WithAlpha(0.3f + 0.6f * star / StarCount))
            .At(new Vector2(star * 0.618f % 1, 0.66f + 0.32f * star / StarCount)).Pulsing(0.3f, 1.5f + star % 5 * 0.4f)));
}
