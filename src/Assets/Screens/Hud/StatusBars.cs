/*
 * Builds the bar for a normal stage and the ribbon for a bonus stage. Both hang at the same depth
 * below the top edge, so only one of them should be visible at a time. On the normal bar two
 * markers start at the left end, the best power above and the current power below, and their
 * containers go to the view so that it can move them along.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The way from the stage's number to the boss's skull, and what stands in for it on a bonus stage.</summary>
internal static class StatusBars
{
    private const float BarWidth = 440, BarHeight = 46, EndSize = 84, Depth = 152;

    private static readonly Sprite Pointer = Pen.Paint(28, 22, pen =>
    {
        // The point is at x = 14, the middle of the 28-wide sprite, so the half turn that makes
        // the best marker point down does not shift it sideways. The corners stay 5 from the edges
        // to leave room for the growth and the outline.
        var tip = Polygon(14, 5, 23, 17, 5, 17).Grown(1);
        pen.Outline(tip, 3.5f);
        pen.Fill(tip, Color.White);
    });

    /// <summary>The attempt is shown in the top row, so far from its left end.</summary>
    public static MainStatusBarView Main(float besideCorner)
    {
        var attempt = Pill("", 158).Docked(Anchor.TopLeft, besideCorner, 27);
        var bar = ProgressBar(BarWidth, BarHeight, Palette.Yellow).At(Anchor.Top, 0, -Depth);
        var stage = Text("", Lettering.Heading, EndSize - 26).At(Anchor.Center, 0, 4);
        // Half of 84 is 42, so the centre lies 34 outside the bar and the knob overlaps its end by
        // 8. The boss mirrors this on the right.
        var start = Surface(Surfaces.Knob(Palette.Blue), EndSize, EndSize).At(Anchor.Left, 8 - EndSize / 2)
            .With(stage, Text("STAGE", Lettering.Tiny, 62).At(Anchor.Top, 0, -6));
        // An empty holder for the view to fill. It comes after the skull, so its content is drawn
        // in front.
        var confetti = Box();
        var boss = Surface(Surfaces.Knob(Palette.Night), EndSize, EndSize).At(Anchor.Right, EndSize / 2 - 8)
            .With(Picture(Icon.Skull, 72).At(Anchor.Center, 0, 5).Pulsing(0.04f, 1.4f), confetti);

        var power = Counter(Icon.Power, 150);
        power.Icon.Sized(52, 52);
        // The box marks a point on the lower edge, and the counter and its pointer hang from it.
        // Moving the box alone keeps them together.
        var current = Box().At(Anchor.BottomLeft).With(power.At(Anchor.Center, 0, -42), Marker().At(Anchor.Center, 0, -10));
        var bestText = Text("", Lettering.Tiny, 76, Anchor.Left).Tinted(Palette.Yellow.Light).Docked(Anchor.Left, 24, 38);
        var best = Box().At(Anchor.TopLeft).With(
            Marker().Tinted(Palette.Yellow.Light).Tilted(180).At(Anchor.Center, 0, -1),
            Picture(Icon.Crown, 38).At(Anchor.Center, 0, 26),
            bestText);

        // The notches go in first so that both markers cover them, and the current one covers the
        // best where they meet. Tenths 0 and 10 are left out, since the knobs stand there.
        bar.Fill.With(Enumerable.Range(1, 9).Select(Notch)).With(best, current);
        return Box().Named("Status bar").Stretched().With(attempt, bar.With(start, boss)).Add(new MainStatusBarView
        {
            StageText = stage,
            AttemptCountText = attempt.Label,
            CurrentPowerText = power.Label,
            CurrentPowerTextContainer = current,
            BestPowerText = bestText,
            BestPowerTextContainer = best,
            CurrentPowerFillImage = bar.Fill,
            ConfettiContainer = confetti,
        });
    }

    public static BonusStageStatusBarView Bonus()
    {
        var ribbon = Ribbon("", 440, Palette.Pink).With(Coin(Anchor.Left, 44, 0), Coin(Anchor.Right, -44, 0.5f));
        // The phases 0 and 0.5 put the two coins half a swing apart, so one rises while the other
        // sinks.
        return ribbon.Node.Named("Bonus bar").At(Anchor.Top, 0, -Depth)
            .Add(new BonusStageStatusBarView { StageText = ribbon.Label.Sized(270, 58) });

        static Image Coin(Vector2 side, float x, float phase) => Picture(Icon.Coin).At(side, x, 12).Swaying(0, 4, 1.2f, phase);
    }

    /// <summary>
    /// The middle notch is taller. Dividing by 10f matters: tenth 3 lands at 0.3 of the width,
    /// while whole-number division would put them all at 0.
    /// </summary>
    private static Image Notch(int tenth) => Surface(Surfaces.Capsule, 4, tenth == 5 ? 22 : 12)
        .Tinted(Color.White.WithAlpha(0.22f)).At(new Vector2(tenth / 10f, 0.5f));

    private static Image Marker() => Surface(Pointer, Pointer.Size.X, Pointer.Size.Y);
}
