/*
 * Opens popups over a booted stage and pictures them, some filled directly with chosen values and
 * some reached by tapping the game's own buttons. OverStage wraps each visit, boots the game as a
 * veteran and hands over a Snap that waits before it captures. The steps of a visit share one
 * running game, so changes to the stage, missions or open popups carry over to the steps after
 * them.
 */
namespace VelvetDune.Playtest;

/// <summary>Every popup of the game over a real stage, each with everyday values and with the longest it can take.</summary>
internal static class PopUpStops
{
    private const float Settled = 0.6f, Revealed = 5;

    /// <summary>
    /// The wait comes before the picture, and is counted from the moment of the call, not from when
    /// the popup opened.
    /// </summary>
    private delegate void Snap(string caption, float afterSeconds);

    public static Stop[] All =>
    [
        OverStage("result", VisitResults),
        OverStage("offer", VisitOffers),
        OverStage("wheel", VisitWheel),
        OverStage("missions", VisitMissions),
        OverStage("reward", VisitShellRewards),
    ];

    private static PrefabReferencesData Prefabs => Parameters.Required.Prefabs;
    private static ParametersData Data => Parameters.Required.Data;

    private static Stop OverStage(string name, Action<GameDriver, Snap> visit) => new($"popup-{name}", (game, album) =>
    {
        game.BootAsVeteran();
        visit(game, (caption, afterSeconds) =>
        {
            game.Run(afterSeconds);
            album.Snap(caption);
        });
    });

    /// <summary>
    /// Given to popups as their callback, so that a button on them sets nothing further going in
    /// the stage below.
    /// </summary>
    private static void Ignore()
    {
    }

    private static void VisitResults(GameDriver game, Snap snap)
    {
        Show(1.34f, 80, 140, 4);
        snap("arriving", 0.9f);
        snap("won", Revealed);
        Show(0.62f, 80, 96, 0);
        snap("lost", Revealed);
        Show(0, 50, 1480, 5);
        snap("bonus", Revealed);
        Show(99.99f, 888_000, 8_880_000, 8880);
        snap("longest", Revealed);

        // Leaves the stage only its number, with default values for the rest. The change outlasts
        // this picture, so the results that need the full stage come before it.
        Parameters.Required.Stage.Init(new StageDTO { StageNumber = Parameters.Required.Stage.StageNumber });
        Show(1.1f, 40, 48, 2);
        snap("without-gauge", Revealed);

        // The power rate also picks the kind of result: 0 is a bonus stage and counts as won, 1.34
        // is a win, and 0.62, lying between 0 and 1, is a loss.
        static void Show(float powerRate, float baseMoney, float money, int diamonds) =>
            MainPopUpManager.Required.Show(Prefabs.ResultPopUp, popUp => popUp.Init(new()
            {
                IsBonusStage = powerRate == 0,
                IsWin = powerRate is 0 or >= 1,
                PowerRate = powerRate,
                BaseMoney = baseMoney,
                TotalMoney = money,
                Diamond = diamonds,
                OnClickNext = Ignore,
                OnClickClaimReward = _ => { },
            }));
    }

    private static void VisitOffers(GameDriver game, Snap snap)
    {
        var manager = MainPopUpManager.Required;
        manager.Show(Prefabs.RevivePopUp, popUp =>
            popUp.Init(new() { AdditionalTime = 12.5f, Timeout = 5, OnClaim = Ignore, OnCancel = Ignore }));
        snap("revive", 2);

        // Needs at least three skins in the master data; the shell rewards need four.
        var skin = DBModel.I.Game.Skin.Values[2];
        manager.Show(Prefabs.ClaimSkinPopUp, popUp => popUp.Init(new() { Skin = skin, OnClaim = Ignore, OnCancel = Ignore }));
        snap("skin", Revealed);

        var icon = PrefabsLoader.LoadItemIcon("Chest");
        manager.Show(Prefabs.NewItemPopUp, popUp => popUp.Init(new() { IconSprite = icon, OnClickNext = Ignore }));
        snap("new-item", Revealed);

        manager.Show(SmallPopUps.NotEnoughDiamond, popUp => popUp.Init(new()
        {
            Title = Data.NotEnoughDiamondPopUpTitle,
            Message = Data.NotEnoughDiamondPopUpMessage,
            DiamondCount = Data.SkinListPopUpRewardDiamondCount,
            OnClaim = Ignore,
            OnCancel = Ignore,
        }));
        snap("diamonds", Revealed);

        // The demo is set up and started before the popup is built, because the popup is given the
        // demo's render texture.
        var demo = Prefabs.BreakWallTutorial.Instantiate();
        demo.Init();
        demo.PlayIfNotYet();
        manager.Show(Prefabs.BreakWallTutorialPopUp, popUp =>
            popUp.Init(new() { Texture = demo.RenderTexture, Message = Data.BreakWallTutorialMessage, OnClickNext = Ignore }));
        snap("walls", 3.45f);
    }

