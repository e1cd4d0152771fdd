/*
 * Drives the debug menu by its visible labels and checks what it does to the running attempt, to
 * progress and to the save. Jump and Reloading wait for the scene to be replaced, so the checks
 * after them read the new attempt. Where the save matters, a second Isolated.Run opens the same
 * installation again and reads what was stored.
 */
namespace VelvetDune.Tests;

/// <summary>The debug menu's hold on the attempt and on the save.</summary>
public sealed class DebugInGamePageTests : IDisposable
{
    private const string Page = "インゲーム";

    private readonly Installation _install = new();

    /// <summary>
    /// Looked up on each use, because a reload brings a new model. It throws while no in-game scene
    /// is there, as on the map.
    /// </summary>
    private static InGameModel Model => SceneManager.Find<InGamePresenter>()!.Model;

    public void Dispose() => _install.Dispose();

    [Fact]
    public void A_jump_wraps_round_the_stages_and_the_map_opens_from_anywhere() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        var last = StageService.I.GetMaxStageNumber();
        // With 30 stages, 0 would lead to stage 30, -1 to 29, and both -29 and 31 to stage 1. The
        // progress keeps the number as typed.
        foreach (var (typed, stage) in ((int, int)[])[(2, 2), (0, last), (-1, last - 1), (1 - last, 1), (last + 1, 1)])
        {
            (Model.Money.Value, Model.AttemptCount.Value) = (77, 5);
            Jump(game, menu, typed);
            Assert.Equal(
                (stage, stage - 1, typed, 1, 77f),
                (Model.StageNumber, PlayerService.I.PreviousStageNum, ProgressService.I.CumulativeStageNumber,
                    Model.AttemptCount.Value, Model.Money.Value));

            menu.Choose(Page, "マップを表示");
            game.RunUntil(() => SceneManager.IsLoaded(GlobalSceneName.MapGame));
            game.Run(3);
            Assert.Equal((typed, 2), (ProgressService.I.CumulativeStageNumber, ProgressService.I.AttemptCount));
            // Starts from the map, which shows that a jump also works there.
            Jump(game, menu, 1);
        }

        menu.Choose(Page, "マップを表示");
        game.RunUntil(() => SceneManager.IsLoaded(GlobalSceneName.MapGame));
        // From stage 1 the map moves progress on to 2, whereas after the jumps above it stayed and
        // the attempt count rose.
        Assert.Equal(2, ProgressService.I.CumulativeStageNumber);

