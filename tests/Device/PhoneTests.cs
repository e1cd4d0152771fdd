/*
 * Checks the device side of the game: settings, the claimed data folder, preferences, the event
 * log, opened addresses and crash reports. Each test works in an Installation of its own, because
 * xUnit makes a new instance of the class per test and disposes it afterwards. Tests that start
 * Phone run inside Isolated.Run and stop it before they look at the results.
 */
namespace VelvetDune.Tests;

public sealed class PhoneTests : IDisposable
{
    private static readonly string Packaged = Path.Combine(AppContext.BaseDirectory, "content", Settings.FileName);

    private readonly Installation _install = new();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void A_settings_file_overrides_only_the_keys_that_it_names()
    {
        var file = _install.UseSettings("""{ "regionHost": "http://localhost:81", "remoteConfig": { "masterEnv": "testB" } }""");

        var settings = Settings.Load(Packaged, file);

        // The host gains a closing slash on loading, so the expected text differs from the one
        // written.
        Assert.Equal(("http://localhost:81/", "testB"), (settings.RegionHost, settings.RemoteConfig["masterEnv"]));
        // The file does not name masterMask, so the packaged value must show through.
        Assert.Equal(Settings.Load(Packaged).MasterMask, settings.MasterMask);
    }

    /// <summary>
    /// Keys are matched by exact case, so contentroot is refused although contentRoot exists. The
    /// message must name both the file and the fault.
    /// </summary>
    [Theory]
    [InlineData("{\n,", "line 2 is not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "contentroot": "" }""", "\"contentroot\" is not a setting")]
    [InlineData("""{ "contentRoot": "/etc" }""", "http or https")]
    [InlineData("""{ "policySite": null }""", "must be a text")]
    [InlineData("""{ "masterMask": 128 }""", "from 1 to 127")]
    [InlineData("""{ "remoteConfig": 3 }""", "must be an object")]
    public void A_wrong_settings_file_is_named_with_its_fault(string json, string fault)
    {
        var file = _install.UseSettings(json);

        var message = Assert.Throws<DeviceException>(() => Settings.Load(Packaged, file)).Message;

        Assert.Contains(file, message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void One_copy_of_the_game_holds_the_data_folder_at_a_time()
    {
        using (DataFolder.Claim(_install.DataDirectory))
            Assert.Contains(
                "Another copy", Assert.Throws<DeviceException>(() => DataFolder.Claim(_install.DataDirectory)).Message);

        // Claiming again succeeds only if disposing the first claim released the folder.
        DataFolder.Claim(_install.DataDirectory).Dispose();
        // UseSettings returns the path of a file, which cannot serve as a folder.
        Assert.Contains("Cannot use", Assert.Throws<DeviceException>(() => DataFolder.Claim(_install.UseSettings(""))).Message);
    }

    [Fact]
    public void Preferences_outlast_a_restart_and_damage_reads_as_unset()
    {
        using var folder = DataFolder.Claim(_install.DataDirectory);
        // Each step makes a new Preferences, so values must come from the disk and not from
        // memory. The number is too large for an int.
        new Preferences(folder).Set("offset", 5_000_000_000);

        Assert.Equal(5_000_000_000, new Preferences(folder).Get("offset", 0L));
        // A stored number asked for as text gives the fallback.
        Assert.Equal("dev", new Preferences(folder).Get("offset", "dev"));

        File.WriteAllText(folder.PathOf("preferences.json"), "{\"offs");
        Assert.False(new Preferences(folder).Has("offset"));
    }

    [Fact]
    public void A_stored_file_that_a_full_disk_refuses_keeps_the_old_one_and_no_draft()
    {
        // Without root there is no small disk to fill.
        using var disk = SmallDisk.TryMount(Directory.CreateDirectory(_install.DataDirectory).FullName, out _);
        if (disk is null)
            return;
        using var folder = DataFolder.Claim(_install.DataDirectory);
        new Preferences(folder).Set("volume", 1);

        disk.Fill();
        // The refused write must not throw; the value is simply not stored.
        new Preferences(folder).Set("volume", new string('x', 100_000));
        disk.Free();

        // Any draft left behind would show up as a third name.
        Assert.Equal(["game.lock", "preferences.json"], Directory.GetFiles(folder.FullPath).Select(Path.GetFileName).Order());
        Assert.Equal(1, new Preferences(folder).Get("volume", 0));
    }

    [Fact]
    public void The_event_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using var folder = DataFolder.Claim(_install.DataDirectory);
        var log = new EventLog(folder, maxBytes: 200);

        for (var i = 1; i <= 100; i++) log.Write("analytics", $"Event{i}");

        Assert.Equal("analytics Event100", _install.Events[^1]);
        // The limit of 400 is twice maxBytes and covers all files in the folder together, so older
        // lines may stay in a second file but cannot pile up.
        Assert.InRange(Directory.GetFiles(folder.FullPath).Sum(file => new FileInfo(file).Length), 1, 400);
    }

    /// <summary>
    /// The region is taken, not the script: zh-Hans-CN gives CN. A locale without a region gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "FR")]
    [InlineData("zh-Hans-CN", "CN")]
    [InlineData("de", "")]
    [InlineData("C", "")]
    public void The_country_comes_from_the_locale(string locale, string country) =>
        Assert.Equal(country, new DeviceFacts { Locale = locale }.Country);

    [Fact]
    public void Only_web_pages_mails_and_the_policy_pages_are_opened() => Isolated.Run(() =>
    {
        List<string> opened = [];
        Phone.Start(new PhoneOptions { DataDirectory = _install.DataDirectory, OpenAddress = opened.Add });
        foreach (var address in (string[])
                 ["", "/bin/sh", "file:///etc/passwd", "--help", "javascript:x",
                  "policy:../settings.json", "https://a.example/\nb"])
            UrlOpener.Open(address);
        Assert.Empty(opened);

        UrlOpener.Open("https://a.example/b c");
        // The question mark in the address is escaped, so attach becomes part of the mailbox
        // instead of a field.
        UrlOpener.OpenMail("a@b.example?attach=/x", "Hi & bye", "1\n2");
        UrlOpener.Open(GlobalWord.TermsURL);
        Phone.Stop();

        Assert.Equal(
            ["https://a.example/b%20c", "mailto:a@b.example%3Fattach%3D%2Fx?subject=Hi%20%26%20bye&body=1%0A2"], opened[..2]);
        // The policy page arrives as the address of a local file, which is why it is read back
        // from disk.
        Assert.Contains("Terms of use", File.ReadAllText(new Uri(opened[2]).LocalPath));
    });

    [Fact]
    public void A_repeated_fault_leaves_one_crash_report_and_an_opted_out_player_none() => Isolated.Run(() =>
    {
        Phone.Start(new PhoneOptions { DataDirectory = _install.DataDirectory });
        CrashReports.Report(new InvalidOperationException("the first"));
        CrashReports.Report(new InvalidOperationException("the first"));
        CrashReports.SetCollection(false);
        // A fault of another type, so only the opt-out, not the rule about repeats, can explain
        // that it leaves no report.
        CrashReports.Report(new FormatException());
        Phone.Stop();

        Assert.Contains(
            "the first", File.ReadAllText(Assert.Single(Directory.GetFiles(_install.PathOf(CrashReports.FolderName)))));
    });
}
