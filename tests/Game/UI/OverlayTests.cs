/*
 * Covers what lies over the game: rewards flying to their counters, fades, toasts, the cut-in,
 * floating texts and the tap prompt. Most tests build a HudBench, start an effect through its
 * presenter, its overlay or the emitter, and look at the state at chosen moments of game time. The
 * counter and the tap prompt need no stage and are spawned on a canvas of their own. Rewards are
 * paid in parts while their icons fly, so those tests look at the balance in mid-flight as well as
 * at the end.
 */
using R3;

namespace VelvetDune.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// The four balances cover a plain sum, a start from zero, fractions that the counter cuts off
    /// (150.75 shows as 150) and a large sum shown as 1.00M. In mid-flight the balance must lie
    /// strictly between start and total.
    /// </summary>
    [Fact]
    public void A_money_reward_arrives_bit_by_bit_and_exactly() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game);
        (float Balance, float Reward, float Total, string Shown)[] cases =
            [(67, 33, 100, "100"), (0, 7, 7, "7"), (0.25f, 150.5f, 150.75f, "150"), (1_000_001, 333, 1_000_334, "1.00M")];
        foreach (var (balance, reward, total, shown) in cases)
        {
            List<float> atCompletion = [];
            bench.Model.Money.Value = balance;
            // Noting the balance inside the callback proves two things at once: completion comes
            // after the last part is paid, and it comes only once.
            bench.Presenter.AddMoneyAndDiamondWithEffect(reward, 0, () => atCompletion.Add(bench.Model.Money.Value));
            game.Run(0.85f);
            Assert.InRange(bench.Model.Money.Value, balance + 1, total - 1);

            game.Run(1);
            Assert.Equal([total], atCompletion);
            Assert.Equal(shown, bench.Overlay.MoneyCountView.CountText.Text);
            Assert.Empty(bench.Overlay.MoneyEffectSpreadRect.Children);
        }
    });

    /// <summary>
    /// A reward of 25 arrives in ten equal parts of 2.5, cut to whole diamonds on the way: 2, 5, 7,
    /// 10 and so on. The next 3 come one by one on top of the 25. A reward of 0 changes nothing and
    /// completes without any time passing.
    /// </summary>
    [Fact]
    public void Diamonds_count_up_with_each_icon() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game);
        foreach (var (reward, steps) in new[] { (25, "2 5 7 10 12 15 17 20 22 25"), (3, "26 27 28"), (0, "") })
        {
            var (seen, completions) = (new List<int>(), 0);
            // A new subscriber is first told the current value, which is no step of the reward, so
            // it is skipped.
            using var watch = bench.Model.Diamond.Skip(1).Subscribe(seen.Add);
            bench.Presenter.AddDiamondWithEffect(reward, () => completions++);
            game.Run(reward == 0 ? 0 : 1.1f);
            Assert.Equal((steps, 1), (string.Join(' ', seen), completions));
        }
    });

    [Fact]
    public void Overlapping_rewards_and_a_purchase_between_them_all_count() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var bench = new HudBench(game);
        bench.Model.Diamond.Value = 50;
        bench.Presenter.AddMoneyAndDiamondWithEffect(33, 25);
        game.Run(0.1f);
        bench.Presenter.AddMoneyAndDiamondWithEffect(67, 7);
        game.Run(0.75f);
        // Spends in the middle of both flights: 50 + 25 + 7 - 40 = 42. A reward that wrote back a
        // total worked out at its start would undo the purchase.
        bench.Model.Diamond.Value -= 40;
        game.Run(1);
        Assert.Equal((100, 42), (bench.Model.Money.Value, bench.Model.Diamond.Value));
    });

    /// <summary>
    /// The cases pay right after the start, in mid-flight, in mid-flight after the scene is gone,
    /// and after the flight is over. Each time 10 + 133 money and 25 diamonds must be there at
    /// once, and neither more time nor a second call may add to them.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.85f, false)]
    [InlineData(0.85f, true)]
    [InlineData(2, true)]
    public void What_is_in_flight_can_be_paid_at_once_and_is_never_paid_twice(float after, bool sceneEnds) => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var (bench, completions) = (new HudBench(game, money: 10), 0);
        bench.Presenter.AddMoneyAndDiamondWithEffect(133, 25, () => completions++);
        game.Run(after);
        if (sceneEnds)
            game.Stage(_ => { });

        bench.Presenter.PayInFlight();
        Assert.Equal((143, 25), (bench.Model.Money.Value, bench.Model.Diamond.Value));
        game.Run(2);
        bench.Presenter.PayInFlight();
        Assert.Equal((143, 25), (bench.Model.Money.Value, bench.Model.Diamond.Value));
        // Completion is only asked for while the scene lives; once it has ended, the callback does
        // not matter here, only the payment.
        Assert.True(sceneEnds || completions == 1);
    });

    /// <summary>
    /// Touch is blocked from the very call to FadeOut and stays blocked on the finished black
    /// screen. It returns only when FadeIn completes, between 0.2 and 0.4 s after its start.
    /// </summary>
    [Fact]
    public void The_screen_takes_no_touch_from_a_fade_out_to_the_end_of_the_fade_in() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var overlay = new HudBench(game).Overlay;
        var fadeOut = overlay.FadeOut();
        Assert.False(game.CanTap("Zoom"));
        game.Run(2);
        Assert.Equal((true, false, 1), (fadeOut.IsCompletedSuccessfully, game.CanTap("Zoom"), overlay.WholeOverlayImage.Alpha));

        var fadeIn = overlay.FadeIn();
        game.Run(0.2f);
        Assert.Equal((false, false), (fadeIn.IsCompleted, game.CanTap("Zoom")));
        game.Run(0.2f);
        Assert.Equal((true, true, 0), (fadeIn.IsCompletedSuccessfully, game.CanTap("Zoom"), overlay.WholeOverlayImage.Alpha));
    });

    [Fact]
    public void Each_message_makes_one_toast_for_five_seconds_and_the_cut_in_passes_by_itself() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        var overlay = new HudBench(game).Overlay;
        // The bench has called Init already, so this second call shows that one message still
        // makes one toast and not two.
        overlay.Init();
        overlay.ShowCutIn("Ready", "Steady");
        MessageBroker.Publish(new AdIsNotReadyMessage());
        Assert.False(game.Shows("Steady"));
        game.Run(1);
        MessageBroker.Publish(new NewSkinGetMessage());
        Assert.Equal((2, true), (overlay.AdNotReadyContainer.Children.Count, game.Shows("Steady")));

        // The first toast is now 5.1 s old and gone, while the second, sent a second later, is 4.1
        // s old and still there.
        game.Run(4.1f);
        Assert.Equal((false, true, false), (game.Shows("No video"), game.Shows("new skin"), game.Shows("Steady")));
    });

    [Fact]
    public void The_cut_in_passes_without_allocating_once_its_stage_has_set_it_up() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            using var game = _install.OpenShell();
            var overlay = new HudBench(game).Overlay;
            overlay.Init();
            game.Run(1);
            overlay.ShowCutIn("Ready", "Steady");
            // This step keeps the first frame of the cut-in, with its set-up, out of the
            // measurement.
            game.Step();

            var (allocated, shown) = (0L, false);
            for (var took = 0f; took < 5; took += 0.25f)
            {
                allocated += Allocation.Of(() => game.Run(0.25f));
                // Asked outside the measured run, so its own cost is not counted. The text must
                // have been seen at least once, or zero bytes would prove nothing.
                shown |= game.Shows("Steady");
            }
            Assert.Equal((true, false), (shown, game.Shows("Steady")));
            return allocated;
        })));

    /// <summary>
    /// NaN stands for a counter that has not been set yet: its first value appears without a pulse.
    /// Equal and falling values do not pulse either. From 99.7 to 100.2 the counter swells past
    /// 1.12 times its size within one frame, and 0.125 s later it is back within 0.02 of normal.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 57.9f, "57", false)]
    [InlineData(99.7f, 100.2f, "100", true)]
    [InlineData(100, 100, "100", false)]
    [InlineData(120, 80, "80", false)]
    [InlineData(1499, 1500.5f, "1.50k", true)]
    public void A_counter_swells_at_once_when_it_goes_up_and_settles_within_half_its_pulse(
        float before, float after, string shown, bool pulses) => Isolated.Run(() =>
    {
        var counter = Frames.Spawn(Canvas.Create("Test").Node).AddChild(OverlayScreen.Build()).MoneyCountView;
        if (!float.IsNaN(before))
            counter.SetCount(before);
        // Waits out any pulse from the first value, so that the swell measured below belongs to
        // the second.
        Frames.RunFor(1);

        counter.SetCount(after);
        Frames.Run();
        var swell = counter.Container.LocalScale.X;
        Frames.RunFor(0.125f);
        var halfway = counter.Container.LocalScale.X;
        Frames.RunFor(0.2f);

        Assert.Equal(shown, counter.CountText.Text);
        Assert.Equal(pulses, swell > 1.12f);
        Assert.Equal(1, halfway, tolerance: 0.02f);
        Assert.Equal(1, counter.Container.LocalScale.X, tolerance: 1e-4f);
    });

    /// <summary>
    /// The second text gives no colour, so the red of the first would show if it were carried over.
    /// </summary>
    [Fact]
    public void A_floating_text_is_used_again_and_keeps_nothing_of_its_last_flight() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        _ = new HudBench(game);
        var (emitter, point) = (FloatingMessageEmitter.Required, new Vector3(1, 0, 20));
        emitter.EmitTextAtWorldPosition(Vector3.Forward, "SIZE UP!", 75, Palette.Red.Base);
        game.Run(2);
        Assert.False(game.Shows("SIZE UP!"));

        emitter.EmitTextAtWorldPosition(point, "+1.0", -64);
        // Inactive messages are counted too, so finding a single one proves that the second text
        // took over the object of the first.
        var message = Assert.Single(emitter.Node.GetAllInChildren<FloatingMessage>(includeInactive: true));
        Assert.Equal(("+1.0", Color.White, true), (message.Text.Text, message.Text.Color, message.Node.IsActive));
        // No time has passed, so the text is still where it starts. Its offset is scaled with the
        // emitter, which turns -64 into 54 pixels downwards.
        Near.Equal(Camera.Main!.WorldToScreen(point) with { Z = 0 } - Vector3.Up * 54, message.Node.Position, tolerance: 0.1f);
    });

    [Fact]
    public void A_flood_of_floating_texts_goes_back_to_its_pool_without_allocating() =>
        Assert.Equal(0, Allocation.Fewest(() => Isolated.Run(() =>
        {
            using var game = _install.OpenShell();
            _ = new HudBench(game);
            var emitter = FloatingMessageEmitter.Required;
            emitter.EmitTextAtWorldPosition(Vector3.Forward, "+1.0");
            game.Run(2);
            // The hundred texts are emitted before measuring, since the pool may have to grow for
            // them; only their flight and return must be free.
            for (var i = 0; i < 100; i++)
                emitter.EmitTextAtWorldPosition(Vector3.Forward, "+1.0");
            game.Step();

            var bytes = Allocation.Of(() => game.Run(2));

            Assert.False(game.Shows("+1.0"));
            return bytes;
        })));

    [Fact]
    public void Texts_of_a_quick_run_each_rise_from_their_own_point_only_raised_by_their_offset() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell();
        _ = new HudBench(game);
        var (emitter, data) = (FloatingMessageEmitter.Required, Parameters.Required.Data);
        var scale = emitter.Node.WorldScale.Y;
        FloatingMessage Message(string text) => emitter.Node.GetAllInChildren<FloatingMessage>()
            .Single(message => message.Text.Text == text);

        (string Text, float OffsetY)[] run = [("+1.0", 0), ("+2.0", 75), ("+3.0", -75)];
        List<Vector3> starts = [];
        var startedAt = Time.Now;
        foreach (var (text, offsetY) in run)
        {
            emitter.EmitTextAtWorldPosition(Vector3.Forward, text, offsetY);
            // The place is noted right after the emission, before the text has risen or later
            // texts could push it.
            starts.Add(Message(text).Node.Position);
            game.Step(3);
        }
        var over = Camera.Main!.WorldToScreen(Vector3.Forward) with { Z = 0 };
        for (var i = 0; i < run.Length; i++)
            Near.Equal(over + Vector3.Up * run[i].OffsetY * scale, starts[i], tolerance: 0.1f);

        // The text stays whole for two thirds of its rise, fades over the last third, and is gone at the top.
        var (first, duration) = (Message("+1.0"), data.FloatingMessageDuration);
        // Times are shares of the duration counted from just before the first text, so the checks
        // still hold when the duration in Parameters changes.
        void RunTo(float share) => game.RunUntil(() => Time.Now - startedAt >= share * duration);
        RunTo(0.6f);
        Assert.Equal(1, first.Text.Alpha);
        RunTo(0.85f);
        Assert.InRange(first.Text.Alpha, 0.2f, 0.8f);
        var rise = data.FloatingMessageLocalMoveY;
        // At 0.85 of its time the text is already within a tenth of its full rise, which an even
        // climb would not reach: it slows down towards the top.
        Assert.Equal(over.Y + rise * scale, first.Node.Position.Y, tolerance: 0.1f * rise);
        RunTo(1.05f);
        // The reference was taken while the text was showing, since Message would no longer find
        // it now.
        Assert.False(first.Node.IsActive);
    });

    [Fact]
    public void The_tap_prompt_changes_sides_on_its_beat_however_often_it_is_switched() => Isolated.Run(() =>
    {
        var prompt = Frames.Spawn(Canvas.Create("Battle").Node).AddChild(Hints.Tap());
        prompt.Init();
        // Switches the prompt on, off and on again at 0.3 s apart, so that a beat left over from
        // an earlier switch would disturb the pattern below.
        foreach (var flag in new[] { true, false, true })
        {
            Frames.RunFor(0.3f);
            prompt.SetActive(flag);
        }

        List<float> places = [];
        for (var frame = 0; frame < 240; frame++)
        {
            // Switching on what is already on, in every frame, must not start the beat anew, or
            // the prompt would never change sides.
            prompt.SetActive(true);
            places.Add(prompt.WholeContainer.LocalPosition.X);
            Frames.Run();
        }

        // Distinct keeps the first sight of each position, so 240 frames hold just four x values
        // with alternating signs: the prompt jumps from side to side and does not slide, which
        // would give many more.
        Assert.Equal([1, -1, 1, -1], places.Distinct().Select(x => Math.Sign(x)));
    });
}
