/*
 * Boots the real game on master rows written straight into the cached tables, so a test knows the
 * power, clock and rewards it plays for. The init properties are read while Start runs. Start
 * boots into an empty in-game scene, swaps the rows, refreshes the caches, and then registers and
 * loads the real scene. That order matters, as the scene builds its stage from the rows it finds.
 */
namespace VelvetDune.Tests;

/// <summary>
/// Puts three plain stages in place of the campaign, so that a whole-game test does not hang on its balance. Each is a
/// straight row of ten blocks of power 1, with one more out of the hero's league, and a clock of five seconds.
/// </summary>
public sealed class PracticeStages
{
    public const int BaseMoney = 100, ClearDiamonds = 3;

    /// <summary>
    /// The ten blocks add up to a power of 10, so the default boss is one that a hero with the
    /// whole row just matches; 10.01 is already too much.
    /// </summary>
    public float BossPower { get; init; } = 10;
    public bool IsBonus { get; init; }
    public float ReviveSeconds { get; init; }
    public float Multiplier { get; init; } = 3;
    public string BuffActivation { get; init; } = "free";

    /// <summary>Shows the wheel, the skins and the missions beside the stage.</summary>
    public bool HasShops { get; init; }

    /// <summary>Stands at the head of the row.</summary>
    public FieldObjectType Extra { get; init; }

    /// <summary>
    /// New numbers by parameter keyword. A keyword without a row in the table is passed over
    /// silently.
    /// </summary>
    public Dictionary<string, float> Tunables { get; init; } = [];

    /// <summary>What each stage teaches; by default nothing.</summary>
    public CumulativeStageDTO[] Lessons { get; init; } = [];

    private static GameMasterModel Master => DBModel.I.Game;

    /// <summary>Boots the game, and stops where the first of these stages waits for a touch.</summary>
    public Robot Start(GameDriver game)
    {
        // An empty scene lets the boot reach its end without a stage from the shipped rows; the
        // real one is registered below, once the rows are in place.
        SceneManager.Register(GlobalSceneName.InGame, _ => { });
        game.BootToInGame();
        ReplaceRows();
        // The rows were changed behind the game's back, so whatever it derived from them must be
        // built again before the scene loads.
        BXGameManager.RefreshCaches();
        InGameScene.Register();
        SceneManager.Load(GlobalSceneName.InGame);
        game.Run(1);
        // Without upgrades the clock stays at the five seconds of level 1.
        return new Robot(game) { BuysUpgrades = false };
    }

    /// <summary>
    /// Changes the cached list in place, so the rows last as long as this copy of the game.
    /// </summary>
    private static void Fill<T>(BaseDAO<T> table, params IEnumerable<T> rows) where T : BaseDTO, new()
    {
        table.Cache.Clear();
        table.Cache.AddRange(rows);
    }

