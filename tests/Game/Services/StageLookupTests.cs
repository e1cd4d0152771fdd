/*
 * Checks how a stage number, level, rate or power is turned into a master row. The tests add rows
 * straight to the tables' Cache and then refresh the service in question, either themselves or
 * through AddStages. Two themes recur: rows with StageNumber -1 are shared by stages without
 * usable rows of their own, and values outside the known range are mostly brought to the nearest
 * row. Rows are often added out of order so that the results cannot depend on insertion order.
 */
namespace VelvetDune.Tests;

public class StageLookupTests
{
    /// <summary>
    /// With fewer than 30 stages played the next number follows, and 30 wraps to 1. From 30 on only
    /// 21, 25 and 28 come up, in a circle. In the last case the count rises with each step: at 29
    /// played, 28 leads to 29, and the following steps already give 21 and 25.
    /// </summary>
    [Theory]
    [InlineData(12, 29, new[] { 13 })]
    [InlineData(30, 29, new[] { 1 })]
    [InlineData(5, 40, new[] { 21 })]
    [InlineData(22, 40, new[] { 25, 28, 21 })]
    [InlineData(28, 29, new[] { 29, 21, 25 })]
    public void After_the_last_stage_only_repeatable_ones_come_round(int stage, int played, int[] next) => Isolated.Run(() =>
    {
        AddStages(30, repeatable: [21, 25, 28]);
        Assert.Equal(next, StageService.I.GetNextStageNumbersOf(stage, played, next.Length));
    });

    [Fact]
    public void A_stage_number_from_other_content_is_brought_into_range() => Isolated.Run(() =>
    {
        using var bench = ServiceBench.Start();
        AddStages(3, repeatable: []);
        // The saved number is clamped to the stages that exist: 0 becomes 1, 99 becomes 3, and 2
        // stays.
        foreach (var (saved, played) in new[] { (0, 1), (2, 2), (99, 3) })
        {
            // Writing to the row directly puts in numbers that the content does not have, as a
            // save made with other stages could hold.
            DBModel.I.Player.PlayerInfo.Row.CurrentStageNum = saved;
            Assert.Equal(played, StageService.I.GetCurrentStageDTO().StageNumber);
        }
        // No stage is repeatable here, so once all three are played the search falls back to stage
        // 1 instead of finding nothing.
        Assert.Equal(1, StageService.I.GetNextStageNumberOf(3, 3));
    });

    [Fact]
    public void The_clear_bonus_is_that_of_the_last_rate_reached() => Isolated.Run(() =>
    {
        var rows = Master.StageClearBonus.Cache;
        foreach (var (rate, ratio) in new[] { (1f, 2f), (0, 1), (0.5f, 1.5f) })
            rows.Add(new() { StageNumber = 1, ProgressRate = rate, BonusRatio = ratio });
        StageService.I.RefreshCache();
        // The last rate reached decides: 0.49 still has ratio 1, 0.5 itself already gives 1.5, and
        // 1.3 keeps the 2 of the top row. A rate below the first row takes that row's ratio.
        float[] rates = [-0.1f, 0.49f, 0.5f, 0.7f, 1, 1.3f];
        Assert.Equal([1, 1, 1.5f, 1.5f, 2, 2], rates.Select(rate => StageService.I.FindBonusRatioByProgressRate(1, rate)));
        // Stage 2 has neither its own rows nor shared ones yet, which gives 0.
        Assert.Equal(0, StageService.I.FindBonusRatioByProgressRate(2, 1));

        // The shared row now serves stage 2, but stage 1 keeps to its own rows and still gets 2.
        rows.Add(new() { StageNumber = -1, BonusRatio = 7 });
        StageService.I.RefreshCache();
        Assert.Equal(7, StageService.I.FindBonusRatioByProgressRate(2, 1));
        Assert.Equal(2, StageService.I.FindBonusRatioByProgressRate(1, 1));
    });

    [Fact]
    public void Grades_are_ordered_by_level_and_clamped() => Isolated.Run(() =>
    {
        foreach (var (level, time) in new[] { (3, 40), (1, 30), (2, 35) })
            Master.TimerGrade.Cache.Add(new() { StageNumber = -1, Level = level, Time = time });
        var grades = GradeService.I;
        grades.RefreshCache();

        // Stage 4 uses the shared rows. Level 0 is raised to 1 and level 9 lowered to 3, so a
        // caller gets a row even for a level out of range.
        Assert.Equal([30, 35, 40], new[] { 0, 2, 9 }.Select(level => grades.GetTimerGradeDTO(4, level)?.Time));
        // The spirit table is empty, so its highest level is 0 and there is no row to clamp to,
        // only null.
        Assert.Equal((3, 0), (grades.GetMaxTimerLevel(4), grades.GetMaxSpiritLevel(4)));
        Assert.Null(grades.GetSpiritGradeDTO(4, 1));
    });

