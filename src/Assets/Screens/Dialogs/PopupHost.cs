/*
 * Builds the canvas of the shell's popups with its BXPopupManager and, apart from it, the shield
 * on the System layer. Build makes the parts first, stacks them on the canvas, then hands the same
 * objects to the manager. The blockers, wallet, keys, gear and loading sign start hidden and stay
 * so until something shows them. Privacy popups have a root and a blocker of their own.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The canvas that holds the shell's popups over every scene, and the shield that goes up for an ad.</summary>
internal static class PopupHost
{
    /// <summary>Small enough to fit into the corner beside whatever a screen puts there.</summary>
    private const float SecretButtonSize = 24;

    public static BXPopupManager Build()
    {
        var (block, root, privacy) = (Blocker(), Box().Stretched(), PrivacyStack());
        var (wallet, keys, setting) = (Wallet(), Keys(), Setting());
        var loading = Dimmer().With(Picture(Icon.Retry, LargeIcon).Spinning(360)).Hidden();
        var secret = new RectNode("Secret", SecretButtonSize, SecretButtonSize).Docked(Anchor.TopLeft).Add(new Button());

        var canvas = NewScreen(nameof(PopupHost), CanvasLayer.Dialogs).Node;
        // The order is from back to front. The blocker comes after the gear and so covers it, but
        // before the root, so popups stay above it. Loading covers everything except the secret
        // button, which comes last to stay within reach.
        foreach (var part in (ISceneMember[])[setting, block, root, wallet, keys, privacy, loading, secret])
            canvas.AddChild(part);
        return canvas.Add(new BXPopupManager
        {
            Root = root,
            InputBlockPanel = block,
            Loading = loading.Node,
            Wallet = wallet,
            Key = keys,
            Setting = setting,
            PrivacySetting = privacy,
            ShowMediationMenuBtn = secret,
        });
    }

    public static FullScreenButton Shield()
    {
        // The button has no picture and fills the screen, so a tap anywhere lands on it.
        var button = new RectNode(nameof(Shield)).Stretched().Add(new Button());
        return NewScreen(nameof(FullScreenButton), CanvasLayer.System).With(button)
            .Node.Add(new FullScreenButton { Button = button });
    }

    /// <summary>
    /// Drawn clear, so it blocks input without dimming what lies behind. Each call makes a new one,
    /// as the host and the privacy stack each need their own.
    /// </summary>
    private static RectNode Blocker() => Surface(null).Tinted(Color.Clear).Solid().Stretched().Hidden().Node;

    private static PrivacySettingManager PrivacyStack()
    {
        var (block, root) = (Blocker(), Box().Stretched());
        return Box().Stretched().With(block, root).Add(new PrivacySettingManager { Root = root, InputBlockPanel = block });
    }

    private static WalletPanel Wallet()
    {
        var counter = Counter(Icon.Coin).Docked(Anchor.TopRight, Margin, Margin).Hidden();
        return counter.Node.Add(new WalletPanel { Coin = counter.Label });
    }

    private static KeyPanel Keys()
    {
        // A key not yet found leaves its shadow, so that the row tells how many there are to find.
        var slots = Enumerable.Range(-1, 3).Select(slot => slot * 50f).ToArray();
        // The three slots are at -50, 0 and 50. This query is lazy and makes new nodes each time
        // it is read, so it must be read only once, as it is below.
        var shadows = slots.Select(x =>
            Picture(Icon.Key, SmallIcon).Tinted(Palette.Ink.WithAlpha(0.5f)).At(Anchor.Center, x).Node);
        // An array, because the same nodes are used twice: as children of the groove and as the
        // KeyPanel's keys. A lazy query would give the panel other nodes than those on screen.
        var keys = slots.Select(x => Picture(Icon.Key, SmallIcon).At(Anchor.Center, x).Node).ToArray();
        // The shadows go in before the keys, so a key that is shown covers its shadow.
        return Surface(Surfaces.Groove, 184, 56).With([.. shadows, .. keys]).Docked(Anchor.Top, 0, Margin).Hidden()
            .Node.Add(new KeyPanel { Keys = keys });
    }

    private static SettingPanel Setting()
    {
        var button = RoundButton("Settings", Icon.Gear).Docked(Anchor.TopLeft, Margin, Margin).Hidden();
        return button.Node.Add(new SettingPanel { SettingBtn = button });
    }
}
