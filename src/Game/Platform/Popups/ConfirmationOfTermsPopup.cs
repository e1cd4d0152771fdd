namespace VelvetDune.Game.Platform;

/// <summary>Offers the terms and the privacy policy to read, and goes on only once both are agreed to.</summary>
public sealed class ConfirmationOfTermsPopup : BasePopup
{
    private const float InputInterval = 0.5f;

    public required Label Description { get; init; }
    public required Button TermsOfUseBtn { get; init; }
    public required Button PrivacyPolicyUseBtn { get; init; }
    public required Toggle AgreeAllToggle { get; init; }

    protected override void Awake()
    {
        Description.Text = GlobalWord.ConfirmationOfTermsPopupDescription;
        TermsOfUseBtn.OnFirstClick(InputInterval, () => UrlOpener.Open(GlobalWord.TermsURL));
        PrivacyPolicyUseBtn.OnFirstClick(InputInterval, () => UrlOpener.Open(GlobalWord.PrivacyPolicyURL));
        AgreeAllToggle.OnValueChanged.Subscribe(isOn => YesBtn?.Interactable = isOn).AddTo(this);
    }
}
