/*
 * Plays the prize wheel through its popup and checks what it pays, when a spin is free and what a
 * killed process leaves behind. OpenWheel brings a veteran's game to the open popup, and Wallet
 * reads money and diamonds from the live model around a spin. Expected prizes come from the spin
 * tables, so new master data changes the expectation along with the game. The last test carries a
 * copied save from one isolated run to the next.
 */
namespace VelvetDune.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly Installation _install = new();

    /// <summary>
    /// The pattern serves to name the model within one expression. It needs the in-game presenter
    /// to be in the scene.
    /// </summary>
    private static (float Money, int Diamonds) Wallet =>
        SceneManager.Find<InGamePresenter>()!.Model is var model ? (model.Money.Value, model.Diamond.Value) : default;

    public void Dispose() => _install.Dispose();

    [Fact]
    public void Every_spin_pays_what_stops_under_the_pointer_the_first_free_and_the_rest_for_a_video() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var popUp = OpenWheel(game);
        // Null marks the first round, which is free; later rounds have to earn their spin with a
        // video. The time is taken once and compared at the end, so paid spins must not restart
        // the wait for the free one.
        long? freeSpinAt = null;
        foreach (var spin in DBModel.I.Game.Spin.Values)
        {
            if (freeSpinAt is not null)
            {
                Assert.False(game.CanTap("Spin!"));
                game.Tap("One more");
                game.Tap("Claim");
            }

            var (before, angle) = (Wallet, popUp.Wheel.Angle);
            game.Tap("Spin!");
            freeSpinAt ??= PlayerService.I.LastFreeSpinPlayedAt;
            // A tenth of a second before the wheel stops, nothing may be paid and the popup cannot
            // be closed. The next 1.5 seconds end 1.4 seconds after the stop, by when the prize
            // must be in the wallet.
            game.Run(Parameters.Required.Data.SpinRotationDuration - 0.1f);
            Assert.Equal(before, Wallet);
            Assert.False(game.CanTap("Close"));
            game.Run(1.5f);

            // The pointer is at the top, so the cell whose text stands highest is the winning one.
            var shown = popUp.Node.GetAllInChildren<SpinCell>().MaxBy(cell => cell.ValueText.Node.Position.Y)!;
            var prize = SpinService.I.GetSpinItems(spin.SpinGroupName).Single(item => item.ItemNumber == spin.ChoiceNumber);
            // A "money" prize of 150 gives (150, 0); another type with value 3 gives (0, 3).
            var (money, diamonds) = prize.ItemType == "money" ? (prize.Value, 0) : (0, (int)prize.Value);
            Assert.Equal(($"{prize.Value}", money > 0), (shown.ValueText.Text, shown.MoneyIcon.Node.IsActive));
            Assert.Equal((before.Money + money, before.Diamonds + diamonds), Wallet);
            // The angle falls as the wheel turns and is not wrapped, so a drop of over 360 means
            // more than one full turn.
            Assert.True(popUp.Wheel.Angle < angle - 360);
        }

        Assert.Equal(freeSpinAt, PlayerService.I.LastFreeSpinPlayedAt);
        Assert.Equal(DBModel.I.Game.Spin.Values.Count - 1, _install.Events.Count(line => line == "analytics Spin:SkipReward"));
    });

    [Fact]
    public void A_video_that_is_left_earns_nothing_and_the_free_spin_comes_back_in_time() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var popUp = OpenWheel(game);
        // The interval must be longer than the 90,062 seconds left over below, or the skip would
        // be negative.
        Parameters.Required.Data.SpinFreeInterval = 100_000;
        game.Tap("Spin!");
        game.Tap("One more");
        game.Tap("Leave");
        game.RunUntil(() => game.CanTap("One more"));
        Assert.False(game.CanTap("Spin!"));

        // 90,062 seconds are 25 hours, 1 minute and 2 seconds. The awaited text is one second
        // further on, so it comes up within the two seconds allowed, and it shows hours beyond 24
        // without turning them into days.
        game.Calendar.Skip(TimeSpan.FromSeconds(SpinService.I.GetFreeSpinWaitTime() - 90_062));
        game.RunUntil(() => game.Shows("25H 01M 01S"), 2);

        game.Tap("Close");
        game.Calendar.Skip(TimeSpan.FromHours(26));
        game.Tap(MainUIPresenter.Required.SpinButton.Button);
        game.RunUntil(() => game.CanTap("Spin!"), 1);
        var reopened = MainPopUpManager.Required.Node.GetInChildren<SpinPopUp>()!;
        // The closed wheel's angle has run past full turns, so it is brought into 0 to 360 before
        // the comparison with the reopened one.
        Assert.Equal(Mathf.Repeat(popUp.Wheel.Angle, 360), reopened.Wheel.Angle, 0.01f);
        Assert.Empty(reopened.FreeSpinWaitTimeMessage.Text);
    });

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.1f, true)]
    [InlineData(4.3f, false)]
    public void A_spin_is_paid_once_however_the_game_is_closed_on_it(float secondsIn, bool isWarned)
    {
        var copy = _install.PathOf("killed.png");
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            OpenWheel(game);
            game.Tap("Spin!");
            game.Run(secondsIn);
            if (isWarned)
            {
                game.LeaveFor(TimeSpan.FromMinutes(1));
                game.Run(10);
            }

            // The save as a process that is killed now would leave it.
            _install.CopySave(copy);
        });
        // The copy goes back after the first game is disposed, so anything saved while closing is
        // overwritten.
        _install.RestoreSave(copy);

        Isolated.Run(() =>
        {
            using var game = _install.Open();
            game.BootAsVeteran();
            // A lost prize would leave 0 here and a second payment 300. The spin must also count
            // as used.
            Assert.Equal((150, 0), Wallet);
            Assert.False(SpinService.I.CanPlayFreeSpinOrRewardedSpin());
        });
    }

    /// <summary>
    /// The badge must be lit beforehand and go out with the tap itself, before the popup is looked
    /// for.
    /// </summary>
    private static SpinPopUp OpenWheel(GameDriver game)
    {
        game.BootAsVeteran();
        var button = MainUIPresenter.Required.SpinButton;
        Assert.True(button.Noti.Node.IsActive);
        game.Tap(button.Button);
        Assert.False(button.Noti.Node.IsActive);
        return game.WaitFor<SpinPopUp>();
    }
}