    private static void VisitWheel(GameDriver game, Snap snap)
    {
        game.Tap(MainUIPresenter.Required.SpinButton.Button);
        snap("free", Settled);
        game.Tap("Spin!");
        // Half the spin catches the wheel in motion, and the second wait ends 0.35 after it stops.
        // A spin of 4 would be pictured at 2 and at 4.35.
        snap("turning", Data.SpinRotationDuration / 2);
        snap("paying", Data.SpinRotationDuration / 2 + 0.35f);
        snap("waiting", 2);
    }

    private static void VisitMissions(GameDriver game, Snap snap)
    {
        // Waits until one second after the bonus stage's cut-in would be over, so that it does not
        // cover the menu buttons.
        snap("menu-buttons", Data.BonusStageCutInDuration + 1);
        // Progress is added before the popup opens, so that it has a finished mission whose
        // "Claim" can be tapped.
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.WinBossBattles, 3);
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.UpgradeTimeCount, 3);
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.GetMagnet, 1);
        game.Tap(MainUIPresenter.Required.MissionButton.Button);
        game.Tap("Claim");
        snap("daily", 2);
        game.Tap("Swap");
        snap("swap", Settled);
        game.Tap("Keep");
        // Drags over 65% of the screen's height, to bring the monthly missions into view.
        game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.5f, 0.95f), 0.3f);
        snap("monthly", 2);
    }

    private static void VisitShellRewards(GameDriver game, Snap snap)
    {
        // These popups belong to another host than the ones above. Each is closed before the next
        // opens, by its own button or by RemoveAll, so that no picture shows two.
        var (host, skins) = (BXPopupManager.Required, DBModel.I.Game.Skin.Values);
        host.Open<ItemPopup>(Popup.ItemPopup).Init(skins[0]);
        snap("item", Settled);
        game.Tap("No thanks");
        host.Open<NormalSkinPopup>(Popup.NormalSkinPopup).Init(skins[1]);
        snap("skin", Settled);
        host.RemoveAll();
        host.Open<SpecialSkinPopup>(Popup.SpecialSkinPopup).Init(skins[3]);
        snap("special-skin", Settled);
        host.RemoveAll();

        BoxCell[] boxes = [.. Enumerable.Range(0, 6).Select(_ => RewardBoxes.Gift())];
        KeyCell[] keys = [RewardBoxes.KeySlot(), RewardBoxes.KeySlot(), RewardBoxes.KeySlot()];
        var shelf = host.Root.AddChild(Theme.Modal("Pick a box", Theme.Column(Theme.Grid(3, boxes), Theme.Row(keys))).Node);
        // The coins run 0, 250, 500 and so on up to 1250. Box 0 gets a portrait and box 4 holds
        // 1000, so opening these two shows both kinds of prize.
        foreach (var (i, box) in boxes.Index())
            box.Init(coin: 250 * i, skin: skins[2]);
        boxes[0].SetSkin(Portrait(skins[2], shelf));
        keys[1].HideOnKey();
        keys[2].HideOnKey();
        game.Tap(boxes[0].Btn);
        game.Tap(boxes[4].Btn);
        snap("boxes", 1.2f);
        host.RemoveAll();
        // The shelf was added to the root by hand and not opened through the host, so it is
        // destroyed by hand too.
        shelf.DestroyNow();

        // Loads another scene, so this has to follow the pictures that need the stage.
        SceneManager.Load(DemoScene.SceneName);
        snap("gauge", Settled);
    }

    /// <summary>
    /// Renders a skin's model to a texture. The preview hangs under the holder so that it goes when
    /// the holder is destroyed, and its camera's target is read only after CreateRenderTexture has
    /// run.
    /// </summary>
    private static RenderTexture Portrait(SkinDTO skin, Node holder)
    {
        var preview = holder.AddChild(PopUpKit.Preview(size: 1).Hidden());
        BXResource.Instantiate<Node>(SkinModelPopup.PathOf(skin.Name), preview.Set);
        preview.CreateRenderTexture();
        return preview.Camera.Target!;
    }
}
