/*
 * Turns a skin into what its cell may offer, and draws that cell. SkinCellData.Of gathers
 * ownership, price and effect in one place, and SkinCell.Init copies the outcome into the images
 * and labels. A tap goes back to the page's owner through the action given to Init.
 */
namespace VelvetDune.Game.UI;

/// <summary>A skin as the list offers it. One that is neither owned nor for sale cannot be tapped.</summary>
public sealed record SkinCellData(SkinDTO Skin, SkinEffectDTO? SkinEffect, bool CanClick, bool CanPurchase, int Price)
{
    public int SkinId => Skin.SkinId;

    public static SkinCellData Of(SkinDTO skin)
    {
        // A negative price marks a skin that is not for sale, while 0 still counts as for sale.
        // Unowned at -1 it can be neither tapped nor bought; owned at 30 it can be tapped but
        // shows no price.
        var (isOwned, isForSale) = (SkinService.I.IsUnlocked(skin.SkinId), skin.PriceDiamond >= 0);
        var effect = SkinEffectService.I.GetSkinEffectById(skin.SkinEffectId);
        return new(skin, effect, CanClick: isForSale || isOwned, CanPurchase: isForSale && !isOwned, skin.PriceDiamond);
    }
}

/// <summary>One skin on a page: its portrait, its advantage and its price.</summary>
public sealed class SkinCell : Widget
{
    private const string DiamondPrefix = "<size=80%><sprite name=diamond></size> ";

    private Action<SkinDTO>? _onClick;

    public required Image SkinImage { get; init; }
    public required Button SkinBtn { get; init; }
    public required Image SelectImage { get; init; }
    public required Image OutLine { get; init; }
    public required Image EffectPlate { get; init; }
    public required Label EffectText { get; init; }
    public required Image PurchaseButtonImage { get; init; }
    public required Label PurchaseButtonText { get; init; }

    public SkinDTO? Skin { get; private set; }

    /// <summary>
    /// Cells are filled again with other skins, so each part is set in both cases, shown or hidden,
    /// and nothing of the previous skin stays behind.
    /// </summary>
    public void Init(SkinCellData data, Color outlineColor, bool isChosen, Action<SkinDTO> onClick)
    {
        (Skin, _onClick) = (data.Skin, onClick);
        SkinImage.Sprite = ResourceStore.Load<Sprite>($"{ResourcesData.SkinThumbPath}/{data.Skin.ThumImgName}");
        SkinImage.Color = data.CanClick ? Color.White : Color.Black;
        SkinBtn.Interactable = data.CanClick;
        OutLine.Color = outlineColor;
        SelectImage.Node.SetActive(isChosen);
        EffectPlate.Node.SetActive(data.SkinEffect is not null);
        EffectText.Text = data.SkinEffect?.EffectText ?? "";
        PurchaseButtonImage.Node.SetActive(data.CanPurchase);
        PurchaseButtonText.Text = data.CanPurchase ? $"{DiamondPrefix}{data.Price}" : "";
    }

    /// <summary>
    /// Subscribed once here rather than in Init, which may run many times; a tap then reaches only
    /// the latest action.
    /// </summary>
    protected override void Awake() => SkinBtn.OnClick.Subscribe(_ => OnClick()).AddTo(this);

    private void OnClick()
    {
        BXVibrateManager.I?.PlayVibrate(VibrateType.Selection);
        if (Skin is not null) _onClick?.Invoke(Skin);
    }
}
