/*
 * Plays popups over a game stepped by hand and checks when they take taps, what they show and
 * which callbacks they fire. Each test body runs inside Isolated.Run, so clocks and singletons
 * start afresh. OverStage boots the game, the test shows a popup whose callbacks append to _calls,
 * and then taps and measured runs of time lead up to the assertions. Only the gauge test does
 * without a boot and stages its widget alone.
 */
using System.Globalization;

namespace VelvetDune.Tests;

public sealed class PopUpTests
{
    /// <summary>
    /// Callbacks write here in the order they fire, so one comparison checks names, order and
    /// count. Isolated rebuilds the test object for its copy but passes base library objects
    /// through, so the body fills this same list.
    /// </summary>
    private readonly List<string> _calls = [];

    private static PrefabReferencesData Prefabs => Parameters.Required.Prefabs;

    [Fact]
    public void A_popup_takes_taps_only_between_its_entry_and_its_exit_and_gives_way_to_the_next() => Isolated.Run(() =>
    {
        using var game = OverStage();
        var first = NewItem();
        game.Run(0.3f);
        Assert.False(game.CanTap("Next"));
        Assert.Null(HitTest.FindTouchPoint(MainUIPresenter.Required.SpinButton.Button));
        // Taps are refused at 0.3 s and accepted at 0.35 s, which pins the end of the entry to
        // that gap.
        game.Run(0.05f);
        Assert.True(game.TryTap("Next"));

        var second = NewItem();
        game.Run(0.25f);
        Assert.Equal((false, true), (first.Node.IsActive, second.Node.IsActive));

        // Hidden on its way in, and so before the moment at which it would have begun to take taps.
        second.Hide(Call("gone"));
        // Only the first Hide may report back: "gone again" must be missing from the calls below.
        second.Hide(Call("gone again"));
        // This is 0.4 s after the second popup was shown, past the moment when the first began to
        // take taps. An entry that went on despite Hide would have enabled the button by now.
        game.Run(0.15f);
        Assert.False(second.NextButton.AcceptsInput);
        game.Run(0.1f);
        Assert.Equal(["next", "gone"], _calls);

        NewItemPopUp NewItem() =>
            MainPopUpManager.Required.Show(Prefabs.NewItemPopUp, popUp => popUp.Init(new() { OnClickNext = Call("next") }));
    });

    [Fact]
    public void No_thanks_waits_out_its_delay_at_every_showing() => Isolated.Run(() =>
    {
        using var game = OverStage();
        Parameters.Required.Data.NotEnoughDiamondPopUpNoThanksDelay = 2;
        var popUp = MainPopUpManager.Required.Show(SmallPopUps.NotEnoughDiamond, popUp =>
            popUp.Init(new() { Title = "", Message = "", DiamondCount = 25, OnClaim = Call("video"), OnCancel = Call("no") }));
        game.Tap("+25");
        game.Run(1);
        popUp.Hide(Call("gone"));
        game.Run(0.1f);

        // Shown again 0.1 s into its exit, which cancels that exit: "gone" never reaches the
        // calls.
        popUp.Show();
        // Counted from the first showing, over 3.3 s would have passed and the button would be up.
        // It is still missing after 2.25 s and there after 2.4 s, so the 2 s delay began anew with
        // this showing, after the entry.
        game.Run(2.25f);
        Assert.False(game.CanTap("No thanks"));
        game.Run(0.15f);
        // Showing a popup that is already up must not restart the delay, or the tap on the next
        // line would fail.
        popUp.Show();
        Assert.True(game.TryTap("No thanks"));
        Assert.Equal(["video", "no"], _calls);
    });

