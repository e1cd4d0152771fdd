/*
 * Connects the skin list's view, its model and the 3D preview. Awake builds the model from the
 * skin the player wears and subscribes to everything else. A tapped skin that is owned, or that
 * TryBuy manages to buy, goes into the model, whose change makes Show redraw the preview and the
 * tab. Leaving publishes the model's skin in a message; the player's own record is not written
 * here.
 */
using static VelvetDune.Game.Platform.AnalyticsService;

namespace VelvetDune.Game.UI;

/// <summary>The skin list's scene: a tap buys or tries on a skin, and going back wears the one on show.</summary>
public sealed class SkinPresenter : Component, IScenePresenter
{
    public required SkinView View { get; init; }
    public required ModelPreview Preview { get; init; }
    public required NotEnoughDiamondPopUp NotEnoughDiamondPopUp { get; init; }

    private static ParametersData Data => Parameters.Required.Data;
    /// <summary>
    /// Throws until Awake has set it, so ChangeSkin cannot be called earlier.
    /// </summary>
    private SkinSceneModel Model { get => field ?? throw new InvalidOperationException("The list is not open."); set; }

    public void ChangeSkin(SkinDTO skin) => Model.SetSkin(skin);

    protected override void Awake()
    {
        // Falls back on the first skin of all when the player's id matches none.
        Model = new(SkinService.I.GetSkinDTO(PlayerService.I.PlayerSkinId) ?? SkinService.I.GetAllSkins()[0]);
        View.Init(Tabs(), Data.SkinListButtonRewardDiamondCount);
        CameraController.Required.SetMainCameraInvisible(true);
        Preview.CreateRenderTexture();
        NotEnoughDiamondPopUp.Init(new()
        {
            Title = Data.NotEnoughDiamondPopUpTitle,
            Message = Data.NotEnoughDiamondPopUpMessage,
            DiamondCount = Data.SkinListPopUpRewardDiamondCount,
            OnClaim = OnClaimDiamondOnPopUp,
            OnCancel = () => NotEnoughDiamondPopUp.Hide(),
        });

        // Subscribed after View.Init and CreateRenderTexture, because Show uses both the view and
        // the preview.
        Model.SkinReactiveProperty.Subscribe(Show).AddTo(this);
        View.OnClickCellAsObservable().Subscribe(OnClickCell).AddTo(this);
        View.OnClickClaimDiamondButtonAsObservable().Subscribe(_ => OnClaimDiamondOnSkinList()).AddTo(this);
        View.BackBtn.OnClick.Take(1).Subscribe(_ => Close()).AddTo(this);
    }

    // A lone tab would offer no choice.
    private static SkinTab[] Tabs()
    {
        // Types without skins are dropped: with 1 and 3 stocked there are two tabs, with only 2
        // stocked there are none.
        SkinTab[] all = [new(1, Data.SkinTabNameTab1), new(2, Data.SkinTabNameTab2), new(3, Data.SkinTabNameTab3)];
        var stocked = Array.FindAll(all, tab => SkinService.I.GetSkinsOfType(tab.SkinType).Count > 0);
        return stocked.Length > 1 ? stocked : [];
    }

    private static void OnClaimDiamondOnSkinList() => SkinSceneAdapter.Required
        .ShowRewardAndGiveDiamondIfPossible(Data.SkinListButtonRewardDiamondCount, ClaimDiamondEventType.SkinListButton);

    private static void OnClaimDiamondOnPopUp() => SkinSceneAdapter.Required
        .ShowRewardAndGiveDiamondIfPossible(Data.SkinListPopUpRewardDiamondCount, ClaimDiamondEventType.SkinListPopUp);

    private void Show(SkinDTO skin)
    {
        Model.CreateSkinPreviewObject(Preview.Set);
        View.UpdateTab(skin.SkinType, skin.SkinId);
    }

    private void OnClickCell(SkinDTO skin)
    {
        // The order matters: an owned skin never reaches TryBuy, so it is not paid for twice.
        if (SkinService.I.IsUnlocked(skin.SkinId) || TryBuy(skin)) ChangeSkin(skin);
    }

    /// <summary>
    /// True only after a purchase. A skin not for sale is refused silently, and too few diamonds
    /// open the popup instead.
    /// </summary>
    private bool TryBuy(SkinDTO skin)
    {
        if (skin.PriceDiamond < 0) return false;
        if (!SkinSceneAdapter.Required.HasEnoughDiamond(skin))
        {
            NotEnoughDiamondPopUp.Show();
            return false;
        }

        SkinSceneAdapter.Required.BuySkin(skin);
        View.EmitConfettiOnCell(skin.SkinId);
        return true;
    }

    /// <summary>
    /// Undoes the hiding of the main camera in Awake. Take(1) on the back button keeps a second tap
    /// from publishing again.
    /// </summary>
    private void Close()
    {
        CameraController.Required.SetMainCameraInvisible(false);
        MessageBroker.Publish(new CloseSkinListMessage(Model.Skin.SkinId));
    }
}
