/*
 * Drives the HUD of a HudBench the way a player would, by tapping named buttons and letting game
 * time pass, and then compares the views with the model. Each test opens the shell from its own
 * installation, builds a bench with the money, video delay or stage flags it needs, and runs
 * inside Isolated.Run. CanTap is the usual measure of a live control, because it tells whether a
 * finger could use it at that moment. Where a test has to touch a control that may be dead, it
 * calls Finger.Tap on the control itself.
 */
using R3;

namespace VelvetDune.Tests;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// A million seconds of play, far more than a test runs, so videos are not offered.
    /// </summary>
    private const float Never = 1e6f;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no two cases share an
    /// installation.
    /// </summary>
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// Going from size level 1 to 2 costs 15. Exactly 15 buys it and leaves 0; 14 turns the card
    /// into a video offer, shown here as a null price; 14 without videos keeps the price but greys
    /// the card; and level 4, the last, reads MAX whatever the money.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 0, "15", true, 2, 0)]
    [InlineData(1, 14, 0, null, true, 1, 14)]
    [InlineData(1, 14, Never, "15", false, 1, 14)]
    [InlineData(4, 999, 0, "MAX", false, 4, 999)]
    public void An_upgrade_is_bought_with_money_before_a_video_and_otherwise_greys_out(
        int level, float money, float videosAfter, string? price, bool isLive, int levelAfter, float left) => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, money, videosAfter: videosAfter);
        var card = bench.Hud.UpgradeButtons.Size;
        bench.Model.InitialSizeLevel.Value = level;
        game.Run(0.2f);

        Assert.Equal($"Size Lv.{level}", card.Text.Text);
        Assert.Equal(price, card.ByMoneyContainer.IsActive ? card.RequiredMoneyText.Text : null);
        Assert.Equal(price is null, card.ByAdContainer.IsActive);
        Assert.Equal((isLive, isLive ? 0 : 1), (card.Arrow.IsActive, card.Group.Grey));

        // The tap goes to the card even when it is grey, to show that a dead card takes no money.
        // When a video is offered the level stays at 1, since the tap only opens the video.
        Finger.Tap(card);
        Assert.Equal(((1, levelAfter, 1), left), (bench.Levels, bench.Model.Money.Value));
        Assert.Equal(price is null, SceneManager.Find<AdCard>() is not null || Time.Scale == 0);
    });

    /// <summary>
    /// With 5 in hand even the cheapest upgrade, at 10, is out of reach, so the three upgrade cards
    /// offer videos just as the three boosts do.
    /// </summary>
    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_the_end() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, money: 5);
        (string Button, RewardType Reward, string Report)[] cases =
        [
            ("Upgrade time", RewardType.SkipPurchaseTimer, "SkipPurchase"),
            ("Upgrade size", RewardType.SkipPurchaseSize, "SkipPurchase"),
            ("Upgrade power", RewardType.SkipPurchasePower, "SkipPurchase"),
            ("Time", RewardType.TimerUp, "Side"),
            ("Magnet", RewardType.Magnet, "Side"),
            ("Speed", RewardType.SpeedUp, "Side"),
        ];
        foreach (var (button, reward, report) in cases)
        {
            var reportsBefore = Reports();
            bench.Granted.Clear();
            // Leaving comes first and Granted is cleared only once per case, so a reward paid for
            // leaving would show at once, and one paid late would make two after the claim.
            foreach (var ending in new[] { "Leave", "Claim" })
            {
                game.Tap(button);
                game.Tap(ending);
                game.Run(5);
                Assert.Equal(ending == "Claim" ? [reward] : [], bench.Granted);
            }

            // Two videos were opened but only one was claimed, so the count grows by one. It is
            // compared with the count before the case because the three upgrades share the
            // SkipPurchase line.
            Assert.Equal((5, reportsBefore + 1), (bench.Model.Money.Value, Reports()));

            int Reports() => _install.Events.Count(line => line == $"analytics {report}0001:Reward");
        }
    });

    /// <summary>
    /// The boost named in freeReward drops its video mark and is granted straight from the tap, so
    /// no Side report is written. While the hand teaches it, the other controls are blocked, and
    /// the tap that completes the lesson frees them again.
    /// </summary>
    [Fact]
    public void A_free_boost_is_taught_by_the_hand_and_serves_once() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, freeReward: "magnet");
        var (hud, taught) = (bench.Hud, 0);
        Assert.Equal((true, false), (hud.RewardTimerButton.AdImage.Node.IsActive, hud.RewardMagnetButton.AdImage.Node.IsActive));

        hud.ShowRewardMagnetTutorial(() => taught++);
        Assert.False(game.CanTap("Speed") || game.CanTap("Joystick"));
        game.Tap("Magnet");
        Assert.Equal((RewardType.Magnet, 1, true), (Assert.Single(bench.Granted), taught, game.CanTap("Joystick")));
        Assert.DoesNotContain(_install.Events, line => line.Contains("Side"));

        // The bench only records the request, so the boost is switched on here by hand; the button
        // then has to show as used and ignore a second tap.
        bench.Model.MagnetReward.Activate();
        game.Step();
        Finger.Tap(hud.RewardMagnetButton);
        Assert.Equal((1, true), (bench.Granted.Count, hud.RewardMagnetButton.UsedOverlay.IsActive));
    });

    /// <summary>
    /// Two rounds with different texts show that the overlay can be shown again after hiding, with
    /// the new message and a hand that moves again.
    /// </summary>
    [Fact]
    public void The_hand_wiggles_only_while_a_tutorial_is_shown_with_its_message_at_the_top() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game);
        var overlay = TutorialOverlay.Required;
        bool Wiggles()
        {
            var before = overlay.HandObj.LocalRotation;
            game.Run(0.1f);
            // The dot product of two rotations is the cosine of half the angle between them, so
            // below 0.9999 means that the hand turned by more than about 1.6 degrees in 0.1 s.
            return Quaternion.Dot(before, overlay.HandObj.LocalRotation) < 0.9999f;
        }

        Assert.False(Wiggles());
        foreach (var text in (string[])["Tap here", "And here"])
        {
            overlay.Show(bench.Hud.SettingButton.Image!, text, null, 1);
            Assert.True(Wiggles());
            var (screen, message) = (overlay.WholeContainer.ScreenRect, overlay.MessageTextContainer.ScreenRect);
            Assert.Equal(text, overlay.MessageText.Text);
            Near.Equal(new(screen.Center.X, screen.Max.Y, 0), new(message.Center.X, message.Max.Y, 0), tolerance: 0.01f);

            overlay.Hide();
            Assert.False(Wiggles());
        }
    });

    /// <summary>
    /// The videos are due after 5 s of play, so the button is missing at 2 s and there at 6 s,
    /// without a new stage or attempt in between.
    /// </summary>
    [Fact]
    public void A_boost_comes_up_when_its_time_has_come_even_in_mid_play() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, videosAfter: 5);
        bench.Model.CollectPhase.StartTimer();
        game.Run(2);
        Assert.False(game.CanTap("Speed"));
        game.Run(4);
        Assert.True(game.CanTap("Speed"));
    });

    /// <summary>
    /// The lowest level goes first, and equal levels go in the order time, size, power. With 81 the
    /// first round costs 10, 15 and 12 and leaves 44; time at 20 leaves 24, size at 30 is too dear,
    /// and power takes the last 24. With 23, time leaves 13, size at 15 is passed over and power at
    /// 12 ends it before the count of three. A null count sets no limit.
    /// </summary>
    [Theory]
    [InlineData(999, 3, "time size power")]
    [InlineData(999, 0, "")]
    [InlineData(9, 3, "")]
    [InlineData(23, 3, "time power")]
    [InlineData(81, null, "time size power time power")]
    public void The_hand_guides_the_lowest_affordable_upgrade_while_it_can(float money, int? count, string guided) =>
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell();
            var bench = new HudBench(game, money);
            var icon = bench.Hud.UpgradeButtons.Timer.Icon;
            // The icon's place in the tree, its position and its scale are kept to check that the
            // tutorial leaves them as it found them.
            var home = (icon.Parent, icon.SiblingIndex, icon.LocalPosition, icon.LocalScale);
            var (taps, completions) = (new List<string>(), 0);

            bench.Hud.ShowUpgradeTutorial(count, () => completions++);
            // When nothing is to be guided, completion has come already and the loop is skipped.
            // The cap of ten taps ends the test if completion never comes.
            while (completions == 0 && taps.Count < 10)
            {
                game.Run(0.3f);
                // Single also fails when two upgrades can be tapped, so this proves that the hand
                // leaves just the guided one open.
                taps.Add(Assert.Single(["time", "size", "power"], name => game.CanTap($"Upgrade {name}")));
                game.Tap($"Upgrade {taps[^1]}");
            }

            Assert.Equal((guided, 1), (string.Join(' ', taps), completions));
            Assert.Equal(home, (icon.Parent, icon.SiblingIndex, icon.LocalPosition, icon.LocalScale));
            Assert.True(game.CanTap("Joystick"));
        });

    /// <summary>
    /// Starting the collect phase counts as the first move. It must end a running upgrade tutorial,
    /// put away the shop buttons and the swipe hint, and leave Retry as the one live button of
    /// those that Live asks about.
    /// </summary>
    [Fact]
    public void The_first_move_clears_the_way_and_swaps_settings_for_retry() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, money: 100);
        var retries = 0;
        MessageBroker.Receive<RetryGameMessage>().Subscribe(_ => retries++);
        Assert.Equal("Settings Skins Spin Missions Upgrade time", Live(game));
        Assert.True(bench.Hud.SwipeTutorial.Node.IsActive);

        bench.Hud.ShowUpgradeTutorial();
        bench.Model.CollectPhase.StartTimer();
        // No time passes between the start and this tap, so the card has to refuse it from the
        // very start; the levels below are still 1.
        Finger.Tap(bench.Hud.UpgradeButtons.Timer);
        game.Run(0.5f);
        Assert.Equal(("Retry", (1, 1, 1), false), (Live(game), bench.Levels, bench.Hud.SwipeTutorial.Node.IsActive));

        game.Tap("Retry");
        // The clock holds 20 s, so it has run out by now and Retry goes with it. The revival then
        // gives 5 s more and brings the button back.
        game.Run(20);
        Assert.Equal(("", 1), (Live(game), retries));
        bench.Model.CollectPhase.Revive(5);
        game.Run(0.5f);
        Assert.Equal("Retry", Live(game));
    });

    /// <summary>
    /// With the flags off, neither the clock nor the attempt line shows, even on a second attempt.
    /// The level reads 1 although the row has stage number 900. Unlike on a normal stage, Settings
    /// can still be tapped after the first move.
    /// </summary>
    [Fact]
    public void A_bare_bonus_stage_shows_only_its_level_and_keeps_its_settings() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, money: 100, attempt: 2, stage: row =>
        {
            row.ShowUpgradeButtons = row.ShowTimer = row.ShowRetryButton = row.ShowDiamondBalance = 0;
            (row.ShowSkinButton, row.ShowSpinButton, row.ShowMissionButton, row.IsBonusStage) = (0, 0, 0, 1);
        });
        Assert.Equal("Settings", Live(game));
        Assert.Equal((true, false, false), (game.Shows("LEVEL 1"), game.Shows("0:20"), game.Shows("ATTEMPT")));
        Assert.False(bench.Hud.SwipeTutorial.Node.IsActive || bench.Overlay.DiamondCountView.Node.IsActive);

        bench.Model.CollectPhase.StartTimer();
        game.Tap("Zoom");
        game.Tap("Settings");
        Assert.True(PlayerService.I.IsZoomedOut);
        Assert.NotNull(SceneManager.Find<ConfigPopup>());
    });

    /// <summary>
    /// Seconds are cut, not rounded: 125.7 reads 2:05 and 59.9 reads 0:59. The gauge stops at full
    /// when more is left than the total. A share exactly on a limit keeps the colour above it, as
    /// 10 of 20 does at 0.5 and 59.9 of 239.6 at 0.25. A total of 0 must give an empty gauge
    /// instead of a division by zero.
    /// </summary>
    [Fact]
    public void The_clock_shows_whole_seconds_and_changes_colour_at_each_share() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var (clock, data) = (new HudBench(game).Hud.RemainingTime, Parameters.Required.Data);
        var gauge = clock.SurroundingGauge;
        (data.TimerColorChangeRate1, data.TimerColorChangeRate2) = (0.5f, 0.25f);
        (float Left, float Total, string Text, float Fill, Color Color)[] cases =
        [
            (125.7f, 100, "2:05", 1, data.TimerGaugeColor1),
            (10, 20, "0:10", 0.5f, data.TimerGaugeColor1),
            (59.9f, 239.6f, "0:59", 0.25f, data.TimerGaugeColor2),
            (0.5f, 4, "0:00", 0.125f, data.TimerGaugeColor3),
            (0, 0, "0:00", 0, data.TimerGaugeColor3),
        ];
        foreach (var (left, total, text, fill, color) in cases)
        {
            clock.SetTime(left, total);
            Assert.Equal((text, fill, color), (clock.TimeText.Text, gauge.FillAmount, gauge.Color));
        }
    });

    /// <summary>
    /// The boss has a power of 100, so gains of 25, 75 and 0.5 fill the bar to 0.25, then 1, and no
    /// further, while the number goes on to 100.5. The burst count stays at 1 after the match, so
    /// the confetti does not start again with each later gain.
    /// </summary>
    [Fact]
    public void The_bar_follows_the_power_and_celebrates_once_when_the_boss_is_matched() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game);
        var bar = bench.Hud.MainStatusBar;
        bench.Model.CollectPhase.StartTimer();
        Assert.False(bar.BestPowerTextContainer.IsActive);

        foreach (var (gain, text, share, bursts) in new[] { (25f, "25.0", 0.25f, 0), (75, "100.0", 1, 1), (0.5f, "100.5", 1, 1) })
        {
            bench.Model.Chara.AddPowerOnField(gain);
            game.Run(0.3f);
            Assert.Equal((text, bursts), (bar.CurrentPowerText.Text, bar.ConfettiContainer.Children.Count));
            Assert.Equal((share, share), (bar.CurrentPowerFillImage.FillAmount, bar.CurrentPowerTextContainer.AnchorMax.X));
        }

        // The mark for the best power stands at its share of the bar: 60 of 80 is 0.75.
        bar.Init(7, attemptCount: 2, maxPower: 80, bestPower: 60);
        Assert.Equal((true, 0.75f), (game.Shows("60.0"), bar.BestPowerTextContainer.AnchorMin.X));
    });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    [InlineData(768, 1024)]
    public void Every_control_lies_wholly_on_screen_uncovered_and_clear_of_the_middle(int width, int height) => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        // The size is set before the bench is built, so that the screens are laid out for it from
        // the start.
        Screen.Resize(width, height);
        var bench = new HudBench(game);
        var buttons = bench.Hud.Node.GetAllInChildren<Button>();

        // The fixed count keeps a missing button from slipping through the loop unnoticed; change
        // it when a button is added or removed.
        Assert.Equal(11, buttons.Count);
        foreach (var button in buttons)
        {
            var box = button.Node.ScreenRect;
            // Probes the middle of each side, 98 percent of the way from the centre to the edge,
            // so a button that is partly covered or cut off by the screen fails.
            Assert.All([Anchor.Left, Anchor.Top, Anchor.Right, Anchor.Bottom], side =>
                Assert.True(HitTest.Reaches(button, box.Center + box.Size * (side - Anchor.Center) * 0.98f), button.Node.Name));
        }

        // Points in the middle of the screen must reach the joystick, so no control may spread
        // over the area where the player steers.
        Assert.All([new Vector2(0.25f, 0.33f), new(0.75f, 0.33f), new(0.25f, 0.7f), new(0.75f, 0.7f)], share =>
            Assert.True(HitTest.Reaches(bench.Steering.Joystick, Screen.Size * share)));
    });

    /// <summary>
    /// Measures first the idle HUD and then the HUD with its clock running; both have to come out
    /// at 0 bytes.
    /// </summary>
    [Fact]
    public void Waiting_and_a_running_clock_allocate_nothing() => Assert.Equal((0L, 0L), Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game, money: 12, videosAfter: Never);
        bench.Hud.SetRemainingTimeViewPosition(Vector3.Up);
        var waiting = TypicalBytesPerSecond();

        bench.Model.CollectPhase.StartTimer();
        // Ten seconds let the changes of the first move die down. The seven samples of 60 frames
        // that follow still fit into the 20 s clock, so it is running while they are taken.
        game.Run(10);
        return (waiting, TypicalBytesPerSecond());

        // The median leaves out the odd second in which the banner ad changes its words, and one charged for the runtime.
        static long TypicalBytesPerSecond() =>
            Enumerable.Range(0, 7).Select(_ => Allocation.Of(() => Frames.Run(60))).Order().ElementAt(3);
    }));

    /// <summary>
    /// The names come out in the order of this list, not of the screen, and the string is empty
    /// when none can be tapped. Upgrade time stands in for the whole row of upgrades.
    /// </summary>
    private static string Live(GameDriver game) =>
        string.Join(' ', new[] { "Settings", "Retry", "Skins", "Spin", "Missions", "Upgrade time" }.Where(game.CanTap));
}
