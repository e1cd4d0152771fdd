namespace VelvetDune.Game.UI;

/// <summary>A box that opens at a tap, with coins in it or, when there are none, a skin.</summary>
public sealed class BoxCell : Widget
{
    public const string WaitStateName = "BoxWait@Roop", OpenStateName = "BoxOpen";

    private bool _isClick;

    public required BaseAnimator Animator { get; init; }
    public required Button Btn { get; init; }
    public required Label Coin { get; init; }
    public required Node SkinItem { get; init; }
    public required Node CoinItem { get; init; }
    public required Image SkinImage { get; init; }

    public void Init(int coin, Action? onClick = null, SkinDTO? skin = null)
    {
        // Each starts at a moment of its own, so that a shelf of boxes does not rattle as one.
        Tween.After(this, Rng.Range(0f, 1f), () =>
        {
            if (!_isClick)
                Animator.Play(WaitStateName);
        });
        Btn.OnClick.Take(1).Subscribe(_ =>
        {
            Open(coin, skin);
            onClick?.Invoke();
        }).AddTo(this);

        SkinItem.SetActive(coin == 0);
        CoinItem.SetActive(coin != 0);
        Coin.Text = $"{coin}";
    }

    public void SetInteractableBtn(bool enable) => Btn.Interactable = enable;

    public void SetSkin(RenderTexture renderTexture) => SkinImage.Sprite = new Sprite(renderTexture);

    private void Open(int coin, SkinDTO? skin)
    {
        if (skin is not null && coin == 0)
        {
            SkinService.I.CreatePlayerSkin(skin.SkinId);
            PlayerService.I.SetPlayerSkinId(skin.SkinId);
        }

        _isClick = true;
        Animator.Play(OpenStateName);
        PlayerService.I.AddCoin(coin);
    }
}
