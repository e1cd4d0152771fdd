using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The layers that lie over a scene whatever phase it is in.</summary>
public static class OverlayScreen
{
    private const float MoneyWidth = 164, DiamondWidth = 140, CounterDepth = 48;

    /// <summary>A scene that has no wallet to show goes without the counters.</summary>
    public static UIOverlay Build(bool withCounters = true)
    {
        var money = Purse(Icon.Coin, MoneyWidth, Margin);
        var diamonds = Purse(Icon.Diamond, DiamondWidth, Margin + MoneyWidth + 22);
        var counters = SafeArea(diamonds, money);
        counters.SetActive(withCounters);
        var (cutIn, spread, toasts) = (Banners.CutIn(), Box(420, 420), Box().At(Anchor.Top, 0, -290));
        var cover = Surface(null).Named("Fade").Stretched().Tinted(Color.Clear);
        var confetti = NewScreen(nameof(Confetti), CanvasLayer.Confetti);

        // The cut-in tells of the stage, so a popup opened while it passes covers it like the rest of the stage.
        var overlay = new Node("Overlay");
        overlay.AddChild(NewScreen("Cut-in", CanvasLayer.Banner).With(cutIn));
        overlay.AddChild(confetti);
        overlay.AddChild(NewScreen("Overlay", CanvasLayer.Overlay).With(counters, spread, toasts, cover));
        return overlay.Add(new UIOverlay
        {
            CutInView = cutIn,
            MoneyCountView = money,
            DiamondCountView = diamonds,
            MoneyEffectSpreadRect = spread,
            BlastConfetti = Confetti.Blast,
            BlastConfettiContainer = confetti.Node,
            AdNotReadyContainer = toasts,
            WholeOverlayImage = cover,
        });
    }

    /// <summary>The blackout under the HUD and the time-up banner over it, with the presenter that works them.</summary>
    public static UIPresenter BuildPresenter()
    {
        var (blackout, timeUp) = (Surface(null).Stretched().Tinted(Palette.Dimmer.WithAlpha(0)), Banners.TimeUp());
        var root = new Node(nameof(UIPresenter));
        root.AddChild(NewScreen("Blackout", CanvasLayer.Blackout).With(blackout));
        root.AddChild(NewScreen("Time-up", CanvasLayer.Banner).With(timeUp));
        return root.Add(new UIPresenter { BlackoutImage = blackout, TimeUpBarView = timeUp });
    }

    private static MoneyCountView Purse(Sprite icon, float width, float fromRight)
    {
        var tally = Counter(icon, width).At(Anchor.TopRight, -fromRight - width / 2, -CounterDepth);
        return tally.Node.Add(new MoneyCountView
        {
            CountText = tally.Label,
            Container = tally.Node,
            MoneyEffectDestinationImage = tally.Icon,
        });
    }
}
