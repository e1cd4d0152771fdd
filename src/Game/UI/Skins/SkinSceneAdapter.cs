/*
 * Opens the skin scene on top of the running one and, on a close message, dresses the hero,
 * unloads the scene and hands the chosen skin to the opener's callback. Init must run first: it
 * supplies the wallet and subscribes to that message. Buying a skin and earning diamonds by a
 * rewarded ad both end in the same wallet, and a flag keeps each of the two long flows from
 * overlapping itself.
 */
namespace VelvetDune.Game.UI;

/// <summary>The game's side of the skin list: it opens and closes the scene, sells skins and dresses the hero.</summary>
public sealed class SkinSceneAdapter : BXSingletonComponent<SkinSceneAdapter>
{
    private Action<SkinDTO?>? _onClose;
    private bool _isOpeningScene, _isGivingDiamonds;

    public SkinSceneAdapter() => IsDontDestroy = false;

    private InGameModel Model { get => field ?? throw new InvalidOperationException("There is no wallet before Init."); set; }

    public void Init(InGameModel model)
    {
        Model = model;
        MessageBroker.Receive<CloseSkinListMessage>()
            .Subscribe(message => CloseSkinScene(SkinService.I.GetSkinDTO(message.SkinId)))
            .AddTo(this);
    }

    public void OpenSkinScene(Action<SkinDTO?> onClose)
    {
        // There is room for one callback, so a second opening would replace the first opener's and
        // leave it unanswered.
        if (_isOpeningScene) throw new InvalidOperationException("OpenSkinScene: すでに表示中です");

        (_isOpeningScene, _onClose) = (true, onClose);
        SceneManager.LoadAdditive(GlobalSceneName.Skin).Forget();
    }

    public void CloseSkinScene(SkinDTO? skin)
    {
        // A null skin or the one already worn changes nothing, so no event is sent and no mission
        // progress is counted for it.
        if (skin is not null && skin.SkinId != PlayerService.I.PlayerSkinId) PlayerSave.Together(() => Wear(skin));

        SceneManager.Unload(GlobalSceneName.Skin).Forget();
        _onClose?.Invoke(skin);
        (_isOpeningScene, _onClose) = (false, null);
    }

    public bool HasEnoughDiamond(SkinDTO skin) => Model.Diamond.Value >= skin.PriceDiamond;

    public void BuySkin(SkinDTO skin)
    {
        if (SkinService.I.IsUnlocked(skin.SkinId))
            throw new InvalidOperationException("BuySkin: すでに解放済みのスキンを購入しようとしました");
        if (!HasEnoughDiamond(skin))
            throw new InvalidOperationException("BuySkin: スキン購入に必要なダイヤが足りません");

        // The grant, the charge and the wallet's save belong together: with 50 diamonds, a skin at
        // 30 is created and 20 remain.
        PlayerSave.Together(() =>
        {
            SkinService.I.CreatePlayerSkin(skin.SkinId);
            Model.Diamond.Value -= skin.PriceDiamond;
            Model.Save();
        });
        AnalyticsService.I.SendClaimSkinEvent(AnalyticsService.ClaimSkinEventType.Diamond, skin.SkinId);
    }

    public void ShowRewardAndGiveDiamondIfPossible(int count, AnalyticsService.ClaimDiamondEventType claimType)
    {
        if (_isGivingDiamonds) return;

        _isGivingDiamonds = true;
        // The flag falls through Finish, either when the ad fails or when the diamond effect ends,
        // not when the ad ends.
        InGameUtility.PlayInGameRewardVideoAd(Give, onFailed: Finish);

        void Give()
        {
            AnalyticsService.I.SendClaimDiamondEvent(claimType);
            UIPresenter.Required.AddDiamondWithEffect(count, Finish);
        }

        void Finish() => _isGivingDiamonds = false;
    }

    private void Wear(SkinDTO skin)
    {
        AnalyticsService.I.SendSelectSkinEvent(skin.SkinId);
        MissionChallengeService.I.UpdateProgressCounts(ChallengeType.SkinChangeTime, 1);
        SkinService.I.CreatePlayerSkin(skin.SkinId);
        // CloseSkinScene compares with this id, so wearing the same skin again is not counted
        // twice.
        PlayerService.I.SetPlayerSkinId(skin.SkinId);
        Model.Chara.SetSkin(skin);
    }
}