    [Fact]
    public void A_revive_runs_out_once_and_not_while_a_video_plays() => Isolated.Run(() =>
    {
        using var game = OverStage();
        var popUp = MainPopUpManager.Required.Show(Prefabs.RevivePopUp, popUp => popUp.Init(new()
        {
            Timeout = 2,
            AdditionalTime = 7.5f,
            OnClaim = () => InGameUtility.PlayInGameRewardVideoAd(),
            OnCancel = Call("ran out"),
        }));
        // Half of the 2 s timeout is 1 s, so about a third of a second passes before the countdown
        // starts.
        game.Run(1.33f);
        Assert.Equal(0.5f, popUp.TimeFillImage.FillAmount, 0.03f);
        Assert.EndsWith(" 7.5s", popUp.DurationText.Text);

        game.Tap("Revive");
        // Longer than the second or so that was left, so an empty list proves that the countdown
        // stood still.
        game.Run(5);
        Assert.Empty(_calls);
        game.Tap("Leave");
        game.Run(5);
        Assert.Equal(["ran out"], _calls);
    });

    [Fact]
    public void The_skin_is_filmed_only_while_its_popup_is_up() => Isolated.Run(() =>
    {
        using var game = OverStage();
        var mainCamera = Camera.Main;
        var popUp = MainPopUpManager.Required.Show(Prefabs.ClaimSkinPopUp, popUp =>
            popUp.Init(new() { Skin = DBModel.I.Game.Skin.Values[0], OnClaim = Call("claim"), OnCancel = () => popUp.Hide() }));
        var (camera, hero) = (popUp.Preview.Camera, popUp.Preview.Set.GetInChildren<CharaView>()!);
        game.Run(1);
        // Head above 512 and node position below it: the hero stands across the middle of a
        // picture 1024 high.
        Assert.InRange(camera.WorldToScreen(hero.HeadTopPosition).Y, 512, 1024);
        Assert.InRange(camera.WorldToScreen(hero.Node.Position).Y, 0, 512);

        game.Tap("No thanks");
        game.Run(0.3f);
        Assert.Equal((null, false, mainCamera), (camera.Target, hero.IsRunning, Camera.Main));
    });

    [Theory]
    [InlineData(1.234f, 0, "123")]
    [InlineData(0.999f, 3, "99")]
    public void Without_a_gauge_a_result_offers_the_way_on(float rate, int diamonds, string percent) => Isolated.Run(() =>
    {
        using var game = OverStage();
        // Must come before the result is shown. With this blank stage the roulette stays off, as
        // the last assertion checks.
        Parameters.Required.Stage.Init(new StageDTO());
        var popUp = ShowResult(rate, diamonds);
        game.Tap(rate >= 1 ? "Next" : "Try again");

        Assert.Equal(["next"], _calls);
        // The percentage is cut, not rounded: 0.999 reads 99, so a loss never shows as 100.
        Assert.Equal(percent + "<size=60%>%", popUp.PowerRateText.Text);
        Assert.Equal((diamonds > 0, rate >= 1), (popUp.TotalDiamondText.IsRunning, popUp.WinHeader.IsActive));
        Assert.True(game.Shows("</size> 120"));
        Assert.False(popUp.Roulette.IsRunning);
    });

    [Fact]
    public void The_multiplier_claimed_is_the_one_on_the_button_and_a_settled_result_takes_no_more_taps() => Isolated.Run(() =>
    {
        using var game = OverStage();
        var popUp = ShowResult(1.5f, 0);
        game.RunUntil(() => popUp.RouletteContainer.LocalScale.X >= 1);
        game.Tap(popUp.ClaimRewardButton);
        game.Run(0.3f);
        // The second tap must yield the same multiplier, which it would not if the arrow had moved
        // on in those 0.3 s.
        game.Tap(popUp.ClaimRewardButton);
        Assert.Equal(_calls[0], _calls[1]);
        // The button shows the total of 120, not the base of 80, times the multiplier: 1.5 gives
        // 180.
        Assert.EndsWith($" {120 * float.Parse(_calls[0], CultureInfo.InvariantCulture)}", popUp.ClaimRewardButtonText.Text);

        popUp.DisableInteractions();
        // Long enough for a delayed step to turn a button back on, which must not happen.
        game.Run(10);
        Assert.DoesNotContain(popUp.Node.GetAllInChildren<Button>(), button => button.AcceptsInput);
    });

