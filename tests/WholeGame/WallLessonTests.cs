namespace VelvetDune.Tests;

public sealed class WallLessonTests : IDisposable
{
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    /// <param name="endsFilmAt">Seconds into the film at which something else destroys it; below 0, the popup does.</param>
    [Theory]
    [InlineData(-1)]
    [InlineData(0.2f)]
    [InlineData(1.8f)]
    [InlineData(3.5f)]
    public void The_lesson_holds_the_stage_until_it_is_closed_and_its_film_may_end_at_any_moment(float endsFilmAt) =>
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            new PracticeStages { Lessons = [new() { CumulativeStageNumber = 1, BreakWallTutorialEnabled = 1 }] }.Start(game);
            var (film, popUp) = (game.WaitFor<BreakWallTutorial>(), game.WaitFor<BreakWallTutorialPopUp>());
            var walls = film.Node.GetAllInChildren<BreakWall>().Count;

            // What comes after the lesson clears this at once, as there is nothing to buy.
            var progress = ProgressService.I;
            progress.SetShowButtonTutorialInNextUpgradePhase(true);
            if (endsFilmAt >= 0)
            {
                game.Run(endsFilmAt);
                film.Node.Destroy();
            }
            game.Run(7);
            Assert.Equal((3, true, endsFilmAt < 0), (walls, progress.ShouldShowButtonTutorialInNextUpgradePhase, !film.IsDestroyed));

            game.Tap("Got it!");
            game.Run(1);
            Assert.Equal((false, false, true), (progress.ShouldShowButtonTutorialInNextUpgradePhase, popUp.IsActive, film.IsDestroyed));
        });

    [Fact]
    public void The_film_shows_the_small_hero_bounce_off_and_the_big_one_break_through_in_one_loop_however_often_started() =>
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            new PracticeStages { Lessons = [new() { CumulativeStageNumber = 1, BreakWallTutorialEnabled = 1 }] }.Start(game);
            var film = game.WaitFor<BreakWallTutorial>();
            var hero = film.Node.GetInChildren<CharaView>()!.Node;
            film.PlayIfNotYet();

            // The film began with the stage, a second before. A round takes 5.9 s at a run of 4 m/s; a second loop would
            // raise a second row of walls.
            var startedAt = Time.Now - 1;
            (float At, float Travelled, int Standing)[] round =
            [
                (1.0f, 2.0f, 3), (1.8f, 3.2f, 3), (2.5f, 0, 3), (3.0f, 1.2f, 3), (4.5f, 7.2f, 0), (5.5f, 8.8f, 0), (6.3f, 0, 3),
            ];
            foreach (var (at, travelled, standing) in round)
            {
                game.RunUntil(() => Time.Now - startedAt >= at);
                Assert.Equal(travelled, hero.Position.Z - film.PlayerPlaceholder.Position.Z, tolerance: 0.15f);
                Assert.Equal(standing, film.Node.GetAllInChildren<BreakWall>().Count(wall => !wall.IsBroken));
            }
        });
}
