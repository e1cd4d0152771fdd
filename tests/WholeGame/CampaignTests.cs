/*
 * Lets the robot play the shipped campaign and holds its reports against limits for difficulty,
 * length and growth. PlayAndCheck judges each attempt alone; the campaign test compares
 * neighbouring attempts and counts wins and retries. A second class plays the opening stages with
 * a robot that dithers.
 */
namespace VelvetDune.Tests;

/// <summary>The balance of the shipped campaign, as the robot finds it without ever watching a video.</summary>
public sealed class CampaignTests
{
    private const int Stages = 30;

    [Fact]
    public void The_campaign_starts_gently_asks_for_upgrades_later_and_goes_on_for_ever() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var robot = new Robot(game);
        game.BootToInGame();

        List<AttemptReport> attempts = [];
        var (bought, leftToBuy) = (0, true);
        // Runs until the 31st win, one past the last stage checked, which shows that the campaign
        // goes on.
        while (attempts.Count(attempt => attempt.Won) <= Stages)
        {
            var (report, upgrades, canUpgrade) = PlayAndCheck(robot);
            // After a loss with something left to buy, the sum of levels must be higher than in
            // the lost attempt. The first pass has no attempt behind it and skips this.
            if (attempts is [.., { Won: false } loss] && leftToBuy)
                Assert.True(upgrades > bought, $"The loss paid for no upgrade: {loss}");
            (bought, leftToBuy) = (upgrades, canUpgrade);
            attempts.Add(report);
        }

        var wins = attempts.FindAll(attempt => attempt.Won);
        Assert.Equal(Enumerable.Range(1, Stages), wins.Take(Stages).Select(win => win.Stage));
        Assert.All(wins.Take(3), win => Assert.Equal(1, win.Attempt));
        // Between 8 and 15 of the 30 stages must take more than one attempt.
        Assert.InRange(wins.Take(Stages).Count(win => win.Attempt > 1), 8, 15);

        var cheapestSkin = SkinService.I.GetAllSkins().Select(skin => skin.PriceDiamond).Where(price => price > 0).Min();
        // Index 5 is the sixth win.
        Assert.True(wins[5].Diamonds >= cheapestSkin, $"Six stages paid only {wins[5].Diamonds} diamonds.");
    });

    /// <summary>The report, with the upgrade levels bought before the attempt and whether any was left to buy.</summary>
    private static (AttemptReport Report, int Upgrades, bool CanUpgrade) PlayAndCheck(Robot robot)
    {
        robot.PlayUntil(() => robot.Attempt is not null);
        // Taken before the attempt is played, since the robot may have moved on from it
        // afterwards.
        var model = robot.Attempt!.Model;
        var report = robot.PlayAttempt();

        // Three losses on a stage are allowed; the fourth attempt has to win.
        Assert.True(report.Won || report.Attempt < 4, $"Too hard: {report}");
        Assert.True(report.Seconds is >= 20 and <= 75, $"Too short or too long: {report}");
        Assert.True(model.Chara.SizeLevel.CurrentValue >= model.InitialSizeLevel.Value + 3, $"The hero hardly grew: {report}");
        var upgrades = model.TimerLevel.Value + model.InitialSizeLevel.Value + model.SpiritLevel.Value;
        return (report, upgrades, model.CanUpgradeTimer || model.CanUpgradeInitialSize || model.CanUpgradeSpirit);
    }
}

/// <summary>The stages that teach the game must forgive a beginner.</summary>
public sealed class BeginnerTests
{
    /// <summary>
    /// Every attempt must win, so the five attempts cover stages 1 to 5 without a retry.
    /// </summary>
    [Fact]
    public void A_player_who_stands_still_a_third_of_the_time_wins_the_first_five_stages_at_once() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var robot = new Robot(game) { Dithering = 1 / 3f };
        game.BootToInGame();

        for (var stage = 1; stage <= 5; stage++)
        {
            var report = robot.PlayAttempt();
            Assert.True(report.Won, $"Lost: {report}");
        }
    });
}
