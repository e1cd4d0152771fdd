/*
 * Pictures the loading screen, the consent popup, the settings, the notices and the ads. The first
 * stop captures right after Boot, while the others go through BootToTitlePicture, which puts a
 * loading screen where the first stage would be. The visits then open popups or tap through them,
 * and each tap relies on the page that the one before left open.
 */
namespace VelvetDune.Playtest;

/// <summary>What a player sees before the first stage, and the settings, privacy popups and ads that come with it.</summary>
internal static class StartUpStops
{
    private const float Settled = 0.5f;

    public static Stop[] All =>
    [
        new("loading", (game, album) =>
        {
            game.Boot();
            album.Snap();
            game.Run(Settled);
            album.Snap("consent");
        }),
        new("settings", VisitSettings),
        new("notice", VisitNotices),
        new("ad", VisitAds),
    ];

    // These popups lie over any scene; over this one they look the same whatever becomes of the first stage.
    private static void BootToTitlePicture(GameDriver game)
    {
        // Has to be registered before the boot, which is what loads this scene.
        SceneManager.Register(GlobalSceneName.InGame, scene => scene.AddChild(LoadingScreen.Build()));
        game.BootToInGame();
    }

    private static void VisitSettings(GameDriver game, Album album)
    {
        BootToTitlePicture(game);
        // Set before the popup opens, so that the privacy pages are those for a player in
        // California.
        PrivacySettingService.I.Init("US", "CA");
        BXPopupManager.Required.Open<ConfigPopup>(Popup.ConfigPopup);
        SnapAfter("Vibration", "main");
        SnapAfter("Privacy", "privacy");
        SnapAfter("Do not sell my data", "do-not-sell");
        game.Tap("Done");
        SnapAfter("Delete my data", "account-deletion");
        game.Tap("Back");
        SnapAfter("My age", "age");
        // The tap on the field gives it the focus; only then do the typed age and the Enter key
        // reach it.
        game.Tap(nameof(TextField));
        game.Type("9");
        game.HoldKey(Key.Enter);
        album.Snap("age-too-young");

        void SnapAfter(string button, string caption)
        {
            game.Tap(button);
            game.Run(Settled);
            album.Snap(caption);
        }
    }

    private static void VisitNotices(GameDriver game, Album album)
    {
        BootToTitlePicture(game);
        var host = BXPopupManager.Required;
        Snap("terms", host.Open<ConfirmationOfTermsPopup>(Popup.ConfirmationOfTermsPopup));
        Snap("data-shared", host.Open<GDPRConfigPopup>(Popup.GDPRConfigPopup));
        // Changed between two openings of the same popup, so that it is pictured in both states.
        PlayerService.I.SetShareMyData(false);
        Snap("data-not-shared", host.Open<GDPRConfigPopup>(Popup.GDPRConfigPopup));
        Snap("offline", CommonPopup.Notice(GlobalWord.FailDownloadMasterdataTitle, GlobalWord.FailDownloadMasterdataWord));
        Snap("force-update", CommonPopup.Notice(GlobalWord.ForceUpdateTitle, GlobalWord.ForceUpdateDesc));
        // The wallet and the keys stay up from here on, so the save notices are pictured together
        // with them.
        host.ShowWallet();
        host.ShowKey(2);
        Snap("save-moved", SaveNotice.Show(
            new(SaveProblemKind.MovedAside, Phone.DataFolder.PathOf("tmp.damaged-2030-01-07-090000.png"))));
        Snap("save-unreadable", SaveNotice.Show(new(SaveProblemKind.CannotOpen, "unable to open database file")));
        Snap("save-keeps-failing", SaveNotice.ShowKeepsFailing("database is locked"));

        // The popup is already open when this is called, as it is made in the argument. Destroying
        // it afterwards keeps it out of the next picture.
        void Snap(string caption, BasePopup popup)
        {
            game.Run(Settled);
            album.Snap(caption);
            popup.Node.DestroyNow();
        }
    }

    private static void VisitAds(GameDriver game, Album album)
    {
        BootToTitlePicture(game);
        AdService.I.ShowBannerBottom();
        AdService.I.ShowRectangleBanner();
        Snap("banner-and-rectangle", Settled);
        // Hidden before the interstitial; the bottom banner is left showing.
        AdService.I.HideRectangleBanner();

        AdService.I.MediationInterstitialAdInstance.Show();
        Snap("interstitial", 1.2f);
        game.Tap("Continue");

        InGameUtility.PlayInGameRewardVideoAd();
        Snap("video", 1.5f);
        // The waits add up, so this picture comes 3.5 after the video began, and "Claim" is tapped
        // only then.
        Snap("video-watched", 2);
        game.Tap("Claim");

        // The debugger is passed as the callback of the consent flow, so it is the tap on "Allow"
        // that leads to it.
        MediationSdk.ShowConsentFlow(MediationSdk.ShowDebugger);
        Snap("consent", Settled);
        game.Tap("Allow");
        Snap("debugger", Settled);

        void Snap(string caption, float afterSeconds)
        {
            game.Run(afterSeconds);
            album.Snap(caption);
        }
    }
}
