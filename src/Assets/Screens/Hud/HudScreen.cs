/*
 * Puts the HUD together from the pieces of the neighbouring classes and hands them to one
 * MainUIPresenter. Build lays out the bars, side columns, hint and upgrades inside the safe area,
 * with the clock on the same canvas but outside it. BuildSteering makes the joystick on a canvas
 * of its own, so it can be faded and muted apart from the HUD.
 */
using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The stick's canvas, and the group that fades and mutes it.</summary>
public sealed record Steering(RectNode Node, Joystick Joystick, CanvasGroup Group) : IElement;

/// <summary>The HUD: the score along the top, boosts on the left, menus on the right, upgrades under the thumb.</summary>
public static class HudScreen
{
    private const float CornerButtonSize = 72;
    private const float SideDepth = 256;

    public static MainUIPresenter Build()
    {
        // Both buttons stand on the same spot in the corner and Retry starts hidden, so whoever
        // shows one has to hide the other.
        var (settings, retry) = (CornerButton("Settings", Icon.Gear), CornerButton("Retry", Icon.Retry).Hidden().Popping());
        var zoom = RoundButton("Zoom", Icon.ZoomOut, size: CornerButtonSize);
        // This mark lies on the face of the zoom button, over its ZoomOut icon. Only its node is
        // switched, so one button serves both directions.
        var zoomIn = Picture(Icon.ZoomIn, CornerButtonSize * 0.58f).At(Anchor.Center, 0, CornerButtonSize * 0.04f);
        // The attempt pill starts after the corner button: its margin, its 72 units and a small
        // gap.
        var (status, bonus) = (StatusBars.Main(besideCorner: Margin + CornerButtonSize + TightGap), StatusBars.Bonus());
        var (timer, upgrades, swipe) = (Clock(), UpgradeCards.Build(), Hints.Swipe());
        var time = SideButtons.Boost("Time", Icon.Clock, hasNotice: true);
        var magnet = SideButtons.Boost("Magnet", Icon.Magnet);
        var speed = SideButtons.Boost("Speed", Icon.Speed);
        var skin = SideButtons.Menu("Skins", Icon.Shirt);
        var spin = SideButtons.Menu("Spin", Icon.Wheel);
        var mission = SideButtons.Menu("Missions", Icon.Missions);

        // The clock fills the whole canvas and comes first, so the controls are drawn over it.
        // Zoom is smaller than the menu tiles and gets a box of their width to stay in line with
        // them. The upgrades stand a gap above the banner's height, which must stay free for the
        // ad.
        var screen = NewScreen("HUD", CanvasLayer.Hud).With(timer, SafeArea(
            settings, retry, status, bonus,
            Column(time, magnet, speed).Docked(Anchor.TopLeft, Margin, SideDepth + 24),
            Column(Box(SideButtons.MenuSize, CornerButtonSize).With(zoom.WithOnFace(zoomIn)), skin, spin, mission)
                .Docked(Anchor.TopRight, Margin, SideDepth),
            swipe.At(Anchor.Bottom, 0, 270),
            upgrades.Docked(Anchor.Bottom, 0, HouseAds.BannerHeight + Gap)));

        return screen.Node.Add(new MainUIPresenter
        {
            SettingButton = settings,
            RetryButton = retry,
            ToggleZoomButton = zoom,
            ZoomInMark = zoomIn.Node,
            UpgradeButtons = upgrades,
            MainStatusBar = status,
            BonusStageStatusBar = bonus,
            RewardTimerButton = time,
            RewardMagnetButton = magnet,
            RewardSpeedButton = speed,
            SkinButton = skin,
            SpinButton = spin,
            MissionButton = mission,
            RemainingTime = timer,
            SwipeTutorial = swipe,
        });
    }

    public static Steering BuildSteering()
    {
        // The stick goes into a group because the caller needs that group, besides the stick
        // itself, to fade it.
        var stick = Joystick();
        var group = Group(stick);
        return new(NewScreen(nameof(Steering), CanvasLayer.Joystick).With(group).Node, stick, group);
    }

    /// <summary>
    /// The position is that of the button's centre, so half its size is added: the top edge is 14
    /// below the corner, and the centre 14 + 36 = 50.
    /// </summary>
    private static Button CornerButton(string name, Sprite icon) => RoundButton(name, icon, size: CornerButtonSize)
        .At(Anchor.TopLeft, Margin + CornerButtonSize / 2, -14 - CornerButtonSize / 2);

    /// <summary>A stopwatch that starts to ring as its last seconds run out.</summary>
    private static RemainingTimeView Clock()
    {
        const float size = 88, clearance = 16, lastShare = 0.15f;
        var ring = ProgressRing(size);
        var crown = Surface(Surfaces.Slab(Palette.Red), 34, 22).At(Anchor.Center, 0, size / 2 + 4);
        // The watch rings only while the gauge is above 0 and below 0.15: at 0.1 it swings up to 9
        // degrees, and at 0 it stands upright again. Its centre is 44 + 16 = 60 above the
        // follower, so its lower edge clears the followed point by 16.
        var watch = Box().At(Anchor.Center, 0, size / 2 + clearance).With(crown, ring).Animated((node, time) =>
            node.LocalEulerAngles = new(0, 0, ring.Fill.FillAmount is > 0 and < lastShare ? 9 * IdleMotion.Wave(5 * time) : 0));
        // The swing turns the watch and the view moves the follower, so neither overwrites the
        // other. The outer box can be hidden without touching the node that carries the view.
        var follower = Box().With(watch);
        var whole = Box().Stretched().With(follower);
        return Box().Named(nameof(Clock)).Stretched().With(whole).Add(new RemainingTimeView
        {
            WholeContainer = whole,
            MoveContainer = follower,
            TimeText = ring.Label,
            SurroundingGauge = ring.Fill,
        });
    }
}