        // The largest number a jump can take; the map must still open after it.
        Jump(game, menu, int.MaxValue);
        menu.Choose(Page, "マップを表示");
        game.RunUntil(() => SceneManager.IsLoaded(GlobalSceneName.MapGame));
    });

    [Fact]
    public void Values_are_slid_or_typed_and_the_battle_starts_with_them() => Isolated.Run(() =>
    {
        using var game = Start(out var menu);
        Model.Money.Value = 12.5f;
        menu.Choose(Page);
        // Opening the page must not round or clamp a value that nobody touched.
        Assert.Equal(12.5f, Model.Money.Value);

        // Sliding to 1.1 goes past the end of the track and must stop at the highest value.
        menu.Slide("所持金", 1.1f);
        menu.Slide("ダイヤ", 0.5f);
        menu.Slide("TIMER", 1.1f);
        // An entry far out of range comes first, and the sensible one after it must still be
        // accepted.
        menu.Type("SIZE", "999");
        menu.Type("SIZE", "3");
        menu.Type("SPIRIT", "-4");
        menu.Type("SPIRIT", "2");
        menu.Slide("POWER", 1.1f);
        Assert.Equal(
            (999_999f, 30, GradeService.I.GetMaxTimerLevel(1), 3, 2),
            (Model.Money.Value, Model.Diamond.Value, Model.TimerLevel.Value, Model.InitialSizeLevel.Value,
                Model.SpiritLevel.Value));
        // The slider ends at the boss's power, which the player's power meets to within half a
        // spirit multiplier.
        Assert.Equal(Model.EnemyPower, Model.PlayerPower.CurrentValue, Model.PlayerSpiritMultiplier / 2);

        menu.Type("POWER", "5000");
        menu.Tap("バトル開始");
        game.Drag(Screen.Size / 2, Screen.Size * 0.6f);
        game.RunUntil(() => Model.Chara.CurrentStateType.CurrentValue == CharaStateType.Battle, limitSeconds: 10);
    });

    [Fact]
    public void Skins_are_all_unlocked_and_all_but_the_first_locked_again()
    {
        Isolated.Run(() =>
        {
            using var game = Start(out var menu);
            Reloading(game, () => menu.Choose(Page, "全スキンを解放"));
            Assert.All(SkinService.I.GetAllSkins(), skin => Assert.True(SkinService.I.IsUnlocked(skin.SkinId)));

            // Wears a skin that is about to be locked, so that the deletion has to put the first
            // one back on.
            PlayerService.I.SetPlayerSkinId(2);
            Reloading(game, () => menu.Choose(Page, "全スキンを削除"));
            Assert.Equal(1, Model.Chara.CurrentSkin?.SkinId);
        });
        Isolated.Run(() =>
        {
            using var game = Start(out _);
            Assert.Equal((1, 1), (Assert.Single(BD.M.Player.PlayerSkin.Values).SkinId, PlayerService.I.PlayerSkinId));
        });
    }

    /// <summary>
    /// The in-game page keeps the age and lets the game run on; the settings page clears the age
    /// and quits.
    /// </summary>
    [Theory]
    [InlineData(Page, 30)]
    [InlineData("設定", 0)]
    public void A_deletion_leaves_first_run_data(string page, int ageKept)
    {
        var oldId = Isolated.Run(() =>
        {
            using var game = Start(out var menu);
            var id = PlayerService.I.UserId;
            // Moves the values that AssertFirstRun reads away from their first-run state, as the
            // check would otherwise pass without a deletion.
            Jump(game, menu, 2);
            Reloading(game, () => menu.Choose(Page, "全スキンを解放"));
            PrivacySettingService.I.SetAge(30);
            (Model.Money.Value, Model.TimerLevel.Value) = (500, 3);

            menu.Choose(page, "データ削除");
            Assert.Equal(page != Page, Application.IsQuitting);
            game.Run(6);
            if (page == Page)
                AssertFirstRun(id, ageKept);
            return id;
        });
        // Opens the save afresh, so this holds for what reached the disk and not just for memory.
        Isolated.Run(() =>
        {
            using var game = Start(out _);
            AssertFirstRun(oldId, ageKept);
        });
    }

    private static void AssertFirstRun(string oldId, int age)
    {
        // A new user id shows that the player was made anew and not merely reset.
        Assert.NotEqual(oldId, PlayerService.I.UserId);
        Assert.Equal(
            (1, 1, 0f, 1, 1, age),
            (Model.StageNumber, ProgressService.I.CumulativeStageNumber, Model.Money.Value, Model.TimerLevel.Value,
                SkinService.I.GetPlayerSkinListCount(), PrivacySettingService.I.CurrentAge));
    }

    /// <summary>
    /// Typing sets the number, and the tap on the same label starts the jump.
    /// </summary>
    private static void Jump(GameDriver game, DebugHand menu, int stage)
    {
        menu.Choose(Page);
        menu.Type("ステージ", $"{stage}");
        Reloading(game, () => menu.Tap("ステージ"));
    }

    /// <summary>
    /// Waits for a different scene object, since a reload may bring back a scene of the same name.
    /// It must come within a second, and half a second more lets it settle.
    /// </summary>
    private static void Reloading(GameDriver game, Action act)
    {
        var scene = SceneManager.Active;
        act();
        game.RunUntil(() => SceneManager.Active != scene, limitSeconds: 1);
        game.Run(0.5f);
    }

    private GameDriver Start(out DebugHand menu)
    {
        var game = _install.Open(debugMenu: true);
        // Keeps ads from cutting into the many stage changes.
        DebugService.IsDebugRemoveAdMode = true;
        game.BootToInGame();
        game.Run(1);
        menu = new DebugHand(game);
        return game;
    }
}
