namespace VelvetDune.Game.Shell;

/// <summary>An unseen button that shields the whole game while an ad is due, and is the way out if none comes.</summary>
public sealed class FullScreenButton : Component
{
    public const string TemplatePath = "Prefabs/Utility/FullScreenButton";

    private Action? _onClickButton;

    public required Button Button { get; init; }

    public static FullScreenButton Create() => ResourceStore.Load<Template<FullScreenButton>>(TemplatePath)!.Instantiate();

    public void Initialize(Action? onClickButton) => _onClickButton = onClickButton;

    public void Discard() => Node.Destroy();

    protected override void Awake() => Button.OnClick.Subscribe(_ => _onClickButton?.Invoke()).AddTo(this);
}
