/*
 * Plays starts of the game under different locales, time zones and master data, and checks what
 * the player is asked and what the SDKs are then told. Evidence comes from the event log of the
 * Installation, from which buttons can be tapped, and from the services. An Installation outlives
 * a single Isolated.Run, so a second run over the same one plays a later start on the same save.
 * Parameters are changed through Install, which has to run after the shell is opened and before
 * Boot.
 */
namespace VelvetDune.Tests;

public sealed class PrivacyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the save or the
    /// events of another.
    /// </summary>
    private readonly Installation _install = new();

    private static bool IsInGame => SceneManager.IsLoaded(GlobalSceneName.InGame);
    /// <summary>
    /// Sets both the locale and the time zone to France; the London test below sets the zone alone,
    /// to show that it is enough.
    /// </summary>
    private static DeviceFacts InParis => new() { Locale = "fr-FR", TimeZoneId = "Europe/Paris" };
    private static DeviceFacts InAmerica => new() { Locale = "en-US" };

    public void Dispose() => _install.Dispose();

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Refuse", false)]
    public void Under_the_GDPR_ad_consent_is_asked_once_and_obeyed_ever_after(string answer, bool isShared)
    {
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InParis);
            game.Boot();
            game.Tap("Accept");
            // Checked before the answer is tapped, so the ads SDK must already have been told of
            // no consent while the question is open.
            Assert.Contains("ads hasUserConsent=False", _install.Events);
            game.Tap(answer);
            game.RunUntil(() => IsInGame, 1);
        });
        // The second start taps nothing, so it can reach the game only if neither the terms nor
        // the ad question comes back.
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InParis);
            game.Boot();
            game.RunUntil(() => IsInGame, 1);
            AdService.I.ShowBannerBottom();
            // The same banner is shown in both cases, and only the stored answer decides whether
            // attribution hears of it: Allow expects the line, Refuse expects none.
            Assert.Equal(isShared, _install.Events.Contains("attribution adImpression=banner"));
        });
    }

    [Fact]
    public void In_European_time_a_player_who_does_not_share_is_held_until_they_do() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell(new() { TimeZoneId = "Europe/London" });
        game.BootToInGame();
        // Sharing is withdrawn once play has been reached, so that the boot after it meets a
        // player who has agreed to the terms but does not share.
        PlayerService.I.SetShareMyData(false);
        BM.I.Reboot();
        game.Boot();

        game.Tap("Delete all my data");
        game.Tap("House ads");
        // The mail is looked for anywhere in the log because the tap on House ads adds an entry
        // after it; that later page must be the last entry.
        Assert.Contains(
            _install.Events, line => line.StartsWith("opener open=mailto:privacy@") && line.Contains(AdvertisingId.Value));
        Assert.EndsWith("privacy.html", _install.Events[^1]);
        Assert.False(game.CanTap("Play"));

        // The switch swaps what is on offer: the deletion button goes, and Play, which could not
        // be tapped a moment ago, now leads into the game.
        game.Tap("Toggle");
        Assert.False(game.CanTap("Delete all my data"));
        game.Tap("Play");
        game.RunUntil(() => IsInGame, 1);
    });

    [Fact]
    public void Under_the_CCPA_a_do_not_sell_choice_silences_every_SDK_at_every_later_start()
    {
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InAmerica);
            game.BootToInGame();
            BXPopupManager.Required.Open<ConfigPopup>(Popup.ConfigPopup);
            game.Tap("Privacy");
            game.Tap("Do not sell my data");
            game.Tap("Toggle");
            game.Tap("Done");
        });
        // The first start ran mostly before the choice was made, so its entries would trip the
        // search for forbidden words below.
        _install.ForgetEvents();
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InAmerica);
            game.BootToInGame();
            // Sends one event by each route, analytics, attribution and remote config, so that
            // silence in the log means they were held back and not merely that nothing was sent.
            AnalyticsService.I.SendClearEvent(1, 1);
            AnalyticsService.I.SendAttributionClearEvent(1);
            RemoteConfigService.I.SendAdEvent(AdsType.Reward);

            var events = _install.Events;
            Assert.Contains("ads doNotSell=True", events);
            // Fragments matched anywhere in a line: "Clear" would catch "analytics
            // Unique_Clear:0001_0001" and "Ads_" would catch "remoteConfig Ads_Reward", both of
            // which are logged when the choice is not passed on.
            string[] secrets = ["Consent=True", "Clear", "Ads_", "target_master", "customId", "advertisingId=", "connect"];
            Assert.DoesNotContain(events, line => secrets.Any(line.Contains));
        });
    }

    [Fact]
    public void Where_the_choice_is_not_passed_on_not_selling_is_kept_and_every_SDK_goes_on()
    {
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InAmerica);
            Install("do_not_sell_enable", "0");
            game.BootToInGame();
            // Set on the service directly, since this test is about what follows from the choice
            // and not about the popup.
            PrivacySettingService.I.SetIsDoNotSellOrShare(true);
            AnalyticsService.I.SendClearEvent(1, 1);
        });
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InAmerica);
            game.BootToInGame();
            // Stage 2 here against stage 1 in the first start: the log is kept across both, so the
            // numbers tell which start sent which event.
            AnalyticsService.I.SendClearEvent(2, 1);
            RemoteConfigService.I.SendAdEvent(AdsType.Reward);

            Assert.True(PrivacySettingService.I.IsDoNotSell);
            var events = _install.Events;
            Assert.Contains("analytics Unique_Clear:0001_0001", events);
            Assert.Contains("analytics Unique_Clear:0002_0001", events);
            Assert.Equal("remoteConfig Ads_Reward", events[^1]);
            // Matched at the end of a line, so "ads doNotSell=True" would fail the test. The log
            // still holds both starts, so neither may have silenced an SDK.
            string[] silencers = ["doNotSell=True", "optOut", "eventSubmission=False", "advertisingIdTracking=False"];
            Assert.DoesNotContain(events, line => silencers.Any(line.EndsWith));
        });
    }

    [Fact]
    public void Where_not_selling_bars_play_the_start_waits_for_the_switch() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell(InAmerica);
        Install("do_not_sell_cannot_play", "1");
        // The choice is in place before the first boot, so the start itself has to notice it and
        // stop at the switch.
        PrivacySettingService.I.SetIsDoNotSellOrShare(true);
        game.Boot();
        game.Tap("Accept");
        game.Run(1);
        // The terms have been accepted by now, so it is the choice not to sell that keeps Done
        // shut.
        Assert.False(game.CanTap("Done"));

        game.Tap("Toggle");
        game.Tap("Done");
        game.RunUntil(() => IsInGame, 1);
        Assert.Contains("attribution optIn", _install.Events);
    });

    [Fact]
    public void Under_COPPA_only_a_valid_age_gets_past_the_popup() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell(InAmerica);
        Install("age_verify_optin_popup_is_show", "1");
        game.Boot();
        game.Tap("Accept");
        var popup = game.WaitFor<AgeVerificationPopup>();
        game.Run(1);
        // Before anything is typed there is no warning yet, but no way on either.
        Assert.Equal((false, false), (popup.Warning.Node.IsActive, game.CanTap("Done")));

        // The cases share one field and run in order, so the warning has to come, go and come
        // again: 12 shows it, 13 clears it, "-" and the empty text show it, 40 clears it. The last
        // must be valid, as it is the age that Done stores.
        foreach (var (typed, isValid) in ((string, bool)[])[("12", false), ("13", true), ("-", false), ("", false), ("40", true)])
        {
            // Empties the field of the previous case first; without this, 13 would be typed behind
            // 12.
            game.Tap(popup.InputField);
            while (popup.InputField.Text != "") game.HoldKey(Key.Backspace);
            game.Type(typed);
            game.HoldKey(Key.Enter);
            // The typed text stands on both sides only so that a failure names its case.
            Assert.Equal((typed, !isValid, isValid), (typed, popup.Warning.Node.IsActive, game.CanTap("Done")));
        }

        game.Tap("Done");
        game.RunUntil(() => IsInGame, 1);
        Assert.Equal(40, PrivacySettingService.I.CurrentAge);
    });

    [Theory]
    [InlineData(true, "US", "CA", "us-ca")]
    [InlineData(true, "US", "NY", "us")]
    [InlineData(true, "FR", "", "fr-no-region")]
    [InlineData(true, "DE", null, "plain")]
    [InlineData(false, "US", "CA", "update-us")]
    [InlineData(false, "DE", "", "")]
    public void Consent_is_worded_for_the_most_local_place_that_has_words_and_an_update_only_in_update_words(
        bool isFirstDisplay, string country, string? region, string wording) => Isolated.Run(() =>
    {
        // With these rows US and CA find "_US_CA", while US and NY fall back to "_US". An empty
        // region still leaves its underscore, hence "_FR_", and a null region in DE ends at the
        // bare key. An update for US and CA finds "_update_US"; for DE it has no row and gives an
        // empty text rather than "plain".
        const string key = "privacy_policy_popup_title";
        (string Suffix, string Text)[] rows =
            [("_US_CA", "us-ca"), ("_US", "us"), ("_FR_", "fr-no-region"), ("", "plain"), ("_update_US", "update-us")];
        DBModel.I.Game.PrivacySettingParam.Cache.AddRange(rows.Select(row => new PrivacySettingParamDTO
        {
            Keyword = key + row.Suffix,
            Param01 = row.Text,
        }));

        Assert.Equal(wording, PrivacyPolicyConsentPopup.GetTextString(isFirstDisplay, key, country, region));
    });

    [Fact]
    public void A_player_who_agreed_to_older_terms_is_asked_again_in_the_words_of_an_update()
    {
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InAmerica);
            game.Boot();
            Assert.Equal("Welcome!", game.WaitFor<PrivacyPolicyConsentPopup>().Title.Text);
            game.Tap("Accept");
            game.RunUntil(() => IsInGame, 1);
            // As if the agreement had been withdrawn: only the version of the terms that were agreed to is kept.
            PlayerService.I.SetAgreeServiceTerms(false);
        });
        Isolated.Run(() =>
        {
            using var game = _install.OpenShell(InAmerica);
            // Raises the version above the one agreed to in the first start, which turns the
            // welcome into the words of an update.
            Install("privacy_policy_popup_version", "2");
            game.Boot();
            Assert.Equal("New terms", game.WaitFor<PrivacyPolicyConsentPopup>().Title.Text);
            game.Tap("Accept");
            game.RunUntil(() => IsInGame, 1);
            // Accepting records the version that was shown.
            Assert.Equal(2, PrivacySettingService.I.ShownPrivacyPopupVersion);
        });
    }

    [Fact]
    public void Consent_is_worded_for_the_country_and_its_links_open_the_policy_site() => Isolated.Run(() =>
    {
        _install.UseSettings("""{ "policySite": "https://policy.example" }""");
        using var game = _install.OpenShell(new() { Locale = "ja-JP" });
        // The row ends in the country of the locale, JP. The part of the link after "policy:" is a
        // path, which is joined to the policySite of the settings.
        Install("privacy_policy_popup_desc_JP", "<link=policy:wdz/terms.html>利用規約</link>");
        game.Boot();
        var text = game.WaitFor<PrivacyPolicyConsentPopup>().Desc.Node;
        game.Run(1);

        // Taps just inside the corner of the text and then its centre. Only one opener event may
        // result, so a tap on the text that misses the link must open nothing.
        game.Tap(text.ScreenRect.Min + Vector2.One);
        game.Tap(text.ScreenRect.Center);

        Assert.Equal(
            "opener open=https://policy.example/wdz/terms.html", Assert.Single(_install.Events, line => line.StartsWith("opener")));
    });

    [Fact]
    public void Settings_switch_once_for_a_double_tap_and_offer_only_what_applies() => Isolated.Run(() =>
    {
        using var game = _install.OpenShell(new() { Locale = "ja-JP" });
        game.BootToInGame();
        BXPopupManager.Required.Open<ConfigPopup>(Popup.ConfigPopup);
        game.Tap("Sound");
        game.Tap("Sound");
        // Had both taps counted, Sound would be back where it began; Vibe shows that the
        // neighbouring switch was left alone.
        Assert.Equal((false, true), (PlayerService.I.Sound, PlayerService.I.Vibe));

        game.Tap("Privacy");
        game.Tap("Contact us");
        Assert.Contains(PlayerService.I.UserId, _install.Events[^1]);
        Assert.False(game.CanTap("Do not sell my data") || game.CanTap("My age") || game.CanTap("Vibration"));

        // Where no data law offers the deletion popup, this is the only place that shows the id.
        Assert.False(game.CanTap("Delete my data"));
        Assert.EndsWith(PlayerService.I.UserId, game.WaitFor<PrivacySettingPopup>().UserIdLabel.Text);
        game.Tap("Copy my ID");
        Assert.Equal($"clipboard copy={PlayerService.I.UserId}", _install.Events[^1]);

        game.Tap("Close");
        game.Tap("Close");
        game.Run(0.5f);
        // Both popups are closed by now, so nothing may be left over the middle of the screen to
        // swallow a tap.
        Assert.Null(HitTest.At(new Vector2(Screen.Width, Screen.Height) / 2));
    });

    /// <summary>Installs the master data with one parameter changed; a start afterwards reads them from the save.</summary>
    private static void Install(string keyword, string value)
    {
        Assert.True(DBModel.I.Init() && TestDatabase.LoadMasterData());
        var table = DBModel.I.Game.PrivacySettingParam;
        // Removes the rows the keyword already has, so that the new value is the only one; a
        // keyword without a row is simply added.
        table.Cache.RemoveAll(row => row.Keyword == keyword);
        table.Cache.Add(new() { Id = 1000, Keyword = keyword, Param01 = value });
        // A change to the cache alone would not reach the save that the next boot reads.
        Assert.True(table.SaveAll());
    }
}