    [Fact]
    public void Power_grows_the_hero_from_the_size_he_started_at() => Isolated.Run(() =>
    {
        foreach (var (level, power) in new[] { (1, 0), (2, 100), (3, 250), (4, 500) })
        {
            // Only levels 1 and 2 may be chosen before a stage, which is why the highest initial
            // level is 2 while growth can go on to 4.
            Master.SizeGrade.Cache.Add(
                new() { StageNumber = 1, Level = level, RequiredPower = power, CanUpgradeInitially = level <= 2 ? 1 : 0 });
        }
        var grades = GradeService.I;
        grades.RefreshCache();

        (int Start, float Power, int Level)[] cases =
            [(1, 50, 1), (1, 100, 2), (1, 260, 3), (1, 10000, 4), (2, 50, 2), (2, 300, 4), (3, 600, 4)];
        // Power is measured as if from level 1, and the levels gained are added to the starting
        // one. 300 reaches level 3 from level 1, a gain of two, so a start at 2 ends at 4. A start
        // at 3 with 600 would pass the top and stops at 4.
        Assert.All(cases, c => Assert.Equal(c.Level, grades.GetSizeGradeDTOByPower(1, c.Power, c.Start)?.Level));
        Assert.Equal((2, 4), (grades.GetMaxInitialSizeLevel(1), grades.GetMaxSizeLevel(1)));
    });

    [Fact]
    public void A_block_level_without_a_row_takes_the_next_one_up() => Isolated.Run(() =>
    {
        foreach (var level in new[] { 5, 1, 2, 3 })
            Master.StageItem.Cache.Add(new() { StageNumber = 1, Level = level });
        // Walls have only a shared row, although stage 1 has item rows of its own. The fallback is
        // decided for each table separately.
        Master.StageWall.Cache.Add(new() { StageNumber = -1, Level = 1, Power = 9 });
        ItemService.I.RefreshCache();

        // Level 4 has no row and takes the next one up, 5. Level 0 gets the lowest row, and 9,
        // with nothing above it, gets the highest.
        Assert.Equal([1, 2, 5, 5], new[] { 0, 2, 4, 9 }.Select(level => ItemService.I.GetItemDTO(1, level).Level));
        Assert.Equal(9, ItemService.I.GetWallDTO(1, 1).Power);
    });

    [Fact]
    public void New_items_need_an_icon_and_a_row_of_their_own_stage() => Isolated.Run(() =>
    {
        ResourceStore.Add("Sprites/ItemIcons/Hut", () => Sprite.Blank);
        // The first row is dropped because its icon is not registered. The -1 row has a valid icon
        // but is not shared here, so stage 3 gets nothing.
        foreach (var (stage, icon) in new[] { (2, "Missing"), (2, "Hut"), (-1, "Hut") })
            Master.NewItem.Cache.Add(new() { StageNumber = stage, IconName = icon });
        ItemService.I.RefreshCache();

        Assert.Equal("Hut", Assert.Single(ItemService.I.GetNewItemsOfStage(2)).IconName);
        Assert.Empty(ItemService.I.GetNewItemsOfStage(3));
    });

    [Fact]
    public void The_attack_follows_the_level_difference_and_the_higher_id_wins_a_tie() => Isolated.Run(() =>
    {
        var motions = AttackMotionService.I;
        // With no rows loaded the answer is 0, not an exception.
        Assert.Equal(0, motions.FindAttackMotionNumberByDifference(3));

        foreach (var (id, difference, motion) in new[] { (8, 2, 4), (9, 5, 3), (5, 2, 2), (1, 0, 1) })
            Master.AttackMotionLevel.Cache.Add(new() { Id = id, LevelDifference = difference, MotionNumber = motion });
        motions.RefreshCache();
        // The row with the largest difference not above the given one is used, so 4 takes a row
        // for 2. Ids 8 and 5 tie there, and the higher id gives motion 4. A difference of -3 lies
        // below all the rows and takes the lowest one.
        Assert.Equal([1, 1, 1, 4, 4, 3], new[] { -3, 0, 1, 2, 4, 7 }.Select(motions.FindAttackMotionNumberByDifference));
    });

