namespace VelvetDune.Game.Shell;

/// <summary>A popup of the shell: its buttons each act once, and it destroys itself when it has hidden.</summary>
public abstract class BasePopup : BaseAnimator
{
    public const string DefaultShowState = "Show", DefaultHideState = "Hide";

    private readonly Subject<Unit> _onHide = new();
    private bool _isHiding;

    protected BasePopup() => YesEvent = NoEvent = CloseEvent = BgPanelEvent = () => Hide();

    public string ShowStateName { get; init; } = DefaultShowState;
    public string HideStateName { get; init; } = DefaultHideState;

    public Button? YesBtn { get; init; }
    public Button? NoBtn { get; init; }
    public Button? CloseBtn { get; init; }

    /// <summary>Add to an event to act as the popup starts to hide; replace it to keep the popup up.</summary>
    public Action? YesEvent { get; set; }

    public Action? NoEvent { get; set; }
    public Action? CloseEvent { get; set; }
    public Action? BgPanelEvent { get; set; }

    /// <summary>Fires once, when the popup has hidden and is about to be destroyed.</summary>
    public Observable<Unit> OnHide => _onHide;

    public virtual void Init()
    {
    }

    public virtual void Show(Action? callback = null) => Play(ShowStateName, callback);

    public void Hide(Action? callback = null)
    {
        if (_isHiding) return;

        _isHiding = true;
        HideCoroutine(callback).Forget();
    }

    protected override void Start()
    {
        base.Start();
        YesBtn?.OnClick.Take(1).Subscribe(_ => YesEvent?.Invoke()).AddTo(this);
        NoBtn?.OnClick.Take(1).Subscribe(_ => NoEvent?.Invoke()).AddTo(this);
        CloseBtn?.OnClick.Take(1).Subscribe(_ => CloseEvent?.Invoke()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        BXPopupManager.Instance?.DecreaseCount();
        _onHide.Dispose();
    }

    private async Task HideCoroutine(Action? callback)
    {
        await PlayCoroutine(HideStateName, callback);
        _onHide.OnNext(Unit.Default);
        Node.Destroy();
    }
}
