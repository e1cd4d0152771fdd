/*
 * Shows the stored sharing consent and writes each change to PlayerService, then sets the buttons
 * to match. It also fills the scroll view with one cell per partner link.
 */
namespace VelvetDune.Game.Platform;

/// <summary>The data-sharing consent: with it the player may go on, without it they may ask for deletion.</summary>
public sealed class GDPRConfigPopup : BasePopup
{
    private const float InputInterval = 0.5f;

    public required Button DeleteAllMyDataBtn { get; init; }
    public required Node DisableImageObject { get; init; }
    public required Toggle ShareMyDataToggle { get; init; }
    public required Node ScrollViewContent { get; init; }

    protected override void Awake()
    {
        ShareMyDataToggle.IsOn = PlayerService.I.IsShareMyData;
        ShareMyDataToggle.OnValueChanged.Subscribe(OnShareMyDataToggleValueChanged).AddTo(this);
        DeleteAllMyDataBtn.OnFirstClick(InputInterval, GDPRService.I.OpenDeleteAllMyDataMailer);
        // Init may follow the cell's creation because the cell reads its address at the tap, not
        // when it wires its button.
        foreach (var link in GDPRService.I.GetGDPRPartnerLinks())
            BXResource.Instantiate<PartnerLinkCell>(PartnerLinkCell.TemplatePath, ScrollViewContent).Init(link.Title, link.Url);
    }

    private void OnShareMyDataToggleValueChanged(bool isOn)
    {
        PlayerService.I.SetShareMyData(isOn);
        // The two ways on exclude each other: with consent the yes button is shown and deletion is
        // disabled; without it the yes button disappears, the disabled image appears and deletion
        // can be tapped. A popup without a yes button skips this step.
        YesBtn?.Node.SetActive(isOn);
        DisableImageObject.SetActive(!isOn);
        DeleteAllMyDataBtn.Interactable = !isOn;
    }
}
