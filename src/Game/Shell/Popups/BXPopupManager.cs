/*
 * Builds popups from built-in templates under Root, keeps track of them, and switches the loading,
 * wallet, key and setting panels. Create blocks input and counts the popup in; BasePopup calls
 * DecreaseCount when it is destroyed, which counts it out and lifts the block. RemoveAll clears
 * everything in one go. Start hides the loading panel and arms a hidden tap gesture that opens the
 * ad SDK's debugger.
 */
namespace VelvetDune.Game.Shell;

/// <summary>
/// The member names are also resource names, so renaming one changes the path that PathOf builds:
/// ItemPopup gives "/ItemPopup" and ConfigPopup gives "/GDPR/ConfigPopup" after the common prefix.
/// Common is the exception, with a name of its own.
/// </summary>
public enum Popup
{
    Common, NormalSkinPopup, SpecialSkinPopup, SelectBoxPopup, ItemPopup, ConfirmationOfTermsPopup, ConfigPopup, GDPRConfigPopup,
}

/// <summary>The host of the shell's popups and panels, which lies over every scene.</summary>
public sealed class BXPopupManager : BXSingletonComponent<BXPopupManager>
{
    private const int TapsToOpenDebugger = 30;

    private static readonly TimeSpan DebuggerWindow = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Can still hold destroyed popups until the next IncreaseCount prunes them, so use PopupCount,
    /// not this list's length, for the number open.
    /// </summary>
    private readonly List<Node> _displayedStack = [];

    public required Node Root { get; init; }
    public required Node InputBlockPanel { get; init; }
    public required Node Loading { get; init; }
    public required WalletPanel Wallet { get; init; }
    public required KeyPanel Key { get; init; }
    public required SettingPanel Setting { get; init; }
    public required PrivacySettingManager PrivacySetting { get; init; }
    public required Button ShowMediationMenuBtn { get; init; }

    public int PopupCount { get; private set; }
    public bool IsLoading => Loading.ActiveSelf;

    /// <summary>Where a kind's template lies among the built-in resources.</summary>
    public static string PathOf(Popup kind) => ResourcesData.PopupPath + kind switch
    {
        Popup.Common => "/CmnPopup",
        Popup.ConfirmationOfTermsPopup or Popup.ConfigPopup or Popup.GDPRConfigPopup => $"/GDPR/{kind}",
        _ => $"/{kind}",
    };

    /// <summary>Neither fills nor shows the popup.</summary>
    public T Create<T>(Popup kind, bool wallet = false) where T : BasePopup
    {
        // The caller fills and shows the popup, but input is blocked and the count raised already.
        var popup = BXResource.Instantiate<T>(PathOf(kind), Root);
        InputBlockPanel.SetActive(true);
        if (wallet) Wallet.Show();
        IncreaseCount(popup.Node);
        return popup;
    }

    /// <summary>Creates and shows a popup that fills itself.</summary>
    public T Open<T>(Popup kind) where T : BasePopup
    {
        var popup = Create<T>(kind);
        popup.Show();
        return popup;
    }

    public void IncreaseCount(Node popup)
    {
        PopupCount++;
        _displayedStack.RemoveAll(earlier => earlier.IsDestroyed);
        _displayedStack.Add(popup);
    }

    public void DecreaseCount()
    {
        // Kept from going below zero because popups that RemoveAll destroys also report here, and
        // one reporting after the reset would otherwise make it -1.
        PopupCount = Math.Max(0, PopupCount - 1);
        InputBlockPanel.SetActive(false);
    }

    public void RemoveAll()
    {
        _displayedStack.ForEach(popup => popup.Destroy());
        _displayedStack.Clear();
        PopupCount = 0;
        InputBlockPanel.SetActive(false);
    }

    public void ShowLoading() => Loading.SetActive(true);

    public void HideLoading() => Loading.SetActive(false);

    public void ShowWallet()
    {
        Wallet.Init(PlayerService.I.Coin);
        Wallet.Show();
    }

    public void HideWallet() => Wallet.Hide();

    public void ShowKey(int count)
    {
        Key.Init(count);
        Key.Show();
    }

    public void HideKey() => Key.Hide();

    public void ShowSetting() => Setting.Show();

    public void HideSetting() => Setting.Hide();

    protected override void Start()
    {
        HideLoading();
        RegisterShowMediationDebugMenuEvent();
    }

    private void RegisterShowMediationDebugMenuEvent()
    {
        // Skips the first 29 clicks, so the 30th opens the debugger, and so does each further
        // click while the button is there.
        ShowMediationMenuBtn.OnClick.Skip(TapsToOpenDebugger - 1).Subscribe(_ =>
        {
            MediationSdk.ShowDebugger();
            AnalyticsService.I.SendShowMediationDebugMenuEvent();
        }).AddTo(this);
        // Hiding the button ends the gesture 30 seconds after Start. The unscaled clock keeps a
        // paused or slowed game from stretching that window.
        Observable.Timer(DebuggerWindow, Streams.UnscaledClock)
            .Subscribe(_ => ShowMediationMenuBtn.Node.SetActive(false)).AddTo(this);
    }
}
