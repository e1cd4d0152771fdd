/*
 * Checks that the robot can clear the fields of 30 stages without upgrades, buffs or skin boxes.
 * Each case boots once, changes the cached rows, and then skips through six stages in turn.
 */
namespace VelvetDune.Tests;

public sealed class CleanSweepTests
{
    /// <summary>
    /// Each number opens a run of six: 1 to 6, 7 to 12, and so on up to 25 to 30.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(7), InlineData(13), InlineData(19), InlineData(25)]
    public void Given_time_a_hero_without_upgrades_can_empty_every_field_of_a_world(int firstStage) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var robot = new Robot(game) { BuysUpgrades = false };
        game.BootToInGame();
        // Far beyond the 200 seconds at which the loop below gives up, so the stage clock does not
        // end the search.
        DBModel.I.Game.TimerGrade.Cache.ForEach(grade => grade.Time = 1000);
        // Nor may a buff or a stronger skin be what puts the last things within reach.
        DBModel.I.Game.StageBuffItem.Cache.ForEach(buff => buff.Enabled = 0);
        DBModel.I.Game.StageSkin.Cache.ForEach(box => box.Enabled = 0);

        for (var stage = firstStage; stage < firstStage + 6; stage++)
        {
            game.SkipTo(stage, GlobalSceneName.InGame);
            var attempt = game.WaitFor<InGamePresenter>();
            var phase = attempt.Model.CollectPhase;
            robot.PlayUntil(() => phase.CollectedAllItems.CurrentValue || phase.ConsumedTime.Value > 200);
            game.Step();

            // Power still lying on the field, with the spirit's share left out because it was not
            // collected.
            var left = phase.TotalPowerOnField.Value - attempt.Model.PlayerPowerWithoutSpirit.Value;
            Assert.True(left == 0, $"Stage {stage} has {left} power left on its field.");
            Assert.True(game.Shows(Parameters.Required.Data.CollectPhaseEndMessageComplete), $"Stage {stage} did not notice.");
        }
    });
}
