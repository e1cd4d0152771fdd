/*
 * Builds the teaching hands: an overlay that darkens all but one spot, a tap prompt for battles,
 * and a drag hint for steering. The hand has its pivot at the fingertip, so a position given to it
 * is where the finger points. The drawn track and the knob that runs along it both come from
 * OnLoop, which keeps them together when the loop's size changes.
 */
using static VelvetDune.Assets.Icons.Shape;
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The hands that teach: steering, pressing a button, and tapping in a battle.</summary>
public static class Hints
{
    /// <summary>
    /// Width and height are measured from the centre to the edge, so the track spans 260 by 92.
    /// </summary>
    private const float LoopWidth = 130, LoopHeight = 46, LoopSeconds = 2.4f;

    /// <summary>
    /// The extra 32 leaves 16 on each side for the thickness of the line, and OnLoop's points,
    /// which lie around zero, are moved by the same 16 to fit.
    /// </summary>
    private static readonly Sprite Loop = Pen.Paint(2 * LoopWidth + 32, 2 * LoopHeight + 32, pen =>
    {
        // The steps stop at 95/96 of a turn, since the polygon closes itself and a last point
        // would repeat the first.
        var points = Enumerable.Range(0, 96).Select(step => OnLoop(step / 96f) + new Vector2(LoopWidth + 16, LoopHeight + 16));
        var track = Polygon([.. points.SelectMany(point => new[] { point.X, point.Y })]);
        // The wide dark line comes first, and the narrower white one covers its middle and leaves
        // a rim.
        pen.Fill(track.Edge(24), Palette.Ink);
        pen.Fill(track.Edge(15), Color.White);
    });

    public static TutorialOverlay Tutorial()
    {
        var (dimmer, lifted, hand) = (Spotlight().Tinted(Palette.Dimmer.WithAlpha(0.62f)), Box().Stretched(), Hand(132));
        var message = Paragraph("", Lettering.Heading, height: 240);
        var messageHolder = Box(message.Node.Width, message.Node.Height).Pivoted(Anchor.Top).With(message.Stretched());
        // The hand sits in a holder within the frame, so the frame can follow the hole while the
        // holder moves the hand on its own.
        var holder = Box().With(hand);
        var frame = Box().With(holder);
        // Order is depth: what is put into the lifted box stands above the dimmer but below the
        // message and the hand.
        var whole = Box().Stretched().With(dimmer, lifted, messageHolder, frame).Hidden();
        return NewScreen(nameof(Tutorial), CanvasLayer.Tutorial).With(whole).Node.Add(new TutorialOverlay
        {
            WholeContainer = whole,
            Unmask = dimmer,
            LiftContainer = lifted,
            HoleFrame = frame,
            MessageTextContainer = messageHolder,
            MessageText = message,
            HandContainer = holder,
            HandObj = hand.Node,
        });
    }

    /// <summary>It jumps up to 200 units sideways and 100 up or down from where it is placed.</summary>
    public static TapInstructionView Tap()
    {
        var ripple = Picture(Surfaces.Ring, 110).At(Anchor.Center, -14, -62);
        // The remainder runs from 0 to 1 three times a second. At 0.5 seconds it is 0.5, so the
        // ring has a scale of 0.7 and half its alpha. The hand's pulse is given the same third of
        // a second.
        ripple.Animated((node, time) => (node.LocalScale, ripple.Alpha) = (new(0.2f + time * 3 % 1), 1 - time * 3 % 1));
        var words = Text("TAP!", Lettering.Prize, 170).At(Anchor.Center, 0, 14);
        var prompt = Box().With(ripple, words, Hand(104).At(Anchor.Center, -14, -62).Pulsing(0.1f, 1 / 3f));
        return Box().Named(nameof(Tap)).With(prompt).Add(new TapInstructionView { WholeContainer = prompt, MessageText = words });
    }

    internal static CanvasGroup Swipe() => Box().Named(nameof(Swipe)).With(
        Surface(Loop, Loop.Size.X, Loop.Size.Y),
        Text("Drag to move", Lettering.Title).At(Anchor.Center, 0, LoopHeight + 56).Pulsing(0.03f),
        Box().With(Surface(Surfaces.Knob(Palette.Apricot), 48, 48), Hand(116))
            .Animated((node, time) => node.AnchoredPosition = OnLoop(time / LoopSeconds))).Add(new CanvasGroup());

    private static Image Hand(float size) => Picture(Icon.Hand, size).Pivoted(Icon.HandTip);

    /// <summary>
    /// The height goes through two waves while the width goes through one, which draws a figure of
    /// eight lying on its side.
    /// </summary>
    private static Vector2 OnLoop(float turns) =>
        new(LoopWidth * IdleMotion.Wave(turns), LoopHeight * IdleMotion.Wave(2 * turns));
}
