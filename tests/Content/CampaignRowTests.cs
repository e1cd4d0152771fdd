/*
 * Checks the bundled master data against rules of the campaign: the order of battles, revive time,
 * upgrade prices, prop announcements and screen features. Each test runs inside Isolated.Run and
 * opens a bundled TestDatabase first, because the tables are reached through the global DBModel.I.
 * The tests then compare tables with one another, joining stages to enemies by stage number and to
 * placed objects by layout number. No expected row is written out here, so edited content passes
 * as long as the relations hold.
 */
namespace VelvetDune.Tests;

/// <summary>What the shipped rows must keep to, whoever plays them and however badly.</summary>
public sealed class CampaignRowTests
{
    private static GameMasterModel Master => DBModel.I.Game;
    /// <summary>
    /// A lazy query over the current cache, run again at each use, so it must be read only after
    /// the database has started.
    /// </summary>
    private static IEnumerable<StageDTO> BossStages => Master.Stage.Cache.Where(stage => stage.IsBonusStage == 0);

    [Fact]
    public void Each_battle_comes_five_times_and_never_twice_running_even_in_the_repeats() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        var battles = BossStages.Select(Battle).ToList();
        // CountBy gives one count per distinct battle, so this demands exactly five battles and 25
        // boss stages. Adding a boss stage or a sixth battle means changing this list.
        Assert.Equal([5, 5, 5, 5, 5], battles.CountBy(battle => battle).Select(kind => kind.Value));

        // The first repeatable boss stage is put after the last one, so the step from the end of
        // the campaign into the repeats is checked as a pair too.
        battles.Add(Battle(BossStages.First(stage => stage.IsRepeatable != 0)));
        Assert.DoesNotContain(battles.Zip(battles.Skip(1)), pair => pair.First == pair.Second);

        // Single throws when a stage has no enemy row or more than one, so a missing join fails
        // the test as well.
        static string Battle(StageDTO stage) =>
            Master.StageEnemy.Cache.Single(row => row.StageNumber == stage.StageNumber).BattleFieldName;
    });

    [Fact]
    public void A_hero_who_can_already_beat_the_boss_is_offered_no_revive_time_and_one_just_short_is() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        RewardService.I.RefreshCache();
        foreach (var stage in BossStages.Select(stage => stage.StageNumber))
        {
            // 1 is the boundary at which the boss is just beaten; 40 stands for a hero far beyond
            // it.
            Assert.All((float[])[1, 1.5f, 40],
                rate => Assert.Equal(0, RewardService.I.FindReviveDurationByProgressRate(stage, rate)));
            Assert.True(RewardService.I.FindReviveDurationByProgressRate(stage, 0.95f) > 0,
                $"Stage {stage} gives a hero just short of the boss no time.");
        }
    });

    [Fact]
    public void The_worst_loss_pays_for_the_dearest_upgrade() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        var dearest = Master.TimerGrade.Cache.Select(grade => grade.Price)
            .Concat(Master.SizeGrade.Cache.Select(grade => grade.Price))
            .Concat(Master.SpiritGrade.Cache.Select(grade => grade.Price))
            .Max();
        // Stages that hide the upgrade buttons are exempt, and a base reward equal to the dearest
        // price passes.
        Assert.DoesNotContain(BossStages, stage => stage.ShowUpgradeButtons != 0 && stage.ClearRewardMoneyBase < dearest);
    });

    [Fact]
    public void A_prop_is_announced_just_before_the_first_stage_that_has_it() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        var names = Master.ItemPrefab.Cache.ToDictionary(prefab => prefab.PrefabNumber, prefab => prefab.PrefabName);
        // DistinctBy keeps the first row of each name, so the stages must be cached in ascending
        // order for it to be the debut. Props already on stage 1 are dropped and must have no
        // announcement.
        var debuts = Master.Stage.Cache
            .SelectMany(stage => Objects(stage, FieldObjectType.Item),
                (stage, row) => (stage.StageNumber, Name: names[row.PrefabNumber]))
            .DistinctBy(debut => debut.Name)
            .Where(debut => debut.StageNumber > 1);
        // Both sides are sorted as (stage, name) pairs, so row order is free, but a missing, extra
        // or misnumbered announcement fails.
        Assert.Equal(debuts.Order(), Master.NewItem.Cache.Select(row => (row.StageNumber, row.IconName)).Order());
    });

    [Fact]
    public void Nothing_is_found_on_a_field_before_the_screen_has_a_place_for_it() => Isolated.Run(() =>
    {
        using var db = TestDatabase.StartBundled();
        var stages = Master.Stage.Cache;
        Assert.DoesNotContain(stages, stage => stage.ShowDiamondBalance == 0 && Objects(stage, FieldObjectType.Diamond).Any());
        Assert.DoesNotContain(stages, stage => stage.ShowSkinButton == 0 && Objects(stage, FieldObjectType.Skin).Any());
    });

    /// <summary>
    /// Stages that share a layout number get the same objects.
    /// </summary>
    private static IEnumerable<StageLayoutDTO> Objects(StageDTO stage, FieldObjectType type) =>
        Master.StageLayout.Cache.Where(row => row.LayoutNumber == stage.LayoutNumber && row.PrefabType == (int)type);
}
