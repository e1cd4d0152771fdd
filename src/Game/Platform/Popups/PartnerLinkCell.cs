namespace VelvetDune.Game.Platform;

/// <summary>One partner in the data-sharing popup's list, and the way to its policy.</summary>
public sealed class PartnerLinkCell : Component
{
    public const string TemplatePath = ResourcesData.PopupPath + "/GDPR/PartnerLinkCell";

    private const float InputInterval = 0.5f;

    private string _url = "";

    public required Button LinkBtn { get; init; }
    public required Label BtnText { get; init; }

    public void Init(string title, string url) => (BtnText.Text, _url) = (title, url);

    protected override void Awake() => LinkBtn.OnFirstClick(InputInterval, () => UrlOpener.Open(_url));
}
