/*
 * Plays one practice stage against a boss just above or exactly at the hero's full power of 10,
 * and watches the blackout image at every step until the result is up. The colour is compared with
 * the one it had at the start to find when the fade began, and with the configured colour to find
 * when it ended.
 */
namespace VelvetDune.Tests;

public sealed class BattleBlackoutTests : IDisposable
{
    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    [Theory]
    [InlineData(10.01f, true)]
    [InlineData(10, false)]
    public void Only_a_lost_battle_darkens_the_screen_and_it_stays_dark_under_the_result(float bossPower, bool loses) =>
        Isolated.Run(() =>
        {
            using var game = _install.Open();
            var robot = new PracticeStages { BossPower = bossPower }.Start(game);
            var (blackout, data) = (UIPresenter.Required.BlackoutImage, Parameters.Required.Data);
            var clear = blackout.Color;
            double? began = null, ended = null;
            game.Stepped += () =>
            {
                // Keeps the first moment alone, as the colour stays changed on later steps.
                if (blackout.Color != clear)
                    began ??= Time.Now;
                if (IsNear(blackout.Color, data.BlackoutColor))
                    ended ??= Time.Now;
            };
            robot.PlayUntil(() => SceneManager.Find<ResultPopUp>() is { IsActive: true });

            Assert.Equal(0, clear.A);
            Assert.Equal((loses, loses), (began is not null, ended is not null));
            if (loses)
            {
                // Both ends are seen at whole frames, so each may be off by one.
                Assert.Equal(data.BlackoutDuration, (float)(ended!.Value - began!.Value), tolerance: 2 * Frames.Length);
                Assert.True(IsNear(blackout.Color, data.BlackoutColor), "The blackout lifted before the result.");
            }
        });

    /// <summary>
    /// Compares by the largest difference in any channel, alpha included.
    /// </summary>
    private static bool IsNear(Color a, Color b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A))) < 1e-3f;
}
