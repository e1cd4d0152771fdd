/*
 * Builds the cut-in and time-up banners, whose labels start empty and are handed to the views.
 * Banner makes the band, hangs the lines over it and returns a Pose function along with the node.
 * Pose turns one number into the whole picture: -1 is before the entrance, 0 is at rest and 1 is
 * gone. The streaks run on their own clock.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>Slanted bands that snap open across the screen, above the hero's head, while their words race through.</summary>
internal static class Banners
{
    private const float BandLength = 2600, Travel = 760, Slant = 4, Depth = 330;

    public static CutInView CutIn()
    {
        var first = Text("", Lettering.Prize, 560).At(Anchor.Center, 0, 30);
        var second = Text("", Lettering.Heading, 560).At(Anchor.Center, 0, -34);
        var (banner, pose) = Banner(Palette.Plum, 164, first, second);
        return banner.Add(new CutInView { MessageText1 = first, MessageText2 = second, Pose = pose });
    }

    public static TimeUpBarView TimeUp()
    {
        var message = Text("", Lettering.Huge, 570).At(Anchor.Center, 0, 6);
        var (banner, pose) = Banner(Palette.Red, 150, message);
        return banner.Add(new TimeUpBarView { MessageText = message, Pose = pose });
    }

    private static (RectNode, Action<float>) Banner(Tone tone, float height, params Label[] lines)
    {
        var band = Surface(Surfaces.Slab(tone), BandLength, height).With(Enumerable.Range(0, 10).Select(i => Streak(i, height)));
        // Only the heights are kept. Pose sets x itself, so an x offset given to a line is lost.
        var homes = lines.Select(line => line.Node.AnchoredPosition.Y).ToArray();
        return (Box().Named(nameof(Banner)).At(Anchor.Top, 0, -Depth).Tilted(Slant).With(band).With(lines), Pose);

        // Lines take turns to come from the left and from the right.
        void Pose(float passage)
        {
            // The doubled input has the band open at -0.5, before the words come to rest at 0. At
            // 0.5 it is still 1 - 0.125 = 0.875 open.
            var open = passage <= 0 ? Ease.OutBack.Evaluate(2 * (1 + passage)) : 1 - Ease.InCubic.Evaluate(passage);
            // At -1 the slide is -1, so the first line waits at -760 and the second at 760. At 0.5
            // it is 0.65 squared, about 0.42, and the first line is 321 to the right.
            var slide = passage <= 0 ? Ease.OutBack.Evaluate(1 + passage) - 1 : Ease.InQuad.Evaluate(1.3f * passage);
            band.Node.LocalScale = new(1, open, 1);
            for (var i = 0; i < lines.Length; i++)
                lines[i].Node.AnchoredPosition = new(slide * Travel * (i % 2 == 0 ? 1 : -1), homes[i]);
        }
    }

    private static Image Streak(int index, float bandHeight)
    {
        var (y, speed) = ((index * 0.618f % 1 - 0.45f) * (bandHeight - 50), 0.7f + index % 3 * 0.25f);
        return Surface(Surfaces.Capsule, 70 + index % 4 * 36, 8).Tinted(Color.White.WithAlpha(0.3f))
            .Animated((node, time) => node.AnchoredPosition = new(((time * speed + index * 0.37f) % 1 * 2 - 1) * Travel, y));
    }
}
