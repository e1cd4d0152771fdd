/*
 * Builds the row of three upgrade cards and gives their views to UpgradeButtonsView. Offer makes
 * one card and differs only in name, icon, colour and timing. A card has two feet in the same
 * place, one with a price and one for a video, and its view gets both so that it can show the one
 * that applies.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The three upgrades, as cards whose icon stands out of the top and whose foot says what it costs.</summary>
internal static class UpgradeCards
{
    /// <summary>
    /// The foot is 192 - 28 = 164 wide, which leaves 14 on either side of it.
    /// </summary>
    private const float Width = 192, Height = 176, FootWidth = Width - 28, FootHeight = 60;

    public static UpgradeButtonsView Build()
    {
        // The last number delays the bobbing of the arrow, so the three arrows move one after the
        // other and not in step.
        var timer = Offer("Upgrade time", Icon.Clock, Palette.Blue, 0);
        var size = Offer("Upgrade size", Icon.Muscle, Palette.Plum, 0.2f);
        var spirit = Offer("Upgrade power", Icon.Power, Palette.Apricot, 0.4f);
        return Row(14, timer, size, spirit).Named("Upgrades")
            .Add(new UpgradeButtonsView { Timer = timer, Size = size, Spirit = spirit });
    }

    private static UpgradeButtonView Offer(string name, Sprite sprite, Tone tone, float phase)
    {
        var glow = Surface(Surfaces.Glow, 150, 70).Tinted(Color.White.WithAlpha(0.55f)).At(Anchor.Top, 0, -42);
        var icon = Picture(sprite, 104).At(Anchor.Top, 0, -8);
        // The box holds the place and the picture inside it sways, so the view can switch or move
        // the box without disturbing the motion.
        var arrow = Box(52, 52).At(Anchor.TopRight, -22, -10).With(Picture(Icon.Upgrade, 52).Swaying(0, 5, 0.8f, -phase));
        var level = Text("", Lettering.Caption, Width - 26).At(Anchor.Bottom, 0, 99);

        var coin = Picture(Icon.Coin, 42);
        var price = Text("", Lettering.Caption, 84);
        // Neither foot is hidden here. The one for the video is added later and lies over the
        // price until the view switches one of them off.
        var byMoney = Foot(Palette.Green, coin, price);
        var byAd = Foot(Palette.Yellow, Picture(Icon.Video, 42), Text("FREE", Lettering.Caption, 84));

        // Icon and arrow come last, so they are drawn over everything else on the card. The icon's
        // centre is 8 below the top edge and half its height is 52, so it stands out by 44.
        var button = Pressable(name, Surface(Surfaces.Slab(tone), Width, Height), glow, level, byMoney, byAd, icon, arrow);
        button.GreysOut = false;
        return button.Node.Add(new UpgradeButtonView
        {
            Button = button,
            Group = button.Node.Add(new CanvasGroup()),
            Text = level,
            Icon = icon.Node,
            RequiredMoneyText = price,
            Coin = coin.Node,
            ByAdContainer = byAd,
            ByMoneyContainer = byMoney,
            Arrow = arrow,
        });
    }

    /// <summary>
    /// The content is centred as one row, so the coin and price stay together, and raised by 4. The
    /// node is returned because the view takes the feet as plain containers.
    /// </summary>
    private static RectNode Foot(Tone tone, params IElement[] content) => Surface(Surfaces.Slab(tone), FootWidth, FootHeight)
        .With(Row(0, content).At(Anchor.Center, 0, 4)).Docked(Anchor.Bottom, 0, 20).Node;
}
