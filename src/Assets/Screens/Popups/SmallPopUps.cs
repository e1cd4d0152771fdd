/*
 * Builds five popups, each by the same steps: make the pieces, stack them in a column, wrap that
 * in a popup and attach the component that gets the references. Revive, the wall lesson and the
 * diamond offer are modals with a masked window, while the skin and the new item stand on a deep
 * dimmer without a panel. Empty texts and null pictures are placeholders to be filled through
 * those references.
 */
using static VelvetDune.Assets.Screens.PopUpKit;
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The small popups: offers for a video, news, and the lesson on walls.</summary>
public static class SmallPopUps
{
    public static RevivePopUp Revive()
    {
        // The clock shakes in bursts: for the first 0.5 of every 1.2 seconds the wave's input runs
        // from 0 to 4, and for the other 0.7 the clock stands straight. At 1.3 seconds the
        // remainder is 0.1 and the input 0.8.
        var clock = Picture(Icon.Clock, 170).At(Anchor.Center, 0, 40)
            .Animated((node, time) => node.Tilted(time % 1.2f < 0.5f ? 9 * IdleMotion.Wave(time % 1.2f * 8) : 0));
        var duration = Text("", Lettering.Huge, 400).At(Anchor.Bottom, 0, 62).Tinted(Palette.Yellow.Light);
        var bar = ProgressBar(ContentWidth, 36, Palette.Red);
        var (claim, cancel) = (VideoButton("Revive").Pulsing(0.025f), QuietButton("No thanks"));
        // The duration is added after the showcase, so that the rays and the clock don't cover it.
        var window = Window(300, Showcase(clock, 300, 560, Palette.Plum.Light), duration);
        var modal = Modal("Keep going?", Column(window, bar, claim, cancel));
        return modal.Node.Add(new RevivePopUp
        {
            Frame = modal.Frame,
            ClaimButton = claim,
            CancelButton = cancel,
            TimeFillImage = bar.Fill,
            DurationText = duration,
        });
    }

    public static ClaimSkinPopUp ClaimSkin()
    {
        var (preview, claim, noThanks) = (Preview(680), VideoButton("Claim").Pulsing(0.025f), DelayedNoThanks());
        // The preview is 680 high but takes up only 580 in the column, so the figure reaches over
        // its neighbours without pushing them apart.
        var show = Showcase(preview, 580, 860, Palette.Pink.Base);
        var popup = Spotlit("Claim Skin", Titled(Ribbon("New skin!", tone: Palette.Pink), show, claim, noThanks));
        return popup.Node.Add(
            new ClaimSkinPopUp { Frame = popup.Frame, ClaimButton = claim, NoThanks = noThanks, Preview = preview });
    }

    public static NewItemPopUp NewItem()
    {
        var (icon, next) = (Picture(null, 340).Swaying(0, 10), GoButton("Next"));
        var note = Text("Find it in the next stage", Lettering.Caption);
        var show = Showcase(icon, 440, 800, Palette.Blue.Base);
        // The empty box adds room between the note and the button, beyond the column's own gap.
        var popup = Spotlit("New Item", Titled(Ribbon("New item!", tone: Palette.Blue), show, note, Box(0, Gap), next));
        return popup.Node.Add(new NewItemPopUp { Frame = popup.Frame, IconImage = icon, NextButton = next });
    }

    public static BreakWallTutorialPopUp BreakWallTutorial()
    {
        // The film is square, and the window's mask cuts off what reaches past its height of 420.
        var film = Surface(null, ContentWidth, ContentWidth);
        var (message, next) = (Paragraph("", Lettering.Lead), GoButton("Got it!"));
        var modal = Modal("Smash walls!", Column(Window(420, film), message, next));
        return modal.Node.Add(
            new BreakWallTutorialPopUp { Frame = modal.Frame, DisplayImage = film, NextButton = next, MessageText = message });
    }

    public static NotEnoughDiamondPopUp NotEnoughDiamond()
    {
        // The largest diamond is added last and lies in front. The side ones have phases of their
        // own, so the heap doesn't sway as one piece.
        var heap = Box().With(
            Picture(Icon.Diamond, LargeIcon).At(Anchor.Center, -104, -26).Tilted(20).Swaying(0, 5, phase: 0.3f),
            Picture(Icon.Diamond, LargeIcon).At(Anchor.Center, 104, -26).Tilted(-20).Swaying(0, 5, phase: 0.6f),
            Picture(Icon.Diamond, 180).Swaying(0, 7));
        var (message, claim, noThanks) = (Paragraph("", Lettering.Lead), VideoButton("Diamonds"), DelayedNoThanks());
        // The diamond takes up 26 to 88 from the right edge. The caption is narrowed to 170 and
        // docked at 94, which leaves 6 between them.
        claim.WithOnFace(Picture(Icon.Diamond, 62).Docked(Anchor.Right, 26, 6));
        claim.Caption.Sized(170, claim.Caption.Node.Height).Docked(Anchor.Right, 94, 6);
        var modal = Modal("", Column(Window(250, Showcase(heap, 250, 560, Palette.Blue.Base)), message, claim, noThanks));
        // The title starts empty, so the popup is given its name by hand.
        return modal.Named("Not Enough Diamonds").Node.Add(new NotEnoughDiamondPopUp
        {
            Frame = modal.Frame,
            TitleText = modal.Title,
            MessageText = message,
            ClaimButton = claim,
            ClaimButtonText = claim.Caption,
            NoThanks = noThanks,
        });
    }
}
