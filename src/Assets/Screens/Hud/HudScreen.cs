using static VelvetDune.Assets.Screens.Theme;

namespace VelvetDune.Assets.Screens;

/// <summary>The stick's canvas, and the group that fades and mutes it.</summary>
public sealed record Steering(RectNode Node, Joystick Joystick, CanvasGroup Group) : IElement;

/// <summary>The HUD: the score along the top, boosts on the left, menus on the right, upgrades under the thumb.</summary>
public static class HudScreen
{
    private const float CornerButtonSize = 72;
    private const float StatusBarDepth = 152, SideDepth = 256;

    public static MainUIPresenter Build()
    {
        var (settings, retry) = (CornerButton("Settings", Icon.Gear), CornerButton("Retry", Icon.Retry).Hidden().Popping());
        var zoom = RoundButton("Zoom", Icon.ZoomOut, size: CornerButtonSize);
        var zoomIn = Picture(Icon.ZoomIn, CornerButtonSize * 0.58f).At(Anchor.Center, 0, CornerButtonSize * 0.04f);
        var attempt = Text("", Lettering.Tiny, 170, Anchor.Left);
        var (status, bonus) = (StatusBars.Main(attempt), StatusBars.Bonus());
        var (timer, upgrades, swipe) = (Clock(), UpgradeCards.Build(), Hints.Swipe());
        var (time, magnet, speed) =
            (SideButtons.Boost("Time", Icon.Clock, hasNotice: true), SideButtons.Boost("Magnet", Icon.Magnet), SideButtons.Boost("Speed", Icon.Speed));
        var (skin, spin, mission) =
            (SideButtons.Menu("Skins", Icon.Shirt), SideButtons.Menu("Spin", Icon.Wheel), SideButtons.Menu("Missions", Icon.Missions));

        var screen = NewScreen("HUD", CanvasLayer.Hud).With(timer, SafeArea(
            settings, retry,
            attempt.Docked(Anchor.TopLeft, Margin + CornerButtonSize + 12, 36),
            status.At(Anchor.Top, 0, -StatusBarDepth),
            bonus.At(Anchor.Top, 0, -StatusBarDepth),
            Column(24, time, magnet, speed).Docked(Anchor.TopLeft, Margin, SideDepth + 12),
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
        var stick = Joystick();
        var group = Group(stick);
        return new(NewScreen(nameof(Steering), CanvasLayer.Joystick).With(group).Node, stick, group);
    }

    private static Button CornerButton(string name, Sprite icon) =>
        RoundButton(name, icon, size: CornerButtonSize).At(Anchor.TopLeft, Margin + CornerButtonSize / 2, -14 - CornerButtonSize / 2);

    private static RemainingTimeView Clock()
    {
        const float size = 92, clearance = 18;
        var ring = ProgressRing(size);
        var crown = Surface(Surfaces.Slab(Palette.Red), 34, 22).At(Anchor.Center, 0, size / 2 + 4);
        var follower = Box().With(Box().At(Anchor.Center, 0, size / 2 + clearance).With(crown, ring));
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
