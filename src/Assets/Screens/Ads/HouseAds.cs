/*
 * Registers a builder for each template that the ad SDK asks for, and builds the banner, the
 * rectangle and the two dialogs itself. The full-screen ads come from FullScreenAds, which borrows
 * the ad mark from here. The banner and the rectangle are bare nodes, whereas each dialog is a
 * card component that holds the buttons to listen to. All four are put on the System canvas layer.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The look of the ads that stay on a part of the screen, and of the ad SDK's own two dialogs.</summary>
public static class HouseAds
{
    /// <summary>Screens keep their controls above this much of the bottom edge.</summary>
    public const float BannerHeight = 76;

    private const float SecondsPerTip = 20;

    public static void Register()
    {
        // These two name the type because their builders return RectNode while the template is
        // registered for Node; the others take their type from the builder.
        ResourceStore.AddTemplate<Node>(AdTemplates.Banner, Banner);
        ResourceStore.AddTemplate<Node>(AdTemplates.Rectangle, Rectangle);
        ResourceStore.AddTemplate(AdTemplates.Interstitial, FullScreenAds.Interstitial);
        ResourceStore.AddTemplate(AdTemplates.Rewarded, FullScreenAds.Video);
        ResourceStore.AddTemplate(AdTemplates.Consent, Consent);
        ResourceStore.AddTemplate(AdTemplates.Debugger, Debugger);
    }

    internal static Sign AdMark() => Pill("AD", 68, Palette.Apricot);

    private static RectNode Banner()
    {
        var icon = Picture(null, 58).Docked(Anchor.Left, Margin, -2);
        // Both texts start empty, as does the icon; the animation below fills them in.
        var headline = Text("", Lettering.Tiny, 450, Anchor.Left).Docked(Anchor.Left, 88, 12).Tinted(Palette.Yellow.Light);
        var advice = Text("", Lettering.Note, 450, Anchor.Left).Docked(Anchor.Left, 88, -16).Tinted(Palette.Cream.Base);
        // The tips turn while the hero plays, so the letters of all of them are painted with the first.
        (headline.PaintsAhead, advice.PaintsAhead) = (Tip.LettersOf(tip => tip.Headline), Tip.LettersOf(tip => tip.Advice));
        var content = Box(640, BannerHeight).With(icon, headline, advice, AdMark().Docked(Anchor.Right, Margin, -2));
        content.Animated((_, time) =>
        {
            // The tip follows from the elapsed time alone, so no counter is kept. At 45 seconds,
            // 45 / 20 is cut to 2, the third tip; at 100 seconds the index is 5, which Tip.At
            // wraps round to the first.
            var tip = Tip.At((int)(time / SecondsPerTip));
            (icon.Sprite, headline.Text, advice.Text) = (tip.Icon, tip.Headline, tip.Advice);
        });

        // The inner surface is inset by 4 on one side, so a thin line of ink stays visible there.
        var strip = Surface(null).Tinted(Palette.Ink)
            .With(Surface(null).Tinted(Palette.Night.Base).Stretched(new Insets(0, 4, 0, 0)), content);
        (strip.Node.AnchorMin, strip.Node.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        // The anchors span the two bottom corners, so these offsets give a strip as wide as the
        // screen and BannerHeight tall, while the content keeps its fixed width of 640.
        strip.Node.SetOffsets(Vector2.Zero, new(0, BannerHeight));
        return NewScreen(nameof(Banner), CanvasLayer.System).With(strip).Node;
    }

    private static RectNode Rectangle()
    {
        // This moves on the same sequence as the interstitial does, so the two kinds of ad share
        // out the tips between them. The banner does not advance it.
        var tip = Tip.Next();
        // The offset starts from BannerHeight, so that the card stands above the banner when both
        // are up.
        var card = Surface(Surfaces.Slab(tip.Tone), 432, 360).Docked(Anchor.Bottom, 0, BannerHeight + Gap).With(
            Sunburst(220).At(Anchor.Center, 0, 66),
            Picture(tip.Icon, 140).At(Anchor.Center, 0, 66).Pulsing(),
            Text(tip.Headline, Lettering.Heading, 380).At(Anchor.Center, 0, -46),
            Paragraph(tip.Advice, Lettering.Tiny, 360, 64).At(Anchor.Center, 0, -106),
            AdMark().Docked(Anchor.TopLeft, 20, 20));
        return NewScreen(nameof(Rectangle), CanvasLayer.System).With(card).Node;
    }

    private static ConsentCard Consent()
    {
        var (agree, refuse) = (GoButton("Allow", ButtonSize.Medium), PlainButton("Refuse", ButtonSize.Medium));
        var question = Paragraph("May the game count the ads that you see in its statistics?\nYou can play either way.");
        var modal = Modal("About ads", Column(Picture(Icon.Video, LargeIcon), question, Box(), Row(refuse, agree)));
        return OnTop(modal).Add(new ConsentCard { Agree = agree, Refuse = refuse });
    }

    private static DebuggerCard Debugger()
    {
        // The column starts empty and is captured by AddLine below, which appends one row to it
        // per call.
        var (lines, close) = (Column(TightGap), CloseButton());
        return OnTop(Modal("Ad debugger", lines, close)).Add(new DebuggerCard
        {
            Close = close,
            AddLine = (name, value) => lines.With(Well(ContentWidth, 64).With(
                Text(name, Lettering.Body, 220, Anchor.Left).Docked(Anchor.Left, 24),
                Text(value, Lettering.Body, 200, Anchor.Right).Docked(Anchor.Right, 24).Tinted(Palette.Plum.Base))),
        });
    }

    /// <summary>
    /// Returns the node of the whole screen, not that of the modal, so the card component sits at
    /// the root of what the template made.
    /// </summary>
    private static RectNode OnTop(ModalParts modal) => NewScreen(modal.Node.Name, CanvasLayer.System).With(modal).Node;
}
