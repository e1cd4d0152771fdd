namespace VelvetDune.Game.UI;

/// <summary>A popup of the shell that shows a skin's model for as long as it is up.</summary>
public abstract class SkinModelPopup : BasePopup
{
    public const string IdleStateName = "Idle", JoyStateName = "Joy";

    public required ModelPreview Preview { get; init; }

    /// <summary>Where a skin's model lies among the built-in resources.</summary>
    public static string PathOf(string skinName) => $"{ResourcesData.SkinPath}/{skinName}";

    /// <summary>Gives the model's animator, if it has one.</summary>
    protected BaseAnimator? Present(SkinDTO skin)
    {
        Preview.CreateRenderTexture();
        OnHide.Subscribe(_ => Preview.ReleaseRenderTexture()).AddTo(this);
        return BXResource.Instantiate<Node>(PathOf(skin.Name), Preview.Set).GetInChildren<BaseAnimator>();
    }

    protected BaseAnimator? PresentIdling(SkinDTO skin)
    {
        var animator = Present(skin);
        animator?.Animator.ApplyRootMotion = false;
        animator?.Play(IdleStateName);
        return animator;
    }
}

/// <summary>Offers an item. Its opener listens to the get button.</summary>
public class ItemPopup : SkinModelPopup
{
    private const float ShowDuration = 1.5f;

    public required Button GetBtn { get; init; }

    public virtual void Init(SkinDTO skin) => Present(skin);

    public virtual async Task ShowAnimation(Action? callBack = null)
    {
        await Wait.Seconds(ShowDuration, Lifetime);
        callBack?.Invoke();
    }
}

/// <summary>Offers a skin in the same way, whose wearer rejoices when it is taken.</summary>
public sealed class NormalSkinPopup : ItemPopup
{
    private BaseAnimator? _animator;

    public override void Init(SkinDTO skin) => _animator = PresentIdling(skin);

    public override Task ShowAnimation(Action? callBack = null)
    {
        _animator?.Play(JoyStateName);
        return base.ShowAnimation(callBack);
    }
}

/// <summary>Hands a skin over at a tap, and leaves when its wearer has rejoiced.</summary>
public sealed class SpecialSkinPopup : SkinModelPopup
{
    public required Label CoinText { get; init; }
    public required Button GetCoinBtn { get; init; }

    public void Init(SkinDTO skin, Action<SkinDTO>? onClick = null)
    {
        CoinText.Text = "0";
        var animator = PresentIdling(skin);
        GetCoinBtn.OnClick.Subscribe(_ =>
        {
            GetCoinBtn.Node.SetActive(false);
            BXVibrateManager.I?.PlayVibrate(VibrateType.Medium);
            BXPopupManager.Required.ShowWallet();
            onClick?.Invoke(skin);
            animator?.Play(JoyStateName, () => Hide());
        }).AddTo(this);
    }
}
