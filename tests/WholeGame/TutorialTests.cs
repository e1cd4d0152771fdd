namespace VelvetDune.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    /// <summary>
    /// The lessons of a stage's start in the order they come: the break-wall demo first, then one free side reward, or else
    /// the upgrades. A hand shown while the demo's popup still waits to be closed reads "wall+" and the hand's lesson.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "magnet", 1, false, 100, "wall magnet")]
    [InlineData(1, 1, "-", 1, false, 100, "wall upgrade")]
    [InlineData(0, 1, "timer_up", 1, false, 100, "timer")]
    [InlineData(0, 1, "speed_up", 1, false, 100, "speed")]
    [InlineData(1, 1, "magnet", 2, false, 100, "")]
    [InlineData(0, 0, "-", 2, true, 100, "upgrade")]
    [InlineData(0, 1, "-", 1, false, 0, "")]
    [InlineData(0, 0, "-", 1, false, 100, "")]
    public void A_stage_start_teaches_its_lessons_in_order(
        int breakWall, int firstUpgrades, string freeReward, int attempt, bool isUpgradeLessonOwed, int money, string lessons) =>
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            var robot = new PracticeStages
            {
                Lessons =
                [
                    new()
                    {
                        CumulativeStageNumber = -1,
                        BreakWallTutorialEnabled = breakWall,
                        FirstButtonTutorialEnabled = firstUpgrades,
                        FirstSkipAdReward = freeReward,
                    },
                ],
            }.Start(game);

            // The next load of the stage is this attempt, with this money.
            ProgressService.I.UpdateProgress(progress => (progress.AttemptCount, progress.Money) = (attempt, money));
            ProgressService.I.IgnoreUpdatesUntilNextInit();
            ProgressService.I.SetShowButtonTutorialInNextUpgradePhase(isUpgradeLessonOwed);
            var first = robot.Attempt;
            SceneManager.Load(GlobalSceneName.InGame);
            game.RunUntil(() => robot.Attempt is { } next && next != first, 5);

            Assert.Equal(lessons, string.Join(" ", Follow(game)));
            Assert.False(ProgressService.I.ShouldShowButtonTutorialInNextUpgradePhase);
        });

    /// <summary>Closes the demo's popup and buys what the hand points at, naming each lesson as it comes.</summary>
    private static List<string> Follow(GameDriver game)
    {
        List<string> seen = [];
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            if (Lesson(game) is not "" and var lesson && (seen.Count == 0 || seen[^1] != lesson))
                seen.Add(lesson);

            if (game.CanTap("Got it!"))
                game.Tap("Got it!");
            else if (TutorialOverlay.Instance?.Unmask.Hole?.Node.GetInParents<Button>() is { } pointed && seen[^1] == "upgrade")
                game.TryTap(pointed);
        }
        return seen;
    }

    private static string Lesson(GameDriver game)
    {
        var hud = MainUIPresenter.Required;
        var hand = TutorialOverlay.Instance?.Unmask.Hole?.Node.GetInParents<Button>() switch
        {
            null => "",
            var button when button == hud.RewardTimerButton.Button => "timer",
            var button when button == hud.RewardMagnetButton.Button => "magnet",
            var button when button == hud.RewardSpeedButton.Button => "speed",
            _ => "upgrade",
        };
        // Once "Got it!" is pressed the demo counts as closed, although its popup still takes a moment to go.
        return game.CanTap("Got it!") ? (hand == "" ? "wall" : "wall+" + hand) : hand;
    }
}