    // The arrow starts at 50 percent, is at the left end after half a second, and at the right end a second later.
    [Theory]
    [InlineData(0.1f, 3, 18)]
    [InlineData(0.25f, 2, 45)]
    [InlineData(0.45f, 1.5f, 81)]
    [InlineData(1.2f, 4, -36)]
    [InlineData(2.1f, 3, 18)]
    public void The_gauge_gives_what_its_arrow_points_at(float seconds, float multiplier, float tilt) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var gauge = MultiplierGauge.Build();
        game.Stage(root => root.AddChild(gauge));
        // The widths add up to 100, so the sections end at 10, 30, 60 and 100 percent. The arrow
        // covers 100 percent a second: after 1.2 s it is 0.7 s past the left end, at 70, which
        // gives x4.
        gauge.Init([new(10, 1.5f, Color.White), new(20, 2, Color.White), new(30, 3, Color.White), new(40, 4, Color.White)]);
        game.Run(seconds);

        Assert.Equal(multiplier, gauge.StopArrow());
        game.Run(0.4f);
        Assert.Equal(multiplier, gauge.StopArrow());
        // The tilt is 1.8 degrees for each percent left of the middle: at 40 percent, 10 × 1.8 =
        // 18.
        Assert.Equal(-MathF.Sin(float.DegreesToRadians(tilt)), gauge.Arrow.Up.X, 0.01f);
        var labels = gauge.Node.GetAllInChildren<Label>().OrderBy(label => label.Node.Position.X);
        Assert.Equal(["x1.5", "x2", "x3", "x4"], labels.Select(label => label.Text));
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, false)]
    public void A_box_gives_its_coins_or_else_its_skin_once(int coins, bool givesSkin) => Isolated.Run(() =>
    {
        using var game = OverStage();
        var (box, skin) = (BXPopupManager.Required.Root.AddChild(RewardBoxes.Gift()), DBModel.I.Game.Skin.Values[1]);
        box.Init(coins, Call("opened"), skin);
        game.Tap(box.Btn);
        // A second tap on the opened box must neither report nor pay again.
        game.Tap(box.Btn);
        game.Run(1.1f);

        Assert.Equal(["opened"], _calls);
        Assert.Equal((coins, givesSkin), (PlayerService.I.Coin, PlayerService.I.PlayerSkinId == skin.SkinId));
        Assert.Equal(BoxCell.OpenStateName, box.Animator.Animator.GetCurrentState().Name);
    });

    [Fact]
    public void A_special_skin_is_handed_over_and_its_popup_leaves_by_itself() => Isolated.Run(() =>
    {
        using var game = OverStage();
        var popup = BXPopupManager.Required.Open<SpecialSkinPopup>(Popup.SpecialSkinPopup);
        var skin = DBModel.I.Game.Skin.Values[0];
        popup.Init(skin, taken => _calls.Add(taken.Name));
        game.Tap(popup.GetCoinBtn);
        game.RunUntil(() => popup.Preview.Set.IsDestroyed, 10);

        Assert.Equal([skin.Name], _calls);
        Assert.True(BXPopupManager.Required.Wallet.IsRunning);
    });

    private static GameDriver OverStage()
    {
        var game = new GameDriver();
        game.BootAsVeteran();
        return game;
    }

    private Action Call(string name) => () => _calls.Add(name);

    /// <summary>
    /// A rate of 1 or more counts as a win. Base and total differ so that a test can tell which one
    /// is shown.
    /// </summary>
    private ResultPopUp ShowResult(float rate, int diamonds) =>
        MainPopUpManager.Required.Show(Prefabs.ResultPopUp, it => it.Init(new()
        {
            IsWin = rate >= 1,
            PowerRate = rate,
            BaseMoney = 80,
            TotalMoney = 120,
            Diamond = diamonds,
            OnClickNext = Call("next"),
            OnClickClaimReward = multiplier => _calls.Add($"{multiplier}"),
        }));
}
