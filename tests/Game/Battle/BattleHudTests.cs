/*
 * Drives the battle hud through its model, without playing a fight. Fresh gives the hud a new
 * InGameModel and returns its battle phase; the test changes that phase, steps the game a frame,
 * and then reads what the hud shows. The step matters, because several changes made before it have
 * to be met by the hud as one.
 */
namespace VelvetDune.Tests;

public class BattleHudTests
{
    [Fact]
    public void The_hud_shows_the_gauge_of_its_kind_the_prompt_while_it_is_wanted_and_one_burst_of_confetti() =>
        Isolated.Run(() =>
        {
            using var game = new GameDriver();
            Bout.Boot(game);
            var hud = BattleUIPresenter.Required;
            var phase = Fresh(hud);
            var prompt = hud.TapInstructionView.WholeContainer;

            (BattleType Kind, bool Gauge, bool HitPoints)[] kinds =
            [
                (BattleType.ArmWrestling, true, false), (BattleType.Runner, false, false),
                (BattleType.TruckPull, false, false), (BattleType.WeightLifting, false, false),
                (BattleType.Punch, false, true),
            ];
            foreach (var (kind, gauge, hitPoints) in kinds)
            {
                hud.Show(kind);
                // The kind stands on both sides so that a failure names it.
                Assert.Equal((kind, true, gauge, hitPoints),
                    (kind, hud.Node.IsActive, hud.BattleGauge.Node.IsActive, hud.BattleHpGauges.Node.IsActive));
            }

            Parameters.Required.Data.BattleArmWrestlingPositionRateAmplifier = 1;
            game.Step();
            Assert.Equal((0.5f, 1f, 1f), Fills(hud));
            Assert.False(prompt.ActiveSelf);

            phase.StandBy();
            game.Step();
            Assert.True(prompt.ActiveSelf);
            // Kept to prove later that the prompt has not moved, which a second appearance would
            // make it do.
            var jumpedTo = prompt.LocalPosition;

            // Stand-by and the fight meet in one frame: the prompt stays up and does not jump again.
            phase.StartFight();
            (phase.WinRate.Value, phase.PlayerHp.Value, phase.EnemyHp.Value) = (1.3f, 0.4f, 0.7f);
            game.Step();
            Assert.Equal((true, jumpedTo), (prompt.ActiveSelf, prompt.LocalPosition));
            // A win rate of 1.3 fills the gauge to 1 and no further.
            Assert.Equal((1f, 0.4f, 0.7f), Fills(hud));

            // The rate has been at the top before, at 1.3, and now drops and returns within one
            // frame. A burst for each arrival would leave more than one child.
            phase.WinRate.Value = 0.8f;
            phase.WinRate.Value = 1;
            phase.EndFight();
            game.Step();
            Assert.False(prompt.ActiveSelf);
            Assert.Single(hud.ConfettiContainer.Children);
        });

    private static BattlePhaseModel Fresh(BattleUIPresenter hud)
    {
        var model = new InGameModel().AddTo(hud);
        hud.Init(model);
        return model.BattlePhase;
    }

    private static (float Gauge, float Player, float Enemy) Fills(BattleUIPresenter hud) =>
        (hud.BattleGauge.LeftImage.FillAmount, hud.BattleHpGauges.PlayerGaugeImage.FillAmount,
            hud.BattleHpGauges.EnemyGaugeImage.FillAmount);
}
