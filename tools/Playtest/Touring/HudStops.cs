/*
 * Lets a robot play a real game and saves pictures of the HUD when the game's state reaches chosen
 * points, with fixed waits in between for animations. Each of the two stops boots the game and
 * makes its own robot, so neither relies on the other. Within a stop the order matters, since each
 * condition is awaited in the same running game that the step before left behind.
 */
namespace VelvetDune.Playtest;

/// <summary>The HUD and the overlay, as a new player meets them in the first few stages.</summary>
internal static class HudStops
{
    public static Stop[] All => [new("hud-first-stage", FirstStage), new("hud-offers", Offers)];

    /// <summary>
    /// Null while no InGamePresenter is found. The conditions given to the robot therefore read
    /// null as "not yet" and keep playing.
    /// </summary>
    private static InGameModel? Model => SceneManager.Find<InGamePresenter>()?.Model;

    private static void FirstStage(GameDriver game, Album album)
    {
        var robot = new Robot(game);
        game.BootToInGame();
        game.Run(1);
        album.Snap("cut-in");
        game.Run(1.6f);
        album.Snap("swipe-hint");

        // Against an enemy power of 100, the robot plays on until the player has 50.
        robot.PlayUntil(() => Model is { } model && model.PlayerPower.CurrentValue >= model.EnemyPower / 2);
        album.Snap("collecting");
        album.Add(PlayingStrip(robot, game), "floating-texts-strip");
        robot.PlayUntil(() => SceneManager.Find<TimeUpBarView>() is not null);
        album.Add(game.Strip(6, 0.09f), "time-up-strip");
        album.Snap("time-up");

        robot.PlayUntil(() => UIOverlay.Required.MoneyEffectSpreadRect.Children.Count > 0);
        album.Add(game.Strip(6, 0.17f), "fly-in-strip");
    }

    /// <summary>Frames of the hero at work, a little apart, for the texts that rise from every gain.</summary>
    private static Picture PlayingStrip(Robot robot, GameDriver game)
    {
        List<Picture> frames = [];
        for (var i = 0; i < 6; i++)
        {
            // The deadline is reckoned anew from the current time, so slow frames cannot bunch up:
            // six pictures span at least 0.6 from first to last.
            var until = Time.Now + 0.12;
            robot.PlayUntil(() => Time.Now >= until);
            frames.Add(game.Screenshot());
        }
        return Picture.Sheet(frames, columns: frames.Count);
    }

    private static void Offers(GameDriver game, Album album)
    {
        var robot = new Robot(game);
        game.BootToInGame();
        SnapWhen(HandIsOn<UpgradeButtonView>, "upgrade-hand");
        SnapWhen(HandIsOn<RewardButtonView>, "boost-hand");
        robot.PlayUntil(() => !HandIsOn<RewardButtonView>());
        game.Run(1);
        album.Snap("ready");

        MessageBroker.Publish(new AdIsNotReadyMessage());
        game.Run(0.5f);
        album.Snap("toast-no-video");
        game.Run(3);
        MessageBroker.Publish(new NewSkinGetMessage());
        game.Run(0.5f);
        album.Snap("toast-new-skin");

        robot.PlayUntil(() => Model?.CollectPhase.ConsumedTime.Value > 14);
        album.Snap("grown");
        SnapWhen(() => Model?.Stage.IsBonusStage == true, "bonus-stage");

        void SnapWhen(Func<bool> condition, string caption)
        {
            // The robot may have to win several stages to reach a condition such as the bonus
            // stage, hence the long limit.
            robot.PlayUntil(condition, limitSeconds: 900);
            game.Run(0.9f);
            album.Snap(caption);
        }
    }

    /// <summary>
    /// Climbs from the node under the overlay's hole through its parents. A missing overlay, a
    /// missing hole and a hole over some other control all give false.
    /// </summary>
    private static bool HandIsOn<T>() where T : class =>
        TutorialOverlay.Instance?.Unmask.Hole?.Node.GetInParents<T>() is not null;
}