    /// <summary>
    /// Rows with stage number -1 serve all three stages, so one row per table is enough where the
    /// stages do not differ.
    /// </summary>
    private void ReplaceRows()
    {
        Fill(Master.Stage, Enumerable.Range(1, 3).Select(Stage));
        Fill(Master.StageLayout, Layout());
        Fill(Master.StageEnemy, new StageEnemyDTO
        {
            StageNumber = -1,
            BattleFieldName = "ArmWrestling",
            EnemyName = "Bruno",
            Power = BossPower,
        });
        Fill(Master.StageItem, new StageItemDTO { StageNumber = -1, Level = 1, Power = 1, Mass = 1 });
        // Level 2 costs 40, less than the base reward of 100, so a test can afford it after one
        // win.
        Fill(Master.TimerGrade,
            new() { StageNumber = -1, Level = 1, Time = 5 }, new() { StageNumber = -1, Level = 2, Time = 7, Price = 40 });
        Fill(Master.SpiritGrade, new SpiritGradeDTO { StageNumber = -1, Level = 1, MultiplyPower = 1 });
        Fill(Master.StageClearBonus, new() { StageNumber = -1 }, new() { StageNumber = -1, ProgressRate = 1, BonusRatio = 0.5f });
        Fill(Master.RouletteConfig, new RouletteConfigDTO { Name = "practice", MagnifyRate = Multiplier, DisplayRate = 1 });
        Fill(Master.ReviveReward, new ReviveRewardDTO { StageNumber = -1, ReviveDuration = ReviveSeconds });
        Fill(Master.RewardCondition, new RewardConditionDTO { StageNumber = -1, RewardType = "revive" });
        Fill(Master.StageDiamond, new StageDiamondDTO { StageNumber = -1, AttemptCount = -1, PositionNumber = 1, Enabled = 1 });
        Fill(Master.StageSkin, new StageSkinDTO { StageNumber = -1, AttemptCount = -1, PositionNumber = 1, Enabled = 1 });
        Fill(Master.StageBuffItem, StageBuffItemService.ItemTypeCodes.Codes.Select(code => new StageBuffItemDTO
        {
            StageNumber = -1,
            AttemptCount = -1,
            ItemType = code,
            PositionNumber = 1,
            Enabled = 1,
            ActivationType = BuffActivation,
        }));
        Fill(Master.CumulativeStage, Lessons);
        Fill(Master.NewItem, new NewItemDTO { StageNumber = 2, IconName = "Melon" });
        // These rows stay as shipped except for this flag, so that running out of time brings no
        // interstitial into a test.
        Master.StageInterAd.Cache.ForEach(row => row.ShowOnTimeup = 0);

        foreach (var row in Master.Parameter.Cache.Where(row => Tunables.ContainsKey(row.Keyword)))
            row.Number = Tunables[row.Keyword];
    }

    /// <summary>
    /// The stages differ in their number alone and share layout 1.
    /// </summary>
    private StageDTO Stage(int number) => new()
    {
        StageNumber = number,
        FieldTemplate = "DunesSmall",
        LayoutNumber = 1,
        ClearRewardMoneyBase = BaseMoney,
        ClearRewardDiamond = ClearDiamonds,
        RouletteConfig = "practice",
        IsBonusStage = IsBonus ? 1 : 0,
        IsRepeatable = 1,
        ShowUpgradeButtons = 1,
        ShowTimer = 1,
        ShowRetryButton = 1,
        ShowDiamondBalance = 1,
        ShowSpinButton = HasShops ? 1 : 0,
        ShowSkinButton = HasShops ? 1 : 0,
        ShowMissionButton = HasShops ? 1 : 0,
        CutInMessage1 = "-",
        CutInMessage2 = "-",
    };

    /// <summary>
    /// The row runs from z 6 to z 15 at x 0, and the extra stands before it at z 3.
    /// </summary>
    private IEnumerable<StageLayoutDTO> Layout()
    {
        var block = Master.ItemPrefab.Values[0].PrefabNumber;
        for (var i = 0; i < 10; i++)
            yield return Place(FieldObjectType.Item, block, z: 6 + i);
        // Off to the side and at level 99, this block stays behind when the row is eaten, so the
        // field is not swept clean.
        yield return Place(FieldObjectType.Item, block, z: 2, x: 14, level: 99);

        // Prefabs are named after the enum value, except for the skin. A type with no prefab of
        // its name adds nothing to the field.
        var name = Extra == FieldObjectType.Skin ? "SkinBox" : Extra.ToString();
        if (Master.FieldObjectPrefab.Cache.Find(row => row.PrefabName == name) is { } extra)
            yield return Place(Extra, extra.PrefabNumber, z: 3);

        static StageLayoutDTO Place(FieldObjectType type, int prefab, float z, float x = 0, int level = 1) => new()
        {
            LayoutNumber = 1,
            PrefabType = (int)type,
            PrefabNumber = prefab,
            Level = level,
            PositionX = x,
            PositionZ = z,
            Scale = 1,
        };
    }
}
