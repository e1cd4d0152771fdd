/*
 * Builds the popup for the end of an attempt, with every variant in it at once: two headers, money
 * lines or bonus banner, two kinds of total, and the gauge's offer or the plain next button.
 * Nothing is hidden here; ResultPopUp gets a reference to each piece and needs them to tell the
 * variants apart. Line and Total make the rows with amounts, Header the ribbon with its rays. A
 * column stacks the card and the offer.
 */
using static VelvetDune.Assets.Screens.PopUpKit;
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The popup that ends an attempt: a scorecard, and under it the gauge or the way on.</summary>
public static class ResultScreen
{
    private const float LineWidth = 440, LineHeight = 58, TotalHeight = 88, CrestHeight = 124;

    // The amounts count up as the result shows: their digits are painted ahead with the rest of the popup.
    private const string Amounts = "0123456789.kMBT";

    public static ResultPopUp Build()
    {
        var (baseMoney, powerRate) = (Line(Icon.Coin, "Prize"), Line(Icon.Power, "Power"));
        var bonus = BonusBanner();
        // The bonus banner has the size of both lines with their gap and is added last, so it
        // covers them exactly and the card keeps its height either way.
        var lines = Box(LineWidth, 2 * LineHeight + TightGap)
            .With(baseMoney.At(Anchor.Top, 0, -LineHeight / 2), powerRate.At(Anchor.Bottom, 0, LineHeight / 2), bonus);

        var diamonds = Text("", Lettering.Title, 150).At(Anchor.Right, -104).Tinted(Palette.Blue.Light);
        diamonds.PaintsAhead = Amounts;
        var moneyOnly = Total(Text("", Lettering.Prize, LineWidth - 60));
        // The two amounts share a row 440 wide: the money spans 28 to 248 and the diamonds 261 to
        // 411.
        var moneyAndDiamonds = Total(Text("", Lettering.Prize, 220).At(Anchor.Left, 138), diamonds);

        var win = Header("Victory!", Palette.Apricot, Icon.Trophy);
        var lose = Header("Good try!", Palette.Blue, Icon.Size);
        // The low empty box keeps the first line clear of the ribbon. The headers hang on the card
        // outside its layout, so they take up no room in it.
        var card = Panel(Box(LineWidth, 10), lines, moneyOnly.Container, moneyAndDiamonds.Container).With(win, lose);

        var (gauge, claim, noThanks) = (MultiplierGauge.Build(), VideoButton("Multiply"), DelayedNoThanks());
        var offer = Column(TightGap, gauge, claim, noThanks);
        // The button is pinned below the card and kept out of the layout, so it lies over the
        // place of the offer and doesn't move the card.
        var next = GoButton("Next").OutsideLayout().At(Anchor.Bottom, 0, -96);
        // The empty box reserves the height of the crest, because a header outside the layout
        // can't push the card down.
        var sheet = Column(12, Box(0, CrestHeight), card.With(next), offer).At(Anchor.Center, 0, -14);

        var popup = Spotlit("Result", sheet);
        return popup.Node.Add(new ResultPopUp
        {
            Frame = popup.Frame,
            WinHeader = win,
            LoseHeader = lose,
            BonusLevelContainer = bonus,
            BaseMoneyContainer = baseMoney.Node,
            BaseMoneyText = baseMoney.Label,
            PowerRateContainer = powerRate.Node,
            PowerRateText = powerRate.Label,
            TotalMoneyOnly = moneyOnly,
            TotalMoneyAndDiamond = moneyAndDiamonds,
            TotalDiamondText = diamonds,
            NextButton = next,
            NextButtonText = next.Caption,
            ClaimRewardButton = claim,
            ClaimRewardButtonText = claim.Caption,
            RouletteContainer = offer,
            Roulette = gauge,
            NoThanks = noThanks,
        });
    }

    private static RectNode Header(string title, Tone tone, Sprite crest)
    {
        // The rays rise from behind the card like a sun, and stop at its edge.
        var sunrise = Box(640, 320).Docked(Anchor.Bottom, 0, 14)
            .With(Showcase(Picture(crest, 124).Swaying(0, 3), 120, 560, tone.Base).At(Anchor.Bottom, 0, 82));
        sunrise.Add(new Mask());
        // The header hangs 14 below the card's top and the sunrise is docked 14 up, so the two
        // cancel out and the mask ends at the card's edge.
        return Box().At(Anchor.Top, 0, -14).OutsideLayout().With(sunrise, Ribbon(title, 480, tone));
    }

    /// <summary>
    /// Returns the row together with its value label, so that Build can place the one and hand the
    /// other to the popup.
    /// </summary>
    private static Sign Line(Sprite icon, string name)
    {
        var value = Text("", Lettering.Heading, 190, Anchor.Right).Docked(Anchor.Right, 22);
        value.PaintsAhead = Amounts;
        var line = Well(LineWidth, LineHeight).With(
            Picture(icon, 46).At(Anchor.Left, 40, -2),
            Text(name, Lettering.Lead, 140, Anchor.Left).Docked(Anchor.Left, 76, -2),
            value);
        return new(line, value);
    }

    private static RectNode BonusBanner() => Well(LineWidth, 2 * LineHeight + TightGap).With(
        Picture(Icon.Gift, 96).At(Anchor.Left, 76, -2).Tilted(8).Pulsing(),
        Text("Bonus stage", Lettering.Title, 270).Docked(Anchor.Right, 24).Tinted(Palette.Yellow.Light)).Node;

    /// <summary>
    /// The outer box holds the place in the card's column while the frame inside it can be
    /// animated. Only the money label is set to paint ahead here; a caller does so for the others,
    /// as Build does for the diamonds.
    /// </summary>
    private static ResultTotal Total(Label money, params Label[] others)
    {
        money.PaintsAhead = Amounts;
        var frame = Surface(Surfaces.Groove, LineWidth, TotalHeight).With([money, .. others]).Node;
        return new(Box(LineWidth, TotalHeight).With(frame), frame, money);
    }
}
