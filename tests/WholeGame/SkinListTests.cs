/*
 * Drives the skin list as a player would, by taps, drags, keys and the wheel, and checks
 * purchases, paging, locked skins and what reaches the save. Start boots the game, swaps the
 * catalogue for eight skins known to the tests and sets the diamonds, in that order, since the
 * swap borrows from the loaded catalogue. The small helpers then open the list, tap a cell or
 * close the list. Tests that restart do so with a second Isolated.Run on the same Installation.
 */
using R3;

namespace VelvetDune.Tests;

public sealed class SkinListTests : IDisposable
{
    // Seven skins on the first tab make two pages; the second tab holds one that is not for sale.
    private const int Starter = 1, Swift = 2, OnSecondPage = 7, Secret = 8, Price = 30;

    private readonly Installation _install = new();

    /// <summary>
    /// Looked up afresh at each use, so it follows the scene that is loaded now and fails if there
    /// is none.
    /// </summary>
    private static InGameModel Model => SceneManager.Find<InGamePresenter>()!.Model;
    private static SkinView View => SceneManager.Find<SkinView>()!;
    private static PagedView Pages => View.ScrollView.Scroller;

    public void Dispose() => _install.Dispose();

    [Fact]
    public void A_skin_is_bought_worn_and_felt_in_play()
    {
        Isolated.Run(() =>
        {
            using var game = Start(diamonds: Price);
            // Read before the purchase, as the base for the factor of 1.5 that the Swift skin
            // brings.
            var speed = Model.Chara.MoveSpeed;
            OpenList(game);
            TapSkin(game, Swift);
            // The tap buys and selects in one go, but the skin being worn is still the starter:
            // the choice is applied when the list closes.
            Assert.Equal((0, true, Starter), (Model.Diamond.Value, IsChosen(Swift), PlayerService.I.PlayerSkinId));
            Assert.False(Cell(Swift).PurchaseButtonImage.Node.IsActive);

            CloseList(game);
            Assert.Equal(speed * 1.5f, Model.Chara.MoveSpeed, tolerance: 1e-3f);
            // With a mask of 0 the main camera would draw nothing, and the stage would stay dark
            // after the list is gone.
            Assert.NotEqual(0, Camera.Main!.CullingMask);

            // A second visit without a new choice must not log another SelectSkin.
            OpenList(game);
            CloseList(game);
            // The second word of a line is the event name, so the sender in front of it is dropped
            // by the split.
            Assert.Equal(["ClaimSkin:Diamond:0002", "SelectSkin:0002"],
                _install.Events.Where(line => line.Contains("Skin:") && !line.Contains("Unique"))
                    .Select(line => line.Split(' ')[1]));
        });
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell();
            game.BootToInGame();
            Assert.Equal((true, 0), (SkinService.I.IsUnlocked(Swift), ProgressService.I.GetCurrentProgress().Diamond));
        });
    }

    [Fact]
    public void A_purchase_reaches_the_file_in_one_write_after_the_price_is_taken() => Isolated.Run(() =>
    {
        using var game = Start(diamonds: Price);
        OpenList(game);
        long before = StoredSkins();
        long? storedWhenPaid = null;
        // A reactive property sends its current value on subscribing; Skip(1) drops that, so the
        // count is taken at the moment the price leaves. It stays null if the price is never
        // taken, which fails the comparison.
        using var watch = Model.Diamond.Skip(1).Subscribe(_ => storedWhenPaid = StoredSkins());
        TapSkin(game, Swift);
        // No row yet when the price goes, and exactly one more once the tap is done.
        Assert.Equal((before, before + 1), (storedWhenPaid, StoredSkins()));

        static long StoredSkins() => SQLiteHelper.I.CountAllData("player_skin");
    });

    [Fact]
    public void A_purchase_that_cannot_be_written_whole_costs_nothing_after_a_crash()
    {
        var copy = _install.PathOf("killed.png");
        Isolated.Run(() =>
        {
            using var game = Start(diamonds: Price);
            // Puts the full price into the save before the purchase, so the restart has a known
            // balance to return to.
            Model.Save();
            OpenList(game);

            // A table that refuses the write stands for the game dying between the two halves of the purchase.
            SaveFileTests.Execute("CREATE TRIGGER full BEFORE INSERT ON player_skin BEGIN SELECT RAISE(ABORT, 'full'); END;");
            TapSkin(game, Swift);
            // In memory the purchase went through, although the table refused the row.
            Assert.True(SkinService.I.IsUnlocked(Swift));
            // The trigger is part of the database, so it has to go before the copy is taken or the
            // restored save would refuse skins too.
            SaveFileTests.Execute("DROP TRIGGER full;");
            // Copied while the game is still open, so that nothing written as it closes gets into
            // the copy.
            _install.CopySave(copy);
        });
        _install.RestoreSave(copy);

        Isolated.Run(() =>
        {
            using var game = _install.OpenShell();
            game.BootToInGame();
            Assert.Equal((false, Price), (SkinService.I.IsUnlocked(Swift), ProgressService.I.GetCurrentProgress().Diamond));
        });
    }

    [Fact]
    public void A_player_short_of_diamonds_earns_them_from_both_videos() => Isolated.Run(() =>
    {
        using var game = Start(diamonds: 0);
        var fromPopUp = Parameters.Required.Data.SkinListPopUpRewardDiamondCount;
        var fromList = Parameters.Required.Data.SkinListButtonRewardDiamondCount;
        // Leaves the player short by exactly the two rewards, so both videos are needed to reach
        // the price.
        Model.Diamond.Value = Price - fromPopUp - fromList;
        OpenList(game);
        TapSkin(game, Swift);
        Assert.False(SkinService.I.IsUnlocked(Swift));

        // Leaving the video early must pay nothing and still allow a second try.
        game.Tap("Diamonds");
        game.Tap("Leave");
        game.Tap("Diamonds");
        game.Tap("Claim");
        game.Run(3);
        // The balance was the price less both rewards; with the reward of the popup added, only
        // that of the list is missing.
        Assert.Equal(Price - fromList, Model.Diamond.Value);

        game.Tap("No thanks");
        game.Tap(View.ClaimDiamondButton);
        game.Tap("Claim");
        game.RunUntil(() => Model.Diamond.Value == Price);
        TapSkin(game, Swift);
        Assert.Equal((true, 0), (SkinService.I.IsUnlocked(Swift), Model.Diamond.Value));
    });

    [Fact]
    public void Pages_follow_a_swipe_and_the_wheel_and_open_on_the_skin_on_show() => Isolated.Run(() =>
    {
        using var game = Start(diamonds: 10 * Price);
        OpenList(game);
        var onCard = Cell(3).Node.ScreenRect.Center;
        // The drag begins on a card, so it could be mistaken for a tap; skin 3 must stay locked
        // although there are diamonds enough for it.
        game.Drag(onCard, onCard - new Vector2(150, 0), seconds: 0.1f);
        game.Run(1);
        // Pages count from zero, and an offset of one page width means that the swipe came to rest
        // exactly on the second.
        Assert.Equal((1, Pages.Node.Width, false), (Pages.Page, MathF.Round(Pages.Offset), SkinService.I.IsUnlocked(3)));
        Assert.Equal([false, true], View.ScrollView.PageGroup.GetAllInChildren<Image>().Select(dot => dot.Color == Color.White));

        TapSkin(game, OnSecondPage);
        InputQueue.Scroll(1);
        game.Run(1);
        Assert.Equal(0, Pages.Offset, tolerance: 0.5f);

        game.Tap(View.TabButtons[1].Btn);
        Assert.Equal((1, 0), (Pages.PageCount, View.ScrollView.PageGroup.Children.Count));
        game.Tap(View.TabButtons[0].Btn);
        // The wheel had left the first tab on page 0, so coming back to page 1 shows that the tab
        // opens where the chosen skin is.
        Assert.Equal((1, true), (Pages.Page, IsChosen(OnSecondPage)));
    });

    [Fact]
    public void A_skin_that_is_not_for_sale_is_a_shadow_until_it_is_won() => Isolated.Run(() =>
    {
        using var game = Start(diamonds: 10 * Price);
        OpenList(game);
        // The stocked catalogue has no skin of type 3, so the third tab is hidden.
        Assert.Equal([true, true, false], View.TabButtons.Select(tab => tab.Node.IsActive));
        game.Tap(View.TabButtons[1].Btn);
        game.Tap(Cell(Secret).Node.ScreenRect.Center);
        Assert.Equal((Color.Black, false, false),
            (Cell(Secret).SkinImage.Color, IsChosen(Secret), View.ClaimDiamondButton.Node.IsActive));

        SkinService.I.CreatePlayerSkin(Secret);
        // The skin was won behind the list's back; tapping the tab again makes the cells show it.
        game.Tap(View.TabButtons[1].Btn);
        TapSkin(game, Secret);
        Assert.Equal((Color.White, true, 10 * Price), (Cell(Secret).SkinImage.Color, IsChosen(Secret), Model.Diamond.Value));
    });

    [Fact]
    public void Nothing_done_over_the_list_starts_the_stage_beneath() => Isolated.Run(() =>
    {
        using var game = Start(diamonds: 0);
        OpenList(game);
        // Heights are fractions of the screen, so the drags start near the left edge at three
        // levels, where a stage below could take them for steering.
        foreach (var height in (float[])[0.12f, 0.5f, 0.75f])
            game.Drag(Screen.Size * new Vector2(0.02f, height), Screen.Size * new Vector2(0.3f, height));
        game.HoldKey(Key.Up, 0.3f);
        Assert.Equal(CharaStateType.Ready, Model.Chara.CurrentStateType.CurrentValue);
    });

    private static SkinCell Cell(int skinId) => View.FindCellOfSkin(skinId)!;

    private static bool IsChosen(int skinId) => Cell(skinId).SelectImage.Node.IsActive;

    private static void TapSkin(GameDriver game, int skinId) => game.Tap(Cell(skinId).SkinBtn);

    private static void OpenList(GameDriver game)
    {
        game.Tap(MainUIPresenter.Required.SkinButton.Button);
        game.WaitFor<SkinView>();
    }

    private static void CloseList(GameDriver game)
    {
        game.Tap("Back");
        game.RunUntil(() => !SceneManager.IsLoaded(GlobalSceneName.Skin));
    }

    /// <summary>
    /// Replaces the skins by ids 1 to 8 at one price, with 8 moved to the second tab and priced -1
    /// as not for sale. The look is taken from a loaded skin before the table is cleared, so the
    /// images exist. The second argument of Range is a count, which equals the last id because the
    /// ids begin at 1.
    /// </summary>
    private static void StockCatalogue()
    {
        var (master, look) = (DBModel.I.Game, SkinService.I.GetAllSkins()[0]);
        master.SkinEffect.Cache.Add(new() { SkinEffectId = "swift", SkinEffectCode = "multiple_speed", EffectValue = 1.5f });
        master.Skin.Cache.Clear();
        master.Skin.Cache.AddRange(Enumerable.Range(Starter, Secret).Select(id => new SkinDTO
        {
            SkinId = id,
            Name = look.Name,
            ThumImgName = look.ThumImgName,
            Color = look.Color,
            IsVisible = 1,
            SkinType = id == Secret ? 2 : 1,
            PriceDiamond = id == Secret ? -1 : Price,
            SkinEffectId = id == Swift ? "swift" : "",
        }));
        // Both services answer from caches of their own, which would still hold the old rows.
        SkinEffectService.I.RefreshCache();
        SkinService.I.RefreshCache();
    }

    private GameDriver Start(int diamonds)
    {
        var game = _install.Open();
        game.BootAsVeteran();
        StockCatalogue();
        Model.Diamond.Value = diamonds;
        return game;
    }
}