    [Theory]
    [InlineData(3, 1, 1, true)]
    [InlineData(3, 2, 1, false)]
    [InlineData(3, 1, 2, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(5, 2, 1, true)]
    [InlineData(5, 3, 1, false)]
    [InlineData(5, 1, 2, false)]
    public void A_stage_with_placements_of_its_own_ignores_the_shared_ones(int stage, int attempt, int position, bool shown) =>
        Isolated.Run(() =>
        {
            // An AttemptCount of -1 covers all attempts, and a row for the exact attempt overrides
            // it: position 1 is off for stage 3 on attempt 2. Stage 5 has its own rows, so that
            // shared exception does not touch it, and the shared position 2 is missing there.
            foreach (var (s, a, p, on) in new[] { (-1, -1, 1, 1), (-1, 2, 1, 0), (-1, -1, 2, 1), (5, -1, 1, 1), (5, 3, 1, 0) })
                Master.StageDiamond.Cache.Add(new() { StageNumber = s, AttemptCount = a, PositionNumber = p, Enabled = on });
            StageDiamondService.I.RefreshCache();
            Assert.Equal(shown, StageDiamondService.I.ShouldShowDiamond(stage, attempt, position));
        });

    [Fact]
    public void A_misspelt_buff_row_does_not_hide_the_shared_buffs() => Isolated.Run(() =>
    {
        // Stage 7 has a readable row, which replaces the shared vehicle. The item type of stage 8
        // cannot be matched, so the stage counts as having no rows and keeps the shared one.
        foreach (var (stage, item, activation) in new[] { (-1, "vehicle", "ad"), (7, "magnet", "-"), (8, "magnit", "free") })
        {
            Master.StageBuffItem.Cache.Add(new()
            {
                StageNumber = stage,
                AttemptCount = -1,
                ItemType = item,
                PositionNumber = 1,
                Enabled = 1,
                ActivationType = activation,
            });
        }
        var buffs = StageBuffItemService.I;
        buffs.RefreshCache();

        Assert.True(buffs.ShouldShowBuffItem(7, 1, FieldBuffItemType.Magnet, 1));
        Assert.False(buffs.ShouldShowBuffItem(7, 1, FieldBuffItemType.Vehicle, 1));
        Assert.True(buffs.ShouldShowBuffItem(8, 1, FieldBuffItemType.Vehicle, 1));
    });

    [Fact]
    public void A_stage_whose_boss_is_not_in_this_build_gets_the_shared_boss_and_its_contest() => Isolated.Run(() =>
    {
        ServiceBench.AddCharacters("Bruno");
        ResourceStore.AddTemplate("Prefabs/BattleField/Yard", ArmWrestlingArena.Build);
        // Only Bruno and Yard are registered. Stage 1 keeps its row because its boss exists, but
        // its unknown field leaves it without a contest. Stage 2 names an unknown boss and takes
        // the whole shared row, including the Yard.
        foreach (var (stage, boss, field) in new[] { (1, "Bruno", "Nowhere"), (2, "Nobody", "Nowhere"), (-1, "Bruno", "Yard") })
            Master.StageEnemy.Cache.Add(new() { StageNumber = stage, EnemyName = boss, BattleFieldName = field });
        EnemyService.I.RefreshCache();

        Assert.Equal([1, -1, -1], new[] { 1, 2, 3 }.Select(stage => EnemyService.I.GetStageEnemyDTO(stage)?.StageNumber));
        Assert.Equal(BattleType.ArmWrestling, EnemyService.I.GetBattleType(2));
        Assert.Equal(BattleType.None, EnemyService.I.GetBattleType(1));
    });

    [Theory]
    [InlineData(FieldObjectType.Item, "Prefabs/Item/Shell", "Shell")]
    [InlineData(FieldObjectType.Wall, "Prefabs/Wall/Adobe", "Adobe")]
    [InlineData(FieldObjectType.Invincible, "Prefabs/BuffItem/Thing", "Thing")]
    [InlineData(FieldObjectType.SpeedUp, "Prefabs/BuffItem/Thing", "Thing")]
    [InlineData(FieldObjectType.Skin, "Prefabs/SkinBox/Thing", "Thing")]
    [InlineData(FieldObjectType.Diamond, "Prefabs/FieldObject/Thing", "Thing")]
    [InlineData(FieldObjectType.Wall, "Prefabs/Item/Adobe", null)]
    public void A_layout_row_names_a_template_in_its_kinds_folder(FieldObjectType kind, string path, string? name)
    {
        var prefabType = (int)kind;
        Isolated.Run(() =>
        {
            // The factory throws, so the lookup must find out whether a template exists without
            // building it.
            ResourceStore.AddTemplate(path, () => (BaseFieldObject)ServiceBench.NeverBuilt());
            // The three tables use the same number for different names, so the returned name
            // reveals which table the kind was looked up in. In the last case Adobe is registered
            // only in the item folder, so a wall must not find it.
            Master.ItemPrefab.Cache.Add(new() { PrefabNumber = 1, PrefabName = "Shell" });
            Master.WallPrefab.Cache.Add(new() { PrefabNumber = 1, PrefabName = "Adobe" });
            Master.FieldObjectPrefab.Cache.Add(new() { PrefabNumber = 1, PrefabName = "Thing" });
            var layouts = StageLayoutService.I;
            layouts.RefreshCache();

            Assert.Equal(name, layouts.GetFieldObjectPrefabName(new() { PrefabType = prefabType, PrefabNumber = 1 }));
            // Number 7 has no row in any of the tables, which must give null for each kind.
            Assert.Null(layouts.GetFieldObjectPrefabName(new() { PrefabType = prefabType, PrefabNumber = 7 }));
        });
    }

    private static GameMasterModel Master => DBModel.I.Game;

    /// <summary>
    /// Numbers the stages from 1 without gaps and refreshes StageService itself, so callers can
    /// query it right away.
    /// </summary>
    private static void AddStages(int count, int[] repeatable)
    {
        for (var number = 1; number <= count; number++)
            Master.Stage.Cache.Add(new() { StageNumber = number, IsRepeatable = repeatable.Contains(number) ? 1 : 0 });
        StageService.I.RefreshCache();
    }
}
