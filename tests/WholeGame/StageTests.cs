/*
 * Plays whole attempts on small practice stages and checks what they pay, what they save and how
 * revives, buffs, skin boxes and ads behave. PracticeStages sets up the stage and its tunables and
 * hands back a Robot, which plays on until a condition holds or an attempt is over. The Attempt of
 * the robot moves on to the next one, so a test that needs the old attempt keeps its own
 * reference. Restarts are second runs of Isolated.Run over the same Installation.
 */
using System.Runtime.CompilerServices;

namespace VelvetDune.Tests;

public sealed class StageTests : IDisposable
{
    private readonly Installation _install = new();

    private static PlayerProgressDTO Saved => ProgressService.I.GetCurrentProgress();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void A_win_pays_moves_on_and_is_still_there_after_a_restart()
    {
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            var robot = new PracticeStages { Extra = FieldObjectType.Diamond }.Start(game);
            var attempt = robot.Attempt!;
            robot.PlayUntil(() => game.CanTap("Next"));
            Assert.NotNull(SceneManager.Find<NewItemPopUp>());
            // Waits for the old attempt to be torn down, so the run does not end before the game
            // has moved on.
            robot.PlayUntil(() => attempt.IsDestroyed);
        });
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            var model = new PracticeStages().Start(game).Attempt!.Model;
            // Stage 2 on its first attempt, with the money and diamonds of the win, all read from
            // the save by a new start.
            Assert.Equal((2, 1, 150, 4), (model.StageNumber, model.AttemptCount.Value, model.Money.Value, model.Diamond.Value));
        });
    }

    [Fact]
    public void A_loss_keeps_the_upgrades_and_a_win_takes_them_back() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        // Just above the power of 10 that the robot collects, so the battle is lost by a hair.
        var robot = new PracticeStages { BossPower = 10.01f }.Start(game);
        var loss = robot.PlayAttempt();
        Assert.Equal((false, 100, 0), (loss.Won, loss.Money, loss.Diamonds));

        game.Tap(MainUIPresenter.Required.UpgradeButtons.Timer.Button);
        robot.PlayAttempt();
        // Two losses make this the third attempt at stage 1. The upgraded timer is kept, and so is
        // the best power so far.
        Assert.Equal((1, 3, 2, 160, 10),
            (PlayerService.I.CurrentStageNum, Saved.AttemptCount, Saved.TimerLevel, Saved.Money, Saved.BestCollectedPower));

        // Lowers the boss to exactly the best collected power, which is enough to win.
        DBModel.I.Game.StageEnemy.Values[0].Power = 10;
        Assert.True(robot.PlayAttempt().Won);
        // The win resets what belonged to the stage: attempt 1, timer level 1 and no best power.
        Assert.Equal(
            (2, 1, 1, 0), (PlayerService.I.CurrentStageNum, Saved.AttemptCount, Saved.TimerLevel, Saved.BestCollectedPower));
    });

    [Fact]
    public void The_clock_waits_for_the_first_steer_and_a_retry_is_no_lost_attempt() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages().Start(game);
        var first = robot.Attempt!;
        // Longer than the 5 seconds on the clock, so a clock that ran without steering would be at
        // zero.
        game.Run(6);
        Assert.Equal(5, first.Model.CollectPhase.RemainingTime.CurrentValue);

        game.HoldKey(Key.Up, 1.5f);
        Assert.True(first.Model.PlayerPower.CurrentValue > 0);
        game.Tap(MainUIPresenter.Required.RetryButton);
        // A win reported after the retry was tapped comes too late: it must not advance the stage,
        // as the second attempt shows by still being stage 1, attempt 1.
        MessageBroker.Publish(new EndGameMessage(IsWin: true, false, false));
        game.RunUntil(() => first.IsDestroyed, 5);

        var second = robot.Attempt!.Model;
        Assert.Equal((1, 1, 0), (second.StageNumber, second.AttemptCount.Value, second.PlayerPower.CurrentValue));
        Assert.Equal(1, PlayerService.I.CumulativeRetryCount);
    });

    [Fact]
    public void The_clock_celebrates_added_time_but_not_the_time_it_starts_with() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages().Start(game);
        var first = robot.Attempt;
        MessageBroker.Publish(new RetryGameMessage());
        // The retry replaces the attempt after a while, so this waits until the robot sees a
        // different one.
        game.RunUntil(() => robot.Attempt is { } next && next != first, 5);
        game.Run(0.1f);
        // The new clock has just been given its starting time, which must not set off the effect;
        // the reward below must.
        Assert.Null(SceneManager.Find<UpgradeTimerEffect>());

        RewardManager.I.GiveReward(RewardType.TimerUp);
        game.Run(0.1f);
        Assert.NotNull(SceneManager.Find<UpgradeTimerEffect>());
    });

    [Fact]
    public void A_revive_outlasts_a_failed_video_gives_time_and_is_offered_once() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages { ReviveSeconds = 8 }.Start(game);
        var model = robot.Attempt!.Model;
        // The clock starts only with steering, so without this touch it would never run out and no
        // revive would be offered.
        game.HoldKey(Key.Down, 0.2f);

        // The first video fails to show, and the second tap needs the offer to be still there
        // after it.
        MediationSdk.Rewarded.Trouble = AdTrouble.FailsToShow;
        game.Tap("Revive");
        MediationSdk.Rewarded.Trouble = AdTrouble.None;
        game.Tap("Revive");
        game.Tap("Claim");
        game.RunUntil(() => model.CollectPhase.IsRevived.Value, 2);
        Assert.Equal(8.3f, model.CollectPhase.RemainingTime.CurrentValue, 0.05f);

        robot.PlayUntil(() => model.BattlePhase.IsStarted.Value);
        Assert.Equal(10, model.PlayerPower.CurrentValue);
        // Inactive popups are counted too, so a second offer would be found even if it had been
        // closed again.
        Assert.Single(MainPopUpManager.Required.Node.GetAllInChildren<RevivePopUp>(includeInactive: true));
    });

    [Fact]
    public void A_bonus_stage_has_no_battle_and_pays_its_power() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        // A boss of 1000 could not be beaten, so the win shows that the battle was left out.
        var report = new PracticeStages { IsBonus = true, BossPower = 1000 }.Start(game).PlayAttempt();
        Assert.Equal((true, "None", 110), (report.Won, report.Battle, report.Money));
    });

    [Theory]
    [InlineData(FieldObjectType.Invincible, "ad")]
    [InlineData(FieldObjectType.Vehicle, "ad")]
    [InlineData(FieldObjectType.TimerUp, "free")]
    [InlineData(FieldObjectType.Magnet, "free")]
    [InlineData(FieldObjectType.SpeedUp, "free")]
    public void A_buff_on_the_way_works_and_is_over_by_the_battle(FieldObjectType item, string activation) => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages { Extra = item, BuffActivation = activation }.Start(game);
        // Buffs marked "ad" have to be paid for with a video; for the free ones this makes no
        // difference to the checks.
        robot.WatchesVideos = true;
        var model = robot.Attempt!.Model;
        // Picks the sign by which each buff is seen to work. TimerUp, for one, lifts the total
        // time above the 5 seconds a practice stage starts with; the last arm is SpeedUp.
        Func<bool> works = item switch
        {
            FieldObjectType.Invincible => () => model.Chara.IsStrongerThan(99),
            FieldObjectType.Vehicle => () => model.Chara.IsOnVehicle,
            FieldObjectType.TimerUp => () => model.CollectPhase.TotalTime.CurrentValue > 5,
            FieldObjectType.Magnet => () => model.Chara.MagnetIsActive,
            _ => () => model.SpeedUpReward.IsOngoing,
        };

        // Off before the item is reached, so the pickup must be what turns it on.
        Assert.False(works());
        robot.PlayUntil(works, 10);
        robot.PlayUntil(() => model.BattlePhase.IsStandBy.Value);
        // Standing by comes before the fight, and by then every buff must have ended, not only the
        // one picked up.
        Assert.DoesNotContain(model.GetBuffModels(), buff => buff.IsOngoing);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_from_a_box_is_kept_only_for_a_video(bool watches) => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages { Extra = FieldObjectType.Skin }.Start(game);
        var (model, order) = (robot.Attempt!.Model, PlayerService.I.NextFieldSkinOrder);
        robot.WatchesVideos = watches;
        robot.PlayAttempt();

        // The old model remembers the skin it picked up whether or not the video was watched,
        // while robot.Attempt below is already the next attempt.
        var found = Assert.IsType<SkinDTO>(model.Chara.PickedUpSkinDTO);
        Assert.Equal(watches, robot.Attempt.Model.Chara.CurrentSkin == found);
        // The player starts with one skin, so a kept one makes two.
        Assert.Equal(watches ? 2 : 1, SkinService.I.GetPlayerSkinListCount());
        // The order moves on in both cases: turning the skin down uses up its turn as well.
        Assert.NotEqual(order, PlayerService.I.NextFieldSkinOrder);
    });

    /// <summary>
    /// A claimed skin moves the order on, and without show_next_skin_after_get the boxes then stay
    /// hidden until a win. A skin turned down comes again if show_same_skin_after_no_get is set, so
    /// the order stands still; otherwise the next one takes its place.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, true, false)]
    [InlineData(true, 0, 0, true, true)]
    [InlineData(false, 0, 1, false, false)]
    [InlineData(false, 1, 0, true, false)]
    public void After_a_loss_the_skin_box_offers_the_next_skin_or_the_same_or_none_until_a_win(
        bool claims, int nextAfterGet, int sameAfterNoGet, bool advances, bool hides) => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages
        {
            BossPower = 50,
            Extra = FieldObjectType.Skin,
            Tunables = { ["show_next_skin_after_get"] = nextAfterGet, ["show_same_skin_after_no_get"] = sameAfterNoGet },
        }.Start(game);
        var order = PlayerService.I.NextFieldSkinOrder;
        robot.WatchesVideos = claims;

        var loss = robot.PlayAttempt();

        Assert.False(loss.Won);
        Assert.Equal(claims ? 2 : 1, SkinService.I.GetPlayerSkinListCount());
        Assert.Equal(
            (advances, hides), (PlayerService.I.NextFieldSkinOrder != order, PlayerService.I.ShouldHideFieldSkinsUntilWin));
    });

    /// <summary>
    /// The stage pays 150, and the video makes it 450, three times as much. It also replaces the
    /// interstitial, which is otherwise due after this first win.
    /// </summary>
    [Theory]
    [InlineData(true, 450, 0)]
    [InlineData(false, 150, 1)]
    public void A_video_multiplies_the_pay_and_spares_the_interstitial(bool watches, float money, int interstitials) =>
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            var robot = new PracticeStages { Tunables = { ["show_ad_after_win_count"] = 1 } }.Start(game);
            robot.WatchesVideos = watches;
            game.LeaveFor(TimeSpan.FromHours(1));

            Assert.Equal(money, robot.PlayAttempt().Money);
            Assert.Equal(interstitials, AnalyticsService.I.WatchedInterAdCount);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_still_in_flight_is_saved_when_the_game_is_paused_or_the_scene_ends(bool pauses) => Isolated.Run(() =>
    {
        using var game = _install.Open();
        new PracticeStages().Start(game);
        UIPresenter.Required.AddMoneyAndDiamondWithEffect(100, 7);
        // Short enough that the coins are still flying, so the amounts have not arrived by the
        // ordinary way.
        game.Run(0.1f);

        if (pauses)
            Application.SetPaused(true);
        else
            game.Stage(_ => { });

        // Drops what is held in memory, so that the amounts checked next have to come from the
        // save.
        DBModel.I.Reset();
        Assert.Equal((100, 7), (Saved.Money, Saved.Diamond));
    });

    [Fact]
    public void A_recorded_attempt_plays_again_by_itself() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var robot = new PracticeStages().Start(game);
        KZInputManager.Required.StartRecording();
        game.HoldKey(Key.Up, 1.5f);
        game.HoldKey(Key.Left, 0.5f);
        KZInputManager.Required.StopRecording();
        var recorded = Outcome();

        // Exactly one recording may have been written; its name without the extension is what the
        // simulator is given.
        var recording = Path.GetFileNameWithoutExtension(
            Assert.Single(Directory.GetFiles(_install.PathOf("ResourcesOutside/Json"))));
        // Registered before the load, so that the new scene starts with the recording as its
        // input.
        InGameScene.Register(new(PlayerType.Player1, InputType.Simulator, recording));
        SceneManager.Load(GlobalSceneName.InGame);
        game.Step();
        KZInputManager.Required.StartSimulate();
        // Longer than the 2 seconds of held keys, so the recording is played to its end.
        game.Run(5);
        var replayed = Outcome();

        // Power must match exactly, while the place may be off by 0.3.
        Assert.Equal(recorded.Power, replayed.Power);
        Near.Equal(recorded.Place, replayed.Place, tolerance: 0.3f);

        (float Power, Vector3 Place) Outcome()
        {
            // Lets the movement come to rest, then reads the attempt of the moment, which after
            // the reload is the replayed one.
            game.Run(1);
            return (robot.Attempt!.Model.PlayerPower.CurrentValue, robot.Attempt.InGameSceneVM.Chara.Node.Position);
        }
    });

    [Fact]
    public void A_finished_attempt_lets_go_of_its_scene_even_when_an_ad_was_shown_in_it() => Isolated.Run(() =>
    {
        using var game = _install.Open();
        var finished = PlayOneWithAnAd(game);
        // A new robot, since the one that played the finished attempt might still refer to it.
        new Robot(game).PlayUntil(() => SceneManager.Find<InGamePresenter>() is not null);
        game.Run(1);
        // Drawing is what lets the renderer table forget the renderers that have gone.
        new DrawList().Build();

        // Objects with finalizers survive the first collection; once those have run, the second
        // can reclaim them and what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(finished.IsAlive);
    });

    // Apart, so that nothing of the finished attempt is left on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayOneWithAnAd(GameDriver game)
    {
        var robot = new PracticeStages { Tunables = { ["show_ad_after_win_count"] = 1 } }.Start(game);
        game.LeaveFor(TimeSpan.FromHours(1));
        var scene = robot.Attempt!.Node.Scene;
        robot.PlayAttempt();
        // Makes sure an ad was really shown, without which the test would prove less than its name
        // says.
        Assert.Equal(1, AnalyticsService.I.WatchedInterAdCount);
        // A weak reference does not keep the scene alive, so the caller can ask whether anything
        // else does.
        return new(scene);
    }
}
